namespace Brightvale.Desktop.Widgets;

/// <summary>The coverage of some characters, one byte a pixel, rows from the top.</summary>
internal readonly record struct GlyphMask(byte[] Alpha, int Width, int Height);
