/*
 * Chains up to three scale tweens, each started by the completion callback of the one before, so a
 * switched-off step ends the chain and the later ones are not reached.
 */
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>A bounce of up to three scale steps played whenever its element is enabled: swell, fall back, settle.</summary>
public sealed class PopUpBounce : Behaviour
{
    public Vector3 StartScale { get; set; } = Vector3.One;

    public bool HasSwell { get; set; }

    public float SwellSeconds { get; set; } = 1f;

    public Vector3 SwellScale { get; set; } = new(1.6f, 1.6f, 1.6f);

    public bool HasFallBack { get; set; }

    public float FallBackSeconds { get; set; } = 0.2f;

    public Vector3 FallBackScale { get; set; } = new(1.5f, 1.5f, 1.5f);

    public bool HasSettle { get; set; }

    public float SettleSeconds { get; set; } = 0.1f;

    public Vector3 SettleScale { get; set; } = new(1.55f, 1.55f, 1.55f);

    protected override void OnEnable()
    {
        // Without the swell nothing plays at all, even with the other two steps on, and the
        // element keeps the scale it had.
        if (!HasSwell) return;
        Transform.LocalScale = StartScale;
        Transform.TweenScale(SwellScale, SwellSeconds).OnComplete(FallBack);
    }

    private void FallBack()
    {
        if (!HasFallBack) return;
        // Pins the scale to the swell's exact target first, so with the defaults this step runs
        // from 1.6 to 1.5.
        Transform.LocalScale = SwellScale;
        Transform.TweenScale(FallBackScale, FallBackSeconds).OnComplete(Settle);
    }

    private void Settle()
    {
        if (!HasSettle) return;
        Transform.LocalScale = FallBackScale;
        Transform.TweenScale(SettleScale, SettleSeconds);
    }
}
