/*
 * Builds the whole gallery in two window sizes of the same shape, then checks what is drawn and
 * that clicks by path reach the right widgets.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class WidgetGalleryTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    public void Every_widget_kind_draws_and_answers_at_both_window_sizes(int width, int height)
    {
        var scene = new WidgetScene(width, height);
        WidgetGallery.Build(scene.Root);
        scene.Canvas.Refresh();

        DrawList list = scene.Canvas.BuildDrawList();
        Assert.Contains(list.Items, i => i.Graphic is Text);
        Assert.Contains(list.Items, i => i.Graphic is Image { FillMethod: FillMethod.Radial });
        Assert.Contains(list.Items, i => i.Graphic.Name == "Row_1");
        // Rows start 90 apart from 10, so row 8 begins at 640, far below the 330-high view, and is
        // left out of the draw list.
        Assert.DoesNotContain(list.Items, i => i.Graphic.Name == "Row_8");

        scene.Driver.Click("Gallery_Canvas/Buy_Button");
        Assert.Equal("Bought", scene.Driver.TextOf("Gallery_Canvas/Status"));
        Assert.Throws<InvalidOperationException>(() => scene.Driver.Click("Gallery_Canvas/Locked_Button"));
        // Row 2 spans 100 to 180, inside the view, so it can be clicked without scrolling.
        scene.Driver.Click("Gallery_Canvas/Shop_List/Content/Row_2/Go_Button");
        Assert.Equal("Opened shop 2", scene.Driver.TextOf("Gallery_Canvas/Status"));
    }
}
