/*
 * Applies the music and sound switches to an audio service and blocks street input while the
 * screen is shown. The switches call OnSwitchChanged with their kind, while OnInit connects the
 * back and rate-us buttons to their handlers.
 */
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>The settings screen: music and sound switches, never saved, and the rate-us button to the store page.</summary>
public sealed partial class SettingsScreen : UIPanel, ISwitchReceiver
{
    public const int Music = 0, Sound = 1;

    public Button? BackButton { get; set; }
    public Button? RateUsButton { get; set; }
    public AudioService? AudioService { get; set; }

    protected override void OnInit()
    {
        BackButton?.OnClick.AddListener(OnBackClick);
        RateUsButton?.OnClick.AddListener(OnRateUsClick);
    }

    protected override void OnShow(object? argument) => StreetInput.Switch(false);

    protected override void OnHide() => StreetInput.Switch(true);

    public void OnSwitchChanged(int type, bool on)
    {
        // The property shares its type's name: the first AudioService is this screen's own
        // service, and AudioService.Instance is the shared one used when none was assigned.
        // OnBackClick goes straight to the shared one.
        AudioService? audio = AudioService ?? AudioService.Instance;
        audio?.PlayEffect("click");
        if (type == Sound) audio?.SetEffectsOn(on);
        else if (type == Music) audio?.SetMusicOn(on);
    }

    public void OnRateUsClick() => StoreLink.Open(GameSettings.Current);

    public void OnBackClick()
    {
        AudioService.Instance?.PlayEffect("click");
        UIPanelManager.Hide(PanelId.SettingsScreen);
        UIPanelManager.Show(PanelId.MainScreen);
    }
}
