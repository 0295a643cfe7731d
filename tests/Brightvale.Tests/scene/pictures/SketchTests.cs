/*
 * Paints sketches to 64 by 64 RGBA bytes and checks the pixels. One test draws each kind of shape
 * twice, through Inset and directly at the final place and size, and compares the two; the other
 * samples single pixels of an oval and an arc.
 */
using Brightvale.Desktop.Widgets;
using Brightvale.Platform;
using Brightvale.Scenes;

namespace Brightvale.Tests.Scene;

public class SketchTests
{
    private static byte[] Paint(SpriteRecipe recipe) => SpriteRasterizer.Rasterize(recipe, 64, 64, null);

    public static TheoryData<string> Kinds => new() { "box", "outline", "disc", "ring", "poly", "line" };

    /// <summary>
    /// Offsets and sizes all scale by s: for (0.2, -0.15, 0.5) the box gets position (0.25, -0.2)
    /// and size 0.3 by 0.15, which is where Inset must put the one drawn for (0, 0, 1).
    /// </summary>
    private static Sketch Draw(string kind, float x, float y, float s) => kind switch
    {
        "box" => new Sketch().Box(Color.White, x + 0.1f * s, y - 0.1f * s, 0.6f * s, 0.3f * s, 0.1f * s),
        "outline" => new Sketch().Box(Color.White, x, y, 0.6f * s, 0.8f * s, 0.1f * s, 0.08f * s),
        "disc" => new Sketch().Disc(Color.White, x + 0.2f * s, y, 0.25f * s),
        "ring" => new Sketch().Ring(Color.White, x, y + 0.1f * s, 0.3f * s, 0.1f * s),
        "poly" => new Sketch().Poly(Color.White, (x - 0.3f * s, y - 0.2f * s), (x + 0.4f * s, y - 0.2f * s), (x, y + 0.4f * s)),
        _ => new Sketch().Line(Color.White, x - 0.3f * s, y - 0.3f * s, x + 0.3f * s, y + 0.2f * s, 0.1f * s),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_inset_picture_lands_where_the_same_shape_drawn_there_would(string kind)
    {
        byte[] inset = Paint(new Sketch().Inset(Draw(kind, 0f, 0f, 1f).Recipe, 0.2f, -0.15f, 0.5f).Recipe);
        byte[] direct = Paint(Draw(kind, 0.2f, -0.15f, 0.5f).Recipe);

        Assert.True(inset.Zip(direct, (a, b) => Math.Abs(a - b)).Max() <= 2);
        // Two blank pictures would match as well, so something must be painted.
        Assert.Contains(inset, value => value > 200);
    }

    [Fact]
    public void An_oval_and_an_arc_span_their_radii()
    {
        byte[] oval = Paint(new Sketch().Oval(Color.White, 0f, 0f, 0.4f, 0.2f).Recipe);
        byte[] arc = Paint(new Sketch().Arc(Color.White, 0f, 0f, 0.3f, 0f, 180f, 0.1f).Recipe);
        byte Alpha(byte[] rgba, int x, int yFromTop) => rgba[(yFromTop * 64 + x) * 4 + 3];

        // A unit is 64 pixels, so the oval's radii are 25.6 and 12.8: 22 to the right is inside,
        // 16 up is outside. The arc's 0.3 gives 19.2, painted in the upper half only.
        Assert.Equal(255, Alpha(oval, 32 + 22, 32));
        Assert.Equal(0, Alpha(oval, 32, 32 - 16));
        Assert.Equal(255, Alpha(arc, 32, 32 - 19));
        Assert.Equal(0, Alpha(arc, 32, 32 + 19));
        Assert.Equal(0, Alpha(arc, 32, 32));
    }
}
