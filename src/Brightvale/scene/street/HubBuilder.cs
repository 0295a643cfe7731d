using Brightvale.Platform;
using Brightvale.World;
using static Brightvale.Scenes.ScenePoints;

namespace Brightvale.Scenes;

/// <summary>The fixed hubs of the street: their route points and the trigger volumes that relay to them.</summary>
public static class HubBuilder
{
    /// <summary>Builds every hub; returns the shopping origin and the point leaving vehicles head for, which the scene service holds, and the end of shopping.</summary>
    public static (Transform ShopOri, Transform CarOver, ShoppingEndHub Over) Build(StreetPlan plan, SceneObject street)
    {
        var root = new SceneObject("Hubs", street);

        ShoppingOriginHub ori = plan.ShopingOri;
        SceneObject oriObj = At(root, nameof(ShoppingStartHub), ori.Position);
        oriObj.AddComponent(new ShoppingStartHub { RouteMarkers = Points(oriObj, "Note", ori.Notes) });
        Relay(oriObj, "Volume", ori.Volume);

        ShoppingOverHub over = plan.ShoppingOver;
        SceneObject overObj = At(root, nameof(ShoppingEndHub), over.Position);
        ShoppingEndHub overHub = overObj.AddComponent(new ShoppingEndHub { RouteMarkers = Points(overObj, "Note", over.Notes), WalkHomeMarkers = Points(overObj, "Man Out", over.ManOut) });
        Relay(overObj, "Volume", over.Volume);

        SceneObject wayOver = At(root, nameof(RoadEndHub), plan.WayOver.Volumes[0].Center);
        wayOver.AddComponent<RoadEndHub>();
        for (int i = 0; i < plan.WayOver.Volumes.Length; i++) Relay(wayOver, $"Volume {i}", plan.WayOver.Volumes[i]);

        Fork(root, plan.CarFork, (next, two) => new Hub_Next { NextPoint = next, SecondPoint = two, UsesSecondPoint = two is not null });
        Fork(root, plan.WalkerFork, (next, two) => new Hub_PNext { NextPoint = next, SecondPoint = two, UsesSecondPoint = two is not null });

        for (int i = 0; i < plan.WayObstacles.Length; i++)
        {
            Trigger(root, $"{nameof(FootpathObstacle)} {i}", plan.WayObstacles[i]).AddComponent<FootpathObstacle>();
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
        Trigger(hub, name, volume).AddComponent(new HubTriggerRelay { Receiver = hub.Transform });
    }
}
