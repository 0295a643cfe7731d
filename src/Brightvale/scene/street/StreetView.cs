using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>
/// Builds the street of a plan into the scene: the camera, the ground and roads, the twenty shops (each an empty
/// lot with a sign until it opens), the facility lots, the office, the entrance, the hubs, the car park, the traffic
/// and the greenery, with the tap volumes named and tagged as the taps expect.
/// </summary>
public static class StreetView
{
    public const string BuildingTag = WorldTapReader.BuildingTag, FacilityTag = WorldTapReader.FacilityTag;

    public static StreetParts Build(StreetPlan plan, SceneObject worldHud)
    {
        Camera camera = BuildCamera(plan.Camera);
        var street = new SceneObject("Street");
        GroundModels.Build(plan, street);
        var shopsRoot = new SceneObject("Shops", street);
        BuildingBase[] shops = Array.ConvertAll(plan.Shops, shop => ShopBuilder.Build(shopsRoot, shop, Facing(shop.Lot.Position), worldHud));
        var facilities = new SceneObject("Facilities", street);
        FacilityBuilding[] built = Array.ConvertAll(plan.Facilities, f => FacilityBuilder.Build(facilities, f, Facing(f.Lot.Position), worldHud));
        Shop office = Landmark(street, plan.Office, 90f, "office_1", (name, holder) => OfficeModels.Build(StageOf(name), holder));
        Shop entrance = Landmark(street, plan.Entrance, 0f, "door_1_d", (name, holder) => EntranceModels.Build(StageOf(name), holder));
        StreetGrowth growth = Greenery.Build(plan, 0, street);
        (Transform shoppingStart, Transform roadEnd, ShoppingEndHub shoppingEnd) = HubBuilder.Build(plan, street);
        ParkingLot parkingLot = CarParkBuilder.Build(plan, street, shoppingEnd);
        CarFactory carFactory = TrafficBuilder.Build(plan, street);
        SpecialCarBuilder.Build(plan, street, worldHud, carFactory);
        var billboardTap = new SceneObject(plan.CarPark.Billboard.Name, street);
        billboardTap.Transform.Position = plan.CarPark.Billboard.Position;
        AddTap(billboardTap, plan.CarPark.Billboard.TapVolume, plan.CarPark.Billboard.Position, 0f, SceneObject.Untagged);
        return new StreetParts(camera, street, shops, built, office, entrance, growth, shoppingStart, roadEnd, parkingLot, carFactory);
    }

    /// <summary>Lots face the avenue: the west side turns its front to +x, the east side to −x.</summary>
    internal static float Facing(Vector3 position) => position.X < StreetPlanData.AvenueX ? 90f : -90f;

    /// <summary>A lot for sale: bare earth, a little fence and a sign board.</summary>
    internal static SceneObject EmptyLot(SceneObject root, string name)
    {
        ModelKit k = ModelKit.Under(root, "Empty Lot " + name);
        k.Block("Earth", 0f, 0f, 0f, new Vector3(60f, 0.5f, 56f), new Color(0.72f, 0.60f, 0.44f));
        k.Block("Fence", 0f, 0f, 28f, new Vector3(60f, 3f, 1f), Palette.White);
        k.Block("Sign Post", 18f, 0f, 24f, new Vector3(1.5f, 12f, 1.5f), Palette.DarkWood);
        k.Block("Sign", 18f, 10f, 24.5f, new Vector3(14f, 8f, 1f), Palette.Gold);
        return k.Root;
    }

    internal static SceneObject Placed(SceneObject parent, string name, Vector3 position, float yaw)
    {
        var root = new SceneObject(name, parent);
        root.Transform.LocalPosition = position;
        root.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
        return root;
    }

    /// <summary>A box collider over a world volume, on an object that stands where its lot root stands, turned by <paramref name="yaw"/>.</summary>
    internal static void AddTap(SceneObject target, Volume volume, Vector3 rootPosition, float yaw, string tag)
    {
        target.Tag = tag;
        BoxCollider box = target.AddComponent<BoxCollider>();
        box.Center = Quaternion.Euler(0f, yaw, 0f).Inverse * (volume.Center - rootPosition);
        box.Size = MathF.Abs(MathF.Abs(yaw) - 90f) < 1f ? new Vector3(volume.Size.Z, volume.Size.Y, volume.Size.X) : volume.Size;
    }

    /// <summary>The main camera with the touch camera that drags it over the drag areas, and the rig that flies it.</summary>
    private static Camera BuildCamera(CameraPlan plan)
    {
        var cameraObject = new SceneObject("Main Camera");
        cameraObject.Transform.Position = plan.PositionFor(plan.StartTarget);
        cameraObject.Transform.Rotation = Quaternion.Euler(plan.Angles);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.Size = plan.Size;
        camera.FarClip = 2000f;
        TouchCameraController touch = cameraObject.AddComponent(new TouchCameraController
        {
            Camera = camera,
            Areas = Array.ConvertAll(plan.DragAreas, a => new Rect(a.MinX, a.MinZ, a.Size.X, a.Size.Z)),
            MinSize = plan.MinDistance,
            MaxSize = plan.MaxDistance,
        });
        cameraObject.AddComponent(new CameraRig
        {
            MainCamera = camera,
            TouchCamera = touch,
            ZoomedInSize = plan.MinDistance,
            ZoomedOutSize = plan.MaxDistance,
            LookOffset = plan.Offset with { Y = 0f },
            MinX = plan.MinX,
            MaxX = plan.MaxX,
            MinZ = plan.MinZ,
            MaxZ = plan.MaxZ,
        });
        return camera;
    }

    /// <summary>The office and the entrance: buildings that only change their model, tappable by name.</summary>
    private static Shop Landmark(SceneObject parent, LandmarkPlan plan, float yaw, string firstModel, Action<string, SceneObject> model)
    {
        SceneObject root = Placed(parent, plan.Name, plan.Position, yaw);
        ModelSet models = new SceneObject("Model", root).AddComponent(new ModelSet { Build = (name, _) => ModelHolder(name, model) });
        Shop building = root.AddComponent(new Shop { ModelByNameOnly = true, Models = models });
        models.Show(firstModel, 0);
        AddTap(root, plan.TapVolume, plan.Position, yaw, SceneObject.Untagged);
        return building;
    }

    /// <summary>A model built into its own holder, which the model slot then takes under itself.</summary>
    internal static SceneObject ModelHolder(string name, Action<string, SceneObject> build)
    {
        var holder = new SceneObject(name);
        build(name, holder);
        return holder;
    }

    /// <summary>"office_2" and "toilet_b_2_d" are stage 2, "door_3_d" stage 3; anything else is the first stage.</summary>
    internal static int StageOf(string modelName)
    {
        foreach (char c in modelName)
        {
            if (c is >= '1' and <= '3') return c - '0';
        }
        return 1;
    }
}
