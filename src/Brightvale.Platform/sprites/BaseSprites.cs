/*
 * Defines the built-in sprites as layered vector recipes and registers them in SpriteLibrary,
 * which calls RegisterAll from its static constructor and again on reset. Registering replaces by
 * name, so repeating it restores any base sprite the game has overridden. Rectangles and circle
 * centres are given in a 0 to 1 square, while polygon and segment points are measured from its
 * centre, from -0.5 to 0.5.
 */
namespace Brightvale.Platform;

/// <summary>The interface's own sprites. White ones take the image's colour; coin and gem carry their own.</summary>
public static class BaseSprites
{
    public const string Panel = "panel";
    public const string Button = "button";
    public const string RoundButton = "round_button";
    public const string Coin = "coin";
    public const string Gem = "gem";
    public const string Star = "star";
    public const string Arrow = "arrow";
    public const string Ring = "ring";
    public const string BarFill = "bar_fill";
    public const string Close = "close";
    public const string Check = "check";

    /// <summary>
    /// SpriteLibrary.ResetStatics spares these names. A sprite registered below but left out here
    /// would be missing for a moment during a reset.
    /// </summary>
    internal static readonly string[] Names = [Panel, Button, RoundButton, Coin, Gem, Star, Arrow, Ring, BarFill, Close, Check];

    private static readonly Color Shade = new(0.82f, 0.82f, 0.86f);

    internal static void RegisterAll()
    {
        // The white layer spans 0.01 to 0.99 across and 0.012 to 0.99 in height, which leaves a
        // thin Shade border on all sides.
        SpriteLibrary.Register(Panel, new SpriteRecipe()
            .RoundedRect(Shade, 0.06f)
            .RoundedRect(Color.White, 0.05f, new Rect(0.01f, 0.012f, 0.98f, 0.978f)));
        // The white layer starts at 0.08 and is 0.92 high, so Shade shows only as a strip along
        // one edge, like a raised button's side.
        SpriteLibrary.Register(Button, new SpriteRecipe()
            .RoundedRect(Shade, 0.3f)
            .RoundedRect(Color.White, 0.3f, new Rect(0f, 0.08f, 1f, 0.92f)));
        // The smaller disc is shifted by 0.03, so the Shade rim is 0.08 wide on one side and 0.02
        // on the other.
        SpriteLibrary.Register(RoundButton, new SpriteRecipe()
            .Circle(Shade, 0.5f)
            .Circle(Color.White, 0.45f, new Vector2(0.5f, 0.53f)));
        SpriteLibrary.Register(Coin, new SpriteRecipe()
            .Circle(new Color(0.80f, 0.52f, 0.10f), 0.5f)
            .Circle(new Color(1f, 0.80f, 0.20f), 0.42f)
            .Ring(new Color(0.93f, 0.64f, 0.12f), 0.33f, 0.05f)
            .Glyph(new Color(0.80f, 0.52f, 0.10f), "$", 0.5f));
        SpriteLibrary.Register(Gem, new SpriteRecipe()
            .Polygon(new Color(0.12f, 0.55f, 0.85f), new(-0.45f, 0.15f), new(-0.25f, 0.4f), new(0.25f, 0.4f), new(0.45f, 0.15f), new(0f, -0.45f))
            .Polygon(new Color(0.45f, 0.82f, 1f), new(-0.25f, 0.15f), new(-0.12f, 0.33f), new(0.12f, 0.33f), new(0.25f, 0.15f), new(0f, -0.25f)));
        SpriteLibrary.Register(Star, new SpriteRecipe().Star(Color.White, 5, 0.5f, 0.22f));
        // Seven points: a shaft 0.28 thick up to x 0.05, then a head 0.8 wide with its tip at x
        // 0.45.
        SpriteLibrary.Register(Arrow, new SpriteRecipe().Polygon(Color.White,
            new(-0.45f, 0.14f), new(0.05f, 0.14f), new(0.05f, 0.4f), new(0.45f, 0f), new(0.05f, -0.4f), new(0.05f, -0.14f), new(-0.45f, -0.14f)));
        SpriteLibrary.Register(Ring, new SpriteRecipe().Ring(Color.White, 0.44f, 0.12f));
        SpriteLibrary.Register(BarFill, new SpriteRecipe().RoundedRect(Color.White, 0.5f));
        SpriteLibrary.Register(Close, new SpriteRecipe()
            .Segment(Color.White, new(-0.3f, -0.3f), new(0.3f, 0.3f), 0.14f)
            .Segment(Color.White, new(-0.3f, 0.3f), new(0.3f, -0.3f), 0.14f));
        // Both strokes share the point (-0.1, -0.25); move it in both or the tick comes apart.
        SpriteLibrary.Register(Check, new SpriteRecipe()
            .Segment(Color.White, new(-0.35f, 0.02f), new(-0.1f, -0.25f), 0.14f)
            .Segment(Color.White, new(-0.1f, -0.25f), new(0.38f, 0.3f), 0.14f));
    }
}
