using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The registry of unlocked shops, in unlock order, and the growth of the street with it: office and entrance
/// models, ground, trees, decorations and flowers. Every unlock and facility is queued for a camera tour that
/// plays when the screen closes. Nothing here is saved; the building cards replay the unlocks at start.
/// </summary>
public sealed partial class Management_Canvas
{
    /// <summary>A shop of the tour; none while no shop is unlocked.</summary>
    public delegate BuildingBase? TourPosition(ref int index);

    public static Action<BuildingBase>? addUnlockBuilding { get; private set; }

    /// <summary>The shop at a tour position; the position wraps round and is written back.</summary>
    public static TourPosition? getUnlockBuilding { get; private set; }

    /// <summary>A random unlocked shop; its position is written back.</summary>
    public static TourPosition? getTripOri { get; private set; }

    public static Action<BuildingBase, string>? facilityModleRisen { get; private set; }

    public static readonly Vector3 camOffset = new(268.1f, 0f, -269f);

    public List<BuildingBase> unlockBuilding { get; } = new();

    /// <summary>Every shop of the street.</summary>
    public List<BuildingBase> buildings { get; set; } = new();

    public BuildingBase? building_office { get; set; }

    public BuildingBase? building_Door { get; set; }

    /// <summary>The ground for each unlock count; one is shown.</summary>
    public List<SceneObject> meshes { get; set; } = new();

    /// <summary>One tree is cut at each unlock.</summary>
    public List<SceneObject?> trees { get; set; } = new();

    /// <summary>One decoration is shown at each unlock.</summary>
    public List<SceneObject?> decoration { get; set; } = new();

    public SceneObject? obj_flower { get; set; }

    public bool UnlockBuilding { get; private set; }

    public List<Vector3> CamTweenPos { get; } = new();

    public List<BuildingBase> newUnlock { get; } = new();

    public List<BuildingBase> modleRisen { get; } = new();

    public List<string> modleRisenName { get; } = new();

    /// <summary>Points the static callbacks at this screen; the start-up wiring calls it.</summary>
    public void AddDelegate()
    {
        addUnlockBuilding = AddUnlockBuilding;
        getUnlockBuilding = GetUnlockBuilding;
        getTripOri = GetTripOri;
        facilityModleRisen = FacilityModleRisen;
    }

    public int GetStoreUnlockCount() => unlockBuilding.Count;

    public List<BuildingBase> GetUnlockBuildings() => unlockBuilding;

    private BuildingBase? GetUnlockBuilding(ref int index)
    {
        int n = unlockBuilding.Count;
        if (n == 0) return null;
        index = (index % n + n) % n;
        return unlockBuilding[index];
    }

    private BuildingBase? GetTripOri(ref int index)
    {
        if (unlockBuilding.Count == 0) return null;
        index = GameRandom.Range(0, unlockBuilding.Count);
        return unlockBuilding[index];
    }

    private void AddUnlockBuilding(BuildingBase b)
    {
        if (!unlockBuilding.Contains(b))
        {
            unlockBuilding.Add(b);
            QueueForTour(b);
            int count = unlockBuilding.Count;
            if (count == 3) QueueModelChange(building_office, "office_2");
            if (count == 10) QueueModelChange(building_office, "office_3");
            if (count == 5) QueueModelChange(building_Door, "door_2_d");
            if (count == 12) QueueModelChange(building_Door, "door_3_d");
            ShowGround(count);
            obj_flower?.SetActive(count > 8);
            FacilityCardManager.updateUnlockAddition?.Invoke();
            FacilityCardManager.detectionCanUnlock?.Invoke();
            BuildingCardsManager.detectionCanUnlock?.Invoke();
            EntryOrLast(trees, count)?.SetActive(false);
            EntryOrLast(decoration, count - 1)?.SetActive(true);
        }
        // Shops past the arcade have no build task; the next build id is the bench's.
        if (b.Index >= 0 && b.Index <= (int)ShopId.VideoArcade) TaskService.Instance?.NotifyBuilt((ShopId)b.Index);
    }

    /// <summary>Queues a newly built facility for the unlock tour.</summary>
    public void FacilityUnlockFirework(BuildingBase b)
    {
        if (newUnlock.Contains(b)) return;
        QueueForTour(b);
    }

    private void FacilityModleRisen(BuildingBase fb, string name) => QueueModelChange(fb, name);

    /// <summary>Plays the queued tour when the screen hides, then empties the queue.</summary>
    public void CameraSetTweenMove_UnlockAndRisen()
    {
        List<BuildingBase>? risen = modleRisen.Count > 0 ? new List<BuildingBase>(modleRisen) : null;
        List<string>? names = modleRisen.Count > 0 ? new List<string>(modleRisenName) : null;
        if (UnlockBuilding)
        {
            CameraRig.StartUnlockTour?.Invoke(new List<Vector3>(CamTweenPos), new List<BuildingBase>(newUnlock), risen, names);
        }
        else if (risen is not null && names is not null)
        {
            CameraRig.StartModelRiseTour?.Invoke(risen, names);
        }
        ReState();
    }

    public void ReState()
    {
        UnlockBuilding = false;
        CamTweenPos.Clear();
        newUnlock.Clear();
        modleRisen.Clear();
        modleRisenName.Clear();
    }

    /// <summary>The office and entrance models for the unlock count, after a restart.</summary>
    public void OfficeDooeIni()
    {
        int n = unlockBuilding.Count;
        if (n > 9) building_office?.ShowModel("office_3");
        else if (n > 2) building_office?.ShowModel("office_2");
        if (n >= 12) building_Door?.ShowModel("door_3_d");
        else if (n >= 5) building_Door?.ShowModel("door_2_d");
    }

    private void QueueForTour(BuildingBase b)
    {
        UnlockBuilding = true;
        CamTweenPos.Add(CameraPoint(b));
        newUnlock.Add(b);
    }

    private void QueueModelChange(BuildingBase? b, string name)
    {
        if (b is null) return;
        modleRisen.Add(b);
        modleRisenName.Add(name);
    }

    private static Vector3 CameraPoint(BuildingBase b)
    {
        Vector3 at = b.Transform.Position;
        float height = StreetService.Instance?.MainCamera?.Transform.Position.Y ?? 0f;
        return new Vector3(at.X + camOffset.X, height, at.Z + camOffset.Z);
    }

    private void ShowGround(int count)
    {
        if (EntryOrLast(meshes, count - 1) is not { } ground) return;
        foreach (SceneObject other in meshes) other.SetActive(other == ground);
    }

    private static T? EntryOrLast<T>(List<T> list, int entry) where T : class? =>
        list.Count == 0 ? null : list[Math.Clamp(entry, 0, list.Count - 1)];

    internal static void ResetStatics()
    {
        addUnlockBuilding = null;
        getUnlockBuilding = null;
        getTripOri = null;
        facilityModleRisen = null;
    }
}
