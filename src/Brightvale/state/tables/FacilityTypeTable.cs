namespace Brightvale.State.Tables;

/// <summary>The three facility types, row = type: 0 restroom, 1 bench, 2 second restroom model.</summary>
public static class FacilityTypeTable
{
    /// <summary>Facility level of the first model step.</summary>
    public static readonly int[] ModelLevel1 = [1, 1, 1];

    /// <summary>Facility level of the second model step.</summary>
    public static readonly int[] ModelLevel2 = [4, 5, 4];

    /// <summary>Facility level of the third model step.</summary>
    public static readonly int[] ModelLevel3 = [8, 15, 8];

    /// <summary>A restroom's picture under "Image/"; a bench's position in its list of models.</summary>
    public static readonly string[] ModelName1 = ["toilet_1", "0", "toilet_b_1_d"];

    public static readonly string[] ModelName2 = ["toilet_2", "1", "toilet_b_2_d"];

    public static readonly string[] ModelName3 = ["toilet_3", "2", "toilet_b_3_d"];

    /// <summary>Level cap of a restroom.</summary>
    public static readonly int[] MaxCapacityLevel = [10, -1, 10];

    /// <summary>Level cap of a bench.</summary>
    public static readonly int[] MaxSpeedLevel = [-1, 24, -1];

    /// <summary>Level cap of any other type.</summary>
    public static readonly int[] MaxLevel = [10, 15, 10];

    /// <summary>Places of a bench.</summary>
    public static readonly int[] Capacity = [1, 3, 1];

    /// <summary>Service speed of a restroom.</summary>
    public static readonly int[] Speed = [2, 1, 2];

    /// <summary>Card icons under "facility/": while not built, then by model step.</summary>
    public static readonly string[] LockedIcon = ["gray_wash", "gray_bench", "gray_wash"];

    public static readonly string[] Icon1 = ["wash1", "bench1", "wash1"];

    public static readonly string[] Icon2 = ["wash2", "bench2", "wash2"];

    public static readonly string[] Icon3 = ["wash3", "bench3", "wash3"];

    public static readonly int[] QueuePlaces = [5, 5, 5];
}
