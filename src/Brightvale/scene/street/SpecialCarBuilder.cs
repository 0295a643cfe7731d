/*
 * Turns the plan's special-car points into scene objects and hands them to the two managers. Build
 * registers a factory under each pool path, then sets both managers under one root in the street.
 * The coin text's factory captures the HUD layer, so each text it makes hangs there and not in the
 * street.
 */
using Brightvale.Platform;
using Brightvale.World;
using static Brightvale.Scenes.ScenePoints;

namespace Brightvale.Scenes;

/// <summary>The VIP car's manager with its ways and its spot's particle, the coin cars' manager, and their pooled templates.</summary>
public static class SpecialCarBuilder
{
    public static void Build(StreetPlan plan, SceneObject street, SceneObject worldHud, CarFactory carFactory)
    {
        SpecialCarPlan cars = plan.SpecialCars;
        ObjectPool pool = Engine.Current.Pool;
        pool.Register(VipCar.PoolPath, () => VehicleModels.VipCar(cars.Tag));
        pool.Register(CoinCar.PoolPath, () => VehicleModels.CoinCar(cars.Tag));
        pool.Register(CoinCar.CoinTextPath, () => CoinText(worldHud));

        var root = new SceneObject("Special Cars", street);
        // The spot is the last way-in point, so an empty VipWayIn throws here. The star effect
        // shares this object and so plays where the car parks.
        SceneObject vip = At(root, nameof(VipManager), cars.VipSpot);
        ParticleEffect particle = vip.AddComponent(new ParticleEffect
        {
            Kind = ParticleKind.Stars, Color = Palette.Gold, Count = 24, Duration = 1.5f, Loop = true, Size = 7f, Speed = 30f,
        });
        // Markers are set by world position, so hanging them under the parking spot does not shift
        // the route.
        vip.AddComponent(new VipManager
        {
            WayInMarkers = [.. Points(vip, "Way In", cars.VipWayIn)],
            WayOutMarkers = [.. Points(vip, "Way Out", cars.VipWayOut)],
            SpotEffect = particle,
        });
        At(root, nameof(CoinCarManager), cars.CoinCarFirstSlot).AddComponent(new CoinCarManager
        {
            CarFactory = carFactory,
            FirstSlot = Point(root, "Coin Car First Slot", cars.CoinCarFirstSlot),
            SpawnPoint = Point(root, "Coin Car Start", cars.CoinCarStart),
            EndPoint = Point(root, "Coin Car End", cars.CoinCarEnd),
        });
    }

    /// <summary>The floating reward: an anchor in the street and its text over the street, shown while the anchor is.</summary>
    private static SceneObject CoinText(SceneObject worldHud)
    {
        // The anchor gets no parent here; the pool receives it, not the HUD group.
        var anchor = new SceneObject(nameof(CoinCarText));
        RectTransform group = RectTransform.Create(nameof(CoinCarText) + " Hud", worldHud, Vector2.Zero, new Vector2(200f, 50f));
        // The text is no child of the anchor, so this follower alone ties its place and visibility
        // to it, 40 canvas units up.
        group.SceneObject.AddComponent(new WorldFollower { Target = anchor.Transform, CanvasOffset = new Vector2(0f, 40f), ShowWithTarget = true, KeepsClearOfBands = true });
        Text text = WidgetKit.Fitted(group.SceneObject, "Text", Vector2.Zero, new Vector2(200f, 50f), "", TextSize.Heading, UiPalette.Gold);
        anchor.AddComponent(new CoinCarText { RewardText = text });
        return anchor;
    }
}
