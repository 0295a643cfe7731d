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
    public delegate Vector3 PlaceCallback(ParkingPlace place, int column, int row);

    public const float LeftOffsetX = -30f, LeftOffsetZ = -20f, RightOffsetX = 30f, RightOffsetZ = -20f, ColumnSpacing = 57.5f, RowSpacing = 18.5f, LineSpacing = 30f;

    public const int WaitMax = 3;

    /// <summary>The car park as its cars and drivers reach it; a new set reaches nothing.</summary>
    public sealed class CallbackSet
    {
        public Func<ShoppingEndHub?>? GetShoppingEnd { get; init; }

        /// <summary>The position of a place.</summary>
        public PlaceCallback? GetPlacePosition { get; init; }

        /// <summary>A driver is back: its place is freed and its car sent home.</summary>
        public PlaceCallback? DriverIsBack { get; init; }
    }

    public static CallbackSet Callbacks { get; private set; } = new();

    /// <summary>0 free, 2 taken; the first index is the column, the second the row.</summary>
    public int[,] LeftGrid { get; private set; } = new int[0, 0];

    public int[,] RightGrid { get; private set; } = new int[0, 0];

    public Car?[,] LeftCars { get; private set; } = new Car?[0, 0];

    public Car?[,] RightCars { get; private set; } = new Car?[0, 0];

    /// <summary>The cars underground, oldest first.</summary>
    public List<Car> UndergroundCars { get; } = new();

    /// <summary>How many cars the underground takes; the scene's value below parking level 9.</summary>
    public int UndergroundCapacity { get; set; }

    /// <summary>Every car that holds a place.</summary>
    public List<Car> ParkedCars { get; } = new();

    /// <summary>At most three cars, first in line first.</summary>
    public List<Car> WaitingCars { get; } = new();

    public Transform Origin { get; set; } = null!;

    public ShoppingEndHub? ShoppingEnd { get; set; }

    public Transform LineFront { get; set; } = null!;

    public Transform TurnAwayPoint { get; set; } = null!;

    public Transform EntranceTurn { get; set; } = null!;

    public Transform LaneEnd { get; set; } = null!;

    public Transform ExitPoint { get; set; } = null!;

    public Transform ExitRoadPoint { get; set; } = null!;

    /// <summary>The underground entrance; its object shows from parking level 8.</summary>
    public Transform UndergroundEntrance { get; set; } = null!;

    /// <summary>Where the underground entrance stands at parking level 8.</summary>
    public Vector3 UndergroundEntranceAtLevel8 { get; set; }

    public Transform EntranceTrigger { get; set; } = null!;

    /// <summary>The entrance and exits by parking level.</summary>
    public List<ParkingBand> Bands { get; set; } = new();

    /// <summary>One ground per level; one is shown.</summary>
    public List<SceneObject> Grounds { get; set; } = new();

    /// <summary>Trees that go as the car park grows.</summary>
    public List<SceneObject?> Trees { get; set; } = new();

    public ParkingScreen? ParkingScreen { get; set; }

    private bool laidOut;

    /// <summary>The path in being handed to a car, which copies it.</summary>
    private readonly List<Vector3> way = new();

    /// <summary>Points the three static callbacks at this car park; the start-up wiring calls it.</summary>
    public void RegisterCallbacks() => Callbacks = new()
    {
        GetShoppingEnd = () => ShoppingEnd,
        GetPlacePosition = PlacePosition,
        DriverIsBack = OnDriverBack,
    };

    protected override void Start() => LayOut();

    public int GetParkedCount() => ParkedCars.Count;

    public Vector3 PlacePosition(ParkingPlace place, int column, int row)
    {
        Vector3 origin = Origin.Position;
        return place switch
        {
            ParkingPlace.Left => origin + new Vector3(LeftOffsetX - ColumnSpacing * column, 0f, LeftOffsetZ - RowSpacing * row),
            ParkingPlace.Right => origin + new Vector3(RightOffsetX + ColumnSpacing * column, 0f, RightOffsetZ - RowSpacing * row),
            ParkingPlace.Underground => UndergroundEntrance.Position,
            _ => Vector3.Zero,
        };
    }

    /// <summary>A car at the entrance; true when it got a place. A car that holds one, or is leaving, gets none.</summary>
    public bool TryPark(Car car)
    {
        if (car.IsLeavingLot || ParkedCars.Contains(car)) return false;
        if (UndergroundCars.Count < UndergroundCapacity)
        {
            Park(car, ParkingPlace.Underground, -1, -1);
            return true;
        }
        if (FirstFree(LeftGrid, out int column, out int row))
        {
            Park(car, ParkingPlace.Left, column, row);
            return true;
        }
        if (FirstFree(RightGrid, out column, out row))
        {
            Park(car, ParkingPlace.Right, column, row);
            return true;
        }
        QueueOrTurnAway(car);
        return false;
    }

    /// <summary>
    /// A driver is back. The underground lets its oldest car go, whichever driver it was; a ground place lets its own
    /// car go. A place that is empty or outside the grids frees what it can; the waiting line moves up in any case.
    /// </summary>
    public Vector3 OnDriverBack(ParkingPlace place, int column, int row)
    {
        if (place == ParkingPlace.Underground)
        {
            if (UndergroundCars.Count > 0)
            {
                Car car = UndergroundCars[0];
                UndergroundCars.RemoveAt(0);
                SendHomeFromUnderground(car);
            }
        }
        else if (place == ParkingPlace.Right) Release(RightGrid, RightCars, column, row);
        else if (place == ParkingPlace.Left) Release(LeftGrid, LeftCars, column, row);
        MoveLineUp();
        return Vector3.Zero;
    }

    /// <summary>Parks a car at start-up without driving; false when no ground place is free.</summary>
    public bool ParkAtStartup(Car car)
    {
        ParkingPlace place = ParkingPlace.Left;
        if (!FirstFree(LeftGrid, out int column, out int row))
        {
            if (!FirstFree(RightGrid, out column, out row)) return false;
            place = ParkingPlace.Right;
        }
        car.AssignPlace(column, row, place);
        car.Transform.Position = PlacePosition(place, column, row) + new Vector3(-5f, 0f, 0f);
        car.Transform.Rotation = Quaternion.LookRotation(Vector3.Right);
        TakePlace(column, row, place, car);
        return true;
    }

    private void Park(Car car, ParkingPlace place, int column, int row)
    {
        car.AssignPlace(column, row, place);
        Vector3 position = PlacePosition(place, column, row);
        way.Clear();
        PathIn(way, place, column, EntranceTurn.Position, LaneEnd.Position, position);
        car.AddNavPoints(way, true);
        TakePlace(column, row, place, car);
    }

    /// <summary>The path from the entrance to a place: underground, the far right columns, or any other ground place.</summary>
    public static void PathIn(List<Vector3> into, ParkingPlace place, int column, Vector3 entranceTurn, Vector3 laneEnd, Vector3 position)
    {
        into.Add(entranceTurn);
        if (place == ParkingPlace.Underground)
        {
            into.Add(laneEnd);
            into.Add(new Vector3(position.X, 0f, laneEnd.Z - 5f));
            into.Add(new Vector3(position.X, position.Y - 30f, position.Z));
            return;
        }
        if (place == ParkingPlace.Right && column >= 3)
        {
            into.Add(new Vector3(laneEnd.X - 15f, 0f, position.Z));
            into.Add(position);
            return;
        }
        into.Add(laneEnd);
        into.Add(new Vector3(position.X - 25f, 0f, laneEnd.Z));
        into.Add(new Vector3(position.X - 25f, position.Y, position.Z));
        into.Add(position - new Vector3(5f, 0f, 0f));
        into.Add(position);
    }

    /// <summary>The way home from a ground place, from where the car stands.</summary>
    public static void PathOut(List<Vector3> into, Vector3 from, Vector3 exitPoint, Vector3 exitRoadPoint)
    {
        into.Add(from + new Vector3(10f, 0f, 0f));
        into.Add(new Vector3(from.X + 10f, from.Y, exitPoint.Z));
        into.Add(exitPoint);
        into.Add(new Vector3(exitRoadPoint.X, from.Y, exitRoadPoint.Z));
    }

    /// <summary>The way home from the underground, from where the car stands.</summary>
    public static void PathOutOfUnderground(List<Vector3> into, Vector3 from, Vector3 exitRoadPoint)
    {
        into.Add(new Vector3(from.X, 0f, exitRoadPoint.Z + 66f));
        into.Add(new Vector3(exitRoadPoint.X, 0f, exitRoadPoint.Z + 66f));
        into.Add(exitRoadPoint);
    }

    /// <summary>The place is taken from now on, while the car still drives to it.</summary>
    private void TakePlace(int column, int row, ParkingPlace place, Car car)
    {
        WaitingCars.Remove(car);
        ParkedCars.Add(car);
        ParkingScreen?.OnCarParked(ParkedCars.Count);
        if (place == ParkingPlace.Underground)
        {
            UndergroundCars.Add(car);
        }
        else if (place == ParkingPlace.Right)
        {
            RightGrid[column, row] = 2;
            RightCars[column, row] = car;
        }
        else
        {
            LeftGrid[column, row] = 2;
            LeftCars[column, row] = car;
        }
    }

    private void QueueOrTurnAway(Car car)
    {
        if (WaitingCars.Contains(car)) return;
        if (WaitingCars.Count >= WaitMax)
        {
            car.MoveNext(TurnAwayPoint.Position);
            return;
        }
        WaitingCars.Add(car);
        // The n-th car to join stands (3 − n) × 30 short of LineFront: the first one furthest along.
        car.MoveNext(LineFront.Position - new Vector3((WaitMax - WaitingCars.Count) * LineSpacing, 0f, 0f));
    }

    /// <summary>Waiting cars take freed places, first in line first; the rest move up.</summary>
    private void MoveLineUp()
    {
        while (WaitingCars.Count > 0)
        {
            if (TryPark(WaitingCars[0])) continue;
            for (int k = WaitingCars.Count - 1; k >= 0; k--) WaitingCars[k].MoveNext(LineFront.Position - new Vector3((2 - k) * LineSpacing, 0f, 0f));
            return;
        }
    }

    private void Release(int[,] grid, Car?[,] cars, int column, int row)
    {
        if (column < 0 || row < 0 || column >= grid.GetLength(0) || row >= grid.GetLength(1)) return;
        Car? car = cars[column, row];
        cars[column, row] = null;
        grid[column, row] = 0;
        if (car is not null) SendHome(car);
    }

    private void SendHome(Car car)
    {
        ParkedCars.Remove(car);
        car.IsLeavingLot = true;
        PathOut(car.Path, car.Transform.Position, ExitPoint.Position, ExitRoadPoint.Position);
    }

    private void SendHomeFromUnderground(Car car)
    {
        ParkedCars.Remove(car);
        car.IsLeavingLot = true;
        PathOutOfUnderground(car.Path, car.Transform.Position, ExitRoadPoint.Position);
    }

    private static bool FirstFree(int[,] grid, out int column, out int row)
    {
        for (column = 0; column < grid.GetLength(0); column++)
        {
            for (row = 0; row < grid.GetLength(1); row++)
            {
                if (grid[column, row] < 1) return true;
            }
        }
        column = row = -1;
        return false;
    }

    internal static void ResetStatics() => Callbacks = new();
}
