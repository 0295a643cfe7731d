/*
 * Draws the goods pictures of the star shops in code, as layered vector shapes on a Sketch whose
 * Recipe is handed back. ByName is the way in: it maps a tier name to a function, so nothing is
 * drawn until that function is called, and each call builds a new sketch. Several tiers share one
 * drawing method and differ only in colour or count. Coordinates centre on (0, 0), stay within
 * about half a unit each way and have y pointing up. Later shapes cover earlier ones, so the order
 * of the calls in a chain is part of the picture.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.UI;

/// <summary>
/// The seventeen goods tiers that the six star shops share ("101" to "117"): a ladder of treasures, each step grander,
/// so a tier reads the same in every star shop.
/// </summary>
public static class StarGoodsPictures
{
    private static readonly Color Gold = Hex("#FFC933");
    private static readonly Color GoldDeep = Hex("#C98A0E");
    private static readonly Color GoldLight = Hex("#FFE68A");
    /// <summary>
    /// Translucent white for highlights; it has to come after the surface it lights, or that
    /// surface would cover it.
    /// </summary>
    private static readonly Color Shine = Color.White.WithAlpha(0.75f);

    /// <summary>
    /// Plain methods are stored directly, while those with parameters are wrapped in a lambda that
    /// fixes the arguments, so "107" and "108" are both Bars, with one bar and three. Indexing with
    /// a name outside "101" to "117" throws, so a caller with an unchecked name should use
    /// TryGetValue.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<SpriteRecipe>> ByName = new Dictionary<string, Func<SpriteRecipe>>
    {
        ["101"] = () => Coin(Hex("#B8693A"), Hex("#E0955E")),
        ["102"] = () => Coin(Hex("#8F98A6"), Hex("#D5DBE3")),
        ["103"] = () => Coin(GoldDeep, Gold),
        ["104"] = CoinStack,
        ["105"] = Banknote,
        ["106"] = MoneyBag,
        ["107"] = () => Bars(1),
        ["108"] = () => Bars(3),
        ["109"] = () => Gem(Hex("#1E5AA8"), Hex("#5DA9F6")),
        ["110"] = () => Gem(Hex("#B0163A"), Hex("#FF5C7A")),
        ["111"] = () => Gem(Hex("#138A4E"), Hex("#4DDC8C")),
        ["112"] = Ring,
        ["113"] = Necklace,
        ["114"] = Crown,
        ["115"] = Trophy,
        ["116"] = Chest,
        ["117"] = ShiningStar,
    };

    /// <summary>
    /// The face sits 0.02 above the rim's centre, which leaves 0.04 of rim showing at the top (0.42
    /// against 0.38) and 0.08 at the bottom, so the coin seems to have a thick lower edge.
    /// </summary>
    private static SpriteRecipe Coin(Color rim, Color face) => new Sketch()
        .Disc(rim, 0f, 0f, 0.42f)
        .Disc(face, 0f, 0.02f, 0.36f)
        .Ring(rim, 0f, 0.02f, 0.29f, 0.03f)
        .Star(rim, 0f, 0.02f, 5, 0.19f, 0.08f)
        .Arc(Shine, 0f, 0.02f, 0.33f, 110f, 160f, 0.03f)
        .Recipe;

    private static SpriteRecipe CoinStack()
    {
        var s = new Sketch();
        for (int i = 0; i < 5; i++)
        {
            // Centres run from -0.32 to 0.12 in steps of 0.11; each coin is 0.12 high, so
            // neighbours overlap by 0.01 and no gap shows.
            float y = -0.32f + i * 0.11f;
            // The lighter band lies 0.015 above the coin's centre, leaving 0.04 of dark edge below
            // it and 0.01 above, which is what separates one coin from the next.
            s.Box(GoldDeep, -0.1f, y, 0.5f, 0.12f, 0.06f).Box(Gold, -0.1f, y + 0.015f, 0.46f, 0.07f, 0.035f);
        }
        // The upright coin comes after the loop so that it stands in front of the stack.
        return s.Disc(GoldDeep, 0.2f, -0.22f, 0.2f).Disc(Gold, 0.2f, -0.21f, 0.165f)
            .Text(GoldDeep, 0.2f, -0.21f, 0.24f, "$")
            .Recipe;
    }

    private static SpriteRecipe Banknote()
    {
        Color green = Hex("#3E9E5A");
        Color pale = Hex("#BDE8C7");
        // The darker note goes first and is shifted up and right, so only a strip of it shows
        // behind the front one: 0.08 at the right and 0.11 at the top. The details of the front
        // note share its centre (-0.04, -0.06), and the two small dots lie 0.26 to either side of
        // it; move them all together.
        return new Sketch()
            .Box(Hex("#2E7D46"), 0.06f, 0.06f, 0.8f, 0.46f, 0.05f)
            .Box(green, -0.04f, -0.06f, 0.84f, 0.48f, 0.05f)
            .Box(pale, -0.04f, -0.06f, 0.74f, 0.38f, 0.03f, 0.025f)
            .Disc(pale, -0.04f, -0.06f, 0.13f)
            .Text(Hex("#2E7D46"), -0.04f, -0.06f, 0.2f, "$")
            .Disc(pale, -0.3f, -0.06f, 0.035f).Disc(pale, 0.22f, -0.06f, 0.035f)
            .Recipe;
    }

    private static SpriteRecipe MoneyBag()
    {
        Color sack = Hex("#C8A165");
        // The flared neck starts at 0.14, inside the round sack whose top is at 0.22, so the two
        // merge into one outline. The tie is drawn over that joint.
        return new Sketch()
            .Disc(sack, 0f, -0.12f, 0.34f)
            .Poly(sack, (-0.12f, 0.14f), (0.12f, 0.14f), (0.2f, 0.34f), (-0.2f, 0.34f))
            .Box(Hex("#8D6A3A"), 0f, 0.16f, 0.3f, 0.06f, 0.03f)
            .Disc(Hex("#A47F48"), 0.02f, -0.14f, 0.17f)
            .Text(Gold, 0.02f, -0.14f, 0.3f, "$")
            .Disc(Shine, -0.2f, 0f, 0.04f)
            .Recipe;
    }

    /// <summary>
    /// Only a count of 1 gives the single large bar; any other value gives the pile of three.
    /// </summary>
    private static SpriteRecipe Bars(int count)
    {
        var s = new Sketch();
        (float X, float Y)[] spots = count == 1 ? [(0f, -0.04f)] : [(-0.2f, -0.18f), (0.2f, -0.18f), (0f, 0.12f)];
        // Here w is half the width of a bar's base, while h is its full height. In the pile the
        // lower bars are centred at -0.2 and 0.2 with w = 0.2, so they just meet at x = 0, and the
        // third bar sits over that seam.
        float w = count == 1 ? 0.4f : 0.2f;
        float h = count == 1 ? 0.36f : 0.26f;
        foreach ((float x, float y) in spots)
        {
            float bottom = y - h * 0.5f;
            float top = y + h * 0.5f;
            // Every corner is a fraction of w and h, so both sizes keep the same shape. The single
            // bar has its base from -0.4 to 0.4 and its top from -0.264 to 0.264. The face stops
            // 30% of the height below the top, and the light strip fills the part from 24% to 8%
            // below it, leaving dark lines between them.
            s.Poly(GoldDeep, (x - w, bottom), (x + w, bottom), (x + w * 0.66f, top), (x - w * 0.66f, top))
                .Poly(Gold, (x - w * 0.8f, bottom + h * 0.12f), (x + w * 0.8f, bottom + h * 0.12f), (x + w * 0.56f, top - h * 0.3f), (x - w * 0.56f, top - h * 0.3f))
                .Poly(GoldLight, (x - w * 0.62f, top - h * 0.08f), (x + w * 0.62f, top - h * 0.08f), (x + w * 0.54f, top - h * 0.24f), (x - w * 0.54f, top - h * 0.24f))
                .Line(Shine, x - w * 0.5f, bottom + h * 0.3f, x - w * 0.2f, bottom + h * 0.3f, h * 0.07f);
        }
        return s.Recipe;
    }

    /// <summary>
    /// The dark outline is widest at y = 0.12, where the line across marks the edge between the
    /// crown of the stone and its point. That line is drawn last so that it runs over both the
    /// inner facet and the highlight.
    /// </summary>
    private static SpriteRecipe Gem(Color deep, Color light) => new Sketch()
        .Poly(deep, (-0.42f, 0.12f), (-0.24f, 0.36f), (0.24f, 0.36f), (0.42f, 0.12f), (0f, -0.42f))
        .Poly(light, (-0.24f, 0.12f), (-0.12f, 0.3f), (0.12f, 0.3f), (0.24f, 0.12f), (0f, -0.26f))
        .Poly(Shine, (-0.12f, 0.3f), (0.02f, 0.3f), (-0.12f, 0.12f), (-0.24f, 0.12f))
        .Line(deep, -0.42f, 0.12f, 0.42f, 0.12f, 0.02f)
        .Recipe;

    /// <summary>
    /// The band's centre line peaks at y = 0.18, and the setting covers it from 0.11 to 0.21; the
    /// stone follows, so its lower tip overlaps the setting.
    /// </summary>
    private static SpriteRecipe Ring() => new Sketch()
        .Ring(GoldDeep, 0f, -0.12f, 0.3f, 0.09f)
        .Arc(GoldLight, 0f, -0.12f, 0.26f, 120f, 200f, 0.025f)
        .Box(GoldDeep, 0f, 0.16f, 0.2f, 0.1f, 0.02f)
        .Poly(Hex("#7FD6F5"), (-0.16f, 0.22f), (-0.08f, 0.36f), (0.08f, 0.36f), (0.16f, 0.22f), (0f, 0.12f))
        .Poly(Shine, (-0.08f, 0.34f), (0f, 0.34f), (-0.06f, 0.22f), (-0.12f, 0.22f))
        .Star(Color.White, 0.22f, 0.36f, 4, 0.07f, 0.02f)
        .Recipe;

    private static SpriteRecipe Necklace()
    {
        var s = new Sketch().Arc(Hex("#B0A89C"), 0f, 0.3f, 0.38f, 190f, 350f, 0.02f);
        // The inclusive bound gives eleven beads, 15.6 degrees apart from 192 to 348, on the same
        // circle as the string. Bead 5 falls at 270 degrees, the lowest point (0, -0.08), where
        // the pendant drawn afterwards hides it.
        for (int i = 0; i <= 10; i++)
        {
            float a = (192f + i * 156f / 10f) * Mathf.Deg2Rad;
            float x = MathF.Cos(a) * 0.38f;
            float y = 0.3f + MathF.Sin(a) * 0.38f;
            s.Disc(Hex("#D9D2C5"), x, y, 0.06f).Disc(Hex("#FBF8F2"), x - 0.012f, y + 0.012f, 0.04f);
        }
        // A disc and a triangle in one colour join into a drop; the smaller red pair repeats this
        // inside, leaving a gold border.
        return s.Poly(GoldDeep, (-0.14f, -0.12f), (0.14f, -0.12f), (0f, -0.44f))
            .Disc(GoldDeep, 0f, -0.12f, 0.14f)
            .Disc(Hex("#D81B60"), 0f, -0.13f, 0.11f)
            .Poly(Hex("#D81B60"), (-0.1f, -0.17f), (0.1f, -0.17f), (0f, -0.38f))
            .Disc(Shine, -0.04f, -0.09f, 0.035f)
            .Recipe;
    }

    /// <summary>
    /// The gold shape is an inset copy of the dark one, so a change to a spike must be made in
    /// both, and in the ball 0.02 above its tip. The band comes after them to cover their lower
    /// edge.
    /// </summary>
    private static SpriteRecipe Crown() => new Sketch()
        .Poly(GoldDeep, (-0.4f, -0.22f), (0.4f, -0.22f), (0.44f, 0.26f), (0.2f, 0.04f), (0f, 0.36f), (-0.2f, 0.04f), (-0.44f, 0.26f))
        .Poly(Gold, (-0.34f, -0.18f), (0.34f, -0.18f), (0.38f, 0.16f), (0.2f, -0.02f), (0f, 0.26f), (-0.2f, -0.02f), (-0.38f, 0.16f))
        .Box(GoldDeep, 0f, -0.27f, 0.84f, 0.12f, 0.03f)
        .Disc(Hex("#E53935"), 0f, -0.27f, 0.045f).Disc(Hex("#1E88E5"), -0.24f, -0.27f, 0.035f).Disc(Hex("#43A047"), 0.24f, -0.27f, 0.035f)
        .Disc(GoldLight, -0.44f, 0.28f, 0.05f).Disc(GoldLight, 0f, 0.38f, 0.05f).Disc(GoldLight, 0.44f, 0.28f, 0.05f)
        .Recipe;

    /// <summary>
    /// The left handle sweeps from 90 to 270 degrees and the right one from -90 to 90, so each
    /// bulges away from the cup.
    /// </summary>
    private static SpriteRecipe Trophy() => new Sketch()
        .Arc(GoldDeep, -0.26f, 0.2f, 0.12f, 90f, 270f, 0.06f)
        .Arc(GoldDeep, 0.26f, 0.2f, 0.12f, -90f, 90f, 0.06f)
        .Poly(Gold, (-0.28f, 0.38f), (0.28f, 0.38f), (0.22f, 0.06f), (0.06f, -0.08f), (-0.06f, -0.08f), (-0.22f, 0.06f))
        .Box(GoldDeep, 0f, -0.14f, 0.1f, 0.16f)
        .Box(GoldDeep, 0f, -0.26f, 0.36f, 0.08f, 0.02f)
        .Box(Hex("#6D4C41"), 0f, -0.38f, 0.5f, 0.14f, 0.03f)
        .Box(GoldLight, 0f, -0.38f, 0.2f, 0.05f, 0.01f)
        .Star(GoldLight, 0f, 0.2f, 5, 0.1f, 0.045f)
        .Line(Shine, -0.18f, 0.32f, -0.14f, 0.12f, 0.03f)
        .Recipe;

    private static SpriteRecipe Chest()
    {
        Color wood = Hex("#8D5524");
        // The same value as GoldDeep but held apart, so a change to one leaves the other as it is.
        Color band = Hex("#C98A0E");
        // The treasure is drawn before the box, whose front then hides the lower part of the
        // coins, so they seem to lie inside.
        return new Sketch()
            .Disc(Gold, -0.16f, 0.12f, 0.1f).Disc(Gold, 0.02f, 0.16f, 0.1f).Disc(Gold, 0.18f, 0.12f, 0.1f)
            .Poly(Hex("#D81B60"), (0.04f, 0.3f), (0.12f, 0.3f), (0.14f, 0.22f), (0.08f, 0.16f), (0.02f, 0.22f))
            .Box(wood, 0f, -0.18f, 0.8f, 0.46f, 0.05f)
            .Box(Hex("#A86A35"), 0f, 0.0f, 0.8f, 0.12f, 0.04f)
            .Box(band, -0.26f, -0.18f, 0.07f, 0.46f).Box(band, 0.26f, -0.18f, 0.07f, 0.46f)
            .Box(band, 0f, -0.06f, 0.14f, 0.16f, 0.03f)
            .Disc(Hex("#4E2C0E"), 0f, -0.07f, 0.025f)
            .Star(Color.White, -0.28f, 0.24f, 4, 0.07f, 0.02f)
            .Recipe;
    }

    private static SpriteRecipe ShiningStar()
    {
        var s = new Sketch();
        for (int i = 0; i < 8; i++)
        {
            // Angles start at 22.5 degrees and step by 45, ending at 337.5, so the eight rays are
            // evenly spread and none points straight up or sideways.
            float a = (22.5f + i * 45f) * Mathf.Deg2Rad;
            s.Line(GoldLight, MathF.Cos(a) * 0.36f, MathF.Sin(a) * 0.36f, MathF.Cos(a) * 0.47f, MathF.Sin(a) * 0.47f, 0.04f);
        }
        return s.Star(GoldDeep, 0f, -0.01f, 5, 0.4f, 0.18f)
            .Star(Gold, 0f, -0.01f, 5, 0.33f, 0.15f)
            .Star(GoldLight, -0.03f, 0.02f, 5, 0.14f, 0.06f)
            .Recipe;
    }
}
