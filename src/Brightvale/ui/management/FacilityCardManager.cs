using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;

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
    private const float ThrottleStep = 0.02f;

    /// <summary>The nearest built facility of a kind to a point whose number is not <paramref name="exceptIndex"/>; none while none is built.</summary>
    public delegate World.BuildingBase? NearestFacility(Vector3 point, int exceptIndex);

    /// <summary>The list as customers, cards and the badge reach it; a new set reaches nothing.</summary>
    public sealed class CallbackSet
    {
        public NearestFacility? NearestRestroom { get; set; }

        public NearestFacility? NearestBench { get; set; }

        public Action<World.BuildingBase>? AddBuiltFacility { get; set; }

        public Action<FacilityCard>? MarkOffered { get; set; }

        public Action<FacilityCard>? UnmarkOffered { get; set; }

        /// <summary>Counts the facility fast service down by one second and answers whether time is left; set when one starts.</summary>
        public Func<bool>? FastServiceTick { get; set; }

        /// <summary>Re-tests the cards that wait for their shop.</summary>
        public Action? RecheckWaiting { get; set; }

        /// <summary>Re-tests the list's unlock badge.</summary>
        public Func<bool>? UnlockBadgeCheck { get; set; }
    }

    public static CallbackSet Callbacks { get; private set; } = new();

    /// <summary>The rectangle that holds the cards, inside a scrolling view.</summary>
    public RectTransform? Content { get; set; }

    public List<FacilityCard> Cards { get; } = new();

    /// <summary>Cards still waiting for their shop, in facility order.</summary>
    public List<FacilityCard> WaitingCards { get; } = new();

    /// <summary>Cards whose shop is owned and which are not built, in the order they qualified.</summary>
    public List<FacilityCard> OfferedCards { get; } = new();

    public SceneObject? ListBadge { get; set; }

    public float Throttle { get; private set; }

    public void RegisterCallbacks() => Callbacks = new()
    {
        NearestRestroom = GetNearestRestroom,
        NearestBench = GetNearestBench,
        AddBuiltFacility = AddFacility,
        MarkOffered = AddOffered,
        UnmarkOffered = RemoveOffered,
        RecheckWaiting = RecheckWaitingCards,
        UnlockBadgeCheck = CheckUnlockBadge,
    };

    /// <summary>One card per facility, rows from the top down; binding replays the built ones.</summary>
    public void CreateCards()
    {
        int n = Facilities.Length;
        if (Content is not null) Content.Size = new Vector2(ContentWidth, n * CardHeight);
        for (int k = 0; k < n; k++)
        {
            FacilityCard card = CardRows.Copy<FacilityCard>(SceneObject.Engine, CardPath, k, "facility card");
            WaitingCards.Add(card);
            card.Bind(k, Facilities[k]);
            Cards.Add(card);
            card.SceneObject.SetParent(Content?.SceneObject);
            CardRows.Place(card.Transform, k, n, CardHeight);
        }
    }

    public FacilityCard GetCard(int index) => Cards[index];

    /// <summary>The tapped facility's card comes into view; with none tapped the list starts at the top.</summary>
    protected override void OnEnable()
    {
        if (Content?.SceneObject.Parent?.GetComponent<ScrollView>() is not { } view) return;
        view.ScrollToStart();
        int f = World.StreetService.ChosenFacility;
        if (f <= 0 || f >= Cards.Count || Content is null) return;
        Content.AnchoredPosition += new Vector2(0f, f * CardHeight);
        view.Clamp();
    }

    protected override void OnDisable() => Throttle = 0f;

    protected override void FixedUpdate() => Throttle += ThrottleStep;

    /// <summary>Re-tests the cards' colours at most once per 51 steps.</summary>
    public void RecheckAffordability()
    {
        if (Throttle < 1f) return;
        Throttle = 0f;
        Content?.SceneObject.Broadcast<FacilityCard>(card => card.Tint());
    }

    public void AddOffered(FacilityCard card)
    {
        if (OfferedCards.Contains(card)) return;
        if (!card.IsBuilt()) OfferedCards.Add(card);
        WaitingCards.Remove(card);
    }

    public void RemoveOffered(FacilityCard card) => OfferedCards.Remove(card);

    /// <summary>Re-tests the waiting cards in order, up to the first whose shop is not owned.</summary>
    public void RecheckWaitingCards()
    {
        foreach (FacilityCard card in WaitingCards.ToList())
        {
            if (!card.CheckCondition()) break;
        }
    }

    /// <summary>Whether a facility on offer is affordable at its shown price; the badge shows to match.</summary>
    public bool CheckUnlockBadge()
    {
        string gold = PlayerManager.Record.Gold;
        foreach (FacilityCard card in OfferedCards)
        {
            string shown = card.CostText?.Value ?? "";
            Log.Info($"facility {Translation.GetTranslationText(FacilityCardTable.NameKey[card.Index])}: gold {gold}, shown cost {shown}");
            if (Money.IsAmount(shown) && Money.Compare(gold, shown) >= 0)
            {
                ListBadge?.SetActive(true);
                return true;
            }
        }
        ListBadge?.SetActive(false);
        return false;
    }

    internal static void ResetStatics() => Callbacks = new();
}
