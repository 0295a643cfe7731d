/*
 * Presses, drags and releases one button through the canvas and checks the clicks that
 * ButtonPressFeedback repeats while it is held, and the shrinking of the bright picture. The
 * constructor builds the button with a listener that notes the time of each click since the latest
 * press. Tests call Press, run the host for a while and then compare the list of clicks or the
 * button's scale. Press must be used instead of the canvas alone, since it sets the time the
 * clicks are measured from.
 */
using Brightvale.Platform;
using Brightvale.Tests.Platform;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class ButtonPressFeedbackTests
{
    /// <summary>
    /// One millisecond, far below the shortest repeat gap of 65 ms, so that late frames hardly blur
    /// the click times.
    /// </summary>
    private const double Frame = 0.001;

    private readonly WidgetScene scene = new();
    private readonly HeadlessHost host;
    private readonly Button button;
    private readonly List<double> clicks = new();
    private readonly Vector2 centre;

    public ButtonPressFeedbackTests()
    {
        host = new HeadlessHost(scene.Engine, Frame);
        SpriteLibrary.Register(ButtonPressFeedback.BrightPicture, new SpriteRecipe().RoundedRect(Color.White, 0.3f));
        RectTransform panel = scene.Panel("Main");
        button = WidgetScene.Button(panel, "Buy_Button", new Vector2(0f, 0f), new Vector2(200f, 100f));
        // The lambda reads pressedAt when the click happens, so after a second press the times
        // count from that press.
        button.OnClick.AddListener(() => clicks.Add(Math.Round(scene.Engine.Clock.FrameTime - pressedAt, 3)));
        button.SceneObject.AddComponent<ButtonPressFeedback>();
        centre = scene.ScreenOf(new Vector2(360f, 640f));
        host.RunFrames(1);
    }

    private double pressedAt;

    private float Scale => button.Transform.LocalScale.X;

    private void Press()
    {
        pressedAt = scene.Engine.Clock.FrameTime;
        Assert.True(scene.Canvas.TryPress(centre));
    }

    private void Bright() => button.GetComponent<Image>()!.SetSprite(ButtonPressFeedback.BrightPicture);

    [Fact]
    public void Held_down_a_button_repeats_faster_and_faster_down_to_every_65_ms_and_still_clicks_on_release()
    {
        Press();
        host.RunSeconds(1.7);
        scene.Canvas.Release(centre);
        // The gaps are 0.2, 0.2, 0.185, 0.17 and so on, each 15 ms shorter until 0.065, where they
        // stay. The next repeat would come at 1.72 s, after the release at 1.7 s, whose own click
        // is the extra one in the count.
        double[] expected = [0.2, 0.4, 0.585, 0.755, 0.91, 1.05, 1.175, 1.285, 1.38, 1.46, 1.525, 1.59, 1.655];
        Assert.Equal(expected.Length + 1, clicks.Count);
        // Each wait may end a frame late, and the lateness adds up.
        for (int i = 0; i < expected.Length; i++) Assert.InRange(clicks[i], expected[i] - 1e-6, expected[i] + (i + 1) * Frame + 1e-6);
        Assert.InRange(clicks[^1], 1.69, 1.71);
    }

    [Fact]
    public void A_press_released_before_a_fifth_of_a_second_only_clicks()
    {
        Press();
        host.RunSeconds(0.15);
        scene.Canvas.Release(centre);
        host.RunSeconds(1.0);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_quick_second_press_restarts_the_timetable_instead_of_running_two()
    {
        Press();
        // If the first timetable survived its release at 0.1 s, it would click 0.2 s after the
        // first press, only 0.05 s into the second, and the count below would be too high.
        host.RunSeconds(0.1);
        scene.Canvas.Release(centre);
        host.RunSeconds(0.05);
        Press();
        host.RunSeconds(0.45);
        scene.Canvas.Release(centre);
        // The first press's click, then the second press's repeats at 0.2 and 0.4 s and its click.
        Assert.Equal(4, clicks.Count);
        Assert.InRange(clicks[1], 0.2, 0.2 + Frame);
        Assert.InRange(clicks[2], 0.4, 0.4 + 2 * Frame);
    }

    [Theory]
    [InlineData(true, 0.85f)]
    [InlineData(false, 1f)]
    public void Only_the_bright_button_picture_shrinks_while_pressed_and_every_button_repeats(bool bright, float heldScale)
    {
        if (bright) Bright();
        Press();
        // Long enough for the repeats at 0.2 and 0.4 s; with no release there is no further click.
        host.RunSeconds(0.45);
        Assert.Equal(heldScale, Scale, 3);
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void Lifting_the_mouse_brings_a_shrunk_button_back_to_full_size()
    {
        Bright();
        Press();
        host.RunSeconds(0.3);
        scene.Canvas.Release(centre);
        host.RunSeconds(0.3);
        Assert.Equal(1f, Scale, 3);
    }

    [Fact]
    public void Dragging_on_a_held_button_stops_the_repeats_at_once_and_keeps_it_small_until_the_pointer_leaves()
    {
        Bright();
        Press();
        host.RunSeconds(0.25);
        // A small move that stays on the button. It comes after the repeat at 0.2 s and before the
        // one at 0.4 s, which leaves exactly one click.
        scene.Canvas.Drag(centre + new Vector2(30f, 0f));
        host.RunSeconds(1.0);
        Assert.Single(clicks);
        Assert.Equal(0.85f, Scale, 3);

        scene.Canvas.Drag(centre + new Vector2(400f, 0f));
        host.RunSeconds(0.3);
        Assert.Equal(1f, Scale, 3);
        scene.Canvas.Release(centre + new Vector2(400f, 0f));
        // Letting go outside the button adds no click.
        Assert.Single(clicks);
    }

    [Fact]
    public void Growing_back_from_code_leaves_the_pressed_state_alone()
    {
        Bright();
        ButtonPressFeedback anim = button.GetComponent<ButtonPressFeedback>()!;
        anim.Shrink();
        host.RunSeconds(0.25);
        Assert.Equal(0.85f, Scale, 3);
        anim.RestoreSize();
        host.RunSeconds(0.25);
        Assert.Equal(1f, Scale, 3);
        // Both size tweens must have ended, with none left running on the engine.
        Assert.Equal(0, scene.Engine.Tweens.Count);
    }
}
