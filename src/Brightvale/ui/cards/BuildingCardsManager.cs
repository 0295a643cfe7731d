using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The building card list: one card per shop, its unlock badge, the throttled affordability re-test of its cards,
/// and the shop fast service.
/// </summary>
public sealed partial class BuildingCardsManager : Behaviour, IAffordabilityWatcher
{
    public const string CardPath = "Templates/BuildingCard";
    public const float CardHeight = 256f;
    public const float ContentWidth = 690f;
    private const float ChainStep = 0.02f;

    /// <summary>Counts the shop fast service down by one second and answers whether time is left.</summary>
    public static Func<bool>? judgeServiceOver { get; set; }

    /// <summary>Re-tests the list's unlock badge.</summary>
    public static Func<bool>? detectionCanUnlock { get; set; }

    /// <summary>The rectangle that holds the cards, inside a scrolling view.</summary>
    public RectTransform? content { get; set; }

    /// <summary>The card template, loaded at the first use and kept.</summary>
    public Func<SceneObject>? prefeb_buildingCard { get; private set; }

    public List<BuildingCard> cards { get; } = new();

    /// <summary>The throttle of the affordability re-test, in single precision as the steps add it.</summary>
    public float fTime { get; private set; }

    public Management_Canvas? management_Canvas { get; set; }

    /// <summary>The list's unlock badge, shown while the next shop is affordable.</summary>
    public SceneObject? obj_promotion { get; set; }

    public BuildingCard GetBuildingCard(int index) => cards[index];

    public World.BuildingBase[] GetBuildingLists() => buildings;

    protected override void OnEnable()
    {
        if (content?.SceneObject.Parent?.GetComponent<ScrollView>() is { } view) view.ScrollToStart();
    }

    protected override void FixedUpdate() => fTime += ChainStep;

    /// <summary>Re-tests the cards' colours at most once per 51 steps; a change in between waits for the next one.</summary>
    public void RecheckAffordability()
    {
        if (fTime < 1f) return;
        fTime = 0f;
        if (SceneObject.ActiveInHierarchy) content?.SceneObject.Broadcast<BuildingCard>(card => card.ChainState());
    }

    /// <summary>
    /// Whether the next shop is affordable, tested against its card's shown price, so a gold between the shown
    /// and the full price counts; the badge shows to match.
    /// </summary>
    public bool DetectionCanUnlock()
    {
        int u = management_Canvas?.GetStoreUnlockCount() ?? 0;
        int[] state = PlayerManager.Record.CurrentCity.ShopStates;
        bool can = u < cards.Count && state[u] <= 1 && cards[u].text_cost?.Value is { } shown
            && Money.Compare(PlayerManager.Record.Gold, shown) >= 0;
        obj_promotion?.SetActive(can);
        return can;
    }

    internal static void ResetStatics()
    {
        judgeServiceOver = null;
        detectionCanUnlock = null;
    }
}
