/*
 * Checks where widgets end up on the canvas: by their own position, pivot, turn and scale, by
 * stretching, by layouts and by following an object in the street. Positions count from the
 * parent's centre with y up, and a panel's centre is (360, 640). Rectangles are worked out when
 * read, while layouts and followers do their work in the engine's tick, so a test ticks before it
 * reads their results. One layout test calls Arrange directly instead.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class RectTransformTests
{
    [Fact]
    public void Positions_count_from_the_parents_centre_with_y_up_through_turns_and_scales()
    {
        var scene = new WidgetScene();
        RectTransform parent = RectTransform.Create("Parent", scene.Panel("Panel").SceneObject, new Vector2(100f, 50f), new Vector2(300f, 200f));
        parent.Rotation = 90f;
        parent.Scale = new Vector2(2f, 2f);
        RectTransform child = RectTransform.Create("Child", parent.SceneObject, new Vector2(10f, 0f), new Vector2(20f, 20f));

        Assert.Equal(new Vector2(460f, 690f), parent.Position);
        // The child's (10, 0) is doubled to (20, 0) and turned by 90 degrees to (0, 20), then
        // added to the parent's (460, 690).
        AssertNear(new Vector2(460f, 710f), child.Position);
        AssertNear(new Vector2(child.Transform.Position.X, child.Transform.Position.Y), child.Position);
        Rect bounds = child.CanvasRect;
        AssertNear(new Vector2(40f, 40f), bounds.Size);

        child.Position = new Vector2(400f, 690f);
        // Setting Position undoes the parent's steps in reverse: (400, 690) is (-60, 0) from the
        // parent, turned back it is (0, 60), and halved it is (0, 30).
        AssertNear(new Vector2(0f, 30f), child.AnchoredPosition);
        AssertNear(new Vector2(400f, 690f), child.Position);
    }

    [Fact]
    public void The_pivot_is_the_point_placed_at_the_anchored_position()
    {
        var scene = new WidgetScene();
        RectTransform bar = RectTransform.Create("Bar", scene.Panel("Panel").SceneObject, new Vector2(-100f, 0f), new Vector2(200f, 40f));
        // The middle of the left edge is now what sits at 360 - 100 = 260, so the bar runs right
        // from there. With a centred pivot it would start at 160.
        bar.Pivot = new Vector2(0f, 0.5f);

        Assert.Equal(new Rect(260f, 620f, 200f, 40f), bar.CanvasRect);
    }

    [Fact]
    public void A_stretched_widget_follows_its_parent_less_its_margins()
    {
        var scene = new WidgetScene();
        RectTransform parent = RectTransform.Create("Parent", scene.Panel("Panel").SceneObject, Vector2.Zero, new Vector2(300f, 200f));
        RectTransform fill = RectTransform.Create("Fill", parent.SceneObject, Vector2.Zero, Vector2.One);
        fill.StretchToParent(left: 10f, right: 20f, top: 5f, bottom: 15f);

        Assert.Equal(new Vector2(270f, 180f), fill.Size);
        // The parent spans x 210 to 510 and y 540 to 740. The margins leave 300 - 10 - 20 = 270 by
        // 200 - 5 - 15 = 180, with the corner at (210 + 10, 540 + 15).
        Assert.Equal(new Rect(220f, 555f, 270f, 180f), fill.CanvasRect);

        // No tick follows: the margins are kept and the rectangle is worked out again from the
        // parent's new size.
        parent.Size = new Vector2(400f, 100f);
        Assert.Equal(new Rect(170f, 605f, 370f, 80f), fill.CanvasRect);
    }

    [Fact]
    public void A_layout_places_active_children_in_sibling_order_and_sizes_its_content()
    {
        var scene = new WidgetScene();
        RectTransform content = RectTransform.Create("Content", scene.Panel("Panel").SceneObject, Vector2.Zero, new Vector2(400f, 10f));
        LayoutGroup layout = content.SceneObject.AddComponent<LayoutGroup>();
        (layout.Spacing, layout.PaddingTop, layout.PaddingBottom, layout.FitContent) = (10f, 20f, 30f, true);
        RectTransform a = RectTransform.Create("A", content.SceneObject, Vector2.Zero, new Vector2(100f, 50f));
        RectTransform hidden = RectTransform.Create("Hidden", content.SceneObject, Vector2.Zero, new Vector2(100f, 500f));
        RectTransform b = RectTransform.Create("B", content.SceneObject, Vector2.Zero, new Vector2(100f, 100f));
        // A hidden child takes neither its 500 of height nor a gap of spacing.
        hidden.SceneObject.SetActive(false);
        // Puts B before A, so the layout must go by sibling order and not by the order of
        // creation.
        b.SceneObject.SetSiblingIndex(0);

        scene.Engine.Tick(0.016);

        Assert.Equal(20f + 100f + 10f + 50f + 30f, content.Size.Y);
        // Half of the fitted height of 210 is 105, the top edge. Going down by the padding of 20
        // and half of B's height gives 35.
        Assert.Equal(new Vector2(0f, 105f - 20f - 50f), b.AnchoredPosition);
        Assert.Equal(new Vector2(0f, 105f - 20f - 100f - 10f - 25f), a.AnchoredPosition);
    }

    [Fact]
    public void A_horizontal_layout_runs_left_to_right()
    {
        var scene = new WidgetScene();
        RectTransform row = RectTransform.Create("Row", scene.Panel("Panel").SceneObject, Vector2.Zero, new Vector2(400f, 100f));
        LayoutGroup layout = row.SceneObject.AddComponent<LayoutGroup>();
        (layout.Direction, layout.Spacing, layout.PaddingLeft) = (LayoutDirection.Horizontal, 10f, 5f);
        RectTransform a = RectTransform.Create("A", row.SceneObject, Vector2.Zero, new Vector2(100f, 50f));
        RectTransform b = RectTransform.Create("B", row.SceneObject, Vector2.Zero, new Vector2(60f, 50f));

        layout.Arrange();

        // The left edge is at -200, half of the row's width; the padding and half of A's own width
        // follow.
        Assert.Equal(new Vector2(-200f + 5f + 50f, 0f), a.AnchoredPosition);
        Assert.Equal(new Vector2(-200f + 5f + 100f + 10f + 30f, 0f), b.AnchoredPosition);
    }

    [Fact]
    public void A_grid_fills_rows_of_cells_left_to_right_and_sizes_its_height()
    {
        var scene = new WidgetScene();
        RectTransform content = RectTransform.Create("img_content", scene.Panel("Panel").SceneObject, Vector2.Zero, new Vector2(666f, 10f));
        GridLayout grid = content.SceneObject.AddComponent<GridLayout>();
        (grid.Columns, grid.CellSize, grid.Spacing, grid.FitContent) = (2, new Vector2(330f, 516f), new Vector2(6f, 0f), true);
        // ToArray creates the cards once and in order; a lazy query would make new ones each time
        // it was read.
        RectTransform[] cards = Enumerable.Range(0, 4)
            .Select(i => RectTransform.Create("EpicCard_" + i, content.SceneObject, Vector2.Zero, new Vector2(300f, 500f))).ToArray();
        cards[1].SceneObject.SetActive(false);

        scene.Engine.Tick(0.016);

        // Three active cards in two columns need two rows, with no vertical spacing between them.
        Assert.Equal(2 * 516f, content.Size.Y);
        // Two cells of 330 and a gap of 6 fill the width of 666, so the column centres are at -333
        // + 165 = -168 and 168. Card 2 takes the cell the hidden card 1 would have had, and card 3
        // starts the second row. Cards are centred in their cells, whatever their own size.
        Assert.Equal(new Vector2(-168f, 258f), cards[0].AnchoredPosition);
        Assert.Equal(new Vector2(168f, 258f), cards[2].AnchoredPosition);
        Assert.Equal(new Vector2(-168f, -258f), cards[3].AnchoredPosition);
    }

    [Fact]
    public void A_world_follower_keeps_its_widget_over_a_moving_target()
    {
        var scene = new WidgetScene(540, 960);
        var cameraObject = new SceneObject("Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        // Size is half the view height, so 20 street units cover 1280 canvas units, 64 each.
        cameraObject.AddComponent<Camera>().Size = 10f;
        var shop = new SceneObject("Shop");
        RectTransform bubble = RectTransform.Create("Bubble", scene.Panel("Panel").SceneObject, Vector2.Zero, new Vector2(40f, 40f));
        WorldFollower follower = bubble.SceneObject.AddComponent<WorldFollower>();
        (follower.Target, follower.CanvasOffset) = (shop.Transform, new Vector2(0f, 30f));

        scene.Engine.Tick(0.016);
        AssertNear(new Vector2(360f, 670f), bubble.Position);

        // Half the view height above the camera's centre is the top quarter of the canvas.
        shop.Transform.Position = new Vector3(0f, 5f, 0f);
        scene.Engine.Tick(0.016);
        // 640 + 5 * 64 = 960, plus the offset of 30. The offset is in canvas units, so the
        // window's scale of 0.75 does not shrink it.
        AssertNear(new Vector2(360f, 960f + 30f), bubble.Position);
    }

    [Fact]
    public void A_follower_shown_with_its_target_hides_and_comes_back_with_it()
    {
        var scene = new WidgetScene();
        new SceneObject("Camera").AddComponent<Camera>().Size = 10f;
        var shop = new SceneObject("Shop");
        RectTransform bar = RectTransform.Create("Bar", scene.Panel("Hud").SceneObject, Vector2.Zero, new Vector2(40f, 10f));
        WorldFollower follower = bar.SceneObject.AddComponent(new WorldFollower { Target = shop.Transform, ShowWithTarget = true });

        // The follower switches off the very object it sits on, yet must notice when the target
        // returns. Its tick therefore has to reach it while its own object is inactive.
        shop.SetActive(false);
        scene.Engine.Tick(0.016);
        Assert.False(bar.SceneObject.ActiveSelf);

        shop.SetActive(true);
        shop.Transform.Position = new Vector3(0f, 5f, 0f);
        scene.Engine.Tick(0.016);
        Assert.True(bar.SceneObject.ActiveSelf);
        // The place is brought up to date in the same tick that shows the bar, so it does not
        // appear for a frame where the shop used to be.
        AssertNear(new Vector2(360f, 960f), bar.Position);
        Assert.True(follower.IsActiveAndEnabled);
    }

    /// <summary>
    /// Only the first case meets all three conditions: at 7.5 the pill spans 1110 to 1130, inside
    /// the band, it keeps clear, and the band is active. Each other case drops one of them and the
    /// pill shows.
    /// </summary>
    [Theory]
    [InlineData(7.5f, true, true, false)]
    [InlineData(5f, true, true, true)]
    [InlineData(7.5f, false, true, true)]
    [InlineData(7.5f, true, false, true)]
    public void A_follower_that_keeps_clear_of_the_bands_is_neither_drawn_nor_hit_while_it_overlaps_an_active_one(
        float height, bool keepsClear, bool bandActive, bool shown)
    {
        var scene = new WidgetScene();
        new SceneObject("Camera").AddComponent<Camera>().Size = 10f;
        var shop = new SceneObject("Shop");
        shop.Transform.Position = new Vector3(0f, height, 0f);
        // The band spans 1100 to 1200 on the canvas; 64 canvas units to a street unit put the pill at 1120 or 960.
        RectTransform band = RectTransform.Create("Band", scene.Panel("Counters").SceneObject, new Vector2(0f, 510f), new Vector2(720f, 100f));
        band.SceneObject.SetActive(bandActive);
        scene.Canvas.StreetBands = [band];
        Image pill = WidgetScene.Image(scene.Panel("Hud"), "Pill", Vector2.Zero, new Vector2(40f, 20f));
        pill.SceneObject.AddComponent(new WorldFollower { Target = shop.Transform, KeepsClearOfBands = keepsClear });

        scene.Engine.Tick(0.016);

        Assert.Equal(shown, scene.Canvas.BuildDrawList().Items.Any(item => item.Graphic == pill));
        // The band has no graphic, so a hidden pill leaves nothing to hit and the comparison gives
        // false.
        Assert.Equal(shown, scene.Canvas.HitTest(pill.RectTransform!.Position) == pill);
    }

    /// <summary>
    /// Compares to two decimals, since turning and scaling leave small rounding errors in floats.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
