namespace Brightvale.State.Tables;

/// <summary>Caps of the two levels the parking screen raises.</summary>
public static class MaxLevel_data
{
    /// <summary>Highest parking level.</summary>
    public static readonly int parkingCount = 15;

    /// <summary>Highest advertising level.</summary>
    public static readonly int parkingAd = 300;
}
