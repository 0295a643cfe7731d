/*
 * Raises, hides and answers the bus, facility and building offers on the main screen. An
 * IsTimeAdvertise call shows a button and starts its ring, and the matching IsTimeCloseAd call
 * deactivates the button but leaves the ring's tween alone. A tap hides the button first and then
 * opens the offer through busCanvas; facility and building taps tell advertiseManager in between.
 */
using Brightvale.Ads;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>The three offer buttons of the main screen, with the rings that fill while an offer lasts.</summary>
public sealed partial class Main_Canvas
{
    private const float RingSeconds = 29.9f;

    public Button? bus_Button { get; set; }

    public Button? bench_Button { get; set; }

    public Button? shopping_Button { get; set; }

    public Image? img_busAd { get; set; }

    public Image? img_facilityAd { get; set; }

    public Image? img_buildingAd { get; set; }

    public AdvertiseManager? advertiseManager { get; set; }

    public Bus_Canvas? busCanvas { get; set; }

    /// <summary>The bus ring starts from empty at every offer.</summary>
    public void IsTimeAdvertise_Bus()
    {
        Show(bus_Button);
        FillRing(img_busAd);
    }

    /// <summary>A facility offer while its button is visible keeps the running ring.</summary>
    public void IsTimeAdvertise_Facility()
    {
        // The test has to come before Show, which would make the button visible and leave the ring
        // unfilled. With the whole screen hidden the button counts as not visible, so a repeated
        // offer then restarts the ring.
        if (!IsVisible(bench_Button)) FillRing(img_facilityAd);
        Show(bench_Button);
    }

    public void IsTimeAdvertise_Building()
    {
        if (!IsVisible(shopping_Button)) FillRing(img_buildingAd);
        Show(shopping_Button);
    }

    public void IsTimeCloseAd_Bus() => bus_Button?.SceneObject.SetActive(false);

    public void IsTimeCloseAd_Facility() => bench_Button?.SceneObject.SetActive(false);

    public void IsTimeCloseAd_Building() => shopping_Button?.SceneObject.SetActive(false);

    /// <summary>The VIP car was tapped.</summary>
    public void OpenVipCarAdvertisePanel() => busCanvas?.Advertise_Vip();

    public void OnBus_Button_Click()
    {
        IsTimeCloseAd_Bus();
        busCanvas?.Advertise_Bus();
    }

    public void OnBench_Button_Click()
    {
        IsTimeCloseAd_Facility();
        advertiseManager?.AdvertiseClick_Facility();
        busCanvas?.Advertise_Facility();
    }

    public void OnShopping_Button_Click()
    {
        IsTimeCloseAd_Building();
        advertiseManager?.AdvertiseClick_Building();
        busCanvas?.Advertise_Building();
    }

    /// <summary>Visible means active while this screen is showing.</summary>
    private static bool IsVisible(Button? button) => button is not null && button.SceneObject.ActiveInHierarchy;

    private static void Show(Button? button)
    {
        if (button is null || IsVisible(button)) return;
        SceneObject obj = button.SceneObject;
        obj.SetActive(true);
        // Moves the button to the end of its siblings: among 4 children it gets index 3. Without a
        // parent the index is 0.
        obj.SetSiblingIndex(obj.Parent?.Children.Count - 1 ?? 0);
    }

    private void FillRing(Image? ring)
    {
        if (ring is null) return;
        // An earlier fill still running would write the same FillAmount; the ring's scene object
        // is the key that finds it.
        Engine.Tweens.Kill(ring.SceneObject);
        ring.FillAmount = 0f;
        Engine.Tweens.To(() => ring.FillAmount, v => ring.FillAmount = v, 1f, RingSeconds, ring.SceneObject);
    }
}
