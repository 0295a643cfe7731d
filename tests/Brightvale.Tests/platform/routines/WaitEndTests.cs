using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>A wait given in seconds ends in the frame its time is reached: never a frame late, never early.</summary>
public sealed class WaitEndTests
{
    private sealed class Host : Behaviour
    {
    }

    private readonly Engine engine = new();
    private readonly HeadlessHost frames;
    private readonly Host host;

    public WaitEndTests()
    {
        frames = new HeadlessHost(engine, 0.02);
        host = new SceneObject("host").AddComponent<Host>();
    }

    /// <summary>A wait in seconds, the frames of 0.02 s it lasts, and the frames played before it starts.</summary>
    public static TheoryData<float, int, int> Waits() => new()
    {
        // On a frame boundary.
        { 0.02f, 1, 0 },
        { 0.1f, 5, 0 },
        { 0.3f, 15, 0 },
        { 0.7f, 35, 0 },
        { 1f, 50, 0 },
        { 2.5f, 125, 0 },
        { 9f, 450, 0 },
        { 150f, 7500, 0 },
        { 1.1f, 55, 0 },
        { 0.3f, 15, 50_000 },
        { 0.1f, 5, 180_000 },
        { 0.7f, 35, 180_000 },
        // Off a boundary: the next frame, however close the boundary below.
        { 0.01f, 1, 0 },
        { 0.299f, 15, 0 },
        { 0.30001f, 16, 0 },
        { 0.301f, 16, 0 },
        { 0.33f, 17, 0 },
        { 0.30001f, 16, 50_000 },
    };

    /// <summary>Plays frames until <paramref name="done"/> holds and answers how many it took.</summary>
    private int FramesUntil(Func<bool> done)
    {
        int start = engine.Clock.FrameCount;
        Assert.True(frames.RunUntil(done, 400), "the wait never ended");
        return engine.Clock.FrameCount - start;
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_routine_waiting_seconds_goes_on_in_the_frame_its_time_is_reached(float seconds, int expected, int before)
    {
        frames.RunFrames(before);
        bool over = false;
        IEnumerator Body()
        {
            yield return new WaitForSeconds(seconds);
            over = true;
        }
        host.StartCoroutine(Body());
        Assert.Equal(expected, FramesUntil(() => over));
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_delayed_call_comes_in_the_frame_its_time_is_reached(float seconds, int expected, int before)
    {
        frames.RunFrames(before);
        bool called = false;
        host.Invoke(() => called = true, seconds);
        Assert.Equal(expected, FramesUntil(() => called));
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_tween_completes_in_the_frame_its_time_is_reached(float seconds, int expected, int before)
    {
        frames.RunFrames(before);
        float value = 0f;
        bool complete = false;
        engine.Tweens.To(() => value, v => value = v, 1f, seconds, host.SceneObject).OnComplete(() => complete = true);
        Assert.Equal(expected, FramesUntil(() => complete));
        Assert.Equal(1f, value);
    }

    [Fact]
    public void Two_hundred_loops_of_0_3_s_each_end_on_their_own_frame_and_none_drifts()
    {
        var ends = new List<int>();
        float value = 0f;
        bool complete = false;
        engine.Tweens.To(() => value, v => value = v, 1f, 0.3f, host.SceneObject).SetLoops(200)
            .OnStepComplete(() => ends.Add(engine.Clock.FrameCount)).OnComplete(() => complete = true);
        frames.RunFrames(3000);
        Assert.True(complete);
        Assert.Equal(Enumerable.Range(1, 200).Select(k => 15 * k), ends);
    }

    [Fact]
    public void A_call_repeating_every_0_3_s_comes_every_fifteen_frames_and_none_drifts()
    {
        var calls = new List<int>();
        host.InvokeRepeating(() => calls.Add(engine.Clock.FrameCount), 0.3f, 0.3f);
        frames.RunFrames(3000);
        Assert.Equal(Enumerable.Range(1, 200).Select(k => 15 * k), calls);
    }

    /// <summary>The autosave's period and the bus offer's, each with the repeats of about a day.</summary>
    [Theory]
    [InlineData(20f, 4320)]
    [InlineData(70f, 1234)]
    public void After_a_day_of_play_a_repeating_call_still_comes_on_time(float period, int repeats)
    {
        int calls = 0;
        host.InvokeRepeating(() => calls++, period, period);
        // One frame a period, with no fixed steps on the way, keeps the call on its repeats.
        engine.Clock.MaximumDeltaTime = 1e6;
        engine.Clock.FixedStep = 1e6;
        for (int i = 0; i < repeats; i++) engine.Tick(period);
        Assert.Equal(repeats, calls);

        // Two and a half frames of 0.02 s before the next repeat.
        engine.Tick(period - 0.05);
        Assert.Equal(repeats, calls);
        engine.Tick(0.05);
        Assert.Equal(repeats + 1, calls);
    }

    [Fact]
    public void Thirty_waits_of_0_3_s_in_a_row_take_nine_seconds()
    {
        int done = -1;
        IEnumerator Body()
        {
            for (int i = 0; i < 30; i++) yield return new WaitForSeconds(0.3f);
            done = engine.Clock.FrameCount;
        }
        host.StartCoroutine(Body());
        frames.RunFrames(500);
        Assert.Equal(450, done);
    }
}
