/*
 * Checks how StartupStreet fills a car park when the game starts. Wake prepares a shop on the
 * tour, a started lot and the tutorial record, and adds the StartupStreet component last; the
 * tests then run frames and inspect the parked cars and the customers walking about. The component
 * reads what is there when it runs, so the order inside Wake matters.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.Tests.World;

/// <summary>Start-up parking: parking level × 3 cars on the ground, their drivers already mid-tour beside a shop.</summary>
[Collection("Statics")]
public sealed class StartupStreetTests : IDisposable
{
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    /// <summary>
    /// The optional callback runs after the lot has laid out its grids and before StartupStreet
    /// exists, which is the moment to block cells. No frame runs after the component is added, so
    /// callers must run some before they see cars. The given steps overwrite the start of the
    /// shared tutorial record.
    /// </summary>
    private ParkingLot Wake(int level, bool[] steps, Action<ParkingLot>? before = null)
    {
        Shop shop = street.Shop(0, new Vector3(100f, 0f, 0f));
        street.OpenTour(shop);
        ParkingLot lot = street.CarPark(level);
        street.Host.RunFrames(1);
        before?.Invoke(lot);
        steps.CopyTo(PlayerManager.Record.TutorialSteps, 0);
        new SceneObject(nameof(StartupStreet)).AddComponent(new StartupStreet { ParkingLot = lot });
        return lot;
    }

    /// <summary>
    /// Each row leaves exactly one of the three steps undone, so any single one is enough to hold
    /// parking back. Half a second is far more than the three frames after which cars appear in the
    /// next test.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Nothing_is_parked_before_the_first_three_tutorial_steps_are_done(bool a, bool b, bool c)
    {
        ParkingLot lot = Wake(2, [a, b, c]);
        street.Host.RunSeconds(0.5);
        Assert.Equal(0, lot.GetParkedCount());
    }

    [Theory]
    [InlineData(2, 6)]
    // A level below one from a bad record counts as one here too.
    [InlineData(0, 3)]
    [InlineData(-2, 3)]
    public void Parking_level_times_three_cars_stand_short_of_their_ground_places_facing_x_and_their_drivers_walk_to_a_shop(int level, int cars)
    {
        ParkingLot lot = Wake(level, [true, true, true]);
        // Parking is not immediate: after one frame the lot is still empty, and two more bring the
        // cars in.
        street.Host.RunFrames(1);
        Assert.Equal(0, lot.GetParkedCount());
        street.Host.RunFrames(2);
        Assert.Equal(cars, lot.GetParkedCount());
        Assert.All(lot.ParkedCars, car =>
        {
            Vector3 place = lot.PlacePosition(car.ParkingPlace, car.ParkingCell[0], car.ParkingCell[1]);
            // The cars stand 5 short of their places in x, facing +x, with their place already
            // assigned.
            Assert.Equal(place - new Vector3(5f, 0f, 0f), car.Transform.Position);
            Assert.Equal(1f, car.Transform.Forward.X, 4);
            Assert.False(car.IsDriverAboard);
            Assert.NotEqual(ParkingPlace.Underground, car.ParkingPlace);
        });
        // Distinct cells prove that no two cars were given the same place.
        Assert.Equal(cars, lot.ParkedCars.Select(c => (c.ParkingPlace, c.ParkingCell[0], c.ParkingCell[1])).Distinct().Count());
        Shop shop = (Shop)street.Registry!.UnlockedShops[0];
        Vector3 note = shop.GetRoutePoints()[0];
        foreach (Person p in Walkers())
        {
            // The drivers are scattered around the shop's first route point instead of standing on
            // one spot, and have just the shop's detection point left to walk to. With a single
            // shop on the tour, their first shop must be 0.
            Vector3 off = p.Transform.Position - note;
            Assert.InRange(off.X, -5.5f, 4.5f);
            Assert.InRange(off.Z, -5.5f, 4.5f);
            Assert.Equal([shop.GetDetectionPoint()], p.Route);
            Assert.Equal(0, p.FirstShop);
        }
        Assert.Equal(cars, Walkers().Count);
    }

    [Fact]
    public void A_start_up_car_that_finds_no_ground_place_goes_back_to_the_pool_and_its_driver_is_skipped()
    {
        // Level 1 has three cells a side. Marking all three on the left and two on the right with
        // a non-zero value leaves right (0, 2) as the one free cell for three start-up cars.
        ParkingLot lot = Wake(1, [true, true, true], l =>
        {
            for (int b = 0; b < 3; b++) l.LeftGrid[0, b] = 2;
            for (int b = 0; b < 2; b++) l.RightGrid[0, b] = 2;
        });
        street.Host.RunSeconds(0.1);
        Assert.Equal(1, lot.GetParkedCount());
        // The two that found no place went back; the second reused the first one's instance.
        Assert.Equal(1, street.Engine.Pool.IdleCount(Car.PoolPath));
        Assert.Single(SceneObjectsWith<Car>(), c => c.SceneObject.ActiveSelf);
        Assert.Single(Walkers());
    }

    /// <summary>
    /// The search includes inactive objects, so the filter is needed to leave out customers lying
    /// in the pool.
    /// </summary>
    private static List<Person> Walkers() =>
        [.. SceneObjectsWith<Person>().Where(p => p.SceneObject.ActiveSelf)];

    private static IEnumerable<T> SceneObjectsWith<T>() where T : Component =>
        Engine.Current.Scenes.Active.Roots.SelectMany(r => r.GetComponentsInChildren<T>(true));
}
