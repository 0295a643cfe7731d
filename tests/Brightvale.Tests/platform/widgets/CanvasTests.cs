/*
 * Checks how the canvas maps to the window and what it puts in its draw list. Each test builds a
 * small widget tree through WidgetScene and then reads the canvas's conversions or the items and
 * clips of BuildDrawList. Rectangles are in canvas units, 720 by 1280 with y up, unless they have
 * gone through CanvasToScreen.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class CanvasTests
{
    /// <summary>
    /// The scale is the smaller of width / 720 and height / 1280, and the space left over is split
    /// evenly. For 1000 by 1280 that is 1, with (1000 - 720) / 2 = 140 on each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.75f, 0f, 0f)]
    [InlineData(720, 1280, 1f, 0f, 0f)]
    [InlineData(1000, 1280, 1f, 140f, 0f)]
    [InlineData(720, 1400, 1f, 0f, 60f)]
    public void The_canvas_scales_uniformly_into_the_window_and_is_centred(int width, int height, float scale, float offsetX, float offsetY)
    {
        var scene = new WidgetScene(width, height);
        // Centred at (360 + 100, 640 - 200) = (460, 440), so its lower left corner is (360, 400).
        Image button = WidgetScene.Image(scene.Panel("Panel"), "Button", new Vector2(100f, -200f), new Vector2(200f, 80f));

        Assert.Equal(scale, scene.Canvas.Scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), scene.Canvas.Offset);
        Rect onScreen = scene.Canvas.CanvasToScreen(button.RectTransform!.CanvasRect);
        Assert.Equal(offsetX + 360f * scale, onScreen.X, 2);
        Assert.Equal(offsetY + 400f * scale, onScreen.Y, 2);
        Assert.Equal(200f * scale, onScreen.Width, 2);
        Vector2 screenCentre = new(offsetX + 460f * scale, offsetY + 440f * scale);
        Assert.Equal(new Vector2(460f, 440f), scene.Canvas.ScreenToCanvas(screenCentre));
        Assert.True(scene.Canvas.TryPress(screenCentre));
    }

    [Fact]
    public void Panels_draw_in_child_order_each_object_before_its_children_and_hidden_ones_not_at_all()
    {
        var scene = new WidgetScene();
        RectTransform main = scene.Panel("MainScreen");
        RectTransform goods = scene.Panel("GoodsScreen");
        WidgetScene.Image(goods, "Goods_Back", Vector2.Zero, new Vector2(100f, 100f));
        WidgetScene.Image(main, "Main_Back", Vector2.Zero, new Vector2(100f, 100f));
        Image child = WidgetScene.Image(main, "Main_Front", Vector2.Zero, new Vector2(100f, 100f));
        WidgetScene.Image(child.RectTransform!, "Main_Front_Badge", Vector2.Zero, new Vector2(10f, 10f));
        Image faded = WidgetScene.Image(main, "Faded", Vector2.Zero, new Vector2(10f, 10f));
        // Fully transparent, so it is expected to be missing from the list although its object is
        // active.
        faded.Color = Color.White.WithAlpha(0f);
        // Hiding and showing a panel again must not move it in the order; only its place among its
        // siblings counts.
        goods.SceneObject.SetActive(false);
        goods.SceneObject.SetActive(true);

        string[] order = scene.Canvas.BuildDrawList().Items.Select(i => i.Graphic.Name).ToArray();
        Assert.Equal(["Main_Back", "Main_Front", "Main_Front_Badge", "Goods_Back"], order);

        main.SceneObject.SetActive(false);
        Assert.Equal(["Goods_Back"], scene.Canvas.BuildDrawList().Items.Select(i => i.Graphic.Name));
    }

    [Fact]
    public void Widgets_outside_a_list_are_left_out_and_those_inside_carry_its_clip()
    {
        var scene = new WidgetScene();
        scene.List(scene.Panel("Panel"), 6);

        DrawList list = scene.Canvas.BuildDrawList();

        string[] drawn = list.Items.Select(i => i.Graphic.Name).ToArray();
        Assert.Equal(["List", "Row_0", "Row_1", "Row_2"], drawn);
        // The first item is the list's own picture, which lies outside the clip it sets for its
        // rows.
        Assert.All(list.Items.Skip(1), i => Assert.Equal(new Rect(160f, 490f, 400f, 300f), list.Clips[i.Clip]));
    }

    [Fact]
    public void Clips_of_nested_lists_are_cut_by_the_outer_ones()
    {
        var scene = new WidgetScene();
        Image outer = WidgetScene.Image(scene.Panel("Panel"), "Outer", Vector2.Zero, new Vector2(200f, 200f));
        outer.SceneObject.AddComponent<RectMask>();
        Image inner = WidgetScene.Image(outer.RectTransform!, "Inner", new Vector2(100f, 0f), new Vector2(200f, 100f));
        inner.SceneObject.AddComponent<RectMask>();
        WidgetScene.Image(inner.RectTransform!, "Deep", Vector2.Zero, new Vector2(50f, 50f));

        DrawList list = scene.Canvas.BuildDrawList();

        DrawItem deep = list.Items.Single(i => i.Graphic.Name == "Deep");
        // Outer spans x 260 to 460 and y 540 to 740, Inner x 360 to 560 and y 590 to 690; what
        // they share is 100 by 100 from (360, 590). Deep is centred on the clip's right edge, so
        // half of it shows and it stays in the list.
        Assert.Equal(new Rect(360f, 590f, 100f, 100f), list.Clips[deep.Clip]);
    }
}
