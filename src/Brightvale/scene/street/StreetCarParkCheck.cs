using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>
/// The car park's paths, driven with the cars' own steering at every band of parking levels: from the entrance and
/// from each waiting place to every place, and out again. No car comes back into the entrance trigger once it has
/// left it (it would be given a second place and its first kept for ever), and every drive gets where it is going.
/// </summary>
public static class StreetCarParkCheck
{
    /// <summary>A car at its place the moment its driver gets out: its position and the way it was driving.</summary>
    public sealed record ParkedCar(string Name, ParkingPlace State, Vector3 Position, Vector3 Forward)
    {
        /// <summary>The driver gets out 9 units to the car's left.</summary>
        public Vector3 DriverOut => Position - new Vector3(Forward.Z, 0f, -Forward.X) * 9f;
    }

    public static List<ParkedCar> Run(StreetPlan plan)
    {
        CarParkPlan park = plan.CarPark;
        RoadPlan road = plan.Road;
        var parked = new List<ParkedCar>();
        for (int i = 0; i < park.Bands.Length; i++)
        {
            LevelBand band = park.Bands[i];
            string levels = $"parking levels {band.FromLevel} to {Last(band)}";
            // An upgrade into a band whose entrance is for a start only keeps the entrance of the band below.
            List<Volume> doors = [park.DoorInAt(band.DoorInLocal)];
            if (band.DoorOnlyAtStart && i > 0) doors.Add(park.DoorInAt(park.Bands[i - 1].DoorInLocal));
            Vector3 exitPoint = park.OutFrame + band.ExitPointLocal, exitRoadPoint = park.OutFrame + band.ExitRoadPointLocal;
            int top = Math.Min(band.ToLevel, MaxLevelTable.ParkingLevel);
            foreach (Volume door in doors)
            {
                CarParkDrive.Drive arrived = CarParkDrive.Until(road.Spawner, road.FirstGo, door);
                if (!arrived.Arrived) Fail($"cars at {levels}", "never reach the car-park entrance");
                var starts = new List<(string Name, CarParkDrive.Drive Pose)> { ("at the entrance", arrived) };
                for (int n = 1; n <= ParkingLot.WaitMax; n++)
                {
                    Vector3 wait = park.LineFront - new Vector3((ParkingLot.WaitMax - n) * ParkingLot.LineSpacing, 0f, 0f);
                    starts.Add(($"waiting {n}", Drive($"a car joining the waiting line as number {n} at {levels}", arrived, [wait], door)));
                }
                for (int n = 2; n <= ParkingLot.WaitMax; n++) Drive($"waiting car {n} moving up at {levels}", starts[n].Pose, [starts[n - 1].Pose.Position], door);
                Drive($"a car turned away at {levels}", arrived, [park.TurnAwayPoint], door);
                foreach ((string name, ParkingPlace state, int a, Vector3 place) in Places(plan, top))
                {
                    foreach ((string from, CarParkDrive.Drive start) in starts)
                    {
                        var way = new List<Vector3>();
                        ParkingLot.PathIn(way, state, a, park.EntranceTurn, park.LaneEnd, place);
                        CarParkDrive.Drive end = Drive($"a car {from} driving to {name} at {levels}", start, way, door);
                        if (from != starts[0].Name) continue;
                        if (door == doors[0]) parked.Add(new ParkedCar(name, state, end.Position, end.Forward));
                        Vector3 snapped = Quaternion.Euler(CarSteering.Snapped(Quaternion.LookRotation(end.Forward).EulerAngles)) * Vector3.Forward;
                        var home = new List<Vector3>();
                        if (state == ParkingPlace.Underground) ParkingLot.PathOutOfUnderground(home, end.Position, exitRoadPoint);
                        else ParkingLot.PathOut(home, end.Position, exitPoint, exitRoadPoint);
                        Drive($"a car leaving {name} at {levels}", end with { Forward = snapped }, home, door);
                    }
                }
            }
        }
        return parked;
    }

    /// <summary>Every ground place of the grids at <paramref name="level"/>, and the underground once it takes cars.</summary>
    private static IEnumerable<(string Name, ParkingPlace State, int A, Vector3 Place)> Places(StreetPlan plan, int level)
    {
        CarParkPlan park = plan.CarPark;
        int row = Math.Min(level, ParkingLevelTable.Level.Length) - 1;
        for (int a = 0; a < ParkingLevelTable.LeftX[row]; a++)
            for (int b = 0; b < ParkingLevelTable.LeftZ[row]; b++) yield return ($"car place left ({a}, {b})", ParkingPlace.Left, a, park.LeftPlace(a, b));
        for (int a = 0; a < ParkingLevelTable.RightX[row]; a++)
            for (int b = 0; b < ParkingLevelTable.RightZ[row]; b++) yield return ($"car place right ({a}, {b})", ParkingPlace.Right, a, park.RightPlace(a, b));
        if (level >= 9 || park.UndergroundCapacity > 0) yield return ("the underground", ParkingPlace.Underground, -1, level >= 8 ? park.UndergroundEntranceAtLevel8 : park.UndergroundEntrance);
    }

    private static CarParkDrive.Drive Drive(string place, CarParkDrive.Drive from, IReadOnlyList<Vector3> way, Volume door)
    {
        CarParkDrive.Drive end = CarParkDrive.Along(from.Position, from.Forward, way, door);
        if (end.ReEntered) Fail(place, $"comes back into {nameof(ParkingEntrance)} at {end.Position}");
        if (!end.Arrived) Fail(place, $"never gets there; it is still at {end.Position}");
        return end;
    }

    private static string Last(LevelBand band) => band.ToLevel == int.MaxValue ? "the top" : band.ToLevel.ToString();

    private static void Fail(string place, string problem) => StreetPlanCheck.Fail(place, problem);
}
