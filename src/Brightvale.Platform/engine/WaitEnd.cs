using System.Globalization;

namespace Brightvale.Platform;

/// <summary>
/// When a wait of game time is over. A wait is given in single precision (0.3 s is 0.3000000119 s) while the frames
/// add up in double precision, so a wait that falls on a frame boundary would end a frame late; a slack far below
/// the wait's own rounding, and far below a frame, lets it end in the frame its time is reached.
/// </summary>
public static class WaitEnd
{
    /// <summary>The slack of a wait of this many seconds: a millionth of it, at least a millionth of a second.</summary>
    public static double Slack(double seconds) => 1e-6 * Math.Max(1.0, Math.Abs(seconds));

    /// <summary>Whether <paramref name="elapsed"/> seconds complete a wait of <paramref name="length"/> seconds.</summary>
    public static bool Reached(double elapsed, double length) => elapsed + Slack(length) >= length;

    /// <summary>
    /// Whole periods in <paramref name="elapsed"/> seconds. Periods of the length as written end on their frames one
    /// after another, so the slack of one period is enough: one that grew with the time played would end every
    /// period early after long play.
    /// </summary>
    public static double Periods(double elapsed, double period) => Math.Floor((elapsed + Slack(period)) / period);

    /// <summary>
    /// A length in seconds as the decimal it was written as (0.3, not 0.3000000119): the shortest that reads back as
    /// the same single-precision value. Counted again and again, as the loops of a tween are, it keeps to the frames.
    /// </summary>
    public static double Written(float seconds)
    {
        Span<char> digits = stackalloc char[32];
        return seconds.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture)
            ? double.Parse(digits[..length], NumberStyles.Float, CultureInfo.InvariantCulture)
            : seconds;
    }
}
