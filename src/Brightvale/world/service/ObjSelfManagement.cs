using System.Collections;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The scene service: shared anchors, pooled effects, the once-a-second countdowns of fast service and double
/// income, and the guided-sequence and facility flags.
/// </summary>
public sealed class ObjSelfManagement : Behaviour
{
    public static ObjSelfManagement? instance { get; private set; }

    /// <summary>True while no guided sequence runs.</summary>
    public static bool isClean { get; set; } = true;

    /// <summary>The facility last tapped or chosen, −1 for none.</summary>
    public static int facilityIn { get; set; }

    public Camera? mainCamera { get; set; }

    /// <summary>Parent of the spawned customers.</summary>
    public Transform? people { get; set; }

    /// <summary>Parent of the spawned cars.</summary>
    public Transform? traffic { get; set; }

    /// <summary>The shopping origin arriving customers walk to.</summary>
    public Transform? shopOri { get; set; }

    /// <summary>Where leaving cars end.</summary>
    public Transform? carOver { get; set; }

    /// <summary>The two read-outs of the double-income time left.</summary>
    public Text? text_X2LeftTime { get; set; }

    public Text? text_X2LeftTime2 { get; set; }

    /// <summary>Switched on when a boost starts, played when it ends.</summary>
    public ParticleEffect? prs_shine { get; set; }

    public bool ie_building { get; private set; }

    public bool ie_facility { get; private set; }

    public bool ie_advertising { get; private set; }

    protected override void Awake() => instance = this;

    public Transform? GetCarOver() => carOver;

    /// <summary>Takes an effect, puts it at a world point under <paramref name="t"/> (or at the root) and plays it.</summary>
    public Prefeb_prs? ShowEffectPrefeb(string path, Vector3 v, Transform? t)
    {
        Prefeb_prs? effect = Take(path);
        if (effect is null) return null;
        effect.SceneObject.SetParent(t?.SceneObject);
        effect.Transform.Position = v;
        effect.Transform.LocalScale = Vector3.One;
        effect.PrsPlay();
        return effect;
    }

    /// <summary>Takes an effect, puts it at <paramref name="father"/> (pulled towards the view on the interface) and plays it.</summary>
    public Prefeb_prs? NewPoolParticle(string path, Transform father, bool OnUI)
    {
        Prefeb_prs? effect = Take(path);
        if (effect is null) return null;
        effect.SceneObject.SetParent(father.SceneObject);
        effect.Transform.Position = father.Position + (OnUI ? new Vector3(0f, 0f, -20f) : Vector3.Zero);
        effect.Transform.LocalRotation = Quaternion.Identity;
        effect.Transform.LocalScale = Vector3.One;
        effect.PrsPlay();
        return effect;
    }

    /// <summary>Starts the shop fast-service watch unless it runs; <paramref name="act"/> runs when the time is up.</summary>
    public void AllTimeCoroutine_BuildingManager(Action act)
    {
        if (ie_building) return;
        StartCoroutine(Watch(() => BuildingCardsManager.judgeServiceOver?.Invoke() ?? false, act, on => ie_building = on));
    }

    /// <summary>Starts the facility fast-service watch unless it runs; <paramref name="act"/> runs when the time is up.</summary>
    public void AllTimeCoroutine_FacilityManager(Action act)
    {
        if (ie_facility) return;
        StartCoroutine(Watch(() => FacilityCardManager.judgeServiceOver?.Invoke() ?? false, act, on => ie_facility = on));
    }

    /// <summary>Starts the double-income countdown unless it runs.</summary>
    public void AllTimeCoroutine_AdvertiseX2()
    {
        if (ie_advertising) return;
        ie_advertising = true;
        prs_shine?.SceneObject.SetActive(true);
        StartCoroutine(HaveX2TIme());
    }

    public void X2TimeOver()
    {
        prs_shine?.Play();
        PlayerManager.Record.IncomeMultiplier = DoubleIncome.Off;
        ie_advertising = false;
    }

    private static Prefeb_prs? Take(string path)
    {
        Transform? taken = MyPool.spawn?.Invoke(path, true);
        Prefeb_prs? effect = taken?.SceneObject.GetComponent<Prefeb_prs>();
        if (taken is not null && effect is null) Log.Warning($"ObjSelfManagement: \"{path}\" is not an effect.");
        return effect;
    }

    private static IEnumerator Watch(Func<bool> judgeServiceOver, Action act, Action<bool> running)
    {
        running(true);
        yield return new WaitForSeconds(1f);
        while (judgeServiceOver()) yield return new WaitForSeconds(1f);
        act();
        running(false);
    }

    private IEnumerator HaveX2TIme()
    {
        PlayerData record = PlayerManager.Record;
        while (record.DoubleIncomeLeft > TimeSpan.Zero)
        {
            // A part of a second left ends at nothing, never below it: the record refuses a negative time.
            TimeSpan second = TimeSpan.FromSeconds(1);
            record.DoubleIncomeLeft = record.DoubleIncomeLeft > second ? record.DoubleIncomeLeft - second : TimeSpan.Zero;
            TimeSpan left = record.DoubleIncomeLeft;
            string shown = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            if (text_X2LeftTime is not null) text_X2LeftTime.Value = shown;
            if (text_X2LeftTime2 is not null) text_X2LeftTime2.Value = shown;
            yield return new WaitForSeconds(1f);
        }
        X2TimeOver();
    }

    internal static void ResetStatics()
    {
        instance = null;
        isClean = true;
        facilityIn = 0;
    }
}
