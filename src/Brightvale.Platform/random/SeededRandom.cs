namespace Brightvale.Platform;

/// <summary>A reproducible source: the same seed plays the same game.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    private const int RealSteps = 1 << 24;
    private readonly Random random = new(seed);

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max)
    {
        // Draw from RealSteps + 1 evenly spaced values so both ends can come up.
        float t = random.Next(RealSteps + 1) / (float)RealSteps;
        return min + (max - min) * t;
    }
}
