using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// Builds the street of a plan into the scene: the camera, the ground and roads, the car park, every shop lot (a
/// locked one as an empty lot with a sign), the facilities, the office, the entrance and the greenery, with the
/// tap volumes named and tagged as the taps expect.
/// </summary>
public static class StreetView
{
    public const string BuildingTag = "Building", FacilityTag = "Facility";

    public static SceneObject Build(StreetPlan plan, StreetShow show)
    {
        BuildCamera(plan.Camera);
        var street = new SceneObject("Street");
        GroundModels.Build(plan, street);
        CarParkModels.Build(plan, show.ParkingLevel, street);
        var shops = new SceneObject("Shops", street);
        foreach (ShopLot shop in plan.Shops) BuildShop(shops, shop, show.ShopStages[shop.Index]);
        var facilities = new SceneObject("Facilities", street);
        foreach (FacilityLot facility in plan.Facilities) BuildFacility(facilities, facility, show.FacilityStages[facility.Index]);
        int n = show.UnlockCount;
        SceneObject office = Placed(street, plan.Office.Name, plan.Office.Position, 90f);
        OfficeModels.Build(n > 9 ? 3 : n > 2 ? 2 : 1, office);
        AddTap(office, plan.Office.TapVolume, plan.Office.Position, 90f, SceneObject.Untagged);
        SceneObject entrance = Placed(street, plan.Entrance.Name, plan.Entrance.Position, 0f);
        EntranceModels.Build(n >= 12 ? 3 : n >= 5 ? 2 : 1, entrance);
        Greenery.Build(plan, n, street);
        var billboardTap = new SceneObject(plan.CarPark.Billboard.Name, street);
        AddTap(billboardTap, plan.CarPark.Billboard.TapVolume, Vector3.Zero, 0f, SceneObject.Untagged);
        return street;
    }

    private static void BuildCamera(CameraPlan plan)
    {
        var cameraObject = new SceneObject("Main Camera");
        cameraObject.Transform.Position = plan.PositionFor(plan.StartTarget);
        cameraObject.Transform.Rotation = Quaternion.Euler(plan.Angles);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.Size = plan.Size;
        camera.FarClip = 2000f;
    }

    /// <summary>Lots face the avenue: the west side turns its front to +x, the east side to −x.</summary>
    private static float Facing(Vector3 position) => position.X < StreetPlanData.AvenueX ? 90f : -90f;

    private static void BuildShop(SceneObject parent, ShopLot shop, int stage)
    {
        LotPlan lot = shop.Lot;
        float yaw = Facing(lot.Position);
        SceneObject root = Placed(parent, lot.Name, lot.Position, yaw);
        if (stage <= 0)
        {
            EmptyLot(root, shop.Title);
            return;
        }
        ShopModels.Build(shop.Index, stage, root);
        var tap = new SceneObject("Tap", root) { Tag = BuildingTag };
        AddTap(tap, lot.TapVolume, lot.Position, yaw, BuildingTag);
    }

    private static void BuildFacility(SceneObject parent, FacilityLot facility, int stage)
    {
        LotPlan lot = facility.Lot;
        float yaw = Facing(lot.Position);
        SceneObject root = Placed(parent, lot.Name + " Lot", lot.Position, yaw);
        if (stage <= 0)
        {
            if (!facility.IsBench) EmptyLot(root, lot.Name);
            return;
        }
        if (facility.IsBench) FacilityModels.Bench(stage - 1, root);
        else FacilityModels.Restroom(State.Tables.FacilityCards_data.type[facility.Index], stage, root);
        var tap = new SceneObject(lot.Name, root);
        AddTap(tap, lot.TapVolume, lot.Position, yaw, FacilityTag);
    }

    /// <summary>A lot for sale: bare earth, a little fence and a sign board.</summary>
    private static void EmptyLot(SceneObject root, string name)
    {
        ModelKit k = ModelKit.Under(root, "Empty Lot " + name);
        k.Block("Earth", 0f, 0f, 0f, new Vector3(60f, 0.5f, 56f), new Color(0.72f, 0.60f, 0.44f));
        k.Block("Fence", 0f, 0f, 28f, new Vector3(60f, 3f, 1f), Palette.White);
        k.Block("Sign Post", 18f, 0f, 24f, new Vector3(1.5f, 12f, 1.5f), Palette.DarkWood);
        k.Block("Sign", 18f, 10f, 24.5f, new Vector3(14f, 8f, 1f), Palette.Gold);
    }

    private static SceneObject Placed(SceneObject parent, string name, Vector3 position, float yaw)
    {
        var root = new SceneObject(name, parent);
        root.Transform.LocalPosition = position;
        root.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
        return root;
    }

    /// <summary>A box collider over a world volume, on an object that stands where its lot root stands, turned by <paramref name="yaw"/>.</summary>
    private static void AddTap(SceneObject target, Volume volume, Vector3 rootPosition, float yaw, string tag)
    {
        target.Tag = tag;
        BoxCollider box = target.AddComponent<BoxCollider>();
        box.Center = Quaternion.Euler(0f, yaw, 0f).Inverse * (volume.Center - rootPosition);
        box.Size = MathF.Abs(MathF.Abs(yaw) - 90f) < 1f ? new Vector3(volume.Size.Z, volume.Size.Y, volume.Size.X) : volume.Size;
    }
}
