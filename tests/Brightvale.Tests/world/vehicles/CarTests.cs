/*
 * Checks customer cars, buses and the car spawner on a fixture street in simulated time. The
 * steering cases call CarSteering directly with plain vectors; most others put a vehicle on the
 * street, advance the host and read positions, paths and counts. Tests that build a car park or a
 * spawner run one frame before using it. The helpers at the end make a spawner whose vehicles land
 * under an object named "Traffic" and count what is there.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;
using static Brightvale.Tests.World.WorldFixture;

namespace Brightvale.Tests.World;

/// <summary>Customer cars, their steering and a second life; the bus and its riders; the spawner's interval.</summary>
[Collection("Statics")]
public sealed class CarTests : IDisposable
{
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    /// <summary>
    /// The heading is rounded in units of 90 degrees: 45 is 0.5 and goes to 0, while 135 is 1.5 and
    /// 225 is 2.5, and both go to 2, or 180. 315 is 3.5 and goes to 4, giving 360 without wrapping
    /// to 0. The 3 and -2 show that the other two angles stay as they are.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(44.9f, 0f)]
    [InlineData(45f, 0f)]
    [InlineData(46f, 90f)]
    [InlineData(135f, 180f)]
    [InlineData(225f, 180f)]
    [InlineData(300f, 270f)]
    [InlineData(315f, 360f)]
    public void The_heading_snaps_to_the_nearest_quarter_turn_an_exact_half_to_the_even_one(float heading, float snapped)
    {
        Assert.Equal(new Vector3(3f, snapped, -2f), CarSteering.Snapped(new Vector3(3f, heading, -2f)));
    }

    /// <summary>
    /// In the gentle cases the result points straight at the waypoint and the bonus is left alone,
    /// even at 3. Beyond 6 degrees it falls with the angle, to 0.4625 at 90 and 0.275 at 180. At
    /// 180 a plain blend of two opposite directions would stay on their line, so the result must
    /// turn by at least 1 degree.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 1f)]
    [InlineData(5f, 1f, 1f)]
    [InlineData(90f, 1f, 0.4625f)]
    [InlineData(180f, 1f, 0.275f)]
    public void A_turn_sharper_than_six_degrees_blends_toward_the_waypoint_and_slows_by_its_angle(float angle, float startBonus, float bonus)
    {
        Vector3 forward = Vector3.Forward;
        Vector3 to = Quaternion.Euler(0f, angle, 0f) * Vector3.Forward * 50f;
        float b = startBonus;
        Vector3 next = CarSteering.Steer(forward, to, ref b);
        Assert.Equal(angle <= 6f ? startBonus : bonus, b, 4);
        if (angle <= 6f) Assert.Equal(to.Normalized, next);
        else Assert.InRange(Vector3.Angle(forward, next), 1f, angle);
    }

    /// <summary>
    /// The car faces +z and its waypoint lies 100 units along -z, an exact half turn, where
    /// steering that found no side to turn to would drive on ahead.
    /// </summary>
    [Fact]
    public void A_car_with_its_waypoint_exactly_behind_turns_round_and_reaches_it()
    {
        Car car = street.SpawnCar(new Vector3(0f, 0f, 500f));
        car.Transform.Rotation = Quaternion.Identity;
        car.MoveNext(new Vector3(0f, 0f, 400f));
        street.RunUntil(() => car.Path.Count == 0, 10, "the waypoint behind reached");
    }

    [Fact]
    public void A_parked_car_lets_its_driver_out_on_its_left_snaps_its_heading_and_the_driver_walks_to_the_shopping_origin()
    {
        ParkingLot lot = street.CarPark(1);
        var ori = new SceneObject("shopOri");
        ori.Transform.Position = new Vector3(1000f, 0f, 200f);
        street.Service.ShoppingStart = ori.Transform;
        street.Service.CustomerParent = new SceneObject("People").Transform;
        street.Host.RunFrames(1);
        Car car = street.SpawnCar(EntranceTurn + new Vector3(40f, 0f, 0f));
        car.Transform.LookAt(EntranceTurn);
        lot.TryPark(car);
        street.RunUntil(() => car.Driver is not null, 20, "the driver out");
        Assert.False(car.IsDriverAboard);
        Assert.Equal(90f, car.Transform.EulerAngles.Y, 3);
        Person p = car.Driver!;
        // It got out before the heading snapped, so 9 units along the last driving direction's left.
        Assert.InRange(Vector3.Distance(car.Transform.Position + new Vector3(0f, 0f, 9f), p.Transform.Position), 0f, 0.5f);
        // The driver first walks 15 units back along the car, then along z to 215, which is 15
        // beyond the origin's 200, and last along x to 1000, so the legs follow one axis at a
        // time.
        Vector3 s = p.Transform.Position + new Vector3(-15f, 0f, 0f);
        Assert.Equal([s, new Vector3(s.X, 0f, 215f), new Vector3(1000f, 0f, 215f)], p.Path);
        Assert.Equal((ParkingPlace.Left, 0, 0), (p.CarPlace, p.CarCell[0], p.CarCell[1]));
    }

    [Fact]
    public void A_car_from_the_pool_starts_without_the_driver_place_state_and_shopping_flag_of_its_last_life_but_keeps_its_speed_bonus()
    {
        ParkingLot lot = street.CarPark(1);
        street.Host.RunFrames(1);
        Car car = street.SpawnCar(EntranceTurn + new Vector3(40f, 0f, 0f));
        car.Transform.LookAt(EntranceTurn);
        lot.TryPark(car);
        street.RunUntil(() => car.Driver is not null, 20, "the driver out");
        // The bonus has to differ from 1 here, or the later comparison could not tell a kept value
        // from one set back to 1.
        float bonus = car.SpeedBonus;
        Assert.NotEqual(1f, bonus);
        PoolService.Callbacks.Return!(car.Transform, true);
        Car again = street.SpawnCar(Vector3.Zero);
        Assert.Same(car, again);
        Assert.Equal((ParkingPlace.Outside, -1, -1, false, false), (again.ParkingPlace, again.ParkingCell[0], again.ParkingCell[1], again.IsDriverAboard, again.IsLeavingLot));
        Assert.Null(again.Driver);
        Assert.Empty(again.Path);
        Assert.Equal(bonus, again.SpeedBonus);
        Assert.Single(again.Bodies, m => m.ActiveSelf);
    }

    /// <summary>
    /// The hooks are called directly, without the pool, on a car whose body list is empty; both
    /// must cope with that and leave the index at 0.
    /// </summary>
    [Fact]
    public void A_car_with_no_bodies_comes_and_goes_without_failing()
    {
        var obj = new SceneObject("bare car");
        Car car = obj.AddComponent<Car>();
        car.OnTakenFromPool();
        car.OnReturningToPool();
        Assert.Equal(0, car.BodyIndex);
    }

    /// <summary>
    /// The last rider and the departure fall together: 30 riders at 0.3 s take 9 s, and with none
    /// the bus leaves as soon as it has arrived.
    /// </summary>
    [Theory]
    [InlineData(30, 9.0)]
    [InlineData(3, 0.9)]
    [InlineData(1, 0.3)]
    [InlineData(0, 0.0)]
    public void A_bus_lets_its_riders_out_0_3_s_apart_then_leaves_for_the_end_of_the_road(int riders, double leaves)
    {
        var over = new SceneObject("carOver");
        over.Transform.Position = new Vector3(-800f, 0f, 0f);
        street.Service.RoadEnd = over.Transform;
        street.Service.CustomerParent = new SceneObject("People").Transform;
        var stop = new SceneObject("BusStop");
        stop.Transform.Position = new Vector3(300f, 0f, 100f);
        BusStop station = stop.AddComponent(new BusStop { WayOutMarkers = [Marker(new Vector3(300f, 0f, 130f))] });
        Transform taken = PoolService.Callbacks.Take!(Bus.PoolPath, true)!;
        taken.Position = new Vector3(300f, 0f, 75f + 2f);
        Bus bus = taken.GetComponent<Bus>()!;
        Assert.Equal(SceneObject.Untagged, bus.SceneObject.Tag);
        bus.StartTrip(station, riders);
        // HasRiders turns false at the stop, before the riders have come out one by one, so it
        // marks the arrival from which the times are measured.
        street.RunUntil(() => !bus.HasRiders, 1, "the bus at its stop");
        double arrived = street.Now;
        var seen = new List<double>();
        var alighted = new HashSet<Person>();
        var firstSteps = new List<Vector3>();
        // The condition also does the recording: alighted.Add returns false for a rider already
        // seen, so the time and first path point are taken once, when the rider shows up and
        // before walking can use up the path.
        street.RunUntil(() =>
        {
            foreach (SceneObject c in street.Service.CustomerParent.SceneObject.Children)
            {
                Person rider = c.GetComponent<Person>()!;
                if (!alighted.Add(rider)) continue;
                seen.Add(street.Now - arrived);
                Assert.True(rider.TookBus);
                firstSteps.Add(rider.Path[0]);
            }
            return bus.Path.Count > 0 && bus.Path[^1] == over.Transform.Position;
        }, 20, "the bus leaving");
        Assert.InRange(street.Now - arrived, leaves - 1e-6, leaves + 1e-6);
        Assert.Equal(riders, seen.Count);
        // 0.3 s is fifteen whole frames of 0.02 s.
        for (int i = 0; i < riders; i++) Assert.InRange(seen[i] - (i > 0 ? seen[i - 1] : 0), 0.3 - 1e-6, 0.3 + 1e-6);
        Assert.All(firstSteps, step => Assert.Equal(new Vector3(300f, 0f, 130f), step));
    }

    /// <summary>
    /// Three cars after three intervals means that the first comes after a full interval, not at
    /// once. The extra 0.05 s leaves room for frames that do not end exactly on the interval.
    /// </summary>
    [Theory]
    [InlineData(1, 5f)]
    [InlineData(11, 3.75f)]
    public void The_spawner_sends_a_car_every_interval_of_its_advertising_level(int level, float interval)
    {
        street.City.AdvertisingLevel = level;
        CarFactory factory = Spawner();
        street.Host.RunFrames(1);
        Assert.Equal(interval, factory.CarInterval, 4);
        Assert.Equal(3, CarsAfter(interval * 3 + 0.05));
    }

    /// <summary>
    /// 60 / 9 is about 6.67 s, so 7 s bring one car. The 30 s at time scale 0 add nothing, and 6.7
    /// s more make 13.7 s of game time, just past two intervals at 13.33.
    /// </summary>
    [Fact]
    public void An_interval_written_by_the_parking_screen_holds_and_no_car_comes_while_time_stands_still()
    {
        CarFactory factory = Spawner();
        street.Host.RunFrames(1);
        factory.CarInterval = 60f / 9f;
        Assert.Equal(1, CarsAfter(7));
        Time.TimeScale = 0f;
        Assert.Equal(1, CarsAfter(30));
        Time.TimeScale = 1f;
        Assert.Equal(2, CarsAfter(6.7));
    }

    /// <summary>
    /// The stop at z = 100 gives the bus a waypoint at z = 75. Without a stop CreateBus returns
    /// null, puts nothing under "Traffic" and asks for no follow-up offers, so one expected number
    /// serves both counts.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_bonus_bus_heads_for_the_stop_and_brings_the_follow_up_offers_and_without_a_stop_none_is_taken(bool withStop, int buses)
    {
        int offers = 0;
        AdOfferScheduler.Callbacks.FollowUpOffers = () => offers++;
        CarFactory factory = Spawner();
        var stop = new SceneObject("BusStop");
        stop.Transform.Position = new Vector3(300f, 0f, 100f);
        if (withStop) factory.BusStop = stop.AddComponent(new BusStop());
        street.Host.RunFrames(1);
        Bus? bus = factory.CreateBus(12);
        Assert.Equal((buses, buses), (Engine.Current.Find("Traffic")!.Children.Count, offers));
        if (withStop) Assert.Equal([new Vector3(300f, 0f, 75f)], bus!.Path);
        else Assert.Null(bus);
    }

    private CarFactory Spawner()
    {
        var first = new SceneObject("firstGo");
        first.Transform.Position = new Vector3(-500f, 0f, 0f);
        var obj = new SceneObject(nameof(CarFactory));
        obj.Transform.Position = new Vector3(500f, 0f, 0f);
        return obj.AddComponent(new CarFactory { FirstWaypoint = first.Transform, TrafficParent = new SceneObject("Traffic").Transform });
    }

    /// <summary>
    /// The result is a running total of what stands under "Traffic", not the arrivals in this span,
    /// so counts from earlier calls in the same test carry over.
    /// </summary>
    private int CarsAfter(double seconds)
    {
        street.Host.RunSeconds(seconds);
        return Engine.Current.Find("Traffic")!.Children.Count;
    }

    private static Transform Marker(Vector3 at)
    {
        var obj = new SceneObject("marker");
        obj.Transform.Position = at;
        return obj.Transform;
    }
}
