using BenchmarkDotNet.Attributes;
using Brightvale.Desktop.Rendering;
using Brightvale.Platform;

namespace Brightvale.Bench;

/// <summary>
/// One fixed step of the full street with at least 300 customers out, then the renderer's walk of it and the settling
/// of its models, as a frame does it without drawing. Less <see cref="StreetBench.OneStep"/>, it is what the walk costs
/// a frame; the walk itself allocates nothing once the street has settled.
/// </summary>
[MemoryDiagnoser]
public class StreetWalkBench
{
    private Engine engine = null!;
    private StreetWalk walk = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = FullStreet.Start(walkers: 300);
        walk = new StreetWalk();
        walk.Forget(System.Numerics.Vector3.Normalize(new System.Numerics.Vector3(-1f, -1.4f, -1f)));
        for (int i = 0; i < 200; i++) StepAndWalk();
    }

    [GlobalCleanup]
    public void Cleanup() => walk.Forget(default);

    [Benchmark]
    public void StepAndWalk()
    {
        engine.MakeCurrent();
        engine.Tick(0.02);
        walk.Walk(engine);
        foreach (ModelBatch batch in walk.Models) batch.Settle();
    }
}
