/*
 * Plays chains of tweens linked by Next on a headless engine with 10 ms frames and checks when
 * each link starts. Element builds a tween on its own object, the test sets flags and Next, and
 * Play or an enabling starts the first link; later links start only as the host runs frames.
 * CountingTween counts the starts, so most checks compare Plays before and after some frames. The
 * last two tests use the spring tween, whose timed steps delay the next link.
 */
using System.Collections;
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

public sealed class UITweenChainTests
{
    private readonly Engine engine = new(seed: 3);
    private readonly HeadlessHost host;

    public UITweenChainTests() => host = new HeadlessHost(engine, 0.01);

    private sealed class CountingTween : UITween
    {
        public int Plays;

        protected override IEnumerator Run()
        {
            // Run is not an iterator itself but hands on the one from the base, so the count rises
            // at the call and not at the first step of the routine. Tests can therefore read Plays
            // straight after Play, without running a frame.
            Plays++;
            return base.Run();
        }
    }

    /// <summary>
    /// The component is added while the object is off, so adding it enables nothing. Pass active:
    /// false when a flag such as PlaysOnEnable must be set before the first enabling.
    /// </summary>
    private static T Element<T>(string name, bool active = true) where T : UITween, new()
    {
        var obj = new SceneObject(name);
        obj.SetActive(false);
        T tween = obj.AddComponent<T>();
        obj.SetActive(active);
        return tween;
    }

    [Fact]
    public void Without_active_play_enabling_does_nothing_until_the_tween_is_played()
    {
        CountingTween first = Element<CountingTween>("first", active: false);
        CountingTween second = Element<CountingTween>("second");
        first.Next = [second];
        first.SceneObject.SetActive(true);
        host.RunFrames(5);
        Assert.Equal(0, first.Plays);
        Assert.Equal(0, second.Plays);

        first.Play();
        host.RunFrames(2);
        Assert.Equal(1, first.Plays);
        Assert.Equal(1, second.Plays);
    }

    [Fact]
    public void With_active_play_every_enabling_plays_the_tween_from_its_start()
    {
        CountingTween tween = Element<CountingTween>("popping", active: false);
        tween.PlaysOnEnable = true;
        tween.SceneObject.SetActive(true);
        tween.SceneObject.SetActive(false);
        tween.SceneObject.SetActive(true);
        Assert.Equal(2, tween.Plays);
    }

    [Fact]
    public void A_chain_that_switches_with_its_elements_turns_every_next_element_on_and_its_own_off_when_disabled()
    {
        CountingTween first = Element<CountingTween>("first", active: false);
        CountingTween b = Element<CountingTween>("b", active: false);
        CountingTween c = Element<CountingTween>("c", active: false);
        first.TogglesActive = true;
        first.Next = [b, c];

        first.Play();
        // With TogglesActive, Play switches on the element's own object at once, while b and c
        // stay off until the chain reaches them.
        Assert.True(first.SceneObject.ActiveSelf);
        Assert.False(b.SceneObject.ActiveSelf);
        host.RunFrames(2);
        Assert.True(b.SceneObject.ActiveSelf);
        Assert.True(c.SceneObject.ActiveSelf);
        Assert.Equal((1, 1), (b.Plays, c.Plays));

        // Only the component is disabled here; the object going off as well is the effect of
        // TogglesActive.
        first.Enabled = false;
        Assert.False(first.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tween_switched_on_by_its_own_play_with_active_play_set_plays_once()
    {
        CountingTween tween = Element<CountingTween>("both", active: false);
        tween.TogglesActive = true;
        tween.PlaysOnEnable = true;
        // Play switches the object on, and that enabling would play the tween too because of
        // PlaysOnEnable; the two must add up to one start.
        tween.Play();
        Assert.Equal(1, tween.Plays);
    }

    [Fact]
    public void A_chain_that_loops_back_on_itself_plays_one_step_a_frame_and_never_recurses()
    {
        CountingTween a = Element<CountingTween>("a");
        CountingTween b = Element<CountingTween>("b");
        a.Next = [b];
        b.Next = [a];
        a.Play();
        Assert.Equal((1, 0), (a.Plays, b.Plays));
        host.RunFrames(10);
        // The first play of a comes before any frame, then each of the 10 frames adds one play, b
        // first: 11 in all, 6 for a and 5 for b.
        Assert.Equal((6, 5), (a.Plays, b.Plays));
    }

    [Fact]
    public void An_empty_next_list_ends_the_chain()
    {
        CountingTween last = Element<CountingTween>("last");
        last.Play();
        host.RunFrames(5);
        Assert.Equal(1, last.Plays);
    }

    [Fact]
    public void Switching_the_element_off_ends_the_routine_before_it_starts_the_next()
    {
        UISpringAppearTween spring = Element<UISpringAppearTween>("spring");
        CountingTween after = Element<CountingTween>("after");
        (spring.HasFirstStep, spring.FirstStepSeconds) = (true, 0.5f);
        spring.Next = [after];
        spring.Play();
        // 0.2 s falls inside the first step of 0.5 s, and the later 1.0 s reaches well past its
        // end, so a routine still alive would have started the next tween.
        host.RunSeconds(0.2);
        spring.SceneObject.SetActive(false);
        host.RunSeconds(1.0);
        Assert.Equal(0, after.Plays);
    }

    [Theory]
    [InlineData(false, false, false, 0.02, 1f)]
    [InlineData(true, false, false, 0.32, 1.3f)]
    [InlineData(true, true, true, 0.62, 1.1f)]
    [InlineData(false, true, false, 0.22, 0.9f)]
    public void A_spring_plays_the_steps_that_are_on_then_waits_a_fiftieth_before_going_on(bool one, bool two, bool three, double goesOnAt, float endScale)
    {
        // goesOnAt is the sum of the steps that are on plus 0.02 s: all three give 0.3 + 0.2 + 0.1
        // + 0.02 = 0.62. The end scale is that of the last step that is on; with none on it stays
        // 1 and does not take the 0.5 of StartScale.
        UISpringAppearTween spring = Element<UISpringAppearTween>("spring");
        CountingTween after = Element<CountingTween>("after");
        (spring.HasFirstStep, spring.HasSecondStep, spring.HasThirdStep) = (one, two, three);
        (spring.FirstStepSeconds, spring.SecondStepSeconds, spring.ThirdStepSeconds) = (0.3f, 0.2f, 0.1f);
        spring.StartScale = new Vector3(0.5f, 0.5f, 1f);
        spring.FirstStepScale = new Vector3(1.3f, 1.3f, 1f);
        spring.SecondStepScale = new Vector3(0.9f, 0.9f, 1f);
        spring.ThirdStepScale = new Vector3(1.1f, 1.1f, 1f);
        spring.Next = [after];

        spring.Play();
        // Checks 15 ms before the due time and again 45 ms after it. Three steps and the closing
        // wait can each end one 10 ms frame late, 40 ms together, which still fits.
        host.RunSeconds(goesOnAt - 0.015);
        Assert.Equal(0, after.Plays);
        // Each wait may end up to a frame late.
        host.RunSeconds(0.06);
        Assert.Equal(1, after.Plays);
        Assert.Equal(endScale, spring.Transform.LocalScale.X, 3);
    }
}
