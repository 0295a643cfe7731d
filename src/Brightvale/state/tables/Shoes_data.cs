/*
 * Supplies shop 7's goods to GoodsList as twelve-row parallel columns.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 7, one row per tier.</summary>
public static class Shoes_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    public static readonly int[] levelArea = GoodsColumns.ShortLevels;

    /// <summary>
    /// The last two rows leave the steps of 1: price level 500 gives 10, 1000 gives 24 and 1500
    /// gives 29.
    /// </summary>
    public static readonly float[] bonus = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 24, 29];

    public static readonly string[] spriteName = ["NO7", "NO7", "NO7", "NO7", "NO7", "NO7", "NO7", "NO7", "NO7", "NO7", "NO7", "NO7"];

    public static readonly int[] name = [360, 361, 362, 363, 364, 365, 366, 367, 368, 369, 370, 371];

    public static readonly int[] description = [372, 373, 374, 375, 376, 377, 378, 379, 380, 381, 382, 383];
}
