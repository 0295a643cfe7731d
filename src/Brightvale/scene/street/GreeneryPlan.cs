using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// What grows with the unlock count: the paved ground of each count (entry count − 1), the trees cut one per unlock
/// (entry count), the decorations shown one per unlock (entry count − 1), the flowers shown from nine shops on,
/// and the car park's trees that go as its grid grows (entry = the parking level that clears it).
/// </summary>
public sealed record GreeneryPlan(
    Volume[] Grounds,
    Vector3[] Trees,
    Vector3[] Decorations,
    Vector3[] Flowers,
    Vector3?[] CarParkTrees,
    Vector3[] BorderTrees);
