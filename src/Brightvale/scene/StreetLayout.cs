/*
 * Describes the street as plain data, a camera pose and a flat list of solids, and makes no scene
 * objects itself. House and Tree each expand to two pieces, which the spread elements splice into
 * Pieces in place. A piece's position is the centre of its base, so one solid is stacked on
 * another by adding heights.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>A placeholder street until the real one is laid out: a road, a few houses and trees, the camera.</summary>
public static class StreetLayout
{
    public static readonly Vector3 CameraAngles = new(35f, 45f, 0f);
    public static readonly Vector3 CameraTarget = new(0f, 0f, 0f);
    public const float CameraDistance = 40f;
    public const float CameraSize = 12f;

    private static readonly Color Grass = new(0.47f, 0.74f, 0.36f);
    private static readonly Color Soil = new(0.52f, 0.38f, 0.26f);
    private static readonly Color Asphalt = new(0.42f, 0.43f, 0.47f);
    private static readonly Color Pavement = new(0.78f, 0.76f, 0.72f);
    private static readonly Color Trunk = new(0.45f, 0.30f, 0.18f);
    private static readonly Color Leaves = new(0.24f, 0.58f, 0.27f);

    /// <summary>
    /// Static fields are set in textual order, so this list must stay below the colours it reads;
    /// above them it would pick up their unset values. The soil's top lies at -1.21 + 1.2 = -0.01,
    /// just under the grass plane at 0, so the two surfaces do not coincide.
    /// </summary>
    public static readonly IReadOnlyList<StreetPiece> Pieces =
    [
        new("Soil", ShapeKind.Box, new(0f, -1.21f, 0f), new(28f, 1.2f, 28f), Soil),
        new("Ground", ShapeKind.Plane, new(0f, 0f, 0f), new(28f, 1f, 28f), Grass),
        new("Road", ShapeKind.Box, new(0f, 0f, 0f), new(4f, 0.04f, 28f), Asphalt),
        new("Pavement Left", ShapeKind.Box, new(-2.7f, 0f, 0f), new(1.4f, 0.12f, 28f), Pavement),
        new("Pavement Right", ShapeKind.Box, new(2.7f, 0f, 0f), new(1.4f, 0.12f, 28f), Pavement),
        .. House("Bakery", -5f, -11f, new(3f, 2.4f, 3.2f), new(0.95f, 0.80f, 0.55f), new(0.75f, 0.28f, 0.22f)),
        .. House("Grocer", -5f, -6f, new(3f, 3.2f, 3.6f), new(0.62f, 0.80f, 0.93f), new(0.28f, 0.36f, 0.58f)),
        .. House("Diner", -5f, -0.5f, new(3f, 2.2f, 4.2f), new(0.96f, 0.63f, 0.55f), new(0.55f, 0.25f, 0.30f)),
        .. House("Office", 5f, 1.5f, new(3f, 4.4f, 3.6f), new(0.88f, 0.88f, 0.84f), new(0.35f, 0.38f, 0.42f)),
        .. House("Cinema", 5f, 6.3f, new(3f, 2.8f, 4.4f), new(0.80f, 0.66f, 0.90f), new(0.45f, 0.30f, 0.55f)),
        .. House("Hotel", 5f, 11f, new(3f, 5f, 3.4f), new(0.98f, 0.90f, 0.55f), new(0.70f, 0.52f, 0.20f)),
        .. Tree("Tree 1", -9f, -9f),
        .. Tree("Tree 2", -8.5f, -3.5f),
        .. Tree("Tree 3", -5f, 3.5f),
        .. Tree("Tree 4", 5f, -2.5f),
        .. Tree("Tree 5", 8.5f, 4.5f),
        .. Tree("Tree 6", 8.5f, 11f),
        .. Tree("Tree 7", -8.5f, -12f),
    ];

    /// <summary>
    /// The roof starts at the walls' height and overhangs them by 0.15 on each side: the Bakery's
    /// walls are 2.4 high, so its roof starts at 2.4 and measures 3.3 by 3.5.
    /// </summary>
    private static IEnumerable<StreetPiece> House(string name, float x, float z, Vector3 size, Color walls, Color roof) =>
    [
        new(name, ShapeKind.Box, new(x, 0f, z), size, walls),
        new(name + " Roof", ShapeKind.Box, new(x, size.Y, z), new(size.X + 0.3f, 0.35f, size.Z + 0.3f), roof),
    ];

    /// <summary>
    /// The crown starts at 0.9 while the trunk reaches 1.1, so the two overlap by 0.2 and show no
    /// gap.
    /// </summary>
    private static IEnumerable<StreetPiece> Tree(string name, float x, float z) =>
    [
        new(name + " Trunk", ShapeKind.Cylinder, new(x, 0f, z), new(0.35f, 1.1f, 0.35f), Trunk),
        new(name, ShapeKind.Sphere, new(x, 0.9f, z), new(1.6f, 1.6f, 1.6f), Leaves),
    ];
}
