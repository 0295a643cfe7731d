/*
 * Draws six shop pictures from simple shapes and offers them by name. A caller looks up a name in
 * ByName and calls the function found there, which chains shapes on a new Sketch and returns its
 * recipe. Coordinates are measured from the middle of the picture, and later shapes cover earlier
 * ones, so the order of the calls in a chain matters.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.UI;

/// <summary>The trade of each of the six star shops, for their unlock cards.</summary>
public static class StarShopPictures
{
    private static readonly Color Ink = Hex("#2E2A3A");
    /// <summary>
    /// Partly transparent, so the car's red body shows through the highlight.
    /// </summary>
    private static readonly Color Shine = Color.White.WithAlpha(0.7f);

    /// <summary>
    /// Holds the functions and not finished recipes, so a recipe is built only when asked for, and
    /// anew at each call. Keys are matched with their exact case.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<SpriteRecipe>> ByName = new Dictionary<string, Func<SpriteRecipe>>
    {
        ["instrument"] = Guitar,
        ["wedding"] = WeddingCake,
        ["vehicles"] = Car,
        ["estate"] = House,
        ["aircraft"] = Plane,
        ["space"] = Rocket,
    };

    /// <summary>
    /// The neck comes first so that the body covers its lower end, and the strings come last so
    /// that they cross the sound hole. The second string is the first one shifted by -0.03 and
    /// 0.03.
    /// </summary>
    private static SpriteRecipe Guitar() => new Sketch()
        .Line(Hex("#6D4C41"), 0.02f, 0.02f, 0.3f, 0.34f, 0.09f)
        .Box(Hex("#4E342E"), 0.34f, 0.38f, 0.12f, 0.14f, 0.03f)
        .Disc(Hex("#E07A2E"), -0.14f, -0.2f, 0.24f)
        .Disc(Hex("#E07A2E"), 0f, -0.02f, 0.17f)
        .Disc(Hex("#F4A259"), -0.12f, -0.18f, 0.17f)
        .Disc(Ink, -0.06f, -0.1f, 0.07f)
        .Line(Hex("#4E342E"), -0.24f, -0.3f, -0.16f, -0.22f, 0.05f)
        .Line(Hex("#E0E0E0"), -0.2f, -0.26f, 0.32f, 0.36f, 0.012f)
        .Line(Hex("#E0E0E0"), -0.23f, -0.23f, 0.29f, 0.39f, 0.012f)
        .Recipe;

    private static SpriteRecipe WeddingCake()
    {
        Color cream = Hex("#FFF6E9");
        Color frill = Hex("#F8BBD0");
        // From the plate upwards each tier is 0.2 narrower than the one below and starts 0.01
        // above its top. The ring centres are only 0.1 apart, so the two rings overlap.
        return new Sketch()
            .Box(Hex("#B0BEC5"), 0f, -0.42f, 0.84f, 0.06f, 0.03f)
            .Box(cream, 0f, -0.28f, 0.72f, 0.22f, 0.04f).Box(frill, 0f, -0.2f, 0.72f, 0.05f, 0.025f)
            .Box(cream, 0f, -0.06f, 0.52f, 0.2f, 0.04f).Box(frill, 0f, 0.01f, 0.52f, 0.05f, 0.025f)
            .Box(cream, 0f, 0.13f, 0.32f, 0.16f, 0.04f).Box(frill, 0f, 0.18f, 0.32f, 0.05f, 0.025f)
            .Ring(Hex("#FFC933"), -0.05f, 0.32f, 0.07f, 0.025f)
            .Ring(Hex("#FFC933"), 0.05f, 0.32f, 0.07f, 0.025f)
            .Disc(Hex("#E91E63"), -0.22f, -0.28f, 0.04f).Disc(Hex("#E91E63"), 0.22f, -0.28f, 0.04f).Disc(Hex("#E91E63"), 0f, -0.06f, 0.04f)
            .Recipe;
    }

    /// <summary>
    /// The cabin is drawn before the body, whose top at 0.03 hides the cabin's lower edge at 0.02.
    /// The windows start at 0.04 and so stay whole.
    /// </summary>
    private static SpriteRecipe Car() => new Sketch()
        .Poly(Hex("#D32F2F"), (-0.22f, 0.02f), (-0.12f, 0.22f), (0.16f, 0.22f), (0.28f, 0.02f))
        .Poly(Hex("#BBDEFB"), (-0.16f, 0.04f), (-0.09f, 0.17f), (0.0f, 0.17f), (0.0f, 0.04f))
        .Poly(Hex("#BBDEFB"), (0.04f, 0.04f), (0.04f, 0.17f), (0.13f, 0.17f), (0.21f, 0.04f))
        .Box(Hex("#E53935"), 0f, -0.08f, 0.88f, 0.22f, 0.08f)
        .Box(Hex("#FFF59D"), 0.4f, -0.05f, 0.06f, 0.06f, 0.02f)
        .Box(Shine, -0.12f, -0.03f, 0.4f, 0.03f, 0.015f)
        .Disc(Ink, -0.24f, -0.2f, 0.11f).Disc(Hex("#B0BEC5"), -0.24f, -0.2f, 0.05f)
        .Disc(Ink, 0.24f, -0.2f, 0.11f).Disc(Hex("#B0BEC5"), 0.24f, -0.2f, 0.05f)
        .Recipe;

    /// <summary>
    /// The roof covers the chimney's foot. Walls and door both end at -0.41, so a change to the
    /// height of one must keep that common ground line. The window's bars cross at its centre.
    /// </summary>
    private static SpriteRecipe House() => new Sketch()
        .Box(Hex("#8D6E63"), 0.2f, 0.26f, 0.08f, 0.16f)
        .Poly(Hex("#C62828"), (-0.44f, 0.04f), (0f, 0.4f), (0.44f, 0.04f))
        .Box(Hex("#FFE0B2"), 0f, -0.18f, 0.66f, 0.46f)
        .Box(Hex("#6D4C41"), 0.12f, -0.26f, 0.16f, 0.3f, 0.02f)
        .Disc(Hex("#FFC933"), 0.17f, -0.26f, 0.015f)
        .Box(Hex("#64B5F6"), -0.16f, -0.14f, 0.18f, 0.16f, 0.02f)
        .Line(Color.White, -0.16f, -0.22f, -0.16f, -0.06f, 0.015f)
        .Line(Color.White, -0.25f, -0.14f, -0.07f, -0.14f, 0.015f)
        .Recipe;

    private static SpriteRecipe Plane()
    {
        Color body = Hex("#ECEFF1");
        Color wing = Hex("#1E88E5");
        // Seen from above with the nose to the right. Wing and tail shapes come in pairs that
        // differ only in the sign of y, so both of a pair must change together. The body, drawn
        // afterwards, hides their inner ends.
        return new Sketch()
            .Poly(wing, (0.02f, 0.04f), (-0.1f, 0.44f), (-0.2f, 0.44f), (-0.12f, 0.04f))
            .Poly(wing, (0.02f, -0.04f), (-0.1f, -0.44f), (-0.2f, -0.44f), (-0.12f, -0.04f))
            .Poly(wing, (-0.3f, 0.03f), (-0.38f, 0.2f), (-0.44f, 0.2f), (-0.42f, 0.03f))
            .Poly(wing, (-0.3f, -0.03f), (-0.38f, -0.2f), (-0.44f, -0.2f), (-0.42f, -0.03f))
            .Box(body, -0.04f, 0f, 0.84f, 0.14f, 0.07f)
            .Disc(Hex("#1565C0"), 0.3f, 0.015f, 0.035f)
            .Box(Hex("#90CAF9"), -0.06f, 0.02f, 0.3f, 0.03f, 0.015f)
            .Recipe;
    }

    /// <summary>
    /// Flames and fins come before the hull, which covers where they join it; the red tip comes
    /// after, to lie over the hull's top. The fins mirror each other in x.
    /// </summary>
    private static SpriteRecipe Rocket() => new Sketch()
        .Poly(Hex("#FF9800"), (-0.08f, -0.26f), (0.08f, -0.26f), (0f, -0.46f))
        .Poly(Hex("#FFEB3B"), (-0.04f, -0.26f), (0.04f, -0.26f), (0f, -0.38f))
        .Poly(Hex("#D32F2F"), (-0.12f, -0.08f), (-0.24f, -0.28f), (-0.1f, -0.24f))
        .Poly(Hex("#D32F2F"), (0.12f, -0.08f), (0.24f, -0.28f), (0.1f, -0.24f))
        .Oval(Hex("#ECEFF1"), 0f, 0.02f, 0.13f, 0.32f)
        .Poly(Hex("#D32F2F"), (-0.1f, 0.2f), (0.1f, 0.2f), (0f, 0.36f))
        .Disc(Hex("#1E88E5"), 0f, 0.06f, 0.065f)
        .Disc(Hex("#90CAF9"), -0.015f, 0.075f, 0.025f)
        .Star(Hex("#FFF59D"), -0.32f, 0.3f, 4, 0.06f, 0.02f)
        .Star(Hex("#FFF59D"), 0.3f, 0.12f, 4, 0.05f, 0.015f)
        .Recipe;
}
