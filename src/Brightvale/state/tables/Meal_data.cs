/*
 * Holds shop 1's goods as seventeen-row parallel columns that GoodsList returns; adding a tier
 * means extending each column at the same position.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 1, one row per tier.</summary>
public static class Meal_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    public static readonly int[] levelArea = GoodsColumns.Levels;

    /// <summary>
    /// Row + 1 through row 4, then 9 and steps of 5: row 6, at price level 200, gives 14.
    /// </summary>
    public static readonly float[] bonus = [1, 2, 3, 4, 5, 9, 14, 19, 24, 29, 34, 39, 44, 49, 54, 59, 64];

    public static readonly string[] spriteName = ["NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2", "NO2"];

    public static readonly int[] name = [158, 159, 160, 161, 162, 163, 164, 165, 166, 167, 168, 169, 170, 171, 172, 173, 174];

    public static readonly int[] description = [175, 176, 177, 178, 179, 180, 181, 182, 183, 184, 185, 186, 187, 188, 189, 190, 191];
}
