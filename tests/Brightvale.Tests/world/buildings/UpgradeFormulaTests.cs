using BigInteger = System.Numerics.BigInteger;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.Tests.World;

[Collection("Statics")]
public sealed class UpgradeFormulaTests : IDisposable
{
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    private Building Shop(int index) => street.Shop(index, new Vector3(100f * index, 0f, 0f), unlock: false);

    [Theory]
    [InlineData(0, 1, 2f, "2")]
    [InlineData(0, 24, 25f, "39")]
    [InlineData(0, 25, 51f, "46")]
    [InlineData(0, 26, 53f, null)]
    public void Price_and_its_upgrade_cost(int shop, int level, float price, string? cost)
    {
        street.City.StorePriceLevel[shop] = level;
        Building b = Shop(shop);
        string next = b.CalPriceAndGetCost();
        Assert.Equal(price, b.price);
        if (cost is not null) Assert.Equal(cost, next);
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void From_the_last_bound_up_the_last_tier_applies(int level)
    {
        street.City.StorePriceLevel[0] = level;
        Building b = Shop(0);
        b.CalPriceAndGetCost();
        int last = Fruits_data.levelArea.Length - 1;
        Assert.Equal(last, b.priceArea);
        Assert.Equal(1f + (long)Fruits_data.bonus[last] * level, b.price);
    }

    [Fact]
    public void The_epic_card_lowers_the_price_cost_and_shops_without_a_card_entry_pay_the_full_cost()
    {
        street.City.StorePriceLevel[0] = 24;
        Building fruit = Shop(0);
        Building[] late = [Shop(16), Shop(19)];
        string[] full = Array.ConvertAll(late, b => b.CalPriceAndGetCost());

        Array.Fill(PlayerManager._PlayerData.EpicBonus, 0.5f);
        Assert.Equal("19", fruit.CalPriceAndGetCost());
        Assert.Equal(full, Array.ConvertAll(late, b => b.CalPriceAndGetCost()));
    }

    [Theory]
    [InlineData(0, 1, 7f, "2")]
    [InlineData(0, 10, 6.1f, null)]
    public void Speed_and_its_upgrade_cost(int shop, int level, float seconds, string? cost)
    {
        street.City.StoreSpeedLevel[shop] = level;
        Building b = Shop(shop);
        string next = b.CalSpeed();
        Assert.Equal(seconds, b.speed, 4);
        if (cost is not null) Assert.Equal(cost, next);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(19)]
    public void At_the_speed_cap_the_cycle_is_never_below_4_9_seconds(int shop)
    {
        street.City.StoreSpeedLevel[shop] = 22 + 2 * shop;
        Building b = Shop(shop);
        b.CalSpeed();
        Assert.Equal(2.8f * shop + 4.9f, b.speed, 3);
    }

    public static TheoryData<int, int, string> CapacityCosts => new()
    {
        { 0, 1, "255" },
        { 0, 2, "1505" },
        // 5^20 as the nearest single-precision number, then one seat of a 400-customer shop.
        { 19, 1, ((long)(float)Math.Pow(5, 20) + 1 * 400 * 250).ToString() },
    };

    [Theory]
    [MemberData(nameof(CapacityCosts))]
    public void Capacity_and_its_upgrade_cost(int shop, int level, string cost)
    {
        street.City.StoreCapacityLevel[shop] = level;
        Building b = Shop(shop);
        Assert.Equal(cost, b.CalCapacity());
        Assert.Equal(level, b.capacity);
    }

    [Fact]
    public void A_capacity_cost_past_64_bits_is_exact()
    {
        street.City.StoreCapacityLevel[19] = 30;
        string cost = Shop(19).CalCapacity();
        BigInteger power = new(MathF.Truncate(MathF.Pow(30f, 30f / 3f + 1.3f)));
        BigInteger expected = new BigInteger(MathF.Truncate(MathF.Pow(5f, 20f))) + power * (30 * 400 * 250);
        Assert.True(expected > long.MaxValue);
        Assert.Equal(expected.ToString(), cost);
    }

    [Fact]
    public void Unlock_sets_seats_and_cycle_and_the_bar()
    {
        street.City.StoreCapacityLevel[0] = 3;
        Building b = street.Shop(0, Vector3.Zero);
        Assert.True(b.unLock && b.SceneObject.ActiveSelf);
        Assert.Equal((3, 7f), (b.cicleCap, b.cicleSpeed));
        Assert.Equal("0/3", b.text_capacityNow!.Value);
    }
}
