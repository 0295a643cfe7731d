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
    public void ReadPaste()
    {
        int p = ParkingLevel;
        int l = Math.Min(p, ParkingLevelTable.Level.Length);
        int row = l - 1;
        parking_left = Grown(parking_left, ParkingLevelTable.LeftX[row], ParkingLevelTable.LeftZ[row]);
        leftCars = Grown(leftCars, ParkingLevelTable.LeftX[row], ParkingLevelTable.LeftZ[row]);
        parking_right = Grown(parking_right, ParkingLevelTable.RightX[row], ParkingLevelTable.RightZ[row]);
        rightCars = Grown(rightCars, ParkingLevelTable.RightX[row], ParkingLevelTable.RightZ[row]);
        UnderParkingLotRisen(p);
        ChangeDoorDetectionPos(l);
        if (meshes.Count > 0)
        {
            SceneObject shown = meshes[Math.Min(l - 1, meshes.Count - 1)];
            foreach (SceneObject mesh in meshes) mesh.SetActive(mesh == shown);
        }
        for (int i = 0; i <= l && trees.Count > 0; i++) trees[Math.Min(i, trees.Count - 1)]?.SetActive(false);
        laidOut = true;
        WaitLineChange();
    }

    private void UnderParkingLotRisen(int p)
    {
        if (p >= 9) underPartCount = 6 * p - 48;
        if (p == 8) underParkingLot.Position = vc_under4;
        underParkingLot.SceneObject.SetActive(p > 7);
        parkingCanvas?.UpdateNowMaxParkCount(6 * p);
    }

    private void ChangeDoorDetectionPos(int l)
    {
        ParkingBand? band = bands.FirstOrDefault(b => b.Holds(l));
        if (band is null) return;
        if (!band.DoorOnlyAtStart || !laidOut) parkingDoorIn.LocalPosition = band.DoorIn;
        outPoint.LocalPosition = band.OutPoint;
        hubOutWay.LocalPosition = band.HubOutWay;
    }

    /// <summary>A grid of the new size with the old cells copied into the same places; grids only grow.</summary>
    private static T[,] Grown<T>(T[,] old, int columns, int rows)
    {
        var grid = new T[Math.Max(columns, old.GetLength(0)), Math.Max(rows, old.GetLength(1))];
        for (int a = 0; a < old.GetLength(0); a++)
            for (int b = 0; b < old.GetLength(1); b++) grid[a, b] = old[a, b];
        return grid;
    }
}
