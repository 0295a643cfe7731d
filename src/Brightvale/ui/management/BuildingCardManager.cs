using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>
/// The building card list: one card per shop, its unlock badge, the throttled affordability re-test of its cards,
/// and the shop fast service.
/// </summary>
public sealed partial class BuildingCardManager : Behaviour, IAffordabilityWatcher
{
    public const string CardPath = "Templates/BuildingCard";
    public const float CardHeight = 256f;
    public const float ContentWidth = 690f;
    private const float ThrottleStep = 0.02f;

    /// <summary>The list as the street and the badge reach it; a new set reaches nothing.</summary>
    public sealed class CallbackSet
    {
        /// <summary>Counts the shop fast service down by one second and answers whether time is left; set when one starts.</summary>
        public Func<bool>? FastServiceTick { get; set; }

        /// <summary>Re-tests the list's unlock badge.</summary>
        public Func<bool>? UnlockBadgeCheck { get; set; }
    }

    public static CallbackSet Callbacks { get; private set; } = new();

    /// <summary>The rectangle that holds the cards, inside a scrolling view.</summary>
    public RectTransform? Content { get; set; }

    public List<BuildingCard> Cards { get; } = new();

    /// <summary>The throttle of the affordability re-test, in single precision as the steps add it.</summary>
    public float Throttle { get; private set; }

    public ManagementScreen? ManagementScreen { get; set; }

    /// <summary>The list's unlock badge, shown while the next shop is affordable.</summary>
    public SceneObject? ListBadge { get; set; }

    public BuildingCard GetCard(int index) => Cards[index];

    public World.BuildingBase[] GetShops() => Shops;

    protected override void OnEnable()
    {
        if (Content?.SceneObject.Parent?.GetComponent<ScrollView>() is { } view) view.ScrollToStart();
    }

    protected override void FixedUpdate() => Throttle += ThrottleStep;

    /// <summary>Re-tests the cards' colours at most once per 51 steps; a change in between waits for the next one.</summary>
    public void RecheckAffordability()
    {
        if (Throttle < 1f) return;
        Throttle = 0f;
        if (SceneObject.ActiveInHierarchy) Content?.SceneObject.Broadcast<BuildingCard>(card => card.Tint());
    }

    /// <summary>
    /// Whether the next shop is affordable, tested against its card's shown price, so a gold between the shown
    /// and the full price counts; the badge shows to match.
    /// </summary>
    public bool CheckUnlockBadge()
    {
        int unlocked = ManagementScreen?.GetUnlockedShopCount() ?? 0;
        int[] state = PlayerManager.Record.CurrentCity.ShopStates;
        bool can = unlocked < Cards.Count && state[unlocked] <= 1 && Cards[unlocked].CostText?.Value is { } shown
            && Money.Compare(PlayerManager.Record.Gold, shown) >= 0;
        ListBadge?.SetActive(can);
        return can;
    }

    internal static void ResetStatics() => Callbacks = new();
}
