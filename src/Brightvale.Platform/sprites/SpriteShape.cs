namespace Brightvale.Platform;

/// <summary>
/// One layer of a sprite recipe, painted over the layers before it. Centres and rectangle corners are fractions of
/// the sprite's rectangle (0..1, y up); radii, thicknesses, point offsets and glyph sizes are fractions of its
/// shorter side, so round things stay round on any rectangle.
/// </summary>
public abstract record SpriteShape(Color Color);

/// <summary>A rectangle with rounded corners (radius 0 for square ones), optionally only an outline.</summary>
public sealed record RoundedRectShape(Color Color, Rect Area, float Radius, float Outline = 0f) : SpriteShape(Color);

public sealed record CircleShape(Color Color, Vector2 Center, float Radius) : SpriteShape(Color);

public sealed record RingShape(Color Color, Vector2 Center, float Radius, float Thickness) : SpriteShape(Color);

/// <summary>A closed polygon (convex or not) of points offset from a centre.</summary>
public sealed record PolygonShape(Color Color, Vector2 Center, IReadOnlyList<Vector2> Points) : SpriteShape(Color);

/// <summary>A thick line with round ends, its ends offset from a centre.</summary>
public sealed record SegmentShape(Color Color, Vector2 Center, Vector2 From, Vector2 To, float Thickness) : SpriteShape(Color);

/// <summary>Characters of the interface font, centred on a point; Size is the font size.</summary>
public sealed record GlyphShape(Color Color, Vector2 Center, string Text, float Size) : SpriteShape(Color);
