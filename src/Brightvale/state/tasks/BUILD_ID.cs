/*
 * Names the building a build task waits for; NotfiyBuildTask compares it with the buildID of each
 * saved task.
 */
namespace Brightvale.State;

public enum BUILD_ID
{
    Fruit_Shop = 0,
    Dining_Room = 1,
    Bakery_Store = 2,
    Toy_Store = 3,
    Grocery_Store = 4,
    Clothing_Store = 5,
    Barber_Shop = 6,
    Shoe_Shop = 7,
    Perfume_Shop = 8,
    Jewelry_Shop = 9,
    Electrical_Shop = 10,
    Furniture_Shop = 11,
    Cinema_Store = 12,
    Video_Arcade = 13,
    Bench = 14,
}
