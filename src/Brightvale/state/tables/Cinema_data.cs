/*
 * Keeps ten tiers as parallel arrays, so inserting a row in one column alone would shift it
 * against the others.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 12, one row per tier.</summary>
public static class Cinema_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];

    public static readonly int[] levelArea = GoodsColumns.WideLevels;

    /// <summary>
    /// Row 1 jumps from 1 to 9, then each row adds 1.
    /// </summary>
    public static readonly float[] bonus = [1, 9, 10, 11, 12, 13, 14, 15, 16, 17];

    public static readonly string[] spriteName = ["NO12", "NO12", "NO12", "NO12", "NO12", "NO12", "NO12", "NO12", "NO12", "NO12"];

    public static readonly int[] name = [568, 569, 570, 571, 572, 573, 574, 575, 576, 577];

    public static readonly int[] description = [578, 579, 580, 581, 582, 583, 584, 585, 586, 587];
}
