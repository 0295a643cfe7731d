using System.Globalization;

namespace Brightvale.State.Tables;

/// <summary>The goods tables of the twenty shops, in shop order; built together on first use and shared, never copied.</summary>
internal static class GoodsTables
{
    private static readonly int[] Levels = [1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1250, 1500];

    private static readonly int[] LevelsWithout1250 = [1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1500];

    private static readonly int[] ShortLevels = [1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 1000, 1500];

    // The only ladder whose first tier begins at price level 0.
    private static readonly int[] LevelsFromZero = [0, 150, 300, 450, 600, 750, 900, 1050, 1200, 1350, 1500];

    private static readonly int[] WideLevels = [1, 300, 450, 600, 750, 900, 1050, 1200, 1350, 1500];

    private static readonly float[] StarBonuses = [1, 2, 3, 4, 5, 6, 7, 8, 10, 20, 30, 50, 200, 300, 1250, 3800, 150000];

    // The star shops picture their tiers "101" to "117".
    private static readonly string[] StarPictures = [.. Enumerable.Range(101, 17).Select(n => n.ToString(CultureInfo.InvariantCulture))];

    // Shops 15 to 19 share one table: theirs are the same to the letter.
    private static readonly GoodsTable StarShop = new(Levels, StarBonuses, StarPictures, Keys(1, 17), Keys(2, 17));

    public static readonly GoodsTable[] ByShop =
    [
        // 0: fruits
        new(Levels, [1, 2, 3, 4, 9, 14, 19, 24, 29, 34, 39, 44, 49, 54, 59, 64, 69], Same("NO1", 17), Keys(124, 17), Keys(141, 17)),
        // 1: meals
        new(Levels, [1, 2, 3, 4, 5, 9, 14, 19, 24, 29, 34, 39, 44, 49, 54, 59, 64], Same("NO2", 17), Keys(158, 17), Keys(175, 17)),
        // 2: bread
        new(Levels, [1, 2, 3, 4, 5, 6, 9, 14, 19, 24, 29, 34, 39, 44, 49, 54, 59], Same("NO3", 17), Keys(192, 17), Keys(209, 17)),
        // 3: toys
        new(Levels, [1, 2, 3, 4, 5, 6, 7, 9, 14, 19, 24, 29, 34, 39, 44, 49, 54], Same("NO4", 17), Keys(226, 17), Keys(243, 17)),
        // 4: store
        new(Levels, [1, 2, 3, 4, 5, 6, 7, 8, 9, 14, 19, 24, 29, 34, 39, 44, 49], Same("Store", 17), Keys(260, 17), Keys(277, 17)),
        // 5: clothing
        new(Levels, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 19, 24, 29, 34, 39, 44], Same("NO5", 17), Keys(294, 17), Keys(311, 17)),
        // 6: barber shop
        new(LevelsWithout1250, [1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 19, 24, 29, 34], Same("NO6", 16), Keys(328, 16), Keys(344, 16)),
        // 7: shoes
        new(ShortLevels, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 24, 29], Same("NO7", 12), Keys(360, 12), Keys(372, 12)),
        // 8: perfume
        new(ShortLevels, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 16, 17], Same("NO8", 12), Keys(384, 12), Keys(396, 12)),
        // 9: jewellery
        new(ShortLevels, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 16, 17], Same("NO9", 12), Keys(408, 12), Keys(420, 12)),
        // 10: electronics
        new(LevelsFromZero, [1, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17], Same("NO10", 11), Keys(432, 11), Keys(443, 11)),
        // 11: furniture
        new(WideLevels, [1, 9, 10, 11, 12, 13, 14, 15, 16, 17], Same("NO11", 10), Keys(454, 10), Keys(464, 10)),
        // 12: cinema
        new(WideLevels, [1, 9, 10, 11, 12, 13, 14, 15, 16, 17], Same("NO12", 10), Keys(568, 10), Keys(578, 10)),
        // 13: video store
        new(WideLevels, [1, 9, 10, 11, 12, 13, 14, 15, 16, 17], Same("NO13", 10), Keys(588, 10), Keys(598, 10)),
        // 14: club, which names every tier with key 1
        StarShop with { NameKey = Same(1, 17), SloganKey = Same(1, 17) },
        // 15 to 19: musical instruments, vehicles, hotel, real estate, amusement park
        StarShop, StarShop, StarShop, StarShop, StarShop,
    ];

    private static T[] Same<T>(T value, int tiers) => [.. Enumerable.Repeat(value, tiers)];

    // Consecutive text keys, one per tier.
    private static int[] Keys(int first, int tiers) => [.. Enumerable.Range(first, tiers)];
}
