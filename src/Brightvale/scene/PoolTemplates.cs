using Brightvale.Platform;
using Brightvale.World;
using Brightvale.UI;

namespace Brightvale.Scenes;

/// <summary>The pooled templates: the customer and the street's effects, built as particle effects, and the screens' effects.</summary>
public static class PoolTemplates
{
    public const string FastService = BuildingEffects.FastServicePath;
    public const string CoinBurst = CoinCar.CoinBurstPath;
    public const string BuildFog = BuildingEffects.FogPath;
    public const string Fireworks = BuildingEffects.FireworksPath;
    public const string ModelRise = BuildingEffects.RisePath;
    public const string IndicatorArrow = CameraRig.IndicatorPath;

    private static readonly Color Gold = new(1f, 0.82f, 0.2f);
    private static readonly Color GoldDeep = new(0.95f, 0.6f, 0.1f);

    /// <summary>Particle size and speed in street units: a shop lot is about sixty units wide.</summary>
    private const float StreetSize = 7f, StreetSpeed = 45f;

    public static void Register(Engine engine)
    {
        ObjectPool pool = engine.Pool;
        pool.Register(Person.PoolPath, PeopleModels.Man);
        // The fast-service aura stays on the building until fast service ends.
        pool.Register(FastService, () => Effect("FastService", ParticleKind.Stars, Gold, 24, 1.5f, loop: true));
        pool.Register(CoinBurst, () => OneShot("CoinBurst", ParticleKind.Coins, Gold, 16, 1f));
        pool.Register(BuildFog, () => OneShot("BuildFog", ParticleKind.Fog, new Color(0.9f, 0.9f, 0.95f), 30, 2f));
        pool.Register(Fireworks, () => OneShot("Fireworks", ParticleKind.Fireworks, Color.White, 60, 2.5f));
        pool.Register(ModelRise, () => OneShot("ModelRise", ParticleKind.Sparks, Gold, 40, 1.2f));
        pool.Register(IndicatorArrow, Arrow);
        InterfaceEffects.Register(pool);
        PayoutEffectTemplates.Register(pool);
        TaskScreenLayout.RegisterEffects(pool);
    }

    private static SceneObject Effect(string name, ParticleKind kind, Color color, int count, float duration, bool loop)
    {
        var obj = new SceneObject(name);
        ParticleEffect particles = obj.AddComponent(new ParticleEffect
        {
            Kind = kind, Color = color, Count = count, Duration = duration, Loop = loop, Size = StreetSize, Speed = StreetSpeed,
        });
        obj.AddComponent(new PooledEffect { Particles = particles });
        return obj;
    }

    /// <summary>An effect that switches itself off when it has played, which gives it back to the pool.</summary>
    private static SceneObject OneShot(string name, ParticleKind kind, Color color, int count, float duration)
    {
        SceneObject obj = Effect(name, kind, color, count, duration, loop: false);
        obj.GetComponent<ParticleEffect>()!.DeactivateWhenDone = true;
        obj.AddComponent(new ReturnToPoolOnDisable { PooledObject = obj.Transform });
        return obj;
    }

    /// <summary>
    /// The arrow over a place: a gold shaft with a diamond head pointing down at it, and as its second child the
    /// marker ball above, which the alert flight shows and the tutorial leaves off.
    /// </summary>
    private static SceneObject Arrow()
    {
        var obj = new SceneObject("IndicatorArrow");
        obj.AddComponent<Indicator>();
        var arrow = new SceneObject("arrow", obj);
        arrow.AddComponent(new ShapeRenderer { Shape = ShapeKind.Box, Color = Gold, Size = new Vector3(7f, 26f, 7f), Offset = new Vector3(0f, 26f, 0f) });
        var head = new SceneObject("head", arrow);
        head.Transform.LocalRotation = Quaternion.Euler(0f, 0f, 45f);
        head.AddComponent(new ShapeRenderer { Shape = ShapeKind.Box, Color = GoldDeep, Size = new Vector3(15f, 15f, 8f) });
        head.Transform.LocalPosition = new Vector3(0f, 11f, 0f);
        var marker = new SceneObject("marker", obj);
        marker.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = Gold, Size = new Vector3(12f, 12f, 12f), Offset = new Vector3(0f, 48f, 0f) });
        return obj;
    }
}
