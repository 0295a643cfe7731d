/*
 * Checks Mathf.Pow for exact float results, with no tolerance: whole powers against BigInteger,
 * and a few roots against known values.
 */
using System.Numerics;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class PowerTests
{
    [Fact]
    public void A_whole_power_is_the_float_nearest_the_exact_one_ties_to_even()
    {
        // Collects the misses so that one failure shows them all.
        var misses = new List<string>();
        for (int x = 0; x <= 300; x++)
        {
            for (int y = 0; y <= 8; y++)
            {
                BigInteger exact = BigInteger.Pow(x, y);
                // Skips what a double may not hold exactly: 300^6 is still checked, 300^7 is not.
                if (exact > BigInteger.One << 53) continue;
                // Below 2^53 the double holds the power exactly, so one rounding to float gives the nearest.
                float nearest = (float)(double)exact;
                float got = Mathf.Pow(x, y);
                if (got != nearest) misses.Add($"{x}^{y} = {exact}: {got:R}, not {nearest:R}");
            }
        }
        Assert.Empty(misses);
    }

    /// <summary>
    /// The last case is 0.25^-1.5 = 4^1.5 = 8.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f, 1.4142135f)]
    [InlineData(16f, 0.25f, 2f)]
    [InlineData(0.25f, -1.5f, 8f)]
    public void A_root_is_the_float_nearest_the_true_one(float x, float y, float expected)
    {
        Assert.Equal(expected, Mathf.Pow(x, y));
    }
}
