using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.Platform;
using Xunit.Abstractions;

namespace Brightvale.Tests.Desktop;

/// <summary>
/// The built headless game killed at seeded random moments and started again each time. Every save and every load
/// logs the record's fingerprint, so each start can be checked against the saves that finished before the kill.
/// Replay a failure with BRIGHTVALE_KILL_SEED set to the printed seed.
/// </summary>
public sealed partial class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int Runs = 14;
    private const string Main = PlayerManager.SaveFileName;

    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [GeneratedRegex(@"\[Info\] (Loaded|Saved) the record.*\(fingerprint ([0-9a-f]+)\)")]
    private static partial Regex RecordLine();

    private string Data => temp.File("data");

    [Fact]
    public void A_game_killed_at_any_moment_starts_again_with_its_last_save()
    {
        int seed = int.TryParse(Environment.GetEnvironmentVariable("BRIGHTVALE_KILL_SEED"), CultureInfo.InvariantCulture, out int given)
            ? given
            : Random.Shared.Next();
        var random = new Random(seed);
        var trail = new List<string>();
        void Note(string line)
        {
            trail.Add(line);
            output.WriteLine(line);
        }
        Note($"kill test seed {seed}");

        var saved = new List<string>();
        string? expected = null;
        long logRead = 0;
        for (int run = 0; run < Runs; run++)
        {
            // Every fourth start follows a damaged save, so the game recovers from the backup and is killed right then.
            string? recovery = run % 4 == 3 ? DamageTheSave() : null;
            if (recovery is not null) expected = recovery;
            // From before the record loads to a few saves in, about ten a second early in a headless run: every
            // phase of a save is reached, each only a few times a run.
            int killAfter = recovery is not null ? random.Next(0, 40) : random.Next(50, 600);
            Note(recovery is not null
                ? $"run {run}: killed {killAfter} ms after it recovered from the backup"
                : $"run {run}: killed after {killAfter} ms");

            using (Process game = GameProcess.Start("--headless", "--seconds", "31536000", "--data-dir", Data))
            {
                _ = game.StandardOutput.ReadToEndAsync();
                _ = game.StandardError.ReadToEndAsync();
                if (recovery is not null) WaitForTheRecovery(logRead);
                Thread.Sleep(killAfter);
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }

            (string? loaded, List<string> written) = RecordLines(ref logRead);
            Note($"  loaded {loaded ?? "nothing"}, then {written.Count} saves, the last {(written.Count > 0 ? written[^1] : "none")}");
            string where = string.Join("\n", trail);
            if (loaded is null && written.Count > 0 && expected is not null) Assert.Fail($"{where}\nA new player replaced the record.");
            if (loaded is not null && expected is not null)
                Assert.True(IsNotOlder(loaded, expected, saved), $"{where}\nLoaded {loaded}, but the last save before the kill was {expected}.");
            saved.AddRange(written);
            if (written.Count > 0) expected = written[^1];
        }

        (int code, string summary, _) = GameProcess.Run("--headless", "--seconds", "3", "--data-dir", Data);
        (string? last, _) = RecordLines(ref logRead);
        Assert.Equal(0, code);
        // Customers earn while the game runs, so the gold is whatever the last save held.
        Assert.Matches(@"gold \d+", summary);
        Assert.True(last is not null && (expected is null || IsNotOlder(last, expected, saved)), string.Join("\n", trail));
    }

    /// <summary>
    /// The record loaded is the last logged save, or one newer whose log line the kill cut off; never an earlier one.
    /// </summary>
    private static bool IsNotOlder(string loaded, string expected, List<string> saved) =>
        loaded == expected || !saved.Contains(loaded);

    /// <summary>Waits, up to a minute, until the running game has logged its recovery from the backup.</summary>
    private void WaitForTheRecovery(long from)
    {
        var clock = Stopwatch.StartNew();
        long at = from;
        string seen = "";
        while (!seen.Contains("Loaded the record from the backup", StringComparison.Ordinal))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "the game never recovered from the backup");
            Thread.Sleep(2);
            seen += ReadAdded(ref at);
        }
    }

    /// <summary>Flips a byte of a sound save whose backup is sound too; returns the backup's fingerprint, or null.</summary>
    private string? DamageTheSave()
    {
        string main = Path.Combine(Data, Main);
        string backup = main + ".bak";
        if (!File.Exists(main) || !File.Exists(backup)) return null;
        byte[] bytes = File.ReadAllBytes(main);
        byte[] kept = File.ReadAllBytes(backup);
        if (PlayerDataCodec.TryRead(bytes, out _) is null || PlayerDataCodec.TryRead(kept, out _) is null) return null;
        bytes[bytes.Length / 2] ^= 0x40;
        File.WriteAllBytes(main, bytes);
        return PlayerDataCodec.Fingerprint(kept);
    }

    /// <summary>The fingerprint the run loaded, if it got that far, and those it saved, from the log lines it added.</summary>
    private (string? Loaded, List<string> Saved) RecordLines(ref long from)
    {
        string added = ReadAdded(ref from);
        string? loaded = null;
        var written = new List<string>();
        foreach (Match m in RecordLine().Matches(added))
        {
            if (m.Groups[1].Value == "Saved") written.Add(m.Groups[2].Value);
            else if (written.Count == 0) loaded ??= m.Groups[2].Value;
        }
        return (loaded, written);
    }

    /// <summary>What the log gained since <paramref name="from"/>; moves it past the last whole line.</summary>
    private string ReadAdded(ref long from)
    {
        string log = Path.Combine(Data, FileLogSink.FileName);
        if (!File.Exists(log)) return "";
        using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        stream.Position = from;
        var bytes = new byte[stream.Length - from];
        stream.ReadExactly(bytes);
        int whole = Array.LastIndexOf(bytes, (byte)'\n') + 1;
        from += whole;
        return System.Text.Encoding.UTF8.GetString(bytes, 0, whole);
    }
}
