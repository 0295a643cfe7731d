/*
 * Checks what a press, drag, release, cancel or wheel turn does to buttons, event triggers and
 * scrolling lists. A gesture runs as TryPress, then Drag steps, then Release or Cancel, either
 * called on the canvas with screen points or played by the driver on an object path. Scrolling is
 * read from the content's AnchoredPosition.Y, which grows as the list moves towards its end. Tests
 * compare it with the value at the start, so they don't depend on where the content begins.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class PointerTests
{
    private static readonly Vector2 Centre = new(360f, 640f);

    /// <summary>
    /// The threshold lies between the two drags. Once it is passed, the list moves by the whole 80,
    /// with nothing taken off for the threshold, and the row's click is dropped.
    /// </summary>
    [Theory]
    [InlineData(80f, 0, 80f)]
    [InlineData(6f, 1, 0f)]
    public void A_drag_past_the_threshold_scrolls_the_list_and_cancels_its_click_while_a_wobble_still_clicks(
        float drag, int expectedClicks, float scrolled)
    {
        var scene = new WidgetScene();
        (_, RectTransform content) = scene.List(scene.Panel("Panel"), 6);
        Button row = content.SceneObject.FindChild("Row_1")!.GetComponent<Button>()!;
        int clicks = 0;
        row.OnClick.AddListener(() => clicks++);
        float before = content.AnchoredPosition.Y;

        scene.Driver.Drag("Panel/List/Content/Row_1", new Vector2(0f, drag));

        Assert.Equal(expectedClicks, clicks);
        Assert.False(row.IsPressed);
        Assert.Equal(before + scrolled, content.AnchoredPosition.Y, 3);
    }

    /// <summary>
    /// The first drag pulls down at the start of the list, so nothing moves.
    /// </summary>
    [Theory]
    [InlineData(-500f, 0f)]
    [InlineData(5000f, 300f)]
    public void A_list_dragged_past_its_ends_stops_at_them(float drag, float expectedScrolled)
    {
        var scene = new WidgetScene();
        (_, RectTransform content) = scene.List(scene.Panel("Panel"), 6);
        float top = content.AnchoredPosition.Y;

        scene.Driver.Drag("Panel/List", new Vector2(0f, drag));

        // Six rows of 100 in a 300 viewport scroll by at most 300.
        Assert.Equal(top + expectedScrolled, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Content_moved_by_code_is_clamped_before_the_next_draw_and_the_wheel_scrolls()
    {
        var scene = new WidgetScene();
        (_, RectTransform content) = scene.List(scene.Panel("Panel"), 6);
        float top = content.AnchoredPosition.Y;

        // Setting the position does not go through the scroll view, so it is the tick that brings
        // it back to the limit of 300.
        content.AnchoredPosition = new Vector2(0f, top + 9999f);
        scene.Engine.Tick(0.016);
        Assert.Equal(top + 300f, content.AnchoredPosition.Y, 3);

        // A positive turn goes back towards the start, 60 for each unit: 300 - 60 = 240.
        Assert.True(scene.Canvas.TryWheel(scene.ScreenOf(Centre), 1f));
        Assert.Equal(top + 240f, content.AnchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(true, 60f)]
    [InlineData(false, 80f)]
    public void A_wheel_turn_or_a_drag_in_the_gap_between_two_rows_scrolls_the_list_and_not_the_screen_below(bool byWheel, float scrolled)
    {
        var scene = new WidgetScene();
        RectTransform panel = scene.Panel("Panel");
        // Fills the canvas below the list. The gap has no graphic of the list's own, so this
        // picture is what a plain hit test would find there.
        WidgetScene.Image(panel, "Backdrop", Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height));
        // A viewport with no picture of its own, rows 100 high with 40 between them: the first gap is 650 to 690.
        RectTransform viewport = RectTransform.Create("List", panel.SceneObject, Vector2.Zero, new Vector2(400f, 300f));
        ScrollView scroll = viewport.SceneObject.AddComponent<ScrollView>();
        RectTransform content = RectTransform.Create("Content", viewport.SceneObject, Vector2.Zero, new Vector2(400f, 100f));
        content.SceneObject.AddComponent(new LayoutGroup { Spacing = 40f, FitContent = true });
        for (int i = 0; i < 6; i++) WidgetScene.Button(content, "Row_" + i, Vector2.Zero, new Vector2(400f, 100f));
        scroll.Content = content;
        // The tick lets the layout place the rows and fit the content to 6 * 100 + 5 * 40 = 800
        // high. ScrollToStart must come after it, since the start position depends on that height.
        // The list can then scroll by 500, so neither case reaches an end.
        scene.Engine.Tick(0.016);
        scroll.ScrollToStart();
        float top = content.AnchoredPosition.Y;
        // The middle of the first gap, 20 from the rows on either side.
        Vector2 gap = new(360f, 670f);

        if (byWheel)
        {
            Assert.True(scene.Canvas.TryWheel(scene.ScreenOf(gap), -1f));
        }
        else
        {
            Assert.True(scene.Canvas.TryPress(scene.ScreenOf(gap)));
            // Moves up in steps of 20 and ends at 80, the point of the release, so the release
            // itself adds no movement.
            for (int step = 1; step <= 4; step++) scene.Canvas.Drag(scene.ScreenOf(gap + new Vector2(0f, 20f * step)));
            scene.Canvas.Release(scene.ScreenOf(gap + new Vector2(0f, 80f)));
        }

        Assert.Equal(top + scrolled, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Content_shorter_than_its_list_sits_at_the_top()
    {
        var scene = new WidgetScene();
        (_, RectTransform content) = scene.List(scene.Panel("Panel"), 2);

        scene.Driver.Drag("Panel/List", new Vector2(0f, 120f));

        // Two rows of 100 don't fill the 300 high viewport, so there is nothing to scroll and the
        // content's top stays at the viewport's top, 790.
        Assert.Equal(640f + 150f, content.CanvasRect.YMax, 3);
    }

    [Fact]
    public void Pointer_entries_run_down_then_up_click_and_exit_and_a_release_elsewhere_does_not_click()
    {
        var scene = new WidgetScene();
        Button button = WidgetScene.Button(scene.Panel("Panel"), "Button", Vector2.Zero, new Vector2(100f, 100f));
        PointerEventTrigger trigger = button.SceneObject.AddComponent<PointerEventTrigger>();
        var events = new List<string>();
        // The loop variable is new for each pass, so each listener records its own kind.
        foreach (PointerEventKind kind in Enum.GetValues<PointerEventKind>()) trigger.Add(kind, () => events.Add(kind.ToString()));
        button.OnClick.AddListener(() => events.Add("Click"));

        scene.Canvas.TryPress(scene.ScreenOf(Centre));
        Assert.True(button.IsPressed);
        scene.Canvas.Release(scene.ScreenOf(Centre));
        // The click comes between Up and Exit, so a listener for Exit runs after the click has
        // been handled.
        Assert.Equal(["Down", "Up", "Click", "Exit"], events);

        events.Clear();
        scene.Canvas.TryPress(scene.ScreenOf(Centre));
        scene.Canvas.Drag(scene.ScreenOf(Centre + new Vector2(300f, 0f)));
        scene.Canvas.Release(scene.ScreenOf(Centre + new Vector2(300f, 0f)));
        // Moving 300 aside leaves the button, which reaches only 50 from its centre. Exit is
        // therefore raised during the drag, not again at the release, and Up still arrives so that
        // whatever Down began can end.
        Assert.Equal(["Down", "Drag", "Exit", "Up"], events);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_lost_press_ends_with_up_and_exit_and_no_click()
    {
        var scene = new WidgetScene();
        Button button = WidgetScene.Button(scene.Panel("Panel"), "Button", Vector2.Zero, new Vector2(100f, 100f));
        PointerEventTrigger trigger = button.SceneObject.AddComponent<PointerEventTrigger>();
        var events = new List<string>();
        trigger.Add(PointerEventKind.Up, () => events.Add("Up"));
        trigger.Add(PointerEventKind.Exit, () => events.Add("Exit"));
        button.OnClick.AddListener(() => events.Add("Click"));

        scene.Canvas.TryPress(scene.ScreenOf(Centre));
        scene.Canvas.Cancel();
        // The cancel has already ended the press, so this release must raise nothing more.
        scene.Canvas.Release(scene.ScreenOf(Centre));

        Assert.Equal(["Up", "Exit"], events);
    }

    [Fact]
    public void A_held_button_draws_with_its_pressed_tint()
    {
        var scene = new WidgetScene();
        Button button = WidgetScene.Button(scene.Panel("Panel"), "Button", Vector2.Zero, new Vector2(100f, 100f));
        button.PressedTint = new Color(0.5f, 0.5f, 0.5f);

        scene.Canvas.TryPress(scene.ScreenOf(Centre));
        // The list is built anew for each state, as the tint is taken when it is built. Single
        // also holds the scene to one graphic.
        Color held = scene.Canvas.BuildDrawList().Items.Single().Color;
        scene.Canvas.Release(scene.ScreenOf(Centre));
        Color released = scene.Canvas.BuildDrawList().Items.Single().Color;

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), held);
        Assert.Equal(Color.White, released);
    }
}
