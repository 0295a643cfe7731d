using System.Collections;
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Ads;

/// <summary>
/// The offer scheduler: when the bus, facility and shop offer buttons of the main screen appear and disappear.
/// </summary>
public sealed partial class AdvertiseManager : Behaviour
{
    private const float BusEvery = 70f;
    private const float BusShown = 30f;
    private const float AfterBus = 25f;
    private const int OfferSeconds = 30;
    private const int FacilityFromShops = 2;

#pragma warning disable CS8981 // the callback type keeps the game's own name
    public delegate void ad();
#pragma warning restore CS8981

    private Coroutine? facilityCountdown;
    private Coroutine? buildingCountdown;

    /// <summary>A facility sent a customer away angrily: the facility express-service offer.</summary>
    public static ad? benchX2 { get; set; }

    /// <summary>A shop sent a customer away angrily: the shop express-service offer may come.</summary>
    public static ad? buildingX2 { get; set; }

    /// <summary>The offers that follow a bonus bus or a VIP payment.</summary>
    public static ad? BusSpecial { get; set; }

    public Main_Canvas? mainCanvas { get; set; }

    public Management_Canvas? managementCanvas { get; set; }

    /// <summary>Seconds left on the shop offer button; 0 when none runs.</summary>
    public int tim_b { get; private set; }

    /// <summary>Seconds left on the facility offer button; 0 when none runs.</summary>
    public int tim_f { get; private set; }

    protected override void Awake()
    {
        benchX2 = Advertise_Facility;
        buildingX2 = Advertise_Building;
        BusSpecial = BusSpecialAdvertise;
    }

    protected override void Start() => InvokeRepeating(nameof(Advertise_Bus), Advertise_Bus, BusEvery, BusEvery);

    /// <summary>Shows the bus offer button and hides it 30 s later; a tap on it does not shorten that.</summary>
    public void Advertise_Bus()
    {
        mainCanvas?.IsTimeAdvertise_Bus();
        StartCoroutine(CloseBusLater());
    }

    /// <summary>Every bonus bus brings the facility and shop offers 25 s later.</summary>
    public void BusSpecialAdvertise() => Invoke(nameof(ProsPeros), ProsPeros, AfterBus);

    public void ProsPeros()
    {
        if (managementCanvas?.GetStoreUnlockCount() > FacilityFromShops) Advertise_Facility();
        Advertise_Building();
    }

    /// <summary>Shows the facility offer button; a new offer neither restarts nor extends a running countdown.</summary>
    public void Advertise_Facility()
    {
        mainCanvas?.IsTimeAdvertise_Facility();
        if (tim_f > 0) return;
        tim_f = OfferSeconds;
        // A tap ends a countdown only at its next tick; the old routine must not count along with the new one.
        StopCoroutine(facilityCountdown);
        facilityCountdown = StartCoroutine(CountDown(() => tim_f, v => tim_f = v, () => mainCanvas?.IsTimeCloseAd_Facility()));
    }

    public void Advertise_Building()
    {
        mainCanvas?.IsTimeAdvertise_Building();
        if (tim_b > 0) return;
        tim_b = OfferSeconds;
        StopCoroutine(buildingCountdown);
        buildingCountdown = StartCoroutine(CountDown(() => tim_b, v => tim_b = v, () => mainCanvas?.IsTimeCloseAd_Building()));
    }

    /// <summary>The facility offer button was tapped: its countdown ends at the next tick.</summary>
    public void AdvertiseClick_Facility() => tim_f = 0;

    public void AdvertiseClick_Building() => tim_b = 0;

    private IEnumerator CloseBusLater()
    {
        yield return new WaitForSeconds(BusShown);
        mainCanvas?.IsTimeCloseAd_Bus();
    }

    private static IEnumerator CountDown(Func<int> left, Action<int> set, Action close)
    {
        while (left() > 0)
        {
            set(left() - 1);
            yield return new WaitForSeconds(1f);
        }
        close();
    }

    internal static void ResetStatics()
    {
        benchX2 = null;
        buildingX2 = null;
        BusSpecial = null;
    }
}
