/*
 * Names what a build task asks for; TaskList pairs values 1 to 9 with the same-numbered ShopTable
 * titles.
 */
namespace Brightvale.State;

public enum ShopId
{
    FruitShop = 0,
    DiningRoom = 1,
    Bakery = 2,
    ToyStore = 3,
    GroceryStore = 4,
    ClothingStore = 5,
    BarberShop = 6,
    ShoeShop = 7,
    PerfumeShop = 8,
    JewelryShop = 9,
    ElectricalShop = 10,
    FurnitureShop = 11,
    Cinema = 12,
    VideoArcade = 13,
    Bench = 14,
}
