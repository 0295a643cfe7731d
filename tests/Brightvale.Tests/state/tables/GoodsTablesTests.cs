using System.Reflection;
using Brightvale.State.Tables;

namespace Brightvale.Tests.State.Tables;

public class GoodsTablesTests
{
    private static readonly Type[] TablesByShop =
    [
        typeof(Fruits_data), typeof(Meal_data), typeof(Bread_data), typeof(Toy_data), typeof(Store_data),
        typeof(Clothing_data), typeof(BarberShop_data), typeof(Shoes_data), typeof(Perfume_data),
        typeof(Jewellery_data), typeof(ElectronicsShops_data), typeof(FurnitureStore_data), typeof(Cinema_data),
        typeof(VideoStore_data), typeof(Club_data), typeof(MusicalInstrument_data), typeof(VehiclesShop_data),
        typeof(Hotel_data), typeof(RealEstate_data), typeof(AmusementPark_data),
    ];

    public static TheoryData<int> Shops() => new(Enumerable.Range(0, 20));

    /// <summary>The column itself, so every call shares one array and nothing is copied per lookup.</summary>
    [Theory]
    [MemberData(nameof(Shops))]
    public void Each_lookup_returns_the_shops_own_column(int id)
    {
        var table = TablesByShop[id];
        Assert.Same(Column(table, "index"), GoodsList.GetGoodsIndex(id));
        Assert.Same(Column(table, "levelArea"), GoodsList.GetGoodsLevelArea(id));
        Assert.Same(Column(table, "bonus"), GoodsList.GetGoodsBonus(id));
        Assert.Same(Column(table, "spriteName"), GoodsList.GetGoodsSpriteName(id));
        Assert.Same(Column(table, "name"), GoodsList.GetGoodsName(id));
        Assert.Same(Column(table, "description"), GoodsList.GetGoodsDescription(id));
    }

    [Theory]
    [MemberData(nameof(Shops))]
    public void Levels_and_bonuses_strictly_ascend(int id)
    {
        var levels = GoodsList.GetGoodsLevelArea(id)!;
        var bonus = GoodsList.GetGoodsBonus(id)!;
        Assert.Equal(levels.Length, bonus.Length);
        for (var k = 1; k < levels.Length; k++)
        {
            Assert.True(levels[k - 1] < levels[k], $"shop {id} level row {k}");
            Assert.True(bonus[k - 1] < bonus[k], $"shop {id} bonus row {k}");
        }
        Assert.Equal(1f, bonus[0]);
        Assert.Equal(1500, levels[^1]);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void No_table_outside_the_shops(int id)
    {
        Assert.Null(GoodsList.GetGoodsLevelArea(id));
        Assert.Null(GoodsList.GetGoodsBonus(id));
        Assert.Null(GoodsList.GetGoodsSpriteName(id));
        Assert.Null(GoodsList.GetGoodsIndex(id));
        Assert.Null(GoodsList.GetGoodsName(id));
        Assert.Null(GoodsList.GetGoodsDescription(id));
    }

    [Fact]
    public void Only_shop_ten_begins_at_level_zero()
    {
        Assert.All(Enumerable.Range(0, 20), id => Assert.Equal(id == 10 ? 0 : 1, GoodsList.GetGoodsLevelArea(id)![0]));
    }

    [Theory]
    [InlineData(6, new[] { 1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1500 })]
    [InlineData(9, new[] { 1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 1000, 1500 })]
    [InlineData(10, new[] { 0, 150, 300, 450, 600, 750, 900, 1050, 1200, 1350, 1500 })]
    [InlineData(13, new[] { 1, 300, 450, 600, 750, 900, 1050, 1200, 1350, 1500 })]
    [InlineData(19, new[] { 1, 25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1250, 1500 })]
    public void Tier_levels_of_a_shop(int id, int[] levels)
    {
        Assert.Equal(levels, GoodsList.GetGoodsLevelArea(id));
    }

    [Theory]
    [InlineData(0, 69f)]
    [InlineData(5, 44f)]
    [InlineData(7, 29f)]
    [InlineData(10, 17f)]
    [InlineData(14, 150000f)]
    [InlineData(19, 150000f)]
    public void Top_bonus(int id, float top)
    {
        Assert.Equal(top, GoodsList.GetGoodsBonus(id)![^1]);
    }

    [Theory]
    [InlineData(0, "NO1")]
    [InlineData(4, "Store")]
    [InlineData(13, "NO13")]
    public void One_picture_stands_for_every_tier(int id, string picture)
    {
        Assert.All(GoodsList.GetGoodsSpriteName(id)!, name => Assert.Equal(picture, name));
    }

    [Theory]
    [InlineData(14)]
    [InlineData(17)]
    [InlineData(19)]
    public void Star_shops_number_their_tier_pictures(int id)
    {
        Assert.Equal(Enumerable.Range(101, 17).Select(n => n.ToString()), GoodsList.GetGoodsSpriteName(id));
    }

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
        var rows = GoodsList.GetGoodsIndex(id)!.Length;
        Assert.Equal(Enumerable.Range(firstName, rows), GoodsList.GetGoodsName(id));
        Assert.Equal(Enumerable.Range(firstSlogan, rows), GoodsList.GetGoodsDescription(id));
    }

    [Fact]
    public void Club_names_every_tier_with_key_one()
    {
        Assert.All(GoodsList.GetGoodsName(14)!, key => Assert.Equal(1, key));
        Assert.All(GoodsList.GetGoodsDescription(14)!, key => Assert.Equal(1, key));
    }

    [Fact]
    public void First_fourteen_shops_use_every_goods_key_once()
    {
        var keys = Enumerable.Range(0, 14)
            .SelectMany(id => GoodsList.GetGoodsName(id)!.Concat(GoodsList.GetGoodsDescription(id)!))
            .Order();
        Assert.Equal(Enumerable.Range(124, 350).Concat(Enumerable.Range(568, 40)), keys);
    }

    private static object Column(Type table, string name) =>
        table.GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;
}
