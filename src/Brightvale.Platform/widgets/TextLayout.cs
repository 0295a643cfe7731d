/*
 * Joins coloured runs into one string with a colour per character, cuts it into index ranges that
 * serve as lines, then turns those ranges into positioned one-colour spans. Breaking may be
 * repeated at smaller font sizes, while placing happens once, at the size settled on. All buffers
 * belong to the instance and are refilled by each build, so a later build replaces the earlier
 * result.
 */
using System.Text;

namespace Brightvale.Platform;

/// <summary>
/// Breaks coloured runs into lines inside a rectangle: explicit line breaks, word wrap at spaces (a non-breaking
/// space never breaks; a word wider than the line breaks between characters), alignment, and the font size a
/// shrinking text settles on.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextSpan> spans = new();
    /// <summary>
    /// Start is inclusive and End exclusive, both indexes into the joined text.
    /// </summary>
    private readonly List<(int Start, int End)> lines = new();
    private readonly StringBuilder plain = new();
    /// <summary>
    /// Runs parallel to the joined text, one entry per char, so a text index also finds its colour.
    /// </summary>
    private readonly List<Color?> charColors = new();

    public IReadOnlyList<TextSpan> Spans => spans;

    public float FontSize { get; private set; }

    /// <summary>Width of the widest line and height of all lines, in canvas units.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether every line fits inside the rectangle at the chosen size.</summary>
    public bool Fits { get; private set; }

    public void Build(IReadOnlyList<TextRun> runs, ITextMeasure measure, TextSettings settings, Vector2 size)
    {
        plain.Clear();
        charColors.Clear();
        foreach (TextRun run in runs)
        {
            plain.Append(run.Text);
            for (int i = 0; i < run.Text.Length; i++) charColors.Add(run.Color);
        }
        string text = plain.ToString();
        float fontSize = settings.FontSize;
        BreakLines(text, measure, fontSize, size, settings.Wrap);
        if (settings.Overflow == TextOverflow.ShrinkToFit)
        {
            // The floor never exceeds the set size nor drops below 1. With 28 and 10, the sizes 27
            // down to 10 are tried; if none fits, 10 stays and Fits is false.
            int min = Math.Max(1, Math.Min(settings.MinFontSize, settings.FontSize));
            for (int s = settings.FontSize - 1; !Fits && s >= min; s--)
            {
                fontSize = s;
                BreakLines(text, measure, fontSize, size, settings.Wrap);
            }
        }
        // Must be set before the spans are placed, because PlaceSpans measures with it.
        FontSize = fontSize;
        PlaceSpans(text, measure, size, settings.Alignment);
    }

    private void BreakLines(string text, ITextMeasure measure, float fontSize, Vector2 size, bool wrap)
    {
        lines.Clear();
        int start = 0;
        while (true)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            WrapParagraph(text, start, end, measure, fontSize, size.X, wrap);
            if (end >= text.Length) break;
            start = end + 1;
        }
        float widest = 0f;
        foreach ((int s, int e) in lines) widest = MathF.Max(widest, measure.Width(text.AsSpan(s, e - s), fontSize));
        float height = lines.Count * measure.LineHeight(fontSize);
        Extent = new Vector2(widest, height);
        // The small tolerance keeps rounding in the measured widths from forcing a smaller size.
        Fits = widest <= size.X + 0.01f && height <= size.Y + 0.01f;
    }

    private void WrapParagraph(string text, int start, int end, ITextMeasure measure, float fontSize, float maxWidth, bool wrap)
    {
        int lineStart = start;
        // The body runs before the test, so an empty paragraph still gets its line and keeps its
        // height.
        do
        {
            if (!wrap || measure.Width(text.AsSpan(lineStart, end - lineStart), fontSize) <= maxWidth)
            {
                lines.Add((lineStart, end));
                return;
            }
            int lastSpace = -1;
            // Starts one past the line's start, so a break leaves at least one character on the
            // line. With unit-wide characters and a width of 5, "aa bb cc" breaks at index 5,
            // giving "aa bb" and "cc".
            for (int i = lineStart + 1; i < end; i++)
            {
                if (text[i] != ' ') continue;
                if (measure.Width(text.AsSpan(lineStart, i - lineStart), fontSize) > maxWidth) break;
                lastSpace = i;
            }
            int lineEnd = lastSpace > 0 ? lastSpace : FitCharacters(text, lineStart, end, measure, fontSize, maxWidth);
            lines.Add((lineStart, TrimEnd(text, lineStart, lineEnd)));
            lineStart = lineEnd;
            while (lineStart < end && text[lineStart] == ' ') lineStart++;
        }
        while (lineStart < end);
    }

    private static int FitCharacters(string text, int start, int end, ITextMeasure measure, float fontSize, float maxWidth)
    {
        // Takes one character even if it is too wide; otherwise the caller's loop would not
        // advance.
        int k = start + 1;
        while (k < end && measure.Width(text.AsSpan(start, k + 1 - start), fontSize) <= maxWidth) k++;
        return k;
    }

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ') end--;
        return end;
    }

    private void PlaceSpans(string text, ITextMeasure measure, Vector2 size, TextAnchor alignment)
    {
        spans.Clear();
        float lineHeight = measure.LineHeight(FontSize);
        float total = lines.Count * lineHeight;
        // Relies on the order of TextAnchor, three columns per row: MiddleRight is 5, so row 1 and
        // column 2.
        int row = (int)alignment / 3;
        int column = (int)alignment % 3;
        float top = row switch { 0 => 0f, 1 => (size.Y - total) * 0.5f, _ => size.Y - total };
        for (int l = 0; l < lines.Count; l++)
        {
            (int s, int e) = lines[l];
            float width = measure.Width(text.AsSpan(s, e - s), FontSize);
            float left = column switch { 0 => 0f, 1 => (size.X - width) * 0.5f, _ => size.X - width };
            float y = top + l * lineHeight;
            int pieceStart = s;
            // Runs one step past the last character to close the final piece; an empty line yields
            // no span but still takes up its height.
            for (int i = s + 1; i <= e; i++)
            {
                if (i < e && charColors[i] == charColors[pieceStart]) continue;
                float x = left + measure.Width(text.AsSpan(s, pieceStart - s), FontSize);
                ReadOnlySpan<char> piece = text.AsSpan(pieceStart, i - pieceStart);
                // Blank pieces are dropped without shifting later ones, since x is measured from
                // the line's start.
                if (!piece.IsWhiteSpace())
                {
                    spans.Add(new TextSpan(piece.ToString().Replace('\u00A0', ' '), charColors[pieceStart], x, y));
                }
                pieceStart = i;
            }
        }
    }
}
