/*
 * Runs the pop-up bounce and the endless bob on a bare engine, without the game, and compares
 * scale or height at chosen moments of the clock. Each component is set up on an inactive object,
 * because activating it is what starts the movement. xUnit builds a new instance for each case, so
 * no tween carries over.
 */
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

public sealed class PopUpAndBobTests
{
    private readonly Engine engine = new(seed: 3);
    private readonly HeadlessHost host;

    /// <summary>
    /// Built here because a field initialiser cannot use another instance field.
    /// </summary>
    public PopUpAndBobTests() => host = new HeadlessHost(engine, 0.01);


    [Theory]
    [InlineData(true, true, true, 1.55f)]
    [InlineData(true, true, false, 1.5f)]
    [InlineData(true, false, true, 1.6f)]
    [InlineData(false, true, true, 0.7f)]
    public void A_pop_up_swells_falls_back_and_settles_and_stops_at_the_first_step_that_is_off(bool one, bool two, bool three, float endScale)
    {
        PopUpBounce popup = InactiveObject.With<PopUpBounce>("window");
        // A start scale that no step ends on, so the case without the swell shows that nothing
        // moved: it stays at 0.7 although the other two steps are on.
        popup.Transform.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);
        (popup.HasSwell, popup.HasFallBack, popup.HasSettle) = (one, two, three);
        popup.SceneObject.SetActive(true);
        host.RunSeconds(1.0);
        if (one) Assert.Equal(1.6f, popup.Transform.LocalScale.X, 2);
        host.RunSeconds(0.5);
        Assert.Equal(endScale, popup.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_pop_up_bounces_again_every_time_it_is_shown()
    {
        PopUpBounce popup = InactiveObject.With<PopUpBounce>("window");
        popup.HasSwell = true;
        popup.SceneObject.SetActive(true);
        host.RunSeconds(1.5);
        popup.SceneObject.SetActive(false);
        popup.SceneObject.SetActive(true);
        // Read before any frame runs: showing the window puts the scale back to 1 at once, from
        // the 1.6 where the swell had left it.
        Assert.Equal(1f, popup.Transform.LocalScale.X);
        host.RunSeconds(1.05);
        Assert.Equal(1.6f, popup.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_bob_rises_fifteen_and_comes_back_without_end()
    {
        YoYoTween bob = InactiveObject.With<YoYoTween>("arrow");
        bob.Transform.LocalPosition = new Vector3(0f, 40f, 0f);
        bob.SceneObject.SetActive(true);
        host.RunFrames(1);
        host.RunSeconds(0.5);
        Assert.Equal(55f, bob.Transform.LocalPosition.Y, 2);
        host.RunSeconds(0.5);
        Assert.Equal(40f, bob.Transform.LocalPosition.Y, 2);
        // 10.5 seconds are 21 half-second strokes, an odd number, so a bob that was at the bottom
        // ends at the top.
        host.RunSeconds(10.5);
        Assert.Equal(55f, bob.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void A_bob_shown_again_keeps_its_one_tween()
    {
        YoYoTween bob = InactiveObject.With<YoYoTween>("arrow");
        bob.SceneObject.SetActive(true);
        host.RunFrames(2);
        bob.SceneObject.SetActive(false);
        bob.SceneObject.SetActive(true);
        host.RunFrames(2);
        // A second tween started by the second showing would make this 2.
        Assert.Equal(1, engine.Tweens.Count);
    }
}
