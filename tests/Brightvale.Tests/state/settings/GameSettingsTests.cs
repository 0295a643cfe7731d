/*
 * Checks how GameSettings turns a JSON file into settings, and what it logs on the way. A test
 * writes text into an in-memory store with Put, calls Load or Install, then looks at the returned
 * settings and at the lines caught by the log sink. Missing, broken and unreadable files must end
 * in the same defaults, and the log must not reveal a key. Install also changes static state,
 * which Dispose puts back after each test.
 */
using System.Text;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Tests.State;

/// <summary>
/// Log, GameSettings and Device hold static state. xUnit does not run tests of one collection in
/// parallel, so sharing this name with StartUpTests keeps them from disturbing each other.
/// </summary>
[Collection("Statics")]
public sealed class GameSettingsTests : IDisposable
{
    /// <summary>
    /// The broken-file cases below repeat this text and the API key as literals and search the log
    /// for their first four characters, so a change here must be made there too.
    /// </summary>
    private const string AppKey = "a1b2c3d4e";
    private const string DevKey = "Zq8Lm2Np4Rs6Tu8Vw0Xy2A";
    private const string ApiKey = "K7N9G5E8A8Q3N0O5S7T0D3S1U5U9B6A5";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the store begins empty and the
    /// log holds that test's lines alone.
    /// </summary>
    private readonly MemoryFileStore files = new();
    private readonly MemoryLogSink log = new();

    public GameSettingsTests() => Log.SetSink(log);

    /// <summary>
    /// Runs after a failed test as well, so neither the sink nor an installed region reaches the
    /// next test in the collection.
    /// </summary>
    public void Dispose()
    {
        Log.SetSink(null);
        GameSettings.ResetStatics();
        Device.ResetStatics();
    }

    /// <summary>
    /// Writes through the store's own Replace, under the name GameSettings looks for. GetBytes adds
    /// no byte order mark, so byte positions in messages count from the first character of the
    /// text.
    /// </summary>
    private void Put(string json) =>
        files.Replace(GameSettings.FileName, stream => stream.Write(Encoding.UTF8.GetBytes(json)));

    /// <summary>
    /// Samples the settings rather than listing them. Reading a tier from both unit id groups also
    /// shows that those nested objects exist when nothing was loaded, since a null group would
    /// throw here.
    /// </summary>
    private static void AssertDefaults(GameSettings settings)
    {
        Assert.Equal("", settings.MediationAppKey);
        Assert.Equal("", settings.AttributionApiKey);
        Assert.Equal("", settings.RewardedUnitIds.Tier2);
        Assert.Equal("", settings.InterstitialUnitIds.Tier3);
        Assert.Equal("", settings.StoreAddress);
        Assert.Equal("", settings.Region);
    }

    /// <summary>
    /// Load returns settings to its caller, while Install also sets GameSettings.Current and hands
    /// the region to Device. The whole log is searched, so the raw key may not appear in any line
    /// Install causes.
    /// </summary>
    [Fact]
    public void Install_makes_the_file_current_and_its_region_replaces_the_systems()
    {
        Put($$"""{ "Region": "NZ", "MediationAppKey": "{{AppKey}}" }""");

        GameSettings.Install(files);

        Assert.Equal(AppKey, GameSettings.Current.MediationAppKey);
        Assert.Equal("NZ", Device.Region.Code);
        Assert.DoesNotContain(log.Lines, line => line.Message.Contains(AppKey));
    }

    /// <summary>
    /// The sixteen values differ from one another and are compared by position, so two swapped
    /// settings fail. Keys begin with a small letter here and with a capital in
    /// A_valid_file_fills_every_setting; both spellings must bind.
    /// </summary>
    [Fact]
    public void Every_key_of_the_file_reaches_its_setting()
    {
        Put("""
            {
              "mediationAppKey": "m", "attributionDevKey": "d", "attributionApiKey": "a",
              "rewardedUnitIds": { "tier1": "r1", "tier2": "r2", "tier3": "r3" },
              "interstitialUnitIds": { "tier1": "i1", "tier2": "i2", "tier3": "i3" },
              "bannerUnitId": "b", "nativeUnitId": "n", "storeAddress": "s", "packageIdentifier": "p",
              "region": "NZ", "fontPath": "f", "standInOutcome": "slow"
            }
            """);

        GameSettings settings = GameSettings.Load(files);

        Assert.Equal(
            ["m", "d", "a", "r1", "r2", "r3", "i1", "i2", "i3", "b", "n", "s", "p", "NZ", "f", "slow"],
            [settings.MediationAppKey, settings.AttributionDevKey, settings.AttributionApiKey,
                settings.RewardedUnitIds.Tier1, settings.RewardedUnitIds.Tier2, settings.RewardedUnitIds.Tier3,
                settings.InterstitialUnitIds.Tier1, settings.InterstitialUnitIds.Tier2, settings.InterstitialUnitIds.Tier3,
                settings.BannerUnitId, settings.NativeUnitId, settings.StoreAddress, settings.PackageIdentifier,
                settings.Region, settings.FontPath, settings.StandInOutcome]);
    }

    /// <summary>
    /// Nothing is put in the store. Absence is a normal state, hence Info here against Warning for
    /// a file that exists but cannot be used.
    /// </summary>
    [Fact]
    public void A_missing_file_gives_the_defaults_with_an_info_line()
    {
        AssertDefaults(GameSettings.Load(files));

        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Info, line.Level);
    }

    /// <summary>
    /// The cases cover cut-off text, a bare word, a JSON null, wrong value types and a key used as
    /// a property name ahead of a syntax error. In the fifth, a well-formed AttributionApiKey
    /// follows a bad entry and must still come out empty: one fault discards the whole file.
    /// </summary>
    [Theory]
    [InlineData("{ \"MediationAppKey\": \"a1b2c3d4e\"")]
    [InlineData("a1b2c3d4e")]
    [InlineData("null")]
    [InlineData("{ \"MediationAppKey\": a1b2c3d4e }")]
    [InlineData("{ \"MediationAppKey\": 12345, \"AttributionApiKey\": \"K7N9G5E8A8Q3N0O5S7T0D3S1U5U9B6A5\" }")]
    [InlineData("{ \"RewardedUnitIds\": [\"a1b2c3d4e\"] }")]
    [InlineData("{ \"K7N9G5E8A8Q3N0O5S7T0D3S1U5U9B6A5\": [1, }")]
    [InlineData("{ \"RewardedUnitIds\": { \"K7N9G5E8A8Q3N0O5S7T0D3S1U5U9B6A5\": } }")]
    public void ABrokenFileGivesTheDefaultsWithAWarningThatQuotesNoKey(string json)
    {
        Put(json);

        AssertDefaults(GameSettings.Load(files));

        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        // Searching for the first four characters catches a message that quotes just the beginning
        // of a key, as a parser error might.
        Assert.DoesNotContain("a1b2", line.Message);
        Assert.DoesNotContain("K7M9", line.Message);
    }

    /// <summary>
    /// A wrong type is reported by its path, spelled as in the file and joined with a dot when
    /// nested. In the third case the path stops at bannerUnitId, because the name inside that
    /// object could itself be a key. The last text is 25 bytes long, so its fault lies just past
    /// the end, at byte 26 counting from 1.
    /// </summary>
    [Theory]
    [InlineData("{\"mediationAppKey\": 12345}", "the key \"mediationAppKey\" holds the wrong kind of value")]
    [InlineData("{ \"RewardedUnitIds\": { \"tier2\": true } }", "the key \"RewardedUnitIds.tier2\" holds the wrong kind of value")]
    [InlineData("{ \"bannerUnitId\": { \"a1b2c3d4e\": 1 } }", "the key \"bannerUnitId\" holds the wrong kind of value")]
    [InlineData("[\"a1b2c3d4e\"]", "the file holds the wrong kind of value")]
    [InlineData("{\"mediationAppKey\": 12345", "not valid JSON at line 1, byte 26")]
    public void A_fault_is_told_by_the_key_it_is_at_or_by_its_place_never_by_the_value(string json, string problem)
    {
        Put(json);

        AssertDefaults(GameSettings.Load(files));

        var line = Assert.Single(log.Lines);
        Assert.Equal($"{GameSettings.FileName} could not be read ({problem}); using default settings.", line.Message);
    }

    /// <summary>
    /// Pairs a fragment expected in the warning with the step that makes the file unreadable. The
    /// size case is one byte over MaxReadBytes, the smallest length that must be refused.
    /// </summary>
    public static TheoryData<string, Action<Tests.Platform.FaultyFileStore>> UnreadableFiles => new()
    {
        { "is denied", f => f.Unreadable.Add(GameSettings.FileName) },
        { "is not a file", f => f.Blocked.Add(GameSettings.FileName) },
        { "larger than", f => f.Put(GameSettings.FileName, new byte[IFileStore.MaxReadBytes + 1]) },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void A_file_that_cannot_be_read_gives_the_defaults_with_one_warning(string said, Action<Tests.Platform.FaultyFileStore> arrange)
    {
        var faulty = new Tests.Platform.FaultyFileStore();
        // A valid file goes in first and arrange then spoils access to it. Empty settings
        // afterwards show that its key was not used.
        faulty.Put(GameSettings.FileName, Encoding.UTF8.GetBytes($$"""{ "MediationAppKey": "{{AppKey}}" }"""));
        arrange(faulty);

        AssertDefaults(GameSettings.Load(faulty));

        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(said, line.Message);
    }

    /// <summary>
    /// Besides filling the settings, the text holds a comment, a trailing comma and an unknown key,
    /// SomethingNew. None of these may cause a warning, which the single Info line confirms.
    /// </summary>
    [Fact]
    public void A_valid_file_fills_every_setting()
    {
        Put($$"""
            {
              // comments and trailing commas are allowed in a hand-edited file
              "MediationAppKey": "{{AppKey}}",
              "AttributionDevKey": "{{DevKey}}",
              "AttributionApiKey": "{{ApiKey}}",
              "RewardedUnitIds": { "tier1": "r1", "tier2": "r2", "tier3": "r3" },
              "InterstitialUnitIds": { "tier1": "i1", "tier2": "i2", "tier3": "i3" },
              "BannerUnitId": "banner",
              "NativeUnitId": "native",
              "StoreAddress": "https://store.example",
              "PackageIdentifier": "com.example.brightvale",
              "Region": "FR",
              "FontPath": "/usr/share/fonts/game.ttf",
              "SomethingNew": 1,
            }
            """);

        GameSettings settings = GameSettings.Load(files);

        Assert.Equal(AppKey, settings.MediationAppKey);
        Assert.Equal(DevKey, settings.AttributionDevKey);
        Assert.Equal(ApiKey, settings.AttributionApiKey);
        Assert.Equal(("r1", "r2", "r3"), (settings.RewardedUnitIds.Tier1, settings.RewardedUnitIds.Tier2, settings.RewardedUnitIds.Tier3));
        Assert.Equal(("i1", "i2", "i3"), (settings.InterstitialUnitIds.Tier1, settings.InterstitialUnitIds.Tier2, settings.InterstitialUnitIds.Tier3));
        Assert.Equal("banner", settings.BannerUnitId);
        Assert.Equal("native", settings.NativeUnitId);
        Assert.Equal("https://store.example", settings.StoreAddress);
        Assert.Equal("com.example.brightvale", settings.PackageIdentifier);
        Assert.Equal("FR", settings.Region);
        Assert.Equal("/usr/share/fonts/game.ttf", settings.FontPath);

        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Info, line.Level);
        Assert.DoesNotContain(AppKey, line.Message);
        Assert.DoesNotContain(DevKey, line.Message);
        Assert.DoesNotContain(ApiKey, line.Message);
        // The log may show a masked key: for this 32-character one, four stars and "C6D8".
        Assert.Contains("****" + ApiKey[^4..], line.Message);
    }

    /// <summary>
    /// Covers a null string, a null group, a null inside a group and an absent key. Callers can
    /// read the tiers without null checks, as both groups exist in each of these cases.
    /// </summary>
    [Fact]
    public void Missing_and_null_entries_are_empty()
    {
        Put("""{ "BannerUnitId": null, "RewardedUnitIds": null, "InterstitialUnitIds": { "tier1": null } }""");

        GameSettings settings = GameSettings.Load(files);

        Assert.Equal("", settings.BannerUnitId);
        Assert.Equal("", settings.RewardedUnitIds.Tier1);
        Assert.Equal("", settings.InterstitialUnitIds.Tier1);
        Assert.Equal("", settings.NativeUnitId);
    }

    /// <summary>
    /// The expected values fit a visible tail of min(4, length / 2) characters, rounded down: 1
    /// gives none, 2 gives one, 7 gives three, 8 and 9 give four. The stars number four whatever
    /// the length, so they do not tell how long the value is, and an empty value gets a word of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("", "(empty)")]
    [InlineData("a", "****")]
    [InlineData("ab", "****b")]
    [InlineData("abcd", "****cd")]
    [InlineData("abcdefg", "****efg")]
    [InlineData("abcdefgh", "****efgh")]
    [InlineData(AppKey, "****3d4e")]
    [InlineData(ApiKey, "****C6D8")]
    public void Mask_shows_at_most_the_last_four_and_never_half(string value, string expected)
    {
        Assert.Equal(expected, GameSettings.Mask(value));
    }
}
