using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>
/// The restroom: no cycle; each visitor stays the restroom's value in seconds from its entry and leaves on its own,
/// and the doors, once open, stay open. Its places are counted from who holds them, so they cannot drift.
/// </summary>
public sealed class Restroom : FacilityBuilding
{
    /// <summary>Customers sent to the door and not inside yet.</summary>
    private readonly CustomerList admitted = new();

    /// <summary>The way out being handed over; the customer copies it.</summary>
    private readonly List<Vector3> wayOut = new();

    public override int PlacesTaken => admitted.Count + CustomersInside.Count;

    protected override void StepService() { }

    protected override void Admit(Person p)
    {
        base.Admit(p);
        if (!admitted.Contains(p)) admitted.Add(p);
        CountPlaces();
    }

    protected override void OnRefusedAtDoor(Person p)
    {
        admitted.Remove(p);
        CountPlaces();
    }

    protected override void SendAwayAngry(Person? p)
    {
        if (p is not null) admitted.Remove(p);
        CountPlaces();
        base.SendAwayAngry(p);
    }

    /// <summary>The count of places taken follows who holds them, so it falls again at every way out.</summary>
    private void CountPlaces() => SentToDoorCount = PlacesTaken;

    protected override void SeatCustomer(Person p, Transform? washing, List<Vector3> beforeLeaving)
    {
        admitted.Remove(p);
        CustomersInside.Add(p);
        ShowCapacityBar();
        p.SitInShop((washing ?? Layout.ServingSpot).Position);
        Hud.PopHead();
        DoorAnimator?.Open();
        StartCoroutine(LeaveAfterStay(beforeLeaving, p, LevelValue));
        p.EnterFacility();
    }

    /// <summary>The stay is the one read at entry; an upgrade meanwhile does not change it.</summary>
    private IEnumerator LeaveAfterStay(List<Vector3> beforeLeaving, Person visitor, float stay)
    {
        int life = visitor.Life;
        yield return new WaitForSeconds(stay);
        if (visitor.Life == life && !visitor.IsDestroyed)
        {
            SendVisitorAway(visitor, beforeLeaving);
        }
        else
        {
            CountPlaces();
            ReadmitLine();
        }
    }

    public void SendVisitorAway(Person visitor, List<Vector3> beforeLeaving)
    {
        wayOut.Clear();
        wayOut.AddRange(beforeLeaving);
        wayOut.AddRange(Layout.AwayPoints);
        visitor.LeaveShop(wayOut, this, true, 1f);
        Accepted.Remove(visitor);
        CustomersInside.Remove(visitor);
        CountPlaces();
        ShowCapacityBar();
        RefreshServingState();
        ReadmitLine();
        TaskService.Instance?.NotifyCount(TaskCounter.ServedAtRestrooms, 1);
    }
}
