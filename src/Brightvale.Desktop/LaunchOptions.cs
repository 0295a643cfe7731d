/*
 * Turns the command line into an immutable record of options, or into a one-line reason for
 * refusing it. TryParse walks the arguments once and checks each value on its own; Pairing then
 * checks the flags against each other, using the set of flags seen. Main calls this before
 * anything else and, on false, prints the reason with Usage and returns 2.
 */
using System.Globalization;

namespace Brightvale.Desktop;

/// <summary>The command line of the program. Parsing is pure so the rules are checked without a window.</summary>
public sealed record LaunchOptions
{
    public const string Usage =
        "usage: Brightvale.Desktop [--headless --seconds N] [--screenshot FILE --frames N] [--data-dir DIR] [--help]";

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

    public string? DataDir { get; init; }

    /// <summary>Reads the arguments; on a bad command line returns false with a one-line reason.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        // On failure the record still holds whatever was read before the bad argument, so use it
        // only when the result is true.
        options = new LaunchOptions();
        error = "";
        // Holds flags but not their values, so Pairing can tell a flag that was given from a
        // property left at its default.
        var seen = new HashSet<string>();
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            if (!seen.Add(flag))
            {
                error = $"{flag} given twice";
                return false;
            }
            string? value = null;
            // The next argument is taken as the value whatever it looks like: in "--screenshot
            // --frames 5" the path becomes "--frames", and "5" is then refused as unknown.
            if (flag is "--seconds" or "--screenshot" or "--frames" or "--data-dir")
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
                    // NaN would pass both range comparisons, hence the finite check. The invariant
                    // culture reads "0.5" alike on every machine, and an exponent is allowed:
                    // "1e3" gives 1000.
                    if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
                        || !double.IsFinite(seconds) || seconds <= 0 || seconds > MaxSeconds)
                    {
                        error = $"--seconds needs a positive number up to {MaxSeconds:0} (a year), not '{value}'";
                        return false;
                    }
                    options = options with { Seconds = seconds };
                    break;
                case "--frames":
                    // Only bare digits parse, so "+5", "1,000" and numbers too large for an int
                    // are refused here; the comparison catches 0.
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
                    options = options with { DataDir = value };
                    break;
                default:
                    error = $"unknown argument '{flag}'";
                    return false;
            }
        }
        // Help skips only the pairing rules; a duplicate, unknown or malformed argument has
        // already returned false in the loop.
        error = options.Help ? "" : Pairing(options, seen);
        return error.Length == 0;
    }

    private static string Pairing(LaunchOptions o, HashSet<string> seen)
    {
        if (o.Headless && o.ScreenshotPath is not null) return "--headless and --screenshot cannot be combined";
        // Unequal booleans mean that exactly one of the two flags was given.
        if (o.Headless != seen.Contains("--seconds")) return "--headless and --seconds go together";
        if ((o.ScreenshotPath is not null) != seen.Contains("--frames")) return "--screenshot and --frames go together";
        if (o.ScreenshotPath?.Length == 0) return "--screenshot needs a file name";
        if (o.DataDir?.Length == 0) return "--data-dir needs a folder";
        return "";
    }
}
