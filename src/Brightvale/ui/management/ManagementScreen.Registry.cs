using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The registry of unlocked shops, in unlock order, and the growth of the street with it: office and entrance
/// models, ground, trees, decorations and flowers. Every unlock and facility is queued for a camera tour that
/// plays when the screen closes. Nothing here is saved; the building cards replay the unlocks at start.
/// </summary>
public sealed partial class ManagementScreen
{
    /// <summary>A shop of the tour; none while no shop is unlocked.</summary>
    public delegate BuildingBase? ShopLookup(ref int index);

    /// <summary>The registry as the street and the cards reach it; a new set reaches nothing.</summary>
    public sealed class CallbackSet
    {
        public Action<BuildingBase>? AddUnlockedShop { get; init; }

        /// <summary>The shop at a tour position; the position wraps round and is written back.</summary>
        public ShopLookup? GetUnlockedShop { get; init; }

        /// <summary>A random unlocked shop; its position is written back.</summary>
        public ShopLookup? GetRandomUnlockedShop { get; init; }

        public Action<BuildingBase, string>? QueueFacilityModelRise { get; init; }
    }

    public static CallbackSet Callbacks { get; private set; } = new();

    public static readonly Vector3 CameraOffset = new(268.1f, 0f, -269f);

    public List<BuildingBase> UnlockedShops { get; } = new();

    /// <summary>Every shop of the street.</summary>
    public List<BuildingBase> Shops { get; set; } = new();

    public BuildingBase? Office { get; set; }

    public BuildingBase? Entrance { get; set; }

    /// <summary>The ground for each unlock count; one is shown.</summary>
    public List<SceneObject> Grounds { get; set; } = new();

    /// <summary>One tree is cut at each unlock.</summary>
    public List<SceneObject?> Trees { get; set; } = new();

    /// <summary>One decoration is shown at each unlock.</summary>
    public List<SceneObject?> Decorations { get; set; } = new();

    public SceneObject? Flowers { get; set; }

    public bool IsTourQueued { get; private set; }

    public List<Vector3> TourCameraPoints { get; } = new();

    public List<BuildingBase> NewUnlocks { get; } = new();

    public List<BuildingBase> ModelRises { get; } = new();

    public List<string> ModelRiseNames { get; } = new();

    /// <summary>Points the static callbacks at this screen; the start-up wiring calls it.</summary>
    public void RegisterCallbacks() => Callbacks = new()
    {
        AddUnlockedShop = RegisterUnlock,
        GetUnlockedShop = UnlockedShopAt,
        GetRandomUnlockedShop = RandomUnlockedShop,
        QueueFacilityModelRise = OnFacilityModelRise,
    };

    public int GetUnlockedShopCount() => UnlockedShops.Count;

    private BuildingBase? UnlockedShopAt(ref int index)
    {
        int n = UnlockedShops.Count;
        if (n == 0) return null;
        index = (index % n + n) % n;
        return UnlockedShops[index];
    }

    private BuildingBase? RandomUnlockedShop(ref int index)
    {
        if (UnlockedShops.Count == 0) return null;
        index = GameRandom.Range(0, UnlockedShops.Count);
        return UnlockedShops[index];
    }

    private void RegisterUnlock(BuildingBase shop)
    {
        if (!UnlockedShops.Contains(shop))
        {
            UnlockedShops.Add(shop);
            QueueForTour(shop);
            int count = UnlockedShops.Count;
            if (count == 3) QueueModelRise(Office, "office_2");
            if (count == 10) QueueModelRise(Office, "office_3");
            if (count == 5) QueueModelRise(Entrance, "door_2_d");
            if (count == 12) QueueModelRise(Entrance, "door_3_d");
            ShowGround(count);
            Flowers?.SetActive(count > 8);
            FacilityCardManager.Callbacks.RecheckWaiting?.Invoke();
            FacilityCardManager.Callbacks.UnlockBadgeCheck?.Invoke();
            BuildingCardManager.Callbacks.UnlockBadgeCheck?.Invoke();
            EntryOrLast(Trees, count)?.SetActive(false);
            EntryOrLast(Decorations, count - 1)?.SetActive(true);
        }
        // Shops past the arcade have no build task; the next build id is the bench's.
        if (shop.Index >= 0 && shop.Index <= (int)ShopId.VideoArcade) TaskService.Instance?.NotifyBuilt((ShopId)shop.Index);
    }

    /// <summary>Queues a newly built facility for the unlock tour.</summary>
    public void QueueFacilityForTour(BuildingBase facility)
    {
        if (NewUnlocks.Contains(facility)) return;
        QueueForTour(facility);
    }

    private void OnFacilityModelRise(BuildingBase facility, string model) => QueueModelRise(facility, model);

    /// <summary>Plays the queued tour when the screen hides, then empties the queue.</summary>
    public void PlayQueuedTour()
    {
        List<BuildingBase>? rises = ModelRises.Count > 0 ? new List<BuildingBase>(ModelRises) : null;
        List<string>? names = ModelRises.Count > 0 ? new List<string>(ModelRiseNames) : null;
        if (IsTourQueued)
        {
            CameraRig.Callbacks.StartUnlockTour?.Invoke(new List<Vector3>(TourCameraPoints), new List<BuildingBase>(NewUnlocks), rises, names);
        }
        else if (rises is not null && names is not null)
        {
            CameraRig.Callbacks.StartModelRiseTour?.Invoke(rises, names);
        }
        ClearTour();
    }

    public void ClearTour()
    {
        IsTourQueued = false;
        TourCameraPoints.Clear();
        NewUnlocks.Clear();
        ModelRises.Clear();
        ModelRiseNames.Clear();
    }

    /// <summary>The office and entrance models for the unlock count, after a restart.</summary>
    public void RestoreOfficeAndEntrance()
    {
        int n = UnlockedShops.Count;
        if (n > 9) Office?.ShowModel("office_3");
        else if (n > 2) Office?.ShowModel("office_2");
        if (n >= 12) Entrance?.ShowModel("door_3_d");
        else if (n >= 5) Entrance?.ShowModel("door_2_d");
    }

    private void QueueForTour(BuildingBase place)
    {
        IsTourQueued = true;
        TourCameraPoints.Add(CameraPoint(place));
        NewUnlocks.Add(place);
    }

    private void QueueModelRise(BuildingBase? place, string model)
    {
        if (place is null) return;
        ModelRises.Add(place);
        ModelRiseNames.Add(model);
    }

    private static Vector3 CameraPoint(BuildingBase place)
    {
        Vector3 at = place.Transform.Position;
        float height = StreetService.Instance?.MainCamera?.Transform.Position.Y ?? 0f;
        return new Vector3(at.X + CameraOffset.X, height, at.Z + CameraOffset.Z);
    }

    private void ShowGround(int count)
    {
        if (EntryOrLast(Grounds, count - 1) is not { } ground) return;
        foreach (SceneObject other in Grounds) other.SetActive(other == ground);
    }

    private static T? EntryOrLast<T>(List<T> list, int entry) where T : class? =>
        list.Count == 0 ? null : list[Math.Clamp(entry, 0, list.Count - 1)];

    internal static void ResetStatics() => Callbacks = new();
}
