using System.Globalization;

namespace Brightvale.Desktop;

/// <summary>Durations of frames in milliseconds, summed up as their mean and 95th percentile.</summary>
public sealed class FrameTimes(int capacity)
{
    private readonly List<double> milliseconds = new(capacity);

    public int Count => milliseconds.Count;

    public void Add(double frameMilliseconds) => milliseconds.Add(frameMilliseconds);

    public double Mean => Count == 0 ? 0 : milliseconds.Average();

    /// <summary>The smallest time that at least 95 % of the frames did not exceed (nearest rank).</summary>
    public double P95
    {
        get
        {
            if (Count == 0) return 0;
            double[] sorted = [.. milliseconds];
            Array.Sort(sorted);
            return sorted[(int)Math.Ceiling(0.95 * sorted.Length) - 1];
        }
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Mean:0.00} ms mean, {P95:0.00} ms p95 over {Count} frames");
}
