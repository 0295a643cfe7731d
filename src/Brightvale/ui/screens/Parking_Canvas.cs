using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The parking screen: how full the car park is, and the parking and advertising upgrades bought with gold. It is
/// the one place that changes the car spawner's interval after start, and it receives the car park's live counts.
/// </summary>
public sealed partial class Parking_Canvas : UIBase, IAffordabilityWatcher
{
    public const string ClickCostMoney = "Templates/SpentMoney";
    public const string Scicle = "Templates/Sparks";
    public const string PrsShock = "Templates/Shock";
    private const int PerMinuteKey = 67;
    private const int PlacesPerLevel = 6;

    public Button? back_Button { get; set; }
    public Button? parkLot_Button { get; set; }
    public Button? adver_Button { get; set; }

    public Text? parkLot_Text { get; set; }
    public Text? advertise_Text { get; set; }
    public Image? img_btnParking { get; set; }
    public Image? img_btnAdvertise { get; set; }
    public string btn_blue { get; set; } = "";
    public string btn_gray { get; set; } = "";

    public Text? text_level { get; set; }
    public Text? text_countIn { get; set; }
    public Text? text_nowEmptyCount { get; set; }
    public Text? text_percentage { get; set; }
    public Text? TEXT_parkingUsage { get; set; }
    public Image? img_percentage { get; set; }
    public Image? IMG_parkingState { get; set; }
    public string sp_persentBlue { get; set; } = "";
    public string sp_persentYellow { get; set; } = "";
    public string sp_persentRed { get; set; } = "";
    public SceneObject? obj_CountMax { get; set; }

    public Text? text_carAd { get; set; }
    public Text? text_carAd2 { get; set; }
    public Image? fiiled_advertise { get; set; }
    public SceneObject? obj_AdMax { get; set; }

    public ParkingLot? parkingLot { get; set; }
    public CarFactory? carFactory { get; set; }

    /// <summary>Cars parked, as last reported: refreshed when a car is given a place, not when one leaves.</summary>
    public int carsShown { get; private set; }

    /// <summary>Places in the car park, as last reported.</summary>
    public int placesShown { get; private set; }

    private static City CurrentCity => PlayerManager.Record.CurrentCity;

    protected override void OnInit()
    {
        back_Button?.OnClick.AddListener(Onback_Button_Click);
        parkLot_Button?.OnClick.AddListener(OnparkLot_Button_Click);
        adver_Button?.OnClick.AddListener(Onadver_Button_Click);
    }

    /// <summary>Opening sets the slower car interval, which holds until the next start.</summary>
    protected override void OnShow(object? argument)
    {
        ParkingLotUpadate();
        AdvertiseUpdate();
        CameraRig.TouchCameraSwitch?.Invoke(false);
        WorldTapReader.TapSwitch?.Invoke(false);
        AudioService.Instance?.PlayEffect("ParkingLotOpen", 1f);
    }

    protected override void OnHide()
    {
        CameraRig.TouchCameraSwitch?.Invoke(true);
        WorldTapReader.TapSwitch?.Invoke(true);
    }

    public void RecheckAffordability()
    {
        Tint(img_btnParking, parkLot_Text);
        Tint(img_btnAdvertise, advertise_Text);
    }

    /// <summary>The parking level's sixth power, in single precision as it has always been charged.</summary>
    public static ulong CalUpgradeCost()
    {
        int p = CurrentCity.ParkingLevel;
        return (ulong)(long)Mathf.Pow(p, 6f) * 150UL + 50UL;
    }

    public static ulong CalAdvertiseCost()
    {
        int a = CurrentCity.AdvertisingLevel;
        return (ulong)(long)Mathf.Pow(a, 3f) * 80UL;
    }

    /// <summary>Cars a minute at the current advertising level.</summary>
    public static float CarRate() => (CurrentCity.AdvertisingLevel - 1) * 0.1f + 9f;

    public void DataUpdate()
    {
        ParkingLotUpadate();
        AdvertiseUpdate();
    }

    /// <summary>The parking row; the occupancy colour stays as the last car's report left it.</summary>
    public void ParkingLotUpadate()
    {
        int p = CurrentCity.ParkingLevel;
        if (parkLot_Text is not null) parkLot_Text.Value = Money.ToDisplay(Digits(CalUpgradeCost()));
        if (text_level is not null) text_level.Value = p.ToString(CultureInfo.InvariantCulture);
        Tint(img_btnParking, parkLot_Text);
        ShowOccupancy(parkingLot?.GetParkedCount() ?? carsShown, PlacesPerLevel * p);
        if (p >= MaxLevelTable.ParkingLevel)
        {
            parkLot_Button?.SceneObject.SetActive(false);
            obj_CountMax?.SetActive(true);
        }
    }

    public void AdvertiseUpdate()
    {
        int a = CurrentCity.AdvertisingLevel;
        if (advertise_Text is not null) advertise_Text.Value = Money.ToDisplay(Digits(CalAdvertiseCost()));
        Tint(img_btnAdvertise, advertise_Text);
        float r = CarRate();
        string rate = r.ToString("F2", CultureInfo.InvariantCulture) + Translation.GetTranslationText(PerMinuteKey);
        if (text_carAd is not null) text_carAd.Value = rate;
        if (text_carAd2 is not null) text_carAd2.Value = rate;
        if (fiiled_advertise is not null) fiiled_advertise.FillAmount = a / (float)MaxLevelTable.AdvertisingLevel;
        if (carFactory is not null) carFactory.CarInterval = 60f / r;
        if (a >= MaxLevelTable.AdvertisingLevel)
        {
            adver_Button?.SceneObject.SetActive(false);
            obj_AdMax?.SetActive(true);
        }
    }

    /// <summary>Raised each time a car is given a place; only this report recolours the occupancy.</summary>
    public void NowCarInParkingLot(int c)
    {
        carsShown = c;
        int places = PlacesPerLevel * CurrentCity.ParkingLevel;
        ShowOccupancy(c, places);
        string sprite = OccupancySprite(c, places);
        img_percentage?.SetSprite(sprite);
        IMG_parkingState?.SetSprite(sprite);
    }

    public void UpdateNowMaxParkCount(int c)
    {
        placesShown = c;
        if (text_countIn is not null) text_countIn.Value = c.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Blue up to and including 80 %, yellow up to and including 90 %, red above.</summary>
    public string OccupancySprite(int cars, int places)
    {
        float x = cars / (float)places;
        return x <= 0.8f ? sp_persentBlue : x <= 0.9f ? sp_persentYellow : sp_persentRed;
    }

    private void ShowOccupancy(int cars, int places)
    {
        float x = cars / (float)places;
        string percent = ((int)(x * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        if (text_percentage is not null) text_percentage.Value = percent;
        if (TEXT_parkingUsage is not null) TEXT_parkingUsage.Value = percent;
        if (text_nowEmptyCount is not null) text_nowEmptyCount.Value = (places - cars).ToString(CultureInfo.InvariantCulture);
        if (img_percentage is not null) img_percentage.FillAmount = x;
    }

    /// <summary>Gray while the gold is below the shown cost; the purchase itself charges the full cost.</summary>
    private void Tint(Image? face, Text? shownCost)
    {
        if (face is null || shownCost?.Value is not { } cost || !Money.IsAmount(cost)) return;
        face.SetSprite(Money.Compare(PlayerManager.Record.Gold, cost) < 0 ? btn_gray : btn_blue);
    }

    private void OnparkLot_Button_Click()
    {
        if (CurrentCity.ParkingLevel < MaxLevelTable.ParkingLevel && PlayerManager.SpendGold(Digits(CalUpgradeCost())))
        {
            CurrentCity.ParkingLevel++;
            Effect(ClickCostMoney, parkLot_Button?.Transform);
            Effect(Scicle, text_countIn?.Transform);
            parkingLot?.LayOut();
        }
        ParkingLotUpadate();
    }

    private void Onadver_Button_Click()
    {
        if (CurrentCity.AdvertisingLevel < MaxLevelTable.AdvertisingLevel && PlayerManager.SpendGold(Digits(CalAdvertiseCost())))
        {
            CurrentCity.AdvertisingLevel++;
            Effect(ClickCostMoney, adver_Button?.Transform);
            ShockAtBarEnd();
            Effect(Scicle, text_carAd2?.Transform);
        }
        AdvertiseUpdate();
    }

    /// <summary>The shock sits at the bar's end as it was before the refresh.</summary>
    private void ShockAtBarEnd()
    {
        if (fiiled_advertise is null) return;
        float f = fiiled_advertise.FillAmount;
        float w = fiiled_advertise.RectTransform?.Size.X ?? 0f;
        PooledEffect? shock = StreetService.Instance?.PlayEffectAt(PrsShock, fiiled_advertise.Transform.Position, fiiled_advertise.Transform);
        if (shock is not null) shock.Transform.LocalPosition = new Vector3((0.5f - f) * 0.75f * w, 0f, 0f);
    }

    private static void Effect(string path, Transform? at)
    {
        if (at is not null) StreetService.Instance?.PlayEffectAt(path, at.Position, at);
    }

    private static string Digits(ulong amount) => amount.ToString(CultureInfo.InvariantCulture);

    private void Onback_Button_Click()
    {
        AudioService.Instance?.PlayEffect("click", 1f);
        UIPanelManager.HideUI(UiId.Parking_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
    }
}
