/*
 * Registers one sprite per medal: a white disc, a smaller coloured disc that leaves a white rim,
 * and the place number.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The medals of the reports page's top three rows, best first.</summary>
public static class ReportSprites
{
    public static readonly string[] Medals = ["report/medal_1", "report/medal_2", "report/medal_3"];

    private static readonly Color[] MedalColors = [new(1f, 0.78f, 0.16f), new(0.78f, 0.80f, 0.84f), new(0.80f, 0.52f, 0.28f)];

    public static void Register()
    {
        // Names and colours pair by index, so both arrays need equal length; index 0 gives the
        // number 1.
        for (int i = 0; i < Medals.Length; i++)
        {
            SpriteLibrary.Register(Medals[i], new SpriteRecipe()
                .Circle(Color.White, 0.5f)
                .Circle(MedalColors[i], 0.42f)
                .Glyph(Color.White, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 0.5f));
        }
    }
}
