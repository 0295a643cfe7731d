using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>A gem counter: like the gold counter, and it also asks the cards of a list built at run time to test again.</summary>
public sealed class GemCounter : Behaviour
{
    private readonly Action refresh;
    private IAffordabilityWatcher[] pageWatchers = [];
    private Text? text;

    public GemCounter() => refresh = Refresh;

    /// <summary>Raised after every change of gems.</summary>
    public static ListenerList GemsChanged { get; } = new();

    internal static void ResetStatics() => GemsChanged.Clear();

    public Transform[] Watchers { get; set; } = [];

    /// <summary>A list whose cards are made at run time; each active card that tests affordability is asked too.</summary>
    public Transform? CardList { get; set; }

    protected override void Awake()
    {
        text = GetComponent<Text>();
        pageWatchers = Watchers.Select(GoldCounter.WatcherOf).ToArray();
    }

    protected override void OnEnable()
    {
        Refresh();
        GemsChanged.Add(refresh);
    }

    protected override void OnDisable() => GemsChanged.Remove(refresh);

    private void Refresh()
    {
        if (text is not null) text.Value = PlayerManager.Record.Gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (IAffordabilityWatcher chain in pageWatchers) chain.RecheckAffordability();
        if (CardList is { SceneObject: { ActiveInHierarchy: true, Children.Count: > 0 } content }) content.Broadcast<IAffordabilityWatcher>(watcher => watcher.RecheckAffordability());
    }
}
