using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>A bonus bus: it drives to the stop, lets its riders out one by one and drives away.</summary>
public sealed class Bus : Car
{
    public new const string PoolPath = "car/bus";

    public const float RiderInterval = 0.3f;

    /// <summary>Riders are still on board.</summary>
    public bool havePerson { get; private set; }

    public int personCount { get; private set; } = 50;

    /// <summary>The stop's way-out points.</summary>
    public List<Vector3> WayOutShopping { get; private set; } = new();

    public void StartTrip(BusStation busStation, int busPassager)
    {
        havePerson = true;
        personCount = busPassager;
        MoveNext(busStation.Transform.Position + new Vector3(0f, 0f, -25f));
        WayOutShopping = busStation.GetWayOutStation();
    }

    protected override void CanShopping()
    {
        if (!havePerson) return;
        havePerson = false;
        AudioService.Instance?.PlayEffect("busComing", 1f);
        StartCoroutine(PersonsOut());
    }

    private IEnumerator PersonsOut()
    {
        for (int i = 0; i < personCount; i++)
        {
            yield return new WaitForSeconds(RiderInterval);
            OnePersonGetOut();
        }
        BusOut();
    }

    private void OnePersonGetOut()
    {
        Transform? taken = MyPool.spawn?.Invoke(Person.PoolPath, true);
        if (taken?.GetComponent<Person>() is not { } person) return;
        taken.SceneObject.SetParent(ObjSelfManagement.instance?.people?.SceneObject);
        taken.Position = tr_self.Position + tr_self.Right * 10f;
        person.GetOutFromBus(WayOutShopping);
    }

    private void BusOut()
    {
        if (ObjSelfManagement.instance?.carOver is { } over) AddNavPoint(over.Position);
    }
}
