/*
 * Pins down the command-line grammar through LaunchOptions.TryParse. Good lines must yield exactly
 * the expected options, bad ones must return false with a reason. The lines are written as one
 * string and cut at spaces by a helper, so empty arguments, which that helper drops, are passed as
 * arrays in a test of their own.
 */
using Brightvale.Desktop;

namespace Brightvale.Tests.Desktop;

public class LaunchOptionsTests
{
    /// <summary>
    /// Options may come in either order, and a headless or screenshot run brings its length:
    /// seconds for the one, frames for the other. Some entries sit on the edge of the accepted
    /// range: 31536000 seconds, which is 365 days of 86400, and sizes of 1 and 16384. Help lifts
    /// the demand for a length, as in --headless --help.
    /// </summary>
    public static TheoryData<string, LaunchOptions> Valid => new()
    {
        { "", new LaunchOptions() },
        { "--headless --seconds 60", new LaunchOptions { Headless = true, Seconds = 60 } },
        { "--seconds 2.5 --headless", new LaunchOptions { Headless = true, Seconds = 2.5 } },
        { "--screenshot out/shot.png --frames 120", new LaunchOptions { ScreenshotPath = "out/shot.png", Frames = 120 } },
        { "--data-dir /tmp/bv", new LaunchOptions { DataFolderPath = "/tmp/bv" } },
        { "--size 540x960", new LaunchOptions { Size = (540, 960) } },
        {
            "--screenshot s.png --frames 9 --size 1x16384",
            new LaunchOptions { ScreenshotPath = "s.png", Frames = 9, Size = (1, 16384) }
        },
        {
            "--data-dir d --headless --seconds 1",
            new LaunchOptions { Headless = true, Seconds = 1, DataFolderPath = "d" }
        },
        { "--headless --seconds 31536000", new LaunchOptions { Headless = true, Seconds = 31_536_000 } },
        { "--help", new LaunchOptions { Help = true } },
        { "-h", new LaunchOptions { Help = true } },
        { "-h --data-dir d", new LaunchOptions { Help = true, DataFolderPath = "d" } },
        { "--headless --help", new LaunchOptions { Headless = true, Help = true } },
    };

    [Theory]
    [MemberData(nameof(Valid))]
    public void Reads_a_good_command_line(string line, LaunchOptions expected)
    {
        Assert.True(LaunchOptions.TryParse(Split(line), out LaunchOptions options, out string error), error);
        // This compares two separate instances, so it relies on LaunchOptions having value
        // equality.
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// Near misses of the good lines: a mode without its length or a length without its mode,
    /// values just outside the range (0, 31536001, 16385), numbers in a refused notation (+3, 1.5
    /// frames, a capital X), an option given twice, where -h and --help count as the same one, and
    /// headless mixed with a screenshot or a size.
    /// </summary>
    [Theory]
    [InlineData("--window")]
    [InlineData("headless")]
    [InlineData("--headless")]
    [InlineData("--seconds 5")]
    [InlineData("--headless --seconds")]
    [InlineData("--headless --seconds 0")]
    [InlineData("--headless --seconds -3")]
    [InlineData("--headless --seconds ten")]
    [InlineData("--headless --seconds NaN")]
    [InlineData("--headless --seconds Infinity")]
    [InlineData("--headless --seconds 31536001")]
    [InlineData("--headless --seconds 1e300")]
    [InlineData("--help --help")]
    [InlineData("-h --help")]
    [InlineData("-help")]
    [InlineData("--help --window")]
    [InlineData("--headless --headless --seconds 1")]
    [InlineData("--screenshot a.png")]
    [InlineData("--frames 10")]
    [InlineData("--screenshot a.png --frames 0")]
    [InlineData("--screenshot a.png --frames 1.5")]
    [InlineData("--screenshot a.png --frames +3")]
    [InlineData("--screenshot a.png --frames 3 --frames 4")]
    [InlineData("--headless --seconds 1 --screenshot a.png --frames 3")]
    [InlineData("--data-dir")]
    [InlineData("--size")]
    [InlineData("--size 540")]
    [InlineData("--size 540x")]
    [InlineData("--size x960")]
    [InlineData("--size 540x960x2")]
    [InlineData("--size 540X960")]
    [InlineData("--size 0x960")]
    [InlineData("--size 540x-960")]
    [InlineData("--size 540x16385")]
    [InlineData("--size 54.0x960")]
    [InlineData("--size 540x960 --size 540x960")]
    [InlineData("--headless --seconds 1 --size 540x960")]
    public void Refuses_a_bad_command_line_with_a_reason(string line)
    {
        Assert.False(LaunchOptions.TryParse(Split(line), out _, out string error));
        Assert.NotEmpty(error);
    }

    [Fact]
    public void Refuses_empty_values()
    {
        // Built as arrays because Split would drop the empty string and leave an option with no
        // value at all, which is a different case.
        Assert.False(LaunchOptions.TryParse(["--screenshot", "", "--frames", "2"], out _, out _));
        Assert.False(LaunchOptions.TryParse(["--data-dir", ""], out _, out _));
    }

    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
