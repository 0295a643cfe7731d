/*
 * Follows the save through its ordinary life: the first start, a round trip, damage with and
 * without a good backup, and a write cut short. The tests drive PlayerManager.InitPlayer and
 * SavePlayer against a memory store that the constructor installs through SaveTestGame; the crash
 * test puts a disk store in its place. The record comes from the save file, while level and
 * experience come from Device.Preferences, so tests set the two separately. A second InitPlayer
 * within a test stands for the next start of the game.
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
    /// The game is created here and not in a field initializer, because it needs the store and an
    /// initializer cannot use another instance field.
    /// </summary>
    public SaveFileTests() => game = new SaveTestGame(files);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_missing_file_starts_a_new_player_saved_at_once_and_ignores_the_level_keys()
    {
        // A level left in the preferences must not carry over to a player who has no save.
        Device.Preferences.SetInt(PlayerManager.kPlayerLevel, 9);
        PlayerManager.InitPlayer();
        Assert.True(files.Exists(PlayerManager.SaveFileName));
        Assert.Equal(1, PlayerManager._PlayerLevel);
    }

    [Fact]
    public void The_record_round_trips_with_every_field_and_the_level_comes_from_the_keys()
    {
        PlayerManager.InitPlayer();
        PlayerData d = PlayerManager._PlayerData;
        // A number of 45 digits fits neither a long nor a decimal, so gold has to pass through the
        // file as text.
        d.Gold = new string('9', 45);
        d.x2Time = TimeSpan.FromSeconds(95.5);
        d.LeavingTime = TimeHelp.FormatMoment(new DateTime(2026, 5, 4, 3, 2, 1, DateTimeKind.Local));
        d.Obtain[0] = "120";
        d.CurrentCity.StorePriceLevel[19] = 77;
        d.EpicBonus[5] = 1.25f;
        d.Guidence[9] = true;
        d.TaskItems[0].curValue = 1;
        PlayerManager.SavePlayer();
        // These are set after the save, so the values expected below cannot have come from the
        // record.
        Device.Preferences.SetFloat(PlayerManager.kPlayerExp, 57.3f);
        Device.Preferences.SetInt(PlayerManager.kPlayerLevel, 4);

        // A blank record in memory ensures that what is compared below was loaded from the file.
        PlayerManager._PlayerData = new PlayerData();
        PlayerManager.InitPlayer();
        PlayerData back = PlayerManager._PlayerData;
        // Comparing the encoded bytes covers each field the codec writes, including the arrays,
        // without needing equality on PlayerData.
        Assert.Equal(PlayerDataCodec.Write(d), PlayerDataCodec.Write(back));
        Assert.Equal((4, 57.3f), (PlayerManager._PlayerLevel, PlayerManager._PlayerCurExp));
    }

    /// <summary>
    /// The first three entries spoil the file itself. The other four ignore its bytes and encode a
    /// fresh record with one bad value, so the format is intact and only the check of the values
    /// can refuse it.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "truncated", b => b[..(b.Length / 2)] },
        { "garbage", _ => "not a save"u8.ToArray() },
        { "empty", _ => Array.Empty<byte>() },
        { "letters in gold", b => Corrupt(d => d.Gold = "12x") },
        { "short epic list", b => Corrupt(d => d.Epic = new int[3]) },
        { "unknown task status", b => Corrupt(d => d.TaskItems[0].status = (TASK_STATUS)9) },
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
        PlayerManager.InitPlayer();
        PlayerManager._PlayerData.Gold = "777";
        PlayerManager.SavePlayer();
        PlayerManager._PlayerData.Gold = "888";
        PlayerManager.SavePlayer();
        // Replace keeps the file it replaces as the backup. Planting the damage therefore moves
        // the 888 save into the backup and pushes the 777 one out, which is why 888 is expected
        // below.
        files.Replace(PlayerManager.SaveFileName, s => s.Write(spoil(files.Read(PlayerManager.SaveFileName))));

        PlayerManager.InitPlayer();
        Assert.Equal("888", PlayerManager._PlayerData.Gold);
        Assert.Contains(files.Names, n => n.StartsWith(PlayerManager.SaveFileName + ".corrupt-", StringComparison.Ordinal));
        Assert.True(game.Lines.Contains("backup"), damage);
    }

    [Fact]
    public void A_new_player_after_two_damaged_files_starts_at_level_one_and_an_empty_task_list_saves_and_loads()
    {
        Device.Preferences.SetInt(PlayerManager.kPlayerLevel, 17);
        // The second Replace moves the first junk into the backup, so neither copy can be loaded.
        files.Replace(PlayerManager.SaveFileName, s => s.Write("junk"u8));
        files.Replace(PlayerManager.SaveFileName, s => s.Write("junk"u8));
        PlayerManager.InitPlayer();
        Assert.Equal((1, 0f), (PlayerManager._PlayerLevel, PlayerManager._PlayerCurExp));

        PlayerManager._PlayerData.TaskItems.Clear();
        PlayerManager.SavePlayer();
        Assert.NotNull(PlayerDataCodec.TryRead(files.Read(PlayerManager.SaveFileName), out _));
    }

    [Fact]
    public void With_no_good_backup_a_new_player_starts_and_the_bad_file_is_kept()
    {
        // A single Replace on an empty store has nothing to keep, so there is no backup here.
        files.Replace(PlayerManager.SaveFileName, s => s.Write("junk"u8));
        PlayerManager.InitPlayer();
        Assert.Equal("20000", PlayerManager._PlayerData.Gold);
        Assert.Contains(files.Names, n => n.Contains(".corrupt-", StringComparison.Ordinal));
        Assert.True(game.Lines.Contains("starting a new player"));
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
            PlayerManager.InitPlayer();
            PlayerManager._PlayerData.Gold = "4242";
            PlayerManager.SavePlayer();
            // A crash mid-write leaves only a half-written temporary file behind.
            File.WriteAllBytes(Path.Combine(folder, PlayerManager.SaveFileName + ".tmp"), PlayerDataCodec.Write(PlayerManager._PlayerData)[..20]);

            PlayerManager._PlayerData = new PlayerData();
            PlayerManager.InitPlayer();
            // The half-written file must neither be loaded in place of the save nor stop the save
            // that follows.
            Assert.Equal("4242", PlayerManager._PlayerData.Gold);
            PlayerManager.SavePlayer();
            Assert.NotNull(PlayerDataCodec.TryRead(disk.Read(PlayerManager.SaveFileName), out _));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
