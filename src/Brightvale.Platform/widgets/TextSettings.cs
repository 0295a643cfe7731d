namespace Brightvale.Platform;

/// <summary>The settings of a text widget that shape its lines.</summary>
public readonly record struct TextSettings(int FontSize, int MinFontSize, TextAnchor Alignment, bool Wrap, TextOverflow Overflow);
