/*
 * Runs one popup that serves four offers: bus, facility, shop and VIP. A Show method stores the
 * reward, the task to count and the texts, then opens the panel. The watch button plays a video,
 * whose callback grants the stored reward and hides the popup; the other button only hides it. The
 * offer's state stays in the properties until a later offer overwrites it, so only one offer can
 * be open at a time. Street input is off while the popup is shown.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The offer popup: shows the offer the player tapped, asks for the video and grants the reward.</summary>
public sealed partial class OfferPopup : UIPanel
{
    /// <summary>
    /// Sent after the video of whichever offer is open, not only the bus offer.
    /// </summary>
    public const string BusAdsEvent = "BUS_ADS";
    private const string FirstVipPayment = "1000";
    /// <summary>
    /// Indexes into KindPictures, so they must keep the order in which OfferPopupLayout fills that
    /// list.
    /// </summary>
    private const int BusPicture = 0, VipPicture = 1, ShopPicture = 2, FacilityPicture = 3;

    public Button? NoThanksButton { get; set; }

    public Button? WatchVideoButton { get; set; }

    public Text? TitleText { get; set; }

    public Text? DescriptionText { get; set; }

    /// <summary>Filled but hidden for every offer.</summary>
    public Text? BonusText { get; set; }

    public Text? VipPaymentText { get; set; }

    public Text? NoThanksCaption { get; set; }

    public Text? WatchVideoCaption { get; set; }

    /// <summary>The line under the description: passengers or duration.</summary>
    public Text? DetailLineText { get; set; }

    /// <summary>The coin-amount row, shown only for the VIP offer.</summary>
    public SceneObject? VipPaymentRow { get; set; }

    public SceneObject? OfferBackground { get; set; }

    public SceneObject? BonusBackground { get; set; }

    /// <summary>One picture per offer kind.</summary>
    public List<SceneObject> KindPictures { get; set; } = [];

    public IVipManager? VipManager { get; set; }

    public IBusFactory? BusFactory { get; set; }

    public FacilityCardManager? FacilityCards { get; set; }

    public BuildingCardManager? BuildingCards { get; set; }

    /// <summary>Its money burst shows the VIP payment.</summary>
    public OfflineEarningsScreen? OfflineEarningsScreen { get; set; }

    /// <summary>
    /// Set when the VIP offer opens and cleared on hiding, so the car is sent away once, whether or
    /// not the video was watched.
    /// </summary>
    public bool VipCarMustLeave { get; private set; }

    public Action? Reward { get; private set; }

    public int BusPassengers { get; private set; } = 50;

    public TaskCounter CountedTask { get; private set; }

    public string VipPayment { get; private set; } = FirstVipPayment;

    /// <summary>
    /// The reward reads BusPassengers when it is granted, not when the popup opens. The riders
    /// delivered match the number shown because the property changes only when another bus offer is
    /// made.
    /// </summary>
    public void ShowBusOffer()
    {
        BusPassengers = GameRandom.Range(10, 20);
        string line = $"<color=#FAFC74>{BusPassengers}</color> {Translation.GetTranslationText(40)}";
        ShowTextOffer(() => BusFactory?.CreateBus(BusPassengers), 53, 38, line, BusPicture);
        CountedTask = TaskCounter.BonusBusesInvited;
    }

    public void ShowFacilityOffer()
    {
        ShowTextOffer(() => FacilityCards?.StartFastService(), 45, 48, Translation.GetTranslationText(49), FacilityPicture);
        CountedTask = TaskCounter.ExpressShoppingUsed;
    }

    public void ShowShopOffer()
    {
        ShowTextOffer(() => BuildingCards?.StartFastService(), 43, 46, Translation.GetTranslationText(49), ShopPicture);
        CountedTask = TaskCounter.AdCampaignsRun;
    }

    /// <summary>The VIP offer: a tenth of the income per minute times the nearest whole number to 60 × the VIP bonus, at least 1000.</summary>
    public void ShowVipOffer()
    {
        PlayerData record = PlayerManager.Record;
        // In single precision, halves to the even number, as the game has always paid.
        float factor = record.EpicEffects[3] * 60f;
        int times = (int)MathF.Round(factor, MidpointRounding.ToEven);
        // With an income of 50000 a minute and a bonus of 0.25, this is 5000 times 15, or 75000. A
        // bonus of 0.375 gives 22.5, which rounds to 22. A bonus of 0 gives 0, and the next line
        // lifts it to 1000.
        string amount = Money.Multiply(Money.Divide(record.IncomePerMinute, "10"), times.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (Money.Compare(amount, FirstVipPayment) < 0) amount = FirstVipPayment;
        VipPayment = amount;
        Reward = PayVip;
        VipCarMustLeave = true;
        SetText(TitleText, Translation.GetTranslationText(50));
        SetText(DescriptionText, Translation.GetTranslationText(51));
        SetText(VipPaymentText, amount);
        // The text offers set these two rows the other way round. Each offer must set both, since
        // the popup keeps the state the previous one left.
        VipPaymentRow?.SetActive(true);
        DetailLineText?.SceneObject.SetActive(false);
        FillCaptions(52);
        ArrangePanel(true, VipPicture);
        UIPanelManager.Show(PanelId.OfferPopup);
        CountedTask = TaskCounter.VipCarsParked;
    }

    /// <summary>
    /// Switches on the picture whose index equals kind and switches off the rest; an index outside
    /// the list leaves them all hidden. With plain true, the bonus text and its background are
    /// hidden.
    /// </summary>
    public void ArrangePanel(bool plain, int kind)
    {
        BonusText?.SceneObject.SetActive(!plain);
        OfferBackground?.SetActive(plain);
        BonusBackground?.SetActive(!plain);
        for (int i = 0; i < KindPictures.Count; i++) KindPictures[i].SetActive(i == kind);
    }

    /// <summary>Counts the offer's task, pays the watching experience and grants the offer.</summary>
    public void GrantOffer()
    {
        TaskService.Instance?.NotifyCount(CountedTask, 1);
        // Whole-number division: level 1 pays 10 points, level 7 pays 3 + 10 = 13.
        PlayerManager.AddExperience(PlayerManager.Level / 2 + 10);
        Reward?.Invoke();
    }

    /// <summary>
    /// The reward of the VIP offer. It runs inside GrantOffer, before the popup is hidden, and pays
    /// the amount stored when the offer opened.
    /// </summary>
    public void PayVip()
    {
        OfflineEarningsScreen?.ShowPayoutEffects();
        PlayerManager.AddGold(VipPayment);
        AdOfferScheduler.Callbacks.FollowUpOffers?.Invoke();
    }

    public void OnNoThanksButtonClick() => UIPanelManager.Hide(PanelId.OfferPopup);

    /// <summary>
    /// Nothing is granted until the video's callback runs. Without an AdManager the press does
    /// nothing and the popup stays open.
    /// </summary>
    public void OnWatchVideoButtonClick() => AdManager.Instance?.ShowRewardedVideo(() =>
    {
        GrantOffer();
        UIPanelManager.Hide(PanelId.OfferPopup);
        AdManager.Instance?.SendAttributionAEvent(BusAdsEvent);
    });

    protected override void OnInit()
    {
        NoThanksButton?.OnClick.AddListener(OnNoThanksButtonClick);
        WatchVideoButton?.OnClick.AddListener(OnWatchVideoButtonClick);
    }

    protected override void OnShow(object? argument) => StreetInput.Switch(false);

    protected override void OnHide()
    {
        // Comes before the early return, so input is restored after every kind of offer.
        StreetInput.Switch(true);
        if (!VipCarMustLeave) return;
        // Cleared before the call, so hiding again does not send the car away a second time.
        VipCarMustLeave = false;
        VipManager?.VipLeave();
    }

    /// <summary>
    /// Shared by the three offers that have a text line instead of a payment. The caller sets
    /// CountedTask itself afterwards.
    /// </summary>
    private void ShowTextOffer(Action reward, int titleKey, int descriptionKey, string? line, int kind)
    {
        Reward = reward;
        SetText(TitleText, Translation.GetTranslationText(titleKey));
        SetText(DescriptionText, Translation.GetTranslationText(descriptionKey));
        SetText(DetailLineText, line);
        ArrangePanel(true, kind);
        VipPaymentRow?.SetActive(false);
        DetailLineText?.SceneObject.SetActive(true);
        FillCaptions(39);
        UIPanelManager.Show(PanelId.OfferPopup);
    }

    /// <summary>
    /// Only the bonus text's key differs between offers; both button captions use the same keys
    /// each time.
    /// </summary>
    private void FillCaptions(int bonusKey)
    {
        SetText(BonusText, Translation.GetTranslationText(bonusKey));
        SetText(NoThanksCaption, Translation.GetTranslationText(41));
        SetText(WatchVideoCaption, Translation.GetTranslationText(42));
    }

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
