/*
 * Draws the icons in code and files them in SpriteLibrary under the names held as constants.
 * Register runs through all of them: simple icons are sketched in place, the others come from a
 * private method that returns a finished recipe. Shapes are laid down in call order, so a later
 * one covers an earlier one. Coordinates are centred on 0,0 with y upwards, and a picture spans
 * roughly -0.5 to 0.5. Lightning and CoinFace are whole pictures set into others at a smaller
 * scale.
 */
using Brightvale.Platform;
using static Brightvale.Scenes.PictureTone;
using static Brightvale.Scenes.UiPalette;

namespace Brightvale.Scenes;

/// <summary>
/// The icons of the interface's buttons, drawn as little pictures in white with one accent each, so they read on any
/// button face at a glance.
/// </summary>
public static class KitIcons
{
    /// <summary>
    /// Screens ask for an icon by these names, and Register pairs each one with its drawing. A new
    /// name needs a line there as well.
    /// </summary>
    public const string Settings = "kit/icon_settings";
    public const string Tasks = "kit/icon_tasks";
    public const string Report = "kit/icon_report";
    public const string Epic = "kit/icon_epic";
    public const string Advertise = "kit/icon_advertise";
    public const string Magazine = "kit/icon_magazine";
    public const string Wheel = "kit/icon_wheel";
    public const string Bus = "kit/icon_bus";
    public const string Bench = "kit/icon_bench";
    public const string Shop = "kit/icon_shop";
    public const string ShopAlert = "kit/icon_shop_alert";
    public const string BenchAlert = "kit/icon_bench_alert";
    public const string RestroomAlert = "kit/icon_restroom_alert";
    public const string Double = "kit/icon_double";
    public const string Earn = "kit/icon_earn";
    public const string Plus = "kit/icon_plus";
    public const string Level = "kit/icon_level";
    public const string Unlock = "kit/icon_unlock";
    public const string Gift = "kit/icon_gift";
    public const string Close = "kit/icon_close";
    public const string Back = "kit/icon_back";
    public const string Forward = "kit/icon_forward";
    public const string Lock = "kit/icon_lock";

    /// <summary>
    /// Plain white, unlike the cream UiPalette.Paper: a member of this class wins over one brought
    /// in by using static, so Paper means white throughout these drawings.
    /// </summary>
    private static readonly Color Paper = Color.White;
    private static readonly Color Line = Hex("#2B3350");
    private static readonly Color Sky = Hex("#BFE6FF");
    private static readonly Color Purple = Hex("#8E5BD9");
    private static readonly Color Bolt = Hex("#FFD43B");

    /// <summary>
    /// Must run before a screen looks up one of these icons, as the names stand for nothing in the
    /// library until then.
    /// </summary>
    public static void Register()
    {
        SpriteLibrary.Register(Settings, Gear());
        SpriteLibrary.Register(Tasks, Clipboard());
        SpriteLibrary.Register(Report, Chart());
        SpriteLibrary.Register(Epic, Card());
        SpriteLibrary.Register(Advertise, Megaphone());
        SpriteLibrary.Register(Magazine, Cover());
        SpriteLibrary.Register(Wheel, SpinWheel());
        SpriteLibrary.Register(Bus, BusSide());
        SpriteLibrary.Register(Bench, FastBench());
        SpriteLibrary.Register(Shop, FastShop());
        SpriteLibrary.Register(ShopAlert, Storefront());
        // The bench stands in the middle here, at shift 0, since no bolt shares the picture as it
        // does in FastBench.
        SpriteLibrary.Register(BenchAlert, BenchSide(new Sketch(), 0f).Recipe);
        SpriteLibrary.Register(RestroomAlert, RestroomDoor());
        // The darker ring goes over the coin and the text comes last, so neither is hidden by the
        // gold disc.
        SpriteLibrary.Register(Double, new Sketch().Disc(Gold, 0f, 0f, 0.4f).Ring(GoldDeep, 0f, 0f, 0.36f, 0.06f).Text(Line, 0f, -0.01f, 0.5f, "x2").Recipe);
        SpriteLibrary.Register(Earn, CoinsRising());
        SpriteLibrary.Register(Plus, new Sketch().Box(Paper, 0f, 0f, 0.56f, 0.16f, 0.5f).Box(Paper, 0f, 0f, 0.16f, 0.56f, 0.5f).Recipe);
        // The larger, darker star goes first, and what the smaller one leaves uncovered is its
        // rim.
        SpriteLibrary.Register(Level, new Sketch().Star(GoldDeep, 0f, -0.02f, 5, 0.5f, 0.26f).Star(Gold, 0f, -0.01f, 5, 0.42f, 0.22f).Recipe);
        SpriteLibrary.Register(Unlock, new Sketch().Poly(Paper, (0f, 0.32f), (0.3f, 0.02f), (0.12f, 0.02f), (0.12f, -0.3f), (-0.12f, -0.3f), (-0.12f, 0.02f), (-0.3f, 0.02f)).Recipe);
        SpriteLibrary.Register(Gift, Present());
        // Both strokes share the point (-0.14, 0), the tip of the arrowhead. Forward is the same
        // drawing with the sign of x turned round, so change the two together.
        SpriteLibrary.Register(Back, new Sketch().Line(Paper, 0.1f, 0.26f, -0.14f, 0f, 0.14f).Line(Paper, -0.14f, 0f, 0.1f, -0.26f, 0.14f).Recipe);
        SpriteLibrary.Register(Forward, new Sketch().Line(Paper, -0.1f, 0.26f, 0.14f, 0f, 0.14f).Line(Paper, 0.14f, 0f, -0.1f, -0.26f, 0.14f).Recipe);
        // The arc is centred at y 0.08, just above the top edge of the body at -0.12 + 0.19 =
        // 0.07, so the shackle's feet meet the body. The keyhole comes last to lie over it.
        SpriteLibrary.Register(Lock, new Sketch()
            .Arc(Paper, 0f, 0.08f, 0.16f, 0f, 180f, 0.08f)
            .Box(Paper, 0f, -0.12f, 0.5f, 0.38f, 0.12f)
            .Box(Line, 0f, -0.1f, 0.07f, 0.16f, 0.5f)
            .Recipe);
        SpriteLibrary.Register(Close, new Sketch().Line(Paper, -0.22f, -0.22f, 0.22f, 0.22f, 0.14f).Line(Paper, -0.22f, 0.22f, 0.22f, -0.22f, 0.14f).Recipe);
    }

    private static SpriteRecipe Gear()
    {
        var gear = new Sketch();
        // Eight teeth 45 degrees apart close the circle, from 0 to 315; another count needs
        // another step.
        for (int i = 0; i < 8; i++) Tooth(gear, i * 45f);
        // The radius runs along the middle of the band, so the ring spans 0.16 to 0.34 and covers
        // the inner ends of the teeth, which begin at 0.28.
        return gear.Ring(Paper, 0f, 0f, 0.25f, 0.18f).Recipe;
    }

    private static void Tooth(Sketch sketch, float degrees)
    {
        // At turns a point given along and across the tooth by the tooth's angle. At 90 degrees
        // the cosine is 0 and the sine 1, so (0.44, 0.075) lands at (-0.075, 0.44), at the top of
        // the gear. The tooth narrows from 0.2 at its root to 0.15 at its tip.
        float a = degrees * Mathf.Deg2Rad;
        (float c, float s) = (MathF.Cos(a), MathF.Sin(a));
        (float X, float Y) At(float along, float across) => (c * along - s * across, s * along + c * across);
        sketch.Poly(Paper, At(0.28f, -0.1f), At(0.44f, -0.075f), At(0.44f, 0.075f), At(0.28f, 0.1f));
    }

    /// <summary>
    /// Each tick is two strokes that share a corner. The second row is the first moved down by
    /// 0.26, tick and line alike.
    /// </summary>
    private static SpriteRecipe Clipboard() => new Sketch()
        .Box(Paper, 0f, -0.04f, 0.6f, 0.76f, 0.08f)
        .Box(Gold, 0f, 0.33f, 0.3f, 0.14f, 0.05f)
        .Line(Green, -0.18f, 0.08f, -0.1f, 0f, 0.06f).Line(Green, -0.1f, 0f, 0.02f, 0.16f, 0.06f)
        .Box(Line, 0.14f, 0.08f, 0.16f, 0.05f, 0.5f)
        .Line(Green, -0.18f, -0.18f, -0.1f, -0.26f, 0.06f).Line(Green, -0.1f, -0.26f, 0.02f, -0.1f, 0.06f)
        .Box(Line, 0.14f, -0.18f, 0.16f, 0.05f, 0.5f)
        .Recipe;

    /// <summary>
    /// The three bars share a foot at -0.29, for example 0.06 - 0.35 for the gold one. To make a
    /// bar taller, raise its centre by half of what is added, or it sinks through the base line.
    /// </summary>
    private static SpriteRecipe Chart() => new Sketch()
        .Box(Paper, -0.22f, -0.14f, 0.16f, 0.3f, 0.05f)
        .Box(Paper, 0f, -0.04f, 0.16f, 0.5f, 0.05f)
        .Box(Gold, 0.22f, 0.06f, 0.16f, 0.7f, 0.05f)
        .Box(Paper, 0f, -0.33f, 0.72f, 0.06f, 0.5f)
        .Recipe;

    /// <summary>
    /// The purple face is 0.1 smaller than the card both ways, which leaves a white border of 0.05
    /// all round.
    /// </summary>
    private static SpriteRecipe Card() => new Sketch()
        .Box(Paper, 0f, 0f, 0.6f, 0.8f, 0.1f)
        .Box(Purple, 0f, 0f, 0.5f, 0.7f, 0.08f)
        .Star(Gold, 0f, 0.03f, 5, 0.24f, 0.11f)
        .Box(Gold, 0f, -0.25f, 0.3f, 0.05f, 0.5f)
        .Recipe;

    /// <summary>
    /// Angle 0 points right, so arcs from -50 to 50 and -45 to 45 open away from the horn's mouth.
    /// They share a centre and differ in radius, as spreading waves do.
    /// </summary>
    private static SpriteRecipe Megaphone() => new Sketch()
        .Poly(Paper, (-0.3f, 0.1f), (0.22f, 0.34f), (0.22f, -0.34f), (-0.3f, -0.1f))
        .Box(Paper, -0.32f, 0f, 0.12f, 0.26f, 0.3f)
        .Box(Paper, -0.16f, -0.2f, 0.1f, 0.24f, 0.4f)
        .Arc(Gold, 0.28f, 0f, 0.14f, -50f, 50f, 0.05f)
        .Arc(Gold, 0.28f, 0f, 0.24f, -45f, 45f, 0.05f)
        .Recipe;

    private static SpriteRecipe Cover() => new Sketch()
        .Box(Paper, 0f, 0f, 0.6f, 0.78f, 0.06f)
        .Box(Alert, 0f, 0.26f, 0.6f, 0.2f, 0.06f)
        .Text(Paper, 0f, 0.26f, 0.2f, "NEWS")
        .Star(Gold, 0f, -0.05f, 5, 0.17f, 0.08f)
        .Box(Line, 0f, -0.28f, 0.4f, 0.05f, 0.5f)
        .Recipe;

    private static SpriteRecipe SpinWheel()
    {
        var wheel = new Sketch().Disc(Paper, 0f, -0.02f, 0.44f);
        Color[] slices = [Alert, Gold, Blue, Green, Purple, Bright];
        // A band as thick as twice its radius reaches the centre: 0.19 with thickness 0.38 spans 0
        // to 0.38, a full wedge. Six wedges of 60 degrees close the circle, so the step must
        // change with the number of colours. The disc beneath has radius 0.44 and shows as a white
        // rim of 0.06.
        for (int i = 0; i < slices.Length; i++) wheel.Arc(slices[i], 0f, -0.02f, 0.19f, i * 60f, i * 60f + 60f, 0.38f);
        // The hub covers the point where the wedges meet, and the pointer comes last, its tip at
        // 0.3 reaching over the coloured part.
        return wheel.Disc(Paper, 0f, -0.02f, 0.08f)
            .Poly(Line, (-0.09f, 0.5f), (0.09f, 0.5f), (0f, 0.3f))
            .Recipe;
    }

    /// <summary>
    /// The wheels are centred at -0.2, the body's lower edge, so half of each hangs below it.
    /// </summary>
    private static SpriteRecipe BusSide() => new Sketch()
        .Box(Gold, 0f, 0.04f, 0.84f, 0.48f, 0.12f)
        .Box(Sky, -0.22f, 0.12f, 0.2f, 0.18f, 0.04f)
        .Box(Sky, 0.02f, 0.12f, 0.2f, 0.18f, 0.04f)
        .Box(Sky, 0.28f, 0.1f, 0.16f, 0.24f, 0.04f)
        .Box(GoldDeep, 0f, -0.1f, 0.84f, 0.06f, 0.5f)
        .Disc(Line, -0.22f, -0.2f, 0.1f).Disc(Paper, -0.22f, -0.2f, 0.04f)
        .Disc(Line, 0.22f, -0.2f, 0.1f).Disc(Paper, 0.22f, -0.2f, 0.04f)
        .Recipe;

    /// <summary>
    /// The bench moves left by 0.08 to make room for the half-size bolt at the upper right.
    /// </summary>
    private static SpriteRecipe FastBench() => BenchSide(new Sketch(), -0.08f).Inset(Lightning(), 0.28f, 0.2f, 0.5f).Recipe;

    /// <summary>
    /// Adds to the sketch it is given and returns it, so the caller can go on drawing or take the
    /// recipe. Every part is placed from x and moves with it; the legs start at -0.12, where the
    /// seat ends.
    /// </summary>
    private static Sketch BenchSide(Sketch sketch, float x) => sketch
        .Box(Paper, x, 0.12f, 0.64f, 0.1f, 0.3f)
        .Box(Paper, x, -0.06f, 0.7f, 0.12f, 0.3f)
        .Box(Paper, x - 0.24f, -0.24f, 0.08f, 0.24f, 0.3f)
        .Box(Paper, x + 0.24f, -0.24f, 0.08f, 0.24f, 0.3f);

    /// <summary>
    /// The handle's arc is centred on the bag's top edge, -0.08 + 0.26 = 0.18. Bag, handle and
    /// stripe share x -0.06, so they must move together.
    /// </summary>
    private static SpriteRecipe FastShop() => new Sketch()
        .Box(Paper, -0.06f, -0.08f, 0.56f, 0.52f, 0.08f)
        .Arc(Paper, -0.06f, 0.18f, 0.14f, 0f, 180f, 0.07f)
        .Box(Blue, -0.06f, -0.1f, 0.2f, 0.04f, 0.5f)
        .Inset(Lightning(), 0.28f, 0.2f, 0.5f)
        .Recipe;

    /// <summary>A little shop under a striped awning, its door and window, the same white as the bench and the restroom.</summary>
    private static SpriteRecipe Storefront()
    {
        var shop = new Sketch()
            .Box(Paper, 0f, -0.12f, 0.62f, 0.44f, 0.06f)
            .Box(Sky, -0.14f, -0.06f, 0.2f, 0.16f, 0.2f)
            .Box(Blue, 0.13f, -0.2f, 0.16f, 0.28f, 0.2f);
        // Stripes 0.18 wide at steps of 0.18 touch without a gap and run from -0.36 to 0.36, past
        // the walls at 0.31.
        for (int i = 0; i < 4; i++) shop.Box(i % 2 == 0 ? Alert : Paper, -0.27f + i * 0.18f, 0.2f, 0.18f, 0.18f, 0.1f);
        // A disc half a stripe wide in radius sits on each stripe's lower edge, 0.2 - 0.09 = 0.11,
        // and makes the scalloped hem. The colour test must match the loop above.
        for (int i = 0; i < 4; i++) shop.Disc(i % 2 == 0 ? Alert : Paper, -0.27f + i * 0.18f, 0.11f, 0.09f);
        return shop.Recipe;
    }

    /// <summary>A restroom door with its sign, the same white as the shop and the bench.</summary>
    private static SpriteRecipe RestroomDoor() => new Sketch()
        .Box(Paper, 0f, -0.04f, 0.5f, 0.7f, 0.1f)
        .Box(Sky, 0f, 0.14f, 0.38f, 0.2f, 0.3f)
        .Text(Blue, 0f, 0.14f, 0.2f, "WC")
        .Disc(Line, 0.14f, -0.12f, 0.04f)
        .Recipe;

    /// <summary>
    /// The bright bolt lies inside the dark one, which shows as its outline. The points go round
    /// the shape in order; swapping two would cross its edges.
    /// </summary>
    private static SpriteRecipe Lightning() => new Sketch()
        .Poly(GoldDeep, (0.1f, 0.48f), (-0.28f, -0.04f), (0f, -0.04f), (-0.12f, -0.48f), (0.3f, 0.1f), (0.02f, 0.1f))
        .Poly(Bolt, (0.07f, 0.4f), (-0.22f, 0f), (0.04f, 0f), (-0.06f, -0.38f), (0.24f, 0.06f), (-0.02f, 0.06f))
        .Recipe;

    /// <summary>
    /// The second coin overlaps the first because it is set in later. The arrow is symmetrical
    /// about x 0.3.
    /// </summary>
    private static SpriteRecipe CoinsRising() => new Sketch()
        .Inset(CoinFace(), -0.12f, -0.16f, 0.62f)
        .Inset(CoinFace(), 0.04f, 0.02f, 0.62f)
        .Poly(Green, (0.3f, 0.44f), (0.48f, 0.18f), (0.37f, 0.18f), (0.37f, -0.2f), (0.23f, -0.2f), (0.23f, 0.18f), (0.12f, 0.18f))
        .Recipe;

    /// <summary>
    /// The face sits 0.02 above the centre of the rim, so the rim is 0.09 thick below and 0.05
    /// above, which gives the coin some depth.
    /// </summary>
    private static SpriteRecipe CoinFace() => new Sketch()
        .Disc(GoldDeep, 0f, 0f, 0.5f)
        .Disc(Gold, 0f, 0.02f, 0.43f)
        .Text(GoldDeep, 0f, 0.02f, 0.5f, "$")
        .Recipe;

    /// <summary>
    /// The lid is darker and wider than the box, and overlaps its top. The ribbon follows both so
    /// that it crosses them, from -0.37 to 0.33.
    /// </summary>
    private static SpriteRecipe Present() => new Sketch()
        .Box(Alert, 0f, -0.1f, 0.64f, 0.5f, 0.06f)
        .Box(Alert * 0.85f, 0f, 0.2f, 0.74f, 0.16f, 0.06f)
        .Box(Gold, 0f, -0.02f, 0.12f, 0.7f, 0f)
        .Oval(Gold, -0.12f, 0.34f, 0.13f, 0.08f, 30f)
        .Oval(Gold, 0.12f, 0.34f, 0.13f, 0.08f, -30f)
        .Recipe;
}
