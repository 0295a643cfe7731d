/*
 * Names the contest screen's sprites and draws them in code. Register builds a recipe for each
 * name and stores it in SpriteLibrary, while the layout passes around only the names, so Register
 * has to run before those sprites are looked up. Digit makes the key both for registering and for
 * use, which keeps the two in step.
 */
using System.Globalization;
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.UI;

/// <summary>
/// The contest result's pictures: the rank digits, the badges (the rank sound goes by their names "upflag",
/// "downflag", "1", "2" and "3"), the video mark of a free join and the arrows that page between magazines.
/// </summary>
public static class ContestScreenPictures
{
    public const string Folder = "rank/";
    public const string Rise = Folder + "upflag";
    public const string Fall = Folder + "downflag";
    public const string First = Folder + "1";
    public const string Second = Folder + "2";
    public const string Third = Folder + "3";
    public const string Mask = Folder + "mask";
    public const string Video = Folder + "video";
    public const string Left = Folder + "left";
    public const string Right = Folder + "right";

    private static readonly Color Ink = Hex("#2B3350");

    /// <summary>The picture of a rank digit 0 to 9.</summary>
    public static string Digit(int d) => Folder + "digit" + d.ToString(CultureInfo.InvariantCulture);

    public static void Register()
    {
        for (int d = 0; d < 10; d++)
        {
            // The digit is drawn twice: first in brown, shifted 0.03 right and down, then in gold
            // on top, so the brown shows as a shadow.
            SpriteLibrary.Register(Digit(d), new Sketch()
                .Text(Hex("#7A4F00"), 0.03f, -0.03f, 1f, d.ToString(CultureInfo.InvariantCulture))
                .Text(UiPalette.Gold, 0f, 0f, 1f, d.ToString(CultureInfo.InvariantCulture)).Recipe);
        }
        SpriteLibrary.Register(Rise, Flag(Hex("#43A047"), up: true));
        SpriteLibrary.Register(Fall, Flag(Hex("#E53935"), up: false));
        SpriteLibrary.Register(First, Medal(Hex("#FFC83A"), "1"));
        SpriteLibrary.Register(Second, Medal(Hex("#CFD8DC"), "2"));
        SpriteLibrary.Register(Third, Medal(Hex("#D7925B"), "3"));
        SpriteLibrary.Register(Mask, new Sketch().Disc(Hex("#90A4AE"), 0f, 0f, 0.42f).Box(Color.White, 0f, 0f, 0.4f, 0.12f, 0.06f).Recipe);
        SpriteLibrary.Register(Video, new Sketch()
            .Box(Hex("#E53935"), 0f, 0f, 0.9f, 0.64f, 0.16f)
            .Poly(Color.White, (-0.12f, 0.18f), (0.2f, 0f), (-0.12f, -0.18f)).Recipe);
        SpriteLibrary.Register(Left, new Sketch().Poly(Color.White, (-0.3f, 0f), (0.2f, 0.3f), (0.2f, -0.3f)).Recipe);
        SpriteLibrary.Register(Right, new Sketch().Poly(Color.White, (0.3f, 0f), (-0.2f, 0.3f), (-0.2f, -0.3f)).Recipe);
    }

    private static SpriteRecipe Flag(Color color, bool up)
    {
        // Flips the arrow by its heights alone: the tip is at 0.28 for a rise and at -0.28 for a
        // fall, while points at height 0 stay put.
        float s = up ? 1f : -1f;
        return new Sketch()
            .Disc(color, 0f, 0f, 0.46f)
            .Poly(Color.White, (0f, 0.28f * s), (0.24f, 0f), (0.09f, 0f), (0.09f, -0.26f * s), (-0.09f, -0.26f * s), (-0.09f, 0f), (-0.24f, 0f))
            .Recipe;
    }

    /// <summary>
    /// Later shapes cover earlier ones: crossed ribbons, a darker disc of radius 0.34, then the
    /// medal's disc of 0.29, which leaves a rim of 0.05 under the number.
    /// </summary>
    private static SpriteRecipe Medal(Color color, string place) => new Sketch()
        .Poly(Hex("#3F6FD1"), (-0.22f, 0.5f), (-0.02f, 0.5f), (0.1f, 0.05f), (-0.1f, 0.05f))
        .Poly(Hex("#E53935"), (0.22f, 0.5f), (0.02f, 0.5f), (-0.1f, 0.05f), (0.1f, 0.05f))
        .Disc(color * 0.75f, 0f, -0.14f, 0.34f)
        .Disc(color, 0f, -0.14f, 0.29f)
        .Text(Ink, 0f, -0.15f, 0.4f, place)
        .Recipe;
}
