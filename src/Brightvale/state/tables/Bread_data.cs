/*
 * Keeps seventeen tiers as parallel arrays read by position, so the columns must stay equal in
 * length and order.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 2, one row per tier.</summary>
public static class Bread_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    public static readonly int[] levelArea = GoodsColumns.Levels;

    public static readonly float[] bonus = [1, 2, 3, 4, 5, 6, 9, 14, 19, 24, 29, 34, 39, 44, 49, 54, 59];

    /// <summary>
    /// The same picture name stands in row 2 of BuildingCards_data.show; its digit is not the shop
    /// number.
    /// </summary>
    public static readonly string[] spriteName = ["NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3", "NO3"];

    public static readonly int[] name = [192, 193, 194, 195, 196, 197, 198, 199, 200, 201, 202, 203, 204, 205, 206, 207, 208];

    public static readonly int[] description = [209, 210, 211, 212, 213, 214, 215, 216, 217, 218, 219, 220, 221, 222, 223, 224, 225];
}
