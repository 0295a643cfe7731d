using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The facility card list: one card per restroom and bench, the can-unlock list and its badge, the throttled
/// affordability re-test, and the registry of built facilities the customers ask for the nearest one.
/// </summary>
public sealed partial class FacilityCardManager : Behaviour, IAffordabilityWatcher, IFacilityCapacity
{
    public const string CardPath = "Templates/FacilityCard";
    public const float CardHeight = 256f;
    public const float ContentWidth = 690f;
    private const float ChainStep = 0.02f;

    /// <summary>The nearest built facility of a kind to a point whose number is not <paramref name="id"/>; none while none is built.</summary>
    public delegate World.BuildingBase? NearestFacility(Vector3 pos, int id);

    public static NearestFacility? getWash { get; set; }

    public static NearestFacility? getBench { get; set; }

    public static Action<World.BuildingBase>? addFacility { get; set; }

    public static Action<FacilityCard>? addToCanUnlockList { get; set; }

    public static Action<FacilityCard>? removeCanunlockList { get; set; }

    /// <summary>Counts the facility fast service down by one second and answers whether time is left.</summary>
    public static Func<bool>? judgeServiceOver { get; set; }

    /// <summary>Re-tests the cards that wait for their shop.</summary>
    public static Action? updateUnlockAddition { get; set; }

    /// <summary>Re-tests the list's unlock badge.</summary>
    public static Func<bool>? detectionCanUnlock { get; set; }

    /// <summary>The rectangle that holds the cards, inside a scrolling view.</summary>
    public RectTransform? content { get; set; }

    public Func<SceneObject>? prefeb_facilityCard { get; private set; }

    public List<FacilityCard> facilityCards { get; } = new();

    /// <summary>Cards still waiting for their shop, in facility order.</summary>
    public List<FacilityCard> toDetectAddition { get; } = new();

    /// <summary>Cards whose shop is owned and which are not built, in the order they qualified.</summary>
    public List<FacilityCard> unlockAddition { get; } = new();

    public SceneObject? obj_promotion { get; set; }

    public float fTime { get; private set; }

    public void AddDelegate()
    {
        getWash = GetWash;
        getBench = GetBench;
        addFacility = AddFacility;
        addToCanUnlockList = AddToCanUnlockList;
        removeCanunlockList = RemoveCanunlockList;
        updateUnlockAddition = UpdateUnlockAddition;
        detectionCanUnlock = DetectionCanUnlock;
    }

    /// <summary>One card per facility, rows from the top down; binding replays the built ones.</summary>
    public void CreatFacilityCards()
    {
        int n = facility.Length;
        if (content is not null) content.Size = new Vector2(ContentWidth, n * CardHeight);
        for (int k = 0; k < n; k++)
        {
            prefeb_facilityCard ??= SceneObject.Engine.Resources.Load<Func<SceneObject>>(CardPath)
                ?? throw new InvalidOperationException($"No facility card template at \"{CardPath}\".");
            SceneObject made = prefeb_facilityCard();
            made.Name += k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            FacilityCard card = made.GetComponent<FacilityCard>()
                ?? throw new InvalidOperationException($"The template at \"{CardPath}\" makes no facility card.");
            toDetectAddition.Add(card);
            card.PasteIndex(k, facility[k]);
            facilityCards.Add(card);
            made.SetParent(content?.SceneObject);
            made.Transform.LocalScale = Vector3.One;
            made.Transform.LocalPosition = new Vector3(0f, n * CardHeight / 2f - CardHeight / 2f - CardHeight * k, 0f);
        }
    }

    public FacilityCard GetFacilityCard(int ind) => facilityCards[ind];

    /// <summary>The tapped facility's card comes into view; with none tapped the list starts at the top.</summary>
    protected override void OnEnable()
    {
        if (content?.SceneObject.Parent?.GetComponent<ScrollView>() is not { } view) return;
        view.ScrollToStart();
        int f = World.StreetService.ChosenFacility;
        if (f <= 0 || f >= facilityCards.Count || content is null) return;
        content.AnchoredPosition += new Vector2(0f, f * CardHeight);
        view.Clamp();
    }

    protected override void OnDisable() => fTime = 0f;

    protected override void FixedUpdate() => fTime += ChainStep;

    /// <summary>Re-tests the cards' colours at most once per 51 steps.</summary>
    public void RecheckAffordability()
    {
        if (fTime < 1f) return;
        fTime = 0f;
        content?.SceneObject.Broadcast<FacilityCard>(card => card.ChainState());
    }

    public void AddToCanUnlockList(FacilityCard card)
    {
        if (unlockAddition.Contains(card)) return;
        if (!card.GetIfUnlock()) unlockAddition.Add(card);
        toDetectAddition.Remove(card);
    }

    public void RemoveCanunlockList(FacilityCard card) => unlockAddition.Remove(card);

    /// <summary>Re-tests the waiting cards in order, up to the first whose shop is not owned.</summary>
    public void UpdateUnlockAddition()
    {
        foreach (FacilityCard card in toDetectAddition.ToList())
        {
            if (!card.DetectUnlockAdditionAndTextColor(false)) break;
        }
    }

    /// <summary>Whether a facility on offer is affordable at its shown price; the badge shows to match.</summary>
    public bool DetectionCanUnlock()
    {
        string gold = PlayerManager.Record.Gold;
        foreach (FacilityCard card in unlockAddition)
        {
            string shown = card.text_cost?.Value ?? "";
            Log.Info($"facility {FacilityCardTable.NameKey[card.index]}: gold {gold}, shown cost {shown}");
            if (Money.IsAmount(shown) && Money.Compare(gold, shown) >= 0)
            {
                obj_promotion?.SetActive(true);
                return true;
            }
        }
        obj_promotion?.SetActive(false);
        return false;
    }

    internal static void ResetStatics()
    {
        getWash = null;
        getBench = null;
        addFacility = null;
        addToCanUnlockList = null;
        removeCanunlockList = null;
        judgeServiceOver = null;
        updateUnlockAddition = null;
        detectionCanUnlock = null;
    }
}
