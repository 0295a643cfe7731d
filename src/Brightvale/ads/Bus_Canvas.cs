/*
 * Fills one popup for four kinds of offer and grants the open one after a rewarded video. Each
 * offer method stores its reward in act and its task in _CountTaskType, fills the texts and opens
 * the popup; three go through AdvertisePush, while the VIP offer does this itself because it shows
 * an amount. OnSee_Button_Click asks AdManager for the video, and its callback grants the offer
 * and hides the popup. The fields hold one offer at a time, so a new offer replaces the last.
 * Hiding gives street input back and sends a waiting VIP car away.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Ads;

/// <summary>The offer popup: shows the offer the player tapped, asks for the video and grants the reward.</summary>
public sealed partial class Bus_Canvas : UIBase
{
    public const string BusAdsEvent = "BUS_ADS";
    private const string FirstVipPayment = "1000";
    /// <summary>
    /// Positions in aro_type, so its pictures must be listed in this order.
    /// </summary>
    private const int Bus = 0, Vip = 1, Shop = 2, Facility = 3;

    public Button? Thanks_Button { get; set; }

    public Button? See_Button { get; set; }

    public Text? text_title { get; set; }

    public Text? text_description { get; set; }

    /// <summary>Filled but hidden for every offer.</summary>
    public Text? text_tBonus { get; set; }

    public Text? text_count { get; set; }

    public Text? text_tThank { get; set; }

    public Text? text_tSee { get; set; }

    /// <summary>The line under the description: passengers or duration.</summary>
    public Text? text_desSl { get; set; }

    /// <summary>The coin-amount row, shown only for the VIP offer.</summary>
    public SceneObject? obj_money { get; set; }

    public SceneObject? obj_ground1 { get; set; }

    public SceneObject? obj_ground2 { get; set; }

    /// <summary>One picture per offer kind.</summary>
    public List<SceneObject> aro_type { get; set; } = [];

    public IVipManager? vipManager { get; set; }

    public IBusFactory? carFactory { get; set; }

    public FacilityCardManager? facilityCardManager { get; set; }

    public BuildingCardsManager? buildingCardManager { get; set; }

    /// <summary>Its money burst shows the VIP payment.</summary>
    public OutLine_Canvas? outLineCanvas { get; set; }

    /// <summary>The VIP car must leave when the popup hides.</summary>
    public bool goldCarLeave { get; private set; }

    /// <summary>
    /// Stored when an offer opens and run by SeeTheAdvertise; closing the popup does not clear it,
    /// and the next offer overwrites it.
    /// </summary>
    public Action? act { get; private set; }

    public int busPassager { get; private set; } = 50;

    public TaskCounter _CountTaskType { get; private set; }

    public string coinStr { get; private set; } = FirstVipPayment;

    public void Advertise_Bus()
    {
        busPassager = GameRandom.Range(10, 20);
        string line = $"<color=#FAFC74>{busPassager}</color> {Translation.GetTranslationText(40)}";
        // The callback reads the field when the reward is granted, so the number passed on is the
        // one shown in the text.
        AdvertisePush(() => carFactory?.CreatOneBus(busPassager), 53, 38, line, Bus);
        _CountTaskType = TaskCounter.BonusBusesInvited;
    }

    public void Advertise_Facility()
    {
        AdvertisePush(() => facilityCardManager?.FacilityServiceFast(), 45, 48, Translation.GetTranslationText(49), Facility);
        _CountTaskType = TaskCounter.ExpressShoppingUsed;
    }

    public void Advertise_Building()
    {
        AdvertisePush(() => buildingCardManager?.BuildingServiceFast(), 43, 46, Translation.GetTranslationText(49), Shop);
        _CountTaskType = TaskCounter.AdCampaignsRun;
    }

    /// <summary>The VIP offer: a tenth of the income per minute times the nearest whole number to 60 × the VIP bonus, at least 1000.</summary>
    public void Advertise_Vip()
    {
        PlayerData record = PlayerManager.Record;
        // In single precision, halves to the even number, as the game has always paid.
        float factor = record.EpicEffects[3] * 60f;
        // An effect of 0.375 gives 22.5, which rounds to 22. With an income of 5000 per minute the
        // offer is then 500 × 22 = 11000; with 400 per minute it would be 40 × 22 = 880, which the
        // check below raises to 1000.
        int times = (int)MathF.Round(factor, MidpointRounding.ToEven);
        string amount = Money.Multiply(Money.Divide(record.IncomePerMinute, "10"), times.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (Money.Compare(amount, FirstVipPayment) < 0) amount = FirstVipPayment;
        coinStr = amount;
        act = VipMoney;
        // Set for the VIP offer alone; OnHide then sends the car away whether or not the video was
        // watched.
        goldCarLeave = true;
        SetText(text_title, Translation.GetTranslationText(50));
        SetText(text_description, Translation.GetTranslationText(51));
        SetText(text_count, amount);
        // The popup is reused, so the row and the line must both be switched here; AdvertisePush
        // sets them the other way round.
        obj_money?.SetActive(true);
        text_desSl?.SceneObject.SetActive(false);
        FillCaptions(52);
        IsBusPanel(true, Vip);
        UIPanelManager.ShowUI(UiId.Bus_Canvas);
        _CountTaskType = TaskCounter.VipCarsParked;
    }

    public void IsBusPanel(bool isBus, int type)
    {
        text_tBonus?.SceneObject.SetActive(!isBus);
        obj_ground1?.SetActive(isBus);
        obj_ground2?.SetActive(!isBus);
        // One picture at most stays on; a type outside the list turns them all off.
        for (int i = 0; i < aro_type.Count; i++) aro_type[i].SetActive(i == type);
    }

    /// <summary>Counts the offer's task, pays the watching experience and grants the offer.</summary>
    public void SeeTheAdvertise()
    {
        TaskService.Instance?.NotifyCount(_CountTaskType, 1);
        // At level 8 this pays 8 / 2 + 10 = 14.
        PlayerManager.AddExperience(PlayerManager.Level / 2 + 10);
        act?.Invoke();
    }

    public void VipMoney()
    {
        outLineCanvas?.ShowSettleParticle();
        PlayerManager.AddGold(coinStr);
        AdvertiseManager.BusSpecial?.Invoke();
    }

    public void OnThanks_Button_Click() => UIPanelManager.HideUI(UiId.Bus_Canvas);

    public void OnSee_Button_Click() => AdManager.instance?.ShowRewardBasedVideoAd(() =>
    {
        // The reward comes before the hide, so the VIP payment is made before OnHide lets the car
        // leave.
        SeeTheAdvertise();
        UIPanelManager.HideUI(UiId.Bus_Canvas);
        AdManager.instance?.OnSendAttributionAEvent(BusAdsEvent);
    });

    protected override void OnInit()
    {
        Thanks_Button?.OnClick.AddListener(OnThanks_Button_Click);
        See_Button?.OnClick.AddListener(OnSee_Button_Click);
    }

    protected override void OnShow(object? argument) => SwitchStreet(false);

    protected override void OnHide()
    {
        SwitchStreet(true);
        if (!goldCarLeave) return;
        // Cleared first, so hiding a later offer of another kind does not send the car away again.
        goldCarLeave = false;
        vipManager?.VipLeave();
    }

    private void AdvertisePush(Action reward, int title, int description, string? line, int kind)
    {
        act = reward;
        SetText(text_title, Translation.GetTranslationText(title));
        SetText(text_description, Translation.GetTranslationText(description));
        SetText(text_desSl, line);
        IsBusPanel(true, kind);
        obj_money?.SetActive(false);
        text_desSl?.SceneObject.SetActive(true);
        FillCaptions(39);
        UIPanelManager.ShowUI(UiId.Bus_Canvas);
    }

    private void FillCaptions(int bonus)
    {
        SetText(text_tBonus, Translation.GetTranslationText(bonus));
        SetText(text_tThank, Translation.GetTranslationText(41));
        SetText(text_tSee, Translation.GetTranslationText(42));
    }

    private static void SwitchStreet(bool on)
    {
        CameraRig.TouchCameraSwitch?.Invoke(on);
        WorldTapReader.TapSwitch?.Invoke(on);
    }

    private static void SetText(Text? text, string? value)
    {
        // Text fields left unset are skipped, so an offer can open without them.
        if (text is not null) text.Value = value;
    }
}
