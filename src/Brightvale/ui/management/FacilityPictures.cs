using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.UI;

/// <summary>Facility card icons under "facility/": a restroom and a bench, finer at each model step, grey while not built.</summary>
public static class FacilityPictures
{
    private static readonly Color Wood = Hex("#B0703C");
    private static readonly Color WoodDark = Hex("#7A4A24");
    private static readonly Color Iron = Hex("#455A64");
    private static readonly Color Porcelain = Hex("#F5F7FA");
    private static readonly Color Edge = Hex("#90A4AE");

    /// <summary>The picture of a "facility/" name, or null for a name this folder has no picture for.</summary>
    public static SpriteRecipe? For(string name) => name switch
    {
        "wash1" => Restroom(1),
        "wash2" => Restroom(2),
        "wash3" => Restroom(3),
        "gray_wash" => Greyed(Restroom(1)),
        "bench1" => Bench(1),
        "bench2" => Bench(2),
        "bench3" => Bench(3),
        "gray_bench" => Greyed(Bench(1)),
        _ => null,
    };

    /// <summary>A toilet on a tiled wall: the wall at step 2, a gold seat and sparkles at step 3.</summary>
    public static SpriteRecipe Restroom(int step)
    {
        var s = new Sketch();
        if (step >= 2)
        {
            Color tile = step == 3 ? Hex("#B3E5FC") : Hex("#CFE8F3");
            s.Box(tile, 0f, 0.08f, 0.9f, 0.76f, 0.08f);
            for (int i = -1; i <= 1; i++) s.Line(Color.White, -0.44f, 0.08f + i * 0.22f, 0.44f, 0.08f + i * 0.22f, 0.015f);
            for (int i = -1; i <= 1; i++) s.Line(Color.White, i * 0.22f, -0.3f, i * 0.22f, 0.46f, 0.015f);
        }
        Color seat = step == 3 ? Hex("#FFC933") : Edge;
        s.Box(Edge, 0.08f, 0.15f, 0.36f, 0.38f, 0.05f)
            .Box(Porcelain, 0.08f, 0.16f, 0.32f, 0.34f, 0.04f)
            .Box(Edge, 0.08f, 0.26f, 0.1f, 0.04f, 0.02f)
            .Poly(Porcelain, (-0.18f, -0.14f), (0.08f, -0.14f), (0.02f, -0.42f), (-0.12f, -0.42f))
            .Box(Edge, -0.05f, -0.43f, 0.26f, 0.05f, 0.02f)
            .Oval(seat, -0.09f, -0.06f, 0.3f, 0.1f)
            .Oval(Porcelain, -0.09f, -0.05f, 0.24f, 0.07f)
            .Oval(Hex("#81D4FA"), -0.09f, -0.05f, 0.17f, 0.045f);
        if (step == 3)
        {
            s.Star(Hex("#FFC933"), -0.3f, 0.3f, 4, 0.1f, 0.03f).Star(Color.White, 0.34f, -0.2f, 4, 0.08f, 0.025f);
        }
        return s.Recipe;
    }

    /// <summary>A park bench: planks on legs, a back rest at step 2, cushions and a lamp at step 3.</summary>
    public static SpriteRecipe Bench(int step)
    {
        var s = new Sketch();
        if (step == 3)
        {
            s.Line(Iron, 0.38f, -0.4f, 0.38f, 0.36f, 0.04f)
                .Disc(Hex("#FFF59D"), 0.38f, 0.36f, 0.09f)
                .Box(Iron, 0.38f, 0.44f, 0.14f, 0.04f, 0.02f);
        }
        if (step >= 2)
        {
            s.Line(Iron, -0.3f, -0.02f, -0.3f, 0.28f, 0.05f).Line(Iron, 0.22f, -0.02f, 0.22f, 0.28f, 0.05f)
                .Box(Wood, -0.04f, 0.24f, 0.72f, 0.09f, 0.03f)
                .Box(Wood, -0.04f, 0.1f, 0.72f, 0.09f, 0.03f);
        }
        s.Line(Iron, -0.32f, -0.1f, -0.36f, -0.38f, 0.05f).Line(Iron, 0.24f, -0.1f, 0.28f, -0.38f, 0.05f)
            .Box(WoodDark, -0.04f, -0.1f, 0.8f, 0.1f, 0.03f)
            .Box(Wood, -0.04f, -0.05f, 0.8f, 0.08f, 0.03f);
        if (step == 3)
        {
            s.Box(Hex("#E53935"), -0.22f, 0.02f, 0.26f, 0.08f, 0.04f).Box(Hex("#1E88E5"), 0.12f, 0.02f, 0.26f, 0.08f, 0.04f);
        }
        return s.Recipe;
    }
}
