/*
 * Draws the report pictures in code and puts them into the sprite library under fixed names.
 * Register must run before those names can be resolved there; other code, such as the management
 * screen's layout, refers to a picture only by its name.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.UI;

/// <summary>The reports page's pictures: its header on the management screen, and the medals of its top three rows, best first.</summary>
public static class ReportPictures
{
    public const string Header = "report/header";

    public static readonly string[] Medals = ["report/medal_1", "report/medal_2", "report/medal_3"];

    /// <summary>
    /// Matched to Medals by position, so a medal added there needs a colour here, or Register runs
    /// past the end of this array.
    /// </summary>
    private static readonly Color[] MedalColors = [new(1f, 0.78f, 0.16f), new(0.78f, 0.80f, 0.84f), new(0.80f, 0.52f, 0.28f)];

    public static void Register()
    {
        SpriteLibrary.Register(Header, BuildingPictures.Tile(Hex("#64B5F6"), RisingChart()));
        for (int i = 0; i < Medals.Length; i++)
        {
            // The coloured disc is smaller than the white one, which stays visible as a rim. The
            // numeral is the index plus one, so entry 0 shows "1".
            SpriteLibrary.Register(Medals[i], new SpriteRecipe()
                .Circle(Color.White, 0.5f)
                .Circle(MedalColors[i], 0.42f)
                .Glyph(Color.White, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 0.5f));
        }
    }

    /// <summary>A sheet of paper with three rising bars and the arrow of the revenue climbing over them.</summary>
    private static SpriteRecipe RisingChart()
    {
        Color ink = Hex("#37474F");
        Color arrow = Hex("#E53935");
        // Shapes are laid down from back to front, the grey sheet first as a shadow. Each bar's
        // centre is its height halved above -0.34, so all three stand on the axis: -0.24 - 0.1,
        // -0.17 - 0.17 and -0.09 - 0.25.
        return new Sketch()
            .Box(Hex("#B0BEC5"), 0.02f, -0.02f, 0.8f, 0.88f, 0.06f)
            .Box(Color.White, 0f, 0f, 0.8f, 0.88f, 0.06f)
            .Line(ink, -0.3f, -0.34f, 0.32f, -0.34f, 0.03f)
            .Line(ink, -0.3f, -0.34f, -0.3f, 0.34f, 0.03f)
            .Box(Hex("#FFC933"), -0.16f, -0.24f, 0.13f, 0.2f, 0.02f)
            .Box(Hex("#66BB6A"), 0.02f, -0.17f, 0.13f, 0.34f, 0.02f)
            .Box(Hex("#42A5F5"), 0.2f, -0.09f, 0.13f, 0.5f, 0.02f)
            .Line(arrow, -0.24f, -0.02f, -0.06f, 0.1f, 0.05f)
            .Line(arrow, -0.06f, 0.1f, 0.04f, 0.04f, 0.05f)
            .Line(arrow, 0.04f, 0.04f, 0.22f, 0.26f, 0.05f)
            .Poly(arrow, (0.3f, 0.36f), (0.13f, 0.3f), (0.26f, 0.18f))
            .Recipe;
    }
}
