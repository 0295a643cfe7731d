/*
 * Exercises the car park's placing, queueing, release and upgrade rules on a small street built by
 * WorldFixture. Tests get a started lot from Lot, fill it through Arrive, which offers cars to
 * TryPark one after another, and read the outcome with Place, from the cars' Path or from the
 * lot's grids. OnDriverBack plays a returning driver, and LayOut re-applies a parking level
 * changed in the city record. Hardly any frames run after the lot has started, so most assertions
 * see what a call decided, not how a car later drove.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;
using static Brightvale.Tests.World.WorldFixture;

namespace Brightvale.Tests.World;

/// <summary>The car park: places by level and arrival order, the waiting line, turning away, releases and start-up parking.</summary>
[Collection("Statics")]
public sealed class ParkingLotTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so each one starts with an
    /// empty street and Dispose tears it down. Classes in the same "Statics" collection do not run
    /// in parallel, which matters because the fixture shares static state.
    /// </summary>
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    /// <summary>
    /// The frame lets the lot lay itself out before the caller uses it. A test that must set fields
    /// before that first frame, such as Bands, calls street.CarPark itself and runs the frame
    /// afterwards.
    /// </summary>
    private ParkingLot Lot(int level)
    {
        ParkingLot lot = street.CarPark(level);
        street.Host.RunFrames(1);
        return lot;
    }

    /// <summary>
    /// Results of TryPark are ignored, so the list also holds cars that had to wait or were turned
    /// away. Index i is arrival i + 1. The cars are spawned far off at x = 5000 and do not move
    /// until a test runs frames.
    /// </summary>
    private List<Car> Arrive(ParkingLot lot, int count)
    {
        var cars = new List<Car>();
        for (int i = 0; i < count; i++)
        {
            Car car = street.SpawnCar(new Vector3(5000f, 0f, 0f));
            lot.TryPark(car);
            cars.Add(car);
        }
        return cars;
    }

    private static (ParkingPlace, int, int) Place(Car car) => (car.ParkingPlace, car.ParkingCell[0], car.ParkingCell[1]);

    /// <summary>
    /// The rows follow from the grid sizes. At level 1 each side has 1 column of 3, so arrival 4
    /// opens the right side. At level 8 each side has 4 columns of 6: arrival 25 is the first on
    /// the right, and arrival 43 is the 19th there, past three full columns, so it gets (3, 0). At
    /// level 10 the underground takes 12 first, leaving arrival 13 the first left cell.
    /// </summary>
    public static TheoryData<int, int, ParkingPlace, int, int> Arrivals() => new()
    {
        // level, arrival (1 first), where it parks
        { 1, 1, ParkingPlace.Left, 0, 0 },
        { 1, 3, ParkingPlace.Left, 0, 2 },
        { 1, 4, ParkingPlace.Right, 0, 0 },
        { 1, 6, ParkingPlace.Right, 0, 2 },
        { 3, 7, ParkingPlace.Left, 1, 0 },
        { 8, 25, ParkingPlace.Right, 0, 0 },
        { 8, 43, ParkingPlace.Right, 3, 0 },
        { 10, 1, ParkingPlace.Underground, -1, -1 },
        { 10, 12, ParkingPlace.Underground, -1, -1 },
        { 10, 13, ParkingPlace.Left, 0, 0 },
    };

    /// <summary>
    /// Only the last arrival is checked; those before it are there to fill the earlier places. The
    /// driver is still aboard because a place is assigned on arrival, before the car has driven to
    /// it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arrivals))]
    public void Cars_take_the_underground_first_then_the_left_grid_then_the_right_by_column_and_row(int level, int arrival, ParkingPlace state, int a, int b)
    {
        ParkingLot lot = Lot(level);
        Car car = Arrive(lot, arrival)[^1];
        Assert.Equal((state, a, b), Place(car));
        Assert.True(car.IsDriverAboard);
    }

    /// <summary>
    /// Columns lie 57.5 apart, outward from the middle, and rows 18.5 apart towards negative z.
    /// Right (3, 5) is 30 + 3 × 57.5 = 202.5 and −20 − 5 × 18.5 = −112.5; the left side mirrors x
    /// only.
    /// </summary>
    [Theory]
    [InlineData(ParkingPlace.Left, 0, 0, -30f, -20f)]
    [InlineData(ParkingPlace.Left, 1, 2, -87.5f, -57f)]
    [InlineData(ParkingPlace.Right, 0, 0, 30f, -20f)]
    [InlineData(ParkingPlace.Right, 3, 5, 202.5f, -112.5f)]
    public void A_place_lies_by_the_grid_constants_from_the_origin(ParkingPlace state, int a, int b, float dx, float dz)
    {
        ParkingLot lot = Lot(8);
        Assert.Equal(CarParkOrigin + new Vector3(dx, 0f, dz), lot.PlacePosition(state, a, b));
        Assert.Equal(UndergroundEntranceAtLevel8, lot.PlacePosition(ParkingPlace.Underground, -1, -1));
        Assert.Equal(Vector3.Zero, lot.PlacePosition(ParkingPlace.Outside, 0, 0));
    }

    [Fact]
    public void The_paths_in_lead_through_the_door_to_the_place()
    {
        ParkingLot lot = Lot(10);
        // Fills level 10 exactly: 12 underground, 24 left, 24 right. So cars[0] is underground and
        // cars[12] holds left (0, 0).
        List<Car> cars = Arrive(lot, 12 + 24 + 24);
        Vector3 v = lot.PlacePosition(ParkingPlace.Left, 0, 0);
        Assert.Equal([EntranceTurn, LaneEnd, new Vector3(v.X - 25f, 0f, LaneEnd.Z), new Vector3(v.X - 25f, 0f, v.Z), v - new Vector3(5f, 0f, 0f), v], cars[12].Path);
        Assert.Equal([EntranceTurn, LaneEnd, new Vector3(UndergroundEntrance.X, 0f, LaneEnd.Z - 5f), UndergroundEntrance + new Vector3(0f, -30f, 0f)], cars[0].Path);
        // The right side's outermost column, 3, has a shorter way in: it turns off 15 before the
        // lane end and goes straight along x to its row.
        Car rightest = cars.Single(c => Place(c) == (ParkingPlace.Right, 3, 0));
        Vector3 r = lot.PlacePosition(ParkingPlace.Right, 3, 0);
        Assert.Equal([EntranceTurn, new Vector3(LaneEnd.X - 15f, 0f, r.Z), r], rightest.Path);
    }

    /// <summary>
    /// Level 1 has six places, so of ten arrivals six park, three wait and the tenth is turned away
    /// without its driver. The head of the line stands 60 short of LineFront and each later car 30
    /// further on, so the third stands at LineFront itself.
    /// </summary>
    [Fact]
    public void A_full_car_park_keeps_three_waiting_sends_the_rest_away_and_moves_the_line_up_when_a_place_frees()
    {
        ParkingLot lot = Lot(1);
        List<Car> cars = Arrive(lot, 10);
        Assert.Equal(6, lot.GetParkedCount());
        Assert.Equal(cars.Skip(6).Take(3), lot.WaitingCars);
        Assert.Equal([LineFront - new Vector3(60f, 0f, 0f)], cars[6].Path);
        Assert.Equal([LineFront - new Vector3(30f, 0f, 0f)], cars[7].Path);
        Assert.Equal([LineFront], cars[8].Path);
        Assert.Equal([TurnAwayPoint], cars[9].Path);
        Assert.False(cars[9].IsDriverAboard);

        // Right (0, 1) belongs to the fifth arrival, cars[4]. The same call that frees it seats
        // the head of the line there and gives the remaining two new standing points.
        lot.OnDriverBack(ParkingPlace.Right, 0, 1);
        Assert.Equal((ParkingPlace.Right, 0, 1), Place(cars[6]));
        Assert.Equal([cars[7], cars[8]], lot.WaitingCars);
        Assert.Equal([LineFront - new Vector3(60f, 0f, 0f)], cars[7].Path);
        Assert.Equal([LineFront - new Vector3(30f, 0f, 0f)], cars[8].Path);
        Assert.True(cars[4].IsLeavingLot);
    }

    [Fact]
    public void A_car_that_holds_a_place_or_is_leaving_gets_no_second_one()
    {
        ParkingLot lot = Lot(1);
        List<Car> cars = Arrive(lot, 2);
        Assert.False(lot.TryPark(cars[0]));
        // Left (0, 1) is now free, yet cars[1] is on its way out and must not take it again. The
        // cell has to stay 0, meaning free, and the refused car must not join the line either.
        lot.OnDriverBack(ParkingPlace.Left, 0, 1);
        Assert.False(lot.TryPark(cars[1]));
        Assert.Equal([cars[0]], lot.ParkedCars);
        Assert.Equal(0, lot.LeftGrid[0, 1]);
        Assert.Empty(lot.WaitingCars);
    }

    /// <summary>
    /// At level 1 there is no underground and each grid is 1 × 3, so these cover an empty
    /// underground, a cell taken without a car, columns and rows beyond either end of the grid, and
    /// a state that is no place at all. None may throw.
    /// </summary>
    public static TheoryData<ParkingPlace, int, int> EmptyReleases() => new()
    {
        { ParkingPlace.Underground, -1, -1 },
        { ParkingPlace.Left, 0, 2 },
        { ParkingPlace.Left, 7, 0 },
        { ParkingPlace.Right, -1, 0 },
        { ParkingPlace.Right, 0, 40 },
        { ParkingPlace.Outside, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(EmptyReleases))]
    public void Releasing_an_empty_or_unknown_place_frees_what_it_can_and_still_moves_the_line_up(ParkingPlace state, int a, int b)
    {
        ParkingLot lot = Lot(1);
        // Six cars park and cars[6] and cars[7] wait.
        List<Car> cars = Arrive(lot, 8);
        // Left (0, 2) is marked taken with no car in it; right (0, 0) is free without anyone having been told.
        lot.LeftCars[0, 2] = null;
        lot.RightGrid[0, 0] = 0;
        lot.RightCars[0, 0] = null;

        lot.OnDriverBack(state, a, b);
        bool emptyCell = state == ParkingPlace.Left && a == 0 && b == 2;
        // Only a release of left (0, 2) frees a second cell. The left grid is searched first, so
        // cars[6] goes there and cars[7] gets right (0, 0). In the other cases right (0, 0) is the
        // one free cell, and cars[7] keeps waiting.
        Assert.Equal(emptyCell ? (ParkingPlace.Left, 0, 2) : (ParkingPlace.Right, 0, 0), Place(cars[6]));
        Assert.Equal(emptyCell ? [] : [cars[7]], lot.WaitingCars);
    }

    /// <summary>
    /// Underground cars share the cell (−1, −1), so a release cannot name one of them; the lot lets
    /// out the one that came in first.
    /// </summary>
    [Fact]
    public void The_oldest_underground_car_leaves_whichever_driver_came_back()
    {
        ParkingLot lot = Lot(9);
        List<Car> cars = Arrive(lot, 6);
        // Clearing the path and moving the car below the entrance stands in for a finished drive
        // in, so that the path read afterwards holds the way out alone.
        cars[0].Path.Clear();
        cars[0].Transform.Position = UndergroundEntrance + new Vector3(0f, -30f, 0f);
        lot.OnDriverBack(ParkingPlace.Underground, -1, -1);
        Assert.Equal(cars.Skip(1), lot.UndergroundCars);
        Assert.True(cars[0].IsLeavingLot);
        Assert.Equal([new Vector3(UndergroundEntrance.X, 0f, ExitRoadPoint.Z + 66f), new Vector3(ExitRoadPoint.X, 0f, ExitRoadPoint.Z + 66f), ExitRoadPoint], cars[0].Path);
    }

    [Fact]
    public void A_ground_car_leaves_past_its_place_to_the_way_out_and_the_read_out_keeps_the_last_parked_count()
    {
        ParkingLot lot = Lot(1);
        var screen = new SceneObject("ParkingScreen").AddComponent<Brightvale.UI.ParkingScreen>();
        screen.PlacesText = new SceneObject("Places").AddComponent<Text>();
        lot.ParkingScreen = screen;
        // The lot was laid out before the screen was attached, so it has to be laid out again to
        // write its number of places.
        lot.LayOut();
        Assert.Equal("6", screen.PlacesText.Value);
        Car car = Arrive(lot, 2)[0];
        Assert.Equal(2, screen.CarsShown);
        car.Path.Clear();
        Vector3 v0 = car.Transform.Position = lot.PlacePosition(ParkingPlace.Left, 0, 0);
        lot.OnDriverBack(ParkingPlace.Left, 0, 0);
        Assert.Equal([v0 + new Vector3(10f, 0f, 0f), new Vector3(v0.X + 10f, 0f, ExitPoint.Z), ExitPoint, ExitRoadPoint], car.Path);
        Assert.Equal(1, lot.GetParkedCount());
        // With nobody waiting, the release parks no one, and the read-out still shows 2 while the
        // lot itself counts 1.
        Assert.Equal(2, screen.CarsShown);
    }

    /// <summary>
    /// Capacity is 6 × (level − 8) from level 9, so level 15 gives 42. At level 8 the entrance is
    /// shown at a position of its own but takes no car.
    /// </summary>
    [Theory]
    [InlineData(7, false, 0, false)]
    [InlineData(8, true, 0, true)]
    [InlineData(9, true, 6, false)]
    [InlineData(15, true, 42, false)]
    public void The_underground_opens_at_level_8_and_takes_six_more_cars_a_level_from_9(int level, bool shown, int takes, bool moved)
    {
        ParkingLot lot = Lot(level);
        Assert.Equal(shown, lot.UndergroundEntrance.SceneObject.ActiveSelf);
        Assert.Equal(takes, lot.UndergroundCapacity);
        Assert.Equal(moved ? UndergroundEntranceAtLevel8 : UndergroundEntrance, lot.UndergroundEntrance.Position);
    }

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(-4, 1, 3)]
    [InlineData(2, 1, 6)]
    [InlineData(12, 4, 6)]
    public void A_level_below_one_counts_as_one_and_levels_past_eight_keep_the_level_8_grids(int level, int columns, int rows)
    {
        ParkingLot lot = Lot(level);
        Assert.Equal((columns, rows), (lot.LeftGrid.GetLength(0), lot.LeftGrid.GetLength(1)));
    }

    /// <summary>
    /// Level 2 offers 12 places, so two of 14 cars wait. Level 3 adds a second column on each side,
    /// and the waiting pair takes left (1, 0) and (1, 1) within LayOut itself, with no frame in
    /// between. LayOut reads the city's level, which must therefore be set first.
    /// </summary>
    [Fact]
    public void An_upgrade_keeps_every_parked_car_in_its_cell_and_seats_waiting_cars_at_once()
    {
        ParkingLot lot = Lot(2);
        List<Car> cars = Arrive(lot, 14);
        Assert.Equal(2, lot.WaitingCars.Count);
        street.City.ParkingLevel = 3;
        lot.LayOut();
        Assert.All(cars.Take(12), c => Assert.Same(c, c.ParkingPlace == ParkingPlace.Left ? lot.LeftCars[c.ParkingCell[0], c.ParkingCell[1]] : lot.RightCars[c.ParkingCell[0], c.ParkingCell[1]]));
        Assert.Equal((ParkingPlace.Left, 1, 0), Place(cars[12]));
        Assert.Equal((ParkingPlace.Left, 1, 1), Place(cars[13]));
        Assert.Empty(lot.WaitingCars);
    }

    [Theory]
    [InlineData(2, 3, 10f)]
    [InlineData(3, 3, 20f)]
    [InlineData(3, 5, 20f)]
    [InlineData(2, 6, 30f)]
    [InlineData(4, 7, 30f)]
    public void The_entrance_for_levels_3_to_5_is_taken_only_at_a_start_there_and_an_upgrade_into_them_keeps_the_entrance(int start, int now, float doorX)
    {
        ParkingLot lot = street.CarPark(start);
        // The bands go in before the first frame, since the start-up layout already picks the
        // entrance from them. The middle band carries the flag that limits its entrance to a start
        // inside it: starting at 2 and moving to 3 keeps x = 10, while moving on to 6 takes 30.
        lot.Bands =
        [
            new ParkingBand(1, 2, new Vector3(10f, 0f, 0f), false, new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, 1f)),
            new ParkingBand(3, 5, new Vector3(20f, 0f, 0f), true, new Vector3(2f, 0f, 0f), new Vector3(2f, 0f, 1f)),
            new ParkingBand(6, int.MaxValue, new Vector3(30f, 0f, 0f), false, new Vector3(3f, 0f, 0f), new Vector3(3f, 0f, 1f)),
        ];
        street.Host.RunFrames(1);
        street.City.ParkingLevel = now;
        lot.LayOut();
        Assert.Equal(doorX, lot.EntranceTrigger.LocalPosition.X);
        // The two exit points follow the band of the present level even where the entrance stays
        // behind. From level 2 to 3 the entrance remains at 10 and the exits move to 2.
        float band = now <= 2 ? 1f : now <= 5 ? 2f : 3f;
        Assert.Equal((band, band), (lot.ExitPoint.LocalPosition.X, lot.ExitRoadPoint.LocalPosition.X));
    }
}
