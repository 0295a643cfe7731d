/*
 * Feeds known frame times into FrameTimes and compares the mean, the 95th percentile, the count
 * and the text of the report.
 */
using Brightvale.Desktop;

namespace Brightvale.Tests.Desktop;

public class FrameTimesTests
{
    /// <summary>
    /// Of 20 sorted frames the 95th percentile is the 19th. Nineteen 1s and a 21 give 1 with a mean
    /// of 40 / 20 = 2; with a 9 in 19th place it is 9. No frames give zeros, not NaN.
    /// </summary>
    [Theory]
    [InlineData(new double[] { }, 0.0, 0.0)]
    [InlineData(new double[] { 4.0 }, 4.0, 4.0)]
    [InlineData(new double[] { 3.0, 1.0, 2.0 }, 2.0, 3.0)]
    [InlineData(new double[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 21 }, 2.0, 1.0)]
    [InlineData(new double[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 9, 21 }, 2.4, 9.0)]
    public void Sums_up_as_mean_and_95th_percentile(double[] frames, double mean, double p95)
    {
        var times = new FrameTimes(frames.Length);
        foreach (double frame in frames) times.Add(frame);

        Assert.Equal(mean, times.Mean, 9);
        Assert.Equal(p95, times.P95, 9);
        Assert.Equal(frames.Length, times.Count);
    }

    [Fact]
    public void The_report_reads_as_one_line_with_the_ratio()
    {
        var street = new FrameTimes(2);
        street.Add(3.0);
        street.Add(4.0);
        var bare = new FrameTimes(2);
        bare.Add(2.0);
        bare.Add(1.5);

        // The ratio divides the means: 3.50 / 1.75 = 2.00.
        Assert.Equal(
            "frame times: street 3.50 ms mean, 4.00 ms p95 over 2 frames; interface only 1.75 ms mean, 2.00 ms p95 over 2 frames; street / interface 2.00; renderers allocated 0 bytes",
            new FrameReport(street, bare, 0).ToString());
    }
}
