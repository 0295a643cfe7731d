/*
 * Turns a sprite's layers into a byte image by painting them in list order, so later layers cover
 * earlier ones. Rasterize keeps a float buffer whose colours are already multiplied by alpha. For
 * a shape, DistanceOf supplies a distance function and pixel bounds, and PaintShape turns distance
 * into coverage; glyph layers take coverage from a mask made by the caller's delegate. Both paths
 * end in Blend, and alpha is divided out once, after the last layer. Shape coordinates have y up
 * while buffer rows run from the top, so both paths flip y.
 */
using Brightvale.Platform;
using Vec2 = Brightvale.Platform.Vector2;

namespace Brightvale.Desktop.Widgets;

/// <summary>
/// Paints a sprite recipe into RGBA pixels (rows from the top, straight alpha) at an exact pixel size, each layer
/// anti-aliased from its signed distance, so sprites stay crisp at any window size.
/// </summary>
internal static class SpriteRasterizer
{
    public static byte[] Rasterize(SpriteRecipe recipe, int width, int height, Func<string, float, GlyphMask>? glyphs)
    {
        var premultiplied = new float[width * height * 4];
        // Positions scale with each side, but radii and thicknesses scale with the shorter one, so
        // circles stay round: at 200 by 100, a radius of 0.5 is 50 pixels.
        float unit = Math.Min(width, height);
        foreach (SpriteShape shape in recipe.Shapes)
        {
            if (shape is GlyphShape glyph)
            {
                // Without a glyph source, text layers are left out and the other layers still
                // paint.
                if (glyphs is not null) PaintGlyph(premultiplied, width, height, glyph, unit, glyphs);
                continue;
            }
            PaintShape(premultiplied, width, height, shape, unit);
        }
        var rgba = new byte[premultiplied.Length];
        for (int i = 0; i < premultiplied.Length; i += 4)
        {
            float a = premultiplied[i + 3];
            // Untouched pixels stay zero, which also avoids dividing by zero alpha.
            if (a <= 0f) continue;
            rgba[i] = ToByte(premultiplied[i] / a);
            rgba[i + 1] = ToByte(premultiplied[i + 1] / a);
            rgba[i + 2] = ToByte(premultiplied[i + 2] / a);
            rgba[i + 3] = ToByte(a);
        }
        return rgba;
    }

    private static void PaintShape(float[] buffer, int width, int height, SpriteShape shape, float unit)
    {
        Func<Vec2, float> distance = DistanceOf(shape, width, height, unit, out Rect bounds);
        // One extra pixel on each side leaves room for the soft edge; the clamp to the image keeps
        // buffer indexes in range.
        int x0 = Math.Max(0, (int)MathF.Floor(bounds.X) - 1);
        int x1 = Math.Min(width - 1, (int)MathF.Ceiling(bounds.XMax) + 1);
        int y0 = Math.Max(0, (int)MathF.Floor(bounds.Y) - 1);
        int y1 = Math.Min(height - 1, (int)MathF.Ceiling(bounds.YMax) + 1);
        for (int y = y0; y <= y1; y++)
        {
            int row = height - 1 - y;
            for (int x = x0; x <= x1; x++)
            {
                // Samples the pixel centre and ramps over one pixel across the edge: distance -0.5
                // gives full coverage, 0 gives half, 0.5 gives none.
                float coverage = Mathf.Clamp01(0.5f - distance(new Vec2(x + 0.5f, y + 0.5f)));
                if (coverage > 0f) Blend(buffer, (row * width + x) * 4, shape.Color, coverage);
            }
        }
    }

    /// <summary>The signed distance (pixels, negative inside) of a layer, with its bounds in pixels, y up.</summary>
    private static Func<Vec2, float> DistanceOf(SpriteShape shape, int width, int height, float unit, out Rect bounds)
    {
        Vec2 Pixel(Vec2 fraction) => new(fraction.X * width, fraction.Y * height);
        switch (shape)
        {
            case RoundedRectShape r:
            {
                Rect area = new(r.Area.X * width, r.Area.Y * height, r.Area.Width * width, r.Area.Height * height);
                // Capped at half the shorter side, so the inner half extents below never go
                // negative; a large radius gives a pill.
                float radius = MathF.Min(r.Radius * unit, MathF.Min(area.Width, area.Height) * 0.5f);
                float outline = r.Outline * unit;
                Vec2 c = area.Center;
                Vec2 half = new(area.Width * 0.5f - radius, area.Height * 0.5f - radius);
                bounds = area;
                return p =>
                {
                    float qx = MathF.Abs(p.X - c.X) - half.X;
                    float qy = MathF.Abs(p.Y - c.Y) - half.Y;
                    float outside = new Vec2(MathF.Max(qx, 0f), MathF.Max(qy, 0f)).Magnitude;
                    // For a 100 by 40 area with radius 10, half is (40, 10); at the centre qx is
                    // -40 and qy -10, so d is -10 - 10 = -20, the distance to the nearest edge.
                    float d = outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
                    // The outline lies inside the edge: with outline 4, d of 0 and -4 both give 0,
                    // and -2 gives -2, mid-band.
                    return outline > 0f ? MathF.Abs(d + outline * 0.5f) - outline * 0.5f : d;
                };
            }
            case CircleShape c:
            {
                Vec2 center = Pixel(c.Center);
                float radius = c.Radius * unit;
                bounds = Rect.FromCenter(center, new Vec2(radius * 2f, radius * 2f));
                return p => Vec2.Distance(p, center) - radius;
            }
            case RingShape ring:
            {
                Vec2 center = Pixel(ring.Center);
                float radius = ring.Radius * unit;
                float half = ring.Thickness * unit * 0.5f;
                bounds = Rect.FromCenter(center, new Vec2(radius * 2f, radius * 2f));
                // Radius is the outer edge: radius 10 and thickness 4 cover distances 6 to 10 from
                // the centre.
                return p => MathF.Abs(Vec2.Distance(p, center) - (radius - half)) - half;
            }
            case PolygonShape poly:
            {
                Vec2 center = Pixel(poly.Center);
                // Points are offsets from the centre in units of the shorter side. At least one is
                // needed, since Min throws on an empty sequence.
                Vec2[] points = poly.Points.Select(o => center + o * unit).ToArray();
                bounds = Rect.FromMinMax(points.Min(q => q.X), points.Min(q => q.Y), points.Max(q => q.X), points.Max(q => q.Y));
                return p => PolygonDistance(points, p);
            }
            case SegmentShape seg:
            {
                Vec2 center = Pixel(seg.Center);
                Vec2 a = center + seg.From * unit;
                Vec2 b = center + seg.To * unit;
                float half = seg.Thickness * unit * 0.5f;
                bounds = Rect.FromMinMax(MathF.Min(a.X, b.X) - half, MathF.Min(a.Y, b.Y) - half, MathF.Max(a.X, b.X) + half, MathF.Max(a.Y, b.Y) + half);
                return p => SegmentDistance(p, a, b) - half;
            }
            default:
                throw new ArgumentException($"No painter for {shape.GetType().Name}.", nameof(shape));
        }
    }

    private static float PolygonDistance(Vec2[] points, Vec2 p)
    {
        float best = float.MaxValue;
        bool inside = false;
        // Starting j at the last point closes the outline without repeating the first point.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            Vec2 a = points[i];
            Vec2 b = points[j];
            best = MathF.Min(best, SegmentDistance(p, a, b));
            // Even-odd test: each edge crossed by a ray towards greater X flips the side. The
            // first condition holds only when the ends differ in Y, so the division never meets
            // zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside ? -best : best;
    }

    private static float SegmentDistance(Vec2 p, Vec2 a, Vec2 b)
    {
        Vec2 ab = b - a;
        float lengthSquared = Vec2.Dot(ab, ab);
        // Clamping keeps the nearest point on the segment, which gives rounded ends; a zero-length
        // segment acts as a point.
        float t = lengthSquared > 0f ? Mathf.Clamp01(Vec2.Dot(p - a, ab) / lengthSquared) : 0f;
        return Vec2.Distance(p, a + ab * t);
    }

    private static void PaintGlyph(float[] buffer, int width, int height, GlyphShape glyph, float unit, Func<string, float, GlyphMask> glyphs)
    {
        GlyphMask mask = glyphs(glyph.Text, glyph.Size * unit);
        int left = (int)MathF.Round(glyph.Center.X * width - mask.Width * 0.5f);
        // The mask's rows already run from the top, so only the centre is flipped. Rounding to
        // whole pixels keeps the mask from being resampled.
        int top = (int)MathF.Round((1f - glyph.Center.Y) * height - mask.Height * 0.5f);
        for (int y = 0; y < mask.Height; y++)
        {
            int row = top + y;
            if (row < 0 || row >= height) continue;
            for (int x = 0; x < mask.Width; x++)
            {
                int column = left + x;
                if (column < 0 || column >= width) continue;
                float coverage = mask.Alpha[y * mask.Width + x] / 255f;
                if (coverage > 0f) Blend(buffer, (row * width + column) * 4, glyph.Color, coverage);
            }
        }
    }

    private static void Blend(float[] buffer, int i, Color color, float coverage)
    {
        // Source-over with premultiplied colour: half-covered white on an empty pixel stores 0.5
        // in all four channels, and the later division restores full white, so edges gain no dark
        // fringe.
        float a = color.A * coverage;
        float keep = 1f - a;
        buffer[i] = color.R * a + buffer[i] * keep;
        buffer[i + 1] = color.G * a + buffer[i + 1] * keep;
        buffer[i + 2] = color.B * a + buffer[i + 2] * keep;
        buffer[i + 3] = a + buffer[i + 3] * keep;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
