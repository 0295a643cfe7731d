using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The bus stop: riders walk its way-out points to the street.</summary>
public sealed class BusStation : Behaviour
{
    public List<Transform> art_outWay { get; set; } = new();

    public List<Vector3> arv_outWay { get; private set; } = new();

    protected override void Awake() => arv_outWay = Positions.Of(art_outWay);

    public List<Vector3> GetWayOutStation() => arv_outWay;
}
