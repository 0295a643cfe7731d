/*
 * Passes switch changes on to an audio service, chosen by the switch's kind, and keeps street
 * input off from show to hide. OnInit wires the two buttons; the back button hides this screen
 * before it shows the main one.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The settings screen: music and sound switches, never saved, and the rate-us button to the store page.</summary>
public sealed partial class Setting_Canvas : UIBase, ISwitchReceiver
{
    public const int Music = 0, Sound = 1;

    public Button? back_Button { get; set; }
    public Button? rateUs_Button { get; set; }
    public AudioService? musiceManager { get; set; }

    protected override void OnInit()
    {
        back_Button?.OnClick.AddListener(Onback_Button_Click);
        rateUs_Button?.OnClick.AddListener(OnRateUsTap);
    }

    protected override void OnShow(object? argument) => StreetInput.Switch(false);

    protected override void OnHide() => StreetInput.Switch(true);

    public void OnSwitchChanged(int type, bool on)
    {
        // An assigned musiceManager wins over the shared instance. The click is requested before
        // the setting changes, so it also precedes switching sound off; a type other than Music or
        // Sound only clicks.
        AudioService? audio = musiceManager ?? AudioService.Instance;
        audio?.PlayEffect("click");
        if (type == Sound) audio?.SetEffectsOn(on);
        else if (type == Music) audio?.SetMusicOn(on);
    }

    public void OnRateUsTap() => StoreLink.Open(GameSettings.Current);

    public void Onback_Button_Click()
    {
        AudioService.Instance?.PlayEffect("click");
        UIPanelManager.HideUI(UiId.Setting_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
    }
}
