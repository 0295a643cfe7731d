/*
 * Plays the enabled scale steps in one coroutine, each waiting out its own duration, then starts
 * the next tweens. A step that is off takes no time and does not stop the later ones.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>Up to three scale steps one after another, such as a swell, a dip and a settle.</summary>
public sealed class UISpringAppearTween : UITween
{
    public bool HasFirstStep { get; set; }

    public bool HasSecondStep { get; set; }

    public bool HasThirdStep { get; set; }

    public float FirstStepSeconds { get; set; }

    public float SecondStepSeconds { get; set; }

    public float ThirdStepSeconds { get; set; }

    public Vector3 StartScale { get; set; } = Vector3.One;

    public Vector3 FirstStepScale { get; set; } = Vector3.One;

    public Vector3 SecondStepScale { get; set; } = Vector3.One;

    public Vector3 ThirdStepScale { get; set; } = Vector3.One;

    protected override IEnumerator Run()
    {
        if (HasFirstStep) yield return ScaleStep(StartScale, FirstStepScale, FirstStepSeconds);
        // Starts from FirstStepScale even when the first step is off, so that value still matters
        // then.
        if (HasSecondStep) yield return ScaleStep(FirstStepScale, SecondStepScale, SecondStepSeconds);
        if (HasThirdStep) yield return ScaleStep(SecondStepScale, ThirdStepScale, ThirdStepSeconds);
        // Guarantees a wait before PlayNext when all three steps are off.
        yield return new WaitForSeconds(0.02f);
        PlayNext();
    }
}
