using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The built facilities, in the order they were built, and the nearest-facility lookups of the customers.</summary>
public sealed partial class FacilityCardManager
{
    public List<BuildingBase> Restrooms { get; } = new();

    public List<BuildingBase> Benches { get; } = new();

    public ManagementScreen? ManagementScreen { get; set; }

    /// <summary>A facility was built: listed by its kind, once.</summary>
    public void AddFacility(BuildingBase facility)
    {
        if (facility.FacilityType == FacilityBuilding.BenchType) AddBench(facility);
        else AddRestroom(facility);
        if (SceneObject.ActiveInHierarchy) Content?.SceneObject.Broadcast<FacilityCard>(card => card.Refresh());
        CheckUnlockBadge();
    }

    private void AddRestroom(BuildingBase restroom)
    {
        if (Restrooms.Contains(restroom)) return;
        Restrooms.Add(restroom);
        ManagementScreen?.QueueFacilityForTour(restroom);
    }

    private void AddBench(BuildingBase bench)
    {
        if (Benches.Contains(bench)) return;
        Benches.Add(bench);
        ManagementScreen?.QueueFacilityForTour(bench);
        TaskService.Instance?.NotifyBuilt(ShopId.Bench);
    }

    public BuildingBase? GetNearestRestroom(Vector3 point, int exceptIndex) => Nearest(point, exceptIndex, Restrooms);

    public BuildingBase? GetNearestBench(Vector3 point, int exceptIndex) => Nearest(point, exceptIndex, Benches);

    /// <summary>The one whose door point is nearest; on a tie the one built first.</summary>
    public static BuildingBase? Nearest(Vector3 point, int exceptIndex, List<BuildingBase> facilities)
    {
        BuildingBase? best = null;
        float bestDistance = float.MaxValue;
        foreach (BuildingBase facility in facilities)
        {
            if (facility.Index == exceptIndex) continue;
            float distance = Vector3.Distance(point, facility.GetDetectionPoint());
            if (distance >= bestDistance) continue;
            best = facility;
            bestDistance = distance;
        }
        return best;
    }

    /// <summary>The places of the built restrooms: each takes its level + 1 at once.</summary>
    public int GetRestroomCapacity() => Restrooms.Sum(restroom => restroom.Cycle.Capacity);

    /// <summary>The seats of the built benches, three each.</summary>
    public int GetBenchCapacity() => Benches.Sum(bench => bench.Cycle.Capacity);
}
