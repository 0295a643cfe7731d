/*
 * Holds shop 8's twelve goods tiers as parallel columns read through GoodsList.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 8, one row per tier.</summary>
public static class Perfume_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    /// <summary>
    /// The same array serves Shoes_data and Jewellery_data, so inserting a level here would put the
    /// columns of all three out of step.
    /// </summary>
    public static readonly int[] levelArea = GoodsColumns.ShortLevels;

    public static readonly float[] bonus = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 16, 17];

    public static readonly string[] spriteName = ["NO8", "NO8", "NO8", "NO8", "NO8", "NO8", "NO8", "NO8", "NO8", "NO8", "NO8", "NO8"];

    public static readonly int[] name = [384, 385, 386, 387, 388, 389, 390, 391, 392, 393, 394, 395];

    public static readonly int[] description = [396, 397, 398, 399, 400, 401, 402, 403, 404, 405, 406, 407];
}
