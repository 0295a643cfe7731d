/*
 * Shows how full the car park is and sells parking and advertising upgrades for gold. Each refresh
 * derives its figures from the current city's levels, writes the cost text, then tints the button
 * by comparing the player's gold with that text. A click buys first and refreshes afterwards,
 * while car reports come in separately through OnCarParked. ParkingScreenLayout has to assign the
 * buttons before the panel's single OnInit, because the click listeners are attached only there.
 */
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
public sealed partial class ParkingScreen : UIPanel, IAffordabilityWatcher
{
    public const string SparksPath = "Templates/Sparks";
    public const string ShockPath = "Templates/Shock";
    private const int PerMinuteKey = 67;
    /// <summary>
    /// RefreshParking and OnCarParked both multiply this by the parking level, so level 3 means 18
    /// places on either path.
    /// </summary>
    private const int PlacesPerLevel = 6;

    public Button? BackButton { get; set; }
    public Button? ParkingUpgradeButton { get; set; }
    public Button? AdvertisingUpgradeButton { get; set; }

    public Text? ParkingCostText { get; set; }
    public Text? AdvertisingCostText { get; set; }
    public Image? ParkingButtonImage { get; set; }
    public Image? AdvertisingButtonImage { get; set; }
    public string AffordableButtonSprite { get; set; } = "";
    public string UnaffordableButtonSprite { get; set; } = "";

    public Text? LevelText { get; set; }
    public Text? PlacesText { get; set; }
    public Text? FreePlacesText { get; set; }
    public Text? OccupancyBarText { get; set; }
    public Text? OccupancyText { get; set; }
    public Image? OccupancyBar { get; set; }
    public Image? OccupancyIcon { get; set; }
    public string OccupancyLowSprite { get; set; } = "";
    public string OccupancyHighSprite { get; set; } = "";
    public string OccupancyFullSprite { get; set; } = "";
    public SceneObject? ParkingMaxMark { get; set; }

    public Text? CarRateText { get; set; }
    public Text? BarCarRateText { get; set; }
    public Image? AdvertisingBar { get; set; }
    public SceneObject? AdvertisingMaxMark { get; set; }

    /// <summary>
    /// Set by ParkingScreenLayout.Connect. Without the car park RefreshParking falls back to
    /// CarsShown, and without the factory no interval is written.
    /// </summary>
    public ParkingLot? ParkingLot { get; set; }
    public CarFactory? CarFactory { get; set; }

    /// <summary>Cars parked, as last reported: refreshed when a car is given a place, not when one leaves.</summary>
    public int CarsShown { get; private set; }

    /// <summary>
    /// Read afresh at each use, so the figures follow whichever city is current.
    /// </summary>
    private static City CurrentCity => PlayerManager.Record.CurrentCity;

    protected override void OnInit()
    {
        // This runs once, so a button assigned later would get no listener; one that is missing
        // now is skipped.
        BackButton?.OnClick.AddListener(OnBackClick);
        ParkingUpgradeButton?.OnClick.AddListener(OnParkingUpgradeClick);
        AdvertisingUpgradeButton?.OnClick.AddListener(OnAdvertisingUpgradeClick);
    }

    /// <summary>Opening sets the slower car interval, which holds until the next start.</summary>
    protected override void OnShow(object? argument)
    {
        // Levels and gold can change while the panel is hidden, so both rows are recomputed at
        // each opening.
        RefreshParking();
        RefreshAdvertising();
        StreetInput.Switch(false);
        AudioService.Instance?.PlayEffect("ParkingLotOpen");
    }

    protected override void OnHide()
    {
        // Undoes the switch made in OnShow; without it the street would stay closed to taps and
        // camera dragging.
        StreetInput.Switch(true);
    }

    /// <summary>
    /// Compares the gold with the costs already on display and recomputes neither, so it relies on
    /// an earlier refresh having filled the texts.
    /// </summary>
    public void RecheckAffordability()
    {
        Tint(ParkingButtonImage, ParkingCostText);
        Tint(AdvertisingButtonImage, AdvertisingCostText);
    }

    /// <summary>The parking level's sixth power, in single precision as it has always been charged.</summary>
    public static ulong ComputeParkingCost()
    {
        int level = CurrentCity.ParkingLevel;
        // The cast drops any fraction. Level 1 costs 200 and level 2 costs 64 * 150 + 50 = 9650;
        // above level 16 the power passes 2^24, where single precision no longer holds every whole
        // number.
        return (ulong)(long)Mathf.Pow(level, 6f) * 150UL + 50UL;
    }

    public static ulong ComputeAdvertisingCost()
    {
        int level = CurrentCity.AdvertisingLevel;
        // Level 1 costs 80, level 2 costs 640 and level 3 costs 2160; unlike parking, no fixed
        // amount is added.
        return (ulong)(long)Mathf.Pow(level, 3f) * 80UL;
    }

    /// <summary>Cars a minute at the current advertising level.</summary>
    public static float CarsPerMinute() => (CurrentCity.AdvertisingLevel - 1) * 0.1f + 9f;

    /// <summary>The parking row; the occupancy colour stays as the last car's report left it.</summary>
    public void RefreshParking()
    {
        int level = CurrentCity.ParkingLevel;
        if (ParkingCostText is not null) ParkingCostText.Value = Money.ToDisplay(Digits(ComputeParkingCost()));
        if (LevelText is not null) LevelText.Value = level.ToString(CultureInfo.InvariantCulture);
        // Must follow the cost text, since Tint reads the price back from it.
        Tint(ParkingButtonImage, ParkingCostText);
        // Asks the car park for its count when connected, else uses the last report. At level 2, 9
        // cars read as 75% with 3 places free.
        ShowOccupancy(ParkingLot?.GetParkedCount() ?? CarsShown, PlacesPerLevel * level);
        if (level >= MaxLevelTable.ParkingLevel)
        {
            ParkingUpgradeButton?.SceneObject.SetActive(false);
            ParkingMaxMark?.SetActive(true);
        }
    }

    public void RefreshAdvertising()
    {
        int level = CurrentCity.AdvertisingLevel;
        if (AdvertisingCostText is not null) AdvertisingCostText.Value = Money.ToDisplay(Digits(ComputeAdvertisingCost()));
        Tint(AdvertisingButtonImage, AdvertisingCostText);
        float carsPerMinute = CarsPerMinute();
        string rate = carsPerMinute.ToString("F2", CultureInfo.InvariantCulture) + Translation.GetTranslationText(PerMinuteKey);
        if (CarRateText is not null) CarRateText.Value = rate;
        if (BarCarRateText is not null) BarCarRateText.Value = rate;
        // The float cast keeps the division from truncating to 0 below the top level.
        if (AdvertisingBar is not null) AdvertisingBar.FillAmount = level / (float)MaxLevelTable.AdvertisingLevel;
        // Seconds between cars: level 1 gives 9 cars a minute, about 6.67 seconds, and level 11
        // gives 10, so 6 seconds.
        if (CarFactory is not null) CarFactory.CarInterval = 60f / carsPerMinute;
        if (level >= MaxLevelTable.AdvertisingLevel)
        {
            AdvertisingUpgradeButton?.SceneObject.SetActive(false);
            AdvertisingMaxMark?.SetActive(true);
        }
    }

    /// <summary>Raised each time a car is given a place; only this report recolours the occupancy.</summary>
    public void OnCarParked(int cars)
    {
        // Kept as the count RefreshParking uses when no car park is connected.
        CarsShown = cars;
        int places = PlacesPerLevel * CurrentCity.ParkingLevel;
        ShowOccupancy(cars, places);
        string sprite = OccupancySprite(cars, places);
        OccupancyBar?.SetSprite(sprite);
        OccupancyIcon?.SetSprite(sprite);
    }

    /// <summary>
    /// The number comes from the caller, not from PlacesPerLevel; RefreshParking leaves this text
    /// alone.
    /// </summary>
    public void ShowPlaces(int places)
    {
        if (PlacesText is not null) PlacesText.Value = places.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Blue up to and including 80 %, yellow up to and including 90 %, red above.</summary>
    public string OccupancySprite(int cars, int places)
    {
        // With 12 places, 9 cars (75 %) take the low sprite, 10 (83 %) the high one and 11 (92 %)
        // the full one. Places must be above zero.
        float share = cars / (float)places;
        return share <= 0.8f ? OccupancyLowSprite : share <= 0.9f ? OccupancyHighSprite : OccupancyFullSprite;
    }

    private void ShowOccupancy(int cars, int places)
    {
        float share = cars / (float)places;
        // Truncated, not rounded: 5 cars in 6 places read 83%.
        string percent = ((int)(share * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        if (OccupancyBarText is not null) OccupancyBarText.Value = percent;
        if (OccupancyText is not null) OccupancyText.Value = percent;
        if (FreePlacesText is not null) FreePlacesText.Value = (places - cars).ToString(CultureInfo.InvariantCulture);
        if (OccupancyBar is not null) OccupancyBar.FillAmount = share;
    }

    /// <summary>Gray while the gold is below the shown cost; the purchase itself charges the full cost.</summary>
    private void Tint(Image? face, Text? shownCost)
    {
        // A missing widget, or a text that is no amount, leaves the sprite as it was. Gold equal
        // to the cost counts as affordable.
        if (face is null || shownCost?.Value is not { } cost || !Money.IsAmount(cost)) return;
        face.SetSprite(Money.Compare(PlayerManager.Record.Gold, cost) < 0 ? UnaffordableButtonSprite : AffordableButtonSprite);
    }

    private void OnParkingUpgradeClick()
    {
        // The level is tested first, so at the top level SpendGold is not called. The cost is
        // worked out from the level before the increment.
        if (CurrentCity.ParkingLevel < MaxLevelTable.ParkingLevel && PlayerManager.SpendGold(Digits(ComputeParkingCost())))
        {
            CurrentCity.ParkingLevel++;
            Effect(SpentMoney.PoolPath, ParkingUpgradeButton?.Transform);
            Effect(SparksPath, PlacesText?.Transform);
            ParkingLot?.LayOut();
        }
        // Also runs after a refused purchase; after a successful one it shows the next level's
        // cost.
        RefreshParking();
    }

    private void OnAdvertisingUpgradeClick()
    {
        if (CurrentCity.AdvertisingLevel < MaxLevelTable.AdvertisingLevel && PlayerManager.SpendGold(Digits(ComputeAdvertisingCost())))
        {
            CurrentCity.AdvertisingLevel++;
            Effect(SpentMoney.PoolPath, AdvertisingUpgradeButton?.Transform);
            // Must come before RefreshAdvertising, which overwrites the fill that places the
            // shock.
            ShockAtBarEnd();
            Effect(SparksPath, BarCarRateText?.Transform);
        }
        RefreshAdvertising();
    }

    /// <summary>The shock sits at the bar's end as it was before the refresh.</summary>
    private void ShockAtBarEnd()
    {
        if (AdvertisingBar is null) return;
        float fill = AdvertisingBar.FillAmount;
        // Without a rectangle the width counts as 0, which leaves the shock at the bar's own
        // position.
        float width = AdvertisingBar.RectTransform?.Size.X ?? 0f;
        PooledEffect? shock = StreetService.Instance?.PlayEffectAt(ShockPath, AdvertisingBar.Transform.Position, AdvertisingBar.Transform);
        if (shock is not null) shock.Transform.LocalPosition = new Vector3((0.5f - fill) * 0.75f * width, 0f, 0f);
    }

    private static void Effect(string path, Transform? at)
    {
        if (at is not null) StreetService.Instance?.PlayEffectAt(path, at.Position, at);
    }

    /// <summary>
    /// Plain digits with no separators, the form handed to Money and SpendGold.
    /// </summary>
    private static string Digits(ulong amount) => amount.ToString(CultureInfo.InvariantCulture);

    private void OnBackClick()
    {
        AudioService.Instance?.PlayEffect("click");
        // Hiding runs OnHide, which turns street input back on. If a level-up is waiting, Hide
        // also asks for the level-up screen, before the main screen is shown.
        UIPanelManager.Hide(PanelId.ParkingScreen);
        UIPanelManager.Show(PanelId.MainScreen);
    }
}
