/*
 * Runs the built game as a child process and judges it from outside, by exit code, stdout, stderr
 * and the files it leaves. Each test has its own temporary folder, in some cases with a damaged or
 * impossible data folder inside. Summaries are expected on stdout and faults on stderr as plain
 * lines, and a refused command line must not even create the data folder. Two helpers build the
 * saves and preferences that the damaged cases put on the disk.
 */
using Brightvale.Desktop;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.Platform;

namespace Brightvale.Tests.Desktop;

/// <summary>The built game on a command line: what it prints, how it ends, and that no fault of the machine ends it in a stack trace.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder temp = new();

    /// <summary>
    /// The folder has to exist first, because several tests write a file into it before the game
    /// starts.
    /// </summary>
    public ProgramTests() => Directory.CreateDirectory(temp.Path);

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_prints_the_usage_and_exits_zero(string flag)
    {
        (int code, string output, _) = GameProcess.Run(flag);
        Assert.Equal(0, code);
        Assert.Equal(LaunchOptions.Usage, output.Trim());
    }

    /// <summary>
    /// A null value takes the variable out of the child's environment, as the expected reason
    /// shows. A Wayland display alone does not count: the game needs an X display.
    /// </summary>
    public static TheoryData<string, Dictionary<string, string?>, string> NoDisplays => new()
    {
        { "no DISPLAY", new() { ["DISPLAY"] = null }, "DISPLAY is not set" },
        { "a DISPLAY with no server", new() { ["DISPLAY"] = ":4711" }, "the X display \":4711\" cannot be opened" },
        { "a Wayland desktop without X", new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "wayland-0" }, "DISPLAY is not set" },
    };

    [Theory]
    [MemberData(nameof(NoDisplays))]
    public void Without_a_display_the_window_says_so_in_one_logged_line_and_exits_4(string _, Dictionary<string, string?> environment, string why)
    {
        string line = $"No display to open the window on ({why}); use --headless --seconds N to run the game without a window.";

        (int code, string output, string errors) = GameProcess.Run(environment, "--data-dir", temp.File("data"));

        Assert.Equal(ExitCode.NoDisplay, code);
        Assert.Equal("", output);
        Assert.Equal(line, errors.Trim());
        // Single also proves that the failed start logged nothing else, such as a trace over
        // several lines.
        string log = Assert.Single(File.ReadAllLines(temp.File("data/brightvale.log")));
        Assert.EndsWith($" [Error] {line}", log);
    }

    [Fact]
    public void Starts_without_a_display_keep_the_log_within_its_bound()
    {
        Directory.CreateDirectory(temp.File("data"));
        // The file ends 9 bytes below RotateAtBytes, so the line about the display no longer fits:
        // the old log must move whole to brightvale.log.1 and the new one hold that line alone.
        string full = new string('x', (int)FileLogSink.RotateAtBytes - 10) + "\n";
        File.WriteAllText(temp.File("data/brightvale.log"), full);

        (int code, _, _) = GameProcess.Run(new Dictionary<string, string?> { ["DISPLAY"] = null }, "--data-dir", temp.File("data"));

        Assert.Equal(ExitCode.NoDisplay, code);
        Assert.Equal(full, File.ReadAllText(temp.File("data/brightvale.log.1")));
        Assert.EndsWith("use --headless --seconds N to run the game without a window.", Assert.Single(File.ReadAllLines(temp.File("data/brightvale.log"))));
    }

    [Fact]
    public void A_screenshot_that_could_never_be_written_is_refused_in_one_line_before_anything_else()
    {
        // A regular file stands where the path needs a folder, so no write could succeed.
        File.WriteAllText(temp.File("plain"), "a file");

        (int code, string output, string errors) = GameProcess.Run(
            "--screenshot", temp.File("plain/shot.png"), "--frames", "3", "--data-dir", temp.File("data"));

        Assert.Equal(ExitCode.BadCommandLine, code);
        Assert.Equal("", output);
        Assert.Equal($"The screenshot cannot be written to {temp.File("plain/shot.png")}: {temp.File("plain")} is not a folder.", errors.Trim());
        Assert.False(Directory.Exists(temp.File("data")));
    }

    [Fact]
    public void More_than_a_year_of_seconds_is_refused_with_the_usage()
    {
        (int code, _, string errors) = GameProcess.Run("--headless", "--seconds", "31536001", "--data-dir", temp.File("data"));
        Assert.Equal(2, code);
        Assert.Contains(LaunchOptions.Usage, errors);
        Assert.False(Directory.Exists(temp.File("data")));
    }

    /// <summary>
    /// One second is 50 frames, too few to leave the loading screen, so the summary has no figures
    /// from the record and says so instead.
    /// </summary>
    [Fact]
    public void A_run_too_short_to_pass_the_loading_screen_says_the_record_is_not_loaded_yet()
    {
        (int code, string output, _) = GameProcess.Run("--headless", "--seconds", "1", "--data-dir", temp.File("data"));
        Assert.Equal(0, code);
        Assert.Equal("headless: 1.00 game seconds, 50 frames, record not loaded yet", output.Trim());
    }

    /// <summary>
    /// The last case joins 20 names of 250 characters with 19 slashes, 5019 characters in all,
    /// which is beyond the 4096 that Linux allows for a path although each name is within the 255
    /// for one.
    /// </summary>
    public static TheoryData<string> OddFolders => ["a file", "under a file", "too long"];

    [Theory]
    [MemberData(nameof(OddFolders))]
    public void An_odd_data_folder_runs_the_game_and_says_it_cannot_save_without_a_stack_trace(string odd)
    {
        File.WriteAllText(temp.File("plain"), "a file");
        string folder = odd switch
        {
            "a file" => temp.File("plain"),
            "under a file" => Path.Combine(temp.File("plain"), "data"),
            _ => Path.Combine(temp.Path, string.Join('/', Enumerable.Repeat(new string('d', 250), 20))),
        };

        (int code, string output, string errors) = GameProcess.Run("--headless", "--seconds", "3", "--data-dir", folder);

        Assert.Equal(0, code);
        Assert.StartsWith("headless: 3.00 game seconds, 150 frames, gold 20000", output.Trim());
        Assert.Contains("The log file cannot be written", errors);
        Assert.Contains("Progress cannot be saved", errors);
        // The frames of a .NET stack trace start with these characters.
        Assert.DoesNotContain("   at ", errors);
        Assert.Equal("a file", File.ReadAllText(temp.File("plain")));
    }

    /// <summary>
    /// Encodes a fresh record after the change, through the game's own codec, so the file is well
    /// formed and only the changed values can be at fault.
    /// </summary>
    private static byte[] Save(Action<PlayerData> change)
    {
        var record = new PlayerData();
        change(record);
        return PlayerDataCodec.Write(record);
    }

    /// <summary>
    /// The doubled braces are literal ones, so level 7 becomes a JSON object with IDLE_GAME_LV set
    /// to 7 under ints.
    /// </summary>
    private static byte[] Preferences(int level) => System.Text.Encoding.UTF8.GetBytes($"{{\"ints\": {{\"IDLE_GAME_LV\": {level}}}}}");

    /// <summary>A data folder (file name and content), and what the summary of a short headless run must hold.</summary>
    public static TheoryData<string, (string Name, byte[] Content)[], string> DamagedFolders => new()
    {
        {
            "an income card of -1 beside a good backup",
            [(PlayerManager.SaveFileName, Save(d => { d.Gems = 555; d.EpicEffects[0] = -1f; })), (PlayerManager.SaveFileName + ".bak", Save(d => d.Gems = 777))],
            "gems 777"
        },
        {
            "a bonus of 3e38 with double-income time",
            [(PlayerManager.SaveFileName, Save(d => { d.Gems = 555; d.IncomeMultiplier = 3e38f; d.DoubleIncomeLeft = TimeSpan.FromHours(1); })), (PlayerManager.SaveFileName + ".bak", Save(d => d.Gems = 777))],
            "gems 777"
        },
        {
            "the largest level in the preferences beside a good backup",
            [(PlayerManager.SaveFileName, Save(_ => { })), (FilePreferences.FileName, Preferences(int.MaxValue)), (FilePreferences.FileName + ".bak", Preferences(7))],
            "level 7"
        },
    };

    /// <summary>
    /// Main file and backup carry different numbers, so the summary tells which was used: gems 555
    /// would mean the damaged save was accepted, gems 777 that the backup took its place.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFolders))]
    public void A_damaged_value_is_set_aside_at_start_and_the_game_runs_on_its_backup(string situation, (string Name, byte[] Content)[] folder, string summary)
    {
        string data = temp.File("data");
        Directory.CreateDirectory(data);
        foreach ((string name, byte[] content) in folder) File.WriteAllBytes(Path.Combine(data, name), content);

        (int code, string output, string errors) = GameProcess.Run("--headless", "--seconds", "5", "--data-dir", data);

        Assert.True(code == 0, $"{situation}: exit {code}\n{errors}");
        Assert.Contains(summary, output);
        Assert.DoesNotContain("   at ", errors);
        Assert.Single(Directory.GetFiles(data, "*.corrupt-*"));
        Assert.NotNull(PlayerDataCodec.TryRead(File.ReadAllBytes(Path.Combine(data, PlayerManager.SaveFileName)), out _));
    }

    [Fact]
    public void A_street_with_the_most_gold_writes_a_save_the_next_start_loads()
    {
        string data = temp.File("data");
        Directory.CreateDirectory(data);
        // A thousand nines, the most gold there can be; income on top of it must leave it
        // unchanged in both the summary and the save.
        string most = new('9', 1000);
        File.WriteAllBytes(Path.Combine(data, PlayerManager.SaveFileName), Save(d =>
        {
            d.Gold = most;
            d.CurrentCity.ShopStates[1] = 2;
            Array.Fill(d.TutorialSteps, true);
        }));

        (int code, string output, _) = GameProcess.Run("--headless", "--seconds", "40", "--data-dir", data);

        Assert.Equal(0, code);
        // The comma matters: without it a number with more digits would match too.
        Assert.Contains($"gold {most},", output);
        int served = int.Parse(System.Text.RegularExpressions.Regex.Match(output, @"customers served (\d+)").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        // Customers must have been served, or the gold might have stayed put merely for lack of
        // income.
        Assert.True(served > 0, output);
        PlayerData? saved = PlayerDataCodec.TryRead(File.ReadAllBytes(Path.Combine(data, PlayerManager.SaveFileName)), out string problem);
        Assert.True(saved is not null, problem);
        Assert.Equal(most, saved!.Gold);
        Assert.Empty(Directory.GetFiles(data, "*.corrupt-*"));
    }
}
