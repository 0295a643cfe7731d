/*
 * Maps a shop number to the columns of its goods table. Each getter calls Table, which gathers
 * references to one shop's six arrays in a small struct, and then picks a single column from it.
 * Columns of the same shop run in parallel, so row k of each describes the same tier. A number
 * outside 0 to 19 makes Table return null, and the getter passes that null on instead of throwing.
 * No array is copied, so callers must treat the results as read-only.
 */
namespace Brightvale.State.Tables;

/// <summary>Reaches the goods table of a shop by its number; every result is the table's own column.</summary>
public static class GoodsList
{
    /// <summary>
    /// Shops on the same ladder get the same array: 0 and 1 both receive GoodsColumns.Levels, so
    /// writing to one result would change the other shop's tiers too.
    /// </summary>
    public static int[]? GetGoodsLevelArea(int id) => Table(id)?.LevelArea;

    /// <summary>
    /// Multipliers matched by row to GetGoodsLevelArea: for shop 7, row 10 pairs price level 1000
    /// with bonus 24.
    /// </summary>
    public static float[]? GetGoodsBonus(int id) => Table(id)?.Bonus;

    public static string[]? GetGoodsSpriteName(int id) => Table(id)?.SpriteName;

    /// <summary>
    /// Row numbers from 0, so the length is the shop's tier count: 17 for shop 0, 12 for shop 7, 10
    /// for shop 11.
    /// </summary>
    public static int[]? GetGoodsIndex(int id) => Table(id)?.Index;

    /// <summary>
    /// Gives text keys, not texts; Translation.GetTranslationText turns one into English. Shop 7,
    /// row 2 gives key 362.
    /// </summary>
    public static int[]? GetGoodsName(int id) => Table(id)?.Name;

    /// <summary>
    /// Text keys again, in the same row order as the names: shop 7, row 2 gives 374.
    /// </summary>
    public static int[]? GetGoodsDescription(int id) => Table(id)?.Description;

    // A switch rather than a list of all twenty, so only the asked-for table gets built.
    private static GoodsColumnSet? Table(int id) => id switch
    {
        0 => new(Fruits_data.index, Fruits_data.levelArea, Fruits_data.bonus, Fruits_data.spriteName, Fruits_data.name, Fruits_data.description),
        1 => new(Meal_data.index, Meal_data.levelArea, Meal_data.bonus, Meal_data.spriteName, Meal_data.name, Meal_data.description),
        2 => new(Bread_data.index, Bread_data.levelArea, Bread_data.bonus, Bread_data.spriteName, Bread_data.name, Bread_data.description),
        3 => new(Toy_data.index, Toy_data.levelArea, Toy_data.bonus, Toy_data.spriteName, Toy_data.name, Toy_data.description),
        4 => new(Store_data.index, Store_data.levelArea, Store_data.bonus, Store_data.spriteName, Store_data.name, Store_data.description),
        5 => new(Clothing_data.index, Clothing_data.levelArea, Clothing_data.bonus, Clothing_data.spriteName, Clothing_data.name, Clothing_data.description),
        6 => new(BarberShop_data.index, BarberShop_data.levelArea, BarberShop_data.bonus, BarberShop_data.spriteName, BarberShop_data.name, BarberShop_data.description),
        7 => new(Shoes_data.index, Shoes_data.levelArea, Shoes_data.bonus, Shoes_data.spriteName, Shoes_data.name, Shoes_data.description),
        8 => new(Perfume_data.index, Perfume_data.levelArea, Perfume_data.bonus, Perfume_data.spriteName, Perfume_data.name, Perfume_data.description),
        9 => new(Jewellery_data.index, Jewellery_data.levelArea, Jewellery_data.bonus, Jewellery_data.spriteName, Jewellery_data.name, Jewellery_data.description),
        10 => new(ElectronicsShops_data.index, ElectronicsShops_data.levelArea, ElectronicsShops_data.bonus, ElectronicsShops_data.spriteName, ElectronicsShops_data.name, ElectronicsShops_data.description),
        11 => new(FurnitureStore_data.index, FurnitureStore_data.levelArea, FurnitureStore_data.bonus, FurnitureStore_data.spriteName, FurnitureStore_data.name, FurnitureStore_data.description),
        12 => new(Cinema_data.index, Cinema_data.levelArea, Cinema_data.bonus, Cinema_data.spriteName, Cinema_data.name, Cinema_data.description),
        13 => new(VideoStore_data.index, VideoStore_data.levelArea, VideoStore_data.bonus, VideoStore_data.spriteName, VideoStore_data.name, VideoStore_data.description),
        14 => new(Club_data.index, Club_data.levelArea, Club_data.bonus, Club_data.spriteName, Club_data.name, Club_data.description),
        15 => new(MusicalInstrument_data.index, MusicalInstrument_data.levelArea, MusicalInstrument_data.bonus, MusicalInstrument_data.spriteName, MusicalInstrument_data.name, MusicalInstrument_data.description),
        16 => new(VehiclesShop_data.index, VehiclesShop_data.levelArea, VehiclesShop_data.bonus, VehiclesShop_data.spriteName, VehiclesShop_data.name, VehiclesShop_data.description),
        17 => new(Hotel_data.index, Hotel_data.levelArea, Hotel_data.bonus, Hotel_data.spriteName, Hotel_data.name, Hotel_data.description),
        18 => new(RealEstate_data.index, RealEstate_data.levelArea, RealEstate_data.bonus, RealEstate_data.spriteName, RealEstate_data.name, RealEstate_data.description),
        19 => new(AmusementPark_data.index, AmusementPark_data.levelArea, AmusementPark_data.bonus, AmusementPark_data.spriteName, AmusementPark_data.name, AmusementPark_data.description),
        _ => null,
    };

    // A struct, so a lookup allocates nothing.
    private readonly record struct GoodsColumnSet(int[] Index, int[] LevelArea, float[] Bonus, string[] SpriteName, int[] Name, int[] Description);
}
