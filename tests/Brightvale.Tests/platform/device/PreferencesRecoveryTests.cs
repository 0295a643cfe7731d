/*
 * Runs FilePreferences against an in-memory store whose files have been damaged, blocked or left
 * missing, and checks what can still be read and what remains in the store. The tests rest on one
 * property of the store: replacing a file pushes its previous content into the backup, so the
 * number and order of writes decide what the backup holds. Reading and recovery happen in the
 * FilePreferences constructor, and a second instance over the same store stands for the next start
 * of the game. The log sink is static, so it is set before each test and cleared after it.
 */
using System.Text;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>
/// Log.SetSink changes state shared by the whole process. xUnit does not run classes of one
/// collection in parallel, which keeps another class of this collection from swapping the sink
/// mid-test.
/// </summary>
[Collection("Statics")]
public sealed class PreferencesRecoveryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the store and the log start
    /// empty each time.
    /// </summary>
    private readonly MemoryFileStore files = new();
    private readonly MemoryLogSink log = new();

    public PreferencesRecoveryTests() => Log.SetSink(log);

    public void Dispose() => Log.SetSink(null);

    private static readonly string Main = FilePreferences.FileName;
    private static readonly string Backup = FileNames.Backup(FilePreferences.FileName);

    /// <summary>
    /// Goes through Replace like a real save, so it also moves the present content into the backup.
    /// Calling it twice fills both the file and its backup.
    /// </summary>
    private void Put(string name, byte[] content) => files.Replace(name, stream => stream.Write(content));

    private void Put(string name, string text) => Put(name, Encoding.UTF8.GetBytes(text));

    private void SaveLevel(int level)
    {
        var preferences = new FilePreferences(files);
        preferences.SetInt("IDLE_GAME_LV", level);
        preferences.Save();
    }

    /// <summary>
    /// Covers JSON cut short, plain text, zero bytes, well-formed JSON of the wrong shape, and a
    /// text where a number belongs. Parsing without an error is therefore not enough for a file to
    /// be accepted.
    /// </summary>
    public static TheoryData<byte[]> BrokenContents =>
    [
        Encoding.UTF8.GetBytes("{\"ints\": {\"IDLE_GAME_LV\": 5"),
        Encoding.UTF8.GetBytes("not json at all"),
        [],
        Encoding.UTF8.GetBytes("null"),
        Encoding.UTF8.GetBytes("[1, 2]"),
        Encoding.UTF8.GetBytes("{\"ints\": {\"IDLE_GAME_LV\": \"five\"}}"),
        [0xFF, 0xFE, 0x00, 0x7B],
    ];

    [Theory]
    [MemberData(nameof(BrokenContents))]
    public void A_broken_file_is_set_aside_and_the_backup_used(byte[] broken)
    {
        // After the three writes the file is broken, the backup holds 8, and 7 is gone. Reading 8
        // shows that the backup was used.
        SaveLevel(7);
        SaveLevel(8);
        Put(Main, broken);
        // Writing the broken content pushed the last good file into the backup.

        var recovered = new FilePreferences(files);

        Assert.Equal(8, recovered.GetInt("IDLE_GAME_LV"));
        // The name continues after the prefix with a part the test does not know, so the file is
        // searched for. Single also fails if more than one copy was set aside.
        string aside = Assert.Single(files.Names, n => n.StartsWith(Main + ".corrupt-", StringComparison.Ordinal));
        Assert.Equal(broken, files.Read(aside));
        Assert.True(log.Contains(aside));
        Assert.True(log.Contains("Continuing from " + Backup));
    }

    [Fact]
    public void A_null_text_in_the_file_reads_as_the_default()
    {
        // A null text counts as a missing key, not as damage: the level beside it is still read
        // from the same file.
        Put(Main, "{\"ints\": {\"IDLE_GAME_LV\": 3}, \"strings\": {\"launchDateTime\": null}}");
        var preferences = new FilePreferences(files);
        Assert.Equal("none", preferences.GetString("launchDateTime", "none"));
        Assert.False(preferences.HasKey("launchDateTime"));
        Assert.Equal(3, preferences.GetInt("IDLE_GAME_LV"));
    }

    private static int Level(IPreferences preferences) => preferences.GetInt("IDLE_GAME_LV");

    [Fact]
    public void The_recovered_backup_survives_the_next_saves()
    {
        SaveLevel(3);
        Put(Main, "garbage");

        var recovered = new FilePreferences(files);
        recovered.SetFloat("IDLE_GAME_EXP", 0.25f);
        recovered.Save();
        // The second save could push the first one's file over the old backup, so level 3 survives
        // only if the recovered keys were written along with the new one.
        recovered.Save();

        var reopened = new FilePreferences(files);
        Assert.Equal(3, Level(reopened));
        Assert.Equal(0.25f, reopened.GetFloat("IDLE_GAME_EXP"));
    }

    [Fact]
    public void A_file_moved_aside_before_any_save_still_comes_back_from_the_backup()
    {
        SaveLevel(3);
        Put(Main, "garbage");
        // Constructing is enough to move the broken file aside. Nothing is saved afterwards, so
        // the next instance finds no main file and must turn to the backup.
        _ = new FilePreferences(files);

        // The process ended before saving again: only the backup holds the keys.
        Assert.False(files.Exists(Main));
        Assert.Equal(3, Level(new FilePreferences(files)));
    }

    [Fact]
    public void A_broken_file_without_backup_starts_empty()
    {
        Put(Main, "{ broken");

        var preferences = new FilePreferences(files);

        Assert.False(preferences.HasKey("IDLE_GAME_LV"));
        Assert.False(files.Exists(Main));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(Main + ".corrupt-"));
        preferences.SetInt("IDLE_GAME_LV", 2);
        preferences.Save();
        Assert.Equal(2, Level(new FilePreferences(files)));
    }

    [Fact]
    public void A_broken_file_and_broken_backup_start_empty_and_both_are_kept_aside()
    {
        // The second Put pushes the first garbage into the backup, which leaves both copies
        // unreadable.
        Put(Main, "first garbage");
        Put(Main, "second garbage");

        var preferences = new FilePreferences(files);
        preferences.SetInt("IDLE_GAME_LV", 2);
        preferences.Save();
        preferences.Save();

        Assert.True(log.Contains("start empty"));
        string[] aside = files.Names.Where(n => n.Contains(".corrupt-", StringComparison.Ordinal)).Order().ToArray();
        // The contents are sorted again after reading, so the result does not depend on which copy
        // got which name.
        Assert.Equal(["first garbage", "second garbage"], aside.Select(n => Encoding.UTF8.GetString(files.Read(n))).Order());
        Assert.Equal(2, Level(new FilePreferences(files)));
    }

    /// <summary>Writing the garbage pushes level 8 into the backup.</summary>
    public static TheoryData<string, Action<FaultyFileStore>, int> KeptInPlace => new()
    {
        { "cannot be read", f => f.Unreadable.Add(Main), 7 },
        { "is blocked", f => { f.Inner.MoveAside(Main); f.Blocked.Add(Main); }, 7 },
        { "cannot be moved aside", f => { f.Put(Main, "garbage"u8.ToArray()); f.ReadOnly = true; }, 8 },
    };

    /// <summary>The file holds level 8 and its backup level 7; then the file is unreadable, in the way of a folder, or damaged where nothing moves.</summary>
    [Theory]
    [MemberData(nameof(KeptInPlace))]
    public void A_copy_that_cannot_be_read_or_moved_is_left_alone_and_never_saved_over(string said, Action<FaultyFileStore> fault, int backupLevel)
    {
        var faulty = new FaultyFileStore();
        foreach (int saved in new[] { 7, 8 })
        {
            var earlier = new FilePreferences(faulty);
            earlier.SetInt("IDLE_GAME_LV", saved);
            earlier.Save();
        }
        // The fault comes after both saves, with 8 in the file and 7 in the backup. Only the third
        // case writes again, which pushes 8 into the backup and explains its different expected
        // level.
        fault(faulty);
        // The snapshot is taken through Inner, past the simulated faults, so that even an
        // unreadable file can be compared byte for byte at the end.
        var before = faulty.Inner.Names.ToDictionary(n => n, n => faulty.Inner.Read(n));

        var preferences = new FilePreferences(faulty);
        Assert.Equal(backupLevel, Level(preferences));
        preferences.SetInt("IDLE_GAME_LV", 9);
        preferences.Save();
        preferences.Save();

        Assert.True(log.Contains(said));
        // Two saves were refused, but the message may appear only once.
        Assert.Single(log.Lines, l => l.Message.StartsWith("Preferences are not saved", StringComparison.Ordinal));
        Assert.Equal(before.Keys.Order(), faulty.Inner.Names.Order());
        foreach ((string name, byte[] content) in before) Assert.Equal(content, faulty.Inner.Read(name));
    }

    [Fact]
    public void A_full_disk_makes_a_save_fail_quietly_and_the_next_one_try_again()
    {
        var faulty = new FaultyFileStore { DiskFull = true };
        var preferences = new FilePreferences(faulty);
        preferences.SetInt("IDLE_GAME_LV", 4);

        preferences.Save();
        faulty.DiskFull = false;
        // No value is set again before this save, so the level must have stayed in memory as
        // unsaved after the failed attempt.
        preferences.Save();

        Assert.True(log.Contains("No space left on device"));
        Assert.Equal(4, Level(new FilePreferences(faulty)));
    }

    [Fact]
    public void A_byte_order_mark_before_the_file_is_skipped()
    {
        Put(Main, [0xEF, 0xBB, 0xBF, .. "{\"ints\": {\"IDLE_GAME_LV\": 6}}"u8]);
        Assert.Equal(6, Level(new FilePreferences(files)));
        // An empty log shows that the mark was skipped in normal reading, without going through
        // recovery.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_first_start_logs_nothing()
    {
        Assert.Equal(0, Level(new FilePreferences(files)));
        Assert.Empty(log.Lines);
    }
}
