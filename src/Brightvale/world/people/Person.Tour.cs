using Brightvale.Platform;
using Brightvale.UI;
using Korvan;

namespace Brightvale.World;

/// <summary>Coming in, the tour of the unlocked shops, the needs between shops, and going home.</summary>
public sealed partial class Person
{
    /// <summary>The driver of a parked car: past the car to the shopping origin.</summary>
    public void GoToShoppingOri(parkCar state, int[] place)
    {
        SetCar(state, place);
        Vector3 s = state == parkCar.under
            ? (ParkingLot.getParkingCarVec?.Invoke(parkCar.under, -1, -1) ?? tr_self.Position) + new Vector3(-25f, 0f, 0f)
            : tr_self.Position + new Vector3(-15f, 0f, 0f);
        Vector3 o = ObjSelfManagement.instance?.shopOri?.Position ?? Vector3.Zero;
        path.Add(s);
        path.Add(new Vector3(s.X, s.Y, o.Z + 15f));
        path.Add(o + new Vector3(0f, 0f, 15f));
        SceneObject.Tag = PersonTags.PersonShopping;
    }

    /// <summary>A bus rider: the stop's way out, then the shopping origin.</summary>
    public void GetOutFromBus(List<Vector3> way_outStation)
    {
        TookBus = true;
        SceneObject.Tag = PersonTags.PersonShopping;
        path.AddRange(way_outStation);
        if (ObjSelfManagement.instance?.shopOri is { } ori) path.Add(ori.Position);
    }

    /// <summary>The driver of a car parked at start-up: already on the street, beside a random unlocked shop.</summary>
    public void WakeSetBelongs(parkCar state, int[] place)
    {
        SetCar(state, place);
        SceneObject.Tag = PersonTags.PersonShopping;
        BuildingBase? b = TripOri();
        if (b is null)
        {
            ShopingOver(null, null);
            return;
        }
        List<Vector3> notes = b.GetNote();
        if (notes.Count > 0)
        {
            int r = notes.Count > 1 ? GameRandom.Range(0, notes.Count - 1) : 0;
            tr_self.Position = notes[r] + new Vector3(GameRandom.Range(-5, 5), 0f, GameRandom.Range(-5, 5));
        }
        guid.Clear();
        guid.Add(b.GetDetectionTarget());
        targetPoint = guid[0];
        SetWayTarget(false);
        clock = DrawClock();
    }

    /// <summary>The shopping origin starts the tour at a random unlocked shop.</summary>
    public void GetTheShoppingWay(Note ori)
    {
        BuildingBase? t = TripOri();
        guid.Clear();
        if (t is null)
        {
            ShopingOver(null, ori);
            return;
        }
        if (shopStart > 1) PlanningRouteToNote(ori, t);
        guid.Add(t.GetDetectionTarget());
        targetPoint = guid[0];
        SetWayTarget(true);
        clock = DrawClock();
    }

    /// <summary>A shop or facility lets it go: on to the next shop, to a need, or home after a full lap.</summary>
    public void AwayStore(List<Vector3> awayPoint, Note ori, bool InFacility, float tim)
    {
        // A shop on its way may have taken it in: from here on it heads elsewhere.
        EndNeed();
        path.Clear();
        targetPoint = awayPoint.Count > 0 ? awayPoint[^1] : null;
        MoneyIsTight(false);
        MaterialCopyFadeClear(1f, tim, true);
        shopNow += clock;
        int next = shopNow;
        BuildingBase? n = Management_Canvas.getUnlockBuilding?.Invoke(ref next);
        shopNow = next;
        originNote = ori;
        if (shopNow == shopStart || n is null)
        {
            ShopingOver(awayPoint, ori);
            return;
        }
        if (SceneObject.CompareTag(PersonTags.PersonTired)) return;
        travelStores++;
        if (!InFacility && DetectionPersonNeeds(ori, awayPoint))
        {
            travelStores--;
            shopNow -= clock;
            return;
        }
        MoveNextStore(ori, n, awayPoint);
    }

    /// <summary>Refused by a full shop.</summary>
    public void StoreAngeryLeave(Note ori, List<Vector3> awayPoint)
    {
        path.Clear();
        obj_shoppingAnger?.SetActive(true);
        ShopingOver(awayPoint, ori);
    }

    /// <summary>No facility for its need, or a full one.</summary>
    public void FacilityAngeryLeave(Note? ori, List<Vector3> awayPoint)
    {
        obj_facilityAnger?.SetActive(true);
        ShopingOver(awayPoint, ori);
    }

    /// <summary>A facility admits it: the bubble goes and the demand it counted is taken back.</summary>
    public void HaveRest()
    {
        obj_bubbles?.SetActive(false);
        EndNeed();
    }

    /// <summary>The end-of-shopping hub sends it to its car, or a bus rider along the walk home.</summary>
    public void GoToCarHome(List<Vector3> homeWay)
    {
        if (TookBus)
        {
            WalkHomeSelf(homeWay);
            return;
        }
        HideMarks();
        Vector3 c = ParkingLot.getParkingCarVec?.Invoke(carState, carPlace[0], carPlace[1]) ?? Vector3.Zero;
        targetPoint = c + CarSide(carState, carPlace[0]);
        SetWayTarget(true);
        // The route is not cleared: after the car point it heads for whatever is left while it fades out.
        targetIsCarHome = true;
    }

    /// <summary>Where the driver stands to get in: 15 to +x for right-hand places and the first left column, 15 to −x otherwise, and 5 to +z.</summary>
    public static Vector3 CarSide(parkCar state, int column)
    {
        float side = state == parkCar.right || (state == parkCar.left && column <= 0) ? 15f : -15f;
        return new Vector3(side, 0f, 5f);
    }

    private void WalkHomeSelf(List<Vector3> homeWay)
    {
        path.Clear();
        guid.Clear();
        HideMarks();
        targetIsCarHome = true;
        path.AddRange(homeWay);
        targetPoint = homeWay.Count > 0 ? homeWay[^1] : null;
    }

    private void HideMarks()
    {
        obj_facilityAnger?.SetActive(false);
        obj_shoppingAnger?.SetActive(false);
        obj_bubbles?.SetActive(false);
    }

    private void GetOnCarAndLeaving()
    {
        if (leaving) return;
        MaterialCopyFadeClear(0f, 1f, false);
        leaving = true;
    }

    /// <summary>The fade-out is over: the car park frees its place and sends the car home; then back to the pool.</summary>
    private void CarStartLeaving()
    {
        if (!TookBus) ParkingLot.toldTheCarLeaving?.Invoke(carState, carPlace[0], carPlace[1]);
        MyPool.reSpawn?.Invoke(tr_self, true);
    }

    private void MoveNextStore(Note? ori, BuildingBase next, List<Vector3> awayPoint)
    {
        guid.Clear();
        PlanningRouteToNote(ori, next);
        guid.Add(next.GetDetectionTarget());
        targetPoint = awayPoint.Count > 0 ? awayPoint[^1] : null;
        path.Clear();
        path.AddRange(awayPoint);
    }

    /// <summary>After the 2nd, 6th… shop a bench need may arise; after the 4th, 8th… a restroom or a bench need.</summary>
    private bool DetectionPersonNeeds(Note ori, List<Vector3> awayPoint)
    {
        float r = GameRandom.Value;
        if (r <= 0.2f && travelStores % restWash == 0)
        {
            SolveTheNeeds(PersonNeed.Wash, ori, awayPoint);
            return true;
        }
        if (r >= 0.8f && travelStores % restBench == 0)
        {
            SolveTheNeeds(PersonNeed.Bench, ori, awayPoint);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Sets out for the nearest facility of the kind. The bubble shows the need even when none is built, but the
    /// reports page counts only the customers on their way to one.
    /// </summary>
    private void SolveTheNeeds(PersonNeed kind, Note ori, List<Vector3> awayPoint)
    {
        facilityLast = -1;
        obj_bubbles?.SetActive(true);
        sp_stateNeedsWash?.SetActive(kind == PersonNeed.Wash);
        sp_stateNeedsBench?.SetActive(kind == PersonNeed.Bench);
        FacilityCardManager.NearestFacility? lookup = kind == PersonNeed.Bench ? FacilityCardManager.getBench : FacilityCardManager.getWash;
        BuildingBase? f = lookup?.Invoke(tr_self.Position, facilityLast);
        if (f is null)
        {
            FacilityAngeryLeave(originNote, awayPoint);
            return;
        }
        need = kind;
        if (kind == PersonNeed.Wash) Reports.washNeedAdd?.Invoke();
        else Reports.benchNeedAdd?.Invoke();
        MoveNextStore(ori, f, awayPoint);
    }

    /// <summary>
    /// Its way to a facility is over, whichever way (seated, sent home angry, on from a shop that took it in on the
    /// way, back to the pool): the reports page takes back what it counted, once.
    /// </summary>
    private void EndNeed()
    {
        if (need == PersonNeed.Bench) Reports.benchNeedReverse?.Invoke();
        else if (need == PersonNeed.Wash) Reports.washNeedReverse?.Invoke();
        need = PersonNeed.None;
    }

    /// <summary>Tour over: tired, and on the way to the end-of-shopping hub.</summary>
    private void ShopingOver(List<Vector3>? vs, Note? ori)
    {
        EndNeed();
        SceneObject.Tag = PersonTags.PersonTired;
        Hub_ShoppingOver? h = ParkingLot.getShoppingOver?.Invoke();
        targetNote = h;
        guid.Clear();
        if (vs is { Count: > 0 }) guid.Add(vs[^1]);
        if (h is not null)
        {
            PlanningRouteToNote(ori, h);
            guid.Add(h.GetTransform().Position);
        }
        targetPoint = guid.Count > 0 ? guid[0] : null;
        if (vs is { Count: > 0 })
        {
            path.Clear();
            path.AddRange(vs);
        }
    }

    /// <summary>Appends the nearest route point of the origin and then of the target to the route; one point when they are the same.</summary>
    private void PlanningRouteToNote(Note? ori, Note tar)
    {
        targetNote = tar;
        originNote = ori;
        Vector3 at = tr_self.Position;
        Vector3? a = ori is null ? null : GetNearst(ori.GetNote(), at);
        Vector3? b = GetNearst(tar.GetNote(), at);
        if (a is { } first) guid.Add(first);
        if (b is { } second && b != a) guid.Add(second);
    }

    /// <summary>The first point is the first candidate; a later one wins only when strictly nearer.</summary>
    private static Vector3? GetNearst(List<Vector3> points, Vector3 to)
    {
        if (points.Count == 0) return null;
        Vector3 best = points[0];
        float bestDistance = Vector3.Distance(best, to);
        for (int i = 1; i < points.Count; i++)
        {
            float d = Vector3.Distance(points[i], to);
            if (d < bestDistance)
            {
                best = points[i];
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>A random unlocked shop starts the tour there.</summary>
    private BuildingBase? TripOri()
    {
        int start = 0;
        BuildingBase? b = Management_Canvas.getTripOri?.Invoke(ref start);
        shopStart = start;
        shopNow = start;
        return b;
    }

    private void SetCar(parkCar state, int[] place)
    {
        carState = state;
        carPlace[0] = place.Length > 0 ? place[0] : -1;
        carPlace[1] = place.Length > 1 ? place[1] : -1;
    }

    private static int DrawClock() => GameRandom.Range(-1f, 1f) <= 0f ? -1 : 1;
}
