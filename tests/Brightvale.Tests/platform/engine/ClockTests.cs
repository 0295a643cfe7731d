/*
 * Checks how the engine turns frame time into fixed steps of 0.02 seconds, and how random draws
 * treat their bounds and seeds.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class ClockTests
{
    private sealed class StepCounter : Behaviour
    {
        public int Steps;
        public float LastDelta;
        protected override void FixedUpdate()
        {
            Steps++;
            // Read inside a step, this is the length of the step and not of the whole frame.
            LastDelta = Time.DeltaTime;
        }
    }

    [Fact]
    public void A_frame_of_fifty_milliseconds_runs_two_steps_and_carries_the_rest()
    {
        var engine = new Engine();
        var counter = new SceneObject("c").AddComponent<StepCounter>();
        // 0.05 seconds hold two steps of 0.02 and leave 0.01. The next frame's 0.01 completes the
        // third step.
        engine.Tick(0.05);
        Assert.Equal(2, counter.Steps);
        Assert.Equal(0.02f, counter.LastDelta);
        engine.Tick(0.01);
        Assert.Equal(3, counter.Steps);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up_beyond_the_cap()
    {
        var engine = new Engine();
        var counter = new SceneObject("c").AddComponent<StepCounter>();
        // Five seconds would make 250 steps. The cap stops the frame at 16.
        engine.Tick(5.0);
        Assert.Equal(16, counter.Steps);
    }

    [Fact]
    public void Random_draws_respect_their_bounds()
    {
        var engine = new Engine(seed: 7);
        // The upper bound is exclusive for integers: with 2000 draws over ten values, 19 is
        // expected to turn up and 20 must not.
        var ints = Enumerable.Range(0, 2000).Select(_ => GameRandom.Range(10, 20)).ToArray();
        Assert.Equal(10, ints.Min());
        Assert.Equal(19, ints.Max());
        Assert.Equal(5, GameRandom.Range(5, 5));
        // For floats the upper bound can be reached: the scripted 3.5 comes back as 3.
        engine.Random = new ScriptedRandom(2, 3.5);
        Assert.Equal(2f, GameRandom.Range(2f, 3f));
        Assert.Equal(3f, GameRandom.Range(2f, 3f));
    }

    [Fact]
    public void Same_seed_same_draws()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (int i = 0; i < 100; i++) Assert.Equal(a.Range(0f, 1f), b.Range(0f, 1f));
    }
}
