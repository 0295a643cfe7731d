namespace Brightvale.Platform;

/// <summary>An axis-aligned rectangle from its lower-left corner, y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public Vector2 Size => new(Width, Height);

    public static Rect FromCenter(Vector2 center, Vector2 size) =>
        new(center.X - size.X * 0.5f, center.Y - size.Y * 0.5f, size.X, size.Y);

    public static Rect FromMinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    /// <summary>Whether the two rectangles share some area; touching edges do not.</summary>
    public bool Overlaps(Rect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        float xMin = MathF.Max(X, other.X);
        float yMin = MathF.Max(Y, other.Y);
        float xMax = MathF.Max(xMin, MathF.Min(XMax, other.XMax));
        float yMax = MathF.Max(yMin, MathF.Min(YMax, other.YMax));
        return FromMinMax(xMin, yMin, xMax, yMax);
    }

    /// <summary>True when <paramref name="inner"/> lies inside this rectangle, within a small tolerance.</summary>
    public bool Encloses(Rect inner, float tolerance = 0.01f) =>
        inner.X >= X - tolerance && inner.Y >= Y - tolerance && inner.XMax <= XMax + tolerance && inner.YMax <= YMax + tolerance;

    public override string ToString() => $"(x {X:0.##}, y {Y:0.##}, w {Width:0.##}, h {Height:0.##})";
}
