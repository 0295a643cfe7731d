/*
 * Checks the tables behind the shops, building cards, street facilities and epic cards. Columns
 * are indexed by shop, facility row, facility type or card, and several tests tie one table to
 * another, such as a building card's benefit line to the facilities that wait for that shop. A
 * changed row may therefore fail a test about a different table.
 */
using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.Tests.State.Tables;

public class ShopAndCardTablesTests
{
    [Fact]
    public void Shops_share_queue_models_and_price_cap()
    {
        Assert.All(ShopTable.QueuePlaces, v => Assert.Equal(5, v));
        Assert.All(ShopTable.MaxPriceLevel, v => Assert.Equal(2000, v));
        Assert.All(ShopTable.ModelPicture1.Concat(ShopTable.ModelPicture2).Concat(ShopTable.ModelPicture3),
            v => Assert.Equal("NO_1_1_Farm", v));
    }

    [Theory]
    [InlineData(0, "Farm")]
    [InlineData(3, "Ice Hockey")]
    [InlineData(14, "Musical instrument")]
    [InlineData(19, "Space travel")]
    public void Shop_clip(int shop, string clip)
    {
        Assert.Equal(clip, ShopTable.Name[shop]);
    }

    /// <summary>
    /// The last price has 23 digits, beyond a 64-bit integer, so the order check goes through
    /// MoneyColumn.
    /// </summary>
    [Fact]
    public void Unlock_prices_ascend_from_free()
    {
        Assert.Equal("0", BuildingCardTable.UnlockPrice[0]);
        Assert.Equal("50000000000000000000000", BuildingCardTable.UnlockPrice[19]);
        MoneyColumn.AssertStrictlyAscending(BuildingCardTable.UnlockPrice);
    }

    /// <summary>
    /// Keys are a fixed start plus the shop number, names taking 77 to 96 and slogans 503 to 522.
    /// Facility names continue at 97, so the name range cannot grow without a collision.
    /// </summary>
    [Fact]
    public void Card_keys_follow_the_shop_number()
    {
        Assert.Equal(Enumerable.Range(77, 20), BuildingCardTable.NameKey);
        Assert.Equal(Enumerable.Range(503, 20), BuildingCardTable.SloganKey);
    }

    /// <summary>
    /// The picture changes between shops 13 and 14, so both sides of that border are checked.
    /// </summary>
    [Theory]
    [InlineData(0, "games")]
    [InlineData(13, "games")]
    [InlineData(14, "unlockstar")]
    [InlineData(19, "unlockstar")]
    public void Benefit_picture(int shop, string picture) => Assert.Equal(picture, BuildingCardTable.BenefitPicture[shop]);

    /// <summary>
    /// A benefit key of -1 means no line. The equality works both ways: a shop that opens a
    /// facility must have a line, and a shop that opens none must not. Just the first 13 facility
    /// rows count, and the set merges repeats such as rows 1 and 2, which both wait for shop 3.
    /// </summary>
    [Fact]
    public void Benefit_line_exactly_for_shops_that_open_a_street_facility()
    {
        var opening = FacilityCardTable.RequiredShop.Take(13).ToHashSet();
        for (var shop = 0; shop < 20; shop++)
        {
            Assert.True(opening.Contains(shop) == (BuildingCardTable.BenefitKey[shop] != -1), $"shop {shop}");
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
        Assert.Equal(shop, FacilityCardTable.RequiredShop[facility]);
    }

    [Fact]
    public void Facility_lines_follow_the_type()
    {
        for (var row = 0; row < FacilityCardTable.FacilityType.Length; row++)
        {
            var bench = FacilityCardTable.FacilityType[row] == 1;
            Assert.Equal(bench ? 120 : 121, FacilityCardTable.UpgradeLineKey[row]);
            Assert.Equal(97 + row, FacilityCardTable.NameKey[row]);
        }
    }

    /// <summary>
    /// The first five prices are irregular. From row 5 on, each is a 9 followed by row + 5 zeros,
    /// so row 5 costs 90000000000 and each later row ten times the one before.
    /// </summary>
    [Fact]
    public void Facility_prices_ascend_and_from_row_five_are_a_nine_and_zeros()
    {
        MoneyColumn.AssertStrictlyAscending(FacilityCardTable.BuildPrice);
        Assert.Equal(["1500", "20000", "500000", "500000000", "5000000000"], FacilityCardTable.BuildPrice.Take(5));
        for (var row = 5; row < FacilityCardTable.BuildPrice.Length; row++)
        {
            Assert.Equal("9" + new string('0', row + 5), FacilityCardTable.BuildPrice[row]);
        }
    }

    /// <summary>
    /// A type has one upgrade track: the bench raises speed, the others capacity. The cap of the
    /// unused track is -1, which code reading these columns must not take for a real level.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 4, 8, "toilet_1", "toilet_3")]
    [InlineData(2, 10, 1, 4, 8, "toilet_b_1_d", "toilet_b_3_d")]
    [InlineData(1, 24, 1, 5, 15, "0", "2")]
    public void Facility_type_caps_and_model_steps(int type, int cap, int step1, int step2, int step3, string firstModel, string lastModel)
    {
        var bench = type == 1;
        Assert.Equal(cap, bench ? FacilityTypeTable.MaxSpeedLevel[type] : FacilityTypeTable.MaxCapacityLevel[type]);
        Assert.Equal(-1, bench ? FacilityTypeTable.MaxCapacityLevel[type] : FacilityTypeTable.MaxSpeedLevel[type]);
        Assert.Equal([step1, step2, step3], [FacilityTypeTable.ModelLevel1[type], FacilityTypeTable.ModelLevel2[type], FacilityTypeTable.ModelLevel3[type]]);
        Assert.Equal(firstModel, FacilityTypeTable.ModelName1[type]);
        Assert.Equal(lastModel, FacilityTypeTable.ModelName3[type]);
    }

    /// <summary>
    /// These columns are indexed by facility type, so 1 is the bench and 0 and 2 are the two
    /// restroom types.
    /// </summary>
    [Fact]
    public void Bench_seats_three_and_restrooms_serve_at_speed_two()
    {
        Assert.Equal(3, FacilityTypeTable.Capacity[1]);
        Assert.Equal(2, FacilityTypeTable.Speed[0]);
        Assert.Equal(2, FacilityTypeTable.Speed[2]);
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
        // Compares to five decimals, because values such as 1.1 have no exact float form and a
        // computed effect may differ in its last bits.
        Assert.Equal(effect, EpicEffect.At(card, level), 5);
    }

    /// <summary>
    /// Level 0 already has a price, 10 gems for card 0, and level 9 is the highest asked for, one
    /// below the cap of 10.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 80)]
    [InlineData(0, 0, 10)]
    [InlineData(8, 9, 140)]
    [InlineData(19, 9, 360)]
    public void Epic_gem_price(int card, int level, int gems)
    {
        Assert.Equal(gems, EpicCard.GemPrice(card, level));
    }

    /// <summary>
    /// Price kind 0 is the video and 1 is gems. A ShownAfterShop of -1 means no shop is needed;
    /// from card 6 on, the shop is the card number minus 6, so card 19 waits for shop 13. The gem
    /// base and the step per level are equal row by row.
    /// </summary>
    [Fact]
    public void Only_the_first_epic_card_costs_a_video_and_the_last_fourteen_wait_for_shops()
    {
        Assert.Equal([0, .. Enumerable.Repeat(1, 19)], EpicCardTable.PriceKind);
        Assert.Equal([.. Enumerable.Repeat(-1, 6), .. Enumerable.Range(0, 14)], EpicCardTable.ShownAfterShop);
        Assert.All(EpicCardTable.MaxLevel, v => Assert.Equal(10, v));
        Assert.Equal(EpicCardTable.GemPriceBase, EpicCardTable.GemPricePerLevel);
    }
}
