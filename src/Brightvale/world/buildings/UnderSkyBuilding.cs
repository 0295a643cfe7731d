using System.Collections;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// The open-air stall: seated customers stand at numbered spots in the open and leave in the order they came.
/// Spots 7 and 4 are also the way in, spots 4 and 0 the way out.
/// </summary>
public sealed class UnderSkyBuilding : BuildingBase
{
    /// <summary>The outdoor spots, numbered from 0.</summary>
    public List<Transform> underShopping { get; set; } = new();

    public List<Vector3> underShoppingPos { get; private set; } = new();

    /// <summary>The way out being handed over; the customer copies it.</summary>
    private readonly List<Vector3> leaving = new();

    protected override void Ini()
    {
        underShoppingPos = Positions.Of(underShopping);
        waitDis = 7f;
    }

    protected override void CustomerAdd(Person p, bool isWait, Transform? washing, List<Vector3> beforeLeaving)
    {
        customer.Add(p);
        CapacitySliderShow();
        int a = customer.IndexOf(p);
        if (underShoppingPos.Count > 0)
        {
            int at = Spot(a);
            Vector3 spot = underShoppingPos[at];
            Vector3 facing = underShopping[at].Forward;
            if (a <= 3) p.ShoppingOnTheUnderSkyStore([underShoppingPos[Spot(7)], underShoppingPos[Spot(4)], spot], facing);
            else if (a <= 6) p.ShoppingOnTheUnderSkyStore([underShoppingPos[Spot(7)], spot], facing);
            else p.ShoppingOnTheUnderSkyStore(spot, facing);
        }
        PersonHeadPop();
        OpenDoors();
    }

    /// <summary>A seat past the last spot stands at the last spot.</summary>
    private int Spot(int k) => Math.Clamp(k, 0, underShoppingPos.Count - 1);

    /// <summary>Everyone of one cycle leaves, first seated first, 0.05 to 0.15 s apart.</summary>
    protected override IEnumerator DelayAway(List<CustomerList.Visit> ps)
    {
        for (int i = 0; i < ps.Count; i++)
        {
            if (ps[i].Alive) UnderSkyAway(i, ps[i].Person);
            yield return new WaitForSeconds(GameRandom.Range(0.05f, 0.15f));
        }
        yield return new WaitForSeconds(0.5f);
        CloseDoors();
    }

    /// <summary>The first five leave by spot 0, later ones by spots 4 and 0, then along the away points.</summary>
    public void UnderSkyAway(int pIn, Person p)
    {
        List<Vector3> way = leaving;
        way.Clear();
        if (underShoppingPos.Count > 0)
        {
            if (pIn >= 5) way.Add(underShoppingPos[Spot(4)]);
            way.Add(underShoppingPos[0]);
        }
        way.AddRange(awayPoint);
        p.AwayStore(way, this, false, 2f);
        p.UnderSkyShoppingOver();
    }
}
