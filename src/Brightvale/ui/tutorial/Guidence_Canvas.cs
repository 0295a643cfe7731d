using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The tutorial: ten lessons over the other screens, resumed at the first one not yet done. It stays above the
/// other screens and is never hidden by identifier, so its lesson routines live as long as the game.
/// </summary>
public sealed partial class Guidence_Canvas : UIBase
{
    public CarFactory? carFactory { get; set; }
    public CoinCarManager? severeManager { get; set; }
    public BuildingCardsManager? buildingCardsManager { get; set; }
    public FacilityCardManager? facilityCardManager { get; set; }
    public Management_Canvas? managementCanvas { get; set; }
    public BuildingEnger? buildingEnger { get; set; }
    public BenchEnger? benchEnger { get; set; }
    public WashEnger? washEnger { get; set; }
    public CameraRig? moveCamera { get; set; }

    /// <summary>The sheet under the message box and the box itself: a tap on either goes on.</summary>
    public Button? guid_Button { get; set; }
    public Button? objguid_Button { get; set; }

    /// <summary>The hole: the one place a player can tap while the click mask shows.</summary>
    public Button? GuidClick_Button { get; set; }

    public Button? btn_buildingEnger { get; set; }
    public Button? btn_benchEnger { get; set; }
    public Button? btn_washEnger { get; set; }
    public Button? btn_goodsPrice { get; set; }
    public Button? btn_goodsSpeed { get; set; }
    public Button? btn_goodsCaps { get; set; }
    public Button? btn_goodsBack { get; set; }
    public Button? btn_parkingBack { get; set; }
    public Button? btn_parkingRise { get; set; }
    public Button? btn_parkingAd { get; set; }
    public Button? btn_manageBack { get; set; }
    public Button? btn_manageBuilding { get; set; }
    public Button? btn_manageFacility { get; set; }
    public Button? btn_manageReport { get; set; }

    public Text? text_guid { get; set; }
    public SceneObject? obj_guid { get; set; }
    public Text? text_guidText2 { get; set; }
    public Image? img_guid2 { get; set; }

    /// <summary>The dim sheet around the hole, which swallows every tap outside it.</summary>
    public SceneObject? obj_clickMask { get; set; }

    public Image? img_guidClick { get; private set; }

    /// <summary>The frame that places and sizes the hole, its glow and the click mask round it.</summary>
    public RectTransform? tr_hole { get; set; }

    /// <summary>The tapping finger.</summary>
    public RectTransform? obj_finger { get; set; }

    /// <summary>The gold strip shown while the main screen is away in the first lessons.</summary>
    public SceneObject? obj_up { get; set; }

    /// <summary>The pictures of the second message box.</summary>
    public string sp_maskR { get; set; } = "";
    public string sp_maskUnder { get; set; } = "";

    public Transform? tr_office { get; set; }
    public SceneObject? obj_parkingSigh { get; set; }

    /// <summary>The indicator over a place of the street; taken from the pool once and reused.</summary>
    public SceneObject? obj_refers { get; private set; }
    public SceneObject? obj_refersText { get; private set; }

    public Vector3 camOffset { get; } = new(268.8059f, 322f, -265f);
    public Vector3 indicatorOffset { get; } = new(0f, 95f, 6.5f);
    public Vector3 benchIndiOffset { get; } = new(31.1f, 49.2f, 42.8f);

    /// <summary>
    /// Over the coin car the arrow's tip rests on the top edge of the car's narrow hole; the shops' height would
    /// leave it hanging high above the small car.
    /// </summary>
    public Vector3 severeIndiOffset { get; } = new(0f, 39f, 6.5f);

    /// <summary>A tap on the message arrived.</summary>
    public bool click { get; private set; }

    /// <summary>Taps on the hole or a guided button still missing, counted up to 0.</summary>
    public int clickTime { get; private set; }

    /// <summary>A lesson holds the tutorial; the contest's invitation and the angry-leave lessons wait meanwhile.</summary>
    public bool isGuiding { get; set; }

    /// <summary>A run with no window and nobody to tap: the tutorial stays idle and its flags stay as they are.</summary>
    public static bool Headless { get; set; }

    private static bool[] Steps => PlayerManager.Record.TutorialSteps;

    protected override void OnInit()
    {
        guid_Button?.OnClick.AddListener(Onguid_Button_Click);
        objguid_Button?.OnClick.AddListener(Onguid_Button_Click);
        GuidClick_Button?.OnClick.AddListener(OnGuidClick_Button_Click);
        img_guid2?.GetComponent<Button>()?.OnClick.AddListener(Onguid_Button_Click);
        isKeepAbove = true;
        img_guidClick = GuidClick_Button?.GetComponent<Image>();
    }

    protected override void OnShow(object? argument) => Invoke(nameof(Wait), Wait, 0.1f);

    /// <summary>Starts the first lesson whose flag is missing; once the chain is done, arms the angry-leave lessons.</summary>
    public void Wait()
    {
        if (Headless)
        {
            Log.Info("Guidence stays idle: nobody taps in a headless run.");
            return;
        }
        bool[] f = Steps;
        if (!f[0]) StartCoroutine(Guidence_FirstCustomer());
        else if (!f[3]) StartCoroutine(Guidence_ToRisenParkingLot());
        else if (!f[4]) StartCoroutine(Guidence_FirstSevereReceive());
        else if (!f[5]) StartCoroutine(Guidence_UnlockBuilding());
        else if (!f[6]) StartCoroutine(Guidence_UnlockBench());
        else if (!f[7]) StartCoroutine(Guidence_UnlockWash());
        else FinalGuid();
    }

    /// <summary>Arms lessons 9 and 10: each alert button's own receiver first, the tutorial's after it.</summary>
    public void FinalGuid()
    {
        bool[] f = Steps;
        if (!f[8])
        {
            buildingEnger?.AddDelegate();
            BuildingEnger.newBuildingEngerLeave += Guidence_BuildingEngryLeave;
        }
        if (!f[9])
        {
            benchEnger?.AddDelegate();
            BenchEnger.newBenchEngerLeave += Guidence_BenchEngryLeave;
            washEnger?.AddDelegate();
            WashEnger.newWashEngerLeave += Guidence_WashEngryLeave;
        }
    }

    public void Guidence_BuildingEngryLeave(BuildingBase b)
    {
        if (isGuiding || btn_buildingEnger is null) return;
        isGuiding = true;
        StartCoroutine(Guidence_BuildingEnger(b, btn_buildingEnger));
    }

    public void Guidence_BenchEngryLeave(FacilityBuilding fb) => FacilityLeave(fb, btn_benchEnger);

    public void Guidence_WashEngryLeave(FacilityBuilding fb) => FacilityLeave(fb, btn_washEnger);

    private void FacilityLeave(FacilityBuilding fb, Button? alert)
    {
        if (isGuiding || alert is null) return;
        isGuiding = true;
        StartCoroutine(Guidence_FacilityEnger(fb, alert));
    }

    public void Onguid_Button_Click() => click = true;

    public void OnGuidClick_Button_Click() => clickTime++;

    internal static void ResetStatics() => Headless = false;
}
