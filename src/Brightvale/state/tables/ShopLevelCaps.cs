namespace Brightvale.State.Tables;

/// <summary>The highest price, speed and capacity level of each shop.</summary>
public static class ShopLevelCaps
{
    public static int Price(int shop) => ShopTable.MaxPriceLevel[shop];

    public static int Speed(int shop) => 22 + 2 * shop;

    public static int Capacity(int shop) => Math.Max(5, shop + 3);
}
