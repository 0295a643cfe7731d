/*
 * Holds shop 0's goods as parallel columns that GoodsList hands out by shop number; one position
 * describes the same tier in all six.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 0, one row per tier.</summary>
public static class Fruits_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    public static readonly int[] levelArea = GoodsColumns.Levels;

    /// <summary>
    /// Steps of 1 up to row 3, then of 5 from 9: row 16, at price level 1500, gives 69.
    /// </summary>
    public static readonly float[] bonus = [1, 2, 3, 4, 9, 14, 19, 24, 29, 34, 39, 44, 49, 54, 59, 64, 69];

    public static readonly string[] spriteName = ["NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1", "NO1"];

    public static readonly int[] name = [124, 125, 126, 127, 128, 129, 130, 131, 132, 133, 134, 135, 136, 137, 138, 139, 140];

    public static readonly int[] description = [141, 142, 143, 144, 145, 146, 147, 148, 149, 150, 151, 152, 153, 154, 155, 156, 157];
}
