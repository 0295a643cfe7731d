using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>
/// The rules of the traffic: every car meets the car-park entrance on its way in whatever the parking level before
/// it reaches the end of the road, and every path a vehicle is sent on ends inside a hub, so a car the car park
/// never saw drives out instead of standing on the road.
/// </summary>
public static class StreetVehicleCheck
{
    private const float Reach = StreetPlan.VehicleReach;

    public static void Run(StreetPlan plan)
    {
        RoadPlan road = plan.Road;
        CarParkPlan park = plan.CarPark;
        foreach (LevelBand band in park.Bands)
        {
            Volume door = park.DoorInAt(band.DoorInLocal);
            if (!door.CrossedBy(road.Spawner, road.FirstGo))
                Fail(nameof(ParkingEntrance), $"cars from the spawner to firstGo miss it at parking levels {band.FromLevel} to {Last(band)}");
            ClearOfEnd(plan, $"cars from the spawner to the car-park entrance at parking levels {band.FromLevel} to {Last(band)}", road.Spawner, door.Center.WithY(0f));
            EndsInHub(plan, $"the way out of the car park at parking levels {band.FromLevel} to {Last(band)}", park.OutFrame + band.ExitRoadPointLocal);
        }
        EndsInHub(plan, "cars that were given no place by the car park", road.FirstGo);
        ClearOfEnd(plan, "the bus from the spawner to its stop", road.Spawner, road.BusStop);
        EndsInHub(plan, "cars turned away from the full car park", park.TurnAwayPoint);
        EndsInHub(plan, "buses leaving the stop", road.CarOver);
        // A tagged bus would be parked by the car park, and the end of the road takes only cars and untagged objects.
        if (road.BusTag != SceneObject.Untagged) Fail(Bus.PoolPath, $"the bus is tagged \"{road.BusTag}\"; it must be untagged");
        if (plan.CarPark.UndergroundCapacity < 0) Fail("ParkingLot", "the underground takes a negative number of cars");
    }

    private static string Last(LevelBand band) => band.ToLevel == int.MaxValue ? "the top" : band.ToLevel.ToString();

    private static void ClearOfEnd(StreetPlan plan, string place, Vector3 a, Vector3 b)
    {
        foreach (Volume volume in plan.RoadEnd.Volumes)
        {
            if (volume.CrossedBy(a, b, Reach)) Fail(place, $"drive through {nameof(RoadEndHub)} and are handed back at once");
        }
        if (plan.CarFork.Volume.CrossedBy(a, b, Reach)) Fail(place, $"drive through {plan.CarFork.Name}");
    }

    /// <summary>The end of a path lies in the end-of-road hub, or in a car fork whose last point does.</summary>
    private static void EndsInHub(StreetPlan plan, string place, Vector3 end)
    {
        for (int hops = 0; hops < 4; hops++)
        {
            if (plan.RoadEnd.Volumes.Any(v => v.ContainsXZ(end, -Reach))) return;
            if (!plan.CarFork.Volume.ContainsXZ(end, -Reach)) break;
            end = plan.CarFork.LastPoint;
        }
        Fail(place, $"ends at {end}, outside every hub");
    }

    private static void Fail(string place, string problem) => StreetPlanCheck.Fail(place, problem);
}
