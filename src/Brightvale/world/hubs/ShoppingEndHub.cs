/*
 * Awake turns the markers into world positions, so markers moved later change nothing; customers
 * plan their last leg over the route points, and OnEntered hands the walk-home points to a tired
 * one.
 */
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The end of shopping: a tired customer that reaches it is sent home.</summary>
public sealed class ShoppingEndHub : Behaviour, IPathProvider, IHubTriggerReceiver
{
    public List<Transform> RouteMarkers { get; set; } = new();

    public List<Transform> WalkHomeMarkers { get; set; } = new();

    public List<Vector3> RoutePoints { get; private set; } = new();

    public List<Vector3> WalkHomePoints { get; private set; } = new();

    protected override void Awake()
    {
        RoutePoints = Positions.Of(RouteMarkers);
        WalkHomePoints = Positions.Of(WalkHomeMarkers);
    }

    public List<Vector3> GetRoutePoints() => RoutePoints;

    public void OnEntered(Transform other)
    {
        if (other.SceneObject.CompareTag(PersonTags.PersonTired)) SendHome(other);
    }

    /// <summary>
    /// Only a bus rider walks these points; a driver heads for its car.
    /// </summary>
    private void SendHome(Transform customer) => customer.GetComponent<Person>()?.GoHome(WalkHomePoints);
}
