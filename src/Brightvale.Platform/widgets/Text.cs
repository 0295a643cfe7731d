namespace Brightvale.Platform;

/// <summary>
/// A text with colour markup, wrap, alignment and either clipping or shrink-to-fit. A null text shows nothing.
/// The lines are laid out again only when the text, its settings, its size or the measure change.
/// </summary>
public sealed class Text : Graphic
{
    private string? value;
    private List<TextRun> runs = new();
    private readonly TextLayout layout = new();
    private (TextSettings Settings, Vector2 Size, ITextMeasure? Measure, bool Valid) laidOut;

    public Text()
    {
        RaycastTarget = false;
    }

    /// <summary>The text as set, markup included.</summary>
    public string? Value
    {
        get => value;
        set
        {
            if (this.value == value) return;
            this.value = value;
            runs = ColorMarkup.Parse(value);
            laidOut.Valid = false;
        }
    }

    /// <summary>The text as shown, without markup; empty for a null text.</summary>
    public string PlainText => ColorMarkup.Strip(value);

    public int FontSize { get; set; } = 28;

    /// <summary>The smallest size a shrinking text goes down to.</summary>
    public int MinFontSize { get; set; } = 10;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Wrap { get; set; } = true;

    public TextOverflow Overflow { get; set; } = TextOverflow.Clip;

    public TextSettings Settings => new(FontSize, MinFontSize, Alignment, Wrap, Overflow);

    /// <summary>The lines of this text in a rectangle of <paramref name="size"/>.</summary>
    public TextLayout Layout(ITextMeasure measure, Vector2 size)
    {
        TextSettings settings = Settings;
        if (!laidOut.Valid || laidOut.Settings != settings || laidOut.Size != size || !ReferenceEquals(laidOut.Measure, measure))
        {
            layout.Build(runs, measure, settings, size);
            laidOut = (settings, size, measure, true);
        }
        return layout;
    }
}
