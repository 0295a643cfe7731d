using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>Bobs its element 15 units up and back down without end, from its first start.</summary>
public sealed class YoYoTween : Behaviour
{
    private Tween? bobbing;

    protected override void Start()
    {
        if (bobbing is not null) return;
        Tween bob = Transform.TweenLocalMoveY(Transform.LocalPosition.Y + 15f, 0.5f).SetLoops(2, LoopType.Yoyo);
        bob.OnComplete(bob.Restart);
        bobbing = bob;
    }
}
