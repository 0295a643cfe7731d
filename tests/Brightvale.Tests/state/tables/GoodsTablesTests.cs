/*
 * Checks the goods tables of shops 0 to 19, which GoodsTable.Of looks up by id. A table is a set
 * of parallel columns, one row per tier, so the tests compare column lengths, the order of levels
 * and bonuses, and the runs of picture names and text keys. A row added to one column needs its
 * counterpart in the others and shifts the key ranges expected here.
 */
using Brightvale.State.Tables;

namespace Brightvale.Tests.State.Tables;

public class GoodsTablesTests
{
    public static TheoryData<int> Shops() => new(Enumerable.Range(0, 20));

    /// <summary>
    /// Pairs of shop id and number of tiers. The first fourteen shops add up to 195 tiers, a sum
    /// the key count at the end of the class depends on.
    /// </summary>
    public static TheoryData<int, int> TierCounts() => new()
    {
        { 0, 17 }, { 1, 17 }, { 2, 17 }, { 3, 17 }, { 4, 17 }, { 5, 17 }, { 6, 16 }, { 7, 12 }, { 8, 12 }, { 9, 12 },
        { 10, 11 }, { 11, 10 }, { 12, 10 }, { 13, 10 }, { 14, 17 }, { 15, 17 }, { 16, 17 }, { 17, 17 }, { 18, 17 }, { 19, 17 },
    };

    /// <summary>The table itself, so every call shares its arrays and nothing is copied per lookup.</summary>
    [Theory]
    [MemberData(nameof(Shops))]
    public void Each_lookup_returns_the_shops_own_table(int id)
    {
        // Same compares references, not contents. Because the arrays are shared, writing to an
        // element would change the table for later callers too.
        Assert.Same(GoodsTable.Of(id), GoodsTable.Of(id));
    }

    [Theory]
    [MemberData(nameof(TierCounts))]
    public void Every_column_has_the_tier_count(int id, int rows)
    {
        var table = GoodsTable.Of(id)!;
        Assert.Equal(
            [rows, rows, rows, rows, rows],
            new[] { table.StartLevel.Length, table.Bonus.Length, table.Picture.Length, table.NameKey.Length, table.SloganKey.Length });
    }

    /// <summary>
    /// Lengths are compared before the loop, which uses one index for both columns. The first tier
    /// has factor 1, so it adds nothing, and the last tier begins at level 1500 in each shop.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shops))]
    public void Levels_and_bonuses_strictly_ascend(int id)
    {
        var levels = GoodsTable.Of(id)!.StartLevel;
        var bonus = GoodsTable.Of(id)!.Bonus;
        Assert.Equal(levels.Length, bonus.Length);
        for (var k = 1; k < levels.Length; k++)
        {
            Assert.True(levels[k - 1] < levels[k], $"shop {id} level row {k}");
            Assert.True(bonus[k - 1] < bonus[k], $"shop {id} bonus row {k}");
        }
        Assert.Equal(1f, bonus[0]);
        Assert.Equal(1500, levels[^1]);
    }

    /// <summary>
    /// The ids just outside 0 to 19 and a very large one give null instead of an exception, so
    /// callers with an unchecked id must test for null.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void No_table_outside_the_shops(int id)
    {
        Assert.Null(GoodsTable.Of(id));
    }

    /// <summary>
    /// For shop 10 the first tier already covers level 0; in the other nineteen, level 0 lies below
    /// the first tier.
    /// </summary>
    [Fact]
    public void Only_shop_ten_begins_at_level_zero()
    {
        Assert.All(Enumerable.Range(0, 20), id => Assert.Equal(id == 10 ? 0 : 1, GoodsTable.Of(id)!.StartLevel[0]));
    }

    [Theory]
    [InlineData(6, new[] { 1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1500 })]
    [InlineData(9, new[] { 1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 1000, 1500 })]
    [InlineData(10, new[] { 0, 150, 300, 450, 600, 750, 900, 1050, 1200, 1350, 1500 })]
    [InlineData(13, new[] { 1, 300, 450, 600, 750, 900, 1050, 1200, 1350, 1500 })]
    [InlineData(19, new[] { 1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1250, 1500 })]
    public void Tier_levels_of_a_shop(int id, int[] levels)
    {
        Assert.Equal(levels, GoodsTable.Of(id)!.StartLevel);
    }

    /// <summary>
    /// Reads the last row, the tier that begins at level 1500.
    /// </summary>
    [Theory]
    [InlineData(0, 69f)]
    [InlineData(5, 44f)]
    [InlineData(7, 29f)]
    [InlineData(10, 17f)]
    [InlineData(14, 150000f)]
    [InlineData(19, 150000f)]
    public void Top_bonus(int id, float top)
    {
        Assert.Equal(top, GoodsTable.Of(id)!.Bonus[^1]);
    }

    [Theory]
    [InlineData(0, "NO1")]
    [InlineData(4, "Store")]
    [InlineData(13, "NO13")]
    public void One_picture_stands_for_every_tier(int id, string picture)
    {
        Assert.All(GoodsTable.Of(id)!.Picture, name => Assert.Equal(picture, name));
    }

    /// <summary>
    /// Seventeen tiers give the names "101" to "117", in tier order.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(17)]
    [InlineData(19)]
    public void Star_shops_number_their_tier_pictures(int id)
    {
        Assert.Equal(Enumerable.Range(101, 17).Select(n => n.ToString()), GoodsTable.Of(id)!.Picture);
    }

    /// <summary>
    /// Slogans follow names directly in the first five cases: shop 0 has 17 tiers, so its names
    /// take 124 to 140 and its slogans 141 to 157. For shops 15 and 19 the two runs overlap, names
    /// being 1 to 17 and slogans 2 to 18.
    /// </summary>
    [Theory]
    [InlineData(0, 124, 141)]
    [InlineData(6, 328, 344)]
    [InlineData(11, 454, 464)]
    [InlineData(12, 568, 578)]
    [InlineData(13, 588, 598)]
    [InlineData(15, 1, 2)]
    [InlineData(19, 1, 2)]
    public void Name_and_slogan_keys_run_one_per_tier(int id, int firstName, int firstSlogan)
    {
        var rows = GoodsTable.Of(id)!.StartLevel.Length;
        Assert.Equal(Enumerable.Range(firstName, rows), GoodsTable.Of(id)!.NameKey);
        Assert.Equal(Enumerable.Range(firstSlogan, rows), GoodsTable.Of(id)!.SloganKey);
    }

    /// <summary>
    /// Shop 14 repeats key 1 in both columns, unlike shops 15 and 19, whose keys count upwards.
    /// </summary>
    [Fact]
    public void Club_names_every_tier_with_key_one()
    {
        Assert.All(GoodsTable.Of(14)!.NameKey, key => Assert.Equal(1, key));
        Assert.All(GoodsTable.Of(14)!.SloganKey, key => Assert.Equal(1, key));
    }

    /// <summary>
    /// 195 tiers with a name and a slogan make 390 keys: 350 from 124 to 473 and 40 from 568 to
    /// 607, the latter belonging to shops 12 and 13. After sorting, a key used twice or left out
    /// breaks the match.
    /// </summary>
    [Fact]
    public void First_fourteen_shops_use_every_goods_key_once()
    {
        var keys = Enumerable.Range(0, 14)
            .SelectMany(id => GoodsTable.Of(id)!.NameKey.Concat(GoodsTable.Of(id)!.SloganKey))
            .Order();
        Assert.Equal(Enumerable.Range(124, 350).Concat(Enumerable.Range(568, 40)), keys);
    }
}
