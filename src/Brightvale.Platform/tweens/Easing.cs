namespace Brightvale.Platform;

/// <summary>Maps linear progress in [0, 1] onto an easing curve; every curve starts at 0 and ends at 1.</summary>
public static class Easing
{
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2f - t),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) * 0.5f,
        Ease.OutCubic => 1f - (1f - t) * (1f - t) * (1f - t),
        Ease.InExpo => t <= 0f ? 0f : t >= 1f ? 1f : MathF.Pow(2f, 10f * t - 10f),
        _ => t,
    };
}
