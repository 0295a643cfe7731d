using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The car park: two ground grids that grow to parking level 8 and an underground part from level 9. It gives every
/// arriving car a free place and the path to it, keeps a waiting line of three when full and sends further cars
/// away, and frees a place and sends its car home when the driver is back.
/// </summary>
public sealed partial class ParkingLot : Behaviour
{
    public delegate Vector3 CarVec(parkCar state, int a, int b);

    public const float left_x = -30f, left_z = -20f, right_x = 30f, right_z = -20f, dis_x = 57.5f, dis_z = 18.5f, carDis = 30f;

    public const int WaitMax = 3;

    public static Func<Hub_ShoppingOver?>? getShoppingOver { get; private set; }

    /// <summary>The position of a place.</summary>
    public static CarVec? getParkingCarVec { get; private set; }

    /// <summary>A driver is back: its place is freed and its car sent home.</summary>
    public static CarVec? toldTheCarLeaving { get; private set; }

    /// <summary>0 free, 2 taken; the first index is the column, the second the row.</summary>
    public int[,] parking_left { get; private set; } = new int[0, 0];

    public int[,] parking_right { get; private set; } = new int[0, 0];

    public Car?[,] leftCars { get; private set; } = new Car?[0, 0];

    public Car?[,] rightCars { get; private set; } = new Car?[0, 0];

    /// <summary>The cars underground, oldest first.</summary>
    public List<Car> underCars { get; } = new();

    /// <summary>How many cars the underground takes; the scene's value below parking level 9.</summary>
    public int underPartCount { get; set; }

    /// <summary>Every car that holds a place.</summary>
    public List<Car> parkingCars { get; } = new();

    /// <summary>At most three cars, first in line first.</summary>
    public List<Car> waitLine { get; } = new();

    public Transform ori { get; set; } = null!;

    public Hub_ShoppingOver? over { get; set; }

    public Transform waitZero { get; set; } = null!;

    public Transform outWay { get; set; } = null!;

    public Transform doorRotate { get; set; } = null!;

    public Transform endRoad { get; set; } = null!;

    public Transform outPoint { get; set; } = null!;

    public Transform hubOutWay { get; set; } = null!;

    /// <summary>The underground entrance; its object shows from parking level 8.</summary>
    public Transform underParkingLot { get; set; } = null!;

    /// <summary>Where the underground entrance stands at parking level 8.</summary>
    public Vector3 vc_under4 { get; set; }

    /// <summary>The entrance trigger.</summary>
    public Transform parkingDoorIn { get; set; } = null!;

    /// <summary>The entrance and exits by parking level.</summary>
    public List<ParkingBand> bands { get; set; } = new();

    /// <summary>One ground per level; one is shown.</summary>
    public List<SceneObject> meshes { get; set; } = new();

    /// <summary>Trees that go as the car park grows.</summary>
    public List<SceneObject?> trees { get; set; } = new();

    public Parking_Canvas? parkingCanvas { get; set; }

    private bool laidOut;

    /// <summary>The path in being handed to a car, which copies it.</summary>
    private readonly List<Vector3> way = new();

    /// <summary>Points the three static callbacks at this car park; the start-up wiring calls it.</summary>
    public void AddDelegate()
    {
        getShoppingOver = () => over;
        getParkingCarVec = PlacePosition;
        toldTheCarLeaving = ToldTheCarLeaving;
    }

    protected override void Start() => ReadPaste();

    public int GetCarCountNow() => parkingCars.Count;

    public Vector3 PlacePosition(parkCar state, int a, int b)
    {
        Vector3 o = ori.Position;
        return state switch
        {
            parkCar.left => o + new Vector3(left_x - dis_x * a, 0f, left_z - dis_z * b),
            parkCar.right => o + new Vector3(right_x + dis_x * a, 0f, right_z - dis_z * b),
            parkCar.under => underParkingLot.Position,
            _ => Vector3.Zero,
        };
    }

    /// <summary>A car at the entrance; true when it got a place. A car that holds one, or is leaving, gets none.</summary>
    public bool OneCarCome(Car car)
    {
        if (car.leavingLot || parkingCars.Contains(car)) return false;
        if (underCars.Count < underPartCount)
        {
            Park(car, parkCar.under, -1, -1);
            return true;
        }
        if (FirstFree(parking_left, out int a, out int b))
        {
            Park(car, parkCar.left, a, b);
            return true;
        }
        if (FirstFree(parking_right, out a, out b))
        {
            Park(car, parkCar.right, a, b);
            return true;
        }
        WaitingOrLeaving(car);
        return false;
    }

    /// <summary>
    /// A driver is back. The underground lets its oldest car go, whichever driver it was; a ground place lets its own
    /// car go. A place that is empty or outside the grids frees what it can; the waiting line moves up in any case.
    /// </summary>
    public Vector3 ToldTheCarLeaving(parkCar state, int a, int b)
    {
        if (state == parkCar.under)
        {
            if (underCars.Count > 0)
            {
                Car car = underCars[0];
                underCars.RemoveAt(0);
                SetUnderCarOut(car);
            }
        }
        else if (state == parkCar.right) Release(parking_right, rightCars, a, b);
        else if (state == parkCar.left) Release(parking_left, leftCars, a, b);
        WaitLineChange();
        return Vector3.Zero;
    }

    /// <summary>Parks a car at start-up without driving; false when no ground place is free.</summary>
    public bool WakeAdd(Car car)
    {
        parkCar state = parkCar.left;
        if (!FirstFree(parking_left, out int a, out int b))
        {
            if (!FirstFree(parking_right, out a, out b)) return false;
            state = parkCar.right;
        }
        car.NoticeParkingPlace(a, b, state);
        car.Transform.Position = PlacePosition(state, a, b) + new Vector3(-5f, 0f, 0f);
        car.Transform.Rotation = Quaternion.LookRotation(Vector3.Right);
        UsingParkingLotStateChange(a, b, state, car);
        return true;
    }

    private void Park(Car car, parkCar state, int a, int b)
    {
        car.NoticeParkingPlace(a, b, state);
        Vector3 v = PlacePosition(state, a, b);
        way.Clear();
        PathIn(way, state, a, doorRotate.Position, endRoad.Position, v);
        car.AddNavPoints(way, true);
        UsingParkingLotStateChange(a, b, state, car);
    }

    /// <summary>The path from the entrance to a place: underground, the far right columns, or any other ground place.</summary>
    public static void PathIn(List<Vector3> into, parkCar state, int a, Vector3 d, Vector3 e, Vector3 v)
    {
        into.Add(d);
        if (state == parkCar.under)
        {
            into.Add(e);
            into.Add(new Vector3(v.X, 0f, e.Z - 5f));
            into.Add(new Vector3(v.X, v.Y - 30f, v.Z));
            return;
        }
        if (state == parkCar.right && a >= 3)
        {
            into.Add(new Vector3(e.X - 15f, 0f, v.Z));
            into.Add(v);
            return;
        }
        into.Add(e);
        into.Add(new Vector3(v.X - 25f, 0f, e.Z));
        into.Add(new Vector3(v.X - 25f, v.Y, v.Z));
        into.Add(v - new Vector3(5f, 0f, 0f));
        into.Add(v);
    }

    /// <summary>The way home from a ground place, from where the car stands.</summary>
    public static void PathOut(List<Vector3> into, Vector3 v0, Vector3 outPoint, Vector3 hubOutWay)
    {
        into.Add(v0 + new Vector3(10f, 0f, 0f));
        into.Add(new Vector3(v0.X + 10f, v0.Y, outPoint.Z));
        into.Add(outPoint);
        into.Add(new Vector3(hubOutWay.X, v0.Y, hubOutWay.Z));
    }

    /// <summary>The way home from the underground, from where the car stands.</summary>
    public static void PathOutUnder(List<Vector3> into, Vector3 v0, Vector3 h)
    {
        into.Add(new Vector3(v0.X, 0f, h.Z + 66f));
        into.Add(new Vector3(h.X, 0f, h.Z + 66f));
        into.Add(h);
    }

    /// <summary>The place is taken from now on, while the car still drives to it.</summary>
    private void UsingParkingLotStateChange(int a, int b, parkCar state, Car car)
    {
        waitLine.Remove(car);
        parkingCars.Add(car);
        parkingCanvas?.NowCarInParkingLot(parkingCars.Count);
        if (state == parkCar.under)
        {
            underCars.Add(car);
        }
        else if (state == parkCar.right)
        {
            parking_right[a, b] = 2;
            rightCars[a, b] = car;
        }
        else
        {
            parking_left[a, b] = 2;
            leftCars[a, b] = car;
        }
    }

    private void WaitingOrLeaving(Car car)
    {
        if (waitLine.Contains(car)) return;
        if (waitLine.Count >= WaitMax)
        {
            car.MoveNext(outWay.Position);
            return;
        }
        waitLine.Add(car);
        // The n-th car to join stands (3 − n) × 30 short of waitZero: the first one furthest along.
        car.MoveNext(waitZero.Position - new Vector3((WaitMax - waitLine.Count) * carDis, 0f, 0f));
    }

    /// <summary>Waiting cars take freed places, first in line first; the rest move up.</summary>
    private void WaitLineChange()
    {
        while (waitLine.Count > 0)
        {
            if (OneCarCome(waitLine[0])) continue;
            for (int k = waitLine.Count - 1; k >= 0; k--) waitLine[k].MoveNext(waitZero.Position - new Vector3((2 - k) * carDis, 0f, 0f));
            return;
        }
    }

    private void Release(int[,] grid, Car?[,] cars, int a, int b)
    {
        if (a < 0 || b < 0 || a >= grid.GetLength(0) || b >= grid.GetLength(1)) return;
        Car? car = cars[a, b];
        cars[a, b] = null;
        grid[a, b] = 0;
        if (car is not null) SetCarOut(car);
    }

    private void SetCarOut(Car car)
    {
        parkingCars.Remove(car);
        car.leavingLot = true;
        PathOut(car.path, car.Transform.Position, outPoint.Position, hubOutWay.Position);
    }

    private void SetUnderCarOut(Car car)
    {
        parkingCars.Remove(car);
        car.leavingLot = true;
        PathOutUnder(car.path, car.Transform.Position, hubOutWay.Position);
    }

    private static bool FirstFree(int[,] grid, out int a, out int b)
    {
        for (a = 0; a < grid.GetLength(0); a++)
        {
            for (b = 0; b < grid.GetLength(1); b++)
            {
                if (grid[a, b] < 1) return true;
            }
        }
        a = b = -1;
        return false;
    }

    internal static void ResetStatics()
    {
        getShoppingOver = null;
        getParkingCarVec = null;
        toldTheCarLeaving = null;
    }
}
