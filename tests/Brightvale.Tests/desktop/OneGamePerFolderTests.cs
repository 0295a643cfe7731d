/*
 * Starts the built game as separate processes on a temporary data folder to check the lock that
 * gives a folder to one game. A start on a held folder must exit with its own code, report on
 * stderr and in the log, and leave the other files alone; a lock file whose owner is gone must not
 * block a start. The tests follow a running game through the fingerprints it logs on saving, so
 * they wait for a logged save before a second start or a kill.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Brightvale.Desktop;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.Platform;

namespace Brightvale.Tests.Desktop;

/// <summary>The built game started twice on one data folder, and started again after a game that died.</summary>
public sealed partial class OneGamePerFolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Group 1 holds the fingerprint, which is compared with that of the record on the disk.
    /// </summary>
    [GeneratedRegex(@"\[Info\] Saved the record.*\(fingerprint ([0-9a-f]+)\)")]
    private static partial Regex SavedLine();

    private string Data => temp.File("data");

    private string InData(string name) => Path.Combine(Data, name);

    /// <summary>
    /// The exact line expected both on stderr and in the log, so a change of wording in the game
    /// must be made here too.
    /// </summary>
    private string InUseLine =>
        $"Brightvale is already running with the data folder {Data}; only one game at a time can use a data folder.";

    [Fact]
    public async Task A_second_game_leaves_with_code_3_and_the_first_keeps_its_progress_whole()
    {
        using Process first = GameProcess.Start("--headless", "--seconds", "4000", "--data-dir", Data);
        // Both pipes are drained from the start; a child that fills an unread pipe would block and
        // never exit.
        Task<string> firstOutput = first.StandardOutput.ReadToEndAsync();
        _ = first.StandardError.ReadToEndAsync();
        // Once a save is logged the first game is past its start and holds the folder, so the
        // second cannot win a race for it.
        WaitForTheFirstSave();

        (int code, string output, string errors) = GameProcess.Run("--headless", "--seconds", "3", "--data-dir", Data);
        // Taken before the wait below, after which it could only be false. Had the first game
        // already ended, the second would have met a free folder and the test would prove nothing.
        bool firstWasRunning = !first.HasExited;
        Assert.True(first.WaitForExit(180_000), "the first game hangs");

        Assert.True(firstWasRunning, "the first game had ended before the second started");
        Assert.Equal(ExitCode.FolderInUse, code);
        Assert.Equal("", output);
        Assert.Equal(InUseLine, errors.Trim());
        Assert.Equal(0, first.ExitCode);
        Assert.StartsWith("headless: 4000.00 game seconds", await firstOutput);
        string log = File.ReadAllText(InData(FileLogSink.FileName));
        Assert.Single(Regex.Matches(log, Regex.Escape(InUseLine)));
        // The first game's quit save is the last save, and it is the record on the disk.
        byte[] record = File.ReadAllBytes(InData(PlayerManager.SaveFileName));
        Assert.NotNull(PlayerDataCodec.TryRead(record, out _));
        Assert.Equal(SavedLine().Matches(log)[^1].Groups[1].Value, PlayerDataCodec.Fingerprint(record));
        Assert.DoesNotContain(Directory.GetFiles(Data), f => f.Contains(".corrupt-", StringComparison.Ordinal) || f.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>
    /// A headless start, a windowed one with no options, and a screenshot. The windowed one expects
    /// the same exit code, so the folder has to be checked before a missing display could end the
    /// start.
    /// </summary>
    public static TheoryData<string[]> Starts => new()
    {
        new[] { "--headless", "--seconds", "3" },
        Array.Empty<string>(),
        new[] { "--screenshot", "shot.png", "--frames", "3" },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_start_on_a_folder_in_use_reads_and_writes_nothing_but_one_log_line(string[] start)
    {
        Directory.CreateDirectory(Data);
        // A start that read these would set the damaged ones aside, and one that took the log over would move it.
        File.WriteAllText(InData(PlayerManager.SaveFileName), "damaged");
        File.WriteAllText(InData(FilePreferences.FileName), "{ damaged");
        File.WriteAllText(InData(GameSettings.FileName), "{}");
        // With its newline the log is 9 bytes short of RotateAtBytes, so the one added line
        // crosses the bound; the old bytes must still stand in front of it afterwards.
        File.WriteAllText(InData(FileLogSink.FileName), new string('x', (int)FileLogSink.RotateAtBytes - 10) + "\n");
        string[] args = [.. start.Select(a => a == "shot.png" ? temp.File(a) : a), "--data-dir", Data];

        Dictionary<string, byte[]> before;
        (int code, string output, string errors) result;
        // The test process itself holds the lock, so no other game is writing and a difference
        // between the snapshots comes from the refused start.
        using (DataFolderLock held = DataFolderLock.Take(new DataFolder(Data)))
        {
            Assert.Equal("", held.Problem);
            before = Snapshot();
            result = GameProcess.Run(args);
        }

        Assert.Equal(ExitCode.FolderInUse, result.code);
        Assert.Equal(InUseLine, result.errors.Trim());
        Assert.Equal("", result.output);
        Dictionary<string, byte[]> after = Snapshot();
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        foreach (string name in before.Keys.Where(n => n != FileLogSink.FileName)) Assert.Equal(before[name], after[name]);
        byte[] oldLog = before[FileLogSink.FileName], newLog = after[FileLogSink.FileName];
        Assert.Equal(oldLog, newLog[..oldLog.Length]);
        Assert.Matches($@"^\S+ \[Error\] {Regex.Escape(InUseLine)}\n$", Encoding.UTF8.GetString(newLog[oldLog.Length..]));
        Assert.False(File.Exists(temp.File("shot.png")));
    }

    public static TheoryData<string> Leftovers => ["a game killed with kill -9", "a lock file left by a crash"];

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void What_a_dead_game_leaves_does_not_stop_the_next_start(string leftover)
    {
        if (leftover == "a game killed with kill -9")
        {
            using Process killed = GameProcess.Start("--headless", "--seconds", "31536000", "--data-dir", Data);
            _ = killed.StandardOutput.ReadToEndAsync();
            _ = killed.StandardError.ReadToEndAsync();
            WaitForTheFirstSave();
            // On Linux this is SIGKILL: the game gets no chance to let go of anything.
            killed.Kill();
            killed.WaitForExit();
        }
        else
        {
            Directory.CreateDirectory(Data);
            // A lock file with content and the read-only flag, but held by no process: the mere
            // presence of the file must not count as a lock.
            File.WriteAllText(InData(DataFolderLock.FileName), "4242\n");
            File.SetAttributes(InData(DataFolderLock.FileName), FileAttributes.ReadOnly);
        }
        Assert.True(File.Exists(InData(DataFolderLock.FileName)));

        (int code, string output, string errors) = GameProcess.Run("--headless", "--seconds", "3", "--data-dir", Data);

        Assert.Equal(0, code);
        Assert.StartsWith("headless: 3.00 game seconds", output.Trim());
        Assert.DoesNotContain("already running", errors);
        Assert.DoesNotContain("cannot be locked", errors);
    }

    [Fact]
    public void With_file_locking_turned_off_the_game_runs_and_says_the_folder_is_not_guarded()
    {
        // This variable makes .NET skip its file locks, so the game cannot tell whether the folder
        // is taken; it must warn and run on.
        var lockingOff = new Dictionary<string, string?> { ["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1" };

        (int code, string output, string errors) = GameProcess.Run(lockingOff, "--headless", "--seconds", "3", "--data-dir", Data);

        Assert.Equal(0, code);
        Assert.StartsWith("headless: 3.00 game seconds", output.Trim());
        Assert.Contains(
            "The data folder cannot be locked (file locking is turned off by DOTNET_SYSTEM_IO_DISABLEFILELOCKING); a second game started on it would not be stopped.",
            errors);
    }

    /// <summary>Waits, up to a minute, until a game on the folder has written the record once.</summary>
    private void WaitForTheFirstSave()
    {
        var clock = Stopwatch.StartNew();
        string log = InData(FileLogSink.FileName);
        // The log may not exist yet and may grow between looks, hence the check first and the
        // repeated reading of the whole file.
        while (!File.Exists(log) || !SavedLine().IsMatch(ReadShared(log)))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "the game never saved");
            Thread.Sleep(10);
        }
    }

    private static string ReadShared(string path)
    {
        // Sharing write and delete lets the game go on writing or moving its log while the test
        // reads.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Every file but the lock, which even a read cannot open while it is held.</summary>
    private Dictionary<string, byte[]> Snapshot() => Directory.GetFiles(Data)
        .Where(f => Path.GetFileName(f) != DataFolderLock.FileName)
        .ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);
}
