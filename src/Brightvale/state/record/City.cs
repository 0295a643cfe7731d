namespace Brightvale.State;

/// <summary>The levels of one street. Only the first city of the record is ever used.</summary>
public sealed class City
{
    public const int ShopCount = 20;
    public const int FacilityCount = 13;

    public int ParkingLevel = 1;
    public int AdvertisingLevel = 1;

    /// <summary>Per shop: 0 locked, 1 for sale, 2 owned.</summary>
    public int[] ShopStates = NewShopStates();

    /// <summary>Per facility: 1 not built, 2 built, 3 at its highest level.</summary>
    public int[] FacilityStates = Filled(FacilityCount, 1);

    public int[] PriceLevels = Filled(ShopCount, 1);
    public int[] SpeedLevels = Filled(ShopCount, 1);
    public int[] CapacityLevels = Filled(ShopCount, 1);
    public int[] FacilityLevels = new int[FacilityCount];

    private static int[] NewShopStates()
    {
        var state = new int[ShopCount];
        state[0] = 2;
        state[1] = 1;
        return state;
    }

    internal static int[] Filled(int length, int value)
    {
        var array = new int[length];
        Array.Fill(array, value);
        return array;
    }
}
