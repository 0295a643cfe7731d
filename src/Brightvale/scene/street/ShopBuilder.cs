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
    public static BuildingBase Build(SceneObject parent, ShopLot shop, float yaw, SceneObject worldHud)
    {
        LotPlan lot = shop.Lot;
        SceneObject root = StreetView.Placed(parent, lot.Name, lot.Position, yaw);
        SceneObject sign = StreetView.EmptyLot(root, shop.Title);
        var obj = new SceneObject("Shop", root);
        obj.SetActive(false);
        obj.AddComponent(new EmptyLotSwitch { Sign = sign });

        ShopHud hud = ShopHud.Build(worldHud, lot.Name, obj.Transform, withHead: true);
        ModelSet models = new SceneObject("Model", obj).AddComponent(new ModelSet
        {
            Build = (name, stage) =>
            {
                SceneObject model = StreetView.ModelHolder($"{name} {stage}", (_, holder) => ShopModels.Build(shop.Index, stage, holder));
                hud.StandOver(model);
                return model;
            },
        });
        BuildingBase building = obj.AddComponent(shop.IsStall ? new OpenAirStall { SpotMarkers = Spots(obj, shop.StallSpots) } : (BuildingBase)new Shop());
        building.Index = shop.Index;
        Fit(obj, lot, building, hud, models);
        var tap = new SceneObject("Tap", obj);
        StreetView.AddTap(tap, lot.TapVolume, lot.Position, yaw, StreetView.BuildingTag);
        building.DoorAnimator = shop.IsStall ? null : DoorLeaves(obj, lot);
        building.Hud.IncomeText = hud.Income;
        building.Hud.CoinBurstEffect = CoinBurst(obj);
        building.Layout.LineSpacing = shop.IsStall ? 7f : 4f;
        return building;
    }

    /// <summary>The layout points, widgets and volumes that every serving building shares, shops and facilities alike.</summary>
    internal static void Fit(SceneObject obj, LotPlan lot, BuildingBase building, ShopHud hud, ModelSet models)
    {
        building.Layout.DetectionPoint = Point(obj, "Door Detection", lot.DoorDetection);
        building.Layout.DoorTarget = Point(obj, "To Door In", lot.ToDoorIn);
        building.Layout.ServingSpot = Facing(Point(obj, "Working", lot.Working.Position), lot.Working.Forward);
        building.Layout.AwayMarkers = Points(obj, "Away", lot.Away);
        building.Layout.RouteMarkers = Points(obj, "Note", lot.Notes);
        building.Layout.LineHead = Facing(Point(obj, "Line", lot.Line.Position), lot.Line.Forward);
        building.Layout.TurnInLine = lot.WaitLineLooked;
        building.Layout.LineFacing = lot.LookedPos;
        building.Models = models;
        building.Hud.CycleRingImage = hud.Ring;
        building.Hud.NormalRingSprite = SpriteLibrary.Get(HudSprites.RingNormal);
        building.Hud.FastRingSprite = SpriteLibrary.Get(HudSprites.RingFast);
        building.Hud.CapacityBarImage = hud.Bar;
        building.Hud.CapacityLowSprite = SpriteLibrary.Get(HudSprites.CapacityLow);
        building.Hud.CapacityMidSprite = SpriteLibrary.Get(HudSprites.CapacityMid);
        building.Hud.CapacityHighSprite = SpriteLibrary.Get(HudSprites.CapacityHigh);
        building.Hud.CapacityText = hud.Count;
        building.Hud.CustomerHeadImage = hud.Head;
        building.Hud.AudioSource = obj.AddComponent<AudioSource>();

        Trigger(obj, "Detection", lot.Detection).AddComponent(new HubTriggerRelay { Receiver = obj.Transform });
        Doors(obj, lot, building);
    }

    private static ParticleEffect CoinBurst(SceneObject parent)
    {
        var obj = new SceneObject("Coin Burst", parent);
        obj.Transform.LocalPosition = new Vector3(0f, 30f, 0f);
        return obj.AddComponent(new ParticleEffect { Kind = ParticleKind.Coins, Count = 12, Duration = 1.2f, Size = 5f, Speed = 40f, Color = new Color(1f, 0.82f, 0.18f) });
    }

    /// <summary>The stall's outdoor spots, each facing the way its customer looks.</summary>
    private static List<Transform> Spots(SceneObject parent, Pose[] spots) =>
        spots.Select((spot, i) => Facing(Point(parent, $"Spot {i}", spot.Position), spot.Forward)).ToList();

    /// <summary>
    /// One door leaf per door, hung on the building's front beside its door trigger; the leaves swing when the
    /// building opens and shuts its doors.
    /// </summary>
    internal static DoorAnimator DoorLeaves(SceneObject parent, LotPlan lot)
    {
        var leaves = new List<Transform>();
        foreach (DoorPlan door in lot.Doors)
        {
            float front = lot.Footprint.MaxX + 0.6f;
            var hinge = new SceneObject("Door Hinge", parent);
            hinge.Transform.Position = new Vector3(front, 0f, door.Trigger.Center.Z - 5f);
            hinge.Transform.Rotation = Quaternion.Identity;
            var k = ModelKit.Under(hinge, "Door Leaf");
            k.Block("Leaf", 0f, 0f, 5f, new Vector3(1f, 14f, 10f), Palette.Door);
            k.Box("Handle", new Vector3(0.8f, 7f, 8.5f), new Vector3(0.6f, 1.2f, 1.2f), Palette.Gold);
            leaves.Add(k.Root.Transform);
        }
        return parent.AddComponent(new DoorAnimator { Leaves = leaves });
    }

    /// <summary>The door triggers hand customers to the building; a pre-door trigger steers the admitted ones to a door.</summary>
    private static void Doors(SceneObject parent, LotPlan lot, BuildingBase building)
    {
        foreach (DoorPlan door in lot.Doors)
        {
            SceneObject trigger = Trigger(parent, "Door In", door.Trigger);
            trigger.AddComponent(new DoorTrigger
            {
                Building = building,
                ServingSpot = door.Washing is { } spot ? Point(trigger, "Washing", spot) : null,
                BeforeAwayMarkers = Points(trigger, "Before Away", door.BeforeAway),
            });
        }
        if (lot.PreDoor is not { } pre) return;
        SceneObject preDoor = Trigger(parent, "Detect In Door", pre.Trigger);
        preDoor.AddComponent(new PreDoorTrigger
        {
            Building = building,
            GuidePoint = Point(preDoor, "Next Guide", pre.NextGuide),
            SecondGuidePoint = pre.SecondGuide is { } two ? Point(preDoor, "Second Guide", two) : null,
        });
    }

    private static Transform Facing(Transform point, Vector3 forward)
    {
        point.Rotation = Quaternion.LookRotation(forward);
        return point;
    }
}
