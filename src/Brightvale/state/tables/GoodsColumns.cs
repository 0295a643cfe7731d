namespace Brightvale.State.Tables;

/// <summary>Goods-table columns that several shops share; each is one array, read by every table that names it.</summary>
internal static class GoodsColumns
{
    /// <summary>Price levels of the seventeen-tier shops.</summary>
    public static readonly int[] Levels = [1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1250, 1500];

    /// <summary>The seventeen-tier levels without 1250.</summary>
    public static readonly int[] LevelsWithout1250 = [1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1500];

    public static readonly int[] ShortLevels = [1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 1000, 1500];

    /// <summary>The only ladder whose first tier begins at price level 0.</summary>
    public static readonly int[] LevelsFromZero = [0, 150, 300, 450, 600, 750, 900, 1050, 1200, 1350, 1500];

    public static readonly int[] WideLevels = [1, 300, 450, 600, 750, 900, 1050, 1200, 1350, 1500];

    /// <summary>Income multipliers of the six star shops.</summary>
    public static readonly float[] StarBonuses = [1, 2, 3, 4, 5, 6, 7, 8, 10, 20, 30, 50, 200, 300, 1250, 3800, 150000];
}
