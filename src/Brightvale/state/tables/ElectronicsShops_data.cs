/*
 * Keeps eleven tiers as parallel arrays, so the same position must describe the same tier in each
 * column.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 10, one row per tier.</summary>
public static class ElectronicsShops_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    public static readonly int[] levelArea = GoodsColumns.LevelsFromZero;

    public static readonly float[] bonus = [1, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17];

    public static readonly string[] spriteName = ["NO10", "NO10", "NO10", "NO10", "NO10", "NO10", "NO10", "NO10", "NO10", "NO10", "NO10"];

    public static readonly int[] name = [432, 433, 434, 435, 436, 437, 438, 439, 440, 441, 442];

    /// <summary>
    /// Each number is the name's plus 11: row 1 pairs 433 with 444.
    /// </summary>
    public static readonly int[] description = [443, 444, 445, 446, 447, 448, 449, 450, 451, 452, 453];
}
