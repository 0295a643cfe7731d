/*
 * Checks the course of tweens over time: end values, loops, callbacks, killing, restarting and
 * time scale. The tests share one box object and a host that plays frames of 0.02 s, both made
 * anew for each test. A test starts a tween, plays part of its length, and compares position and
 * callback counts with values worked out by hand; many use linear easing so that position is
 * proportional to time. The manager's Count shows whether finished or killed tweens have been let
 * go.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class TweenTimingTests
{
    private readonly Engine engine = new(seed: 7);
    private readonly HeadlessHost host;
    private readonly SceneObject box;

    public TweenTimingTests()
    {
        host = new HeadlessHost(engine, 0.02);
        box = new SceneObject("box");
    }

    [Fact]
    public void A_linear_move_is_halfway_at_half_time_and_completes_once_at_the_end()
    {
        int completions = 0;
        box.Transform.TweenMove(new Vector3(10f, 0f, -4f), 2f).SetEase(Ease.Linear).OnComplete(() => completions++);

        host.RunSeconds(1.0);
        AssertNear(new Vector3(5f, 0f, -2f), box.Transform.Position);
        Assert.Equal(0, completions);

        host.RunSeconds(1.0);
        AssertNear(new Vector3(10f, 0f, -4f), box.Transform.Position);
        Assert.Equal(1, completions);

        // An extra second past the end shows that completion is not reported again and that the
        // manager no longer holds the tween.
        host.RunSeconds(1.0);
        Assert.Equal(1, completions);
        Assert.Equal(0, engine.Tweens.Count);
    }

    /// <summary>
    /// A yo-yo ends at its start value after an even number of loops and at its target after an odd
    /// number. A restarting one always ends at the target.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    [InlineData(LoopType.Restart, 2, 10f)]
    public void Loops_end_where_their_last_loop_ends_and_report_each_step(LoopType type, int loops, float endY)
    {
        int steps = 0;
        int completions = 0;
        Tween tween = box.Transform.TweenLocalMoveY(10f, 1f).SetLoops(loops, type)
            .OnStepComplete(() => steps++).OnComplete(() => completions++);

        host.RunSeconds(1.5);
        // A yo-yo plays its second loop backwards in time, so halfway back it stands where it stood halfway out.
        Assert.Equal(Easing.Evaluate(TweenManager.DefaultEase, 0.5f) * 10f, box.Transform.LocalPosition.Y, 3);
        Assert.Equal(1, steps);

        // Plays the rest of the total, as each loop lasts 1 s: 0.5 s more for two loops, 1.5 s for
        // three.
        host.RunSeconds(loops - 1.5);
        Assert.Equal(endY, box.Transform.LocalPosition.Y, 4);
        Assert.Equal(loops, steps);
        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void An_endless_loop_never_completes_but_reports_every_loop()
    {
        int steps = 0;
        bool completed = false;
        box.Transform.TweenMoveX(3f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(() => completed = true);

        host.RunSeconds(10.0);

        // 10 s in loops of 0.5 s makes 20 steps, and the tween is still held by the manager.
        Assert.Equal(20, steps);
        Assert.False(completed);
        Assert.Equal(1, engine.Tweens.Count);
    }

    /// <summary>
    /// Both cases come to about 100,000 s, a little more than a day's 86,400.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 200_000)]
    [InlineData(0.3f, 333_333)]
    public void After_a_day_of_play_an_endless_loop_still_ends_each_loop_on_time(float length, int loop)
    {
        int steps = 0;
        box.Transform.TweenMoveX(10f, length).SetEase(Ease.Linear).SetLoops(-1).OnStepComplete(() => steps++);
        // One frame straight to a tenth of a loop before the end of that loop, with no fixed steps on the way.
        engine.Clock.MaximumDeltaTime = 1e6;
        engine.Clock.FixedStep = 1e6;
        // Going through decimal turns the float 0.3 into exactly 0.3 before the multiplication.
        // Widened directly it is about 0.000000012 too large, which over 333,333 loops would put
        // the end some 0.004 s late.
        double end = loop * (double)(decimal)length;

        // Stops at nine tenths of the loop, so x is 9 and that loop is not counted yet. The next
        // tick of 0.2 loops crosses the end and lands a tenth into the following one, at x = 1.
        engine.Tick(end - 0.1 * length);

        Assert.Equal(9f, box.Transform.LocalPosition.X, 2);
        Assert.Equal(loop - 1, steps);
        engine.Tick(0.2 * length);
        Assert.Equal(1f, box.Transform.LocalPosition.X, 2);
        Assert.Equal(loop, steps);
    }

    [Fact]
    public void Kill_stops_where_it_is_without_completion_unless_asked_to_complete()
    {
        bool firstCompleted = false;
        bool secondCompleted = false;
        var other = new SceneObject("other");
        Tween first = box.Transform.TweenMoveX(10f, 2f).SetEase(Ease.Linear).OnComplete(() => firstCompleted = true);
        Tween second = other.Transform.TweenMoveX(10f, 2f).SetEase(Ease.Linear).OnComplete(() => secondCompleted = true);
        host.RunSeconds(1.0);

        first.Kill();
        // Completing jumps to the end value 10 and fires the callback, although only half the time
        // has passed. The plain kill leaves its box at 5.
        second.Kill(complete: true);
        host.RunSeconds(2.0);

        Assert.False(firstCompleted);
        Assert.Equal(5f, box.Transform.LocalPosition.X, 4);
        Assert.True(secondCompleted);
        Assert.Equal(10f, other.Transform.LocalPosition.X, 4);
        // A killed tween cannot be brought back: Restart leaves it killed and out of the manager.
        first.Restart();
        Assert.True(first.IsKilled);
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void Restart_of_a_running_tween_begins_anew_from_its_start_value()
    {
        int completions = 0;
        Tween tween = box.Transform.TweenMoveX(10f, 2f).SetEase(Ease.Linear).OnComplete(() => completions++);
        host.RunSeconds(1.5);

        // The box stands at 7.5 here and must jump back to 0 at once, before any frame. The tween
        // keeps its first start value, so one second later it is at 5 again.
        tween.Restart();
        Assert.Equal(0f, box.Transform.LocalPosition.X, 4);
        host.RunSeconds(1.0);
        Assert.Equal(5f, box.Transform.LocalPosition.X, 4);
        Assert.Equal(0, completions);
        host.RunSeconds(1.0);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Restarting_on_completion_keeps_a_tween_going_for_ever()
    {
        int completions = 0;
        // Declared before it is assigned because the callback refers to the tween that the same
        // statement creates.
        Tween? swing = null;
        swing = box.Transform.TweenMoveX(4f, 0.5f).SetLoops(2, LoopType.Yoyo).OnComplete(() =>
        {
            completions++;
            swing!.Restart();
        });

        host.RunSeconds(5.0);

        // One round is two loops of 0.5 s, so 5 s gives five completions. Each round ends back at
        // 0, which is also where the last one leaves the box.
        Assert.Equal(5, completions);
        Assert.True(swing.IsActive);
        Assert.Equal(0f, box.Transform.Position.X, 4);
    }

    /// <summary>
    /// The speed is -180 degrees a second, so 0.5 s gives -90, the same as 270, and 2.5 s gives
    /// -450, again 270. As an orientation -720 equals no turn at all, so a blend between the start
    /// and end orientations would not move.
    /// </summary>
    [Theory]
    [InlineData(0.5, 270f)]
    [InlineData(1.0, 180f)]
    [InlineData(1.5, 90f)]
    [InlineData(2.0, 0f)]
    [InlineData(2.5, 270f)]
    [InlineData(3.5, 90f)]
    [InlineData(4.0, 0f)]
    public void A_turn_of_minus_720_degrees_spins_twice(double seconds, float expectedZ)
    {
        box.Transform.TweenLocalRotate(new Vector3(0f, 0f, -720f), 4f).SetEase(Ease.Linear);

        host.RunSeconds(seconds);

        // Compares orientations and not Euler numbers, so -90 and 270 count as equal.
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, 0f, expectedZ), box.Transform.LocalRotation) < 0.05f,
            $"z was {box.Transform.LocalEulerAngles.Z}");
    }

    [Fact]
    public void A_time_scale_of_zero_stops_game_time_tweens_while_unscaled_ones_go_on()
    {
        var ui = new SceneObject("ui");
        box.Transform.TweenMoveX(10f, 2f).SetEase(Ease.Linear);
        ui.Transform.TweenMoveX(10f, 2f).SetEase(Ease.Linear).SetUnscaledTime();
        host.RunSeconds(0.5);

        engine.Clock.TimeScale = 0f;
        host.RunSeconds(1.0);

        // The box moves 5 units a second and had 0.5 s before the stop, hence 2.5. The unscaled
        // one has run for 1.5 s, hence 7.5.
        Assert.Equal(2.5f, box.Transform.LocalPosition.X, 4);
        Assert.Equal(7.5f, ui.Transform.LocalPosition.X, 4);
        engine.Clock.TimeScale = 1f;
        host.RunSeconds(0.5);
        Assert.Equal(5f, box.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Destroying_the_object_or_its_parent_kills_its_tweens_without_completion()
    {
        var child = new SceneObject("child", box);
        bool completed = false;
        Tween own = box.Transform.TweenScale(Vector3.One * 2f, 1f).OnComplete(() => completed = true);
        Tween childs = child.Transform.TweenLocalMove(Vector3.One, 1f).OnComplete(() => completed = true);
        host.RunSeconds(0.5);

        // Both tweens are halfway, and only the parent is destroyed; the child's tween has to end
        // with it.
        SceneObject.Destroy(box);
        host.RunSeconds(1.0);

        Assert.True(own.IsKilled);
        Assert.True(childs.IsKilled);
        Assert.False(completed);
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void Killing_the_tweens_of_an_object_reaches_its_children_and_spares_others()
    {
        var child = new SceneObject("child", box);
        var other = new SceneObject("other");
        Tween own = box.Transform.TweenMoveX(1f, 1f);
        Tween childs = child.Transform.TweenMoveX(1f, 1f);
        // Moves no transform; it belongs to the child only through its target, and that is enough
        // for the kill to reach it.
        Tween numbers = engine.Tweens.To(() => 0f, _ => { }, 1f, 1f, target: child);
        Tween others = other.Transform.TweenMoveX(1f, 1f);

        int killed = engine.Tweens.Kill(box);

        // Counts the box's own tween and the two on its child.
        Assert.Equal(3, killed);
        Assert.True(own.IsKilled && childs.IsKilled && numbers.IsKilled);
        Assert.True(others.IsActive);
    }

    [Fact]
    public void A_tween_started_by_a_routine_counts_from_the_frame_it_was_started_in()
    {
        var flyer = box.AddComponent<RoutineHost>();
        double startedAt = -1;
        double arrivedAt = -1;
        flyer.StartCoroutine(Fly());

        host.RunSeconds(3.0);

        // The wait of 0.25 s is no whole number of 0.02 s frames and ends in the 13th, at 0.26 s.
        // The flight is measured from that frame, so the overshoot must not shorten it.
        Assert.Equal(1.5, arrivedAt - startedAt, 6);

        System.Collections.IEnumerator Fly()
        {
            yield return new WaitForSeconds(0.25f);
            startedAt = engine.Clock.FrameTime;
            box.Transform.TweenMove(Vector3.One, 1.5f).SetEase(Ease.OutCubic).OnComplete(() => arrivedAt = engine.Clock.FrameTime);
        }
    }

    [Fact]
    public void A_number_tween_goes_through_its_getter_and_setter_each_frame()
    {
        float fill = 0f;
        int updates = 0;
        engine.Tweens.To(() => fill, v =>
        {
            fill = v;
            updates++;
        }, 1f, 29.9f).SetEase(Ease.Linear);

        host.RunFrames(25);

        // 25 frames of 0.02 s are 0.5 s of the 29.9. The setter runs once in each of them, with no
        // extra call when the tween is created.
        Assert.Equal(0.5f / 29.9f, fill, 4);
        Assert.Equal(25, updates);
    }

    /// <summary>
    /// At one half, OutQuad gives 1 - 0.5² = 0.75, OutCubic 1 - 0.5³ = 0.875, and InExpo 2 to the
    /// power -5 = 0.03125. That power form alone would give about 0.001 at zero, so InExpo must
    /// also come out as 0 there.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    public void Eases_run_from_zero_to_one_through_their_midpoint(Ease ease, float middle)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(middle, Easing.Evaluate(ease, 0.5f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    /// <summary>
    /// Allows a distance of 0.001 between the points, as positions are summed up in floats.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    private sealed class RoutineHost : Behaviour;
}
