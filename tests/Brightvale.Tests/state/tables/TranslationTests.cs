/*
 * Checks the lookup from a whole-number key to its English text, the key columns of other tables
 * that lead to such texts, and the JSON parser behind them. xUnit makes a new instance for each
 * test case, so each starts with an empty MemoryLogSink set on the static Log, and Dispose takes
 * it out again. What the sink holds separates a quiet lookup from one that warned. Because Log is
 * shared, the class sits in the "Statics" collection, whose tests do not run in parallel with each
 * other.
 */
using System.Text;
using Brightvale.Platform;
using Brightvale.State.Tables;

namespace Brightvale.Tests.State.Tables;

[Collection("Statics")]
public sealed class TranslationTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    public TranslationTests() => Log.SetSink(log);

    public void Dispose() => Log.SetSink(null);

    [Theory]
    [InlineData(0, "Welcome")]
    [InlineData(24, "LEVEL")]
    [InlineData(26, "UPGARDE")]
    [InlineData(49, "RAPID EFFECT LAST 2 MINUTES(SUPERIMPSABLE) ")]
    [InlineData(474, "CURRENT")]
    [InlineData(567, "MAX")]
    [InlineData(613, "Only there have <color=#F85A69>enough vacancies</color>, Guests can  receive service in shops,it will take <color=#F85A69>some time</color>")]
    [InlineData(625, "Excellent! Every guest who comes to the town will <color=#F85A69>visit all the shops</color>!\nSo the more shops you build, the more you earn!")]
    [InlineData(651, "PROFIT×2")]
    [InlineData(657, "TOLITE")]
    public void Text_of_a_key(int key, string text)
    {
        // The comparison is exact, down to spelling, double spaces and a trailing blank, so
        // editing one of these texts in the table means editing its case here.
        Assert.Equal(text, Translation.GetTranslationText(key));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void No_text_key_gives_nothing_quietly()
    {
        // NoText is the one key without a text that is no mistake: it gives null like a key
        // outside the table, but must not log.
        Assert.Null(Translation.GetTranslationText(Translation.NoText));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The last row is 657, so 658 is the first key past the end; the two extremes check that the
    /// range test itself does not overflow.
    /// </summary>
    [Theory]
    [InlineData(658)]
    [InlineData(-2)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Key_outside_the_table_gives_nothing_and_a_log_line(int key)
    {
        Assert.Null(Translation.GetTranslationText(key));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(key.ToString(), line.Message, StringComparison.Ordinal);
    }

    /// <summary>The row count of 658 and the keys by row are the table shape's to check.</summary>
    [Fact]
    public void No_text_is_blank()
    {
        Assert.All(TranslationTable.English, text => Assert.False(string.IsNullOrWhiteSpace(text)));
    }

    [Fact]
    public void Three_texts_break_lines_none_holds_a_backslash_n_and_fourteen_carry_non_breaking_spaces()
    {
        var english = TranslationTable.English;
        // Finds the keys by position, so moving a text with a line break to another row fails here
        // even if the number of such texts stays at three.
        Assert.Equal([490, 493, 625], Enumerable.Range(0, 658).Where(k => english[k].Contains('\n')));
        Assert.DoesNotContain(english, text => text.Contains("\\n", StringComparison.Ordinal));
        Assert.Equal(14, english.Count(t => t.Contains('\u00a0')));
    }

    [Fact]
    public void Shop_names_match_the_shop_titles()
    {
        // Compares row by row, so both tables must list the shops in the same order. The two
        // literal names below catch the case where both columns are wrong in the same way.
        Assert.Equal(ShopTable.Title, BuildingCardTable.NameKey.Select(Translation.GetTranslationText));
        Assert.Equal("Ice Cream", Translation.GetTranslationText(77));
        Assert.Equal("Space travel", Translation.GetTranslationText(96));
    }

    [Theory]
    [InlineData(525, "SEAL OF QUALITY")]
    [InlineData(526, "COMPULASIVE CUSTOMERS")]
    [InlineData(535, "Donut Store R&D")]
    [InlineData(544, "Ship House R&D")]
    [InlineData(475, "A small and small village")]
    [InlineData(477, "Rabbit Town Weekly'")]
    [InlineData(483, "Pearl Age")]
    [InlineData(97, "NO.1 Bench")]
    [InlineData(98, "NO.1 Restroom")]
    public void Names_reached_through_the_tables(int key, string text)
    {
        Assert.Equal(text, Translation.GetTranslationText(key));
    }

    [Fact]
    public void Facility_names_count_each_kind_in_row_order()
    {
        // One counter runs per kind, and the conditional steps only the one it picks. Rows of type
        // 1, 1 and then another type would expect "NO.1 Bench", "NO.2 Bench" and "NO.1 Restroom".
        int benches = 0, restrooms = 0;
        for (var row = 0; row < FacilityCardTable.NameKey.Length; row++)
        {
            var expected = FacilityCardTable.FacilityType[row] == 1 ? $"NO.{++benches} Bench" : $"NO.{++restrooms} Restroom";
            Assert.Equal(expected, Translation.GetTranslationText(FacilityCardTable.NameKey[row]));
        }
    }

    [Fact]
    public void Every_key_a_table_names_has_text()
    {
        // Eight columns are named outright and each of the 20 goods tables adds two, which makes
        // 48 columns flattened into one run of keys below.
        int[][] keyColumns =
        [
            BuildingCardTable.NameKey, BuildingCardTable.SloganKey,
            FacilityCardTable.NameKey, FacilityCardTable.UpgradeLineKey,
            EpicCardTable.NameKey, EpicCardTable.DescriptionKey,
            MagazineTable.NameKey, MagazineTable.DescriptionKey,
            .. Enumerable.Range(0, 20).SelectMany(id => new[] { GoodsTable.Of(id)!.NameKey, GoodsTable.Of(id)!.SloganKey }),
        ];
        Assert.All(keyColumns.SelectMany(c => c), key => Assert.NotNull(Translation.GetTranslationText(key)));
        // BenefitKey may hold NoText, which has no text by design, so it is kept out of the list
        // above and filtered here.
        Assert.All(BuildingCardTable.BenefitKey.Where(k => k != Translation.NoText), key => Assert.StartsWith("Unlocks", Translation.GetTranslationText(key)));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void File_reader_accepts_a_byte_order_mark()
    {
        // The three leading bytes are the UTF-8 byte order mark. The raw string keeps its
        // backslashes, so the parser has to decode the JSON escapes, while the expected text below
        // gets them decoded by C#.
        var texts = EnglishTextFile.Parse([0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("""{"0": "Welcome", "1": "a\u00a0b\nc"}""")]);
        Assert.Equal(["Welcome", "a\u00a0b\nc"], texts);
    }

    /// <summary>
    /// In turn: an array instead of an object, keys that do not start at 0, a key given twice, a
    /// key that is no number, and a value that is no string.
    /// </summary>
    [Theory]
    [InlineData("""["Welcome"]""")]
    [InlineData("""{"1": "Welcome"}""")]
    [InlineData("""{"0": "Welcome", "0": "Again"}""")]
    [InlineData("""{"0": "Welcome", "x": "Again"}""")]
    [InlineData("""{"0": 7}""")]
    public void FileReaderRefusesABrokenFile(string json)
    {
        // Assert.Throws wants exactly this type, so a JsonException let through by the parser
        // would fail the test.
        Assert.Throws<InvalidDataException>(() => EnglishTextFile.Parse(Encoding.UTF8.GetBytes(json)));
    }
}
