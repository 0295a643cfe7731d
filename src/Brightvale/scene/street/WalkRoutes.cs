using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>Every way a walker can take through the street, planned with the same leg rule the walkers use.</summary>
public static class WalkRoutes
{
    public const string OriginHub = "Hub_ShopingOri", OverHub = "Hub_ShoppingOver";

    public static IEnumerable<WalkRoute> All(StreetPlan plan)
    {
        var shops = plan.Shops.Select(s => s.Lot).ToArray();
        var facilities = plan.Facilities.Select(f => f.Lot).ToArray();
        foreach (ShopLot shop in plan.Shops)
        {
            foreach ((Vector3 serving, Vector3[] quiet) in Departures(shop))
            {
                foreach (LotPlan target in shops.Where(t => t != shop.Lot).Concat(facilities))
                    yield return Tour(plan, shop.Lot, serving, quiet, target);
                yield return Home(plan, shop.Lot, serving, quiet);
            }
        }
        foreach (FacilityLot facility in plan.Facilities)
        {
            foreach ((Vector3 serving, Vector3[] quiet) in Departures(facility))
            {
                foreach (LotPlan target in shops) yield return Tour(plan, facility.Lot, serving, quiet, target);
            }
        }
        foreach (WalkRoute route in FromOrigin(plan, shops)) yield return route;
        foreach (WalkRoute route in ToOrigin(plan)) yield return route;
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
        Vector3 spot0 = shop.UnderShopping[0].Position, spot4 = shop.UnderShopping[4].Position;
        for (int k = 0; k < shop.UnderShopping.Length; k++)
        {
            Vector3 spot = shop.UnderShopping[k].Position;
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
            Vector3 spot = door.Washing ?? lot.Working.Position;
            yield return (spot, [spot, .. door.BeforeAway, .. lot.Away]);
        }
    }

    private static WalkRoute Tour(StreetPlan plan, LotPlan from, Vector3 serving, Vector3[] quiet, LotPlan to)
    {
        Vector3 a = Nearest(from.Notes, serving), b = Nearest(to.Notes, serving);
        Vector3[] guid = a == b ? [a, to.DoorDetection] : [a, b, to.DoorDetection];
        return new WalkRoute($"walk from {from.Name} to {to.Name}", quiet,
            [.. WalkLeg.Through(quiet[^1], guid, plan.CustomerForward, false)], true, from, to.Name);
    }

    private static WalkRoute Home(StreetPlan plan, LotPlan from, Vector3 serving, Vector3[] quiet)
    {
        ShoppingOverHub hub = plan.ShoppingOver;
        Vector3 a = Nearest(from.Notes, serving), b = Nearest(hub.Notes, serving);
        return new WalkRoute($"walk from {from.Name} to {OverHub}", quiet,
            [.. WalkLeg.Through(quiet[^1], [a, b, hub.Position], plan.CustomerForward, false)], false, from, OverHub);
    }

    /// <summary>The first walk of a tour, from each side of the origin hub's volume where walkers come in.</summary>
    private static IEnumerable<WalkRoute> FromOrigin(StreetPlan plan, LotPlan[] shops)
    {
        ShoppingOriginHub hub = plan.ShopingOri;
        Vector3 centre = hub.Position + new Vector3(0f, 0f, 15f);
        Vector3[] entries = [centre, hub.Position, centre with { X = hub.Volume.MinX }, centre with { X = hub.Volume.MaxX }];
        foreach (Vector3 entry in entries)
        {
            for (int i = 0; i < shops.Length; i++)
            {
                Vector3[] guid = i > 1
                    ? [Nearest(hub.Notes, entry), Nearest(shops[i].Notes, entry), shops[i].DoorDetection]
                    : [shops[i].DoorDetection];
                yield return new WalkRoute($"walk from {OriginHub} to {shops[i].Name}", [],
                    [.. WalkLeg.Through(entry, guid, plan.CustomerForward, true)], true, null, shops[i].Name);
            }
        }
    }

    /// <summary>Drivers getting out of their cars and bus riders getting off, on their way to the origin hub.</summary>
    private static IEnumerable<WalkRoute> ToOrigin(StreetPlan plan)
    {
        CarParkPlan park = plan.CarPark;
        Vector3 o = plan.ShopingOri.Position;
        foreach ((bool left, int a, int b, Vector3 place) in park.GroundPlaces())
        {
            // A car parks facing +x, the far right columns facing -x; the driver gets out 9 units to its left.
            Vector3 driver = place + new Vector3(0f, 0f, !left && a >= 3 ? -9f : 9f);
            Vector3 s = driver + new Vector3(-15f, 0f, 0f);
            yield return new WalkRoute($"walk from car place {(left ? "left" : "right")} ({a}, {b}) to {OriginHub}", [],
                [driver, s, s with { Z = o.Z + 15f }, o + new Vector3(0f, 0f, 15f)], true, null, OriginHub);
        }
        Vector3 under = park.UnderParkingLot + new Vector3(-25f, 0f, 0f);
        yield return new WalkRoute($"walk from the underground to {OriginHub}", [],
            [under, under with { Z = o.Z + 15f }, o + new Vector3(0f, 0f, 15f)], true, null, OriginHub);
        Vector3 rider = plan.Road.BusStop + new Vector3(0f, 0f, 10f);
        yield return new WalkRoute($"walk from the bus to {OriginHub}", [], [rider, .. plan.Road.BusWayOut, o], true, null, OriginHub);
        ForkHub fork = plan.WalkerFork;
        Vector3[] forkWay = fork.PointTwo is { } two ? [fork.Volume.Center.WithY(0f), fork.PointNext, two] : [fork.Volume.Center.WithY(0f), fork.PointNext];
        yield return new WalkRoute($"walk from {fork.Name} to {OriginHub}", [], forkWay, true, null, OriginHub);
    }

    /// <summary>Tired walkers from the end-of-shopping hub to the side of every car place, and bus riders home.</summary>
    private static IEnumerable<WalkRoute> ToCars(StreetPlan plan)
    {
        Vector3 h = plan.ShoppingOver.Position;
        foreach ((bool left, int a, int b, Vector3 place) in plan.CarPark.GroundPlaces())
        {
            float side = !left || a <= 0 ? 15f : -15f;
            yield return new WalkRoute($"walk from {OverHub} to car place {(left ? "left" : "right")} ({a}, {b})", [],
                [.. WalkLeg.Through(h, [place + new Vector3(side, 0f, 5f)], plan.CustomerForward, true)], false, null, null);
        }
        yield return new WalkRoute($"walk from {OverHub} to the bus stop", [], [h, .. plan.ShoppingOver.ManOut], false, null, null);
    }

    /// <summary>The nearest point to <paramref name="to"/>; a later point wins only when strictly nearer.</summary>
    public static Vector3 Nearest(Vector3[] points, Vector3 to)
    {
        Vector3 best = points[0];
        foreach (Vector3 p in points)
        {
            if (Vector3.Distance(p, to) < Vector3.Distance(best, to)) best = p;
        }
        return best;
    }
}
