/*
 * Runs scale tweens as a chain: enabling starts the first, and each one's completion calls the
 * next step, so a step switched off also stops those after it.
 */
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>A bounce of up to three scale steps played whenever its element is enabled: swell, fall back, settle.</summary>
public sealed class PopUpWindow : Behaviour
{
    public Vector3 scale_ori { get; set; } = Vector3.One;

    /// <summary>
    /// Off by default, which leaves the scale untouched even when the later flags are set.
    /// </summary>
    public bool tween_one { get; set; }

    public float Tim0 { get; set; } = 1f;

    public Vector3 scale_max { get; set; } = new(1.6f, 1.6f, 1.6f);

    public bool tween_two { get; set; }

    public float Tim1 { get; set; } = 0.2f;

    public Vector3 scale_2 { get; set; } = new(1.5f, 1.5f, 1.5f);

    public bool tween_three { get; set; }

    public float Tim2 { get; set; } = 0.1f;

    public Vector3 scale_3 { get; set; } = new(1.55f, 1.55f, 1.55f);

    protected override void OnEnable()
    {
        if (!tween_one) return;
        // Restarts from the base size, since an earlier run leaves the element at its last step's
        // scale.
        Transform.LocalScale = scale_ori;
        Transform.TweenScale(scale_max, Tim0).OnComplete(StepTwo);
    }

    private void StepTwo()
    {
        if (!tween_two) return;
        Transform.LocalScale = scale_max;
        Transform.TweenScale(scale_2, Tim1).OnComplete(StepThree);
    }

    private void StepThree()
    {
        if (!tween_three) return;
        Transform.LocalScale = scale_2;
        // Nothing follows, so the element rests at scale_3, 1.55 by default, not at scale_ori.
        Transform.TweenScale(scale_3, Tim2);
    }
}
