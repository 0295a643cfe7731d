/*
 * Times one engine tick over 50 groups of 50 objects, each object carrying a Spinner and a
 * Follower. Setup builds the scene and runs it briefly; OneFrame then ticks that same scene, which
 * keeps its state from call to call.
 */
using BenchmarkDotNet.Attributes;
using Brightvale.Platform;

namespace Brightvale.Bench;

/// <summary>One frame of a scene with 5,000 behaviours (updates, steps and late updates); goal: under 1 ms, no allocation.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private Engine engine = null!;

    private sealed class Spinner : Behaviour
    {
        private float angle;
        protected override void Update() => angle += Time.DeltaTime;
        protected override void FixedUpdate() => angle -= Time.DeltaTime * 0.5f;
    }

    private sealed class Follower : Behaviour
    {
        private float sum;
        protected override void LateUpdate() => sum += Transform.LocalPosition.X;
    }

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine();
        for (int i = 0; i < 50; i++)
        {
            var group = new SceneObject($"group{i}");
            for (int j = 0; j < 50; j++)
            {
                var obj = new SceneObject($"item{j}", group);
                obj.AddComponent<Spinner>();
                obj.AddComponent<Follower>();
            }
        }
        // Ten unmeasured ticks keep first-frame work out of the figures.
        for (int i = 0; i < 10; i++) engine.Tick(0.02);
    }

    [Benchmark]
    public void OneFrame()
    {
        // Makes this engine the current one before the tick.
        engine.MakeCurrent();
        engine.Tick(0.02);
    }
}
