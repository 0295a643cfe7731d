/*
 * Keeps sixteen tiers as parallel arrays, where one position across the columns forms a row, so a
 * tier must be added to or removed from all of them together.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 6, one row per tier.</summary>
public static class BarberShop_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15];

    public static readonly int[] levelArea = GoodsColumns.LevelsWithout1250;

    public static readonly float[] bonus = [1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 19, 24, 29, 34];

    public static readonly string[] spriteName = ["NO6", "NO6", "NO6", "NO6", "NO6", "NO6", "NO6", "NO6", "NO6", "NO6", "NO6", "NO6", "NO6", "NO6", "NO6", "NO6"];

    public static readonly int[] name = [328, 329, 330, 331, 332, 333, 334, 335, 336, 337, 338, 339, 340, 341, 342, 343];

    /// <summary>
    /// Each number is the name's plus 16: row 12 pairs 340 with 356.
    /// </summary>
    public static readonly int[] description = [344, 345, 346, 347, 348, 349, 350, 351, 352, 353, 354, 355, 356, 357, 358, 359];
}
