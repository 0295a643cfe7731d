using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>The gem screen: ten gems for every rewarded video, flying to the gem counter and added when they land.</summary>
public sealed partial class GemScreen : UIPanel
{
    public const string FreeGemEvent = "FREE_GEM";
    public const int GemsPerVideo = 10;
    public const float FlightSeconds = 2.5f;

    /// <summary>Flights whose gems are not yet in the record.</summary>
    private readonly List<Flight> inFlight = new();
    private AppEvents? leaving;

    public Button? BackButton { get; set; }
    public Button? FreeGemsButton { get; set; }
    public RectTransform? GemHeap { get; set; }
    public RectTransform? GemIcon { get; set; }
    public PictureFlight? Flights { get; set; }

    /// <summary>
    /// Gems still in the air when the app is left are granted before the save that follows, so they reach the file;
    /// heard ahead of the game manager's save because it is wired first.
    /// </summary>
    public void ListenForLeaving(AppEvents events)
    {
        leaving = events;
        events.FocusLost += GrantInFlight;
        events.Quitting += GrantInFlight;
    }

    protected override void OnInit()
    {
        BackButton?.OnClick.AddListener(OnBackClick);
        FreeGemsButton?.OnClick.AddListener(OnFreeGemsClick);
    }

    protected override void OnShow(object? argument) => StreetInput.Switch(false);

    protected override void OnHide() => StreetInput.Switch(true);

    protected override void OnDestroy()
    {
        if (leaving is null) return;
        leaving.FocusLost -= GrantInFlight;
        leaving.Quitting -= GrantInFlight;
    }

    public void OnFreeGemsClick() => AdManager.Instance?.ShowRewardedVideo(() =>
    {
        FlyGems();
        AdManager.Instance?.SendAttributionAEvent(FreeGemEvent);
    });

    public void FlyGems()
    {
        var flight = new Flight();
        inFlight.Add(flight);
        if (Flights is not null && GemHeap is not null && GemIcon is not null) Flights.Fly(GemHeap, GemIcon, FlightSeconds, () => Land(flight));
        else Land(flight);
    }

    public void OnBackClick()
    {
        AudioService.Instance?.PlayEffect("click");
        UIPanelManager.Hide(PanelId.GemScreen);
        UIPanelManager.Show(PanelId.MainScreen);
    }

    private void Land(Flight flight)
    {
        if (!inFlight.Remove(flight)) return;
        PlayerManager.AddGems(GemsPerVideo);
    }

    private void GrantInFlight()
    {
        // The pictures fly on; their landing finds nothing left to add.
        int count = inFlight.Count;
        inFlight.Clear();
        for (int i = 0; i < count; i++) PlayerManager.AddGems(GemsPerVideo);
    }

    private sealed class Flight;
}
