using Brightvale.Platform;
using Brightvale.World;
using static Brightvale.Scenes.ScenePoints;

namespace Brightvale.Scenes;

/// <summary>The spawner with its first waypoint and the bus stop with its way out; the vehicle templates carry the plan's tags.</summary>
public static class TrafficBuilder
{
    public static CarFactory Build(StreetPlan plan, SceneObject street)
    {
        RoadPlan road = plan.Road;
        ObjectPool pool = Engine.Current.Pool;
        pool.Register(Car.PoolPath, () => VehicleModels.Car(road.CarTag));
        pool.Register(Bus.PoolPath, () => VehicleModels.Bus(road.BusTag));
        var root = new SceneObject("Traffic Points", street);
        SceneObject stop = At(root, nameof(BusStop), road.BusStation);
        BusStop station = stop.AddComponent(new BusStop { WayOutMarkers = Points(stop, "Out Way", road.BusWayOut) });
        SceneObject spawner = At(root, nameof(CarFactory), road.Spawner);
        return spawner.AddComponent(new CarFactory { FirstWaypoint = Point(root, "First Go", road.FirstGo), BusStop = station });
    }
}
