/*
 * Holds shop 4's goods as seventeen-row parallel columns, which GoodsList returns without copying,
 * so they must not be written to.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 4, one row per tier.</summary>
public static class Store_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    public static readonly int[] levelArea = GoodsColumns.Levels;

    /// <summary>
    /// Row + 1 through row 8, at price level 400, then steps of 5: row 9 gives 14 and row 16 gives
    /// 49.
    /// </summary>
    public static readonly float[] bonus = [1, 2, 3, 4, 5, 6, 7, 8, 9, 14, 19, 24, 29, 34, 39, 44, 49];

    public static readonly string[] spriteName = ["Store", "Store", "Store", "Store", "Store", "Store", "Store", "Store", "Store", "Store", "Store", "Store", "Store", "Store", "Store", "Store", "Store"];

    public static readonly int[] name = [260, 261, 262, 263, 264, 265, 266, 267, 268, 269, 270, 271, 272, 273, 274, 275, 276];

    public static readonly int[] description = [277, 278, 279, 280, 281, 282, 283, 284, 285, 286, 287, 288, 289, 290, 291, 292, 293];
}
