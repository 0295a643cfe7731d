using System.Collections;
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Ads;

/// <summary>
/// The offer scheduler: when the bus, facility and shop offer buttons of the main screen appear and disappear.
/// </summary>
public sealed partial class AdOfferScheduler : Behaviour
{
    private const float BusEvery = 70f;
    private const float BusShown = 30f;
    private const float FollowUpDelay = 25f;
    private const int OfferSeconds = 30;
    private const int FacilityFromShops = 2;

    public delegate void OfferCallback();

    private Coroutine? facilityCountdown;
    private Coroutine? shopCountdown;

    /// <summary>The offers the street can call up; a new set offers nothing.</summary>
    public sealed class CallbackSet
    {
        /// <summary>A facility sent a customer away angrily: the facility express-service offer.</summary>
        public OfferCallback? FacilityExpressOffer { get; set; }

        /// <summary>A shop sent a customer away angrily: the shop express-service offer may come.</summary>
        public OfferCallback? ShopExpressOffer { get; set; }

        /// <summary>The offers that follow a bonus bus or a VIP payment.</summary>
        public OfferCallback? FollowUpOffers { get; set; }
    }

    public static CallbackSet Callbacks { get; private set; } = new();

    public MainScreen? MainScreen { get; set; }

    public ManagementScreen? ManagementScreen { get; set; }

    /// <summary>0 when none runs.</summary>
    public int ShopOfferSecondsLeft { get; private set; }

    /// <summary>0 when none runs.</summary>
    public int FacilityOfferSecondsLeft { get; private set; }

    protected override void Awake() => Callbacks = new()
    {
        FacilityExpressOffer = ShowFacilityOfferButton,
        ShopExpressOffer = ShowShopOfferButton,
        FollowUpOffers = ScheduleFollowUpOffers,
    };

    protected override void Start() => InvokeRepeating(ShowBusOfferButton, BusEvery, BusEvery);

    /// <summary>Shows the bus offer button and hides it 30 s later; a tap on it does not shorten that.</summary>
    public void ShowBusOfferButton()
    {
        MainScreen?.ShowBusOffer();
        StartCoroutine(HideBusOfferButtonLater());
    }

    /// <summary>Every bonus bus brings the facility and shop offers 25 s later.</summary>
    public void ScheduleFollowUpOffers() => Invoke(ShowFollowUpOffers, FollowUpDelay);

    public void ShowFollowUpOffers()
    {
        if (ManagementScreen?.GetUnlockedShopCount() > FacilityFromShops) ShowFacilityOfferButton();
        ShowShopOfferButton();
    }

    /// <summary>Shows the facility offer button; a new offer neither restarts nor extends a running countdown.</summary>
    public void ShowFacilityOfferButton()
    {
        MainScreen?.ShowFacilityOffer();
        if (FacilityOfferSecondsLeft > 0) return;
        FacilityOfferSecondsLeft = OfferSeconds;
        // A tap ends a countdown only at its next tick; the old routine must not count along with the new one.
        StopCoroutine(facilityCountdown);
        facilityCountdown = StartCoroutine(CountDown(() => FacilityOfferSecondsLeft, seconds => FacilityOfferSecondsLeft = seconds, () => MainScreen?.CloseFacilityOffer()));
    }

    public void ShowShopOfferButton()
    {
        MainScreen?.ShowShopOffer();
        if (ShopOfferSecondsLeft > 0) return;
        ShopOfferSecondsLeft = OfferSeconds;
        StopCoroutine(shopCountdown);
        shopCountdown = StartCoroutine(CountDown(() => ShopOfferSecondsLeft, seconds => ShopOfferSecondsLeft = seconds, () => MainScreen?.CloseShopOffer()));
    }

    /// <summary>The facility offer button was tapped: its countdown ends at the next tick.</summary>
    public void OnFacilityOfferTapped() => FacilityOfferSecondsLeft = 0;

    public void OnShopOfferTapped() => ShopOfferSecondsLeft = 0;

    private IEnumerator HideBusOfferButtonLater()
    {
        yield return new WaitForSeconds(BusShown);
        MainScreen?.CloseBusOffer();
    }

    private static IEnumerator CountDown(Func<int> secondsLeft, Action<int> setSecondsLeft, Action hideButton)
    {
        while (secondsLeft() > 0)
        {
            setSecondsLeft(secondsLeft() - 1);
            yield return new WaitForSeconds(1f);
        }
        hideButton();
    }

    internal static void ResetStatics() => Callbacks = new();
}
