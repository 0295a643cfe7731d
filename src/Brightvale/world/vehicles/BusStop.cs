using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The bus stop: riders walk its way-out points to the street.</summary>
public sealed class BusStop : Behaviour
{
    public List<Transform> WayOutMarkers { get; set; } = new();

    public List<Vector3> WayOutPoints { get; private set; } = new();

    protected override void Awake() => WayOutPoints = Positions.Of(WayOutMarkers);

    public List<Vector3> GetWayOut() => WayOutPoints;
}
