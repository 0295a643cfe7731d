/*
 * Checks that SystemRegion prefers a region passed as text and, when that is empty, takes the
 * region of the current culture: "" with "ja-JP" gives "JP". The culture is swapped for each test
 * and restored afterwards.
 */
using System.Globalization;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class SystemRegionTests
{
    [Theory]
    [InlineData("FR", "de-DE", "FR")]
    [InlineData("", "de-DE", "DE")]
    [InlineData("", "ja-JP", "JP")]
    [InlineData("", "en-GB", "GB")]
    public void The_setting_wins_over_the_culture(string setting, string culture, string expected)
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Assert.Equal(expected, new SystemRegion(setting).Code);
        }
        finally
        {
            // Runs on failure too, so a failed assertion does not leak the test's culture.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void A_culture_without_region_still_gives_a_code()
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            // No region is passed and the invariant culture names no country, yet a two-character
            // code must still come out.
            Assert.Equal(2, new SystemRegion().Code.Length);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
