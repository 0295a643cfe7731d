namespace Brightvale.State.Tables;

/// <summary>One card per public facility, row = facility number; rows 0 to 12 belong to the street.</summary>
public static class FacilityCardTable
{
    public static readonly int[] NameKey = [97, 98, 99, 100, 101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112, 113, 114, 115, 116, 117, 118, 119];

    public static readonly int[] UpgradeLineKey = [120, 121, 120, 120, 120, 121, 120, 120, 120, 121, 120, 120, 121, 120, 120, 120, 120, 120, 120, 121, 120, 121, 120];

    /// <summary>Shop number that must be owned before the facility can be bought.</summary>
    public static readonly int[] RequiredShop = [1, 3, 3, 6, 8, 9, 9, 10, 11, 13, 12, 12, 13, 16, 16, 16, 16, 16, 17, 18, 19, 19, 19];

    /// <summary>Row of FacilityTypeTable: 0 restroom, 1 bench, 2 second restroom model.</summary>
    public static readonly int[] FacilityType = [1, 2, 1, 1, 1, 0, 1, 1, 1, 2, 1, 1, 2, 1, 1, 1, 1, 1, 1, 0, 1, 0, 1];

    public static readonly string[] BuildPrice = [
        "1500",
        "20000",
        "500000",
        "500000000",
        "5000000000",
        "90000000000",
        "900000000000",
        "9000000000000",
        "90000000000000",
        "900000000000000",
        "9000000000000000",
        "90000000000000000",
        "900000000000000000",
        "9000000000000000000",
        "90000000000000000000",
        "900000000000000000000",
        "9000000000000000000000",
        "90000000000000000000000",
        "900000000000000000000000",
        "9000000000000000000000000",
        "90000000000000000000000000",
        "900000000000000000000000000",
        "9000000000000000000000000000",
    ];
}
