using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>One thing a customer was told: what, when, by which path provider, with which points.</summary>
public sealed record PersonOrder(string Name, double Time, Note? Origin, IReadOnlyList<Vector3> Points);
