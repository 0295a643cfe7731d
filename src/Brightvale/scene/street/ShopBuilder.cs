using Brightvale.Platform;
using Brightvale.World;
using static Brightvale.Scenes.ScenePoints;

namespace Brightvale.Scenes;

/// <summary>Turns one shop lot of the plan into its building: layout points, volumes, model slot, widgets and effects.</summary>
public static class ShopBuilder
{
    /// <summary>
    /// The lot root holds the empty lot's sign and the shop; the shop stays inactive (no callbacks, not shown) until
    /// it is unlocked, and its sign hides while it is open.
    /// </summary>
    public static Building Build(SceneObject parent, ShopLot shop, float yaw, SceneObject worldHud)
    {
        LotPlan lot = shop.Lot;
        SceneObject root = StreetView.Placed(parent, lot.Name, lot.Position, yaw);
        SceneObject sign = StreetView.EmptyLot(root, shop.Title);
        var obj = new SceneObject("Shop", root);
        obj.SetActive(false);
        obj.AddComponent(new EmptyLotSwitch { sign = sign });

        ShopHud hud = ShopHud.Build(worldHud, lot.Name, obj.Transform);
        ModelSet models = new SceneObject("Model", obj).AddComponent(new ModelSet
        {
            Build = (name, stage) =>
            {
                SceneObject model = StreetView.ModelHolder($"{name} {stage}", (_, holder) => ShopModels.Build(shop.Index, stage, holder));
                hud.StandOver(model);
                return model;
            },
        });
        var building = obj.AddComponent(new Building
        {
            index = shop.Index,
            door_detection = Point(obj, "Door Detection", lot.DoorDetection),
            toDoorIn = Point(obj, "To Door In", lot.ToDoorIn),
            working = Point(obj, "Working", lot.Working.Position),
            away = Points(obj, "Away", lot.Away),
            notes = Points(obj, "Note", lot.Notes),
            line = Facing(Point(obj, "Line", lot.Line.Position), lot.Line.Forward),
            waitLineLooked = lot.WaitLineLooked,
            lookedPos = lot.LookedPos,
            doorAnims = obj.AddComponent<DoorAnims>(),
            sr_modelShow = models,
            image_cicle = hud.Ring,
            state_nomalCicle = SpriteLibrary.Get(HudSprites.RingNormal),
            state_fastCicle = SpriteLibrary.Get(HudSprites.RingFast),
            img_capacitySlider = hud.Bar,
            sp_state1 = SpriteLibrary.Get(HudSprites.CapacityLow),
            sp_state2 = SpriteLibrary.Get(HudSprites.CapacityMid),
            sp_state3 = SpriteLibrary.Get(HudSprites.CapacityHigh),
            text_capacityNow = hud.Count,
            text_cicleCount = hud.Income,
            prs_scaler = CoinBurst(obj),
            _audio = obj.AddComponent<AudioSource>(),
            waitDis = shop.IsStall ? 7f : 4f,
        });

        Volume(obj, "Detection", lot.Detection).AddComponent(new HubCollider { p = obj.Transform });
        var tap = new SceneObject("Tap", obj);
        StreetView.AddTap(tap, lot.TapVolume, lot.Position, yaw, StreetView.BuildingTag);
        return building;
    }

    /// <summary>A trigger over a world volume: its object keeps the world's axes whatever way the lot faces.</summary>
    private static SceneObject Volume(SceneObject parent, string name, Volume volume)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.Position = volume.Center;
        obj.Transform.Rotation = Quaternion.Identity;
        obj.AddComponent(new BoxCollider { Size = volume.Size, IsTrigger = true });
        return obj;
    }

    private static ParticleEffect CoinBurst(SceneObject parent)
    {
        var obj = new SceneObject("Coin Burst", parent);
        obj.Transform.LocalPosition = new Vector3(0f, 30f, 0f);
        return obj.AddComponent(new ParticleEffect { Kind = ParticleKind.Coins, Count = 12, Duration = 1.2f, Size = 5f, Speed = 40f, Color = new Color(1f, 0.82f, 0.18f) });
    }

    private static Transform Facing(Transform point, Vector3 forward)
    {
        point.Rotation = Quaternion.LookRotation(forward);
        return point;
    }
}
