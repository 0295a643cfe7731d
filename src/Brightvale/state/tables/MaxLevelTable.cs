namespace Brightvale.State.Tables;

/// <summary>Caps of the two levels the parking screen raises.</summary>
public static class MaxLevelTable
{
    /// <summary>Highest parking level.</summary>
    public static readonly int ParkingLevel = 15;

    /// <summary>Highest advertising level.</summary>
    public static readonly int AdvertisingLevel = 300;
}
