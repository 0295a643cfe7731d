using Brightvale.Platform;

namespace Brightvale.Tests;

/// <summary>Replays given draws in order, for tests that need a particular outcome; clamps each into its range.</summary>
internal sealed class ScriptedRandom(params double[] draws) : IRandomSource
{
    private int next;

    public int Range(int min, int max) => max <= min ? min : Math.Clamp((int)Take(), min, max - 1);

    public float Range(float min, float max) => Math.Clamp((float)Take(), Math.Min(min, max), Math.Max(min, max));

    private double Take()
    {
        if (draws.Length == 0) return 0;
        double value = draws[next % draws.Length];
        next++;
        return value;
    }
}
