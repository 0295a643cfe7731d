using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.UI;

/// <summary>The tutorial's pictures: the guide's face, the tapping finger, the glow round the hole and the two mask pictures.</summary>
public static class TutorialPictures
{
    public const string Avatar = "tutorial/avatar";
    public const string Finger = "tutorial/finger";
    public const string Glow = "tutorial/glow";
    public const string GoodsRowsMask = "tutorial/goods_rows_mask";
    public const string FacilityListMask = "tutorial/facility_list_mask";

    /// <summary>The dim of the click mask and of the mask pictures.</summary>
    public static readonly Color Dim = new(0.04f, 0.06f, 0.14f, 0.62f);

    private static readonly Color Skin = Hex("#FFD3A8");
    private static readonly Color Hair = Hex("#6B3E1F");
    private static readonly Color Cap = Hex("#F04E3E");
    private static readonly Color Ink = Hex("#2B3350");
    private static readonly Color Glove = Color.White;
    private static readonly Color GoldGlow = Hex("#FFD54A");

    /// <summary>The goods screen's speed and capacity rows, as fractions of the canvas (left, bottom, width, height).</summary>
    public static readonly Rect GoodsRowsWindow = new(0.05f, 0.215f, 0.9f, 0.3f);

    /// <summary>The management screen's list of facility cards.</summary>
    public static readonly Rect FacilityListWindow = new(0.05f, 0.16f, 0.9f, 0.58f);

    public static void Register()
    {
        SpriteLibrary.Register(Avatar, Face());
        SpriteLibrary.Register(Finger, Hand());
        SpriteLibrary.Register(Glow, new SpriteRecipe()
            .RoundedRect(GoldGlow.WithAlpha(0.35f), 0.12f, outline: 0.09f)
            .RoundedRect(GoldGlow, 0.12f, new Rect(0.03f, 0.03f, 0.94f, 0.94f), outline: 0.035f));
        SpriteLibrary.Register(GoodsRowsMask, Window(GoodsRowsWindow));
        SpriteLibrary.Register(FacilityListMask, Window(FacilityListWindow));
    }

    /// <summary>The guide: a cheerful shopkeeper in a red cap on a blue disc.</summary>
    private static SpriteRecipe Face()
    {
        var s = new Sketch();
        s.Disc(Hex("#4C8FE0"), 0f, 0f, 0.5f)
            .Ring(Color.White, 0f, 0f, 0.48f, 0.04f)
            .Oval(Hair, 0f, 0.02f, 0.3f, 0.32f)
            .Oval(Skin, 0f, -0.04f, 0.26f, 0.27f)
            .Disc(Skin, -0.27f, -0.04f, 0.06f)
            .Disc(Skin, 0.27f, -0.04f, 0.06f)
            .Poly(Cap, (-0.3f, 0.14f), (0.3f, 0.14f), (0.22f, 0.34f), (-0.22f, 0.34f))
            .Box(Cap, 0.08f, 0.13f, 0.5f, 0.06f, 0.03f)
            .Disc(Color.White, 0f, 0.3f, 0.05f)
            .Disc(Ink, -0.1f, 0f, 0.035f)
            .Disc(Ink, 0.1f, 0f, 0.035f)
            .Disc(Hex("#FF9E9E"), -0.16f, -0.1f, 0.04f)
            .Disc(Hex("#FF9E9E"), 0.16f, -0.1f, 0.04f)
            .Line(Ink, -0.09f, -0.14f, 0f, -0.18f, 0.025f)
            .Line(Ink, 0f, -0.18f, 0.09f, -0.14f, 0.025f);
        return s.Recipe;
    }

    /// <summary>A gloved hand pointing up, its fingertip at the top middle of the picture.</summary>
    private static SpriteRecipe Hand()
    {
        var s = new Sketch();
        // The outline first, a little larger, then the glove over it.
        foreach ((Color c, float grow) in new[] { (Ink, 0.035f), (Glove, 0f) })
        {
            s.Line(c, 0f, 0.4f, 0f, 0.02f, 0.16f + grow * 2f);
            s.Line(c, 0.12f, 0.06f, 0.12f, -0.06f, 0.14f + grow * 2f);
            s.Line(c, 0.24f, 0.02f, 0.24f, -0.1f, 0.13f + grow * 2f);
            s.Line(c, -0.13f, -0.02f, -0.2f, 0.08f, 0.12f + grow * 2f);
            s.Box(c, 0.07f, -0.18f, 0.42f + grow * 2f, 0.34f + grow * 2f, 0.12f);
            s.Box(c, 0.07f, -0.4f, 0.3f + grow * 2f, 0.14f + grow, 0.04f);
        }
        s.Box(Hex("#4C8FE0"), 0.07f, -0.42f, 0.3f, 0.1f, 0.03f);
        s.Line(Hex("#D5DAE6"), 0.06f, 0.0f, 0.06f, -0.12f, 0.02f);
        s.Line(Hex("#D5DAE6"), 0.18f, -0.04f, 0.18f, -0.16f, 0.02f);
        return s.Recipe;
    }

    /// <summary>A dim over the whole canvas but a framed window, so the eye goes to what the text speaks of.</summary>
    private static SpriteRecipe Window(Rect w) => new SpriteRecipe()
        .RoundedRect(Dim, 0f, new Rect(0f, 0f, 1f, w.Y))
        .RoundedRect(Dim, 0f, new Rect(0f, w.Y + w.Height, 1f, 1f - w.Y - w.Height))
        .RoundedRect(Dim, 0f, new Rect(0f, w.Y, w.X, w.Height))
        .RoundedRect(Dim, 0f, new Rect(w.X + w.Width, w.Y, 1f - w.X - w.Width, w.Height))
        .RoundedRect(GoldGlow, 0.04f, w, outline: 0.012f);
}
