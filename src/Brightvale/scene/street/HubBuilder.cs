using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>The fixed hubs of the street: their route points and the trigger volumes that relay to them.</summary>
public static class HubBuilder
{
    /// <summary>Builds every hub; returns the shopping origin and the point leaving vehicles head for, which the scene service holds.</summary>
    public static (Transform ShopOri, Transform CarOver) Build(StreetPlan plan, SceneObject street)
    {
        var root = new SceneObject("Hubs", street);

        ShoppingOriginHub ori = plan.ShopingOri;
        SceneObject oriObj = At(root, nameof(Hub_ShopingOri), ori.Position);
        oriObj.AddComponent(new Hub_ShopingOri { notes = Points(oriObj, "Note", ori.Notes) });
        Relay(oriObj, "Volume", ori.Volume);

        ShoppingOverHub over = plan.ShoppingOver;
        SceneObject overObj = At(root, nameof(Hub_ShoppingOver), over.Position);
        overObj.AddComponent(new Hub_ShoppingOver { notes = Points(overObj, "Note", over.Notes), tr_manOut = Points(overObj, "Man Out", over.ManOut) });
        Relay(overObj, "Volume", over.Volume);

        SceneObject wayOver = At(root, nameof(Hub_WayOver), plan.WayOver.Volumes[0].Center);
        wayOver.AddComponent<Hub_WayOver>();
        for (int i = 0; i < plan.WayOver.Volumes.Length; i++) Relay(wayOver, $"Volume {i}", plan.WayOver.Volumes[i]);

        ForkHub carFork = plan.CarFork;
        SceneObject carObj = At(root, carFork.Name, carFork.Volume.Center);
        carObj.AddComponent(new Hub_Next
        {
            pointNext_car = Point(carObj, "Next", carFork.PointNext),
            pointTwo = carFork.PointTwo is { } two ? Point(carObj, "Two", two) : null,
            setTwo = carFork.PointTwo is not null,
        });
        Relay(carObj, "Volume", carFork.Volume);

        ForkHub walkerFork = plan.WalkerFork;
        SceneObject walkerObj = At(root, walkerFork.Name, walkerFork.Volume.Center);
        walkerObj.AddComponent(new Hub_PNext
        {
            pointNext_person = Point(walkerObj, "Next", walkerFork.PointNext),
            pointTwo = walkerFork.PointTwo is { } second ? Point(walkerObj, "Two", second) : null,
            setTwo = walkerFork.PointTwo is not null,
        });
        Relay(walkerObj, "Volume", walkerFork.Volume);

        for (int i = 0; i < plan.WayObstacles.Length; i++)
        {
            SceneObject obstacle = At(root, $"{nameof(WayObstacles)} {i}", plan.WayObstacles[i].Center);
            obstacle.AddComponent(new BoxCollider { Size = plan.WayObstacles[i].Size, IsTrigger = true });
            obstacle.AddComponent<WayObstacles>();
        }
        return (oriObj.Transform, Point(root, "Car Over", plan.Road.CarOver));
    }

    private static SceneObject At(SceneObject parent, string name, Vector3 world)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.Position = world;
        return obj;
    }

    private static void Relay(SceneObject hub, string name, Volume volume)
    {
        SceneObject obj = At(hub, name, volume.Center);
        obj.AddComponent(new BoxCollider { Size = volume.Size, IsTrigger = true });
        obj.AddComponent(new HubCollider { p = hub.Transform });
    }

    private static Transform Point(SceneObject parent, string name, Vector3 world) => At(parent, name, world).Transform;

    private static List<Transform> Points(SceneObject parent, string name, Vector3[] world) =>
        world.Select((p, i) => Point(parent, $"{name} {i}", p)).ToList();
}
