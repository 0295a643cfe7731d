namespace Brightvale.Platform;

/// <summary>A bar that shows a value from 0 to 1 through the fill of its fill image.</summary>
public sealed class Slider : Component
{
    private float value;

    /// <summary>The image that shows the value, a horizontal fill unless it was given another method.</summary>
    public Image? Fill { get; set; }

    public float Value
    {
        get => value;
        set
        {
            this.value = Mathf.Clamp01(value);
            if (Fill is null) return;
            if (Fill.FillMethod == FillMethod.None) Fill.FillMethod = FillMethod.Horizontal;
            Fill.FillAmount = this.value;
        }
    }
}
