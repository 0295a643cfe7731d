/*
 * Enumerates walks as `WalkRoute` values, which hold points to pass through and move nobody. `All`
 * chains the groups lazily: walks out of shops and facilities, then those out of the origin hub,
 * at start-up, to the origin hub and to the cars. For a walk out of a lot, `Departures` gives the
 * serving point and the quiet part, `Tour` or `Home` picks guide points with `Nearest`, and
 * `WalkLeg.Through` turns them into legs. Such a live part starts at the last quiet point, so the
 * two parts join without a gap.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>Every way a walker can take through the street, planned with the same leg rule the walkers use.</summary>
public static class WalkRoutes
{
    /// <summary>
    /// Taken with `nameof`, so renaming a hub class changes the route names and `To` values with
    /// it; compare `To` against these constants, not against literals.
    /// </summary>
    public const string StartHub = nameof(World.ShoppingStartHub), EndHub = nameof(World.ShoppingEndHub);

    /// <summary>Every walk, with the drivers getting out of the cars where the car park's drives leave them.</summary>
    public static IEnumerable<WalkRoute> All(StreetPlan plan, IReadOnlyList<StreetCarParkCheck.ParkedCar> parked)
    {
        // Both lists are read again for each departure, so they are built once per enumeration
        // instead of rerunning the query.
        var shops = plan.Shops.Select(s => s.Lot).ToArray();
        var facilities = plan.Facilities.Select(f => f.Lot).ToArray();
        foreach (ShopLot shop in plan.Shops)
        {
            foreach ((Vector3 serving, Vector3[] quiet) in Departures(shop))
            {
                // With 20 shops and 13 facilities, one way out of a shop gives 19 + 13 tours, the
                // shop's own lot being left out, and then one walk home.
                foreach (LotPlan target in shops.Where(t => t != shop.Lot).Concat(facilities))
                    yield return Tour(plan, shop.Lot, serving, quiet, target);
                yield return Home(plan, shop.Lot, serving, quiet);
            }
        }
        foreach (FacilityLot facility in plan.Facilities)
        {
            foreach ((Vector3 serving, Vector3[] quiet) in Departures(facility))
            {
                // From a facility only shops are targets: this loop yields no walk to another
                // facility and none home.
                foreach (LotPlan target in shops) yield return Tour(plan, facility.Lot, serving, quiet, target);
            }
        }
        foreach (WalkRoute route in FromStartHub(plan, shops)) yield return route;
        foreach (WalkRoute route in AtStartUp(plan)) yield return route;
        foreach (WalkRoute route in ToStartHub(plan, parked)) yield return route;
        foreach (WalkRoute route in ToCars(plan)) yield return route;
    }

    /// <summary>Where a served walker stands and the points it walks out by, unseen, for each way out of a shop.</summary>
    public static IEnumerable<(Vector3 Serving, Vector3[] Quiet)> Departures(ShopLot shop)
    {
        if (!shop.IsStall)
        {
            yield return (shop.Lot.Working.Position, [shop.Lot.Working.Position, .. shop.Lot.Away]);
            yield break;
        }
        // Spots 0 and 4 are read up front, so a stall needs at least five spots. Spots 0 to 4
        // leave by way of spot 0, later ones pass spot 4 first: spot 6 gives spot 6, spot 4, spot
        // 0, then the lot's way out. For spot 0 the first two points coincide, a segment of no
        // length.
        Vector3 spot0 = shop.StallSpots[0].Position, spot4 = shop.StallSpots[4].Position;
        for (int k = 0; k < shop.StallSpots.Length; k++)
        {
            Vector3 spot = shop.StallSpots[k].Position;
            yield return (spot, k < 5 ? [spot, spot0, .. shop.Lot.Away] : [spot, spot4, spot0, .. shop.Lot.Away]);
        }
    }

    public static IEnumerable<(Vector3 Serving, Vector3[] Quiet)> Departures(FacilityLot facility)
    {
        LotPlan lot = facility.Lot;
        if (facility.IsBench)
        {
            foreach (Vector3 seat in facility.Seats()) yield return (seat, [seat, .. lot.Away]);
            yield break;
        }
        foreach (DoorPlan door in lot.Doors)
        {
            // A door without a washing point serves at the lot's working position. The door's own
            // points come before the way out that all doors of the lot share.
            Vector3 spot = door.Washing ?? lot.Working.Position;
            yield return (spot, [spot, .. door.BeforeAway, .. lot.Away]);
        }
    }

    private static WalkRoute Tour(StreetPlan plan, LotPlan from, Vector3 serving, Vector3[] quiet, LotPlan to)
    {
        // Both notes are measured from the serving point, not from each other or from the end of
        // the quiet part, so moving that point can change both. When they are the same point it is
        // listed once, because a repeated target would add a leg that steps back and returns.
        Vector3 a = Nearest(from.Notes, serving), b = Nearest(to.Notes, serving);
        Vector3[] guide = a == b ? [a, to.DoorDetection] : [a, b, to.DoorDetection];
        return new WalkRoute($"walk from {from.Name} to {to.Name}", quiet,
            [.. WalkLeg.Through(quiet[^1], guide, plan.CustomerForward, false)], true, from, to.Name);
    }

    private static WalkRoute Home(StreetPlan plan, LotPlan from, Vector3 serving, Vector3[] quiet)
    {
        // The notes are chosen as in `Tour`, but the walk is not a touring one, so of the volumes
        // it crosses only the end-of-shopping hub counts.
        ShoppingEndHubPlan hub = plan.ShoppingEnd;
        Vector3 a = Nearest(from.Notes, serving), b = Nearest(hub.Notes, serving);
        return new WalkRoute($"walk from {from.Name} to {EndHub}", quiet,
            [.. WalkLeg.Through(quiet[^1], [a, b, hub.Position], plan.CustomerForward, false)], false, from, EndHub);
    }

    /// <summary>The first walk of a tour, from each side of the origin hub's volume where walkers come in.</summary>
    private static IEnumerable<WalkRoute> FromStartHub(StreetPlan plan, LotPlan[] shops)
    {
        ShoppingStartHubPlan hub = plan.ShoppingStart;
        // `ToStartHub` brings drivers to this same point, 15 beyond the hub's position in z, and
        // bus riders to the position itself; a change to the 15 belongs in both methods. The other
        // two entries are the x edges of the volume at the same z.
        Vector3 centre = hub.Position + new Vector3(0f, 0f, 15f);
        Vector3[] entries = [centre, hub.Position, centre with { X = hub.Volume.MinX }, centre with { X = hub.Volume.MaxX }];
        foreach (Vector3 entry in entries)
        {
            for (int i = 0; i < shops.Length; i++)
            {
                // Position in `plan.Shops` decides the way: shops 0 and 1 are approached straight
                // at the door, those from index 2 on through the notes nearest to the entry.
                Vector3[] guide = i > 1
                    ? [Nearest(hub.Notes, entry), Nearest(shops[i].Notes, entry), shops[i].DoorDetection]
                    : [shops[i].DoorDetection];
                yield return new WalkRoute($"walk from {StartHub} to {shops[i].Name}", [],
                    [.. WalkLeg.Through(entry, guide, plan.CustomerForward, true)], true, null, shops[i].Name);
            }
        }
    }

    /// <summary>Customers of cars parked at start-up: from beside a path point of their shop (r in [0, count − 1), offsets in [−5, 5)) to its door.</summary>
    private static IEnumerable<WalkRoute> AtStartUp(StreetPlan plan)
    {
        foreach (ShopLot shop in plan.Shops)
        {
            Vector3[] notes = shop.Lot.Notes;
            // With four notes r runs 0, 1, 2 and the last note is no start; with a single note
            // `Max` keeps r = 0.
            for (int r = 0; r < Math.Max(1, notes.Length - 1); r++)
            {
                // Offsets are whole numbers, so the largest below 5 is 4, and these four corners
                // bound the square of possible starts.
                foreach ((int x, int z) in new[] { (-5, -5), (-5, 4), (4, -5), (4, 4) })
                {
                    Vector3 from = notes[r] + new Vector3(x, 0f, z);
                    yield return new WalkRoute($"walk at start-up from beside {shop.Lot.Name} to its door", [],
                        [.. WalkLeg.Through(from, [shop.Lot.DoorDetection], plan.CustomerForward, false)], true, null, shop.Lot.Name);
                }
            }
        }
    }

    /// <summary>Drivers getting out of their cars and bus riders getting off, on their way to the origin hub.</summary>
    private static IEnumerable<WalkRoute> ToStartHub(StreetPlan plan, IReadOnlyList<StreetCarParkCheck.ParkedCar> parked)
    {
        CarParkPlan park = plan.CarPark;
        Vector3 startPoint = plan.ShoppingStart.Position;
        foreach (StreetCarParkCheck.ParkedCar car in parked)
        {
            Vector3 driver = car.DriverOut;
            // The driver first clears the car in −x, then walks along z, then along x. From (100,
            // 0, −40) to a hub at (20, 0, 10) a car above ground gives (85, 0, −40), (85, 0, 25),
            // (20, 0, 25). An underground driver goes to a point beside the entrance instead.
            Vector3 s = car.State == World.ParkingPlace.Underground ? park.UndergroundEntranceAtLevel8 + new Vector3(-25f, 0f, 0f) : driver + new Vector3(-15f, 0f, 0f);
            yield return new WalkRoute($"walk from {car.Name} to {StartHub}", [],
                [driver, s, s with { Z = startPoint.Z + 15f }, startPoint + new Vector3(0f, 0f, 15f)], true, null, StartHub);
        }
        Vector3 rider = plan.Road.BusStop + new Vector3(0f, 0f, 10f);
        yield return new WalkRoute($"walk from the bus to {StartHub}", [], [rider, .. plan.Road.BusWayOut, startPoint], true, null, StartHub);
        ForkHubPlan fork = plan.WalkerFork;
        Vector3[] forkWay = fork.PointTwo is { } two ? [fork.Volume.Center.WithY(0f), fork.PointNext, two] : [fork.Volume.Center.WithY(0f), fork.PointNext];
        yield return new WalkRoute($"walk from {fork.Name} to {StartHub}", [], forkWay, true, null, StartHub);
    }

    /// <summary>Tired walkers from the end-of-shopping hub to the side of every car place and of the underground, and bus riders home.</summary>
    private static IEnumerable<WalkRoute> ToCars(StreetPlan plan)
    {
        Vector3 endPoint = plan.ShoppingEnd.Position;
        var places = plan.CarPark.GroundPlaces().Select(p => (Name: $"car place {(p.Left ? "left" : "right")} ({p.A}, {p.B})",
            Side: World.Person.CarSide(p.Left ? World.ParkingPlace.Left : World.ParkingPlace.Right, p.A), p.Place)).ToList();
        // The underground joins the same list so that it shares the loop below, where the side
        // offset is added to the place to give the walk's end.
        places.Add(("the underground", World.Person.CarSide(World.ParkingPlace.Underground, -1), plan.CarPark.UndergroundEntranceAtLevel8));
        foreach ((string name, Vector3 side, Vector3 place) in places)
        {
            yield return new WalkRoute($"walk from {EndHub} to {name}", [],
                [.. WalkLeg.Through(endPoint, [place + side], plan.CustomerForward, true)], false, null, null);
        }
        // The hub's way out is followed point by point, without `WalkLeg`, so no step back or
        // corner is added.
        yield return new WalkRoute($"walk from {EndHub} to the bus stop", [], [endPoint, .. plan.ShoppingEnd.ManOut], false, null, null);
    }

    /// <summary>The nearest point to <paramref name="to"/>; a later point wins only when strictly nearer.</summary>
    public static Vector3 Nearest(Vector3[] points, Vector3 to)
    {
        // The first point is the starting best, so an empty array throws. Distances 5, 3, 3 return
        // the second point.
        Vector3 best = points[0];
        foreach (Vector3 p in points)
        {
            if (Vector3.Distance(p, to) < Vector3.Distance(best, to)) best = p;
        }
        return best;
    }
}
