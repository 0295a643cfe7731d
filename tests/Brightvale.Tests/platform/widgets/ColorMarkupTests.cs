/*
 * Checks how text with colour tags is split into runs, each a piece of text with a colour or null
 * where no tag applies. Every case is parsed and compared run by run, then stripped and compared
 * with the joined run texts. A tag that is malformed or has no partner stays in the text as
 * written.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class ColorMarkupTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);

    /// <summary>
    /// A closing tag pairs with the nearest open one and brings back the colour around it. So with
    /// two openings and one close, the inner tag colours "b" and the outer is left as text. Six or
    /// eight hex digits are accepted, the last two of eight being alpha: 80 gives 128 / 255.
    /// </summary>
    public static TheoryData<string, (string Text, Color? Color)[]> Cases => new()
    {
        { "Plain text", [("Plain text", null)] },
        { "Gold <color=#FF0000>100</color>!", [("Gold ", null), ("100", Red), ("!", null)] },
        { "<color=#FF0000>a<color=#00FF00>b</color>c</color>d", [("a", Red), ("b", Green), ("c", Red), ("d", null)] },
        { "<color=#00FF0080>half</color>", [("half", Green with { A = 128 / 255f })] },
        { "one\n<color=#FF0000>two</color>", [("one\n", null), ("two", Red)] },
        { "<COLOR=#FF0000>x</Color>", [("x", Red)] },
        { "<color=#FF00>x</color>", [("<color=#FF00>x</color>", null)] },
        { "<color=red>x</color>", [("<color=red>x</color>", null)] },
        { "<color=#FF0000 x", [("<color=#FF0000 x", null)] },
        { "a</color>b", [("a</color>b", null)] },
        { "<color=#FF0000>open", [("<color=#FF0000>open", null)] },
        { "<color=#FF0000>a<color=#00FF00>b</color>", [("<color=#FF0000>a", null), ("b", Green)] },
        { "1 < 2 <b>", [("1 < 2 <b>", null)] },
        { "", [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Parses_into_coloured_runs(string markup, (string Text, Color? Color)[] expected)
    {
        List<TextRun> runs = ColorMarkup.Parse(markup);

        Assert.Equal(expected.Length, runs.Count);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].Text, runs[i].Text);
            AssertColor(expected[i].Color, runs[i].Color);
        }
        Assert.Equal(string.Concat(expected.Select(e => e.Text)), ColorMarkup.Strip(markup));
    }

    [Fact]
    public void A_null_text_has_no_runs() => Assert.Empty(ColorMarkup.Parse(null));

    private static void AssertColor(Color? expected, Color? actual)
    {
        Assert.Equal(expected.HasValue, actual.HasValue);
        // Reached with both null or both set, since the line above fails on a mix.
        if (expected is not { } e || actual is not { } a) return;
        Assert.Equal(e.R, a.R, 3);
        Assert.Equal(e.G, a.G, 3);
        Assert.Equal(e.B, a.B, 3);
        Assert.Equal(e.A, a.A, 3);
    }
}
