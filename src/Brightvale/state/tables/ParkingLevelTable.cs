namespace Brightvale.State.Tables;

/// <summary>Car-park grid sizes, row = parking level - 1 for levels 1 to 8.</summary>
public static class ParkingLevelTable
{
    public static readonly int[] Level = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>Left grid along the street's x axis.</summary>
    public static readonly int[] LeftX = [1, 1, 2, 2, 3, 3, 4, 4];

    /// <summary>Left grid along z.</summary>
    public static readonly int[] LeftZ = [3, 6, 6, 6, 6, 6, 6, 6];

    /// <summary>Right grid along x.</summary>
    public static readonly int[] RightX = [1, 1, 1, 2, 2, 3, 3, 4];

    /// <summary>Right grid along z.</summary>
    public static readonly int[] RightZ = [3, 6, 6, 6, 6, 6, 6, 6];
}
