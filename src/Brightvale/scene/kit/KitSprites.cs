/*
 * Registers the shared pictures of the interface in SpriteLibrary and tells which picture belongs
 * to a button style. ButtonOf and RoundOf serve both sides: Register files the looks under the
 * names they give, and WidgetKit asks for them by the same names. Register has to run before
 * widgets show these pictures. Recipes are layered in call order, with sizes as fractions of the
 * picture and y upwards.
 */
using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Scenes.UiPalette;

namespace Brightvale.Scenes;

/// <summary>
/// The pictures every screen is made of: frames, pills, buttons in their looks, tabs, badges, rings and bars. Their
/// colours are baked in, so images show them with a white tint; rings and bar fills are white and take the image's colour.
/// </summary>
public static class KitSprites
{
    public const string Frame = "kit/frame";
    public const string Pill = "kit/pill";
    /// <summary>
    /// Taken from ButtonPressFeedback, so the bright picture goes by one name in both classes.
    /// </summary>
    public const string ButtonBright = ButtonPressFeedback.BrightPicture;
    public const string ButtonBlue = "kit/button_blue";
    public const string ButtonGreen = "kit/button_green";
    public const string ButtonGrey = "kit/button_grey";
    public const string RoundBright = "kit/round_bright";
    public const string RoundBlue = "kit/round_blue";
    public const string RoundGreen = "kit/round_green";
    public const string RoundGrey = "kit/round_grey";
    public const string TabOn = "kit/tab_on";
    public const string TabOff = "kit/tab_off";
    public const string Badge = "kit/badge";
    public const string Ring = "kit/ring";
    public const string RingTrack = "kit/ring_track";
    public const string BarTrack = "kit/bar_track";
    public const string BarFill = "kit/bar_fill";
    public const string Bubble = "kit/bubble";

    /// <summary>
    /// Grey is the fallback, so a style added to the enum looks grey until it gets its own case
    /// here and in RoundOf.
    /// </summary>
    public static string ButtonOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Bright => ButtonBright,
        ButtonStyle.Blue => ButtonBlue,
        ButtonStyle.Green => ButtonGreen,
        _ => ButtonGrey,
    };

    public static string RoundOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Bright => RoundBright,
        ButtonStyle.Blue => RoundBlue,
        ButtonStyle.Green => RoundGreen,
        _ => RoundGrey,
    };

    public static void Register()
    {
        // The outline repeats the corner radius of the fill so that the two follow the same edge.
        // UiPalette is spelled out because Frame alone means the name constant above.
        SpriteLibrary.Register(Frame, new SpriteRecipe()
            .RoundedRect(Paper, 0.06f)
            .RoundedRect(UiPalette.Frame, 0.06f, outline: 0.025f));
        // A corner of 0.5 rounds the ends fully.
        SpriteLibrary.Register(Pill, new SpriteRecipe()
            .RoundedRect(Shade, 0.5f)
            .RoundedRect(Color.White.WithAlpha(0.22f), 0.5f, outline: 0.06f));
        SpriteLibrary.Register(Bubble, new SpriteRecipe()
            .RoundedRect(Paper, 0.25f)
            .RoundedRect(UiPalette.Frame, 0.25f, outline: 0.05f));
        (ButtonStyle Style, Color Face, Color Lip)[] looks =
            [(ButtonStyle.Bright, Bright, BrightLip), (ButtonStyle.Blue, Blue, BlueLip), (ButtonStyle.Green, Green, GreenLip), (ButtonStyle.Grey, Grey, GreyLip)];
        // One pass files both shapes of a style from the same two colours. A style missing from
        // the table would get no picture of its own.
        foreach ((ButtonStyle style, Color face, Color lip) in looks)
        {
            SpriteLibrary.Register(ButtonOf(style), Button(face, lip));
            SpriteLibrary.Register(RoundOf(style), Round(face, lip));
        }
        // The second rectangle has square corners and fills the lower half, so only the top
        // corners stay round and the tab meets the page below without a notch.
        SpriteLibrary.Register(TabOn, new SpriteRecipe()
            .RoundedRect(Paper, 0.3f)
            .RoundedRect(Paper, 0f, new Rect(0f, 0f, 1f, 0.5f)));
        // Built like TabOn but 0.9 high, so a tab that is not chosen stands a tenth lower. The
        // square part is again half of that height, 0.45.
        SpriteLibrary.Register(TabOff, new SpriteRecipe()
            .RoundedRect(FrameLight, 0.3f, new Rect(0f, 0f, 1f, 0.9f))
            .RoundedRect(FrameLight, 0f, new Rect(0f, 0f, 1f, 0.45f)));
        // The red disc leaves a white rim of 0.5 - 0.4 = 0.1, which is 6 units on a badge 60 wide.
        SpriteLibrary.Register(Badge, new SpriteRecipe()
            .Circle(Color.White, 0.5f)
            .Circle(Alert, 0.4f));
        // Has the same radius and width as RingTrack, so the filling ring covers its track
        // exactly; change both together.
        SpriteLibrary.Register(Ring, new SpriteRecipe().Ring(Color.White, 0.45f, 0.1f));
        SpriteLibrary.Register(RingTrack, new SpriteRecipe().Ring(Shade, 0.45f, 0.1f));
        SpriteLibrary.Register(BarTrack, new SpriteRecipe()
            .RoundedRect(Shade, 0.5f)
            .RoundedRect(Color.White.WithAlpha(0.22f), 0.5f, outline: 0.1f));
        SpriteLibrary.Register(BarFill, new SpriteRecipe()
            .RoundedRect(Color.White, 0.5f)
            .RoundedRect(Color.White.WithAlpha(0.35f), 0.5f, new Rect(0.04f, 0.55f, 0.92f, 0.3f)));
    }

    // A face over a darker lip along its lower edge, with a soft shine on top: it reads as something to press.
    private static SpriteRecipe Button(Color face, Color lip) => new SpriteRecipe()
        .RoundedRect(lip, 0.32f)
        .RoundedRect(face, 0.32f, new Rect(0f, 0.1f, 1f, 0.9f))
        .RoundedRect(Color.White.WithAlpha(0.28f), 0.5f, new Rect(0.07f, 0.64f, 0.86f, 0.2f));

    // A white rim keeps a round button apart from whatever part of the street lies under it.
    private static SpriteRecipe Round(Color face, Color lip) => new SpriteRecipe()
        .Circle(Color.White, 0.5f)
        .Circle(lip, 0.45f)
        .Circle(face, 0.41f, new Vector2(0.5f, 0.535f))
        .Circle(Color.White.WithAlpha(0.25f), 0.16f, new Vector2(0.38f, 0.7f));
}
