using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.Tests.State.Tables;

public class ShopAndCardTablesTests
{
    [Fact]
    public void Shops_share_queue_models_and_price_cap()
    {
        Assert.All(building_data.waitCount, v => Assert.Equal(5, v));
        Assert.All(building_data.maxPrice, v => Assert.Equal(2000, v));
        Assert.All(building_data.srName1.Concat(building_data.srName2).Concat(building_data.srName3),
            v => Assert.Equal("NO_1_1_Farm", v));
    }

    [Theory]
    [InlineData(0, "Farm")]
    [InlineData(3, "Ice Hockey")]
    [InlineData(14, "Musical instrument")]
    [InlineData(19, "Space travel")]
    public void Shop_clip(int shop, string clip)
    {
        Assert.Equal(clip, building_data.name[shop]);
    }

    [Fact]
    public void Unlock_prices_ascend_from_free()
    {
        Assert.Equal("0", BuildingCards_data.cost[0]);
        Assert.Equal("50000000000000000000000", BuildingCards_data.cost[19]);
        MoneyColumn.AssertStrictlyAscending(BuildingCards_data.cost);
    }

    [Fact]
    public void Card_keys_follow_the_shop_number()
    {
        Assert.Equal(Enumerable.Range(77, 20), BuildingCards_data.name);
        Assert.Equal(Enumerable.Range(503, 20), BuildingCards_data.description);
    }

    [Theory]
    [InlineData(0, "games", 523)]
    [InlineData(13, "games", 523)]
    [InlineData(14, "unlockstar", 524)]
    [InlineData(19, "unlockstar", 524)]
    public void Benefit_picture(int shop, string picture, int caption)
    {
        Assert.Equal(picture, BuildingCards_data.benefitsI[shop]);
        Assert.Equal(caption, BuildingCards_data.benefitsT[shop]);
    }

    [Fact]
    public void Benefit_line_exactly_for_shops_that_open_a_street_facility()
    {
        var opening = FacilityCards_data.condition.Take(13).ToHashSet();
        for (var shop = 0; shop < 20; shop++)
        {
            Assert.True(opening.Contains(shop) == (BuildingCards_data.benefitsI1[shop] != -1), $"shop {shop}");
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(9, 13)]
    [InlineData(12, 13)]
    [InlineData(22, 19)]
    public void Facility_waits_for_its_shop(int facility, int shop)
    {
        Assert.Equal(shop, FacilityCards_data.condition[facility]);
    }

    [Fact]
    public void Facility_lines_follow_the_type()
    {
        for (var row = 0; row < FacilityCards_data.type.Length; row++)
        {
            var bench = FacilityCards_data.type[row] == 1;
            Assert.Equal(bench ? 120 : 121, FacilityCards_data.description[row]);
            Assert.Equal(bench ? 122 : 123, FacilityCards_data.desCapacity[row]);
            Assert.Equal(97 + row, FacilityCards_data.name[row]);
        }
    }

    [Fact]
    public void Facility_prices_ascend_and_from_row_five_are_a_nine_and_zeros()
    {
        MoneyColumn.AssertStrictlyAscending(FacilityCards_data.costUnlock);
        Assert.Equal(["1500", "20000", "500000", "500000000", "5000000000"], FacilityCards_data.costUnlock.Take(5));
        for (var row = 5; row < FacilityCards_data.costUnlock.Length; row++)
        {
            Assert.Equal("9" + new string('0', row + 5), FacilityCards_data.costUnlock[row]);
        }
    }

    [Theory]
    [InlineData(0, 10, 1, 4, 8, "toilet_1", "toilet_3")]
    [InlineData(2, 10, 1, 4, 8, "toilet_b_1_d", "toilet_b_3_d")]
    [InlineData(1, 24, 1, 5, 15, "0", "2")]
    public void Facility_type_caps_and_model_steps(int type, int cap, int step1, int step2, int step3, string firstModel, string lastModel)
    {
        var bench = type == 1;
        Assert.Equal(cap, bench ? FacilityTypes_data.maxSpeed[type] : FacilityTypes_data.maxCapacity[type]);
        Assert.Equal(-1, bench ? FacilityTypes_data.maxCapacity[type] : FacilityTypes_data.maxSpeed[type]);
        Assert.Equal([step1, step2, step3], [FacilityTypes_data.model1[type], FacilityTypes_data.model2[type], FacilityTypes_data.model3[type]]);
        Assert.Equal(firstModel, FacilityTypes_data.modleName1[type]);
        Assert.Equal(lastModel, FacilityTypes_data.modleName3[type]);
    }

    [Fact]
    public void Bench_seats_three_and_restrooms_serve_at_speed_two()
    {
        Assert.Equal(3, FacilityTypes_data.capcity[1]);
        Assert.Equal(2, FacilityTypes_data.speed[0]);
        Assert.Equal(2, FacilityTypes_data.speed[2]);
    }

    [Theory]
    [InlineData(0, 1, 1.1f)]
    [InlineData(0, 5, 1.5f)]
    [InlineData(0, 10, 2.0f)]
    [InlineData(1, 10, 1.5f)]
    [InlineData(2, 3, 30f)]
    [InlineData(5, 10, 300f)]
    [InlineData(6, 10, 0.8f)]
    [InlineData(19, 10, 0.8f)]
    public void Epic_effect_at_level(int card, int level, float effect)
    {
        Assert.Equal(effect, EpicEffect.At(card, level), 5);
    }

    [Theory]
    [InlineData(1, 3, 80)]
    [InlineData(0, 0, 10)]
    [InlineData(8, 9, 140)]
    [InlineData(19, 9, 360)]
    public void Epic_gem_price(int card, int level, int gems)
    {
        Assert.Equal(gems, EpicCard.GemPrice(card, level));
    }

    [Fact]
    public void Only_the_first_epic_card_costs_a_video_and_the_last_fourteen_wait_for_shops()
    {
        Assert.Equal([0, .. Enumerable.Repeat(1, 19)], EpicCard_data.type);
        Assert.Equal([.. Enumerable.Repeat(-1, 6), .. Enumerable.Range(0, 14)], EpicCard_data.act);
        Assert.All(EpicCard_data.maxLv, v => Assert.Equal(10, v));
        Assert.Equal(EpicCard_data.gemBase, EpicCard_data.gemBonus);
    }
}
