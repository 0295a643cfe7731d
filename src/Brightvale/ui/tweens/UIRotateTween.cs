using System.Collections;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>Spins its element about the view axis: two whole turns clockwise per loop, for a number of loops or without end.</summary>
public sealed class UIRotateTween : UITween
{
    private Tween? running;

    /// <summary>Seconds before the chain goes on; a loop lasts four times this.</summary>
    public float Seconds { get; set; }

    public bool LoopsForever { get; set; }

    public int Loops { get; set; } = 1;

    /// <summary>Disabling the element stops the spin.</summary>
    public bool StopsWhenDisabled { get; set; }

    protected override IEnumerator Run()
    {
        Transform.Rotation = Quaternion.Identity;
        // A spin started again replaces the running one rather than turning on top of it.
        running?.Kill();
        running = Transform.TweenLocalRotate(new Vector3(0f, 0f, -720f), 4f * Seconds).SetLoops(Loops, LoopType.Restart);
        if (LoopsForever)
        {
            Tween spin = running;
            spin.SetEase(Ease.Linear).OnComplete(spin.Restart);
        }
        yield return new WaitForSeconds(Seconds);
        PlayNext();
        yield return null;
    }

    protected override void OnDisabled()
    {
        if (StopsWhenDisabled) running?.Kill();
    }
}
