using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// Draws a square picture from its middle: every position is an offset from the centre (-0.5 to 0.5, y up) and every
/// size a fraction of the side, so icons read like little drawings rather than rectangle arithmetic.
/// </summary>
public sealed class Sketch
{
    private const int RoundSteps = 28;

    public SpriteRecipe Recipe { get; } = new();

    public Sketch Disc(Color color, float x, float y, float radius)
    {
        Recipe.Circle(color, radius, At(x, y));
        return this;
    }

    public Sketch Ring(Color color, float x, float y, float radius, float thickness)
    {
        Recipe.Ring(color, radius, thickness, At(x, y));
        return this;
    }

    /// <summary>A box by its centre and size; an outline only when <paramref name="outline"/> is above 0.</summary>
    public Sketch Box(Color color, float x, float y, float width, float height, float radius = 0f, float outline = 0f)
    {
        Recipe.RoundedRect(color, radius, new Rect(0.5f + x - width * 0.5f, 0.5f + y - height * 0.5f, width, height), outline);
        return this;
    }

    public Sketch Poly(Color color, params (float X, float Y)[] points)
    {
        Recipe.Polygon(color, points.Select(p => new Vector2(p.X, p.Y)).ToArray());
        return this;
    }

    public Sketch Line(Color color, float x1, float y1, float x2, float y2, float thickness)
    {
        Recipe.Segment(color, new Vector2(x1, y1), new Vector2(x2, y2), thickness);
        return this;
    }

    /// <summary>An ellipse, turned by <paramref name="degrees"/> anticlockwise.</summary>
    public Sketch Oval(Color color, float x, float y, float radiusX, float radiusY, float degrees = 0f)
    {
        float turn = degrees * Mathf.Deg2Rad;
        var points = new Vector2[RoundSteps];
        for (int i = 0; i < RoundSteps; i++)
        {
            float a = i * MathF.PI * 2f / RoundSteps;
            points[i] = Turned(MathF.Cos(a) * radiusX, MathF.Sin(a) * radiusY, turn) + new Vector2(x, y);
        }
        Recipe.Polygon(color, points);
        return this;
    }

    /// <summary>A band along a circle from one angle to another (degrees, anticlockwise from the right).</summary>
    public Sketch Arc(Color color, float x, float y, float radius, float fromDegrees, float toDegrees, float thickness)
    {
        float outer = radius + thickness * 0.5f;
        float inner = radius - thickness * 0.5f;
        var points = new Vector2[(RoundSteps + 1) * 2];
        for (int i = 0; i <= RoundSteps; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / RoundSteps) * Mathf.Deg2Rad;
            points[i] = new Vector2(x + MathF.Cos(a) * outer, y + MathF.Sin(a) * outer);
            points[points.Length - 1 - i] = new Vector2(x + MathF.Cos(a) * inner, y + MathF.Sin(a) * inner);
        }
        Recipe.Polygon(color, points);
        return this;
    }

    /// <summary>A star of <paramref name="tips"/> points, the first straight up.</summary>
    public Sketch Star(Color color, float x, float y, int tips, float outer, float inner)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = MathF.PI * 0.5f + i * MathF.PI / tips;
            points[i] = new Vector2(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
        }
        Recipe.Polygon(color, points);
        return this;
    }

    public Sketch Text(Color color, float x, float y, float size, string text)
    {
        Recipe.Glyph(color, text, size, At(x, y));
        return this;
    }

    /// <summary>Draws another square picture into this one, centred at (x, y) and scaled.</summary>
    public Sketch Inset(SpriteRecipe picture, float x, float y, float scale)
    {
        foreach (SpriteShape shape in picture.Shapes) Recipe.Add(Placed(shape, At(x, y), scale));
        return this;
    }

    private static Vector2 At(float x, float y) => new(0.5f + x, 0.5f + y);

    private static SpriteShape Placed(SpriteShape shape, Vector2 middle, float scale)
    {
        Vector2 Moved(Vector2 fraction) => middle + (fraction - new Vector2(0.5f, 0.5f)) * scale;
        return shape switch
        {
            RoundedRectShape r => r with
            {
                Area = Rect.FromCenter(Moved(r.Area.Center), r.Area.Size * scale),
                Radius = r.Radius * scale,
                Outline = r.Outline * scale,
            },
            CircleShape c => c with { Center = Moved(c.Center), Radius = c.Radius * scale },
            RingShape g => g with { Center = Moved(g.Center), Radius = g.Radius * scale, Thickness = g.Thickness * scale },
            PolygonShape p => p with { Center = Moved(p.Center), Points = p.Points.Select(q => q * scale).ToArray() },
            SegmentShape s => s with { Center = Moved(s.Center), From = s.From * scale, To = s.To * scale, Thickness = s.Thickness * scale },
            GlyphShape t => t with { Center = Moved(t.Center), Size = t.Size * scale },
            _ => throw new ArgumentException($"Cannot place {shape.GetType().Name}.", nameof(shape)),
        };
    }

    private static Vector2 Turned(float x, float y, float radians) =>
        new(x * MathF.Cos(radians) - y * MathF.Sin(radians), x * MathF.Sin(radians) + y * MathF.Cos(radians));
}
