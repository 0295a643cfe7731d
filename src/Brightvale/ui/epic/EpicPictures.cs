/*
 * Draws the card pictures as recipes of simple shapes, looked up by name in ByName. An entry calls
 * one motif method and passes the result to Card, which lays the rim and ground and insets the
 * motif. Shapes are listed back to front, so changing the order of calls changes what is covered.
 * Coordinates are fractions of the picture, centred on zero with y upwards.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.UI;

/// <summary>The six general epic cards, each showing what it improves, on a gold-rimmed violet card.</summary>
public static class EpicPictures
{
    private static readonly Color Gold = Hex("#FFC933");
    private static readonly Color GoldDeep = Hex("#C98A0E");
    private static readonly Color Ink = Hex("#2E2A3A");

    /// <summary>
    /// Holds functions, not recipes, so a picture is composed only when its entry is invoked, and
    /// afresh each time. The keys skip EPIC_5, so a lookup by number must allow for a gap.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<SpriteRecipe>> ByName = new Dictionary<string, Func<SpriteRecipe>>
    {
        ["EPIC_1"] = () => Card(Hex("#1E88E5"), Sneaker()),
        ["EPIC_2"] = () => Card(Hex("#8E24AA"), Rosette()),
        ["EPIC_3"] = () => Card(Hex("#E53935"), Megaphone()),
        ["EPIC_4"] = () => Card(Hex("#F4511E"), Vip()),
        ["EPIC_6"] = () => Card(Hex("#3949AB"), Night()),
        ["EPIC_7"] = () => Card(Hex("#00897B"), MoreGems()),
    };

    /// <summary>
    /// The pale band, centred at 0.2 and 0.42 tall, ends at 0.41, just where the coloured ground
    /// ends. At a scale of 0.72 a motif reaching 0.5 comes to 0.36 and stays inside that ground.
    /// </summary>
    private static SpriteRecipe Card(Color color, SpriteRecipe picture) => new Sketch()
        .Box(GoldDeep, 0f, 0f, 0.96f, 0.96f, 0.16f)
        .Box(Gold, 0f, 0.01f, 0.92f, 0.92f, 0.14f)
        .Box(color, 0f, 0f, 0.82f, 0.82f, 0.1f)
        .Box(Color.Lerp(color, Color.White, 0.18f), 0f, 0.2f, 0.82f, 0.42f, 0.1f)
        .Inset(picture, 0f, 0f, 0.72f)
        .Recipe;

    /// <summary>
    /// The ribbons come first so that the star and disc cover their upper ends; the tick is two
    /// lines meeting at (-0.02, -0.01).
    /// </summary>
    private static SpriteRecipe Rosette() => new Sketch()
        .Poly(Hex("#E53935"), (-0.2f, -0.04f), (-0.04f, -0.04f), (-0.14f, -0.46f), (-0.22f, -0.36f), (-0.32f, -0.4f))
        .Poly(Hex("#E53935"), (0.2f, -0.04f), (0.04f, -0.04f), (0.14f, -0.46f), (0.22f, -0.36f), (0.32f, -0.4f))
        .Star(GoldDeep, 0f, 0.08f, 12, 0.38f, 0.3f)
        .Disc(Gold, 0f, 0.08f, 0.27f)
        .Ring(GoldDeep, 0f, 0.08f, 0.21f, 0.025f)
        .Line(Color.White, -0.1f, 0.08f, -0.02f, -0.01f, 0.06f)
        .Line(Color.White, -0.02f, -0.01f, 0.13f, 0.18f, 0.06f)
        .Recipe;

    /// <summary>
    /// The sole's top, -0.19 + 0.05 = -0.14, meets the flat base of the shoe above it; move one and
    /// the other must follow.
    /// </summary>
    private static SpriteRecipe Sneaker() => new Sketch()
        .Line(Color.White, -0.46f, 0.14f, -0.26f, 0.14f, 0.04f)
        .Line(Color.White, -0.5f, 0.0f, -0.3f, 0.0f, 0.04f)
        .Line(Color.White, -0.46f, -0.14f, -0.26f, -0.14f, 0.04f)
        .Poly(Hex("#FF7043"), (-0.22f, -0.14f), (-0.18f, 0.24f), (0.02f, 0.24f), (0.08f, 0.06f), (0.4f, -0.02f), (0.44f, -0.14f))
        .Box(Color.White, 0.1f, -0.19f, 0.68f, 0.1f, 0.05f)
        .Line(Color.White, -0.1f, 0.16f, 0.0f, 0.1f, 0.025f)
        .Line(Color.White, -0.08f, 0.06f, 0.04f, 0.02f, 0.025f)
        .Recipe;

    private static SpriteRecipe Megaphone() => new Sketch()
        .Poly(Hex("#ECEFF1"), (-0.2f, -0.1f), (-0.2f, 0.1f), (0.22f, 0.3f), (0.22f, -0.3f))
        .Box(Hex("#FFC933"), -0.27f, 0f, 0.14f, 0.2f, 0.03f)
        .Box(Hex("#B0BEC5"), -0.18f, -0.16f, 0.06f, 0.16f, 0.02f)
        .Oval(Hex("#B0BEC5"), 0.22f, 0f, 0.05f, 0.3f)
        .Arc(Color.White, 0.24f, 0f, 0.14f, -40f, 40f, 0.04f)
        .Arc(Color.White, 0.24f, 0f, 0.24f, -40f, 40f, 0.04f)
        .Text(Gold, 0.02f, 0.36f, 0.22f, "x2")
        .Recipe;

    private static SpriteRecipe Vip() => new Sketch()
        .Poly(Gold, (-0.3f, 0.02f), (0.3f, 0.02f), (0.34f, 0.34f), (0.16f, 0.18f), (0f, 0.4f), (-0.16f, 0.18f), (-0.34f, 0.34f))
        .Box(Ink, 0f, -0.2f, 0.78f, 0.3f, 0.08f)
        .Text(Gold, 0f, -0.2f, 0.28f, "VIP")
        .Recipe;

    private static SpriteRecipe Night()
    {
        // A crescent: the left half of a circle, hollowed by a narrower half-ellipse.
        var points = new List<(float X, float Y)>();
        // Walks the outer edge from 90 to 270 degrees in 17 points: top (-0.06, 0.4), leftmost
        // (-0.38, 0.08), bottom (-0.06, -0.24).
        for (int i = 0; i <= 16; i++)
        {
            float a = (90f + i * 180f / 16f) * Mathf.Deg2Rad;
            points.Add((-0.06f + MathF.Cos(a) * 0.32f, 0.08f + MathF.Sin(a) * 0.32f));
        }
        // Runs backwards, from the bottom tip to the top, so the outline closes without crossing
        // itself. With an x radius of 0.1 its middle lies at -0.16, leaving the crescent 0.22
        // thick there.
        for (int i = 16; i >= 0; i--)
        {
            float a = (90f + i * 180f / 16f) * Mathf.Deg2Rad;
            points.Add((-0.06f + MathF.Cos(a) * 0.1f, 0.08f + MathF.Sin(a) * 0.32f));
        }
        return new Sketch()
            .Poly(Hex("#FFE082"), points.ToArray())
            .Text(Color.White, 0.16f, 0.3f, 0.16f, "z")
            .Text(Color.White, 0.28f, 0.16f, 0.12f, "z")
            .Disc(GoldDeep, 0.22f, -0.26f, 0.15f)
            .Disc(Gold, 0.22f, -0.25f, 0.125f)
            .Text(GoldDeep, 0.22f, -0.25f, 0.18f, "$")
            .Recipe;
    }

    /// <summary>
    /// The plus is one bar drawn twice with width and height swapped, 0.15 long inside a disc 0.28
    /// across.
    /// </summary>
    private static SpriteRecipe MoreGems() => new Sketch()
        .Poly(Hex("#1E5AA8"), (-0.38f, 0.1f), (-0.22f, 0.32f), (0.22f, 0.32f), (0.38f, 0.1f), (0f, -0.38f))
        .Poly(Hex("#5DA9F6"), (-0.22f, 0.1f), (-0.11f, 0.27f), (0.11f, 0.27f), (0.22f, 0.1f), (0f, -0.24f))
        .Disc(Hex("#43A047"), 0.3f, -0.26f, 0.14f)
        .Box(Color.White, 0.3f, -0.26f, 0.15f, 0.045f, 0.02f)
        .Box(Color.White, 0.3f, -0.26f, 0.045f, 0.15f, 0.02f)
        .Recipe;
}
