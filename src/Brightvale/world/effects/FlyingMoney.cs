using System.Collections;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>Flying money: shows at a point, flies to another and goes back to the pool.</summary>
public sealed class FlyingMoney : PooledEffect
{
    public void FlyTo(Vector3 from, Vector3 to, float seconds) => StartCoroutine(Fly(from, to, seconds));

    private IEnumerator Fly(Vector3 from, Vector3 to, float seconds)
    {
        yield return new WaitForSeconds(0.25f);
        Play();
        Transform.Position = from;
        Transform.TweenMove(to, seconds).SetEase(Ease.OutCubic).OnComplete(ReturnToPool);
    }
}
