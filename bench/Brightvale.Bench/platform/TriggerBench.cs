/*
 * Times moving 500 trigger spheres and one physics step that reports their contacts with 200
 * trigger boxes. Setup scatters both at random from a fixed seed and warms up by calling Step
 * itself. Positions and velocities carry over, so each call continues the walk where the last one
 * stopped.
 */
using BenchmarkDotNet.Attributes;
using Brightvale.Platform;

namespace Brightvale.Bench.Platform;

/// <summary>One fixed step of trigger dispatch: 500 walking bodies among 200 volumes on a 400 x 400 street.</summary>
[MemoryDiagnoser]
public class TriggerBench
{
    private const int Bodies = 500;
    private const int Volumes = 200;
    private const float Extent = 400f;

    private readonly Transform[] walkers = new Transform[Bodies];
    private readonly Vector3[] velocities = new Vector3[Bodies];
    private Engine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(7);
        var random = new SeededRandom(7);
        for (int i = 0; i < Volumes; i++)
        {
            var volume = new SceneObject($"volume{i}");
            volume.Transform.Position = new Vector3(random.Range(0f, Extent), 0f, random.Range(0f, Extent));
            // Sides of 8 to 24 against a body radius of 0.5 and moves of at most 0.1 per axis: a
            // body stays inside a box for many steps.
            volume.AddComponent(new BoxCollider { Size = new Vector3(random.Range(8f, 24f), 4f, random.Range(8f, 24f)), IsTrigger = true });
            volume.AddComponent<CountingReceiver>();
        }
        for (int i = 0; i < Bodies; i++)
        {
            var body = new SceneObject($"man{i}") { Tag = "PersonShopping" };
            body.Transform.Position = new Vector3(random.Range(0f, Extent), 0.5f, random.Range(0f, Extent));
            body.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
            body.AddComponent<Rigidbody>();
            walkers[i] = body.Transform;
            velocities[i] = new Vector3(random.Range(-1f, 1f), 0f, random.Range(-1f, 1f)) * 0.1f;
        }
        // A hundred steps first, so that bodies already overlapping at the start have had their
        // enter calls before timing.
        for (int i = 0; i < 100; i++) Step();
    }

    [Benchmark]
    public void Step()
    {
        for (int i = 0; i < walkers.Length; i++)
        {
            Vector3 p = walkers[i].LocalPosition + velocities[i];
            // Turns back on both axes once outside, and the outside position is still stored: from
            // X 399.95 at 0.1 a step, a body goes to 400.05, then back to 399.95.
            if (p.X < 0f || p.X > Extent || p.Z < 0f || p.Z > Extent) velocities[i] = -velocities[i];
            walkers[i].LocalPosition = p;
        }
        engine.Physics.Step();
    }

    /// <summary>
    /// Adds one per callback of any kind, so the receiver's own work stays tiny next to the
    /// dispatch.
    /// </summary>
    private sealed class CountingReceiver : Behaviour, ITriggerReceiver
    {
        public int Count { get; private set; }

        public void OnTriggerEnter(Collider other) => Count++;

        public void OnTriggerStay(Collider other) => Count++;

        public void OnTriggerExit(Collider other) => Count++;
    }
}
