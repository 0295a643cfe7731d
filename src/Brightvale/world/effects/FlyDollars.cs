using System.Collections;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>Flying money: shows at a point, flies to another and goes back to the pool.</summary>
public sealed class FlyDollars : Prefeb_prs
{
    public void FlyTo(Vector3 from, Vector3 go, float tim) => StartCoroutine(Fly(from, go, tim));

    private IEnumerator Fly(Vector3 from, Vector3 go, float tim)
    {
        yield return new WaitForSeconds(0.25f);
        PrsPlay();
        Transform.Position = from;
        Transform.TweenMove(go, tim).SetEase(Ease.OutCubic).OnComplete(ReCall);
    }
}
