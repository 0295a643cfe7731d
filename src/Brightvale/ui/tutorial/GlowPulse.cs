using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>The frame round the hole breathes on real time, so it draws the eye even while the street stands still.</summary>
public sealed class GlowPulse : Behaviour
{
    public const float PulsesPerSecond = 1.2f;

    public Image? Glow { get; set; }

    protected override void Update()
    {
        if (Glow is null) return;
        float wave = 0.5f + 0.5f * MathF.Sin(Time.UnscaledTime * PulsesPerSecond * 2f * MathF.PI);
        Glow.Color = Color.White.WithAlpha(0.55f + 0.45f * wave);
    }
}
