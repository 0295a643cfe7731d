/*
 * Checks when coroutines and delayed calls run, wait and end. Each test builds its own Engine,
 * puts a Host behaviour on an object, starts routines on it and then plays time, either tick by
 * tick or through a HeadlessHost. The routines record numbers or set flags, and the test compares
 * these with what the elapsed time allows. A routine's first stretch runs inside StartCoroutine,
 * so some values are there before any frame is played.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class RoutineTests
{
    /// <summary>
    /// Adds nothing to Behaviour; it is only a concrete type that can own routines and calls.
    /// </summary>
    private sealed class Host : Behaviour
    {
    }

    /// <summary>
    /// Notes each number before it waits, so 0 is seen at the start and n after n waits. It never
    /// ends by itself.
    /// </summary>
    private static IEnumerator Counter(List<int> seen, float wait)
    {
        for (int i = 0; ; i++)
        {
            seen.Add(i);
            yield return new WaitForSeconds(wait);
        }
    }

    [Fact]
    public void Routine_runs_up_to_its_first_wait_at_once()
    {
        var engine = new Engine();
        var host = new SceneObject("host").AddComponent<Host>();
        var seen = new List<int>();
        // No frame is played after this, so the 0 can only come from the call itself.
        host.StartCoroutine(Counter(seen, 1f));
        Assert.Equal(new[] { 0 }, seen);
    }

    [Fact]
    public void Routine_dies_with_deactivation_of_a_parent_and_is_refused_on_inactive_object()
    {
        var engine = new Engine();
        var parent = new SceneObject("parent");
        var host = new SceneObject("host", parent).AddComponent<Host>();
        var seen = new List<int>();
        host.StartCoroutine(Counter(seen, 0.1f));
        parent.SetActive(false);
        // Switching the parent on again must not revive the routine; in the second that follows, a
        // living one would add more numbers.
        parent.SetActive(true);
        new HeadlessHost(engine).RunSeconds(1);
        Assert.Equal(new[] { 0 }, seen);

        parent.SetActive(false);
        Assert.Null(host.StartCoroutine(Counter(seen, 0.1f)));
    }

    [Fact]
    public void A_routine_that_hides_its_own_object_before_its_first_wait_ends_there()
    {
        var engine = new Engine();
        var host = new SceneObject("host").AddComponent<Host>();
        int after = 0;
        IEnumerator Close()
        {
            // Runs while StartCoroutine is still on the stack, so the routine loses its active
            // object before it has reached a yield. The caller still gets a handle, and it is
            // already done.
            host.SceneObject.SetActive(false);
            yield return null;
            after++;
        }
        Coroutine? routine = host.StartCoroutine(Close());
        host.SceneObject.SetActive(true);
        new HeadlessHost(engine).RunFrames(3);
        Assert.Equal(0, after);
        Assert.True(routine!.IsDone);
    }

    [Fact]
    public void Null_yield_resumes_next_frame_and_wait_until_is_checked_each_frame()
    {
        var engine = new Engine();
        var host = new SceneObject("host").AddComponent<Host>();
        bool open = false;
        var log = new List<int>();
        IEnumerator Body()
        {
            log.Add(engine.Clock.FrameCount);
            yield return null;
            log.Add(engine.Clock.FrameCount);
            yield return new WaitUntil(() => open);
            log.Add(engine.Clock.FrameCount);
        }
        host.StartCoroutine(Body());
        engine.Tick(0.02);
        engine.Tick(0.02);
        open = true;
        engine.Tick(0.02);
        // The start logs frame 0 and the null yield resumes in frame 1. The condition is still
        // false in frame 2 and holds in frame 3.
        Assert.Equal(new[] { 0, 1, 3 }, log);
    }

    [Fact]
    public void Time_scale_zero_stops_scaled_waits_and_steps_but_not_unscaled_waits()
    {
        var engine = new Engine();
        var host = new SceneObject("host").AddComponent<Host>();
        bool scaled = false, unscaled = false;
        IEnumerator Scaled() { yield return new WaitForSeconds(0.5f); scaled = true; }
        IEnumerator Unscaled() { yield return new WaitForSecondsRealtime(0.5f); unscaled = true; }
        host.StartCoroutine(Scaled());
        host.StartCoroutine(Unscaled());
        engine.Clock.TimeScale = 0f;
        new HeadlessHost(engine).RunSeconds(1);
        Assert.False(scaled);
        Assert.True(unscaled);
        // Fixed steps follow scaled time too, so a whole second of frames leaves the count at 0.
        Assert.Equal(0, engine.Clock.StepCount);

        engine.Clock.TimeScale = 1f;
        new HeadlessHost(engine).RunSeconds(0.6);
        Assert.True(scaled);
    }

    [Fact]
    public void Repeating_call_first_after_ten_then_every_twenty_seconds_lands_on_exact_steps_until_cancelled()
    {
        var engine = new Engine();
        var host = new SceneObject("host").AddComponent<Host>();
        var steps = new List<long>();
        host.InvokeRepeating(() => steps.Add(engine.Clock.StepCount), 10f, 20f);
        var frames = new HeadlessHost(engine);
        frames.RunSeconds(70);
        // A step is 0.02 s, so 10 s is step 500, and each further 20 s adds 1000. The fourth call
        // falls on the very end of the 70 seconds.
        Assert.Equal(new long[] { 500, 1500, 2500, 3500 }, steps);
        host.CancelInvoke();
        // Runs to 110 s, past the call that would have been due at 90 s.
        frames.RunSeconds(40);
        Assert.Equal(4, steps.Count);
    }

    [Fact]
    public void Delayed_call_ends_with_its_destroyed_owner()
    {
        var engine = new Engine();
        var host = new SceneObject("host").AddComponent<Host>();
        int calls = 0;
        host.Invoke(() => calls++, 0.1f);
        // The call is due at 0.1 s, but its owner is destroyed before any frame has run.
        SceneObject.Destroy(host.SceneObject);
        new HeadlessHost(engine).RunSeconds(1);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Stop_by_handle_and_waiting_for_another_routine()
    {
        var engine = new Engine();
        var host = new SceneObject("host").AddComponent<Host>();
        var seen = new List<int>();
        Coroutine? counter = host.StartCoroutine(Counter(seen, 0.1f));
        bool after = false;
        // The counter notes 0 at once, 1 at 0.1 s and 2 at 0.2 s; stopping it at 0.25 s comes
        // before the 3.
        IEnumerator Waiter() { yield return new WaitForSeconds(0.25f); host.StopCoroutine(counter); after = true; }
        // Goes on only when Waiter has finished, so -1 lands after the counter's last number.
        IEnumerator Outer() { yield return host.StartCoroutine(Waiter()); seen.Add(-1); }
        host.StartCoroutine(Outer());
        new HeadlessHost(engine).RunSeconds(1);
        Assert.True(after);
        Assert.Equal(new[] { 0, 1, 2, -1 }, seen);
    }
}
