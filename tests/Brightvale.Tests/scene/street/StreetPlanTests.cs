/*
 * Tests the street plan as data, without starting the game. One loaded plan is compared with the
 * shop and facility tables, and the walking helpers are run on small hand-made points. The rest is
 * a table of deliberate breakages: the theory creates a plan, applies one row's edit, runs the
 * check on the result and looks for the row's text in the refusal. The edits replace records and
 * arrays through the two helpers at the end or through with-expressions, so an edit returns a
 * changed plan instead of writing into the one it was given.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State.Tables;

namespace Brightvale.Tests.Scene;

public class StreetPlanTests
{
    /// <summary>
    /// Loaded in the static initializer, so if the real street fails its own check, the tests of
    /// this class fail with a type initialization error that wraps the StreetPlanException.
    /// </summary>
    private static readonly StreetPlan Real = StreetPlan.Load();

    [Fact]
    public void The_real_street_loads_with_every_shop_facility_and_car_place()
    {
        // The sequences are compared in order, so a shop that is present but out of its table
        // position fails too.
        Assert.Equal(ShopTable.Title, Real.Shops.Select(s => s.Title));
        Assert.Equal(FacilityNames.All, Real.Facilities.Select(f => f.Name));
        // Assert.Single returns the one match, so this proves both that exactly one shop is a
        // stall and which one it is.
        Assert.Equal("Hot Dog", Assert.Single(Real.Shops, s => s.IsStall).Title);
        Assert.Equal(48, Real.CarPark.GroundPlaces().Count());
    }

    [Fact]
    public void Every_leg_starts_with_a_step_back_and_turns_along_the_axes()
    {
        // Facing forward from z = 10, the walker first backs up 5 to z = 5, then goes along x to
        // 40 and last along z to 60. Each corner changes one axis only.
        Vector3[] leg = WalkLeg.Plan(new Vector3(10f, 0f, 10f), new Vector3(40f, 0f, 60f), Vector3.Forward, false);
        Assert.Equal([new Vector3(10f, 0f, 5f), new Vector3(40f, 0f, 5f), new Vector3(40f, 0f, 60f)], leg);
        // With the last argument true the z axis is walked before x, so the second point keeps x =
        // 10 and already has the target's z = 60.
        Vector3[] forwardFirst = WalkLeg.Plan(new Vector3(10f, 0f, 10f), new Vector3(40f, 0f, 60f), Vector3.Forward, true);
        Assert.Equal(new Vector3(10f, 0f, 60f), forwardFirst[1]);
    }

    [Fact]
    public void The_nearest_point_keeps_the_first_of_equals()
    {
        // The first two points both lie 10 from the origin, so only their order decides between
        // them. The third lies 1 away and comes last, which shows that a later point still wins
        // when it is strictly nearer.
        Vector3[] points = [new(0f, 0f, 10f), new(10f, 0f, 0f), new(0f, 0f, 1f)];
        Assert.Equal(points[0], WalkRoutes.Nearest(points[..2], Vector3.Zero));
        Assert.Equal(points[2], WalkRoutes.Nearest(points, Vector3.Zero));
    }

    /// <summary>
    /// Each row is a description for the failure message, an edit, and a fragment the error must
    /// contain. An edit runs only when the theory calls it. A with-expression copies a record but
    /// shares its arrays, so rows that change an element build a new array: the way out across the
    /// street takes all points but the last, then adds the last one moved 7 along z. A new row
    /// needs a fragment specific enough to show that the intended rule refused the plan.
    /// </summary>
    public static TheoryData<string, Func<StreetPlan, StreetPlan>, string> BrokenPlans() => new()
    {
        { "a shop without notes", p => Shop(p, 4, l => l with { Notes = [] }), "Store" },
        { "a facility without away points", p => Facility(p, 2, l => l with { Away = [] }), "Bench2" },
        { "shops out of order", p => p with { Shops = [p.Shops[1], p.Shops[0], .. p.Shops[2..]] }, "Shop 0" },
        { "a restroom named as a bench", p => p with { Facilities = [.. p.Facilities[..1], p.Facilities[1] with { IsBench = true }, .. p.Facilities[2..]] }, "Facility 1" },
        { "a door point outside its volume", p => Shop(p, 2, l => l with { DoorDetection = l.DoorDetection + new Vector3(0f, 0f, 30f) }), "Burger Shop" },
        { "a door walk that misses the door", p => Shop(p, 3, l => l with { ToDoorIn = l.Working.Position }), "Ice Hockey" },
        { "a restroom guide point outside its doors", p => Facility(p, 5, l => l with { PreDoor = l.PreDoor! with { SecondGuide = l.Position } }), "Restroom2" },
        { "a way out across the street", p => Shop(p, 6, l => l with { Away = [.. l.Away[..^1], l.Away[^1] + new Vector3(0f, 0f, 7f)] }), "Track Field way out" },
        { "a detection volume on the avenue", p => Shop(p, 7, l => l with { Detection = l.Detection with { Size = l.Detection.Size with { X = 200f } } }), "Playground detection volume" },
        { "a queue inside the detection volume", p => Shop(p, 8, l => l with { Line = l.Line with { Position = l.DoorDetection } }), "Soccer queue place 1" },
        { "a queue that walks through the volume to the door", p => Shop(p, 9, l => l with { Line = l.Line with { Position = l.Line.Position + new Vector3(0f, 0f, -16f) } }), "Handball queue place" },
        { "a bench line over its seats", p => Facility(p, 3, l => l with { Line = l.Line with { Position = l.Working.Position + new Vector3(2f, 0f, 0f) } }), "Bench3" },
        { "a bench line far from its seats", p => Facility(p, 4, l => l with { Line = l.Line with { Position = l.Line.Position + new Vector3(-3f, 0f, 0f) } }), "Bench4" },
        { "a bench seat in a door trigger", p => Facility(p, 0, l => l with { Doors = [.. l.Doors, new DoorPlan(new Volume(l.Working.Along(10f), Vector3.One), null, [])] }), "Bench1 place" },
        { "a stall with too few spots", p => p with { Shops = [p.Shops[0], p.Shops[1] with { StallSpots = p.Shops[1].StallSpots[..5] }, .. p.Shops[2..]] }, "Picnic Camp" },
        { "a stall with a spot short of its most seats", p => p with { Shops = [p.Shops[0], p.Shops[1] with { StallSpots = p.Shops[1].StallSpots[..9] }, .. p.Shops[2..]] }, "Picnic Camp" },
        { "a waiting line east of the entrance", p => p with { CarPark = p.CarPark with { LineFront = new Vector3(700f, 0f, -80f) } }, "waiting line as number" },
        { "a turn into the car park back through the entrance", p => p with { CarPark = p.CarPark with { EntranceTurn = new Vector3(700f, 0f, -80f) } }, "ParkingEntrance" },
        { "a tagged bus", p => p with { Road = p.Road with { BusTag = "Car" } }, "Templates/Bus" },
        { "a shop across the avenue", p => Shop(p, 10, l => l with { Footprint = l.Footprint with { Size = l.Footprint.Size with { X = 400f } } }), "passes through Diving" },
        { "an origin hub that misses the walkers", p => p with { ShoppingStart = p.ShoppingStart with { Volume = p.ShoppingStart.Volume with { Center = p.ShoppingStart.Volume.Center + new Vector3(0f, 0f, -40f) } } }, "ShoppingStartHub" },
        { "a way out of the car park that ends on the grass", p => p with { CarPark = p.CarPark with { OutFrame = p.CarPark.OutFrame + new Vector3(0f, 0f, 200f) } }, "the way out of the car park" },
        { "turned-away cars sent nowhere", p => p with { CarPark = p.CarPark with { TurnAwayPoint = new Vector3(800f, 0f, 300f) } }, "cars turned away" },
        { "an entrance trigger off the road", p => p with { CarPark = p.CarPark with { DoorFrame = p.CarPark.DoorFrame + new Vector3(0f, 0f, 100f) } }, "ParkingEntrance" },
        { "a first waypoint past the end of the road", p => p with { Road = p.Road with { FirstGo = new Vector3(-400f, 0f, -80f) } }, "cars that were given no place" },
        { "a bus stop road through the end of the road", p => p with { Road = p.Road with { Spawner = new Vector3(-400f, 0f, -80f) } }, "spawner" },
        { "no road-end volumes", p => p with { RoadEnd = new RoadEndHubPlan([]) }, "RoadEndHub" },
        { "a walker fork that leads nowhere", p => p with { WalkerFork = p.WalkerFork with { PointTwo = new Vector3(600f, 0f, -45f) } }, "walk from WalkerFork" },
        { "the world origin on the avenue", p => p with { Office = p.Office with { Solids = [] }, Entrance = p.Entrance with { Solids = [] }, ShoppingStart = p.ShoppingStart with { Notes = [Vector3.Zero] } }, "the world origin" },
        { "a camera that cannot reach the far end", p => p with { Camera = p.Camera with { DragAreas = [ShortAvenue(p.Camera.DragAreas[0]), .. p.Camera.DragAreas[1..]] } }, "Handball: its camera anchor" },
        { "a first view that misses the street", p => p with { Camera = p.Camera with { StartTarget = new Vector3(900f, 0f, 900f) } }, "Camera start" },
        { "a first view without the office", p => p with { Camera = p.Camera with { StartTarget = new Vector3(300f, 0f, 30f) } }, "Camera start: a new player's first view misses office" },
        { "an entrance box over the gateway", p => p with { Entrance = p.Entrance with { TapVolume = Volume.Standing(200f, -4f, 100f, 60f, 8f) } }, "Farm: a tap at" },
        { "a drag area out in the fields", p => p with { Camera = p.Camera with { DragAreas = [.. p.Camera.DragAreas, new Volume(new Vector3(1500f, 0f, 1500f), new Vector3(10f, 0f, 10f))] } }, "Camera: dragged to" },
        { "two lots tapped as one", p => Shop(p, 5, l => l with { TapVolume = p.Shops[4].Lot.TapVolume }), "Rugby: its tap volume overlaps that of Store" },
        { "no flowers", p => p with { Greenery = p.Greenery with { Flowers = [] } }, "Greenery" },
        { "VIP and coin cars tagged as customer cars", p => p with { SpecialCars = p.SpecialCars with { Tag = "Car" } }, "VipCar" },
        { "untagged VIP and coin cars", p => p with { SpecialCars = p.SpecialCars with { Tag = SceneObject.Untagged } }, "VipCar" },
        { "a coin slot on the first shop", p => p with { SpecialCars = p.SpecialCars with { CoinCarFirstSlot = p.Shops[0].Lot.Position } }, "CoinCar 0" },
        { "a VIP spot out in the fields", p => p with { SpecialCars = p.SpecialCars with { VipWayIn = [.. p.SpecialCars.VipWayIn[..^1], new Vector3(900f, 0f, -600f)] } }, "VipCar: its spot" },
    };

    [Theory]
    [MemberData(nameof(BrokenPlans))]
    public void A_broken_street_is_refused_naming_the_place(string why, Func<StreetPlan, StreetPlan> breakIt, string place)
    {
        // Starts from StreetPlanData and not from StreetPlan.Load, so the edit is in place before
        // the check is called here.
        StreetPlan broken = breakIt(StreetPlanData.Create());
        // Assert.Throws accepts this exact type only, so a broken plan that makes the check fail
        // with, say, an index error does not count as refused.
        var error = Assert.Throws<StreetPlanException>(() => StreetPlanCheck.Run(broken));
        // A plan may break more than one rule, and the first refusal is what gets compared. The
        // failure text therefore gives the row's description and the message that came instead.
        Assert.True(error.Message.Contains(place, StringComparison.Ordinal), $"{why} was refused as: {error.Message}");
    }

    /// <summary>The avenue's drag area ending at z = 900.</summary>
    private static Volume ShortAvenue(Volume avenue) =>
        avenue with { Center = avenue.Center with { Z = (avenue.MinZ + 900f) / 2f }, Size = avenue.Size with { Z = 900f - avenue.MinZ } };

    /// <summary>
    /// Picks the shop by its Index, not by its position in the array, and swaps only its lot.
    /// ToArray gives the result an array of its own, so p keeps its shops. An index that no shop
    /// has returns an unbroken plan, and the theory then fails because nothing is thrown.
    /// </summary>
    private static StreetPlan Shop(StreetPlan p, int index, Func<LotPlan, LotPlan> change) =>
        p with { Shops = p.Shops.Select(s => s.Index == index ? s with { Lot = change(s.Lot) } : s).ToArray() };

    /// <summary>
    /// Works as Shop does, over the facilities. Benches and restrooms share one run of indexes: in
    /// the rows above 0 is Bench1, 2 is Bench2 and 5 is Restroom2.
    /// </summary>
    private static StreetPlan Facility(StreetPlan p, int index, Func<LotPlan, LotPlan> change) =>
        p with { Facilities = p.Facilities.Select(f => f.Index == index ? f with { Lot = change(f.Lot) } : f).ToArray() };
}
