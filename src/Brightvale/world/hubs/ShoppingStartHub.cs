/*
 * Awake fixes the route points, and OnEntered passes the hub itself to StartTour, which may read
 * them to plan the first leg.
 */
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The shopping origin: a touring customer that reaches it starts its tour.</summary>
public sealed class ShoppingStartHub : Behaviour, IPathProvider, IHubTriggerReceiver
{
    public List<Transform> RouteMarkers { get; set; } = new();

    public List<Vector3> RoutePoints { get; private set; } = new();

    protected override void Awake() => RoutePoints = Positions.Of(RouteMarkers);

    public List<Vector3> GetRoutePoints() => RoutePoints;

    public void OnEntered(Transform other)
    {
        // A tired customer crossing here keeps heading home instead of starting over.
        if (!other.SceneObject.CompareTag(PersonTags.PersonShopping)) return;
        other.GetComponent<Person>()?.StartTour(this);
    }
}
