using BenchmarkDotNet.Attributes;
using Brightvale.Platform;

namespace Brightvale.Bench;

/// <summary>One fixed step of the full street with at least 300 customers out; goal: under 1 ms, no allocation in the steady state.</summary>
[MemoryDiagnoser]
public class StreetBench
{
    private Engine engine = null!;

    [GlobalSetup]
    public void Setup() => engine = FullStreet.Start(walkers: 300);

    [Benchmark]
    public void OneStep()
    {
        engine.MakeCurrent();
        engine.Tick(0.02);
    }
}

/// <summary>One hour of game time on the full street, headless; goal: under 30 s of wall time.</summary>
[SimpleJob(launchCount: 1, warmupCount: 0, iterationCount: 1, invocationCount: 1)]
public class StreetHourBench
{
    private Engine engine = null!;

    [GlobalSetup]
    public void Setup() => engine = FullStreet.Start(walkers: 0);

    [Benchmark]
    public void OneHour()
    {
        engine.MakeCurrent();
        for (int frame = 0; frame < 180_000; frame++) engine.Tick(0.02);
    }
}
