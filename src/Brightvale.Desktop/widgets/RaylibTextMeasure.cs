/*
 * Computes text size for layout by summing glyph advances at the font's base size, scaling the sum
 * to the requested size and adding the gaps between characters.
 */
using Brightvale.Platform;
using Raylib_cs;

namespace Brightvale.Desktop.Widgets;

/// <summary>Text widths from the loaded font's glyph advances, as Raylib measures and draws them.</summary>
internal sealed unsafe class RaylibTextMeasure(Font font, float spacingPerSize) : ITextMeasure
{
    public float SpacingPerSize { get; } = spacingPerSize;

    public float Width(ReadOnlySpan<char> text, float fontSize)
    {
        // Without this, empty text would count -1 gaps and a zero base size would divide by zero.
        if (text.IsEmpty || font.BaseSize == 0) return 0f;
        float scale = fontSize / font.BaseSize;
        float width = 0f;
        foreach (char ch in text)
        {
            int index = Raylib.GetGlyphIndex(font, ch == '\u00A0' ? ' ' : ch);
            GlyphInfo glyph = font.Glyphs[index];
            // A glyph with no advance falls back to its drawn width plus its left offset.
            width += glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width + glyph.OffsetX;
        }
        return width * scale + (text.Length - 1) * fontSize * SpacingPerSize;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
