/*
 * Checks how SystemRegion chooses its code: a region in GameSettings comes first, and an empty one
 * falls back to the region of the current culture, so "de-DE" gives "DE". Each test changes the
 * current culture and must put it back.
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
    public void TheSettingWinsOverTheCulture(string setting, string culture, string expected)
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Assert.Equal(expected, new SystemRegion(new GameSettings { Region = setting }).Code);
        }
        finally
        {
            // Restored even when the assertion fails, so that later code on this thread does not
            // run under the test's culture.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void ACultureWithoutRegionStillGivesACode()
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        try
        {
            // The invariant culture belongs to no country, so only the length of the fallback code
            // is checked.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.Equal(2, new SystemRegion(new GameSettings()).Code.Length);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
