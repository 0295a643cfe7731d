/*
 * Tests the preferences at two levels. The first class saves through one FilePreferences and reads
 * through another over the same in-memory files, so a value has to survive being written out and
 * parsed again. The second runs the rules on keys, defaults and kinds against both the memory and
 * the file store, which must behave alike.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class PreferencesTests
{
    /// <summary>
    /// Shared by each Reopen within a test, and new for every test case, so nothing carries over
    /// from one value to the next.
    /// </summary>
    private readonly MemoryFileStore files = new();

    private FilePreferences Reopen() => new(files);

    /// <summary>
    /// Chosen for where text formats lose floats: the sign of -0, NaN and the infinities, the
    /// smallest and largest subnormals, and 1/3, which needs all its digits. 16777217 has no float
    /// of its own and is already 16777216 here.
    /// </summary>
    private static readonly float[] Reals =
    [
        0.1f, 1e-7f, 1f / 3f, -0f, 0f, 123456.789f, float.MaxValue, float.MinValue, float.Epsilon,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity, 16777217f, BitConverter.Int32BitsToSingle(0x007FFFFF),
    ];

    /// <summary>
    /// Covers the empty string, characters outside ASCII, and the quotes, backslashes, line breaks
    /// and markup that a text format may have to escape.
    /// </summary>
    private static readonly string[] Texts =
    [
        "", "12/27/2026 11:36:45", "Crème brûlée — 日本語 🎉", "quotes \" and \\ backslashes\n and lines", "<color=#F85A69>&amp;</color>",
    ];

    public static TheoryData<string, object> Values()
    {
        var values = new TheoryData<string, object>();
        foreach (float real in Reals) values.Add("IDLE_GAME_EXP", real);
        foreach (int whole in new[] { int.MinValue, int.MaxValue, 0, -1 }) values.Add("IDLE_GAME_LV", whole);
        foreach (string text in Texts) values.Add("launchDateTime", text);
        // The key needs escaping too: it has quotes and Cyrillic letters.
        values.Add("ключ \"1\"", 5);
        return values;
    }

    /// <summary>Reals bit for bit; every read asks for a default the value is not, so a lost value shows.</summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_reads_back_after_a_save(string key, object value)
    {
        var preferences = Reopen();
        switch (value)
        {
            case float real: preferences.SetFloat(key, real); break;
            case int whole: preferences.SetInt(key, whole); break;
            default: preferences.SetString(key, (string)value); break;
        }
        preferences.Save();

        IPreferences reopened = Reopen();
        // Floats are compared by their bits, because -0 equals 0 as a number and a lost sign would
        // go unnoticed.
        object read = value switch
        {
            float => BitConverter.SingleToInt32Bits(reopened.GetFloat(key, 0.5f)),
            int => reopened.GetInt(key, 1),
            _ => reopened.GetString(key, "default"),
        };

        // Converts the written float in the same way as the one read, so both sides are boxed
        // ints; other values are compared as they are.
        Assert.Equal(value is float written ? BitConverter.SingleToInt32Bits(written) : value, read);
    }

    [Fact]
    public void Nothing_reaches_the_file_before_save()
    {
        var preferences = Reopen();
        preferences.SetInt("IDLE_GAME_LV", 4);

        Assert.False(files.Exists(FilePreferences.FileName));
        // The second instance sees just what is in the store, while the first still holds the 4 in
        // memory.
        Assert.False(Reopen().HasKey("IDLE_GAME_LV"));

        preferences.Save();
        Assert.Equal(4, Reopen().GetInt("IDLE_GAME_LV"));
    }

    [Fact]
    public void Saving_keeps_the_previous_file_as_backup()
    {
        var preferences = Reopen();
        preferences.SetInt("IDLE_GAME_LV", 1);
        preferences.Save();
        // The second save is the one that matters: it finds a file already there, which becomes
        // the backup.
        preferences.SetInt("IDLE_GAME_LV", 2);
        preferences.Save();

        Assert.True(files.Exists(FileNames.Backup(FilePreferences.FileName)));
    }
}

/// <summary>The key rules every store shares, run on both.</summary>
public sealed class PreferenceKeyTests
{
    public static TheoryData<string> Stores => ["memory", "file"];

    /// <summary>
    /// Any name but "memory" gives the file store, here over empty files of its own.
    /// </summary>
    private static IPreferences Create(string kind) =>
        kind == "memory" ? new MemoryPreferences() : new FilePreferences(new MemoryFileStore());

    [Theory]
    [MemberData(nameof(Stores))]
    public void Missing_keys_give_the_defaults(string kind)
    {
        IPreferences preferences = Create(kind);

        Assert.Equal(1, preferences.GetInt("IDLE_GAME_LV", 1));
        // Without a default the getters fall back to 0, 0f and the empty string.
        Assert.Equal(0, preferences.GetInt("IDLE_GAME_LV"));
        Assert.Equal(0.5f, preferences.GetFloat("IDLE_GAME_EXP", 0.5f));
        Assert.Equal(0f, preferences.GetFloat("IDLE_GAME_EXP"));
        Assert.Equal("none", preferences.GetString("launchDateTime", "none"));
        Assert.Equal("", preferences.GetString("launchDateTime"));
        Assert.False(preferences.HasKey("IDLE_GAME_LV"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_key_holds_one_kind_at_a_time(string kind)
    {
        IPreferences preferences = Create(kind);
        preferences.SetInt("key", 3);

        // The stored 3 is not converted to 3f or "3": asking for another kind counts as a missing
        // key and gives the default.
        Assert.Equal(7.5f, preferences.GetFloat("key", 7.5f));
        Assert.Equal("d", preferences.GetString("key", "d"));

        // Setting a text replaces the whole entry, so the int is gone and reading it gives 9, not
        // the earlier 3.
        preferences.SetString("key", "text");
        Assert.Equal(9, preferences.GetInt("key", 9));
        Assert.Equal("text", preferences.GetString("key"));
        Assert.True(preferences.HasKey("key"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Null_keys_and_texts_are_refused(string kind)
    {
        IPreferences preferences = Create(kind);

        Assert.Throws<ArgumentNullException>(() => preferences.GetInt(null!));
        Assert.Throws<ArgumentNullException>(() => preferences.SetFloat(null!, 1f));
        Assert.Throws<ArgumentNullException>(() => preferences.SetString("key", null!));
        // The null text must be refused before anything is stored, or the key would now exist.
        Assert.False(preferences.HasKey("key"));
    }

    [Fact]
    public void Memory_preferences_count_the_flushes()
    {
        var preferences = new MemoryPreferences();
        // Nothing was set, yet both calls count: SaveCount follows the calls to Save, not the
        // changes.
        preferences.Save();
        preferences.Save();

        Assert.Equal(2, preferences.SaveCount);
    }
}
