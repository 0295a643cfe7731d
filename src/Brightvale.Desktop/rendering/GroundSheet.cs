using System.Numerics;
using ShapeKind = Brightvale.Platform.ShapeKind;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// The top of a wide, level, opaque box under the street, such as the grass: a rectangle in Raylib's frame at a
/// height, in the colour the sun gives it. Painting it fills the whole screen again every frame, which costs software
/// GL about as much as the interface; when sheets of one colour cover the whole view, clearing the frame in that
/// colour shows the same, since nothing under their tops can be seen from above.
/// </summary>
internal readonly record struct GroundSheet(float MinX, float MaxX, float MinZ, float MaxZ, float Top, Raylib_cs.Color Color)
{
    // Left of the clipped area, from rounding: a view wholly over the sheets still counts as covered.
    private const float AreaSlack = 1e-4f;

    /// <summary>Whether <paramref name="shape"/> is such a box: level, opaque, at least a street cell wide both ways.</summary>
    public static bool TryOf(in PlacedShape shape, out GroundSheet sheet)
    {
        sheet = default;
        if (shape.Kind != ShapeKind.Box || shape.Color.A < 1f) return false;
        Vector3 up = shape.Place(Platform.Vector3.Up * 0.5f) - shape.Place(Platform.Vector3.Zero);
        if (MathF.Abs(up.X) > 1e-4f || MathF.Abs(up.Z) > 1e-4f || up.Y <= 0f) return false;
        DrawBounds b = shape.Bounds;
        float width = b.Max.X - b.Min.X, depth = b.Max.Z - b.Min.Z;
        if (width < WorldRenderer.CellSize || depth < WorldRenderer.CellSize) return false;
        // A box turned about y fills only part of its bounds; only an unturned one's top is the bounds' rectangle.
        if (MathF.Abs(width * depth - MathF.Abs(shape.Scale.X * shape.Scale.Z)) > 1e-3f * width * depth) return false;
        Raylib_cs.Color lit = RaylibFrame.Color(FaceLight.Shade(shape.Color, FaceLight.Brightness(shape.Normal(Platform.Vector3.Up))));
        sheet = new GroundSheet(b.Min.X, b.Max.X, b.Min.Z, b.Max.Z, b.Max.Y, lit);
        return true;
    }

    /// <summary>
    /// Whether sheets of one colour and height, not overlapping, together cover all the ground the view sees at their
    /// height; <paramref name="color"/> is theirs.
    /// </summary>
    public static bool Cover(ReadOnlySpan<GroundSheet> sheets, in ViewVolume sight, out Raylib_cs.Color color)
    {
        Span<Vector2> footprint = stackalloc Vector2[4];
        Span<Vector2> clipped = stackalloc Vector2[8];
        Span<Vector2> spare = stackalloc Vector2[8];
        for (int c = 0; c < sheets.Length; c++)
        {
            GroundSheet candidate = sheets[c];
            if (!sight.Footprint(candidate.Top, footprint)) continue;
            float covered = 0f;
            bool overlapping = false;
            for (int s = 0; s < sheets.Length; s++)
            {
                if (!sheets[s].LooksLike(candidate)) continue;
                for (int t = 0; t < s; t++) overlapping |= sheets[t].LooksLike(candidate) && sheets[t].Overlaps(sheets[s]);
                covered += Area(sheets[s].Clip(footprint, clipped, spare));
            }
            if (!overlapping && covered >= Area(footprint) * (1f - AreaSlack))
            {
                color = candidate.Color;
                return true;
            }
        }
        color = default;
        return false;
    }

    private bool LooksLike(in GroundSheet other) =>
        Top == other.Top && Color.R == other.Color.R && Color.G == other.Color.G && Color.B == other.Color.B;

    private bool Overlaps(in GroundSheet other) =>
        MinX < other.MaxX && other.MinX < MaxX && MinZ < other.MaxZ && other.MinZ < MaxZ;

    /// <summary>The part of a convex polygon on the sheet, edge by edge of the rectangle.</summary>
    private ReadOnlySpan<Vector2> Clip(ReadOnlySpan<Vector2> polygon, Span<Vector2> result, Span<Vector2> spare)
    {
        int n = ClipEdge(polygon, spare, 0, MinX, 1f);
        n = ClipEdge(spare[..n], result, 0, MaxX, -1f);
        n = ClipEdge(result[..n], spare, 1, MinZ, 1f);
        n = ClipEdge(spare[..n], result, 1, MaxZ, -1f);
        return result[..n];
    }

    /// <summary>Keeps the side of the line (axis 0: x, 1: z, at <paramref name="at"/>) where side × (p − at) ≥ 0.</summary>
    private static int ClipEdge(ReadOnlySpan<Vector2> polygon, Span<Vector2> result, int axis, float at, float side)
    {
        int n = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            float da = side * ((axis == 0 ? a.X : a.Y) - at), db = side * ((axis == 0 ? b.X : b.Y) - at);
            if (da >= 0f) result[n++] = a;
            if ((da >= 0f) != (db >= 0f)) result[n++] = a + (b - a) * (da / (da - db));
        }
        return n;
    }

    private static float Area(ReadOnlySpan<Vector2> polygon)
    {
        float twice = 0f;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            twice += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(twice) * 0.5f;
    }
}
