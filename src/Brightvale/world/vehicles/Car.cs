using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// A pooled customer car: it drives its waypoints, parks where the car park put it, lets its driver out and
/// later drives home to the end of the road, which gives it back to the pool.
/// </summary>
public class Car : Behaviour, IPooled, IWaypointFollower
{
    public const string PoolPath = "Templates/Car";

    /// <summary>The waypoints still ahead, first one next.</summary>
    public List<Vector3> Path { get; } = new();

    public ParkingPlace ParkingPlace { get; private set; } = ParkingPlace.Outside;

    /// <summary>Column and row of its ground place; {−1, −1} underground or unparked.</summary>
    public int[] ParkingCell { get; } = [-1, -1];

    /// <summary>A driver is still to get out when the car stops at the end of its path.</summary>
    public bool IsDriverAboard { get; private set; }

    /// <summary>The customer who got out of this car.</summary>
    public Person? Driver { get; private set; }

    /// <summary>The car park has freed its place and sent it home; it is given no place again.</summary>
    public bool IsLeavingLot { get; set; }

    public float Speed { get; set; } = 100f;

    /// <summary>A waypoint counts as reached within this distance.</summary>
    public float ReachDistance { get; set; } = 3f;

    /// <summary>The slow-down of its last sharp turn; kept while it drives straight, and across lives.</summary>
    public float SpeedBonus { get; private set; } = 1f;

    public float Acceleration { get; } = 1f;

    /// <summary>The alternative bodies; exactly one, <see cref="BodyIndex"/>, is shown.</summary>
    public List<SceneObject> Bodies { get; set; } = new();

    public int BodyIndex { get; private set; }

    protected Transform OwnTransform = null!;

    protected override void Awake() => OwnTransform = Transform;

    /// <summary>Taken from the pool: a body drawn at random, and nothing of a last life but its speed bonus.</summary>
    public virtual void OnTakenFromPool()
    {
        DrawBody();
        ParkingPlace = ParkingPlace.Outside;
        ParkingCell[0] = -1;
        ParkingCell[1] = -1;
        IsDriverAboard = false;
        Driver = null;
        IsLeavingLot = false;
    }

    public virtual void OnReturningToPool()
    {
        DrawBody();
        Path.Clear();
    }

    public virtual void ReturnToPool() { }

    public void MoveNext(Vector3 next)
    {
        Path.Clear();
        Path.Add(next);
    }

    public void AddNavPoint(Vector3 point) => Path.Add(point);

    public void AddNavPoints(IEnumerable<Vector3> points, bool clear)
    {
        if (clear) Path.Clear();
        Path.AddRange(points);
    }

    /// <summary>The car park gave it a place.</summary>
    public void AssignPlace(int column, int row, ParkingPlace place)
    {
        ParkingPlace = place;
        ParkingCell[0] = column;
        ParkingCell[1] = row;
        IsDriverAboard = true;
    }

    /// <summary>Parked at start-up: its driver is already out on the street.</summary>
    public void ParkWithDriverOut(Person driver)
    {
        driver.StartMidTour(ParkingPlace, ParkingCell);
        IsDriverAboard = false;
    }

    protected override void FixedUpdate() => DriveStep();

    private void DriveStep()
    {
        if (Path.Count == 0) return;
        float bonus = SpeedBonus;
        bool reached = CarSteering.Drive(OwnTransform, Path, ReachDistance, Speed * Acceleration, ref bonus, 0.3f, 0.65f);
        SpeedBonus = bonus;
        if (reached) OnWaypointReached();
    }

    /// <summary>A waypoint was reached: at the end of the path to its place, the driver gets out.</summary>
    protected virtual void OnWaypointReached()
    {
        if (ParkingPlace == ParkingPlace.Outside || !IsDriverAboard || Path.Count > 0) return;
        LetDriverOut();
        IsDriverAboard = false;
        Square();
    }

    private void LetDriverOut()
    {
        Transform? taken = PoolService.Callbacks.Take?.Invoke(Person.PoolPath, true);
        if (taken?.GetComponent<Person>() is not { } customer) return;
        Driver = customer;
        taken.SceneObject.SetParent(StreetService.Instance?.CustomerParent?.SceneObject);
        taken.Position = OwnTransform.Position - OwnTransform.Right * 9f;
        customer.LeaveCarForShopping(ParkingPlace, ParkingCell);
    }

    private void Square() => OwnTransform.EulerAngles = CarSteering.Snapped(OwnTransform.EulerAngles);

    private void DrawBody()
    {
        if (BodyIndex >= 0 && BodyIndex < Bodies.Count) Bodies[BodyIndex].SetActive(false);
        BodyIndex = Bodies.Count > 0 ? GameRandom.Range(0, Bodies.Count) : 0;
        if (BodyIndex < Bodies.Count) Bodies[BodyIndex].SetActive(true);
    }
}
