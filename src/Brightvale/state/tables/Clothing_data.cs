/*
 * Keeps seventeen tiers as parallel arrays matched by position, with level steps taken from the
 * same GoodsColumns member as Bread_data, so an edit there affects both shops.
 */
namespace Brightvale.State.Tables;

/// <summary>Goods tiers of shop 5, one row per tier.</summary>
public static class Clothing_data
{
    public static readonly int[] index = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    public static readonly int[] levelArea = GoodsColumns.Levels;

    /// <summary>
    /// Steps of 1 end at row 10; row 11 jumps to 19, then each adds 5.
    /// </summary>
    public static readonly float[] bonus = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 19, 24, 29, 34, 39, 44];

    public static readonly string[] spriteName = ["NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5", "NO5"];

    public static readonly int[] name = [294, 295, 296, 297, 298, 299, 300, 301, 302, 303, 304, 305, 306, 307, 308, 309, 310];

    public static readonly int[] description = [311, 312, 313, 314, 315, 316, 317, 318, 319, 320, 321, 322, 323, 324, 325, 326, 327];
}
