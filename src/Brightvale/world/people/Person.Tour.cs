using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>Coming in, the tour of the unlocked shops, the needs between shops, and going home.</summary>
public sealed partial class Person
{
    /// <summary>The driver of a parked car: past the car to the shopping origin.</summary>
    public void LeaveCarForShopping(ParkingPlace parking, int[] cell)
    {
        SetCar(parking, cell);
        Vector3 pastCar = parking == ParkingPlace.Underground
            ? (ParkingLot.Callbacks.GetPlacePosition?.Invoke(ParkingPlace.Underground, -1, -1) ?? ownTransform.Position) + new Vector3(-25f, 0f, 0f)
            : ownTransform.Position + new Vector3(-15f, 0f, 0f);
        Vector3 start = StreetService.Instance?.ShoppingStart?.Position ?? Vector3.Zero;
        Path.Add(pastCar);
        Path.Add(new Vector3(pastCar.X, pastCar.Y, start.Z + 15f));
        Path.Add(start + new Vector3(0f, 0f, 15f));
        SceneObject.Tag = PersonTags.PersonShopping;
    }

    /// <summary>A bus rider: the stop's way out, then the shopping origin.</summary>
    public void GetOffBus(List<Vector3> wayOut)
    {
        TookBus = true;
        SceneObject.Tag = PersonTags.PersonShopping;
        Path.AddRange(wayOut);
        if (StreetService.Instance?.ShoppingStart is { } start) Path.Add(start.Position);
    }

    /// <summary>The driver of a car parked at start-up: already on the street, beside a random unlocked shop.</summary>
    public void StartMidTour(ParkingPlace parking, int[] cell)
    {
        SetCar(parking, cell);
        SceneObject.Tag = PersonTags.PersonShopping;
        BuildingBase? shop = PickFirstShop();
        if (shop is null)
        {
            EndShopping(null, null);
            return;
        }
        List<Vector3> routePoints = shop.GetRoutePoints();
        if (routePoints.Count > 0)
        {
            int pick = routePoints.Count > 1 ? GameRandom.Range(0, routePoints.Count - 1) : 0;
            ownTransform.Position = routePoints[pick] + new Vector3(GameRandom.Range(-5, 5), 0f, GameRandom.Range(-5, 5));
        }
        Route.Clear();
        Route.Add(shop.GetDetectionPoint());
        TargetPoint = Route[0];
        PlanLeg(false);
        TourDirection = DrawTourDirection();
    }

    /// <summary>The shopping origin starts the tour at a random unlocked shop.</summary>
    public void StartTour(IPathProvider start)
    {
        BuildingBase? shop = PickFirstShop();
        Route.Clear();
        if (shop is null)
        {
            EndShopping(null, start);
            return;
        }
        if (FirstShop > 1) PlanRoute(start, shop);
        Route.Add(shop.GetDetectionPoint());
        TargetPoint = Route[0];
        PlanLeg(true);
        TourDirection = DrawTourDirection();
    }

    /// <summary>A shop or facility lets it go: on to the next shop, to a need, or home after a full lap.</summary>
    public void LeaveShop(List<Vector3> awayPoints, IPathProvider from, bool fromFacility, float fadeSeconds)
    {
        // A shop on its way may have taken it in: from here on it heads elsewhere.
        EndNeed();
        Path.Clear();
        TargetPoint = awayPoints.Count > 0 ? awayPoints[^1] : null;
        SetDetectable(false);
        FadeTo(1f, fadeSeconds, true);
        CurrentShop += TourDirection;
        int next = CurrentShop;
        BuildingBase? nextShop = ManagementScreen.Callbacks.GetUnlockedShop?.Invoke(ref next);
        CurrentShop = next;
        OriginPlace = from;
        if (CurrentShop == FirstShop || nextShop is null)
        {
            EndShopping(awayPoints, from);
            return;
        }
        if (SceneObject.CompareTag(PersonTags.PersonTired)) return;
        ShopsVisited++;
        if (!fromFacility && MaybeStartNeed(from, awayPoints))
        {
            ShopsVisited--;
            CurrentShop -= TourDirection;
            return;
        }
        HeadFor(from, nextShop, awayPoints);
    }

    /// <summary>Refused by a full shop.</summary>
    public void LeaveShopAngry(IPathProvider from, List<Vector3> awayPoints)
    {
        Path.Clear();
        ShopAngryMark?.SetActive(true);
        EndShopping(awayPoints, from);
    }

    /// <summary>No facility for its need, or a full one.</summary>
    public void LeaveFacilityAngry(IPathProvider? from, List<Vector3> awayPoints)
    {
        FacilityAngryMark?.SetActive(true);
        EndShopping(awayPoints, from);
    }

    /// <summary>A facility admits it: the bubble goes and the demand it counted is taken back.</summary>
    public void EnterFacility()
    {
        NeedBubble?.SetActive(false);
        EndNeed();
    }

    /// <summary>The end-of-shopping hub sends it to its car, or a bus rider along the walk home.</summary>
    public void GoHome(List<Vector3> homeWay)
    {
        if (TookBus)
        {
            WalkHome(homeWay);
            return;
        }
        HideMarks();
        Vector3 car = ParkingLot.Callbacks.GetPlacePosition?.Invoke(CarPlace, CarCell[0], CarCell[1]) ?? Vector3.Zero;
        TargetPoint = car + CarSide(CarPlace, CarCell[0]);
        PlanLeg(true);
        // The route is not cleared: after the car point it heads for whatever is left while it fades out.
        IsHeadingHome = true;
    }

    /// <summary>Where the driver stands to get in: 15 to +x for right-hand places and the first left column, 15 to −x otherwise, and 5 to +z.</summary>
    public static Vector3 CarSide(ParkingPlace state, int column)
    {
        float side = state == ParkingPlace.Right || (state == ParkingPlace.Left && column <= 0) ? 15f : -15f;
        return new Vector3(side, 0f, 5f);
    }

    private void WalkHome(List<Vector3> homeWay)
    {
        Path.Clear();
        Route.Clear();
        HideMarks();
        IsHeadingHome = true;
        Path.AddRange(homeWay);
        TargetPoint = homeWay.Count > 0 ? homeWay[^1] : null;
    }

    private void HideMarks()
    {
        FacilityAngryMark?.SetActive(false);
        ShopAngryMark?.SetActive(false);
        NeedBubble?.SetActive(false);
    }

    private void FadeIntoCar()
    {
        if (IsLeaving) return;
        FadeTo(0f, 1f, false);
        IsLeaving = true;
    }

    /// <summary>The fade-out is over: the car park frees its place and sends the car home; then back to the pool.</summary>
    private void LeaveWithCar()
    {
        if (!TookBus) ParkingLot.Callbacks.DriverIsBack?.Invoke(CarPlace, CarCell[0], CarCell[1]);
        PoolService.Callbacks.Return?.Invoke(ownTransform, true);
    }

    private void HeadFor(IPathProvider? from, BuildingBase place, List<Vector3> awayPoints)
    {
        Route.Clear();
        PlanRoute(from, place);
        Route.Add(place.GetDetectionPoint());
        TargetPoint = awayPoints.Count > 0 ? awayPoints[^1] : null;
        Path.Clear();
        Path.AddRange(awayPoints);
    }

    /// <summary>After the 2nd, 6th… shop a bench need may arise; after the 4th, 8th… a restroom or a bench need.</summary>
    private bool MaybeStartNeed(IPathProvider from, List<Vector3> awayPoints)
    {
        float roll = GameRandom.Value;
        if (roll <= 0.2f && ShopsVisited % RestroomEvery == 0)
        {
            SeekFacility(PersonNeed.Restroom, from, awayPoints);
            return true;
        }
        if (roll >= 0.8f && ShopsVisited % BenchEvery == 0)
        {
            SeekFacility(PersonNeed.Bench, from, awayPoints);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Sets out for the nearest facility of the kind. The bubble shows the need even when none is built, but the
    /// reports page counts only the customers on their way to one.
    /// </summary>
    private void SeekFacility(PersonNeed kind, IPathProvider from, List<Vector3> awayPoints)
    {
        LastFacility = -1;
        NeedBubble?.SetActive(true);
        RestroomNeedPicture?.SetActive(kind == PersonNeed.Restroom);
        BenchNeedPicture?.SetActive(kind == PersonNeed.Bench);
        FacilityCardManager.NearestFacility? lookup = kind == PersonNeed.Bench ? FacilityCardManager.Callbacks.NearestBench : FacilityCardManager.Callbacks.NearestRestroom;
        BuildingBase? facility = lookup?.Invoke(ownTransform.Position, LastFacility);
        if (facility is null)
        {
            LeaveFacilityAngry(OriginPlace, awayPoints);
            return;
        }
        Need = kind;
        if (kind == PersonNeed.Restroom) ReportsPage.Callbacks.AddRestroomNeed?.Invoke();
        else ReportsPage.Callbacks.AddBenchNeed?.Invoke();
        HeadFor(from, facility, awayPoints);
    }

    /// <summary>
    /// Its way to a facility is over, whichever way (seated, sent home angry, on from a shop that took it in on the
    /// way, back to the pool): the reports page takes back what it counted, once.
    /// </summary>
    private void EndNeed()
    {
        if (Need == PersonNeed.Bench) ReportsPage.Callbacks.RemoveBenchNeed?.Invoke();
        else if (Need == PersonNeed.Restroom) ReportsPage.Callbacks.RemoveRestroomNeed?.Invoke();
        Need = PersonNeed.None;
    }

    /// <summary>Tour over: tired, and on the way to the end-of-shopping hub.</summary>
    private void EndShopping(List<Vector3>? awayPoints, IPathProvider? from)
    {
        EndNeed();
        SceneObject.Tag = PersonTags.PersonTired;
        ShoppingEndHub? end = ParkingLot.Callbacks.GetShoppingEnd?.Invoke();
        Route.Clear();
        if (awayPoints is { Count: > 0 }) Route.Add(awayPoints[^1]);
        if (end is not null)
        {
            PlanRoute(from, end);
            Route.Add(end.Transform.Position);
        }
        TargetPoint = Route.Count > 0 ? Route[0] : null;
        if (awayPoints is { Count: > 0 })
        {
            Path.Clear();
            Path.AddRange(awayPoints);
        }
    }

    /// <summary>Appends the nearest route point of the origin and then of the target to the route; one point when they are the same.</summary>
    private void PlanRoute(IPathProvider? from, IPathProvider to)
    {
        OriginPlace = from;
        Vector3 at = ownTransform.Position;
        Vector3? nearFrom = from is null ? null : Nearest(from.GetRoutePoints(), at);
        Vector3? nearTo = Nearest(to.GetRoutePoints(), at);
        if (nearFrom is { } first) Route.Add(first);
        if (nearTo is { } second && nearTo != nearFrom) Route.Add(second);
    }

    /// <summary>The first point is the first candidate; a later one wins only when strictly nearer.</summary>
    private static Vector3? Nearest(List<Vector3> points, Vector3 to)
    {
        if (points.Count == 0) return null;
        Vector3 best = points[0];
        float bestDistance = Vector3.Distance(best, to);
        for (int i = 1; i < points.Count; i++)
        {
            float distance = Vector3.Distance(points[i], to);
            if (distance < bestDistance)
            {
                best = points[i];
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>A random unlocked shop starts the tour there.</summary>
    private BuildingBase? PickFirstShop()
    {
        int start = 0;
        BuildingBase? shop = ManagementScreen.Callbacks.GetRandomUnlockedShop?.Invoke(ref start);
        FirstShop = start;
        CurrentShop = start;
        return shop;
    }

    private void SetCar(ParkingPlace parking, int[] cell)
    {
        CarPlace = parking;
        CarCell[0] = cell.Length > 0 ? cell[0] : -1;
        CarCell[1] = cell.Length > 1 ? cell[1] : -1;
    }

    private static int DrawTourDirection() => GameRandom.Range(-1f, 1f) <= 0f ? -1 : 1;
}
