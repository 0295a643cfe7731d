using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// A gold counter: while its screen shows it redraws at every change of gold and asks the items of its page to test
/// again whether the player can afford them.
/// </summary>
public sealed class Coins : Behaviour
{
    private readonly List<IAffordabilityWatcher> thisPageChain = new();
    private readonly Action refresh;
    private Text? text_coin;

    public Coins() => refresh = Refresh;

    /// <summary>Raised after every change of gold.</summary>
    public static ListenerList actionCoinRefresh { get; } = new();

    internal static void ResetStatics() => actionCoinRefresh.Clear();

    /// <summary>The objects of the page that carry an affordability test; set by the scene.</summary>
    public Transform[] chains { get; set; } = [];

    public void AddChainMono(IAffordabilityWatcher chain) => thisPageChain.Add(chain);

    protected override void Awake()
    {
        text_coin = GetComponent<Text>();
        foreach (Transform holder in chains) thisPageChain.Add(ChainOf(holder));
    }

    protected override void OnEnable()
    {
        Refresh();
        actionCoinRefresh.Add(refresh);
    }

    protected override void OnDisable() => actionCoinRefresh.Remove(refresh);

    private void Refresh()
    {
        if (text_coin is not null) text_coin.Value = Money.ToDisplay(PlayerManager.Record.Gold);
        foreach (IAffordabilityWatcher chain in thisPageChain) chain.RecheckAffordability();
    }

    internal static IAffordabilityWatcher ChainOf(Transform holder) =>
        holder.SceneObject.GetComponent<IAffordabilityWatcher>()
        ?? throw new InvalidOperationException($"{holder.SceneObject.Path} is listed as a counter's page item but tests nothing.");
}
