namespace Brightvale.State.Tables;

/// <summary>
/// The highest level of each facility type: restrooms go by their capacity cap (10), benches by their speed cap (24).
/// </summary>
public static class FacilityLevelCaps
{
    public static int Top(int type) =>
        FacilityTypeTable.MaxCapacityLevel[type] >= 0 ? FacilityTypeTable.MaxCapacityLevel[type]
        : FacilityTypeTable.MaxSpeedLevel[type] >= 0 ? FacilityTypeTable.MaxSpeedLevel[type]
        : FacilityTypeTable.MaxLevel[type];
}
