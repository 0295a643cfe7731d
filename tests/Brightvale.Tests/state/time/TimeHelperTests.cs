/*
 * Checks two jobs of TimeHelper: counting the whole seconds between two moments up to a cap, and
 * writing a moment as text that reads back unchanged. The seconds are tested at the edges of
 * rounding, of the cap and of the int range. The text is written under one culture and read under
 * another through InCulture, since a save may outlive a change of device language.
 */
using System.Globalization;
using Brightvale.State;

namespace Brightvale.Tests.State;

public class TimeHelperTests
{
    private static readonly DateTime Moment = new(2022, 7, 19, 18, 30, 30);

    /// <summary>
    /// A tick is 100 ns, so a second has 10,000,000. One tick less gives 0, 59.9 s gives 59, and
    /// 7201 s is held at the cap of 7200.
    /// </summary>
    [Theory]
    [InlineData(0L, 7200, 0)]
    [InlineData(9_999_999L, 7200, 0)]
    [InlineData(599_000_000L, 7200, 59)]
    [InlineData(600_000_000L, 7200, 60)]
    [InlineData(72_000_000_000L, 7200, 7200)]
    [InlineData(72_010_000_000L, 7200, 7200)]
    [InlineData(864_000_000_000L, 7200, 7200)]
    [InlineData(864_000_000_000L, int.MaxValue, 86400)]
    // 24855 days still fit a signed 32-bit count of seconds; one day more does not and must hit the cap.
    [InlineData(24855 * TimeSpan.TicksPerDay, int.MaxValue, 2147472000)]
    [InlineData(24856 * TimeSpan.TicksPerDay, int.MaxValue, int.MaxValue)]
    public void CountsWholeSecondsUpToTheCap(long ticksApart, int cap, int seconds)
    {
        var later = Moment.AddTicks(ticksApart);

        Assert.Equal(seconds, TimeHelper.SecondsBetween(later, Moment, cap));
        // The order of the two moments must not matter: a clock set back gives the same count, not
        // a negative one.
        Assert.Equal(seconds, TimeHelper.SecondsBetween(Moment, later, cap));
    }

    [Fact]
    public void The_widest_span_reaches_the_cap() =>
        Assert.Equal(int.MaxValue, TimeHelper.SecondsBetween(DateTime.MinValue, DateTime.MaxValue, int.MaxValue));

    /// <summary>
    /// Thai culture uses the Buddhist calendar, where 2022 is 2565, so text formatted by the
    /// current culture would come back as another year.
    /// </summary>
    [Theory]
    [InlineData("en-US", "de-DE", DateTimeKind.Local)]
    [InlineData("ar-SA", "en-US", DateTimeKind.Local)]
    [InlineData("th-TH", "ja-JP", DateTimeKind.Unspecified)]
    [InlineData("", "fr-FR", DateTimeKind.Utc)]
    public void Stored_moments_read_back_whatever_the_culture(string writing, string reading, DateTimeKind kind)
    {
        // These ticks are 0.1234567 s, which uses all seven decimals, so a format that cuts the
        // fraction fails.
        var moment = DateTime.SpecifyKind(Moment.AddTicks(1234567), kind);

        string text = InCulture(writing, () => TimeHelper.FormatMoment(moment));
        DateTime read = default;
        bool parsed = InCulture(reading, () => TimeHelper.TryParseMoment(text, out read));

        Assert.True(parsed, text);
        Assert.Equal(moment, read);
        // DateTime equality ignores Kind, so it needs its own check.
        Assert.Equal(kind, read.Kind);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not a date")]
    [InlineData("19 July 2022, 18:30:30")]
    [InlineData("07/19/2022 18:30:30")]
    [InlineData("2022-02-30T10:00:00.0000000")]
    public void Refuses_texts_that_are_no_stored_moment(string? text) => Assert.False(TimeHelper.TryParseMoment(text, out _));

    private static T InCulture<T>(string name, Func<T> action)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        try
        {
            return action();
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
