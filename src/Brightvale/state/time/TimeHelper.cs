using System.Globalization;

namespace Brightvale.State;

/// <summary>Time arithmetic on local moments, and the one text form in which moments are stored.</summary>
public static class TimeHelper
{
    /// <summary>Round-trip form: the same text reads back the same moment whatever the culture of the machine.</summary>
    private const string StoredFormat = "o";

    /// <summary>The whole seconds between two moments, in either order, at most <paramref name="maxSeconds"/>.</summary>
    public static int SecondsBetween(DateTime a, DateTime b, int maxSeconds)
    {
        // Counted in 64 bits: moments decades apart must reach the cap, not wrap round.
        long seconds = (a - b).Duration().Ticks / TimeSpan.TicksPerSecond;
        return (int)Math.Min(seconds, maxSeconds);
    }

    public static string FormatMoment(DateTime moment) => moment.ToString(StoredFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored moment back; false for any text not written by <see cref="FormatMoment"/>.</summary>
    public static bool TryParseMoment(string? text, out DateTime moment) =>
        DateTime.TryParseExact(text, StoredFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out moment);
}
