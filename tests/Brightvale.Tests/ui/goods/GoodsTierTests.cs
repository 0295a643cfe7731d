/*
 * Checks GoodsTier.Of, which turns a price level and the ascending start levels of the tiers into
 * the current tier, the next one, the bar's fill and whether the level is exactly a tier's start.
 */
using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

public sealed class GoodsTierTests
{
    // Shop 0's tiers start at 1, 25, 50, 75 … 1250, 1500; shop 10's at 0, 150, 300 … 1500.
    [Theory]
    [InlineData(0, 1, 0, 1, 0f, true)]
    [InlineData(0, 24, 0, 1, 23f / 24f, false)]
    [InlineData(0, 25, 1, 2, 0f, true)]
    [InlineData(0, 26, 1, 2, 1f / 25f, false)]
    [InlineData(0, 1499, 15, 16, 249f / 250f, false)]
    [InlineData(0, 1500, 16, 16, 1f, true)]
    [InlineData(0, 2000, 16, 16, 1f, false)]
    [InlineData(10, 1, 0, 1, 1f / 150f, false)]
    [InlineData(10, 150, 1, 2, 0f, true)]
    public void The_tier_shown_is_the_highest_whose_start_the_level_reached(int shop, int level, int now, int next, float fill, bool atStart)
    {
        // The fill is the way from the current start to the next: 1499 lies between 1250 and 1500,
        // so it is 249 / 250.
        GoodsTier area = GoodsTier.Of(level, GoodsTable.Of(shop)!.StartLevel);

        Assert.Equal((now, next, atStart), (area.Current, area.Next, area.AtStart));
        Assert.Equal(fill, area.Fill, 5);
    }

    [Fact]
    public void A_level_below_every_tier_start_counts_as_the_first_tier()
    {
        GoodsTier area = GoodsTier.Of(0, [1, 25, 50]);

        // Level 0 is clamped to the first tier with an empty bar, and does not count as its start.
        Assert.Equal((0, 1, false), (area.Current, area.Next, area.AtStart));
        Assert.Equal(0f, area.Fill);
    }

    [Fact]
    public void The_top_tier_has_a_full_bar_not_a_division_by_zero()
    {
        GoodsTier area = GoodsTier.Of(7, [5]);

        Assert.Equal((0, 0), (area.Current, area.Next));
        Assert.Equal(1f, area.Fill);
        Assert.False(float.IsNaN(area.Fill));
    }
}
