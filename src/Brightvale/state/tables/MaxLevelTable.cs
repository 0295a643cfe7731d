namespace Brightvale.State.Tables;

/// <summary>Caps of the two levels the parking screen raises.</summary>
public static class MaxLevelTable
{
    public static readonly int ParkingLevel = 15;

    public static readonly int AdvertisingLevel = 300;
}
