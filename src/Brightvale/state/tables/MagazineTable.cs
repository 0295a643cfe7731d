namespace Brightvale.State.Tables;

/// <summary>The nine magazines of the ranking contest, row = magazine number.</summary>
public static class MagazineTable
{
    public static readonly int[] Index = [0, 1, 2, 3, 4, 5, 6, 7, 8];

    public static readonly int[] NameKey = [475, 476, 477, 478, 479, 480, 481, 482, 483];

    public static readonly int[] DescriptionKey = [484, 485, 486, 487, 488, 489, 490, 491, 492];

    /// <summary>Number of lit stars.</summary>
    public static readonly int[] Stars = [1, 2, 3, 1, 2, 3, 1, 2, 3];

    public static readonly string[] JoinPrice = [
        "1000",
        "250000",
        "9000000",
        "900000000",
        "4131400000000",
        "252131400000000",
        "35052131400000000",
        "2621383604999000000",
        "25062138360499900000000",
    ];

    public static readonly float[] RewardMultiplier = [1, 1, 1, 1, 1, 1, 1, 1, 1];

    /// <summary>Pictures under "Magazine/", named by number: cover, lit star, unlit star, background.</summary>
    public static readonly int[] CoverPicture = [10, 10, 10, 20, 20, 20, 30, 30, 30];

    public static readonly int[] LitStarPicture = [11, 11, 11, 12, 12, 12, 13, 13, 13];

    public static readonly int[] UnlitStarPicture = [100, 100, 100, 200, 200, 200, 300, 300, 300];

    public static readonly int[] BackgroundPicture = [1, 1, 1, 2, 2, 2, 3, 3, 3];
}
