/*
 * Supplies shop 13's goods to GoodsList as six parallel columns of ten tiers.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 13, one row per tier.</summary>
public static class VideoStore_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];

    public static readonly int[] levelArea = GoodsColumns.WideLevels;

    /// <summary>
    /// Jumps from 1 to 9 at price level 300, then equals row + 8: row 9, at level 1500, gives 17.
    /// </summary>
    public static readonly float[] bonus = [1, 9, 10, 11, 12, 13, 14, 15, 16, 17];

    public static readonly string[] spriteName = ["NO13", "NO13", "NO13", "NO13", "NO13", "NO13", "NO13", "NO13", "NO13", "NO13"];

    public static readonly int[] name = [588, 589, 590, 591, 592, 593, 594, 595, 596, 597];

    public static readonly int[] description = [598, 599, 600, 601, 602, 603, 604, 605, 606, 607];
}
