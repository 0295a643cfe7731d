using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>A gem counter: like the gold counter, and it also asks the cards of a list built at run time to test again.</summary>
public sealed class Gem : Behaviour
{
    private readonly Action refresh;
    private IAffordabilityWatcher[] thisPageChain = [];
    private Text? text_gem;

    public Gem() => refresh = Refresh;

    /// <summary>Raised after every change of gems.</summary>
    public static ListenerList actionOnRefreshGem { get; } = new();

    internal static void ResetStatics() => actionOnRefreshGem.Clear();

    public Transform[] chains { get; set; } = [];

    /// <summary>A list whose cards are made at run time; each active card that tests affordability is asked too.</summary>
    public Transform? tr_content { get; set; }

    protected override void Awake()
    {
        text_gem = GetComponent<Text>();
        thisPageChain = chains.Select(Coins.ChainOf).ToArray();
    }

    protected override void OnEnable()
    {
        Refresh();
        actionOnRefreshGem.Add(refresh);
    }

    protected override void OnDisable() => actionOnRefreshGem.Remove(refresh);

    private void Refresh()
    {
        if (text_gem is not null) text_gem.Value = PlayerManager.Record.Gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (IAffordabilityWatcher chain in thisPageChain) chain.RecheckAffordability();
        if (tr_content is { SceneObject: { ActiveInHierarchy: true, Children.Count: > 0 } content }) content.Broadcast<IAffordabilityWatcher>(c => c.RecheckAffordability());
    }
}
