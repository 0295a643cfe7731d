using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>`ShoppingStartHub`: where walkers from the cars and the bus start their tour.</summary>
public sealed record ShoppingStartHubPlan(Vector3 Position, Volume Volume, Vector3[] Notes);

/// <summary>`ShoppingEndHub`: where tired customers end their tour; `WalkHomeMarkers` is the bus riders' walk home.</summary>
public sealed record ShoppingEndHubPlan(Vector3 Position, Volume Volume, Vector3[] Notes, Vector3[] ManOut);

/// <summary>`RoadEndHub`: the end of the road, one or more volumes that hand vehicles back to the pool.</summary>
public sealed record RoadEndHubPlan(Volume[] Volumes);

/// <summary>A `ForkHub` (`CarFork` for cars, `WalkerFork` for touring walkers): a fork that replaces the path with one or two points.</summary>
public sealed record ForkHubPlan(string Name, Volume Volume, Vector3 PointNext, Vector3? PointTwo)
{
    public Vector3 LastPoint => PointTwo ?? PointNext;
}
