using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>
/// The effects a purchase plays on a screen: coins jumping off the button that bought, sparks over a figure that grew,
/// stars at the end of a bar that filled. The canvas draws no particle system, so each draws its particles as pictures;
/// it switches itself off once played, which gives it back to the pool, and goes back at once when its screen closes.
/// </summary>
public static class InterfaceEffects
{
    public static void Register(ObjectPool pool)
    {
        pool.Register(SpentMoney.PoolPath, () => OneShot("SpentMoney", ParticleKind.Coins, BaseSprites.Coin, UiPalette.Gold, 12, 0.8f, 30f, 420f));
        pool.Register(ParkingScreen.SparksPath, () => OneShot("Sparks", ParticleKind.Sparks, BaseSprites.Star, Color.White, 16, 0.8f, 26f, 260f));
        pool.Register(ParkingScreen.ShockPath, () => OneShot("Shock", ParticleKind.Stars, BaseSprites.Star, UiPalette.Gold, 12, 0.6f, 24f, 200f));
    }

    /// <param name="size">A picture's side, in canvas units.</param>
    /// <param name="speed">A particle's starting speed, in canvas units a second.</param>
    private static SceneObject OneShot(string name, ParticleKind kind, string sprite, Color color, int count, float duration, float size, float speed)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<RectTransform>().Size = new Vector2(size, size);
        ParticleEffect prs = obj.AddComponent(new ParticleEffect
        {
            Kind = kind, Color = color, Count = count, Duration = duration, Size = size, Speed = speed, DeactivateWhenDone = true,
        });
        obj.AddComponent(new ParticlePictures { Sprite = sprite, Size = new Vector2(size, size) });
        obj.AddComponent(new PooledEffect { Particles = prs });
        obj.AddComponent(new ReturnToPoolOnDisable { PooledObject = obj.Transform });
        return obj;
    }
}
