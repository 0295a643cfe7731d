using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>
/// The restroom: no cycle; each visitor stays the restroom's value in seconds from its entry and leaves on its own,
/// and the doors, once open, stay open. Its places are counted from who holds them, so they cannot drift.
/// </summary>
public sealed class WashRoom : FacilityBuilding
{
    /// <summary>Customers sent to the door and not inside yet.</summary>
    private readonly CustomerList admitted = new();

    /// <summary>The way out being handed over; the customer copies it.</summary>
    private readonly List<Vector3> wayOut = new();

    public override int PlacesTaken => admitted.Count + customer.Count;

    protected override void EveryFlame() { }

    protected override void Admit(Person p)
    {
        base.Admit(p);
        if (!admitted.Contains(p)) admitted.Add(p);
        CountPlaces();
    }

    protected override void DoorRefused(Person p)
    {
        admitted.Remove(p);
        CountPlaces();
    }

    protected override void PersonEngryLeave(Person? p)
    {
        if (p is not null) admitted.Remove(p);
        CountPlaces();
        base.PersonEngryLeave(p);
    }

    /// <summary>The count of places taken follows who holds them, so it falls again at every way out.</summary>
    private void CountPlaces() => shoppingCount = PlacesTaken;

    protected override void CustomerAdd(Person p, bool isWait, Transform? washing, List<Vector3> beforeLeaving)
    {
        admitted.Remove(p);
        customer.Add(p);
        CapacitySliderShow();
        p.ShopingOnTheStore((washing ?? working).Position);
        PersonHeadPop();
        OpenDoors();
        StartCoroutine(DelayWashingAway(beforeLeaving, p, value));
        p.HaveRest();
    }

    /// <summary>The stay is the one read at entry; an upgrade meanwhile does not change it.</summary>
    private IEnumerator DelayWashingAway(List<Vector3> beforeLeaving, Person p, float stay)
    {
        int life = p.Life;
        yield return new WaitForSeconds(stay);
        if (p.Life == life && !p.IsDestroyed)
        {
            PersonWashingAway(p, beforeLeaving);
        }
        else
        {
            CountPlaces();
            WaitPersonComeFirst();
        }
    }

    public void PersonWashingAway(Person p, List<Vector3> beforeLeaving)
    {
        wayOut.Clear();
        wayOut.AddRange(beforeLeaving);
        wayOut.AddRange(awayPoint);
        p.AwayStore(wayOut, this, true, 1f);
        near.Remove(p);
        customer.Remove(p);
        CountPlaces();
        CapacitySliderShow();
        DetectionIsTherePerson();
        WaitPersonComeFirst();
        TaskService.Instance?.NotifyCount(TaskCounter.ServedAtRestrooms, 1);
    }
}
