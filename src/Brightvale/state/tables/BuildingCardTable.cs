/*
 * Holds the card data as parallel arrays of 20 entries, where one index picks out one shop's card.
 * Row 4, for example, has name key 81, slogan key 507, price 40000000 and picture "Store". A shop
 * added, removed or moved must change at the same index in each array, or later rows show another
 * shop's data.
 */
namespace Brightvale.State.Tables;

/// <summary>The unlock card of each shop, row = shop number.</summary>
public static class BuildingCardTable
{
    public static readonly int[] NameKey = [77, 78, 79, 80, 81, 82, 83, 84, 85, 86, 87, 88, 89, 90, 91, 92, 93, 94, 95, 96];

    public static readonly int[] SloganKey = [503, 504, 505, 506, 507, 508, 509, 510, 511, 512, 513, 514, 515, 516, 517, 518, 519, 520, 521, 522];

    /// <summary>
    /// Kept as decimal text because the last rows outgrow a 64-bit integer: row 17 is 3 followed by
    /// 20 zeros, while long ends near 9.2 followed by 18 digits. Row 0 costs nothing.
    /// </summary>
    public static readonly string[] UnlockPrice = [
        "0",
        "1000",
        "20000",
        "300000",
        "40000000",
        "500000000",
        "6000000000",
        "70000000000",
        "800000000000",
        "4000000000000",
        "50000000000000",
        "6000000000000000",
        "80000000000000000",
        "90000000000000000",
        "100000000000000000",
        "200000000000000000",
        "3000000000000000000",
        "300000000000000000000",
        "4000000000000000000000",
        "50000000000000000000000",
    ];

    /// <summary>Card picture under "building/".</summary>
    public static readonly string[] Picture = ["NO1", "NO2", "NO3", "NO4", "Store", "NO5", "NO6", "NO7", "NO8", "NO9", "NO10", "NO11", "NO12", "NO13", "instrument", "wedding", "vehicles", "estate", "aircraft", "space"];

    /// <summary>Picture of the benefit line under "building/".</summary>
    public static readonly string[] BenefitPicture = ["games", "games", "games", "games", "games", "games", "games", "games", "games", "games", "games", "games", "games", "games", "unlockstar", "unlockstar", "unlockstar", "unlockstar", "unlockstar", "unlockstar"];

    /// <summary>Text key of the benefit line; -1 for none.</summary>
    public static readonly int[] BenefitKey = [-1, 641, -1, 642, -1, -1, 643, -1, 644, 645, 646, 647, 652, 653, -1, -1, -1, -1, -1, -1];
}
