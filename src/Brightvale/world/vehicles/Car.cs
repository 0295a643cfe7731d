using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>
/// A pooled customer car: it drives its waypoints, parks where the car park put it, lets its driver out and
/// later drives home to the end of the road, which gives it back to the pool.
/// </summary>
public class Car : Behaviour, Pool_Prefeb
{
    public const string PoolPath = "car/car";

    /// <summary>The waypoints still ahead, first one next.</summary>
    public List<Vector3> path { get; } = new();

    public parkCar parkInState { get; private set; } = parkCar.outside;

    /// <summary>Column and row of its ground place; {−1, −1} underground or unparked.</summary>
    public int[] parkingPlace { get; } = [-1, -1];

    /// <summary>A driver is still to get out when the car stops at the end of its path.</summary>
    public bool canShopping { get; private set; }

    /// <summary>The customer who got out of this car.</summary>
    public Person? driver { get; private set; }

    /// <summary>The car park has freed its place and sent it home; it is given no place again.</summary>
    public bool leavingLot { get; set; }

    public float speed { get; set; } = 100f;

    /// <summary>A waypoint counts as reached within this distance.</summary>
    public float minLenth { get; set; } = 3f;

    /// <summary>The slow-down of its last sharp turn; kept while it drives straight, and across lives.</summary>
    public float speed_bonus { get; private set; } = 1f;

    public float speed_accelerate { get; } = 1f;

    /// <summary>The alternative bodies; exactly one, <see cref="modleUse"/>, is shown.</summary>
    public List<SceneObject> modles { get; set; } = new();

    public int modleUse { get; private set; }

    protected Transform tr_self = null!;

    protected override void Awake() => tr_self = Transform;

    /// <summary>Taken from the pool: a body drawn at random, and nothing of a last life but its speed bonus.</summary>
    public virtual void CreatSet()
    {
        DrawModel();
        parkInState = parkCar.outside;
        parkingPlace[0] = -1;
        parkingPlace[1] = -1;
        canShopping = false;
        driver = null;
        leavingLot = false;
    }

    public virtual void Reset()
    {
        DrawModel();
        path.Clear();
    }

    public virtual void ReCall() { }

    public void MoveNext(Vector3 next)
    {
        path.Clear();
        path.Add(next);
    }

    public void AddNavPoint(Vector3 point) => path.Add(point);

    public void AddNavPoints(IEnumerable<Vector3> points, bool clear)
    {
        if (clear) path.Clear();
        path.AddRange(points);
    }

    /// <summary>The car park gave it a place.</summary>
    public void NoticeParkingPlace(int a, int b, parkCar p)
    {
        parkInState = p;
        parkingPlace[0] = a;
        parkingPlace[1] = b;
        canShopping = true;
    }

    /// <summary>Parked at start-up: its driver is already out on the street.</summary>
    public void WakeLinlPerson(Person p)
    {
        p.WakeSetBelongs(parkInState, parkingPlace);
        canShopping = false;
    }

    protected override void FixedUpdate() => CarMove();

    private void CarMove()
    {
        if (path.Count == 0) return;
        float bonus = speed_bonus;
        bool reached = CarSteering.Drive(tr_self, path, minLenth, speed * speed_accelerate, ref bonus, 0.3f, 0.65f);
        speed_bonus = bonus;
        if (reached) CanShopping();
    }

    /// <summary>A waypoint was reached: at the end of the path to its place, the driver gets out.</summary>
    protected virtual void CanShopping()
    {
        if (parkInState == parkCar.outside || !canShopping || path.Count > 0) return;
        PersonOutAndShopping();
        canShopping = false;
        CarSetForward();
    }

    private void PersonOutAndShopping()
    {
        Transform? taken = MyPool.spawn?.Invoke(Person.PoolPath, true);
        if (taken?.GetComponent<Person>() is not { } person) return;
        driver = person;
        taken.SceneObject.SetParent(ObjSelfManagement.instance?.people?.SceneObject);
        taken.Position = tr_self.Position - tr_self.Right * 9f;
        person.GoToShoppingOri(parkInState, parkingPlace);
    }

    private void CarSetForward() => tr_self.EulerAngles = CarSteering.Snapped(tr_self.EulerAngles);

    private void DrawModel()
    {
        if (modleUse >= 0 && modleUse < modles.Count) modles[modleUse].SetActive(false);
        modleUse = modles.Count > 0 ? GameRandom.Range(0, modles.Count) : 0;
        if (modleUse < modles.Count) modles[modleUse].SetActive(true);
    }
}
