using System.Collections;
using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// Coins of the interface bursting out of one point; they go back to the pool once they have settled. It has no
/// particle system of its own, so the effect service can show it like any other effect.
/// </summary>
public sealed class UIMoneyBurst : PooledEffect
{
    private const float Reach = 170f, Spread = 0.6f, Stay = 1.2f;

    public override void Play()
    {
        int count = SceneObject.Children.Count;
        for (int i = 0; i < count; i++)
        {
            Transform coin = SceneObject.Children[i].Transform;
            float angle = MathF.Tau * i / count;
            coin.LocalPosition = Vector3.Zero;
            coin.TweenLocalMove(new Vector3(MathF.Cos(angle) * Reach, MathF.Sin(angle) * Reach, 0f), Spread).SetEase(Ease.OutCubic);
        }
        StartCoroutine(ReturnAfterStay());
    }

    private IEnumerator ReturnAfterStay()
    {
        yield return new WaitForSeconds(Stay);
        ReturnToPool();
    }
}
