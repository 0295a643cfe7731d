/*
 * Turns the command line into an immutable set of options, or into a one-line reason why it cannot
 * be used. TryParse walks the arguments once, replacing the record with an altered copy for each
 * flag it accepts and stopping at the first bad one. Pairing then judges the flags against each
 * other, after the loop, so their order on the command line does not matter. Main prints a
 * returned error together with Usage, and looks at Help before it acts on anything else.
 */
using System.Globalization;

namespace Brightvale.Desktop;

/// <summary>The command line of the program. Parsing is pure so the rules are checked without a window.</summary>
public sealed record LaunchOptions
{
    public const string Usage =
        "usage: Brightvale.Desktop [--headless --seconds N] [--screenshot FILE --frames N] [--data-dir DIR] [--size WxH] [--help | -h]";

    /// <summary>
    /// Inclusive limit for each side separately.
    /// </summary>
    private const int MaxSide = 16384;

    /// <summary>A year of game time: a longer headless run is a typing error, not a soak.</summary>
    public const double MaxSeconds = 365 * 24 * 3600;

    /// <summary>Print the usage and exit; every other flag is then ignored.</summary>
    public bool Help { get; init; }

    public bool Headless { get; init; }

    /// <summary>Seconds of real time a headless run lasts.</summary>
    public double Seconds { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>Frames rendered before the screenshot is taken.</summary>
    public int Frames { get; init; }

    public string? DataFolderPath { get; init; }

    /// <summary>The window's size in pixels instead of the one fitted to the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Reads the arguments; on a bad command line returns false with a one-line reason.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        // On failure this holds whatever was read before the bad argument, so callers must check
        // the result first.
        options = new LaunchOptions();
        error = "";
        // Holds flags after -h has become --help, so giving both counts as a repeat; Pairing also
        // uses it to tell which flags were given.
        var seen = new HashSet<string>();
        for (int i = 0; i < args.Count; i++)
        {
            // -h is what command-line tools answer with their usage too.
            string flag = args[i] == "-h" ? "--help" : args[i];
            if (!seen.Add(flag))
            {
                error = $"{args[i]} given twice";
                return false;
            }
            string? value = null;
            // A flag listed here takes the next argument whatever it looks like: in "--screenshot
            // --frames 5" the file name becomes "--frames", and "5" then fails as unknown. A new
            // flag with a value needs an entry here as well as a case below.
            if (flag is "--seconds" or "--screenshot" or "--frames" or "--data-dir" or "--size")
            {
                if (i + 1 >= args.Count)
                {
                    error = $"{flag} needs a value";
                    return false;
                }
                value = args[++i];
            }
            switch (flag)
            {
                case "--help":
                    options = options with { Help = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--seconds":
                    // The finite test is what stops NaN, for which both range comparisons are
                    // false. Exponents are accepted, so 1e3 means 1000.
                    if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
                        || !double.IsFinite(seconds) || seconds <= 0 || seconds > MaxSeconds)
                    {
                        error = $"--seconds needs a positive number up to {MaxSeconds:0} (a year), not '{value}'";
                        return false;
                    }
                    options = options with { Seconds = seconds };
                    break;
                case "--frames":
                    // Digits only: a sign, a space or a number too big for an int fails the parse,
                    // and 0 fails the range test.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames <= 0)
                    {
                        error = $"--frames needs a positive whole number, not '{value}'";
                        return false;
                    }
                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = value };
                    break;
                case "--data-dir":
                    options = options with { DataFolderPath = value };
                    break;
                case "--size":
                    if (ParseSize(value!) is not { } size)
                    {
                        error = $"--size needs a width and a height in pixels such as 540x960, not '{value}'";
                        return false;
                    }
                    options = options with { Size = size };
                    break;
                default:
                    error = $"unknown argument '{flag}'";
                    return false;
            }
        }
        // Help skips only the pairing rules; an unknown flag or a malformed value has already
        // returned false, even beside --help.
        error = options.Help ? "" : Pairing(options, seen);
        return error.Length == 0;
    }

    /// <summary>
    /// Returns the first broken rule, or an empty string when all hold. Conflicts come first, so
    /// --headless with --screenshot reports the clash, not the missing --seconds.
    /// </summary>
    private static string Pairing(LaunchOptions options, HashSet<string> seen)
    {
        if (options.Headless && options.ScreenshotPath is not null) return "--headless and --screenshot cannot be combined";
        if (options.Headless && options.Size is not null) return "--headless has no window to size";
        // Unequal means one was given without the other, whichever it is.
        if (options.Headless != seen.Contains("--seconds")) return "--headless and --seconds go together";
        if ((options.ScreenshotPath is not null) != seen.Contains("--frames")) return "--screenshot and --frames go together";
        // An empty argument is not null, so it passes the pairing above and has to be caught here.
        if (options.ScreenshotPath?.Length == 0) return "--screenshot needs a file name";
        if (options.DataFolderPath?.Length == 0) return "--data-dir needs a folder";
        return "";
    }

    private static (int, int)? ParseSize(string value)
    {
        // Only a lowercase x separates: "540X960" gives one part and "1x2x3" three, and both are
        // refused.
        string[] parts = value.Split('x');
        if (parts.Length != 2) return null;
        // The single & runs both parses, so height is assigned even when width fails.
        bool ok = int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            & int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height);
        return ok && width is > 0 and <= MaxSide && height is > 0 and <= MaxSide ? (width, height) : null;
    }
}
