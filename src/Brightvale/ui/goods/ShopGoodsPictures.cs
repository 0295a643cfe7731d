/*
 * Draws the goods icons from plain shapes in code. ByName maps a picture name to a method, and
 * calling that method builds a fresh Sketch and returns its Recipe. Coordinates are centred on (0,
 * 0) with y pointing up, and positions stay within half a unit of the centre. Later shapes cover
 * earlier ones, so the order of calls in a drawing is part of the picture.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.UI;

/// <summary>The goods icon of each of the fourteen ordinary shops, by the picture name its goods table uses.</summary>
public static class ShopGoodsPictures
{
    /// <summary>
    /// Private to these drawings and separate from UiPalette.Ink; it colours the eyes and the
    /// extinguisher's hose.
    /// </summary>
    private static readonly Color Ink = Hex("#3B2A20");
    /// <summary>
    /// Partly transparent, so it has to be drawn after the surface it lights.
    /// </summary>
    private static readonly Color Shine = Color.White.WithAlpha(0.7f);

    /// <summary>
    /// Holds methods, not finished recipes, so nothing is drawn until an entry is called, and each
    /// call draws anew. Lookup is by exact, case-sensitive name, and the indexer throws on an
    /// unknown one. The numbers in the names are not positions: "Store" stands fifth, so "NO5" is
    /// the sixth entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<SpriteRecipe>> ByName = new Dictionary<string, Func<SpriteRecipe>>
    {
        ["NO1"] = IceCream,
        ["NO2"] = HotDog,
        ["NO3"] = Burger,
        ["NO4"] = RubberDuck,
        ["Store"] = Donut,
        ["NO5"] = StrawHat,
        ["NO6"] = Pretzel,
        ["NO7"] = Barrel,
        ["NO8"] = Extinguisher,
        ["NO9"] = Logs,
        ["NO10"] = FirstAidKit,
        ["NO11"] = Badge,
        ["NO12"] = PiggyBank,
        ["NO13"] = Sailboat,
    };

    private static SpriteRecipe IceCream()
    {
        Color waffle = Hex("#A8662B");
        // The waffle lines are cut to the cone by their end points. At y -0.34 the cone is 0.0525
        // wide on each side, so the long lines stop at 0.06, about at its edge.
        var s = new Sketch()
            .Poly(Hex("#E8A855"), (-0.21f, 0.02f), (0.21f, 0.02f), (0f, -0.46f))
            .Line(waffle, -0.12f, 0f, 0.06f, -0.34f, 0.025f)
            .Line(waffle, 0.02f, 0f, 0.1f, -0.16f, 0.025f)
            .Line(waffle, 0.12f, 0f, -0.06f, -0.34f, 0.025f)
            .Line(waffle, -0.02f, 0f, -0.1f, -0.16f, 0.025f);
        Color pink = Hex("#FF8FB1");
        // The scoop reaches down to -0.10 and hides the cone's rim and the upper ends of the
        // waffle lines; the three small discs make its uneven lower edge.
        return s.Disc(pink, 0f, 0.14f, 0.24f)
            .Disc(pink, -0.15f, 0.01f, 0.08f).Disc(pink, 0.01f, -0.01f, 0.08f).Disc(pink, 0.16f, 0.02f, 0.07f)
            .Disc(Hex("#FFC2D4"), -0.08f, 0.22f, 0.07f)
            .Line(Hex("#4E8B2E"), 0.04f, 0.4f, 0.1f, 0.47f, 0.025f)
            .Disc(Hex("#D7263D"), 0.03f, 0.38f, 0.07f)
            .Disc(Shine, 0.01f, 0.4f, 0.02f)
            .Recipe;
    }

    /// <summary>
    /// The front bun comes last and reaches up to -0.03, covering the sausage's lower part, so the
    /// sausage seems to lie between two halves. The mustard is six strokes, each starting where the
    /// previous one ends; move a joint in both strokes or the line breaks.
    /// </summary>
    private static SpriteRecipe HotDog() => new Sketch()
        .Box(Hex("#D98E3E"), 0f, 0.02f, 0.84f, 0.3f, 0.15f)
        .Box(Hex("#C8553D"), 0f, 0.0f, 0.96f, 0.17f, 0.085f)
        .Box(Shine, -0.1f, 0.04f, 0.5f, 0.03f, 0.015f)
        .Line(Hex("#FFD23F"), -0.34f, -0.01f, -0.22f, 0.04f, 0.04f).Line(Hex("#FFD23F"), -0.22f, 0.04f, -0.1f, -0.01f, 0.04f)
        .Line(Hex("#FFD23F"), -0.1f, -0.01f, 0.02f, 0.04f, 0.04f).Line(Hex("#FFD23F"), 0.02f, 0.04f, 0.14f, -0.01f, 0.04f)
        .Line(Hex("#FFD23F"), 0.14f, -0.01f, 0.26f, 0.04f, 0.04f).Line(Hex("#FFD23F"), 0.26f, 0.04f, 0.34f, 0.0f, 0.04f)
        .Box(Hex("#F4C27A"), 0f, -0.14f, 0.8f, 0.22f, 0.11f)
        .Box(Hex("#FFDFA8"), -0.08f, -0.1f, 0.5f, 0.05f, 0.025f)
        .Recipe;

    private static SpriteRecipe Burger()
    {
        Color seed = Hex("#FFF3D6");
        // The top bun is a full oval reaching down to -0.14. Lettuce, cheese and patty are drawn
        // over it from about 0.005 downwards, which leaves a dome.
        return new Sketch()
            .Oval(Hex("#E9A445"), 0f, 0.12f, 0.4f, 0.26f)
            .Oval(seed, -0.16f, 0.22f, 0.035f, 0.018f, 20f).Oval(seed, 0.02f, 0.28f, 0.035f, 0.018f, -10f)
            .Oval(seed, 0.17f, 0.2f, 0.035f, 0.018f, 30f).Oval(seed, -0.02f, 0.16f, 0.035f, 0.018f, 5f)
            .Box(Hex("#58B947"), 0f, -0.04f, 0.88f, 0.09f, 0.045f)
            .Poly(Hex("#FFC93C"), (-0.4f, -0.06f), (0.4f, -0.06f), (0.3f, -0.16f), (0.14f, -0.08f), (-0.06f, -0.17f), (-0.24f, -0.08f))
            .Box(Hex("#7A3E1D"), 0f, -0.15f, 0.84f, 0.13f, 0.065f)
            .Box(Hex("#E9A445"), 0f, -0.3f, 0.78f, 0.14f, 0.07f)
            .Recipe;
    }

    private static SpriteRecipe RubberDuck()
    {
        Color yellow = Hex("#FFD23F");
        // The water comes first so that the body, whose lowest point is -0.36, sits in front of
        // it. The white dot must follow the eye it lies on.
        return new Sketch()
            .Box(Hex("#7CC6F2"), 0f, -0.36f, 0.92f, 0.1f, 0.05f)
            .Poly(yellow, (0.22f, -0.02f), (0.44f, 0.16f), (0.36f, -0.16f))
            .Oval(yellow, 0.04f, -0.14f, 0.36f, 0.22f)
            .Oval(Hex("#F2B705"), 0.1f, -0.12f, 0.17f, 0.09f, 15f)
            .Disc(yellow, -0.13f, 0.16f, 0.18f)
            .Poly(Hex("#FF8C1A"), (-0.27f, 0.17f), (-0.45f, 0.1f), (-0.27f, 0.06f))
            .Disc(Ink, -0.16f, 0.22f, 0.032f)
            .Disc(Color.White, -0.17f, 0.23f, 0.011f)
            .Recipe;
    }

    private static SpriteRecipe Donut()
    {
        var s = new Sketch()
            .Ring(Hex("#C98440"), 0f, 0f, 0.43f, 0.29f)
            .Ring(Hex("#F06292"), 0f, 0.015f, 0.4f, 0.21f);
        Color[] sprinkles = [Hex("#FFF176"), Hex("#4FC3F7"), Color.White, Hex("#81C784")];
        // Ten sprinkles stand 36 degrees apart, alternating between radius 0.26 and 0.32. The
        // count is even, so the pattern also alternates where the last meets the first.
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI * 2f / 10f + 0.3f;
            // Turns each sprinkle 0.9 radians from its spoke, so that it lies aslant. For i = 0, a
            // is 0.3 and b is 1.2: the stroke runs from about (0.248, 0.092) to (0.267, 0.138).
            float b = a + 0.9f;
            float r = i % 2 == 0 ? 0.26f : 0.32f;
            float x = MathF.Cos(a) * r;
            // The 0.015 matches the height of the icing ring's centre; change both together.
            float y = MathF.Sin(a) * r + 0.015f;
            // The result is dropped because Line changes the sketch itself; the chained calls
            // elsewhere rely on it being returned as well.
            s.Line(sprinkles[i % sprinkles.Length], x, y, x + MathF.Cos(b) * 0.05f, y + MathF.Sin(b) * 0.05f, 0.03f);
        }
        return s.Recipe;
    }

    /// <summary>
    /// The pale oval drawn after the crown and band spans -0.22 to -0.12 and hides the crown's
    /// lower edge at -0.14, so the crown appears to rise out of the brim.
    /// </summary>
    private static SpriteRecipe StrawHat() => new Sketch()
        .Oval(Hex("#D9A441"), 0f, -0.14f, 0.47f, 0.14f)
        .Box(Hex("#E8C16A"), 0f, 0.04f, 0.46f, 0.36f, 0.16f)
        .Box(Hex("#D94F3D"), 0f, -0.07f, 0.46f, 0.09f, 0.02f)
        .Oval(Hex("#F2D58B"), 0f, -0.17f, 0.36f, 0.05f)
        .Box(Hex("#F2D58B"), -0.1f, 0.1f, 0.05f, 0.2f, 0.025f)
        .Disc(Hex("#FFF3D6"), 0.16f, -0.06f, 0.04f)
        .Recipe;

    private static SpriteRecipe Pretzel()
    {
        Color dough = Hex("#B5651D");
        Color salt = Hex("#FFF8E7");
        // One bowl, two loops and two crossing strokes share a colour and the width 0.12, so they
        // merge into one strand. Angles are degrees from start to end: 180 to 360 is the lower
        // half. The loops run from -20 to 200 so that their ends meet the bowl at the sides and
        // each other in the middle.
        return new Sketch()
            .Arc(dough, 0f, -0.02f, 0.34f, 180f, 360f, 0.12f)
            .Arc(dough, -0.17f, 0.08f, 0.17f, -20f, 200f, 0.12f)
            .Arc(dough, 0.17f, 0.08f, 0.17f, -20f, 200f, 0.12f)
            .Line(dough, -0.02f, 0.03f, 0.26f, -0.27f, 0.12f)
            .Line(dough, 0.02f, 0.03f, -0.26f, -0.27f, 0.12f)
            .Box(salt, -0.22f, 0.22f, 0.04f, 0.03f, 0.01f).Box(salt, 0.2f, 0.24f, 0.04f, 0.03f, 0.01f)
            .Box(salt, -0.32f, -0.12f, 0.04f, 0.03f, 0.01f).Box(salt, 0.3f, -0.16f, 0.04f, 0.03f, 0.01f)
            .Box(salt, 0f, -0.34f, 0.04f, 0.03f, 0.01f).Box(salt, 0.06f, -0.16f, 0.04f, 0.03f, 0.01f)
            .Recipe;
    }

    private static SpriteRecipe Barrel()
    {
        Color stave = Hex("#8A4B22");
        Color hoop = Hex("#5E6470");
        // The hoops follow the stave lines so that they run across unbroken, and the lid then
        // covers the upper ends of the staves. The tap comes last, in front of all.
        return new Sketch()
            .Box(Hex("#B06A34"), 0f, 0f, 0.64f, 0.82f, 0.22f)
            .Line(stave, -0.15f, -0.36f, -0.15f, 0.36f, 0.025f).Line(stave, 0.15f, -0.36f, 0.15f, 0.36f, 0.025f)
            .Line(stave, 0f, -0.4f, 0f, 0.4f, 0.025f)
            .Box(hoop, 0f, 0.24f, 0.6f, 0.07f, 0.02f).Box(hoop, 0f, -0.24f, 0.6f, 0.07f, 0.02f)
            .Oval(Hex("#D08B4C"), 0f, 0.36f, 0.24f, 0.05f)
            .Box(Hex("#8A9099"), 0f, 0f, 0.2f, 0.09f, 0.03f)
            .Box(Hex("#8A9099"), 0.06f, -0.08f, 0.07f, 0.12f, 0.02f)
            .Box(Hex("#D94F3D"), -0.04f, 0.07f, 0.05f, 0.1f, 0.02f)
            .Recipe;
    }

    /// <summary>
    /// The hose is drawn before the tank and the valve head, so its upper end is hidden behind the
    /// head. The red cross is two boxes with swapped sides on the same centre as the white label.
    /// </summary>
    private static SpriteRecipe Extinguisher() => new Sketch()
        .Line(Ink, 0.08f, 0.34f, 0.27f, 0.2f, 0.05f)
        .Line(Ink, 0.27f, 0.2f, 0.27f, -0.22f, 0.05f)
        .Box(Ink, 0.27f, -0.25f, 0.08f, 0.1f, 0.02f)
        .Box(Hex("#E53935"), 0f, -0.08f, 0.36f, 0.7f, 0.15f)
        .Box(Hex("#FF8A80"), -0.1f, -0.04f, 0.05f, 0.44f, 0.025f)
        .Box(Color.White, 0.01f, -0.12f, 0.22f, 0.18f, 0.03f)
        .Box(Hex("#E53935"), 0.01f, -0.12f, 0.12f, 0.04f, 0.01f)
        .Box(Hex("#E53935"), 0.01f, -0.12f, 0.04f, 0.12f, 0.01f)
        .Box(Hex("#444A55"), 0f, 0.31f, 0.18f, 0.1f, 0.02f)
        .Line(Hex("#9AA1AD"), -0.05f, 0.38f, 0.2f, 0.43f, 0.04f)
        .Recipe;

    private static SpriteRecipe Logs()
    {
        var s = new Sketch();
        // Two logs lie below and one on top. Their centres are about 0.4 apart and the radius is
        // 0.21, so neighbours overlap slightly, and the top log, drawn last, covers the edges of
        // the lower two.
        foreach ((float x, float y) in new[] { (-0.2f, -0.17f), (0.2f, -0.17f), (0f, 0.18f) })
        {
            s.Disc(Hex("#6D3C1C"), x, y, 0.21f)
                .Disc(Hex("#E3B67A"), x, y, 0.165f)
                .Ring(Hex("#B98345"), x, y, 0.11f, 0.02f)
                .Ring(Hex("#B98345"), x, y, 0.06f, 0.02f)
                .Disc(Hex("#B98345"), x, y, 0.02f);
        }
        return s.Recipe;
    }

    /// <summary>
    /// The handle spans 0.20 to 0.36, and the case, drawn next, covers it up to 0.24, so it looks
    /// attached behind. The white cross shares the case's centre at -0.06.
    /// </summary>
    private static SpriteRecipe FirstAidKit() => new Sketch()
        .Box(Hex("#8E1B1B"), 0f, 0.28f, 0.3f, 0.16f, 0.05f, 0.05f)
        .Box(Hex("#E53935"), 0f, -0.06f, 0.84f, 0.6f, 0.1f)
        .Box(Hex("#C62828"), 0f, -0.3f, 0.84f, 0.12f, 0.06f)
        .Box(Color.White, 0f, -0.06f, 0.36f, 0.12f, 0.02f)
        .Box(Color.White, 0f, -0.06f, 0.12f, 0.36f, 0.02f)
        .Box(Shine, -0.3f, 0.12f, 0.12f, 0.04f, 0.02f)
        .Recipe;

    private static SpriteRecipe Badge()
    {
        var s = new Sketch().Star(Hex("#C9971C"), 0f, 0f, 7, 0.48f, 0.33f).Star(Hex("#FFD54F"), 0f, 0f, 7, 0.43f, 0.3f);
        for (int i = 0; i < 7; i++)
        {
            // Starts straight up and goes round in sevenths: i = 0 gives (0, 0.44), i = 1 about
            // (-0.344, 0.274). The 7 here, in the loop and in both outer stars must agree, or the
            // balls leave the star's points.
            float a = MathF.PI * 0.5f + i * MathF.PI * 2f / 7f;
            s.Disc(Hex("#FFD54F"), MathF.Cos(a) * 0.44f, MathF.Sin(a) * 0.44f, 0.045f);
        }
        return s.Disc(Hex("#1E4FA3"), 0f, 0f, 0.2f)
            .Star(Color.White, 0f, 0f, 5, 0.14f, 0.06f)
            .Recipe;
    }

    private static SpriteRecipe PiggyBank()
    {
        Color pink = Hex("#F48FB1");
        Color deep = Hex("#D96C94");
        // Tail and legs come before the body, which hides where they join. The coin follows the
        // slot and covers its upper edge, so it seems to be dropping in; its two discs leave a rim
        // of 0.02.
        return new Sketch()
            .Arc(deep, 0.42f, 0.02f, 0.05f, -90f, 200f, 0.025f)
            .Box(deep, -0.2f, -0.3f, 0.1f, 0.14f, 0.03f).Box(deep, 0.18f, -0.3f, 0.1f, 0.14f, 0.03f)
            .Oval(pink, 0.02f, -0.04f, 0.39f, 0.27f)
            .Poly(deep, (-0.2f, 0.18f), (-0.08f, 0.22f), (-0.18f, 0.34f))
            .Oval(deep, -0.36f, -0.04f, 0.07f, 0.09f)
            .Disc(Hex("#9C3D63"), -0.37f, -0.01f, 0.015f).Disc(Hex("#9C3D63"), -0.37f, -0.07f, 0.015f)
            .Disc(Ink, -0.2f, 0.05f, 0.03f)
            .Box(Hex("#9C3D63"), 0.06f, 0.2f, 0.16f, 0.035f, 0.017f)
            .Disc(Hex("#C9971C"), 0.06f, 0.33f, 0.12f)
            .Disc(Hex("#FFD54F"), 0.06f, 0.33f, 0.1f)
            .Text(Hex("#C9971C"), 0.06f, 0.33f, 0.16f, "$")
            .Recipe;
    }

    /// <summary>
    /// The hull is drawn after the mast and hides its foot at -0.16. The sails stop at -0.02 and
    /// 0.06, which leaves the mast, centred on 0.02, visible between them.
    /// </summary>
    private static SpriteRecipe Sailboat() => new Sketch()
        .Line(Hex("#6D4C41"), 0.02f, -0.16f, 0.02f, 0.44f, 0.035f)
        .Poly(Hex("#D94F3D"), (0.04f, 0.44f), (0.2f, 0.4f), (0.04f, 0.36f))
        .Poly(Color.White, (0.06f, -0.1f), (0.06f, 0.36f), (0.36f, -0.1f))
        .Poly(Hex("#FFE082"), (-0.02f, -0.1f), (-0.02f, 0.3f), (-0.3f, -0.1f))
        .Poly(Hex("#1E5AA8"), (-0.42f, -0.14f), (0.42f, -0.14f), (0.3f, -0.32f), (-0.3f, -0.32f))
        .Box(Color.White, 0f, -0.19f, 0.66f, 0.03f, 0.015f)
        .Box(Hex("#7CC6F2"), 0f, -0.38f, 0.94f, 0.09f, 0.045f)
        .Recipe;
}
