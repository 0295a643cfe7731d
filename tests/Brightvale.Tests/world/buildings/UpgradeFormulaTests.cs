/*
 * Pins the numbers behind a shop's three upgrades: price, speed and capacity. Each test writes
 * levels into the city record, builds a shop and calls a Compute method, which returns the next
 * upgrade's cost as text and leaves the current value in a property of Upgrades. The speed cost
 * also depends on the goods tier that ComputePrice has set, so price is computed first wherever
 * that cost is checked.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.Tests.World;

[Collection("Statics")]
public sealed class UpgradeFormulaTests : IDisposable
{
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    private Shop Shop(int index) => street.Shop(index, new Vector3(100f * index, 0f, 0f), unlock: false);

    /// <summary>
    /// For shop 0 the price is the level times a factor, plus 1: level 24 gives 24 × 1 + 1 = 25,
    /// and at level 25 the factor doubles, giving 25 × 2 + 1 = 51.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2f, "2")]
    [InlineData(0, 24, 25f, "39")]
    [InlineData(0, 25, 51f, "46")]
    [InlineData(0, 26, 53f, "49")]
    // With 1492^1.3 as the nearest single-precision number: 31633228 + 327389.
    [InlineData(6, 1492, 2120181f, "31960616")]
    public void Price_and_its_upgrade_cost(int shop, int level, float price, string cost)
    {
        street.City.PriceLevels[shop] = level;
        Shop b = Shop(shop);
        string next = b.Upgrades.ComputePrice();
        Assert.Equal(price, b.Upgrades.Price);
        Assert.Equal(cost, next);
    }

    /// <summary>
    /// Both levels share tier 16 and its factor 69: 1500 × 69 + 1 = 103501 and 2000 × 69 + 1 =
    /// 138001.
    /// </summary>
    [Theory]
    [InlineData(1500, 103501f)]
    [InlineData(2000, 138001f)]
    public void From_the_last_bound_up_the_last_tier_applies(int level, float price)
    {
        street.City.PriceLevels[0] = level;
        Shop b = Shop(0);
        b.Upgrades.ComputePrice();
        Assert.Equal(16, b.Upgrades.GoodsTier);
        Assert.Equal(price, b.Upgrades.Price);
    }

    [Fact]
    public void The_epic_card_lowers_the_price_cost_and_shops_without_a_card_entry_pay_the_full_cost()
    {
        street.City.PriceLevels[0] = 24;
        Shop fruit = Shop(0);
        Shop[] late = [Shop(16), Shop(19)];
        string[] full = Array.ConvertAll(late, b => b.Upgrades.ComputePrice());

        // The effects are changed after the shops are built, so ComputePrice has to read them on
        // each call. At 0.5 the level 24 cost of 39 becomes 19, not 20.
        Array.Fill(PlayerManager.Record.EpicEffects, 0.5f);
        Assert.Equal("19", fruit.Upgrades.ComputePrice());
        Assert.Equal(full, Array.ConvertAll(late, b => b.Upgrades.ComputePrice()));
    }

    /// <summary>
    /// Each level takes 0.1 s off the cycle: shop 0 starts at 7 s, so level 10 gives 7 − 9 × 0.1 =
    /// 6.1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 7f, "2")]
    [InlineData(0, 1, 10, 6.1f, "997")]
    // The last goods tier's bonus 29, with 36^7.3 as the nearest single-precision number, 42255416.
    [InlineData(7, 1500, 36, 24.5f, "485261197600")]
    public void Speed_and_its_upgrade_cost_with_the_tier_the_price_reached(int shop, int priceLevel, int level, float seconds, string cost)
    {
        street.City.PriceLevels[shop] = priceLevel;
        street.City.SpeedLevels[shop] = level;
        Shop b = Shop(shop);
        b.Upgrades.ComputePrice();
        string next = b.Upgrades.ComputeSpeed();
        Assert.Equal(seconds, b.Upgrades.NormalCycleSeconds, 4);
        Assert.Equal(cost, next);
    }

    [Theory]
    [InlineData(0, 22, 4.9f)]
    [InlineData(7, 36, 24.5f)]
    [InlineData(19, 60, 58.1f)]
    public void At_the_speed_cap_the_cycle_is_never_below_4_9_seconds(int shop, int cap, float seconds)
    {
        street.City.SpeedLevels[shop] = cap;
        Shop b = Shop(shop);
        b.Upgrades.ComputeSpeed();
        Assert.Equal(seconds, b.Upgrades.NormalCycleSeconds, 3);
    }

    public static TheoryData<int, int, string> CapacityCosts => new()
    {
        { 0, 1, "255" },
        { 0, 2, "1505" },
        // 5^20 as the nearest single-precision number, 95367433551872, then one seat of a 400-customer shop.
        { 19, 1, "95367433651872" },
    };

    [Theory]
    [MemberData(nameof(CapacityCosts))]
    public void Capacity_and_its_upgrade_cost(int shop, int level, string cost)
    {
        street.City.CapacityLevels[shop] = level;
        Shop b = Shop(shop);
        Assert.Equal(cost, b.Upgrades.ComputeCapacity());
        Assert.Equal(level, b.Upgrades.Capacity);
    }

    [Fact]
    public void A_capacity_cost_past_64_bits_is_exact()
    {
        // The factor 3000000 is 30 times the 100000 that level 1 adds in the table above. The sum
        // has 24 digits, so neither a 64-bit integer nor a double could hold it exactly.
        street.City.CapacityLevels[19] = 30;
        // 5^20 and 30^11.3 as the nearest single-precision numbers: 95367433551872 + 49143995053375488 x 3000000.
        Assert.Equal("147431985255493897551872", Shop(19).Upgrades.ComputeCapacity());
    }

    [Fact]
    public void Unlock_sets_seats_and_cycle_and_the_bar()
    {
        street.City.CapacityLevels[0] = 3;
        Shop b = street.Shop(0, Vector3.Zero);
        Assert.True(b.IsUnlocked && b.SceneObject.ActiveSelf);
        // One capacity level is one seat, and 7 s is shop 0's cycle at speed level 1.
        Assert.Equal((3, 7f), (b.Cycle.Capacity, b.Cycle.Seconds));
        Assert.Equal("0/3", b.Hud.CapacityText!.Value);
    }
}
