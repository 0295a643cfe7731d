/*
 * Paints sprite recipes into byte arrays and checks single pixels. Rasterize returns four bytes a
 * pixel, red, green, blue and alpha, with the top row first, while a recipe's Rect counts y
 * upwards from the bottom.
 */
using Brightvale.Desktop.Widgets;
using Brightvale.Platform;

namespace Brightvale.Tests.Desktop;

[Collection("Statics")]
public class SpriteRasterizerTests
{
    /// <summary>
    /// For width 40, the pixel at x 20, y 20 is number 820, so its alpha is byte 3283.
    /// </summary>
    private static byte Alpha(byte[] rgba, int width, int x, int yFromTop) => rgba[(yFromTop * width + x) * 4 + 3];

    [Fact]
    public void A_circle_is_solid_inside_clear_outside_and_soft_only_at_its_edge()
    {
        var recipe = new SpriteRecipe().Circle(new Color(1f, 0f, 0f), 0.5f);

        byte[] rgba = SpriteRasterizer.Rasterize(recipe, 40, 40, null);

        Assert.Equal(255, Alpha(rgba, 40, 20, 20));
        Assert.Equal((byte)255, rgba[(20 * 40 + 20) * 4]);
        Assert.Equal(0, Alpha(rgba, 40, 0, 0));
        // The circle just touches the left border here, so the pixel is partly covered.
        Assert.InRange(Alpha(rgba, 40, 0, 20), 1, 254);
    }

    [Fact]
    public void A_rounded_rectangle_keeps_its_corner_radius_on_a_wide_sprite_and_layers_paint_in_order()
    {
        var recipe = new SpriteRecipe()
            .RoundedRect(new Color(0f, 0f, 1f), 0.5f)
            .RoundedRect(new Color(0f, 1f, 0f), 0f, new Rect(0.5f, 0f, 0.5f, 1f));

        byte[] rgba = SpriteRasterizer.Rasterize(recipe, 200, 40, null);

        Assert.Equal(0, Alpha(rgba, 200, 0, 0));
        Assert.Equal(255, Alpha(rgba, 200, 20, 20));
        // The radius is half the height, 20 pixels, so the top edge is already straight at x 30. A
        // radius taken from the width would leave this pixel clear.
        Assert.Equal(255, Alpha(rgba, 200, 30, 1));
        Assert.Equal((byte)255, rgba[(20 * 200 + 50) * 4 + 2]);
        // The green layer covers x 100 to 199 with square corners, so it fills the corner that the
        // blue layer beneath leaves clear.
        Assert.Equal((byte)255, rgba[(0 * 200 + 199) * 4 + 1]);
    }

    [Fact]
    public void Rows_start_at_the_top()
    {
        var recipe = new SpriteRecipe().RoundedRect(Color.White, 0f, new Rect(0f, 0.5f, 1f, 0.5f));

        byte[] rgba = SpriteRasterizer.Rasterize(recipe, 10, 10, null);

        // The rectangle is the upper half, y 0.5 to 1, which becomes rows 0 to 4.
        Assert.Equal(255, Alpha(rgba, 10, 5, 1));
        Assert.Equal(0, Alpha(rgba, 10, 5, 8));
    }

    [Theory]
    [InlineData(BaseSprites.Panel)]
    [InlineData(BaseSprites.Button)]
    [InlineData(BaseSprites.RoundButton)]
    [InlineData(BaseSprites.Coin)]
    [InlineData(BaseSprites.Gem)]
    [InlineData(BaseSprites.Star)]
    [InlineData(BaseSprites.Arrow)]
    [InlineData(BaseSprites.Ring)]
    [InlineData(BaseSprites.BarFill)]
    [InlineData(BaseSprites.Close)]
    [InlineData(BaseSprites.Check)]
    public void Every_base_sprite_paints_something_at_its_middle_row(string name)
    {
        Sprite sprite = SpriteLibrary.Get(name)!;

        byte[] rgba = SpriteRasterizer.Rasterize(sprite.Recipe, 64, 48, null);

        // One nearly opaque pixel in the row is enough, as a shape such as a ring may be open in
        // the middle.
        Assert.Contains(Enumerable.Range(0, 64), x => Alpha(rgba, 64, x, 24) > 200);
    }
}
