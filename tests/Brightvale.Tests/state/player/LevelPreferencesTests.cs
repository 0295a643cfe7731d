/*
 * Tests the range check that PlayerManager.PreferencesProblem applies to the stored level and
 * experience, and the experience rules that keep play inside that range. Some tests write raw JSON
 * into an in-memory store and open FilePreferences on it, expecting the values, the backup or an
 * empty start. Others grant experience through PlayerManager and then put the result through the
 * same check. PlayerManager, Device and Log are static, so the state is reset before and after a
 * test, and the class belongs to the "Statics" collection.
 */
using System.Text;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;

namespace Brightvale.Tests.State;

/// <summary>
/// The level and experience in the preferences: refused on reading when no play can make them, and never written
/// so by play. Level 429,496,705 is the highest whose limit fits 32 bits; a level holds its limit and 580 more.
/// </summary>
[Collection("Statics")]
public sealed class LevelPreferencesTests : IDisposable
{
    /// <summary>
    /// A level's limit is level × 5 + 120, which here gives 2,147,483,645, two below the largest
    /// int. One level more gives 2,147,483,650, which no longer fits.
    /// </summary>
    private const int TopLevel = 429_496_705;
    private static readonly string Main = FilePreferences.FileName;
    private static readonly string Backup = FileNames.Backup(FilePreferences.FileName);

    private readonly MemoryFileStore files = new();
    private readonly MemoryLogSink log = new();

    public LevelPreferencesTests()
    {
        GameStatics.ResetAll();
        Log.SetSink(log);
    }

    public void Dispose()
    {
        Log.SetSink(null);
        GameStatics.ResetAll();
    }

    /// <summary>
    /// Opens the store afresh, as the next start would, with the range check passed in. Without
    /// that argument the out-of-range values would not be tested against it.
    /// </summary>
    private FilePreferences Read() => new(files, PlayerManager.PreferencesProblem);

    /// <summary>
    /// Replacing a file keeps its former content as the backup, so two calls in a row leave the
    /// first JSON under the .bak name.
    /// </summary>
    private void Put(string name, string json) => files.Replace(name, stream => stream.Write(Encoding.UTF8.GetBytes(json)));

    /// <summary>
    /// The values come in as JSON text, not numbers, so that forms such as "NaN" in quotes or 3e38
    /// reach the file as written. The launchDateTime entry is a harmless neighbour that shows
    /// whether the rest of a refused file is dropped too.
    /// </summary>
    private static string Stored(string level, string experience) =>
        $"{{\"ints\": {{\"IDLE_GAME_LV\": {level}}}, \"floats\": {{\"IDLE_GAME_EXP\": {experience}}}, \"strings\": {{\"launchDateTime\": \"then\"}}}}";

    /// <summary>What the file holds, and what the refusal names.</summary>
    public static TheoryData<string, string, string, string> Refused => new()
    {
        { "level 0", "0", "0", "level 0" },
        { "a negative level", "-5", "0", "level -5" },
        { "one level past the top", "429496706", "0", "level 429496706" },
        { "the largest integer of levels", "2147483647", "0", "level 2147483647" },
        { "the smallest integer of levels", "-2147483648", "0", "level -2147483648" },
        { "negative experience", "3", "-1", "experience -1" },
        { "the least negative experience", "3", "-1E-45", "experience -1E-45" },
        { "experience that is not a number", "3", "\"NaN\"", "experience NaN" },
        { "infinite experience", "3", "\"Infinity\"", "experience Infinity" },
        { "minus infinite experience", "3", "\"-Infinity\"", "experience -Infinity" },
        { "experience of 3e38", "3", "3e38", "experience 3E+38" },
        { "past level 1's limit and 580", "1", "705.0001", "experience 705.0001" },
        { "past level 10's limit and 580", "10", "750.0001", "experience 750.0001" },
        { "past the top level's limit and 580", "429496705", "2147484416", "experience 2.1474844E+09" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Preferences_no_play_can_make_are_set_aside_like_a_damaged_file_and_the_backup_used(string situation, string level, string experience, string named)
    {
        // The good values go in first so that the second write pushes them into the backup.
        Put(Main, Stored("7", "12.5"));
        string spoiled = Stored(level, experience);
        Put(Main, spoiled);

        IPreferences read = Read();

        Assert.Equal((7, 12.5f), (read.GetInt(PlayerManager.LevelKey), read.GetFloat(PlayerManager.ExperienceKey)));
        string aside = Assert.Single(files.Names, n => n.StartsWith(Main + ".corrupt-", StringComparison.Ordinal));
        // The refused file must be kept unchanged under its new name, so that nothing in it is
        // lost.
        Assert.Equal(spoiled, Encoding.UTF8.GetString(files.Read(aside)));
        // One line of warning level or above has to tell the whole story: the bad value, where the
        // file was kept and what is used instead.
        string refusal = Assert.Single(log.Lines, l => l.Level >= LogLevel.Warning).Message;
        Assert.True(refusal.Contains($"({named} is outside", StringComparison.Ordinal), $"{situation}: {refusal}");
        Assert.EndsWith($"; kept as {aside}. Continuing from {Main}.bak.", refusal);
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void Without_a_backup_such_preferences_give_the_defaults(string situation, string level, string experience, string named)
    {
        Put(Main, Stored(level, experience));

        IPreferences read = Read();

        Assert.False(read.HasKey(PlayerManager.LevelKey), situation);
        Assert.True(log.Contains(named), named);
        // The refusal covers the whole file: this entry is fine in itself but goes with the bad
        // level or experience.
        Assert.False(read.HasKey("launchDateTime"));
        string told = Assert.Single(log.Lines, l => l.Level >= LogLevel.Warning).Message;
        Assert.Contains($"({named} is outside", told);
        Assert.EndsWith(". No readable preferences; they start empty.", told);
    }

    /// <summary>
    /// The top level's ceiling is 2,147,484,225, but floats of that size lie 256 apart, so
    /// 2,147,484,160 is the largest value that fits; the next, 2,147,484,416, is refused. A missing
    /// level reads as 0 and is accepted, although a stored level 0 is not.
    /// </summary>
    public static TheoryData<string, string, int, float> Accepted => new()
    {
        { "a first level", Stored("1", "0"), 1, 0f },
        { "level 1 with its limit and 580", Stored("1", "705"), 1, 705f },
        { "level 10 with its limit and 580", Stored("10", "750"), 10, 750f },
        { "the top level with its limit and 580", Stored("429496705", "2147484160"), TopLevel, 2147484160f },
        { "no level and no experience", "{}", 0, 0f },
        { "a level stored as a real", "{\"floats\": {\"IDLE_GAME_LV\": 0}}", 0, 0f },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Preferences_at_the_ends_of_their_ranges_are_read(string situation, string json, int level, float experience)
    {
        Put(Main, json);

        IPreferences read = Read();

        Assert.Equal((level, experience), (read.GetInt(PlayerManager.LevelKey), read.GetFloat(PlayerManager.ExperienceKey)));
        // The log must be empty, so even an informational line about an accepted file fails the
        // test.
        Assert.True(log.Lines.Count == 0, $"{situation}: {string.Join("\n", log.Lines.Select(l => l.Message))}");
    }

    /// <summary>Start, grants one after another in one frame, and the level and experience they must leave.</summary>
    public static TheoryData<string, int, float, float[], int, float> Grants => new()
    {
        { "the last shop just before a level", 1, 124.5f, [580f], 2, 579.5f },
        { "the last shop, then a card's top level, before any step", 2, 129.5f, [580f, 300f], 5, 604.5f },
        { "a step into the top level, then its videos", TopLevel - 1, 2_147_483_648f, [0.02f, .. Enumerable.Repeat(214_748_362f, 11)], TopLevel, 2_147_484_160f },
        { "the top level and the offline screen's most", TopLevel, 2_147_483_000f, [3600f], TopLevel, 2_147_484_160f },
        { "a grant past every limit at the top", TopLevel, 0f, [3e9f], TopLevel, 2_147_484_160f },
    };

    /// <summary>Below the top level, grants larger than a level's ceiling holds: the levels they pay for come at once.</summary>
    public static TheoryData<string, int, float, float[], int, float> GrantsBelowTheTop => new()
    {
        { "the last shop, then a card's top level, before any step", 2, 129.5f, [580f, 300f], 5, 604.5f },
        { "two last shops in one frame", 1, 124.5f, [580f, 580f], 6, 609.5f },
        { "a grant of many levels at once", 1, 0f, [3000f], 16, 600f },
        { "a grant that just fills the new level's ceiling", 1, 0f, [125f + 710f], 2, 710f },
        { "one point more", 1, 0f, [125f + 711f], 3, 581f },
    };

    /// <summary>
    /// A grant passes one level, then further ones while the rest exceeds the ceiling, which is the
    /// limit plus 580. From level 1 with 124.5, the first 580 leaves 579.5 at level 2. The second
    /// makes 1159.5, which pays 130, 135, 140 and 145 in turn and leaves 609.5 at level 6, under
    /// its ceiling of 730.
    /// </summary>
    [Theory]
    [MemberData(nameof(GrantsBelowTheTop))]
    public void Below_the_top_level_no_experience_earned_is_lost(string situation, int level, float experience, float[] grants, int levelAfter, float experienceAfter)
    {
        Device.Preferences = new FilePreferences(files, PlayerManager.PreferencesProblem);
        PlayerManager.Level = level;
        PlayerManager.Experience = experience;

        foreach (float grant in grants) PlayerManager.AddExperience(grant);

        Assert.Equal((levelAfter, experienceAfter), (PlayerManager.Level, PlayerManager.Experience));
        // Every point is in a level passed, whose limit is level × 5 + 120, or in the one reached.
        float spent = Enumerable.Range(level, levelAfter - level).Sum(l => l * 5f + 120f);
        // Exact comparison works because the inputs are whole or half numbers small enough for a
        // float to hold without rounding.
        Assert.True(spent + experienceAfter == experience + grants.Sum(), situation);
        Assert.Null(PlayerManager.PreferencesProblem(Device.Preferences));
    }

    /// <summary>
    /// At the top level there is no further level to pay for, so experience stops at 2,147,484,160
    /// and the excess is dropped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grants))]
    public void Play_never_leaves_preferences_the_next_start_refuses(string situation, int level, float experience, float[] grants, int levelAfter, float experienceAfter)
    {
        var preferences = new FilePreferences(files, PlayerManager.PreferencesProblem);
        Device.Preferences = preferences;
        PlayerManager.Level = level;
        PlayerManager.Experience = experience;

        foreach (float grant in grants) PlayerManager.AddExperience(grant);
        // A grant that gains no level does not save by itself, so the file is written here before
        // it is read again.
        preferences.Save();

        Assert.Equal((levelAfter, experienceAfter), (PlayerManager.Level, PlayerManager.Experience));
        IPreferences next = Read();
        Assert.Equal(levelAfter, next.GetInt(PlayerManager.LevelKey));
        Assert.True(next.HasKey(PlayerManager.ExperienceKey), situation);
        // The values alone could also come from a backup, so the log must show that the file
        // itself was not refused.
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("is damaged", StringComparison.Ordinal));
    }
}
