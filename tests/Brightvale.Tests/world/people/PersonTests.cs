/*
 * Follows the customer through its whole life: planning a leg, walking in from a car or bus,
 * touring the shops, needing a bench or restroom, going home and being reused from the pool. Most
 * tests call Person's methods directly in the order the world would and read Path, the corners of
 * the present leg, and Route, the stops still ahead. Touring scripts the random draws, which makes
 * the first shop, the direction and each need predictable. Where time matters, frames run until a
 * state is reached. The facility, report and pool callbacks are static, hence the shared "Statics"
 * collection.
 */
using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;
using static Brightvale.Tests.World.WorldFixture;

namespace Brightvale.Tests.World;

/// <summary>The customer: its legs, its ways in, its tour and needs, its way home, and a clean second life.</summary>
[Collection("Statics")]
public sealed class PersonTests : IDisposable
{
    private readonly WorldFixture street = new();
    private readonly Transform ori;

    /// <summary>
    /// The shopping origin at (0, 0, 300) has to be known to the service before any customer walks
    /// in, because the ways in from car and bus both lead towards it.
    /// </summary>
    public PersonTests()
    {
        ori = new SceneObject("shopOri").Transform;
        ori.Position = new Vector3(0f, 0f, 300f);
        street.Service.ShoppingStart = ori;
        street.Service.CustomerParent = new SceneObject("People").Transform;
    }

    public void Dispose() => street.Dispose();

    private void Step(int frames = 1) => street.Host.RunFrames(frames);

    /// <summary>
    /// The start is the customer's spot moved 5 back against its facing: from (10, 0, 10), yaw 0
    /// gives (10, 0, 5) and yaw 90 gives (5, 0, 10). The corner then shares one coordinate with the
    /// start and the other with the target.
    /// </summary>
    public static TheoryData<float, int, Vector3, Vector3> Legs() => new()
    {
        // Facing +z, the first leg from the route goes along z first.
        { 0f, 1, new Vector3(10f, 0f, 5f), new Vector3(10f, 0f, 60f) },
        // Facing +z, a leg planned on arrival goes along x first.
        { 0f, 2, new Vector3(10f, 0f, 5f), new Vector3(40f, 0f, 5f) },
        // Facing +x, every leg goes along z first, from a step back along x.
        { 90f, 2, new Vector3(5f, 0f, 10f), new Vector3(5f, 0f, 60f) },
    };

    [Theory]
    [MemberData(nameof(Legs))]
    public void A_leg_steps_back_along_the_facing_then_turns_one_corner_to_its_target(float yaw, int leg, Vector3 start, Vector3 corner)
    {
        var p0 = new Vector3(10f, 0f, 10f);
        var target = new Vector3(40f, 0f, 60f);
        Person p = street.Spawn(p0);
        p.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        // A first stop at the customer's own position is reached at once, so the second frame
        // plans the leg to the real target. That is how the case of a leg planned on arrival comes
        // about.
        if (leg == 2) p.Route.Add(p0);
        p.Route.Add(target);
        Step(leg);
        Assert.Equal(3, p.Path.Count);
        // Start and corner come out of a rotation, so they are compared with a small tolerance;
        // the target is passed through unchanged and must match exactly.
        Assert.All(new[] { start, corner, target }.Zip(p.Path), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-3f, $"{pair.Second} is not {pair.First}"));
        Assert.Equal(target, p.TargetPoint);
    }

    /// <summary>
    /// From a ground place the customer first walks 15 towards negative x. From the underground it
    /// starts at the entrance, 25 to the side and at street height, whatever its depth of −30.
    /// </summary>
    public static TheoryData<ParkingPlace, Vector3, Vector3> CarEntries() => new()
    {
        { ParkingPlace.Left, new Vector3(20f, 0f, -100f), new Vector3(5f, 0f, -100f) },
        { ParkingPlace.Right, new Vector3(80f, 0f, -100f), new Vector3(65f, 0f, -100f) },
        { ParkingPlace.Underground, new Vector3(80f, -30f, -100f), UndergroundEntrance + new Vector3(-25f, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(CarEntries))]
    public void A_driver_walks_past_its_car_then_to_the_shopping_origin(ParkingPlace state, Vector3 at, Vector3 s)
    {
        street.CarPark(9);
        Person p = street.Spawn(at);
        p.LeaveCarForShopping(state, [0, 1]);
        // The last two points lie at z = 315, 15 beyond the origin's 300: first along z, then
        // along x. The place and cell are stored for the way home.
        Assert.Equal([s, new Vector3(s.X, s.Y, 315f), new Vector3(0f, 0f, 315f)], p.Path);
        Assert.Equal((state, 0, 1), (p.CarPlace, p.CarCell[0], p.CarCell[1]));
        Assert.Equal(PersonTags.PersonShopping, p.SceneObject.Tag);
    }

    [Fact]
    public void A_bus_rider_walks_the_stops_way_out_then_to_the_shopping_origin()
    {
        Person p = street.Spawn(new Vector3(50f, 0f, 50f));
        p.GetOffBus([new Vector3(50f, 0f, 60f), new Vector3(0f, 0f, 60f)]);
        // Unlike a driver, a rider ends on the origin itself, after the points of the stop.
        Assert.Equal([new Vector3(50f, 0f, 60f), new Vector3(0f, 0f, 60f), ori.Position], p.Path);
        Assert.True(p.TookBus);
    }

    /// <summary>Shops 0 to <paramref name="count"/> − 1 along x, all on the tour.</summary>
    private List<Shop> Tour(int count)
    {
        List<Shop> shops = Enumerable.Range(0, count).Select(i => street.Shop(i, new Vector3(100f * i, 0f, 0f))).ToList();
        street.OpenTour([.. shops]);
        return shops;
    }

    /// <summary>A customer at the origin hub whose tour starts at <paramref name="start"/> in direction <paramref name="clock"/>; then the given need draws.</summary>
    private Person Touring(int start, int clock, params double[] needDraws)
    {
        // The draws are used in a fixed order: first shop, direction, then one for each shop left.
        // The script is installed only after Spawn, so nothing drawn while spawning can use up an
        // entry.
        var hub = new SceneObject("ShoppingStartHub").AddComponent(new ShoppingStartHub { RouteMarkers = [Marker(new Vector3(0f, 0f, 280f))] });
        Person p = street.Spawn(ori.Position);
        street.Engine.Random = new ScriptedRandom([start, clock, .. needDraws]);
        Step();
        p.StartTour(hub);
        return p;
    }

    /// <summary>
    /// Columns are the number of shops, the first shop, the direction and the shops expected after
    /// the first. Indices wrap: five shops from 4 going up give 0, 1, 2, 3. With one shop there is
    /// nowhere to go on to.
    /// </summary>
    public static TheoryData<int, int, int, int[]> Laps() => new()
    {
        { 3, 0, 1, [1, 2] },
        { 3, 2, -1, [1, 0] },
        { 5, 4, 1, [0, 1, 2, 3] },
        { 1, 0, 1, [] },
        { 1, 0, -1, [] },
    };

    [Theory]
    [MemberData(nameof(Laps))]
    public void A_tour_visits_every_open_shop_once_in_its_direction_and_ends_back_at_its_first(int count, int start, int clock, int[] visits)
    {
        List<Shop> shops = Tour(count);
        // A draw of 0.5 raises no need, so the lap is never cut short; ten of them outlast the
        // longest lap here.
        Person p = Touring(start, clock, [.. Enumerable.Repeat(0.5, 10)]);
        Assert.Equal((start, start, clock), (p.FirstShop, p.CurrentShop, p.TourDirection));
        Assert.Equal(shops[start].GetDetectionPoint(), p.Route[^1]);
        var seen = new List<int>();
        // Each turn leaves the present shop and continues from the one chosen next. The leave that
        // finds the lap complete tags the customer PersonTired and puts CurrentShop back to the
        // first, which ends the loop.
        for (int at = start; !p.SceneObject.CompareTag(PersonTags.PersonTired); at = p.CurrentShop)
        {
            p.LeaveShop(shops[at].Layout.AwayPoints, shops[at], false, 1f);
            if (!p.SceneObject.CompareTag(PersonTags.PersonTired))
            {
                seen.Add(p.CurrentShop);
                Assert.Equal(shops[p.CurrentShop].GetDetectionPoint(), p.Route[^1]);
                Assert.Equal(shops[at].Layout.AwayPoints, p.Path);
            }
        }
        Assert.Equal(visits, seen);
        Assert.Equal(start, p.CurrentShop);
        // The first shop is not counted, nor is the last leave: a lap of three shops ends with a
        // count of 2.
        Assert.Equal(visits.Length, p.ShopsVisited);
    }

    /// <summary>
    /// Shops 0 and 1 need just their detection point. From 2 on, the route goes by the hub's marker
    /// and the shop's first route point.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(7, 3)]
    public void The_first_shop_from_the_origin_is_walked_to_directly_for_the_first_two_and_through_the_route_points_after(int start, int route)
    {
        List<Shop> shops = Tour(8);
        Person p = Touring(start, 1);
        Assert.Equal(route, p.Route.Count);
        if (route == 3) Assert.Equal([new Vector3(0f, 0f, 280f), shops[start].GetRoutePoints()[0], shops[start].GetDetectionPoint()], p.Route);
    }

    /// <summary>
    /// In these rows needs come up after an even number of shops only: a high draw asks for a bench
    /// after 2, 4 or 6, a low one for a restroom after 4 but not after 2. A middle draw such as 0.5
    /// after 4 gives none.
    /// </summary>
    public static TheoryData<int, double, PersonNeed> Needs() => new()
    {
        // after the k-th shop, with the draw r
        { 1, 0.1, PersonNeed.None },
        { 1, 0.9, PersonNeed.None },
        { 2, 0.1, PersonNeed.None },
        { 2, 0.9, PersonNeed.Bench },
        { 3, 0.9, PersonNeed.None },
        { 4, 0.1, PersonNeed.Restroom },
        { 4, 0.2, PersonNeed.Restroom },
        { 4, 0.5, PersonNeed.None },
        { 4, 0.8, PersonNeed.Bench },
        { 6, 0.9, PersonNeed.Bench },
    };

    [Theory]
    [MemberData(nameof(Needs))]
    public void A_need_arises_by_the_shops_visited_and_the_draw_and_with_no_facility_it_ends_the_tour_with_the_bubble_and_no_count(int k, double r, PersonNeed need)
    {
        List<Shop> shops = Tour(8);
        int raised = 0;
        ReportsPage.Callbacks.AddRestroomNeed = () => raised++;
        ReportsPage.Callbacks.AddBenchNeed = () => raised++;
        // The first k − 1 draws are neutral, so the k-th leave is the one that decides.
        Person p = Touring(0, 1, [.. Enumerable.Repeat(0.5, k - 1), r]);
        for (int i = 0; i < k; i++) p.LeaveShop(shops[i].Layout.AwayPoints, shops[i], false, 1f);
        // No nearest-facility callback is set, so the need cannot be served: Need is already back
        // to None, while the bubble stays up with the angry mark. A picture counts only together
        // with its bubble.
        Assert.Equal(PersonNeed.None, p.Need);
        Assert.Equal(need != PersonNeed.None, p.NeedBubble!.ActiveSelf);
        Assert.Equal(need == PersonNeed.Restroom, p.RestroomNeedPicture!.ActiveSelf && p.NeedBubble.ActiveSelf);
        Assert.Equal(need == PersonNeed.Bench, p.BenchNeedPicture!.ActiveSelf && p.NeedBubble.ActiveSelf);
        Assert.Equal(0, raised);
        Assert.Equal(need != PersonNeed.None, p.FacilityAngryMark!.ActiveSelf);
        Assert.Equal(need != PersonNeed.None ? PersonTags.PersonTired : PersonTags.PersonShopping, p.SceneObject.Tag);
        // The leave that ends the tour leads to no further shop, so it is not counted.
        Assert.Equal(need != PersonNeed.None ? k - 1 : k, p.ShopsVisited);
        if (need == PersonNeed.None) return;

        int reversed = 0;
        ReportsPage.Callbacks.RemoveRestroomNeed = () => reversed++;
        ReportsPage.Callbacks.RemoveBenchNeed = () => reversed++;
        // Going home hides the bubble but must not take back a count that was never added, or the
        // report would drop below zero.
        p.GoHome([]);
        Assert.False(p.NeedBubble.ActiveSelf);
        Assert.Equal(0, reversed);
    }

    [Fact]
    public void A_detour_to_a_bench_resumes_the_tour_with_the_shop_after_the_one_left_and_the_rest_takes_the_count_back()
    {
        List<Shop> shops = Tour(4);
        Shop bench = street.Shop(5, new Vector3(150f, 0f, 200f), unlock: false);
        // The bench is offered only when the lookup is made with −1; any other id gets null, which
        // would end the tour.
        FacilityCardManager.Callbacks.NearestBench = (_, id) => id == -1 ? bench : null;
        int count = 0;
        ReportsPage.Callbacks.AddBenchNeed = () => count++;
        ReportsPage.Callbacks.RemoveBenchNeed = () => count--;
        Person p = Touring(0, 1, 0.5, 0.9);
        p.LeaveShop(shops[0].Layout.AwayPoints, shops[0], false, 1f);
        p.LeaveShop(shops[1].Layout.AwayPoints, shops[1], false, 1f);
        // While on the detour the customer still has shop 1 as its current one and a count of 1,
        // so the tour can resume from there.
        Assert.Equal((PersonNeed.Bench, 1, 1, 1), (p.Need, p.CurrentShop, p.ShopsVisited, count));
        Assert.Equal(bench.GetDetectionPoint(), p.Route[^1]);
        Assert.Equal(PersonTags.PersonShopping, p.SceneObject.Tag);

        p.EnterFacility();
        Assert.Equal((PersonNeed.None, 0), (p.Need, count));
        Assert.False(p.NeedBubble!.ActiveSelf);
        // The true argument marks the leave as coming from a facility. The next stop is the shop
        // after 1, and only now does the count go from 1 to 2.
        p.LeaveShop(bench.Layout.AwayPoints, bench, true, 1f);
        Assert.Equal((2, 2), (p.CurrentShop, p.ShopsVisited));
        Assert.Equal(shops[2].GetDetectionPoint(), p.Route[^1]);
    }

    /// <summary>
    /// These names also steer the test. "restroom" anywhere picks the restroom, a leading "angry"
    /// fills the facility beforehand, and a trailing "pool" adds a return to the pool, so rewording
    /// one can change what it checks.
    /// </summary>
    public static TheoryData<string> NeedEndings() => new()
    {
        "seated on the bench", "seated in the restroom", "angry at a full bench", "angry at a full restroom",
        "sent home by a full shop on its way", "on from a shop that took it in on its way", "back to the pool",
        "seated, then back to the pool", "no bench built",
    };

    [Theory]
    [MemberData(nameof(NeedEndings))]
    public void The_reports_gauges_count_a_customer_only_on_its_way_to_a_facility_and_take_it_back_once_its_way_ends(string ending)
    {
        ReportsPage page = new SceneObject("Reports").AddComponent<ReportsPage>();
        // The page's own callbacks do the counting here, so they must be registered before the
        // customer's need arises.
        page.RegisterCallbacks();
        List<Shop> shops = Tour(8);
        FacilityBuilding bench = street.Bench(0, new Vector3(150f, 0f, 200f), 1);
        Restroom wash = street.Restroom(5, new Vector3(450f, 0f, 200f), 1);
        bool toRestroom = ending.Contains("restroom");
        FacilityBuilding facility = toRestroom ? wash : bench;
        if (ending != "no bench built") FacilityCardManager.Callbacks.NearestBench = (_, _) => bench;
        FacilityCardManager.Callbacks.NearestRestroom = (_, _) => wash;
        // Enough customers arrive first to leave no room for this one: 7 at the restroom, 8 at the
        // bench.
        if (ending.StartsWith("angry")) street.Arrive(facility, toRestroom ? 7 : 8);

        // A restroom need takes four shops and a low last draw, a bench need two shops and a high
        // one.
        Person p = toRestroom ? Touring(0, 1, 0.5, 0.5, 0.5, 0.1) : Touring(0, 1, 0.5, 0.9);
        for (int i = 0; i < (toRestroom ? 4 : 2); i++) p.LeaveShop(shops[i].Layout.AwayPoints, shops[i], false, 1f);
        // Without a bench nobody is on the way to one, so the gauge must not rise in the first
        // place.
        int heading = ending == "no bench built" ? 0 : 1;
        Assert.Equal((toRestroom ? 0 : heading, toRestroom ? heading : 0), (page.BenchNeed, page.RestroomNeed));

        switch (ending)
        {
            case "sent home by a full shop on its way":
                p.LeaveShopAngry(shops[4], shops[4].Layout.AwayPoints);
                p.GoHome([]);
                break;
            case "on from a shop that took it in on its way":
                p.LeaveShop(shops[4].Layout.AwayPoints, shops[4], false, 1f);
                break;
            case "back to the pool":
                PoolService.Callbacks.Return!(p.Transform, true);
                break;
            case "no bench built":
                p.GoHome([]);
                PoolService.Callbacks.Return!(p.Transform, true);
                break;
            default:
                // It reaches the facility's line, its collider on again.
                p.Path.Clear();
                p.Transform.Position = facility.Layout.DetectionPoint.Position;
                p.SetDetectable(true);
                // The facility answers in its own time, by seating the customer or refusing it;
                // either way the need is cleared.
                street.RunUntil(() => p.Need == PersonNeed.None, 5, "the facility's answer");
                Assert.Equal(ending.StartsWith("angry"), p.FacilityAngryMark!.ActiveSelf);
                // For the customer already seated, this second ending must not lower the gauge
                // again; the final check would then find −1 instead of 0.
                if (ending.EndsWith("pool")) PoolService.Callbacks.Return!(p.Transform, true);
                break;
        }
        Assert.Equal((0, 0), (page.BenchNeed, page.RestroomNeed));
        Assert.Equal(PersonNeed.None, p.Need);
    }

    /// <summary>
    /// The customer walks to x + 15 or x − 15 of its place: on the left the side differs between
    /// columns 0 and 2, on the right both columns use +15, and the underground uses −15.
    /// </summary>
    public static TheoryData<ParkingPlace, int, float> CarSides() => new()
    {
        { ParkingPlace.Left, 0, 15f },
        { ParkingPlace.Left, 2, -15f },
        { ParkingPlace.Right, 0, 15f },
        { ParkingPlace.Right, 3, 15f },
        { ParkingPlace.Underground, -1, -15f },
    };

    [Theory]
    [MemberData(nameof(CarSides))]
    public void A_driver_going_home_heads_for_the_side_of_its_car_by_its_place(ParkingPlace state, int column, float side)
    {
        ParkingLot lot = street.CarPark(10);
        Step();
        Person p = street.Spawn(new Vector3(100f, 0f, 100f));
        p.LeaveCarForShopping(state, [column, 1]);
        p.Route.Add(new Vector3(7f, 0f, 7f));
        p.GoHome([]);
        Assert.Equal(lot.PlacePosition(state, column, 1) + new Vector3(side, 0f, 5f), p.TargetPoint);
        Assert.True(p.IsHeadingHome);
        // The car is set as TargetPoint directly. The stop that was waiting in Route is left there
        // and does not come first.
        Assert.Equal(new Vector3(7f, 0f, 7f), p.Route[0]);
    }

    [Fact]
    public void A_driver_back_at_its_car_fades_out_frees_its_place_once_and_goes_back_to_the_pool_once()
    {
        ParkingLot lot = street.CarPark(1);
        Step();
        Car[] cars = [street.SpawnCar(new Vector3(5000f, 0f, 0f)), street.SpawnCar(new Vector3(5000f, 0f, 0f))];
        foreach (Car car in cars)
        {
            lot.TryPark(car);
            // The cars hold their cells already; without a path they stay where they are and do
            // not drive through the scene.
            car.Path.Clear();
        }
        Vector3 side = lot.PlacePosition(ParkingPlace.Left, 0, 0) + new Vector3(15f, 0f, 5f);
        Person p = street.Spawn(side + new Vector3(0f, 0f, 20f));
        p.LeaveCarForShopping(ParkingPlace.Left, [0, 0]);
        p.Path.Clear();
        p.GoHome([]);
        street.RunUntil(() => p.IsLeaving, 3, "at the car");
        int life = p.Life;
        // A second call during the fade must not start another way home. The extra second of
        // frames below gives a repeated return time to show up as a higher Life or a second idle
        // instance.
        p.GoHome([]);
        street.RunUntil(() => !p.SceneObject.ActiveSelf, 2, "gone to the pool");
        street.Host.RunSeconds(1);
        Assert.Equal(life + 1, p.Life);
        Assert.Equal([cars[1]], lot.ParkedCars);
        Assert.True(cars[0].IsLeavingLot);
        Assert.Equal(1, street.Engine.Pool.IdleCount(Person.PoolPath));
    }

    /// <summary>
    /// A rider has no car place to free, so the parked car must still be there once the customer is
    /// gone.
    /// </summary>
    [Fact]
    public void A_bus_rider_walks_home_and_goes_back_to_the_pool_without_the_car_park()
    {
        ParkingLot lot = street.CarPark(1);
        Step();
        Car parked = street.SpawnCar(new Vector3(5000f, 0f, 0f));
        lot.TryPark(parked);
        Person p = street.Spawn(new Vector3(0f, 0f, 0f));
        p.GetOffBus([]);
        p.Path.Clear();
        p.GoHome([new Vector3(0f, 0f, 10f), new Vector3(20f, 0f, 10f)]);
        street.RunUntil(() => !p.SceneObject.ActiveSelf, 5, "home");
        Assert.Equal([parked], lot.ParkedCars);
    }

    /// <summary>
    /// Each entry names the state that is left in the customer when it goes back to the pool; the
    /// switch below creates it.
    /// </summary>
    public static TheoryData<string> LastLives() => new() { "a target", "a jump", "a need", "a fade-out", "a car place", "a bus ride" };

    [Theory]
    [MemberData(nameof(LastLives))]
    public void A_customer_from_the_pool_starts_clean_whatever_its_last_life_left(string left)
    {
        List<Shop> shops = Tour(6);
        ParkingLot lot = street.CarPark(1);
        Step();
        Person p = street.Spawn(new Vector3(500f, 0f, 500f));
        switch (left)
        {
            case "a target": p.GoHome([]); break;
            case "a jump": p.JumpOntoBench(new Vector3(900f, 0f, 900f)); break;
            case "a need":
                FacilityCardManager.Callbacks.NearestBench = (_, _) => shops[5];
                street.Engine.Random = new ScriptedRandom(0, 1, 0.5, 0.9);
                // This hub has no route markers. The script starts the tour at shop 0, which is
                // walked to directly, so none are needed.
                p.StartTour(new SceneObject("hub").AddComponent<ShoppingStartHub>());
                p.LeaveShop(shops[0].Layout.AwayPoints, shops[0], false, 1f);
                p.LeaveShop(shops[1].Layout.AwayPoints, shops[1], false, 1f);
                Assert.Equal(PersonNeed.Bench, p.Need);
                break;
            case "a fade-out":
                p.GoHome([]);
                // Putting the customer on its target makes the next frame start the fade, without
                // walking the whole way.
                p.Transform.Position = p.TargetPoint!.Value;
                Step();
                Assert.True(p.IsLeaving);
                break;
            case "a car place": p.LeaveCarForShopping(ParkingPlace.Right, [0, 2]); break;
            case "a bus ride": p.GetOffBus([new Vector3(1f, 0f, 1f)]); break;
        }
        PoolService.Callbacks.Return!(p.Transform, true);
        Person again = street.Spawn(new Vector3(-200f, 0f, -200f));
        // The checks below mean something only if the pool hands out the very same instance.
        Assert.Same(p, again);
        Assert.Null(again.TargetPoint);
        Assert.Empty(again.Path);
        Assert.Empty(again.Route);
        Assert.Equal((false, false, false, false, false), (again.IsJumping, again.IsLeaving, again.IsHeadingHome, again.TookBus, again.TurnsOnArrival));
        Assert.Equal(PersonNeed.None, again.Need);
        Assert.Equal((-1, -1, -1, -1), (again.CarCell[0], again.CarCell[1], again.FirstShop, again.CurrentShop));
        Assert.True(again.IsDetectable && again.GetComponent<Collider>()!.Enabled);
        Assert.False(again.NeedBubble!.ActiveSelf || again.ShopAngryMark!.ActiveSelf || again.FacilityAngryMark!.ActiveSelf);
        Assert.Single(again.Bodies, m => m.ActiveSelf);

        // Fields alone would not reveal a jump, fade or walk still running from the last life.
        // Within two seconds it would move the customer or send it back to the pool.
        street.Host.RunSeconds(2);
        Assert.Equal(new Vector3(-200f, 0f, -200f), again.Transform.Position);
        Assert.True(again.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_jump_onto_a_bench_lands_on_the_seat_after_its_fade_with_no_walking_meanwhile()
    {
        Person p = street.Spawn(new Vector3(10f, 0f, 10f));
        // This pending point would draw the customer along z if it walked during the jump, and it
        // would then miss the seat.
        p.AddNavPoint(new Vector3(10f, 0f, 100f));
        p.JumpOntoBench(new Vector3(50f, 0f, 50f));
        street.RunUntil(() => !p.IsJumping, 1, "the jump");
        // The time is read from the street's clock, not as a difference, so no frames may run
        // before the jump.
        Assert.InRange(street.Now, 0.5, 0.55);
        Assert.Equal(new Vector3(50f, 0f, 50f), p.Transform.Position);
    }

    [Fact]
    public void An_obstacle_pushes_and_slows_to_a_fifth_for_1_5_s_and_touching_it_again_meanwhile_does_not_extend_that()
    {
        Person p = street.Spawn(new Vector3(10f, 0f, 10f));
        Assert.Equal(30f, p.Speed);
        // The push gives only the direction; its length of 4 does not enter the distance moved.
        p.PushAside(new Vector3(0f, 0f, 4f));
        Assert.Equal((true, 0.2f), (p.IsSlowed, p.SlowFactor));
        // Five times a fifth of the walking speed: as far as one step's walk, along the push.
        Assert.Equal(new Vector3(10f, 0f, 10f + 30f * Time.FixedDeltaTime), p.Transform.Position);
        street.Host.RunSeconds(1.0);
        p.PushAside(new Vector3(1f, 0f, 0f));
        Assert.Equal(0.2f, p.SlowFactor);
        // This makes 1.56 s since the first push. Had the second push at 1.0 s restarted the 1.5
        // s, the customer would still be slow here.
        street.Host.RunSeconds(0.56);
        Assert.Equal((false, 1f), (p.IsSlowed, p.SlowFactor));
    }

    private static Transform Marker(Vector3 at)
    {
        var obj = new SceneObject("marker");
        obj.Transform.Position = at;
        return obj.Transform;
    }
}
