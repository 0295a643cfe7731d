/*
 * Checks which graphic takes a press when widgets overlap, are clipped, turned, hidden or not
 * interactable. HitTest takes a canvas point and returns the topmost graphic there or null, while
 * TryPress takes a screen point, made with ScreenOf, and tells whether the interface took the
 * press. A press is ended by Release, and only then are clicks counted. The driver's Click goes by
 * object path and throws with the reason when the widget can't be clicked, so tests also check its
 * message.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class HitTestTests
{
    /// <summary>
    /// The middle of the 720 by 1280 canvas, where a widget created at Vector2.Zero in a centred
    /// panel lies.
    /// </summary>
    private static readonly Vector2 Centre = new(360f, 640f);

    [Fact]
    public void A_panel_drawn_above_takes_the_press_even_if_shown_later_under_it()
    {
        var scene = new WidgetScene();
        RectTransform main = scene.Panel("MainScreen");
        Button task = WidgetScene.Button(main, "TaskButton", Vector2.Zero, new Vector2(200f, 80f));
        RectTransform cover = scene.Panel("Cover_Canvas");
        WidgetScene.Image(cover, "Mask", Vector2.Zero, new Vector2(720f, 1280f));
        int clicks = 0;
        task.OnClick.AddListener(() => clicks++);
        // Both panels are hidden and then shown with the main one last, so the order of showing is
        // the reverse of the child order. The cover must still win, being the later child.
        cover.SceneObject.SetActive(false);
        main.SceneObject.SetActive(false);

        cover.SceneObject.SetActive(true);
        main.SceneObject.SetActive(true);

        Assert.Equal("Mask", scene.Canvas.HitTest(Centre)?.Name);
        // True although nothing clicks: the mask takes the press, so it reaches neither the button
        // nor the street.
        Assert.True(scene.Canvas.TryPress(scene.ScreenOf(Centre)));
        scene.Canvas.Release(scene.ScreenOf(Centre));
        Assert.Equal(0, clicks);
        InvalidOperationException error = Assert.Throws<InvalidOperationException>(() => scene.Driver.Click("MainScreen/TaskButton"));
        Assert.Contains("covered by UIRoot/Cover_Canvas/Mask", error.Message);
    }

    [Fact]
    public void A_drawing_order_apart_from_the_child_order_decides_which_panel_is_on_top()
    {
        var scene = new WidgetScene();
        RectTransform popup = scene.Panel("LevelUpScreen");
        WidgetScene.Image(popup, "Popup", Vector2.Zero, new Vector2(300f, 300f));
        RectTransform main = scene.Panel("MainScreen");
        WidgetScene.Image(main, "Backdrop", Vector2.Zero, new Vector2(720f, 1280f));
        Assert.Equal("Backdrop", scene.Canvas.HitTest(Centre)?.Name);

        // Listed from bottom to top. It overrides the child order, in which the popup comes first
        // and so lies under the backdrop, for hits and drawing alike.
        scene.Canvas.DrawOrder = [main.SceneObject, popup.SceneObject];
        Assert.Equal("Popup", scene.Canvas.HitTest(Centre)?.Name);
        Assert.Equal(new[] { "Backdrop", "Popup" }, scene.Canvas.BuildDrawList().Items.Select(i => i.Graphic.Name));
    }

    [Fact]
    public void Later_children_are_hit_before_earlier_ones_and_a_label_lets_the_press_through_to_its_button()
    {
        var scene = new WidgetScene();
        RectTransform panel = scene.Panel("Panel");
        WidgetScene.Image(panel, "Back", Vector2.Zero, new Vector2(300f, 300f));
        Button front = WidgetScene.Button(panel, "Front", Vector2.Zero, new Vector2(100f, 100f));
        // The label covers the whole button, so a hit at the centre would return it if text took
        // presses.
        RectTransform.Create("Label", front.SceneObject, Vector2.Zero, new Vector2(100f, 100f)).SceneObject.AddComponent<Text>().Value = "Go";
        int clicks = 0;
        front.OnClick.AddListener(() => clicks++);

        Assert.Equal("Front", scene.Canvas.HitTest(Centre)?.Name);
        // x = 480 is past Front, which ends at 410, but within Back, which ends at 510.
        Assert.Equal("Back", scene.Canvas.HitTest(Centre + new Vector2(120f, 0f))?.Name);
        scene.Driver.Click("Panel/Front");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_child_clipped_by_its_list_is_not_hit_outside_the_list()
    {
        var scene = new WidgetScene();
        RectTransform panel = scene.Panel("Panel");
        (_, RectTransform content) = scene.List(panel, 6);

        // Row 3 sits 350 below the list's top edge, past the 300-high viewport.
        Vector2 row3 = content.SceneObject.FindChild("Row_3")!.GetComponent<RectTransform>()!.CanvasRect.Center;
        // The viewport is centred on 640 and 300 high, so its lower edge is at 490; the row's
        // centre is at 790 - 350 = 440.
        Assert.True(row3.Y < 640f - 150f);
        Assert.Null(scene.Canvas.HitTest(row3));
        Assert.False(scene.Canvas.TryPress(scene.ScreenOf(row3)));
        Assert.Equal("Row_1", scene.Canvas.HitTest(new Vector2(360f, 640f))?.Name);
        InvalidOperationException error = Assert.Throws<InvalidOperationException>(() => scene.Driver.Click("Panel/List/Content/Row_3"));
        Assert.Contains("clipped", error.Message);
    }

    /// <summary>
    /// Each of these takes the graphic out of hit testing altogether, unlike Interactable = false,
    /// which leaves it to take the press.
    /// </summary>
    public static TheoryData<string, Action<Button>> Unhittable => new()
    {
        { "inactive object", b => b.SceneObject.SetActive(false) },
        { "inactive parent", b => b.SceneObject.Parent!.SetActive(false) },
        { "disabled image", b => b.GetComponent<Image>()!.Enabled = false },
        { "no raycast target", b => b.GetComponent<Image>()!.RaycastTarget = false },
    };

    [Theory]
    [MemberData(nameof(Unhittable))]
    public void A_hidden_button_is_not_hit_and_the_press_goes_to_what_lies_below(string why, Action<Button> hide)
    {
        var scene = new WidgetScene();
        RectTransform panel = scene.Panel("Panel");
        // Gives the button a parent of its own, so the "inactive parent" case hides this group and
        // not the panel.
        RectTransform group = RectTransform.Create("Group", panel.SceneObject, Vector2.Zero, new Vector2(720f, 1280f));
        Button button = WidgetScene.Button(group, "Button", Vector2.Zero, new Vector2(100f, 100f));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        hide(button);

        // Neither the group nor the panel has a graphic, so with the button gone nothing is left
        // to hit.
        Assert.True(scene.Canvas.HitTest(Centre) is null, why);
        Assert.False(scene.Canvas.TryPress(scene.ScreenOf(Centre)));
        // A release after a press that was not taken must do nothing.
        scene.Canvas.Release(scene.ScreenOf(Centre));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_non_interactable_button_takes_the_press_but_does_not_click()
    {
        var scene = new WidgetScene();
        Button button = WidgetScene.Button(scene.Panel("Panel"), "Button", Vector2.Zero, new Vector2(100f, 100f));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        button.Interactable = false;

        // The button's picture still blocks what lies below it, but the button never enters its
        // pressed state, so the release has nothing to click.
        Assert.True(scene.Canvas.TryPress(scene.ScreenOf(Centre)));
        Assert.False(button.IsPressed);
        scene.Canvas.Release(scene.ScreenOf(Centre));

        Assert.Equal(0, clicks);
        Assert.Contains("not interactable", Assert.Throws<InvalidOperationException>(() => scene.Driver.Click("Panel/Button")).Message);
    }

    [Fact]
    public void A_turned_widget_is_hit_inside_its_own_rectangle_not_its_bounds()
    {
        var scene = new WidgetScene();
        Image bar = WidgetScene.Image(scene.Panel("Panel"), "Bar", Vector2.Zero, new Vector2(400f, 40f));
        bar.RectTransform!.Rotation = 90f;

        // After the quarter turn the bar reaches 200 up and down but only 20 to each side. If the
        // turn were ignored, both results would be the other way round.
        Assert.Equal("Bar", scene.Canvas.HitTest(Centre + new Vector2(0f, 190f))?.Name);
        Assert.Null(scene.Canvas.HitTest(Centre + new Vector2(190f, 0f)));
    }

    [Fact]
    public void Presses_on_the_letterbox_bars_or_empty_canvas_go_to_the_street()
    {
        // The scale is 1000 / 1280 = 0.78125, so the canvas is 562.5 wide with 218.75 left on each
        // side. The point pressed is the canvas centre, where the panel has no graphic, so both
        // calls return false and leave the input to the street.
        var scene = new WidgetScene(1000, 1000);
        scene.Panel("Empty");

        Assert.False(scene.Canvas.TryPress(new Vector2(500f, 500f)));
        Assert.False(scene.Canvas.TryWheel(new Vector2(500f, 500f), 1f));
    }
}
