using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The traffic: the spawner (`CarFactory`) and its first waypoint, the bus stop and its way-out points, the point
/// buses leave for (`RoadEnd`), the road strips, and the tags the two vehicle templates carry.
/// </summary>
public sealed record RoadPlan(
    Vector3 Spawner,
    Vector3 FirstGo,
    Vector3 BusStation,
    Vector3[] BusWayOut,
    Vector3 CarOver,
    LandmarkPlan BusShelter,
    Volume[] Roads,
    string CarTag,
    string BusTag)
{
    /// <summary>Where a bus stops: 25 units behind its station.</summary>
    public Vector3 BusStop => BusStation + new Vector3(0f, 0f, -25f);
}
