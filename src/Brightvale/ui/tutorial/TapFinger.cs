using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>The pointing finger taps on its spot: it dips and presses in on real time, so it moves while the street stands still.</summary>
public sealed class TapFinger : Behaviour
{
    public const float TapsPerSecond = 1.25f, Dip = 16f;

    /// <summary>The picture that moves; its parent stays on the spot.</summary>
    public RectTransform? Hand { get; set; }

    protected override void Update()
    {
        if (Hand is null) return;
        float phase = Time.UnscaledTime * TapsPerSecond % 1f;
        float press = phase < 0.5f ? MathF.Sin(phase * 2f * MathF.PI) : 0f;
        Hand.AnchoredPosition = new Vector2(0f, -Dip * press);
        Hand.Scale = Vector2.One * (1f - 0.08f * press);
    }
}
