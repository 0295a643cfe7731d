/*
 * Supplies shop 3's goods to GoodsList as parallel columns, with the price levels taken from the
 * ladder that other seventeen-tier shops also read.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 3, one row per tier.</summary>
public static class Toy_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    public static readonly int[] levelArea = GoodsColumns.Levels;

    /// <summary>
    /// Row + 1 through row 6, then 9 and steps of 5: row 8, at price level 400, gives 14.
    /// </summary>
    public static readonly float[] bonus = [1, 2, 3, 4, 5, 6, 7, 9, 14, 19, 24, 29, 34, 39, 44, 49, 54];

    public static readonly string[] spriteName = ["NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4", "NO4"];

    public static readonly int[] name = [226, 227, 228, 229, 230, 231, 232, 233, 234, 235, 236, 237, 238, 239, 240, 241, 242];

    public static readonly int[] description = [243, 244, 245, 246, 247, 248, 249, 250, 251, 252, 253, 254, 255, 256, 257, 258, 259];
}
