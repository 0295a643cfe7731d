using Brightvale.Platform;
using Brightvale.World;
using static Brightvale.Scenes.ScenePoints;

namespace Brightvale.Scenes;

/// <summary>The fixed hubs of the street: their route points and the trigger volumes that relay to them.</summary>
public static class HubBuilder
{
    /// <summary>Builds every hub; returns the shopping origin and the point leaving vehicles head for, which the scene service holds, and the end of shopping.</summary>
    public static (Transform ShopOri, Transform CarOver, Hub_ShoppingOver Over) Build(StreetPlan plan, SceneObject street)
    {
        var root = new SceneObject("Hubs", street);

        ShoppingOriginHub ori = plan.ShopingOri;
        SceneObject oriObj = At(root, nameof(Hub_ShopingOri), ori.Position);
        oriObj.AddComponent(new Hub_ShopingOri { notes = Points(oriObj, "Note", ori.Notes) });
        Relay(oriObj, "Volume", ori.Volume);

        ShoppingOverHub over = plan.ShoppingOver;
        SceneObject overObj = At(root, nameof(Hub_ShoppingOver), over.Position);
        Hub_ShoppingOver overHub = overObj.AddComponent(new Hub_ShoppingOver { notes = Points(overObj, "Note", over.Notes), tr_manOut = Points(overObj, "Man Out", over.ManOut) });
        Relay(overObj, "Volume", over.Volume);

        SceneObject wayOver = At(root, nameof(Hub_WayOver), plan.WayOver.Volumes[0].Center);
        wayOver.AddComponent<Hub_WayOver>();
        for (int i = 0; i < plan.WayOver.Volumes.Length; i++) Relay(wayOver, $"Volume {i}", plan.WayOver.Volumes[i]);

        Fork(root, plan.CarFork, (next, two) => new Hub_Next { pointNext_car = next, pointTwo = two, setTwo = two is not null });
        Fork(root, plan.WalkerFork, (next, two) => new Hub_PNext { pointNext_person = next, pointTwo = two, setTwo = two is not null });

        for (int i = 0; i < plan.WayObstacles.Length; i++)
        {
            Trigger(root, $"{nameof(WayObstacles)} {i}", plan.WayObstacles[i]).AddComponent<WayObstacles>();
        }
        return (oriObj.Transform, Point(root, "Car Over", plan.Road.CarOver), overHub);
    }

    /// <summary>A fork: its next point, its optional second point and its volume.</summary>
    private static void Fork(SceneObject root, ForkHub fork, Func<Transform, Transform?, Behaviour> hub)
    {
        SceneObject obj = At(root, fork.Name, fork.Volume.Center);
        obj.AddComponent(hub(Point(obj, "Next", fork.PointNext), fork.PointTwo is { } two ? Point(obj, "Two", two) : null));
        Relay(obj, "Volume", fork.Volume);
    }

    private static void Relay(SceneObject hub, string name, Volume volume)
    {
        Trigger(hub, name, volume).AddComponent(new HubCollider { p = hub.Transform });
    }
}
