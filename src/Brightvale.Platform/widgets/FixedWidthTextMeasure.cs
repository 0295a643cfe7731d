namespace Brightvale.Platform;

/// <summary>Every character is <see cref="Advance"/> times the font size wide; lines are 1.2 sizes high.</summary>
public sealed class FixedWidthTextMeasure : ITextMeasure
{
    public float Advance { get; init; } = 0.5f;

    public float Width(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * Advance;

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
