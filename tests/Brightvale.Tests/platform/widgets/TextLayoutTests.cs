/*
 * Checks how marked-up text becomes positioned spans: where lines break, how runs keep their
 * colours, how a block is aligned and how far it shrinks to fit. Most tests go through Lay, which
 * parses the markup and builds a TextLayout with a fixed-width measure, so expected positions can
 * be worked out by hand. The last two tests put a Text widget in a WidgetScene instead and read
 * the canvas draw list.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class TextLayoutTests
{
    // Each character is half the font size wide; a line is 1.2 sizes high.
    private static readonly FixedWidthTextMeasure Measure = new();

    private static TextLayout Lay(string text, Vector2 size, int fontSize = 20, bool wrap = true,
        TextOverflow overflow = TextOverflow.Clip, int min = 6, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var layout = new TextLayout();
        layout.Build(ColorMarkup.Parse(text), Measure, new TextSettings(fontSize, min, alignment, wrap, overflow), size);
        return layout;
    }

    /// <summary>
    /// Spans on one line share the same Y, so grouping by Y and joining the texts gives back the
    /// lines, even when a line holds several coloured runs.
    /// </summary>
    private static string[] Lines(TextLayout layout) =>
        layout.Spans.GroupBy(s => s.Y).Select(g => string.Concat(g.Select(s => s.Text))).ToArray();

    /// <summary>
    /// A width of 100 holds ten characters. "one two three" has thirteen and breaks at the last
    /// space that fits. With only non-breaking spaces there is nowhere to break, so the text is cut
    /// after ten characters, as the sixteen-letter word is.
    /// </summary>
    [Theory]
    [InlineData("one two three", 100f, new[] { "one two", "three" })]
    [InlineData("one\u00A0two three", 100f, new[] { "one two", "three" })]
    [InlineData("a\u00A0b\u00A0c\u00A0d\u00A0e\u00A0f\u00A0g", 100f, new[] { "a b c d e ", "f g" })]
    [InlineData("abcdefghijklmnop", 100f, new[] { "abcdefghij", "klmnop" })]
    [InlineData("first\nsecond line here", 200f, new[] { "first", "second line here" })]
    [InlineData("trailing   spaces   go", 100f, new[] { "trailing", "spaces", "go" })]
    public void Wraps_at_spaces_and_line_breaks_but_never_at_a_non_breaking_space(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(Lay(text, new Vector2(width, 500f))));
    }

    [Fact]
    public void Coloured_runs_keep_their_colours_and_places_across_lines()
    {
        // A width of 50 holds five characters, "ab cd". The space at the break is dropped, and
        // "ef" starts the second line at Y 24, still red.
        TextLayout layout = Lay("ab <color=#FF0000>cd ef</color>", new Vector2(50f, 500f));

        Assert.Collection(layout.Spans,
            s => Assert.Equal(("ab ", (Color?)null, 0f, 0f), (s.Text, s.Color, s.X, s.Y)),
            s => Assert.Equal(("cd", (Color?)new Color(1f, 0f, 0f), 30f, 0f), (s.Text, s.Color, s.X, s.Y)),
            s => Assert.Equal(("ef", (Color?)new Color(1f, 0f, 0f), 0f, 24f), (s.Text, s.Color, s.X, s.Y)));
    }

    /// <summary>
    /// "abcd" measures 40 by 24 in a 120 by 100 rectangle. Centred, it starts at (120 - 40) / 2 =
    /// 40 and (100 - 24) / 2 = 38; at the lower right, at 80 and 76.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 40f, 38f)]
    [InlineData(TextAnchor.LowerRight, 80f, 76f)]
    public void Aligns_lines_in_the_rectangle(TextAnchor alignment, float x, float y)
    {
        TextSpan span = Lay("abcd", new Vector2(120f, 100f), alignment: alignment).Spans.Single();

        Assert.Equal((x, y), (span.X, span.Y));
    }

    /// <summary>
    /// The columns are text, width, height and starting size. "Short" needs 75 by 36 at size 30 and
    /// keeps it; the two-line text needs 96 of height at size 40 but has 60, so it must drop to
    /// about 25.
    /// </summary>
    public static TheoryData<string, float, float, int> ShrinkCases => new()
    {
        { "Short", 200f, 40f, 30 },
        { "A rather long caption that has to shrink", 200f, 40f, 30 },
        { "Two lines\nof text", 300f, 60f, 40 },
        { "Unbreakableverylongwordthatmustshrink", 150f, 50f, 40 },
        { "<color=#FF0000>Coloured</color> words in a small box of text", 120f, 80f, 36 },
        { "Tiny box with lots of text inside it", 60f, 30f, 20 },
    };

    [Theory]
    [MemberData(nameof(ShrinkCases))]
    public void Shrink_to_fit_never_overflows_its_rectangle_and_keeps_the_largest_size_that_fits(string text, float width, float height, int size)
    {
        var box = new Vector2(width, height);
        // A minimum of 1 keeps the lower limit from ending the search before the text fits.
        TextLayout layout = Lay(text, box, size, overflow: TextOverflow.ShrinkToFit, min: 1);

        Assert.True(layout.Fits);
        Assert.InRange(layout.Extent.X, 0f, width + 0.01f);
        Assert.InRange(layout.Extent.Y, 0f, height + 0.01f);
        foreach (TextSpan span in layout.Spans)
        {
            Assert.True(new Rect(0f, 0f, width, height).Encloses(new Rect(span.X, span.Y, Measure.Width(span.Text, layout.FontSize), Measure.LineHeight(layout.FontSize))));
        }
        Assert.InRange(layout.FontSize, 1f, size);
        // Laying the text out one size larger without shrinking must fail to fit, which proves the
        // result is not smaller than needed. When the starting size was kept, no larger one was
        // allowed, so there is nothing to check.
        if (layout.FontSize < size) Assert.False(Lay(text, box, (int)layout.FontSize + 1).Fits);
    }

    [Fact]
    public void Shrink_to_fit_stops_at_its_minimum_and_the_drawn_text_is_then_clipped_to_its_rectangle()
    {
        var scene = new WidgetScene();
        Text text = RectTransform.Create("Caption", scene.Panel("Panel").SceneObject, Vector2.Zero, new Vector2(60f, 20f))
            .SceneObject.AddComponent<Text>();
        text.Value = "Far too much text for a box this small";
        text.FontSize = 30;
        text.MinFontSize = 12;
        text.Overflow = TextOverflow.ShrinkToFit;

        DrawList list = scene.Canvas.BuildDrawList();

        DrawItem item = list.Items.Single();
        Assert.Equal(12f, item.Text!.FontSize);
        // The 60 by 20 box is centred on a 720 by 1280 canvas, so its corner is at 360 - 30 and
        // 640 - 10. An item stores the index of its clip rectangle, not the rectangle itself.
        Assert.Equal(new Rect(330f, 630f, 60f, 20f), list.Clips[item.Clip]);
    }

    [Fact]
    public void A_null_text_draws_nothing_and_an_empty_one_too()
    {
        var scene = new WidgetScene();
        Text text = RectTransform.Create("Caption", scene.Panel("Panel").SceneObject, Vector2.Zero, new Vector2(60f, 20f))
            .SceneObject.AddComponent<Text>();

        // The panel has no graphic of its own, so the text is the only thing that could add an
        // item here.
        Assert.Empty(scene.Canvas.BuildDrawList().Items);
        Assert.Null(scene.Driver.TextOf("Panel/Caption"));
        text.Value = "";
        Assert.Empty(scene.Canvas.BuildDrawList().Items);
        text.Value = "<color=#FF0000>x</color>";
        Assert.Single(scene.Canvas.BuildDrawList().Items);
        // TextOf gives the text without its colour tags unless the markup is asked for.
        Assert.Equal("x", scene.Driver.TextOf("Panel/Caption"));
        Assert.Equal("<color=#FF0000>x</color>", scene.Driver.TextOf("Panel/Caption", withMarkup: true));
    }
}
