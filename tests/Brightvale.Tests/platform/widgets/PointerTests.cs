/*
 * Follows a press through its whole life: down, drag, release or cancel, and the effects on
 * clicks, list scrolling, pointer events and tint. Some tests go through scene.Driver, which drags
 * a widget named by path, while others call TryPress, Drag, Release and Cancel on the canvas in
 * that order. Lists hold rows 100 high in a 300 high viewport, and scrolling toward later rows
 * raises the content's AnchoredPosition.Y.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform.Widgets;

public class PointerTests
{
    private static readonly Vector2 Centre = new(360f, 640f);

    /// <summary>
    /// A drag of 6 stays under the threshold, so the list keeps still and the row clicks. A drag of
    /// 80 passes it, and the content moves by the full 80, with no threshold distance taken off.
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
        // Holds in both cases: a row must not stay pressed after a click, nor after the list has
        // taken over the drag.
        Assert.False(row.IsPressed);
        Assert.Equal(before + scrolled, content.AnchoredPosition.Y, 3);
    }

    /// <summary>
    /// The list starts at its top, so dragging down by 500 moves nothing, and dragging up by 5000
    /// stops at the far end.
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

        content.AnchoredPosition = new Vector2(0f, top + 9999f);
        // Setting the position by hand does not go through a drag, so it is the tick that brings
        // it back within range.
        scene.Engine.Tick(0.016);
        Assert.Equal(top + 300f, content.AnchoredPosition.Y, 3);

        Assert.True(scene.Canvas.TryWheel(scene.ScreenOf(Centre), 1f));
        // One wheel step of +1 moves back toward the top by 60, from 300 to 240.
        Assert.Equal(top + 240f, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Content_shorter_than_its_list_sits_at_the_top()
    {
        var scene = new WidgetScene();
        (_, RectTransform content) = scene.List(scene.Panel("Panel"), 2);

        scene.Driver.Drag("Panel/List", new Vector2(0f, 120f));

        // Two rows make 200, less than the 300 viewport, so there is no room to scroll and the
        // content's top edge stays at the list's own, 640 + 150 = 790.
        Assert.Equal(640f + 150f, content.CanvasRect.YMax, 3);
    }

    [Fact]
    public void Pointer_entries_run_down_then_up_click_and_exit_and_a_release_elsewhere_does_not_click()
    {
        var scene = new WidgetScene();
        Button button = WidgetScene.Button(scene.Panel("Panel"), "Button", Vector2.Zero, new Vector2(100f, 100f));
        PointerEventTrigger trigger = button.SceneObject.AddComponent<PointerEventTrigger>();
        var events = new List<string>();
        // Listening to every kind makes the comparisons below strict: an unexpected event of
        // another kind would show up in the list. Each pass has its own kind variable, so each
        // listener records the right name.
        foreach (PointerEventKind kind in Enum.GetValues<PointerEventKind>()) trigger.Add(kind, _ => events.Add(kind.ToString()));
        button.OnClick.AddListener(() => events.Add("Click"));

        scene.Canvas.TryPress(scene.ScreenOf(Centre));
        Assert.True(button.IsPressed);
        scene.Canvas.Release(scene.ScreenOf(Centre));
        Assert.Equal(["Down", "Up", "Click", "Exit"], events);

        events.Clear();
        scene.Canvas.TryPress(scene.ScreenOf(Centre));
        // Moves to x 660, well outside the button, which ends at 410. Drag and Up still go to the
        // widget that was pressed, but Exit comes before Up and the click is dropped.
        scene.Canvas.Drag(scene.ScreenOf(Centre + new Vector2(300f, 0f)));
        scene.Canvas.Release(scene.ScreenOf(Centre + new Vector2(300f, 0f)));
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
        trigger.Add(PointerEventKind.Up, _ => events.Add("Up"));
        trigger.Add(PointerEventKind.Exit, _ => events.Add("Exit"));
        button.OnClick.AddListener(() => events.Add("Click"));

        scene.Canvas.TryPress(scene.ScreenOf(Centre));
        scene.Canvas.Cancel();
        // Cancel has already ended the press, so this release must add neither a second Up nor a
        // click.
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
        // Single also asserts that the button's image is the only thing drawn. The image is white,
        // so the tint shows up unchanged as the item's colour.
        Color held = scene.Canvas.BuildDrawList().Items.Single().Color;
        scene.Canvas.Release(scene.ScreenOf(Centre));
        Color released = scene.Canvas.BuildDrawList().Items.Single().Color;

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), held);
        Assert.Equal(Color.White, released);
    }
}
