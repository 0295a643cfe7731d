using System.Collections;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// The open-air stall: seated customers stand at numbered spots in the open and leave in the order they came.
/// Spots 7 and 4 are also the way in, spots 4 and 0 the way out.
/// </summary>
public sealed class OpenAirStall : BuildingBase
{
    /// <summary>The outdoor spots, numbered from 0.</summary>
    public List<Transform> SpotMarkers { get; set; } = new();

    public List<Vector3> SpotPoints { get; private set; } = new();

    /// <summary>The way out being handed over; the customer copies it.</summary>
    private readonly List<Vector3> leaving = new();

    protected override void OnAwake()
    {
        SpotPoints = Positions.Of(SpotMarkers);
        Layout.LineSpacing = 7f;
    }

    protected override void SeatCustomer(Person p, Transform? washing, List<Vector3> beforeLeaving)
    {
        CustomersInside.Add(p);
        ShowCapacityBar();
        int seat = CustomersInside.IndexOf(p);
        if (SpotPoints.Count > 0)
        {
            int at = Spot(seat);
            Vector3 spot = SpotPoints[at];
            Vector3 facing = SpotMarkers[at].Forward;
            if (seat <= 3) p.StandAtStall([SpotPoints[Spot(7)], SpotPoints[Spot(4)], spot], facing);
            else if (seat <= 6) p.StandAtStall([SpotPoints[Spot(7)], spot], facing);
            else p.StandAtStall(spot, facing);
        }
        Hud.PopHead();
        DoorAnimator?.Open();
    }

    /// <summary>A seat past the last spot stands at the last spot.</summary>
    private int Spot(int seat) => Math.Clamp(seat, 0, SpotPoints.Count - 1);

    /// <summary>Everyone of one cycle leaves, first seated first, 0.05 to 0.15 s apart.</summary>
    protected override IEnumerator LeaveOneByOne(List<CustomerList.Visit> ps)
    {
        for (int i = 0; i < ps.Count; i++)
        {
            if (ps[i].Alive) SendAwayFromSpot(i, ps[i].Person);
            yield return new WaitForSeconds(GameRandom.Range(0.05f, 0.15f));
        }
        yield return new WaitForSeconds(0.5f);
        DoorAnimator?.Shut();
    }

    /// <summary>The first five leave by spot 0, later ones by spots 4 and 0, then along the away points.</summary>
    public void SendAwayFromSpot(int seat, Person customer)
    {
        List<Vector3> way = leaving;
        way.Clear();
        if (SpotPoints.Count > 0)
        {
            if (seat >= 5) way.Add(SpotPoints[Spot(4)]);
            way.Add(SpotPoints[0]);
        }
        way.AddRange(Layout.AwayPoints);
        customer.LeaveShop(way, this, false, 2f);
        customer.LeaveStall();
    }
}
