using Brightvale.UI;

namespace Brightvale.Ads;

/// <summary>The offer popup.</summary>
public sealed partial class Bus_Canvas : UIBase
{
    /// <summary>The bonus-bus offer, from the main screen's bus button.</summary>
    public void Advertise_Bus() => Open();

    /// <summary>The VIP customer's offer, from a tap on the VIP car.</summary>
    public void Advertise_Vip() => Open();

    /// <summary>The facilities' express-service offer.</summary>
    public void Advertise_Facility() => Open();

    /// <summary>The shops' express-service offer.</summary>
    public void Advertise_Building() => Open();

    private static void Open() => UIPanelManager.ShowUI(UiId.Bus_Canvas);
}
