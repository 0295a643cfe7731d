/*
 * Keeps a box as its two extreme corners, so boxes merge and points are tested per axis.
 */
using System.Numerics;

namespace Brightvale.Desktop.Rendering;

/// <summary>An axis-aligned box in Raylib's frame.</summary>
internal readonly record struct DrawBounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted on purpose: Union with it returns the other box unchanged.
    /// </summary>
    public static readonly DrawBounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 HalfSize => (Max - Min) * 0.5f;

    public DrawBounds Union(in DrawBounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
