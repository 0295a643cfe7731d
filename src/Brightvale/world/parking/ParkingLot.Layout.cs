using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;

namespace Brightvale.World;

/// <summary>Laying the car park out for the parking level: grids, underground, entrance and exits, ground and trees.</summary>
public sealed partial class ParkingLot
{
    /// <summary>The parking level of the record; below 1, as a bad record may hold, it counts as 1.</summary>
    public static int ParkingLevel => Math.Max(1, PlayerManager.Record.CurrentCity.ParkingLevel);

    /// <summary>Lays the car park out for the current level, keeping parked cars in their cells; waiting cars take new places.</summary>
    public void LayOut()
    {
        int parkingLevel = ParkingLevel;
        int tableLevel = Math.Min(parkingLevel, ParkingLevelTable.Level.Length);
        int row = tableLevel - 1;
        LeftGrid = Grown(LeftGrid, ParkingLevelTable.LeftX[row], ParkingLevelTable.LeftZ[row]);
        LeftCars = Grown(LeftCars, ParkingLevelTable.LeftX[row], ParkingLevelTable.LeftZ[row]);
        RightGrid = Grown(RightGrid, ParkingLevelTable.RightX[row], ParkingLevelTable.RightZ[row]);
        RightCars = Grown(RightCars, ParkingLevelTable.RightX[row], ParkingLevelTable.RightZ[row]);
        LayOutUnderground(parkingLevel);
        PlaceEntranceAndExits(tableLevel);
        if (Grounds.Count > 0)
        {
            SceneObject shown = Grounds[Math.Min(tableLevel - 1, Grounds.Count - 1)];
            foreach (SceneObject mesh in Grounds) mesh.SetActive(mesh == shown);
        }
        for (int i = 0; i <= tableLevel && Trees.Count > 0; i++) Trees[Math.Min(i, Trees.Count - 1)]?.SetActive(false);
        laidOut = true;
        MoveLineUp();
    }

    private void LayOutUnderground(int parkingLevel)
    {
        if (parkingLevel >= 9) UndergroundCapacity = 6 * parkingLevel - 48;
        if (parkingLevel == 8) UndergroundEntrance.Position = UndergroundEntranceAtLevel8;
        UndergroundEntrance.SceneObject.SetActive(parkingLevel > 7);
        ParkingScreen?.ShowPlaces(6 * parkingLevel);
    }

    private void PlaceEntranceAndExits(int tableLevel)
    {
        ParkingBand? band = Bands.FirstOrDefault(candidate => candidate.Holds(tableLevel));
        if (band is null) return;
        if (!band.DoorOnlyAtStart || !laidOut) EntranceTrigger.LocalPosition = band.DoorIn;
        ExitPoint.LocalPosition = band.ExitPoint;
        ExitRoadPoint.LocalPosition = band.ExitRoadPoint;
    }

    /// <summary>A grid of the new size with the old cells copied into the same places; grids only grow.</summary>
    private static T[,] Grown<T>(T[,] old, int columns, int rows)
    {
        var grid = new T[Math.Max(columns, old.GetLength(0)), Math.Max(rows, old.GetLength(1))];
        for (int column = 0; column < old.GetLength(0); column++)
            for (int row = 0; row < old.GetLength(1); row++) grid[column, row] = old[column, row];
        return grid;
    }
}
