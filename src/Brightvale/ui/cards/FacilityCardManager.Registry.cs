using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The built facilities, in the order they were built, and the nearest-facility lookups of the customers.</summary>
public sealed partial class FacilityCardManager
{
    public List<BuildingBase> washes { get; } = new();

    public List<BuildingBase> benches { get; } = new();

    public Management_Canvas? managementCanvas { get; set; }

    /// <summary>A facility was built: listed by its kind, once.</summary>
    public void AddFacility(BuildingBase b)
    {
        if (b.FacilityType == FacilityBuilding.BenchType) AddToBenches(b);
        else AddToWashed(b);
        if (SceneObject.ActiveInHierarchy) content?.SceneObject.Broadcast<FacilityCard>(card => card.UpdateState());
        DetectionCanUnlock();
    }

    private void AddToWashed(BuildingBase b)
    {
        if (washes.Contains(b)) return;
        washes.Add(b);
        managementCanvas?.FacilityUnlockFirework(b);
    }

    private void AddToBenches(BuildingBase b)
    {
        if (benches.Contains(b)) return;
        benches.Add(b);
        managementCanvas?.FacilityUnlockFirework(b);
        TaskService.Instance?.NotifyBuilt(ShopId.Bench);
    }

    public BuildingBase? GetWash(Vector3 pos, int id) => GetFacilityNearly(pos, id, washes);

    public BuildingBase? GetBench(Vector3 pos, int id) => GetFacilityNearly(pos, id, benches);

    /// <summary>The one whose door point is nearest; on a tie the one built first.</summary>
    public static BuildingBase? GetFacilityNearly(Vector3 pos, int id, List<BuildingBase> fb)
    {
        BuildingBase? best = null;
        float bestDistance = float.MaxValue;
        foreach (BuildingBase f in fb)
        {
            if (f.Index == id) continue;
            float d = Vector3.Distance(pos, f.GetDetectionPoint());
            if (d >= bestDistance) continue;
            best = f;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>The places of the built restrooms: each takes its level + 1 at once.</summary>
    public int GetMaxWashRoomCapcity() => washes.Sum(w => w.GetCapacity());

    /// <summary>The seats of the built benches, three each.</summary>
    public int GetMaxBenchCapcity() => benches.Sum(b => b.GetCapacity());
}
