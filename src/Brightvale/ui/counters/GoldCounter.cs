using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>
/// A gold counter: while its screen shows it redraws at every change of gold and asks the items of its page to test
/// again whether the player can afford them.
/// </summary>
public sealed class GoldCounter : Behaviour
{
    private readonly List<IAffordabilityWatcher> pageWatchers = new();
    private readonly Action refresh;
    private Text? text;

    public GoldCounter() => refresh = Refresh;

    /// <summary>Raised after every change of gold.</summary>
    public static ListenerList GoldChanged { get; } = new();

    internal static void ResetStatics() => GoldChanged.Clear();

    /// <summary>The objects of the page that carry an affordability test; set by the scene.</summary>
    public Transform[] Watchers { get; set; } = [];

    protected override void Awake()
    {
        text = GetComponent<Text>();
        foreach (Transform holder in Watchers) pageWatchers.Add(WatcherOf(holder));
    }

    protected override void OnEnable()
    {
        Refresh();
        GoldChanged.Add(refresh);
    }

    protected override void OnDisable() => GoldChanged.Remove(refresh);

    private void Refresh()
    {
        if (text is not null) text.Value = Money.ToDisplay(PlayerManager.Record.Gold);
        foreach (IAffordabilityWatcher chain in pageWatchers) chain.RecheckAffordability();
    }

    internal static IAffordabilityWatcher WatcherOf(Transform holder) =>
        holder.SceneObject.GetComponent<IAffordabilityWatcher>()
        ?? throw new InvalidOperationException($"{holder.SceneObject.Path} is listed as a counter's page item but tests nothing.");
}
