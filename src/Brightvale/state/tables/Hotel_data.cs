/*
 * Supplies shop 17's seventeen goods tiers to GoodsList, taking both its price levels and its
 * multipliers from GoodsColumns.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 17, one row per tier.</summary>
public static class Hotel_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    public static readonly int[] levelArea = GoodsColumns.Levels;

    /// <summary>
    /// Shared array: a change for this shop alone needs its own copy of the column.
    /// </summary>
    public static readonly float[] bonus = GoodsColumns.StarBonuses;

    /// <summary>
    /// One picture per tier, 101 + row.
    /// </summary>
    public static readonly string[] spriteName = ["101", "102", "103", "104", "105", "106", "107", "108", "109", "110", "111", "112", "113", "114", "115", "116", "117"];

    public static readonly int[] name = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17];

    public static readonly int[] description = [2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18];
}
