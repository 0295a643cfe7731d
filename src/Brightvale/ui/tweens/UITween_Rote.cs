using System.Collections;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>Spins its element about the view axis: two whole turns clockwise per loop, for a number of loops or without end.</summary>
public sealed class UITween_Rote : UITween
{
    private Tween? tw;

    /// <summary>Seconds before the chain goes on; a loop lasts four times this.</summary>
    public float onceTim { get; set; }

    public bool loopAlways { get; set; }

    public int loopTime { get; set; } = 1;

    /// <summary>Disabling the element stops the spin.</summary>
    public bool unActStop { get; set; }

    protected override IEnumerator Tween()
    {
        Transform.Rotation = Quaternion.Identity;
        // A spin started again replaces the running one rather than turning on top of it.
        tw?.Kill();
        tw = Transform.TweenLocalRotate(new Vector3(0f, 0f, -720f), 4f * onceTim).SetLoops(loopTime, LoopType.Restart);
        if (loopAlways)
        {
            Tween spin = tw;
            spin.SetEase(Ease.Linear).OnComplete(spin.Restart);
        }
        yield return new WaitForSeconds(onceTim);
        NextTween();
        yield return null;
    }

    protected override void UnShow()
    {
        if (unActStop) tw?.Kill();
    }
}
