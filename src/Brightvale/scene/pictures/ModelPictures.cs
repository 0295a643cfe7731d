/*
 * Builds the drawings of a barn and of a restroom hut as lists of shapes. For compares the name
 * exactly and runs just the matching arm, so a call builds one new recipe through a new Sketch,
 * and an unknown name gives null. Both builders add shapes from back to front, because later
 * shapes cover earlier ones, so the order of the chained calls is part of the picture.
 */
using Brightvale.Platform;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.Scenes;

/// <summary>Model pictures under "Image/": the shops' building and the restroom buildings at their three model steps.</summary>
public static class ModelPictures
{
    private static readonly Color Ground = Hex("#8BC34A");

    /// <summary>The picture of an "Image/" name, or null for a name this folder has no picture for.</summary>
    public static SpriteRecipe? For(string name) => name switch
    {
        "NO_1_1_Farm" => Farm(),
        "toilet_1" => RestroomHouse(1, Hex("#1E88E5")),
        "toilet_2" => RestroomHouse(2, Hex("#1E88E5")),
        "toilet_3" => RestroomHouse(3, Hex("#1E88E5")),
        "toilet_b_1_d" => RestroomHouse(1, Hex("#43A047")),
        "toilet_b_2_d" => RestroomHouse(2, Hex("#43A047")),
        "toilet_b_3_d" => RestroomHouse(3, Hex("#43A047")),
        _ => null,
    };

    private static SpriteRecipe Farm()
    {
        Color red = Hex("#C62828");
        Color trim = Color.White;
        // The silo goes in before the barn, so the roof's right eave at 0.3 overlaps the silo,
        // whose left side is at 0.25.
        return new Sketch()
            .Oval(Ground, 0f, -0.4f, 0.48f, 0.08f)
            .Box(Hex("#B0BEC5"), 0.34f, -0.06f, 0.18f, 0.62f, 0.02f)
            .Disc(Hex("#90A4AE"), 0.34f, 0.25f, 0.09f)
            .Poly(Hex("#8E1B1B"), (-0.44f, 0.06f), (-0.3f, 0.3f), (0f, 0.42f), (0.22f, 0.3f), (0.3f, 0.06f))
            .Box(red, -0.07f, -0.14f, 0.66f, 0.46f)
            .Box(trim, -0.07f, -0.22f, 0.26f, 0.3f, 0f, 0.025f)
            .Line(trim, -0.19f, -0.36f, 0.05f, -0.08f, 0.025f)
            .Line(trim, -0.19f, -0.08f, 0.05f, -0.36f, 0.025f)
            .Box(Hex("#FFE082"), -0.07f, 0.2f, 0.14f, 0.1f, 0.01f)
            .Box(trim, -0.07f, 0.2f, 0.14f, 0.1f, 0.01f, 0.02f)
            .Recipe;
    }

    /// <summary>A restroom hut that widens and gains a sign and flowers with each step, roofed in its kind's colour.</summary>
    private static SpriteRecipe RestroomHouse(int step, Color roof)
    {
        // The wall's foot stays at -0.34 and the hut grows up and outward: step 1 gives width 0.56
        // and top 0.02, step 3 gives 0.84 and 0.14. The roof's 0.06 overhang then reaches 0.48,
        // just inside the picture's edge at 0.5.
        float width = 0.42f + step * 0.14f;
        float height = 0.3f + step * 0.06f;
        float top = -0.34f + height;
        var s = new Sketch()
            .Oval(Ground, 0f, -0.4f, 0.48f, 0.08f)
            .Box(Hex("#FFF3E0"), 0f, -0.34f + height * 0.5f, width, height)
            .Poly(roof, (-width * 0.5f - 0.06f, top), (width * 0.5f + 0.06f, top), (width * 0.3f, top + 0.16f), (-width * 0.3f, top + 0.16f))
            .Box(Hex("#6D4C41"), 0f, -0.34f + 0.13f, 0.14f, 0.26f, 0.02f)
            .Box(roof, 0f, top - 0.08f, 0.2f, 0.09f, 0.02f)
            .Text(Color.White, 0f, top - 0.08f, 0.09f, "WC");
        // Window positions follow the width: 0.21 from the middle at step 2, 0.252 at step 3.
        if (step >= 2)
        {
            s.Box(Hex("#81D4FA"), -width * 0.3f, -0.12f, 0.1f, 0.1f, 0.01f).Box(Hex("#81D4FA"), width * 0.3f, -0.12f, 0.1f, 0.1f, 0.01f);
        }
        if (step == 3)
        {
            foreach (float x in new[] { -0.4f, -0.3f, 0.3f, 0.4f })
            {
                s.Disc(Hex("#F06292"), x, -0.34f, 0.035f).Disc(Hex("#FFEB3B"), x, -0.34f, 0.012f);
            }
        }
        return s.Recipe;
    }
}
