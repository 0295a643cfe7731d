using Brightvale.Platform;
using Brightvale.World;
using static Brightvale.Scenes.ScenePoints;

namespace Brightvale.Scenes;

/// <summary>The fixed hubs of the street: their route points and the trigger volumes that relay to them.</summary>
public static class HubBuilder
{
    /// <summary>Builds every hub; returns the shopping origin and the point leaving vehicles head for, which the scene service holds, and the end of shopping.</summary>
    public static (Transform ShoppingStart, Transform RoadEnd, ShoppingEndHub ShoppingEnd) Build(StreetPlan plan, SceneObject street)
    {
        var root = new SceneObject("Hubs", street);

        ShoppingStartHubPlan start = plan.ShoppingStart;
        SceneObject startObject = At(root, nameof(ShoppingStartHub), start.Position);
        startObject.AddComponent(new ShoppingStartHub { RouteMarkers = Points(startObject, "Note", start.Notes) });
        Relay(startObject, "Volume", start.Volume);

        ShoppingEndHubPlan end = plan.ShoppingEnd;
        SceneObject endObject = At(root, nameof(ShoppingEndHub), end.Position);
        ShoppingEndHub endHub = endObject.AddComponent(new ShoppingEndHub { RouteMarkers = Points(endObject, "Note", end.Notes), WalkHomeMarkers = Points(endObject, "Man Out", end.ManOut) });
        Relay(endObject, "Volume", end.Volume);

        SceneObject roadEnd = At(root, nameof(RoadEndHub), plan.RoadEnd.Volumes[0].Center);
        roadEnd.AddComponent<RoadEndHub>();
        for (int i = 0; i < plan.RoadEnd.Volumes.Length; i++) Relay(roadEnd, $"Volume {i}", plan.RoadEnd.Volumes[i]);

        Fork(root, plan.CarFork, PersonTags.Car);
        Fork(root, plan.WalkerFork, PersonTags.PersonShopping);

        for (int i = 0; i < plan.WayObstacles.Length; i++)
        {
            Trigger(root, $"{nameof(FootpathObstacle)} {i}", plan.WayObstacles[i]).AddComponent<FootpathObstacle>();
        }
        return (startObject.Transform, Point(root, "Car Over", plan.Road.CarOver), endHub);
    }

    /// <summary>A fork for what carries <paramref name="servedTag"/>: its next point, its optional second point and its volume.</summary>
    private static void Fork(SceneObject root, ForkHubPlan fork, string servedTag)
    {
        SceneObject obj = At(root, fork.Name, fork.Volume.Center);
        obj.AddComponent(new ForkHub
        {
            ServedTag = servedTag,
            NextPoint = Point(obj, "Next", fork.PointNext),
            SecondPoint = fork.PointTwo is { } two ? Point(obj, "Two", two) : null,
        });
        Relay(obj, "Volume", fork.Volume);
    }

    private static void Relay(SceneObject hub, string name, Volume volume)
    {
        Trigger(hub, name, volume).AddComponent(new HubTriggerRelay { Receiver = hub.Transform });
    }
}
