/*
 * Runs the switched-on scale steps in order, waiting out each one, then starts the next tweens
 * after a short pause.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>Up to three scale steps one after another, such as a swell, a dip and a settle.</summary>
public sealed class UITween_SpringAppear : UITween
{
    public bool tween0 { get; set; }

    public bool tween1 { get; set; }

    public bool tween2 { get; set; }

    public float tim0 { get; set; }

    public float tim1 { get; set; }

    public float tim2 { get; set; }

    public Vector3 scale_ori { get; set; } = Vector3.One;

    public Vector3 scale_0 { get; set; } = Vector3.One;

    public Vector3 scale_1 { get; set; } = Vector3.One;

    public Vector3 scale_2 { get; set; } = Vector3.One;

    protected override IEnumerator Tween()
    {
        if (tween0) yield return Step(scale_ori, scale_0, tim0);
        // Begins at scale_0 even when tween0 is off, so the element then jumps there first.
        if (tween1) yield return Step(scale_0, scale_1, tim1);
        if (tween2) yield return Step(scale_1, scale_2, tim2);
        yield return new WaitForSeconds(0.02f);
        NextTween();
    }

    /// <summary>
    /// The caller has to yield the returned wait; otherwise the next step would begin while this
    /// one is still scaling.
    /// </summary>
    private WaitForSeconds Step(Vector3 from, Vector3 to, float seconds)
    {
        Transform.LocalScale = from;
        Transform.TweenScale(to, seconds);
        return new WaitForSeconds(seconds);
    }
}
