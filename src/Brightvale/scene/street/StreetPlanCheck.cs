/*
 * Holds a street plan against the state tables and the geometry its walkers need, and stops at the
 * first broken rule by throwing from Fail. StreetPlanMemo calls Run and skips it while the plan
 * and the tables in TablesRead keep the values that last passed, so a table read by a new check
 * must be listed there or a change in it goes unseen. Run compares counts and order with the
 * tables first, then lots, stall, hubs, camera, taps, vehicles and car park. Walking routes come
 * last because they are built from the cars that the car park check returns. The checks change
 * nothing in the plan, and Run hands the same object back.
 */
using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>
/// The rules a street must keep for its walkers and vehicles never to freeze or be caught by the wrong building; the
/// first broken rule is thrown as a <see cref="StreetPlanException"/> naming the place.
/// </summary>
public static class StreetPlanCheck
{
    /// <summary>
    /// Passed as a negative margin where a point has to lie well inside a volume, and as a positive
    /// one where a point or a path has to stay clear of it.
    /// </summary>
    private const float Reach = StreetPlan.WalkerReach;

    /// <summary>Every table the checks read, here and in the car park's and camera's checks: a plan is only as checked as these.</summary>
    internal static readonly Type[] TablesRead =
        [typeof(ShopTable), typeof(FacilityNames), typeof(FacilityCardTable), typeof(FacilityTypeTable), typeof(ParkingLevelTable), typeof(MaxLevelTable)];

    /// <summary>
    /// CheckTables has to stay first: later steps index the tables by a shop's own number, which is
    /// proved to match its place only there.
    /// </summary>
    public static StreetPlan Run(StreetPlan plan)
    {
        CheckTables(plan);
        CheckLists(plan);
        // The stall's queue is spaced 7 units apart and other shops' 4. Its serving spots are
        // passed along as places that must lie clear of the trigger volumes.
        foreach (ShopLot shop in plan.Shops) CheckLot(plan, shop.Lot, shop.IsStall ? 7f : 4f, shop.StallSpots.Select(s => s.Position));
        foreach (FacilityLot facility in plan.Facilities)
        {
            CheckLot(plan, facility.Lot, 4f, facility.Seats());
            CheckBenchLine(facility);
        }
        CheckStall(plan);
        CheckHubs(plan);
        StreetCameraCheck.Run(plan);
        CheckTaps(plan);
        StreetVehicleCheck.Run(plan);
        List<StreetCarParkCheck.ParkedCar> parked = StreetCarParkCheck.Run(plan);
        // Both sequences are iterators, so they are stored as arrays here; otherwise they would be
        // built again for each segment of each route.
        var solids = Solids(plan).ToArray();
        var touring = TouringVolumes(plan).ToArray();
        foreach (WalkRoute route in WalkRoutes.All(plan, parked)) CheckRoute(plan, route, solids, touring);
        return plan;
    }

    private static void CheckTables(StreetPlan plan)
    {
        // The lengths are compared before the loop, which uses one index for both the plan and the
        // tables and could otherwise run past the shorter one.
        if (plan.Shops.Length != ShopTable.Title.Length) Fail("Shops", $"{plan.Shops.Length} shops, the tables have {ShopTable.Title.Length}");
        for (int i = 0; i < plan.Shops.Length; i++)
        {
            ShopLot shop = plan.Shops[i];
            if (shop.Index != i || shop.Title != ShopTable.Title[i] || shop.Lot.Name != ShopTable.Name[i])
                Fail($"Shop {i}", $"is {shop.Title} ({shop.Lot.Name}) numbered {shop.Index}, not {ShopTable.Title[i]} ({ShopTable.Name[i]})");
        }
        if (plan.Facilities.Length != FacilityNames.All.Length) Fail("Facilities", $"{plan.Facilities.Length} facilities, the street has {FacilityNames.All.Length} names");
        for (int i = 0; i < plan.Facilities.Length; i++)
        {
            FacilityLot facility = plan.Facilities[i];
            // The table's type 1 means a bench, and the plan's own IsBench flag has to agree with
            // it.
            bool bench = FacilityCardTable.FacilityType[i] == 1;
            if (facility.Index != i || facility.Name != FacilityNames.All[i] || facility.IsBench != bench)
                Fail($"Facility {i}", $"is {facility.Name}, not the {(bench ? "bench" : "restroom")} {FacilityNames.All[i]}");
        }
        // The last row is taken as the highest level, so the grids must have the size the car park
        // reaches when fully grown.
        int top = ParkingLevelTable.Level.Length - 1;
        CarParkPlan park = plan.CarPark;
        if (park.LeftColumns != ParkingLevelTable.LeftX[top] || park.LeftRows != ParkingLevelTable.LeftZ[top]
            || park.RightColumns != ParkingLevelTable.RightX[top] || park.RightRows != ParkingLevelTable.RightZ[top])
            Fail("ParkingLot", "its grids are not the size of the highest parking level");
    }

    /// <summary>
    /// An empty list could slip through later checks unseen: with no walk-home points, AxisAligned
    /// would get a single point, find no leg to measure and pass.
    /// </summary>
    private static void CheckLists(StreetPlan plan)
    {
        foreach (LotPlan lot in plan.Lots())
        {
            NotEmpty(lot.Name, "notes", lot.Notes.Length);
            NotEmpty(lot.Name, "away points", lot.Away.Length);
            NotEmpty(lot.Name, "doors", lot.Doors.Length);
        }
        NotEmpty(WalkRoutes.StartHub, "notes", plan.ShoppingStart.Notes.Length);
        NotEmpty(WalkRoutes.EndHub, "notes", plan.ShoppingEnd.Notes.Length);
        NotEmpty(WalkRoutes.EndHub, "walk-home points", plan.ShoppingEnd.ManOut.Length);
        NotEmpty(nameof(RoadEndHub), "volumes", plan.RoadEnd.Volumes.Length);
        NotEmpty(nameof(BusStop), "way-out points", plan.Road.BusWayOut.Length);
        NotEmpty("Road", "road strips", plan.Road.Roads.Length);
        NotEmpty("ParkingLot", "level bands", plan.CarPark.Bands.Length);
        GreeneryPlan g = plan.Greenery;
        NotEmpty("Greenery", "grounds", g.Grounds.Length);
        NotEmpty("Greenery", "trees", g.Trees.Length);
        NotEmpty("Greenery", "decorations", g.Decorations.Length);
        NotEmpty("Greenery", "flowers", g.Flowers.Length);
    }

    private static void CheckStall(StreetPlan plan)
    {
        ShopLot[] stalls = plan.Shops.Where(s => s.IsStall).ToArray();
        if (stalls.Length != 1) Fail("Shops", $"{stalls.Length} open-air stalls, the street has one");
        ShopLot stall = stalls[0];
        // Spots 7 and 4 are way points, and every seat the stall can reach stands at its own spot.
        int needed = Math.Max(8, ShopTable.MaxCapacity[stall.Index]);
        if (stall.StallSpots.Length < needed) Fail(stall.Lot.Name, $"{stall.StallSpots.Length} stall spots, it needs {needed}");
    }

    private static void CheckLot(StreetPlan plan, LotPlan lot, float waitDis, IEnumerable<Vector3> places)
    {
        if (!lot.Detection.ContainsXZ(lot.DoorDetection))
            Fail(lot.Name, "its door point lies outside its detection volume");
        // Either kind of trigger will do. A restroom's visitors walk to x = 153, the centre of its
        // pre-door trigger, while its doors stand further in at x = 142; a shop has no pre-door
        // and must be met by a door itself.
        bool toDoor = lot.Doors.Any(d => d.Trigger.ContainsXZ(lot.ToDoorIn, -Reach))
            || (lot.PreDoor?.Trigger.ContainsXZ(lot.ToDoorIn, -Reach) ?? false);
        if (!toDoor) Fail(lot.Name, "the point walked to the door lies in no door trigger");
        if (lot.PreDoor is { } pre)
        {
            foreach (Vector3 guide in pre.SecondGuide is { } two ? [pre.NextGuide, two] : new[] { pre.NextGuide })
            {
                // A pre-door sends its visitor on to a guide point, so each guide must itself end
                // inside a door trigger.
                if (!lot.Doors.Any(d => d.Trigger.ContainsXZ(guide, -Reach))) Fail(lot.Name, $"guide point {guide} lies in no door trigger");
            }
        }
        foreach ((Vector3 serving, Vector3[] quiet) in Departures(plan, lot)) AxisAligned($"{lot.Name} way out from {serving}", quiet);
        foreach (Vector3 place in places) OutsideVolumes(plan, $"{lot.Name} place {place}", place);
        // Places count from 1, so with a spacing of 4 they stand 4, 8, 12 and so on along the
        // line; the line's own starting point is not a place.
        Vector3[] queue = Enumerable.Range(1, ShopTable.QueuePlaces[0]).Select(k => lot.Line.Along(waitDis * k)).ToArray();
        for (int k = 0; k < queue.Length; k++)
        {
            string place = $"{lot.Name} queue place {k + 1}";
            OutsideVolumes(plan, place, queue[k]);
            // The lot's own detection volume counts here too, so the queue has to reach the door
            // without passing back through it.
            CrossesNoDetection(plan, place + " on its way to the door", queue[k], lot.ToDoorIn);
            // The first place has nobody ahead of it, so moving up is tested from the second place
            // on.
            if (k > 0) CrossesNoDetection(plan, place + " on its way up the line", queue[k], queue[k - 1]);
        }
    }

    /// <summary>A bench's line runs beside its seats, 4 to 4.5 units from the nearest, so no one queues on a seated customer.</summary>
    private static void CheckBenchLine(FacilityLot bench)
    {
        Vector3[] seats = bench.Seats().ToArray();
        // Run passes restrooms as well as benches. A facility without seats has nothing to measure
        // against, and Min would throw on the empty array.
        if (seats.Length == 0) return;
        for (int k = 1; k <= FacilityTypeTable.QueuePlaces[FacilityBuilding.BenchType]; k++)
        {
            Vector3 place = bench.Lot.Line.Along(4f * k);
            float nearest = seats.Min(seat => Vector3.Distance(seat, place));
            if (nearest < 4f) Fail(bench.Name, $"queue place {k} stands {nearest:0.00} from a seat, under 4");
            // The upper limit ends with the seat count because a longer line runs on past the last
            // seat: with three seats, place 4 has to keep only the lower limit.
            if (k <= seats.Length && nearest > 4.5f) Fail(bench.Name, $"queue place {k} stands {nearest:0.00} from the seats, over 4.5");
        }
    }

    private static IEnumerable<(Vector3, Vector3[])> Departures(StreetPlan plan, LotPlan lot)
    {
        // The owner is found by comparing lots, shops first. A lot that belongs to neither a shop
        // nor a facility makes First throw an InvalidOperationException instead of a
        // StreetPlanException.
        if (plan.Shops.FirstOrDefault(s => s.Lot == lot) is { } shop) return WalkRoutes.Departures(shop);
        return WalkRoutes.Departures(plan.Facilities.First(f => f.Lot == lot));
    }

    private static void CheckHubs(StreetPlan plan)
    {
        if (!plan.ShoppingStart.Volume.ContainsXZ(plan.ShoppingStart.Position, -Reach)) Fail(WalkRoutes.StartHub, "its position lies outside its volume");
        if (!plan.ShoppingEnd.Volume.ContainsXZ(plan.ShoppingEnd.Position, -Reach)) Fail(WalkRoutes.EndHub, "its position lies outside its volume");
        AxisAligned($"{WalkRoutes.EndHub} walk home", [plan.ShoppingEnd.Position, .. plan.ShoppingEnd.ManOut]);
        // The first leg starts 10 units along +z from the bus stop, not at the stop itself, so
        // moving either end can put it off the axis.
        AxisAligned(nameof(BusStop) + " way out", [plan.Road.BusStop + new Vector3(0f, 0f, 10f), .. plan.Road.BusWayOut]);
        foreach (Volume obstacle in plan.WayObstacles)
        {
            foreach ((string name, Volume volume) in TouringVolumes(plan))
            {
                // Start and end are the same point, which turns the path test into a distance test
                // around the obstacle's centre. An obstacle 8 units wide is tested with a margin
                // of 18.
                if (volume.CrossedBy(obstacle.Center, obstacle.Center, obstacle.Size.X + 10f)) Fail(nameof(FootpathObstacle), $"an obstacle at {obstacle.Center} pushes walkers into {name}");
            }
        }
    }

    /// <summary>Two tap volumes that overlap would make a tap land on whichever the ray meets first.</summary>
    private static void CheckTaps(StreetPlan plan)
    {
        (string Name, Volume Volume)[] taps = [.. plan.Lots().Select(l => (l.Name, l.TapVolume)),
            (plan.Office.Name, plan.Office.TapVolume), (plan.CarPark.Billboard.Name, plan.CarPark.Billboard.TapVolume),
            .. plan.SpecialCars.TapVolumes()];
        string tag = plan.SpecialCars.Tag;
        if (tag == plan.Road.CarTag || tag == SceneObject.Untagged)
            Fail(WorldTapReader.VipCarName, $"the tag \"{tag}\" would let the car park or the road's end take the VIP and coin cars");
        for (int i = 0; i < taps.Length; i++)
        {
            // Starting at i + 1 tests each pair once and keeps a volume from being compared with
            // itself.
            for (int j = i + 1; j < taps.Length; j++)
            {
                Volume a = taps[i].Volume, b = taps[j].Volume;
                // Height is ignored, and the comparisons are strict, so boxes that merely share an
                // edge pass: for spans 0 to 10 and 10 to 20, 10 < 10 is false.
                if (a.MinX < b.MaxX && b.MinX < a.MaxX && a.MinZ < b.MaxZ && b.MinZ < a.MaxZ)
                    Fail(taps[j].Name, $"its tap volume overlaps that of {taps[i].Name}");
            }
        }
    }

    private static void CheckRoute(StreetPlan plan, WalkRoute route, (string Name, Volume Volume, LotPlan? Lot)[] solids,
        (string Name, Volume Volume)[] touring)
    {
        foreach ((Vector3 a, Vector3 b) in route.Segments(false))
        {
            // Two route points at the same place make no movement, so they are skipped.
            if (Vector3.Distance(a, b) < 1e-3f) continue;
            foreach ((string name, Volume solid, LotPlan? lot) in solids)
            {
                // A walker leaving a building starts at that lot, so its own footprint is excused.
                // Solids with no lot, such as landmarks, count for all routes.
                if ((lot is null || lot != route.From) && solid.CrossedBy(a, b)) Fail(route.Name, $"passes through {name} between {a} and {b}");
            }
        }
        if (route.Touring)
        {
            foreach ((Vector3 a, Vector3 b) in route.Segments(true))
            {
                foreach ((string name, Volume volume) in touring)
                {
                    // Touring routes must also keep Reach away from volumes that would catch them,
                    // except those Exempt allows.
                    if (!Exempt(plan, route, name) && volume.CrossedBy(a, b, Reach)) Fail(route.Name, $"crosses {name} between {a} and {b}");
                }
            }
        }
        // The route's last live point must lie well within the hub it is bound for, not just on
        // its edge.
        Vector3 end = route.Live[^1];
        if (route.To == WalkRoutes.StartHub && !plan.ShoppingStart.Volume.ContainsXZ(end, -Reach)) Fail(route.Name, $"ends at {end}, outside {WalkRoutes.StartHub}");
        if (route.To == WalkRoutes.EndHub && !plan.ShoppingEnd.Volume.ContainsXZ(end, -Reach)) Fail(route.Name, $"ends at {end}, outside {WalkRoutes.EndHub}");
    }

    /// <summary>
    /// Matching is by the names TouringVolumes builds, so the two must change together. The space
    /// after the destination matters: a route to "A1" may cross "A1 door trigger" but not "A10 door
    /// trigger". Routes to the start hub may also cross the walker fork, and routes whose name says
    /// they come from that hub may cross it.
    /// </summary>
    private static bool Exempt(StreetPlan plan, WalkRoute route, string volume) =>
        (route.To is { } to && (volume == to || volume.StartsWith(to + " ", StringComparison.Ordinal)))
        || (route.To == WalkRoutes.StartHub && volume == plan.WalkerFork.Name)
        || (route.Name.Contains($"from {WalkRoutes.StartHub} ", StringComparison.Ordinal) && volume == WalkRoutes.StartHub);

    /// <summary>The volumes that catch a touring walker: detection volumes, door triggers, the origin hub and the walker fork.</summary>
    public static IEnumerable<(string Name, Volume Volume)> TouringVolumes(StreetPlan plan)
    {
        foreach (LotPlan lot in plan.Lots())
        {
            yield return ($"{lot.Name} detection volume", lot.Detection);
            foreach (DoorPlan door in lot.Doors) yield return ($"{lot.Name} door trigger", door.Trigger);
        }
        yield return (WalkRoutes.StartHub, plan.ShoppingStart.Volume);
        yield return (plan.WalkerFork.Name, plan.WalkerFork.Volume);
    }

    /// <summary>
    /// Adds the pre-door triggers, the end hub and the obstacles to the touring volumes. Standing
    /// places are held to this wider set, while touring routes are not.
    /// </summary>
    private static IEnumerable<(string Name, Volume Volume)> AllVolumes(StreetPlan plan)
    {
        foreach ((string name, Volume volume) in TouringVolumes(plan)) yield return (name, volume);
        foreach (LotPlan lot in plan.Lots())
        {
            if (lot.PreDoor is { } pre) yield return ($"{lot.Name} pre-door trigger", pre.Trigger);
        }
        yield return (WalkRoutes.EndHub, plan.ShoppingEnd.Volume);
        foreach (Volume obstacle in plan.WayObstacles) yield return (nameof(FootpathObstacle), obstacle);
    }

    /// <summary>Everything a walker must not pass through; the world origin too, where a walker with no target would stop.</summary>
    private static IEnumerable<(string Name, Volume Volume, LotPlan? Lot)> Solids(StreetPlan plan)
    {
        foreach (LotPlan lot in plan.Lots()) yield return (lot.Name, lot.Footprint, lot);
        foreach (LandmarkPlan landmark in new[] { plan.Office, plan.Entrance, plan.CarPark.Billboard, plan.Road.BusShelter })
        {
            foreach (Volume solid in landmark.Solids) yield return (landmark.Name, solid, null);
        }
        // The box reaches Reach + 1 to each side of the origin. CheckRoute tests solids without a
        // margin, so the clearance has to be part of the box's size.
        yield return ("the world origin", new Volume(Vector3.Zero, Vector3.One * (2f * Reach + 2f)), null);
    }

    private static void OutsideVolumes(StreetPlan plan, string place, Vector3 p)
    {
        foreach ((string name, Volume volume) in AllVolumes(plan))
        {
            if (volume.ContainsXZ(p, Reach)) Fail(place, $"lies in {name}");
        }
    }

    private static void CrossesNoDetection(StreetPlan plan, string place, Vector3 a, Vector3 b)
    {
        foreach (LotPlan lot in plan.Lots())
        {
            // Door triggers are left out because the walk to the door is meant to end in one.
            if (lot.Detection.CrossedBy(a, b, Reach)) Fail(place, $"crosses {lot.Name} detection volume");
        }
    }

    private static void AxisAligned(string place, Vector3[] points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 d = points[i] - points[i - 1];
            // A leg may change x or z by more than 0.01, but not both. From (200, -15) to (230,
            // -15) passes; going straight to (230, -45) would change both by 30 and fail. Height
            // is not looked at.
            if (MathF.Abs(d.X) > 0.01f && MathF.Abs(d.Z) > 0.01f) Fail(place, $"leg {i} from {points[i - 1]} to {points[i]} is not along an axis");
        }
    }

    private static void NotEmpty(string place, string what, int count)
    {
        if (count == 0) Fail(place, $"has no {what}");
    }

    /// <summary>
    /// Callers rely on this never returning: CheckTables goes on to index by the length it has just
    /// compared, and CheckStall takes the first stall without another test.
    /// </summary>
    internal static void Fail(string place, string problem) => throw new StreetPlanException(place, problem);
}
