/*
 * Draws the magazine pictures on request from a number in their name. For parses the number,
 * ForNumber picks the kind of picture and reduces the number to a grade from 1 to 3, and the
 * drawing methods take their colour from that grade. Names that are not numbers, and numbers
 * outside the scheme, give null instead of an error.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.UI;

/// <summary>
/// Pictures under "Magazine/", named by number: for the three grades of magazine a background (1 to 3), a cover
/// (10, 20, 30), a lit star (11 to 13) and an unlit star (100, 200, 300), each grade in its own colour.
/// </summary>
public static class MagazinePictures
{
    private static readonly Color[] Grades = [Hex("#26A69A"), Hex("#7E57C2"), Hex("#E53935")];
    private static readonly Color Paper = Hex("#FFFDF7");
    private static readonly Color Gold = Hex("#FFC933");

    /// <summary>The picture of a "Magazine/" name, or null for a number this folder has no picture for.</summary>
    public static SpriteRecipe? For(string name) => int.TryParse(name, out int number) ? ForNumber(number) : null;

    /// <summary>
    /// The number holds both kind and grade: 20 is the cover of grade 2, 12 its lit star and 200
    /// its unlit one. A number such as 15 matches nothing.
    /// </summary>
    private static SpriteRecipe? ForNumber(int number) => number switch
    {
        >= 1 and <= 3 => Background(number),
        10 or 20 or 30 => Cover(number / 10),
        >= 11 and <= 13 => LitStar(number - 10),
        100 or 200 or 300 => UnlitStar(number / 100),
        _ => null,
    };

    /// <summary>
    /// Grades count from 1 and the array from 0. There is no range check here; ForNumber lets only
    /// 1 to 3 through.
    /// </summary>
    private static Color GradeColor(int grade) => Grades[grade - 1];

    private static SpriteRecipe Background(int grade)
    {
        Color color = GradeColor(grade);
        var s = new Sketch()
            .Box(color, 0f, 0f, 1f, 1f, 0.08f)
            .Box(Color.Lerp(color, Color.White, 0.25f), 0f, 0f, 0.9f, 0.9f, 0.06f);
        // A 4 × 4 grid from -0.33 to 0.33 in steps of 0.22. Only places with an even index sum get
        // a star, which gives a chequered pattern of eight.
        for (int i = 0; i < 4; i++)
        {
            for (int j = 0; j < 4; j++)
            {
                if ((i + j) % 2 == 0) s.Star(Color.White.WithAlpha(0.22f), -0.33f + i * 0.22f, -0.33f + j * 0.22f, 5, 0.06f, 0.025f);
            }
        }
        return s.Recipe;
    }

    /// <summary>A glossy cover: masthead, cover picture, headline lines and the grade in a corner seal.</summary>
    private static SpriteRecipe Cover(int grade)
    {
        Color color = GradeColor(grade);
        Color deep = color * 0.7f;
        // Painted from back to front, beginning with a translucent shadow shifted 0.03 right and
        // down from the paper; reordering the shapes would hide some of them.
        var s = new Sketch()
            .Box(Hex("#00000040"), 0.03f, -0.03f, 0.74f, 0.94f, 0.04f)
            .Box(Paper, 0f, 0f, 0.74f, 0.94f, 0.04f)
            .Box(color, 0f, 0.34f, 0.66f, 0.18f, 0.03f)
            .Box(Paper, -0.12f, 0.35f, 0.34f, 0.04f, 0.02f)
            .Box(Paper.WithAlpha(0.7f), -0.17f, 0.29f, 0.24f, 0.025f, 0.012f)
            .Box(Color.Lerp(color, Color.White, 0.55f), 0f, -0.02f, 0.66f, 0.42f, 0.03f)
            .Disc(Gold, 0.12f, 0.02f, 0.1f)
            .Poly(deep, (-0.33f, -0.23f), (-0.14f, 0.06f), (0.02f, -0.1f), (0.12f, -0.02f), (0.33f, -0.23f))
            .Box(deep, -0.08f, -0.32f, 0.5f, 0.04f, 0.02f)
            .Box(Hex("#B0BEC5"), -0.12f, -0.39f, 0.42f, 0.03f, 0.015f);
        // The seal comes after the page because it covers the masthead's corner and reaches 0.02
        // past the paper's right and top edges.
        s.Disc(Gold, 0.28f, 0.38f, 0.11f).Ring(Hex("#C98A0E"), 0.28f, 0.38f, 0.1f, 0.02f);
        return s.Text(Hex("#7A4F00"), 0.28f, 0.38f, 0.14f, grade.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Recipe;
    }

    private static SpriteRecipe LitStar(int grade) => new Sketch()
        .Star(GradeColor(grade) * 0.75f, 0f, -0.02f, 5, 0.5f, 0.23f)
        .Star(Gold, 0f, -0.02f, 5, 0.42f, 0.19f)
        .Star(Color.Lerp(Gold, GradeColor(grade), 0.35f), 0f, -0.02f, 5, 0.2f, 0.09f)
        .Disc(Color.White.WithAlpha(0.8f), -0.1f, 0.12f, 0.045f)
        .Recipe;

    /// <summary>
    /// Has the same centre and outer points as the lit star, so exchanging the two does not shift
    /// or resize it. A quarter of the grade's colour remains in the rim and a fifth in the face.
    /// </summary>
    private static SpriteRecipe UnlitStar(int grade) => new Sketch()
        .Star(Color.Lerp(GradeColor(grade), Hex("#37474F"), 0.75f), 0f, -0.02f, 5, 0.5f, 0.23f)
        .Star(Color.Lerp(GradeColor(grade), Hex("#78909C"), 0.8f), 0f, -0.02f, 5, 0.42f, 0.19f)
        .Recipe;
}
