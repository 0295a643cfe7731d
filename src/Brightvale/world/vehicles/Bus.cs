/*
 * StartTrip sets one waypoint, and the inherited physics step drives there and calls
 * OnWaypointReached. That starts a coroutine which unloads riders while the empty path holds the
 * bus still, then adds the road end as the next waypoint.
 */
using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>A bonus bus: it drives to the stop, lets its riders out one by one and drives away.</summary>
public sealed class Bus : Car
{
    public new const string PoolPath = "Templates/Bus";

    public const float RiderInterval = 0.3f;

    /// <summary>Riders are still on board.</summary>
    public bool HasRiders { get; private set; }

    public int RiderCount { get; private set; } = 50;

    /// <summary>The stop's way-out points.</summary>
    public List<Vector3> WayOutPoints { get; private set; } = new();

    public void StartTrip(BusStop stop, int riders)
    {
        HasRiders = true;
        RiderCount = riders;
        // Replaces any waypoints left, so the next one reached is the stop.
        MoveNext(stop.Transform.Position + new Vector3(0f, 0f, -25f));
        // The stop's own list, not a copy; all riders share it.
        WayOutPoints = stop.GetWayOut();
    }

    protected override void OnWaypointReached()
    {
        if (!HasRiders) return;
        // Cleared before unloading begins, so reaching the road end later starts no second
        // unloading.
        HasRiders = false;
        AudioService.Instance?.PlayEffect("busComing");
        StartCoroutine(LetRidersOut());
    }

    private IEnumerator LetRidersOut()
    {
        // 50 riders at 0.3 s hold the bus about 15 s; zero riders send it off at once.
        for (int i = 0; i < RiderCount; i++)
        {
            yield return new WaitForSeconds(RiderInterval);
            LetOneRiderOut();
        }
        DriveAway();
    }

    private void LetOneRiderOut()
    {
        Transform? taken = PoolService.Callbacks.Take?.Invoke(Person.PoolPath, true);
        // A failed take skips this rider, yet still uses up its turn.
        if (taken?.GetComponent<Person>() is not { } rider) return;
        taken.SceneObject.SetParent(StreetService.Instance?.CustomerParent?.SceneObject);
        taken.Position = OwnTransform.Position + OwnTransform.Right * 10f;
        rider.GetOffBus(WayOutPoints);
    }

    private void DriveAway()
    {
        if (StreetService.Instance?.RoadEnd is { } roadEnd) AddNavPoint(roadEnd.Position);
    }
}
