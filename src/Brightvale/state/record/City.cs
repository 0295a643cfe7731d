namespace Brightvale.State;

/// <summary>The levels of one street. Only the first city of the record is ever used.</summary>
public sealed class City
{
    public const int StoreCount = 20;
    public const int FacilityCount = 13;

    public int ParkingLevel = 1;
    public int AdvertiseLevel = 1;

    /// <summary>Per shop: 0 locked, 1 for sale, 2 owned.</summary>
    public int[] StoreState = NewStoreState();

    /// <summary>Per facility: 1 not built, 2 built, 3 at its highest level.</summary>
    public int[] FacilityState = Filled(FacilityCount, 1);

    public int[] StorePriceLevel = Filled(StoreCount, 1);
    public int[] StoreSpeedLevel = Filled(StoreCount, 1);
    public int[] StoreCapacityLevel = Filled(StoreCount, 1);
    public int[] LevelFacility = new int[FacilityCount];

    private static int[] NewStoreState()
    {
        var state = new int[StoreCount];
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
