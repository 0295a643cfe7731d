using Brightvale.Platform;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>
/// The interface's money effects that the offline, wheel and contest screens pay out with: a ring of coins bursting
/// out, and a cluster of coins that flies. A screen they stand on may be hidden before they settle, which ends their
/// timed routines: then they go back to the pool at once.
/// </summary>
public static class PayoutEffectTemplates
{
    public static void Register(ObjectPool pool)
    {
        pool.Register(PayoutEffects.BurstPath, () => BackWhenHidden(CoinCluster(PayoutEffects.BurstName, 10, 64f).AddComponent<UIMoneyBurst>()));
        pool.Register(PayoutEffects.FlyPath, () => BackWhenHidden(CoinCluster(PayoutEffects.FlyName, 5, 48f).AddComponent<World.FlyingMoney>()));
    }

    private static SceneObject BackWhenHidden(World.PooledEffect effect)
    {
        effect.SceneObject.AddComponent(new World.ReturnToPoolOnDisable { PooledObject = effect.Transform });
        return effect.SceneObject;
    }

    private static SceneObject CoinCluster(string name, int count, float size)
    {
        var holder = new SceneObject(name);
        holder.AddComponent<RectTransform>().Size = new Vector2(size, size);
        for (int i = 0; i < count; i++)
        {
            var offset = new Vector2((i % 3 - 1) * size * 0.3f, (i / 3 - 1) * size * 0.2f);
            Image(holder, "Coin" + i, offset, new Vector2(size, size), BaseSprites.Coin, Color.White).RaycastTarget = false;
        }
        return holder;
    }
}
