namespace Brightvale.Platform;

/// <summary>A sprite (or a plain rectangle without one) tinted by its colour, optionally filled only in part.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Sets the sprite from the library by name; an unknown name leaves a plain rectangle and a log line.</summary>
    public void SetSprite(string name) => Sprite = SpriteLibrary.Get(name);

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Pie fills turn clockwise from their origin unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The shown part, 0 to 1; only used with a fill method.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Mathf.Clamp01(value);
    }
}
