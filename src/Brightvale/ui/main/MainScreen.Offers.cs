using Brightvale.Platform;

namespace Brightvale.UI;

public sealed partial class MainScreen
{
    private const int ReportPage = 3;
    private const float RingSeconds = 29.9f;

    private Tween? busRing;
    private Tween? facilityRing;
    private Tween? shopRing;

    /// <summary>The rings of the bus, facility and shop offer buttons: their fill shows how much of the offer's time has gone.</summary>
    public Image? BusOfferRing { get; set; }
    public Image? FacilityOfferRing { get; set; }
    public Image? ShopOfferRing { get; set; }

    /// <summary>A bus offer starts: its ring always starts again from empty.</summary>
    public void ShowBusOffer()
    {
        MakeVisible(BusOfferButton);
        busRing = FillRing(BusOfferRing, busRing);
    }

    /// <summary>A facility offer starts; a ring already running on a visible button keeps running.</summary>
    public void ShowFacilityOffer() => ShowOffer(FacilityOfferButton, FacilityOfferRing, ref facilityRing);

    public void ShowShopOffer() => ShowOffer(ShopOfferButton, ShopOfferRing, ref shopRing);

    public void CloseBusOffer() => CloseOffer(BusOfferButton);

    public void CloseFacilityOffer() => CloseOffer(FacilityOfferButton);

    public void CloseShopOffer() => CloseOffer(ShopOfferButton);

    private static void ShowOffer(Button? button, Image? ring, ref Tween? running)
    {
        if (!IsVisible(button)) running = FillRing(ring, running);
        MakeVisible(button);
    }

    private static Tween? FillRing(Image? ring, Tween? running)
    {
        // The old fill must stop first, or two tweens would write the same ring.
        running?.Kill();
        if (ring is null) return null;
        float filled = 0f;
        ring.FillAmount = 0f;
        return ring.SceneObject.Engine.Tweens.To(() => filled, value =>
        {
            filled = value;
            ring.FillAmount = value;
        }, 1f, RingSeconds, ring.SceneObject);
    }

    // Visible means switched on while the main screen shows.
    private static bool IsVisible(Button? button) => button is { SceneObject.ActiveInHierarchy: true };

    // A button that comes back goes to the end of its column.
    private static void MakeVisible(Button? button)
    {
        if (button is null || IsVisible(button)) return;
        button.SceneObject.SetActive(true);
        button.SceneObject.SetSiblingIndex(int.MaxValue);
    }

    private static void CloseOffer(Button? button)
    {
        if (button is { SceneObject.ActiveSelf: true }) button.SceneObject.SetActive(false);
    }
}
