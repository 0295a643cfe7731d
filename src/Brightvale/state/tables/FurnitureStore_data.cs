/*
 * Supplies shop 11's goods to GoodsList as six parallel columns of ten tiers.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 11, one row per tier.</summary>
public static class FurnitureStore_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>
    /// Shared with VideoStore_data, so an edit to the ladder moves both shops' tiers; every column
    /// here needs one element per level.
    /// </summary>
    public static readonly int[] levelArea = GoodsColumns.WideLevels;

    public static readonly float[] bonus = [1, 9, 10, 11, 12, 13, 14, 15, 16, 17];

    public static readonly string[] spriteName = ["NO11", "NO11", "NO11", "NO11", "NO11", "NO11", "NO11", "NO11", "NO11", "NO11"];

    public static readonly int[] name = [454, 455, 456, 457, 458, 459, 460, 461, 462, 463];

    public static readonly int[] description = [464, 465, 466, 467, 468, 469, 470, 471, 472, 473];
}
