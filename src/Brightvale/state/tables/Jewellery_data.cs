/*
 * Holds shop 9's twelve goods tiers as parallel columns read through GoodsList.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 9, one row per tier.</summary>
public static class Jewellery_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    public static readonly int[] levelArea = GoodsColumns.ShortLevels;

    /// <summary>
    /// Equals row + 1 up to price level 500 (row 9); the ladder then jumps to 1000 and 1500, where
    /// the bonus is 16 and 17.
    /// </summary>
    public static readonly float[] bonus = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 16, 17];

    public static readonly string[] spriteName = ["NO9", "NO9", "NO9", "NO9", "NO9", "NO9", "NO9", "NO9", "NO9", "NO9", "NO9", "NO9"];

    public static readonly int[] name = [408, 409, 410, 411, 412, 413, 414, 415, 416, 417, 418, 419];

    public static readonly int[] description = [420, 421, 422, 423, 424, 425, 426, 427, 428, 429, 430, 431];
}
