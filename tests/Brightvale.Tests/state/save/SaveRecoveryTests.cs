/*
 * Checks what a start makes of good, damaged, missing or unreachable copies of the save, and which
 * values the codec accepts. Tests put bytes straight into a FaultyFileStore, switch on faults such
 * as a full disk, run PlayerManager, and then look at the loaded gold, the log and the bytes left
 * in the store's Inner. The gold tells which copy was loaded: 222 is the save, 111 the backup and
 * 20000 a new player. Two tables hold the codec's ranges from both sides, OutOfRange just past the
 * limits and AtTheLimits on them, so a changed limit has to be changed in both.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.Platform;

namespace Brightvale.Tests.State;

/// <summary>A data folder in every state a player's machine can leave it in, and what a start makes of it.</summary>
[Collection("Statics")]
public sealed class SaveRecoveryTests : IDisposable
{
    private const string Main = PlayerManager.SaveFileName;
    private const string Backup = PlayerManager.SaveFileName + ".bak";

    /// <summary>
    /// Faults are switched on here, while Inner gives the stored bytes whatever faults are set.
    /// </summary>
    private readonly FaultyFileStore files = new();
    private readonly SaveTestGame game;

    /// <summary>
    /// The store is handed over in the constructor because SaveTestGame resets the statics first
    /// and then makes it the device's files; set earlier, it would be lost in that reset.
    /// </summary>
    public SaveRecoveryTests() => game = new SaveTestGame(files);

    public void Dispose() => game.Dispose();

    /// <summary>The save before the last, with 111 gold.</summary>
    private static byte[] Older => Record(d => d.Gold = "111");

    /// <summary>The last save, with 222 gold.</summary>
    private static byte[] Newer => Record(d => d.Gold = "222");

    private static readonly byte[] Junk = "not a save at all"u8.ToArray();
    /// <summary>
    /// Differs from Junk so that a test with two damaged files can tell that both were set aside,
    /// and not one of them twice.
    /// </summary>
    private static readonly byte[] OtherJunk = "also not a save"u8.ToArray();

    /// <summary>
    /// Encodes a small valid record after one change. The checksum is worked out after the change,
    /// so a bad value is refused for itself and not for a wrong sum. The single task gives the
    /// cases a Tasks[0] to alter.
    /// </summary>
    private static byte[] Record(Action<PlayerData> change)
    {
        var record = new PlayerData { FreeGemsOpenAt = "then", Tasks = [OneTask(new TaskDefinition { Target = 1 })] };
        change(record);
        return PlayerDataCodec.Write(record);
    }

    private static SavedTask OneTask(TaskDefinition asked, int index = 0) => new(asked, index, TaskState.Running);

    /// <summary>Version 1 is the same fields with no sum after them.</summary>
    private static byte[] VersionOne(byte[] v2)
    {
        // The sum is the last 32 bytes. The range makes a new array, so the caller's bytes stay as
        // they were.
        byte[] v1 = v2[..^32];
        // The version is a four-byte integer at offset 6, so bytes 6 to 9 are overwritten.
        BitConverter.GetBytes(1).CopyTo(v1, 6);
        return v1;
    }

    private static byte[] Flipped(byte[] bytes, int at)
    {
        byte[] copy = (byte[])bytes.Clone();
        // Flips one bit, so the byte is sure to change: 0x32 becomes 0x22, for example.
        copy[at] ^= 0x10;
        return copy;
    }

    /// <summary>
    /// A folder, the gold the start must load, what must be set aside (byte for byte), a line the log must hold,
    /// whether later saves may write, and the copies that must still be somewhere in the folder afterwards.
    /// </summary>
    public sealed record Folder(
        string Situation,
        Action<FaultyFileStore> Arrange,
        string Gold,
        byte[][] SetAside,
        string Logged,
        bool Saves,
        byte[][] Kept);

    /// <summary>
    /// Damage and lack of access are treated differently. A damaged copy is moved aside and saving
    /// goes on. A copy that is blocked or cannot be read may still be good, so nothing is moved and
    /// saving stops: with an unreadable save of 222 the game runs on the backup's 111, and writing
    /// that would replace the newer record. A folder that refuses writes also stops saving,
    /// whatever was loaded.
    /// </summary>
    public static TheoryData<Folder> Folders => new()
    {
        new Folder("a good save", f => { f.Put(Backup, Older); f.Put(Main, Newer); }, "222", [], "Loaded the record", true, [Newer]),
        new Folder("a first start", _ => { }, "20000", [], "Saved the record", true, []),
        new Folder("a missing save with a good backup", f => f.Put(Backup, Older), "111", [], "PlayerData.dat is missing; continuing from PlayerData.dat.bak", true, [Older]),
        new Folder("both copies damaged", f => { f.Put(Backup, Junk); f.Put(Main, OtherJunk); }, "20000", [Junk, OtherJunk], "starting a new player", true, [Junk, OtherJunk]),
        new Folder("a damaged save, a missing backup", f => f.Put(Main, Junk), "20000", [Junk], "starting a new player", true, [Junk]),
        new Folder("a missing save, a damaged backup", f => f.Put(Backup, Junk), "20000", [Junk], "starting a new player", true, [Junk]),
        new Folder("a folder in the save's place", f => { f.Put(Backup, Older); f.Blocked.Add(Main); }, "111", [], "PlayerData.dat is blocked", false, [Older]),
        new Folder("a save the machine will not let us read", f => { f.Put(Backup, Older); f.Put(Main, Newer); f.Unreadable.Add(Main); }, "111", [], "PlayerData.dat cannot be read", false, [Newer, Older]),
        new Folder("a backup the machine will not let us read", f => { f.Put(Backup, Older); f.Unreadable.Add(Backup); }, "20000", [], "PlayerData.dat.bak cannot be read", false, [Older]),
        new Folder("a damaged save in a read-only folder", f => { f.Put(Backup, Older); f.Put(Main, Junk); f.ReadOnly = true; }, "111", [], "cannot be moved aside", false, [Older, Junk]),
        new Folder("a flipped byte in the save", f => { f.Put(Backup, Older); f.Put(Main, Flipped(Newer, 40)); }, "111", [Flipped(Newer, 40)], "checksum does not match", true, [Older]),
        new Folder("a shop level out of range", f => { f.Put(Backup, Older); f.Put(Main, Record(d => d.CurrentCity.PriceLevels[3] = 2001)); }, "111", [Record(d => d.CurrentCity.PriceLevels[3] = 2001)], "a price level is out of range", true, [Older]),
        new Folder("a good save in a read-only folder", f => { f.Put(Backup, Older); f.Put(Main, Newer); f.ReadOnly = true; }, "222", [], "Access to the path 'PlayerData.dat' is denied", false, [Newer, Older]),
        new Folder("a full disk", f => { f.Put(Backup, Older); f.Put(Main, Newer); f.DiskFull = true; }, "222", [], "No space left on device", false, [Newer, Older]),
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_start_loads_what_it_can_sets_aside_only_damage_and_loses_no_good_copy(Folder folder)
    {
        folder.Arrange(files);
        // Counted after the folder is arranged, so only writes made by the start and the saves
        // below matter.
        int writesBefore = files.Writes;

        PlayerManager.LoadPlayer();
        PlayerManager.SavePlayer();
        // Saves twice because each replace pushes the former save into the backup's place. After
        // two, both old copies can be gone, so a copy found afterwards was really kept. That is
        // why "a good save" asks only for Newer and not for Older.
        PlayerManager.SavePlayer();

        Assert.Equal(folder.Gold, PlayerManager.Record.Gold);
        string[] aside = files.Inner.Names.Where(n => n.Contains(".corrupt-", StringComparison.Ordinal)).ToArray();
        // Base64 text lets byte arrays be compared by content, and sorting makes the order of the
        // files irrelevant. An empty list means that nothing may have been set aside.
        Assert.Equal(folder.SetAside.Select(Convert.ToBase64String).Order(), aside.Select(n => Convert.ToBase64String(files.Inner.Read(n))).Order());
        Assert.True(game.Lines.Contains(folder.Logged), $"{folder.Situation}: no log line with \"{folder.Logged}\" in\n{string.Join("\n", game.Lines.Lines)}");
        // Refused writes do not count: on a full disk the number must stay where it was, even
        // though both saves were asked for.
        Assert.Equal(folder.Saves, files.Writes > writesBefore);
        // The warning must appear exactly when saving is off, so the player's loss of progress is
        // neither silent nor announced without cause.
        Assert.Equal(!folder.Saves, game.Lines.Contains("Progress cannot be saved"));
        var everything = files.Inner.Names.Select(n => Convert.ToBase64String(files.Inner.Read(n))).ToHashSet();
        // The name does not matter here: a copy may be the save, the backup or a file moved aside,
        // as long as its bytes are whole.
        foreach (byte[] kept in folder.Kept) Assert.Contains(Convert.ToBase64String(kept), everything);
    }

    /// <summary>
    /// Without the write during the load, the record would exist only as a backup, and a later save
    /// of a new player could push it out.
    /// </summary>
    [Fact]
    public void A_record_recovered_from_the_backup_is_written_at_once_and_a_later_new_player_never_replaces_it()
    {
        files.Put(Backup, Older);

        PlayerManager.LoadPlayer();

        // Encoding the recovered record again gives the same bytes, so it can be compared with
        // Older directly.
        Assert.Equal(Older, files.Inner.Read(Main));
        Assert.Equal(Older, files.Inner.Read(Backup));
        // Killed before any other save: the next start still has the record.
        PlayerManager.ResetStatics();
        // The statics were cleared but the files were not, as when the process ends and starts
        // again.
        PlayerManager.LoadPlayer();
        Assert.Equal("111", PlayerManager.Record.Gold);
    }

    [Fact]
    public void A_file_larger_than_any_save_is_set_aside_unread_and_the_backup_used()
    {
        files.Put(Backup, Older);
        // One byte over the limit is enough. The log line checked below shows that the file was
        // refused for its size and not for the zeros in it.
        files.Put(Main, new byte[IFileStore.MaxReadBytes + 1]);

        PlayerManager.LoadPlayer();

        Assert.Equal("111", PlayerManager.Record.Gold);
        Assert.Single(files.Inner.Names, n => n.StartsWith(Main + ".corrupt-", StringComparison.Ordinal));
        Assert.True(game.Lines.Contains("larger than"));
    }

    /// <summary>
    /// Tries each bit of each byte, eight copies per byte, and expects the codec to refuse them
    /// all. The version field matters here because version 1 has no checksum: 2 and 1 differ in two
    /// bits, so a single flip turns 2 into 0, 3 or something larger but never into 1.
    /// </summary>
    [Fact]
    public void Every_single_byte_flip_of_a_save_is_refused()
    {
        byte[] good = Newer;
        var accepted = new List<int>();
        for (int at = 0; at < good.Length; at++)
        {
            for (int bit = 0; bit < 8; bit++)
            {
                byte[] spoiled = (byte[])good.Clone();
                spoiled[at] ^= (byte)(1 << bit);
                // Positions are collected instead of failing at once, so a failure lists all the
                // weak bytes; one position can appear up to eight times.
                if (PlayerDataCodec.TryRead(spoiled, out _) is not null) accepted.Add(at);
            }
        }
        Assert.Empty(accepted);
    }

    [Fact]
    public void A_version_one_file_without_a_checksum_still_loads()
    {
        byte[] v1 = VersionOne(Newer);

        PlayerData? record = PlayerDataCodec.TryRead(v1, out string problem);

        Assert.True(record is not null, problem);
        Assert.Equal("222", record!.Gold);
        // An old file is upgraded by its next save, since the codec writes version 2 whatever
        // version it read.
        Assert.Equal(2, BitConverter.ToInt32(PlayerDataCodec.Write(record), 6));
    }

    /// <summary>
    /// Each case spoils a valid record, mostly by the smallest step past a limit: price level 2001
    /// where 2000 is allowed, or the float next to 1.5. Some limits depend on the slot: speed ends
    /// at 22 for shop 0 and at 60 for shop 19. The income bonus has no range but two values, 1 and
    /// 2, so 1.5 is refused although it lies between them. Epic slots 20 and 21 have no card and
    /// accept only effect 1.
    /// </summary>
    public static TheoryData<string, Action<PlayerData>> OutOfRange => new()
    {
        { "gold with 1001 digits", d => d.Gold = new string('9', 1001) },
        { "an income sample with 1001 digits", d => d.IncomeSamples[2] = new string('1', 1001) },
        { "an income sample with 21 digits", d => d.IncomeSamples[4] = "1" + new string('0', 20) },
        { "income per minute with 21 digits", d => d.IncomePerMinute = "1" + new string('0', 20) },
        { "negative gems", d => d.Gems = -1 },
        { "the smallest integer of gems", d => d.Gems = int.MinValue },
        { "a negative video count", d => d.VideosWatched = -1 },
        { "negative free-gem rewards", d => d.FreeGemsClaimed = -1 },
        { "negative contest seconds", d => d.ContestSecondsLeft = -1 },
        { "a contest of 151 seconds", d => d.ContestSecondsLeft = 151 },
        { "the largest integer of contest seconds", d => d.ContestSecondsLeft = int.MaxValue },
        { "an infinite bonus", d => d.IncomeMultiplier = float.PositiveInfinity },
        { "a bonus that is not a number", d => d.IncomeMultiplier = float.NaN },
        { "a negative bonus", d => d.IncomeMultiplier = -1f },
        { "a bonus of 0", d => d.IncomeMultiplier = 0f },
        { "a bonus of 1.5", d => d.IncomeMultiplier = 1.5f },
        { "a bonus of 3", d => d.IncomeMultiplier = 3f },
        { "a bonus of 5", d => d.IncomeMultiplier = 5f },
        { "a bonus of 3e38", d => { d.IncomeMultiplier = 3e38f; d.DoubleIncomeLeft = TimeSpan.FromHours(1); } },
        { "negative double-income time", d => d.DoubleIncomeLeft = TimeSpan.FromSeconds(-1) },
        { "a tick past twelve hours of double income", d => d.DoubleIncomeLeft = TimeSpan.FromHours(12) + TimeSpan.FromTicks(1) },
        { "the longest time span of double income", d => d.DoubleIncomeLeft = TimeSpan.MaxValue },
        { "parking level 0", d => d.CurrentCity.ParkingLevel = 0 },
        { "parking level 16", d => d.CurrentCity.ParkingLevel = 16 },
        { "advertising level 301", d => d.CurrentCity.AdvertisingLevel = 301 },
        { "shop state 3", d => d.CurrentCity.ShopStates[5] = 3 },
        { "shop state -1", d => d.CurrentCity.ShopStates[5] = -1 },
        { "facility state 0", d => d.CurrentCity.FacilityStates[2] = 0 },
        { "facility state 4", d => d.CurrentCity.FacilityStates[2] = 4 },
        { "price level 0", d => d.CurrentCity.PriceLevels[0] = 0 },
        { "price level 2001", d => d.CurrentCity.PriceLevels[19] = 2001 },
        { "speed level 23 at shop 0", d => d.CurrentCity.SpeedLevels[0] = 23 },
        { "speed level 61 at shop 19", d => d.CurrentCity.SpeedLevels[19] = 61 },
        { "capacity level 6 at shop 0", d => d.CurrentCity.CapacityLevels[0] = 6 },
        { "capacity level 23 at shop 19", d => d.CurrentCity.CapacityLevels[19] = 23 },
        { "a huge capacity level in the second city", d => d.Cities[1].CapacityLevels[4] = 1_000_000 },
        { "a restroom at level 11", d => d.CurrentCity.FacilityLevels[1] = 11 },
        { "a bench at level 25", d => d.CurrentCity.FacilityLevels[0] = 25 },
        { "a negative facility level", d => d.CurrentCity.FacilityLevels[0] = -1 },
        { "an epic card at level 11", d => d.EpicLevels[0] = 11 },
        { "a negative epic card level", d => d.EpicLevels[7] = -1 },
        { "a level in an epic slot without a card", d => d.EpicLevels[21] = 1 },
        { "an infinite epic effect", d => d.EpicEffects[4] = float.NegativeInfinity },
        { "an epic effect that is not a number", d => d.EpicEffects[2] = float.NaN },
        { "an income card effect of -1", d => d.EpicEffects[0] = -1f },
        { "an income card effect of 0", d => d.EpicEffects[0] = 0f },
        { "an income card effect just under 1", d => d.EpicEffects[0] = MathF.BitDecrement(1f) },
        { "an income card effect just over 2", d => d.EpicEffects[0] = MathF.BitIncrement(2f) },
        { "an income card effect of a million", d => d.EpicEffects[0] = 1e6f },
        { "an income card effect of 3e38", d => d.EpicEffects[0] = 3e38f },
        { "a walking card effect just over 1.5", d => d.EpicEffects[1] = MathF.BitIncrement(1.5f) },
        { "a gem card effect just under 0", d => d.EpicEffects[2] = MathF.BitDecrement(0f) },
        { "a gem card effect just over 100", d => d.EpicEffects[2] = MathF.BitIncrement(100f) },
        { "a VIP card effect just over 2", d => d.EpicEffects[3] = MathF.BitIncrement(2f) },
        { "an offline card effect just under 1", d => d.EpicEffects[4] = MathF.BitDecrement(1f) },
        { "a boost card effect just over 300", d => d.EpicEffects[5] = MathF.BitIncrement(300f) },
        { "a boost card effect of -1", d => d.EpicEffects[5] = -1f },
        { "a cost card effect just under 0.8", d => d.EpicEffects[6] = MathF.BitDecrement(0.8f) },
        { "a cost card effect just over 1", d => d.EpicEffects[19] = MathF.BitIncrement(1f) },
        { "a slot without a card just under 1", d => d.EpicEffects[20] = MathF.BitDecrement(1f) },
        { "a slot without a card at 2", d => d.EpicEffects[21] = 2f },
        { "magazine 9", d => d.JoinedMagazine = 9 },
        { "a negative magazine", d => d.JoinedMagazine = -1 },
        { "magazine state 0", d => d.MagazineStates[3] = 0 },
        { "magazine rank -2", d => d.MagazineRanks[3] = -2 },
        { "negative task progress", d => d.Tasks[0].Progress = -1 },
        { "a negative task target", d => d.Tasks[0] = OneTask(new TaskDefinition { Target = -1 }) },
        { "a negative task reward", d => d.Tasks[0] = OneTask(new TaskDefinition { Target = 1, Reward = -1 }) },
        { "a negative task position", d => d.Tasks[0] = OneTask(new TaskDefinition { Target = 1 }, index: -1) },
    };

    /// <summary>
    /// Checks the codec alone first and then a whole start, so the two must agree on what counts as
    /// damage.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_record_with_a_value_out_of_range_is_refused_as_damaged_in_either_version_and_the_backup_used(string field, Action<PlayerData> spoil)
    {
        byte[] spoiled = Record(spoil);
        Assert.Null(PlayerDataCodec.TryRead(spoiled, out string problem));
        Assert.False(string.IsNullOrEmpty(problem), field);
        // A version 1 file has no sum to fail, so here the range check alone has to refuse the
        // value.
        Assert.Null(PlayerDataCodec.TryRead(VersionOne(spoiled), out _));

        files.Put(Backup, Older);
        files.Put(Main, spoiled);
        PlayerManager.LoadPlayer();

        Assert.Equal("111", PlayerManager.Record.Gold);
        string aside = Assert.Single(files.Inner.Names, n => n.StartsWith(Main + ".corrupt-", StringComparison.Ordinal));
        // The refused file is kept byte for byte under its new name, so nothing the player had is
        // lost.
        Assert.Equal(spoiled, files.Inner.Read(aside));
        // The log must give the codec's own reason, not just say that the file was damaged.
        Assert.True(game.Lines.Contains(problem), $"{field}: the log does not say \"{problem}\"");
    }

    /// <summary>
    /// The counterpart of OutOfRange: the outermost values that must still load, so that a check
    /// made too strict fails here. The case with all cards at 10 fills slots 0 to 19 only, because
    /// a level in slot 21 is refused. Double-income time may also remain while the bonus is 1, so
    /// the two fields are not tied together.
    /// </summary>
    public static TheoryData<string, Action<PlayerData>> AtTheLimits => new()
    {
        { "gold with 1000 digits", d => d.Gold = new string('9', 1000) },
        { "income samples and income per minute with 20 digits", d => { Array.Fill(d.IncomeSamples, new string('9', 20)); d.IncomePerMinute = new string('9', 20); } },
        { "no gems", d => d.Gems = 0 },
        { "the most gems", d => d.Gems = int.MaxValue },
        { "double income", d => { d.IncomeMultiplier = 2f; d.DoubleIncomeLeft = TimeSpan.FromHours(3); } },
        { "the longest double income", d => { d.IncomeMultiplier = 2f; d.DoubleIncomeLeft = TimeSpan.FromHours(12); } },
        { "single income with double-income time left", d => { d.IncomeMultiplier = 1f; d.DoubleIncomeLeft = TimeSpan.FromMinutes(1); } },
        { "a contest that has just begun", d => d.ContestSecondsLeft = 150 },
        { "parking level 15 and advertising 300", d => { d.CurrentCity.ParkingLevel = 15; d.CurrentCity.AdvertisingLevel = 300; } },
        { "price level 2000", d => d.CurrentCity.PriceLevels[19] = 2000 },
        { "speed levels 22 and 60", d => { d.CurrentCity.SpeedLevels[0] = 22; d.CurrentCity.SpeedLevels[19] = 60; } },
        { "capacity levels 5 and 22", d => { d.CurrentCity.CapacityLevels[0] = 5; d.CurrentCity.CapacityLevels[19] = 22; } },
        { "every shop owned, every facility at its top", d =>
            {
                Array.Fill(d.CurrentCity.ShopStates, 2);
                Array.Fill(d.CurrentCity.FacilityStates, 3);
                // Facility 0 goes up to 24 and facility 1 to 10; one level more is refused for
                // each in OutOfRange.
                d.CurrentCity.FacilityLevels[0] = 24;
                d.CurrentCity.FacilityLevels[1] = 10;
                d.CurrentCity.FacilityLevels[5] = 10;
            }
        },
        { "every epic card at 10", d => Array.Fill(d.EpicLevels, 10, 0, 20) },
        { "every epic slot at its lowest", d => d.EpicEffects = [1f, 1f, 0f, 1f, 1f, 0f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f] },
        { "every epic slot at its highest", d => d.EpicEffects = [2f, 1.5f, 100f, 2f, 2f, 300f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 1f, 1f] },
        { "the last magazine, unlocked and ranked", d => { d.JoinedMagazine = 8; Array.Fill(d.MagazineStates, 1); d.MagazineRanks[8] = 0; } },
    };

    [Theory]
    [MemberData(nameof(AtTheLimits))]
    public void A_record_at_the_limits_of_its_ranges_is_sound_in_either_version(string field, Action<PlayerData> change)
    {
        Assert.True(PlayerDataCodec.TryRead(Record(change), out string problem) is not null, $"{field}: {problem}");
        // The same record must pass without its checksum, since the ranges are the same for both
        // versions.
        Assert.True(PlayerDataCodec.TryRead(VersionOne(Record(change)), out problem) is not null, $"{field}, version 1: {problem}");
    }

    /// <summary>
    /// A failed save must not end saving for good: the next call tries again and succeeds once
    /// there is room.
    /// </summary>
    [Fact]
    public void A_failed_save_is_logged_once_never_as_saved_and_a_later_good_save_says_nothing_more()
    {
        PlayerManager.LoadPlayer();
        // The load has already saved a new player, so the lines are compared with this count and
        // not with zero.
        int savedBefore = SavedLines();
        files.DiskFull = true;
        PlayerManager.SavePlayer();
        // The second failure in a row must not add a second warning; the check below allows one in
        // the whole log.
        PlayerManager.SavePlayer();
        Assert.Equal(savedBefore, SavedLines());
        files.DiskFull = false;
        PlayerManager.Record.Gold = "5";
        PlayerManager.SavePlayer();

        Assert.Single(game.Lines.Lines, l => l.Message.StartsWith("Progress cannot be saved", StringComparison.Ordinal));
        Assert.Equal("5", PlayerDataCodec.TryRead(files.Inner.Read(Main), out _)!.Gold);
        // Three saves were asked for and only the last succeeded, so exactly one line is added.
        Assert.Equal(savedBefore + 1, SavedLines());
    }

    /// <summary>
    /// Counts over the whole log since the game was set up, so a caller needs an earlier count to
    /// compare with.
    /// </summary>
    private int SavedLines() => game.Lines.Lines.Count(l => l.Message.StartsWith("Saved the record", StringComparison.Ordinal));
}
