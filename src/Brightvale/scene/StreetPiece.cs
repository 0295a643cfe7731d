using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>One solid of the placeholder street: where it stands (its base centre on the ground), its size and colour.</summary>
public sealed record StreetPiece(string Name, ShapeKind Shape, Vector3 Position, Vector3 Size, Color Color);
