using System.Collections;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The scene service: shared anchors, pooled effects, the once-a-second countdowns of fast service and double
/// income, and the guided-sequence and facility flags.
/// </summary>
public sealed class StreetService : Behaviour
{
    public static StreetService? Instance { get; private set; }

    /// <summary>True while no guided sequence runs.</summary>
    public static bool IsStreetFree { get; set; } = true;

    /// <summary>The facility last tapped or chosen, −1 for none.</summary>
    public static int ChosenFacility { get; set; }

    public Camera? MainCamera { get; set; }

    /// <summary>Parent of the spawned customers.</summary>
    public Transform? CustomerParent { get; set; }

    /// <summary>Parent of the spawned cars.</summary>
    public Transform? TrafficParent { get; set; }

    /// <summary>The shopping origin arriving customers walk to.</summary>
    public Transform? ShoppingStart { get; set; }

    /// <summary>Where leaving cars end.</summary>
    public Transform? RoadEnd { get; set; }

    /// <summary>The two read-outs of the double-income time left.</summary>
    public Text? DoubleIncomeTimeText { get; set; }

    public Text? CampaignDoubleIncomeTimeText { get; set; }

    /// <summary>Switched on when a boost starts, played when it ends.</summary>
    public ParticleEffect? ShineEffect { get; set; }

    public bool IsWatchingShopFastService { get; private set; }

    public bool IsWatchingFacilityFastService { get; private set; }

    public bool IsCountingDoubleIncome { get; private set; }

    protected override void Awake() => Instance = this;

    /// <summary>Takes an effect, puts it at a world point under <paramref name="parent"/> (or at the root) and plays it.</summary>
    public PooledEffect? PlayEffectAt(string path, Vector3 position, Transform? parent)
    {
        PooledEffect? effect = TakeEffect(path);
        if (effect is null) return null;
        effect.SceneObject.SetParent(parent?.SceneObject);
        effect.Transform.Position = position;
        effect.Transform.LocalScale = Vector3.One;
        effect.Play();
        return effect;
    }

    /// <summary>Takes an effect, puts it at <paramref name="anchor"/> (pulled towards the view on the interface) and plays it.</summary>
    public PooledEffect? PlayEffectOn(string path, Transform anchor, bool onInterface)
    {
        PooledEffect? effect = TakeEffect(path);
        if (effect is null) return null;
        effect.SceneObject.SetParent(anchor.SceneObject);
        effect.Transform.Position = anchor.Position + (onInterface ? new Vector3(0f, 0f, -20f) : Vector3.Zero);
        effect.Transform.LocalRotation = Quaternion.Identity;
        effect.Transform.LocalScale = Vector3.One;
        effect.Play();
        return effect;
    }

    /// <summary>Starts the shop fast-service watch unless it runs; <paramref name="onOver"/> runs when the time is up.</summary>
    public void WatchShopFastService(Action onOver)
    {
        if (IsWatchingShopFastService) return;
        StartCoroutine(WatchFastService(() => BuildingCardManager.Callbacks.FastServiceTick?.Invoke() ?? false, onOver, on => IsWatchingShopFastService = on));
    }

    /// <summary>Starts the facility fast-service watch unless it runs; <paramref name="onOver"/> runs when the time is up.</summary>
    public void WatchFacilityFastService(Action onOver)
    {
        if (IsWatchingFacilityFastService) return;
        StartCoroutine(WatchFastService(() => FacilityCardManager.Callbacks.FastServiceTick?.Invoke() ?? false, onOver, on => IsWatchingFacilityFastService = on));
    }

    /// <summary>Starts the double-income countdown unless it runs.</summary>
    public void StartDoubleIncomeCountdown()
    {
        if (IsCountingDoubleIncome) return;
        IsCountingDoubleIncome = true;
        ShineEffect?.SceneObject.SetActive(true);
        StartCoroutine(CountDownDoubleIncome());
    }

    public void EndDoubleIncome()
    {
        ShineEffect?.Play();
        PlayerManager.Record.IncomeMultiplier = DoubleIncome.Off;
        IsCountingDoubleIncome = false;
    }

    private static PooledEffect? TakeEffect(string path)
    {
        Transform? taken = PoolService.Callbacks.Take?.Invoke(path, true);
        PooledEffect? effect = taken?.SceneObject.GetComponent<PooledEffect>();
        if (taken is not null && effect is null) Log.Warning($"{nameof(StreetService)}: \"{path}\" is not an effect.");
        return effect;
    }

    private static IEnumerator WatchFastService(Func<bool> isFastServiceOn, Action onOver, Action<bool> setWatching)
    {
        setWatching(true);
        yield return new WaitForSeconds(1f);
        while (isFastServiceOn()) yield return new WaitForSeconds(1f);
        onOver();
        setWatching(false);
    }

    private IEnumerator CountDownDoubleIncome()
    {
        PlayerData record = PlayerManager.Record;
        while (record.DoubleIncomeLeft > TimeSpan.Zero)
        {
            // A part of a second left ends at nothing, never below it: the record refuses a negative time.
            TimeSpan second = TimeSpan.FromSeconds(1);
            record.DoubleIncomeLeft = record.DoubleIncomeLeft > second ? record.DoubleIncomeLeft - second : TimeSpan.Zero;
            TimeSpan left = record.DoubleIncomeLeft;
            string shown = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            if (DoubleIncomeTimeText is not null) DoubleIncomeTimeText.Value = shown;
            if (CampaignDoubleIncomeTimeText is not null) CampaignDoubleIncomeTimeText.Value = shown;
            yield return new WaitForSeconds(1f);
        }
        EndDoubleIncome();
    }

    internal static void ResetStatics()
    {
        Instance = null;
        IsStreetFree = true;
        ChosenFacility = 0;
    }
}
