/*
 * Collects sprite layers into a list whose order is the paint order, so a call made later lands on
 * top. The helpers fill in defaults, build one shape and pass it to Add, which returns the same
 * recipe; a chain therefore extends one mutable object rather than making copies.
 */
namespace Brightvale.Platform;

/// <summary>The layers of a procedural sprite, bottom first. Built with the chained helpers.</summary>
public sealed class SpriteRecipe
{
    private readonly List<SpriteShape> shapes = new();

    public IReadOnlyList<SpriteShape> Shapes => shapes;

    public SpriteRecipe Add(SpriteShape shape)
    {
        shapes.Add(shape);
        return this;
    }

    /// <summary>
    /// Without an area the rectangle covers the whole sprite, from 0 to 1 on both axes.
    /// </summary>
    public SpriteRecipe RoundedRect(Color color, float radius, Rect? area = null, float outline = 0f) =>
        Add(new RoundedRectShape(color, area ?? new Rect(0f, 0f, 1f, 1f), radius, outline));

    public SpriteRecipe Circle(Color color, float radius, Vector2? center = null) =>
        Add(new CircleShape(color, center ?? Middle, radius));

    public SpriteRecipe Ring(Color color, float radius, float thickness, Vector2? center = null) =>
        Add(new RingShape(color, center ?? Middle, radius, thickness));

    public SpriteRecipe Polygon(Color color, params Vector2[] points) => Add(new PolygonShape(color, Middle, points));

    /// <summary>A star of <paramref name="points"/> tips, the first straight up.</summary>
    public SpriteRecipe Star(Color color, int points, float outer, float inner)
    {
        // Outer and inner corners alternate, so n tips need 2n corners spaced pi / n apart. Five
        // tips give ten corners 36 degrees apart, starting at 90 degrees with an outer one.
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = MathF.PI * 0.5f + i * MathF.PI / points;
            corners[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return Polygon(color, corners);
    }

    public SpriteRecipe Segment(Color color, Vector2 from, Vector2 to, float thickness) =>
        Add(new SegmentShape(color, Middle, from, to, thickness));

    public SpriteRecipe Glyph(Color color, string text, float size, Vector2? center = null) =>
        Add(new GlyphShape(color, center ?? Middle, text, size));

    private static Vector2 Middle => new(0.5f, 0.5f);
}
