using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>The gem screen: ten gems for every rewarded video, flying to the gem counter and added when they land.</summary>
public sealed partial class Gem_Canvas : UIBase
{
    public const string FreeGemEvent = "FREE_GEM";
    public const int GemsPerVideo = 10;
    public const float FlightSeconds = 2.5f;

    /// <summary>Flights whose gems are not yet in the record.</summary>
    private readonly List<Flight> inFlight = new();
    private AppEvents? leaving;

    public Button? back_Button { get; set; }
    public Button? freeGem_Button { get; set; }
    public RectTransform? tr_gemB { get; set; }
    public RectTransform? tr_gemIcon { get; set; }
    public PictureFlight? flights { get; set; }

    public int GemsInFlight => inFlight.Count * GemsPerVideo;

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
        back_Button?.OnClick.AddListener(Onback_Button_Click);
        freeGem_Button?.OnClick.AddListener(OnTapGetFreeGem);
    }

    protected override void OnShow(object? argument) => StreetInput.Switch(false);

    protected override void OnHide() => StreetInput.Switch(true);

    protected override void OnDestroy()
    {
        if (leaving is null) return;
        leaving.FocusLost -= GrantInFlight;
        leaving.Quitting -= GrantInFlight;
    }

    public void OnTapGetFreeGem() => AdManager.Instance?.ShowRewardedVideo(() =>
    {
        Tween_gem();
        AdManager.Instance?.SendAttributionAEvent(FreeGemEvent);
    });

    public void Tween_gem()
    {
        var flight = new Flight();
        inFlight.Add(flight);
        if (flights is not null && tr_gemB is not null && tr_gemIcon is not null) flights.Fly(tr_gemB, tr_gemIcon, FlightSeconds, () => Land(flight));
        else Land(flight);
    }

    public void Onback_Button_Click()
    {
        AudioService.Instance?.PlayEffect("click");
        UIPanelManager.HideUI(UiId.Gem_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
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
