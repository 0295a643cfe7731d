using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The tutorial: ten lessons over the other screens, resumed at the first one not yet done. It stays above the
/// other screens and is never hidden by identifier, so its lesson routines live as long as the game.
/// </summary>
public sealed partial class Tutorial : UIPanel
{
    public CarFactory? CarFactory { get; set; }
    public CoinCarManager? CoinCarManager { get; set; }
    public BuildingCardManager? BuildingCardManager { get; set; }
    public FacilityCardManager? FacilityCardManager { get; set; }
    public ManagementScreen? ManagementScreen { get; set; }
    public ShopAngryAlert? ShopAngryAlert { get; set; }
    public BenchAngryAlert? BenchAngryAlert { get; set; }
    public RestroomAngryAlert? RestroomAngryAlert { get; set; }
    public CameraRig? CameraRig { get; set; }

    /// <summary>The sheet under the message box and the box itself: a tap on either goes on.</summary>
    public Button? MessageSheetButton { get; set; }
    public Button? MessageBoxButton { get; set; }

    /// <summary>The hole: the one place a player can tap while the click mask shows.</summary>
    public Button? HoleButton { get; set; }

    public Button? ShopAngryAlertButton { get; set; }
    public Button? BenchAngryAlertButton { get; set; }
    public Button? RestroomAngryAlertButton { get; set; }
    public Button? GoodsPriceButton { get; set; }
    public Button? GoodsSpeedButton { get; set; }
    public Button? GoodsCapacityButton { get; set; }
    public Button? GoodsBackButton { get; set; }
    public Button? ParkingBackButton { get; set; }
    public Button? ParkingUpgradeButton { get; set; }
    public Button? ParkingAdvertisingButton { get; set; }
    public Button? ManagementBackButton { get; set; }
    public Button? ManagementBuildingsTab { get; set; }
    public Button? ManagementFacilitiesTab { get; set; }
    public Button? ManagementReportTab { get; set; }

    public Text? MessageText { get; set; }
    public SceneObject? MessageBox { get; set; }
    public Text? MaskMessageText { get; set; }
    public Image? MaskMessage { get; set; }

    /// <summary>The dim sheet around the hole, which swallows every tap outside it.</summary>
    public SceneObject? ClickMask { get; set; }

    /// <summary>The frame that places and sizes the hole, its glow and the click mask round it.</summary>
    public RectTransform? HoleFrame { get; set; }

    /// <summary>The tapping finger.</summary>
    public RectTransform? Finger { get; set; }

    /// <summary>The gold strip shown while the main screen is away in the first lessons.</summary>
    public SceneObject? GoldStrip { get; set; }

    /// <summary>The pictures of the second message box.</summary>
    public string FacilityListMaskSprite { get; set; } = "";
    public string GoodsRowsMaskSprite { get; set; } = "";

    public Transform? Office { get; set; }
    public SceneObject? ParkingSign { get; set; }

    /// <summary>The indicator over a place of the street; taken from the pool once and reused.</summary>
    public SceneObject? Indicator { get; private set; }
    public SceneObject? IndicatorText { get; private set; }

    public Vector3 CameraOffset { get; } = new(268.8059f, 322f, -265f);
    public Vector3 IndicatorOffset { get; } = new(0f, 95f, 6.5f);
    public Vector3 FacilityIndicatorOffset { get; } = new(31.1f, 49.2f, 42.8f);

    /// <summary>
    /// Over the coin car the arrow's tip rests on the top edge of the car's narrow hole; the shops' height would
    /// leave it hanging high above the small car.
    /// </summary>
    public Vector3 CoinCarIndicatorOffset { get; } = new(0f, 39f, 6.5f);

    /// <summary>A tap on the message arrived.</summary>
    public bool IsMessageTapped { get; private set; }

    /// <summary>Taps on the hole or a guided button still missing, counted up to 0.</summary>
    public int TapCountdown { get; private set; }

    /// <summary>A lesson holds the tutorial; the contest's invitation and the angry-leave lessons wait meanwhile.</summary>
    public bool IsGuiding { get; set; }

    /// <summary>A run with no window and nobody to tap: the tutorial stays idle and its flags stay as they are.</summary>
    public static bool Headless { get; set; }

    private static bool[] Steps => PlayerManager.Record.TutorialSteps;

    protected override void OnInit()
    {
        MessageSheetButton?.OnClick.AddListener(OnMessageClick);
        MessageBoxButton?.OnClick.AddListener(OnMessageClick);
        HoleButton?.OnClick.AddListener(OnHoleClick);
        MaskMessage?.GetComponent<Button>()?.OnClick.AddListener(OnMessageClick);
        KeepsAbove = true;
    }

    protected override void OnShow(object? argument) => Invoke(StartNextLesson, 0.1f);

    /// <summary>Starts the first lesson whose flag is missing; once the chain is done, arms the angry-leave lessons.</summary>
    public void StartNextLesson()
    {
        if (Headless)
        {
            Log.Info("The tutorial stays idle: nobody taps in a headless run.");
            return;
        }
        bool[] f = Steps;
        if (!f[0]) StartCoroutine(FirstCustomerLesson());
        else if (!f[3]) StartCoroutine(ParkingUpgradeLesson());
        else if (!f[4]) StartCoroutine(FirstCoinCarLesson());
        else if (!f[5]) StartCoroutine(SecondShopLesson());
        else if (!f[6]) StartCoroutine(FirstBenchLesson());
        else if (!f[7]) StartCoroutine(FirstRestroomLesson());
        else ArmAngryLeaveLessons();
    }

    /// <summary>Arms lessons 9 and 10: each alert button's own receiver first, the tutorial's after it.</summary>
    public void ArmAngryLeaveLessons()
    {
        bool[] f = Steps;
        if (!f[8])
        {
            ShopAngryAlert?.RegisterCallback();
            ShopAngryAlert.ShopAngryLeave += OnShopAngryLeave;
        }
        if (!f[9])
        {
            BenchAngryAlert?.RegisterCallback();
            BenchAngryAlert.BenchAngryLeave += OnBenchAngryLeave;
            RestroomAngryAlert?.RegisterCallback();
            RestroomAngryAlert.RestroomAngryLeave += OnRestroomAngryLeave;
        }
    }

    public void OnShopAngryLeave(BuildingBase shop)
    {
        if (IsGuiding || ShopAngryAlertButton is null) return;
        IsGuiding = true;
        StartCoroutine(ShopAngryLesson(shop, ShopAngryAlertButton));
    }

    public void OnBenchAngryLeave(FacilityBuilding bench) => OnFacilityAngryLeave(bench, BenchAngryAlertButton);

    public void OnRestroomAngryLeave(FacilityBuilding restroom) => OnFacilityAngryLeave(restroom, RestroomAngryAlertButton);

    private void OnFacilityAngryLeave(FacilityBuilding facility, Button? alert)
    {
        if (IsGuiding || alert is null) return;
        IsGuiding = true;
        StartCoroutine(FacilityAngryLesson(facility, alert));
    }

    public void OnMessageClick() => IsMessageTapped = true;

    public void OnHoleClick() => TapCountdown++;

    internal static void ResetStatics() => Headless = false;
}
