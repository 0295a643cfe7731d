namespace Brightvale.Platform;

/// <summary>Widths and line heights of text in canvas units; the renderer gives the real font's, tests a fixed one.</summary>
public interface ITextMeasure
{
    float Width(ReadOnlySpan<char> text, float fontSize);

    float LineHeight(float fontSize);
}
