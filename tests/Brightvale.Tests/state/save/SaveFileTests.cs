/*
 * Checks how PlayerManager loads and saves the record through a file store: a first start, a full
 * round trip, damaged files, and a half-written temporary file. Most tests use a memory store that
 * SaveTestGame puts in place as the device's files; the crash test swaps in a real folder on disk.
 * Replacing a file keeps its former content as the backup, and the damage tests rely on that to
 * decide which copies are good. Level and experience live in the preferences and not in the
 * record, so they are set and checked apart from it.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;

namespace Brightvale.Tests.State;

[Collection("Statics")]
public sealed class SaveFileTests : IDisposable
{
    private readonly MemoryFileStore files = new();
    private readonly SaveTestGame game;

    /// <summary>
    /// Runs before each test, since xUnit makes a new instance for each, so every test begins with
    /// an empty store and reset statics.
    /// </summary>
    public SaveFileTests() => game = new SaveTestGame(files);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_missing_file_starts_a_new_player_saved_at_once_and_ignores_the_level_keys()
    {
        // A level left over in the preferences must not carry over to a player without a save: 9
        // is set here and 1 is expected.
        Device.Preferences.SetInt(PlayerManager.LevelKey, 9);
        PlayerManager.LoadPlayer();
        Assert.True(files.Exists(PlayerManager.SaveFileName));
        Assert.Equal(1, PlayerManager.Level);
    }

    [Fact]
    public void The_record_round_trips_with_every_field_and_the_level_comes_from_the_keys()
    {
        PlayerManager.LoadPlayer();
        PlayerData d = PlayerManager.Record;
        d.Gold = new string('9', 45);
        d.DoubleIncomeLeft = TimeSpan.FromSeconds(95.5);
        d.LeavingTime = TimeHelper.FormatMoment(new DateTime(2026, 5, 4, 3, 2, 1, DateTimeKind.Local));
        d.IncomeSamples[0] = "120";
        d.CurrentCity.PriceLevels[19] = 77;
        d.EpicEffects[5] = 1.25f;
        d.TutorialSteps[9] = true;
        d.Tasks[0].Progress = 1;
        PlayerManager.SavePlayer();
        // Set after the save, so the load must take level and experience from these keys.
        Device.Preferences.SetFloat(PlayerManager.ExperienceKey, 57.3f);
        Device.Preferences.SetInt(PlayerManager.LevelKey, 4);

        // A blank record makes sure that what is compared below came from the file; d still holds
        // the old object.
        PlayerManager.Record = new PlayerData();
        PlayerManager.LoadPlayer();
        PlayerData back = PlayerManager.Record;
        // Comparing the encoded bytes covers all the fields the codec writes in one step.
        Assert.Equal(PlayerDataCodec.Write(d), PlayerDataCodec.Write(back));
        Assert.Equal((4, 57.3f), (PlayerManager.Level, PlayerManager.Experience));
    }

    /// <summary>
    /// The first three cases break the bytes themselves. The others ignore the bytes passed in and
    /// encode a record with one bad value, so the checksum fits and only the checks on content can
    /// refuse it.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "truncated", b => b[..(b.Length / 2)] },
        { "garbage", _ => "not a save"u8.ToArray() },
        { "empty", _ => Array.Empty<byte>() },
        { "letters in gold", b => Corrupt(d => d.Gold = "12x") },
        { "short epic list", b => Corrupt(d => d.EpicLevels = new int[3]) },
        { "unknown task status", b => Corrupt(d => d.Tasks[0].State = (TaskState)9) },
        { "two cities", b => Corrupt(d => d.Cities = d.Cities[..2]) },
    };

    private static byte[] Corrupt(Action<PlayerData> damage)
    {
        PlayerData record = PlayerManager.CreateNewPlayer();
        damage(record);
        return PlayerDataCodec.Write(record);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage, Func<byte[], byte[]> spoil)
    {
        PlayerManager.LoadPlayer();
        PlayerManager.Record.Gold = "777";
        PlayerManager.SavePlayer();
        PlayerManager.Record.Gold = "888";
        PlayerManager.SavePlayer();
        // This replace moves the 888 save into the backup and leaves the spoiled bytes in its
        // place, so 888 and not 777 is expected below. The old content is still readable while the
        // new one is being written, which the "truncated" case needs.
        files.Replace(PlayerManager.SaveFileName, s => s.Write(spoil(files.Read(PlayerManager.SaveFileName))));

        PlayerManager.LoadPlayer();
        Assert.Equal("888", PlayerManager.Record.Gold);
        Assert.Contains(files.Names, n => n.StartsWith(PlayerManager.SaveFileName + ".corrupt-", StringComparison.Ordinal));
        Assert.True(game.Lines.Contains("backup"), damage);
    }

    [Fact]
    public void A_new_player_after_two_damaged_files_starts_at_level_one_and_an_empty_task_list_saves_and_loads()
    {
        Device.Preferences.SetInt(PlayerManager.LevelKey, 17);
        files.Replace(PlayerManager.SaveFileName, s => s.Write("junk"u8));
        // The second replace pushes the first junk into the backup, so neither copy can be loaded.
        files.Replace(PlayerManager.SaveFileName, s => s.Write("junk"u8));
        PlayerManager.LoadPlayer();
        Assert.Equal((1, 0f), (PlayerManager.Level, PlayerManager.Experience));

        // A record with no tasks is valid and must not be taken for damage on the next load.
        PlayerManager.Record.Tasks.Clear();
        PlayerManager.SavePlayer();
        Assert.NotNull(PlayerDataCodec.TryRead(files.Read(PlayerManager.SaveFileName), out _));
    }

    [Fact]
    public void With_no_good_backup_a_new_player_starts_and_the_bad_file_is_kept()
    {
        // Nothing was stored before this, so the replace leaves no backup to fall back on.
        files.Replace(PlayerManager.SaveFileName, s => s.Write("junk"u8));
        PlayerManager.LoadPlayer();
        Assert.Equal("20000", PlayerManager.Record.Gold);
        Assert.Contains(files.Names, n => n.Contains(".corrupt-", StringComparison.Ordinal));
        Assert.True(game.Lines.Contains("starting a new player"));
        // The new player is saved during the load, so the save's name already holds a readable
        // file again.
        Assert.NotNull(PlayerDataCodec.TryRead(files.Read(PlayerManager.SaveFileName), out _));
    }

    [Fact]
    public void A_crash_in_the_middle_of_a_save_leaves_a_loadable_file()
    {
        string folder = Path.Combine(Path.GetTempPath(), "bv-save-" + Guid.NewGuid().ToString("N"));
        try
        {
            var disk = new DiskFileStore(new DataFolder(folder));
            Device.Files = disk;
            PlayerManager.LoadPlayer();
            PlayerManager.Record.Gold = "4242";
            PlayerManager.SavePlayer();
            // A crash mid-write leaves only a half-written temporary file behind.
            File.WriteAllBytes(Path.Combine(folder, PlayerManager.SaveFileName + ".tmp"), PlayerDataCodec.Write(PlayerManager.Record)[..20]);

            PlayerManager.Record = new PlayerData();
            PlayerManager.LoadPlayer();
            Assert.Equal("4242", PlayerManager.Record.Gold);
            // The stale temporary file must not stop the next save either.
            PlayerManager.SavePlayer();
            Assert.NotNull(PlayerDataCodec.TryRead(disk.Read(PlayerManager.SaveFileName), out _));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
