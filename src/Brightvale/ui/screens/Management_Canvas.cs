using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The management screen: the building page with a card per shop, the facility page and the report page, chosen by
/// three tabs. Opening it drops any tour left queued; closing it plays the tour of what was bought meanwhile.
/// </summary>
public sealed partial class Management_Canvas : UIBase
{
    public const int BuildingsPage = 1, FacilitiesPage = 2, ReportPage = 3;
    private const int BuildingsTitle = 7, FacilityTitle = 8, ReportTitle = 9, BuildingsAbout = 10, FacilityAbout = 12, ReportAbout = 20;

    public Button? back_Button { get; set; }
    public Button? building_Button { get; set; }
    public Button? facility_Button { get; set; }
    public Button? report_Button { get; set; }

    public Text? text_b { get; set; }
    public Text? text_f { get; set; }
    public Text? text_r { get; set; }

    /// <summary>The label of a tab not chosen, and of the chosen one.</summary>
    public Color color1 { get; set; } = Color.White;
    public Color color2 { get; set; } = Color.Black;

    public Image? img_building { get; set; }
    public Image? img_facility { get; set; }
    public Image? img_report { get; set; }

    public string sp_stateYellow { get; set; } = "";
    public string sp_stateGray { get; set; } = "";

    public SceneObject? obj_building { get; set; }
    public SceneObject? obj_facility { get; set; }
    public SceneObject? obj_report { get; set; }

    public Image? img_show { get; set; }
    public string sr_building { get; set; } = "";
    public string sr_facility { get; set; } = "";
    public string sr_report { get; set; } = "";
    public Text? text_title { get; set; }
    public Text? text_descript { get; set; }

    public BuildingCardsManager? buildingCardsManager { get; set; }

    /// <summary>Start-up initialises this panel; the office and entrance follow the unlock count once the owned shops are replayed.</summary>
    protected override void OnInit()
    {
        back_Button?.OnClick.AddListener(Onback_Button_Click);
        building_Button?.OnClick.AddListener(() => OnTab(BuildingsPage));
        facility_Button?.OnClick.AddListener(() => OnTab(FacilitiesPage));
        report_Button?.OnClick.AddListener(() => OnTab(ReportPage));
        Invoke(nameof(OfficeDooeIni), OfficeDooeIni, 0.02f);
    }

    /// <summary>The argument is the page; anything but an integer opens the building page.</summary>
    protected override void OnShow(object? argument)
    {
        ReState();
        ManagementPage(argument is int page ? page : BuildingsPage);
        CameraRig.TouchCameraSwitch?.Invoke(false);
        WorldTapReader.TapSwitch?.Invoke(false);
    }

    protected override void OnHide()
    {
        CameraRig.TouchCameraSwitch?.Invoke(true);
        WorldTapReader.TapSwitch?.Invoke(true);
        StreetService.ChosenFacility = -1;
        CameraSetTweenMove_UnlockAndRisen();
    }

    /// <summary>Shows page 3 (report), 2 (facilities) or, for any other number, the building page.</summary>
    public void ManagementPage(int page)
    {
        foreach (Text? label in new[] { text_b, text_f, text_r })
        {
            if (label is not null) label.Color = color1;
        }
        switch (page)
        {
            case ReportPage:
                Choose(text_r, img_report, obj_report, (img_building, obj_building), (img_facility, obj_facility));
                FacilityCardManager.detectionCanUnlock?.Invoke();
                buildingCardsManager?.DetectionCanUnlock();
                // The header names the page in view; the tab left behind no longer shows in it.
                Header(sr_report, ReportTitle, ReportAbout);
                break;
            case FacilitiesPage:
                Choose(text_f, img_facility, obj_facility, (img_building, obj_building), (img_report, obj_report));
                buildingCardsManager?.DetectionCanUnlock();
                Header(sr_facility, FacilityTitle, FacilityAbout);
                break;
            default:
                Choose(text_b, img_building, obj_building, (img_facility, obj_facility), (img_report, obj_report));
                FacilityCardManager.detectionCanUnlock?.Invoke();
                Header(sr_building, BuildingsTitle, BuildingsAbout);
                break;
        }
    }

    private void Choose(Text? label, Image? tab, SceneObject? root, params (Image? Tab, SceneObject? Root)[] others)
    {
        foreach ((Image? otherTab, SceneObject? otherRoot) in others)
        {
            otherTab?.SetSprite(sp_stateGray);
            otherRoot?.SetActive(false);
        }
        if (label is not null) label.Color = color2;
        root?.SetActive(true);
        tab?.SetSprite(sp_stateYellow);
    }

    private void Header(string picture, int title, int about)
    {
        img_show?.SetSprite(picture);
        if (text_title is not null) text_title.Value = Translation.GetTranslationText(title);
        if (text_descript is not null) text_descript.Value = Translation.GetTranslationText(about);
    }

    private void OnTab(int page)
    {
        AudioService.Instance?.PlayEffect("click", 1f);
        ManagementPage(page);
    }

    private void Onback_Button_Click()
    {
        AudioService.Instance?.PlayEffect("click", 1f);
        UIPanelManager.HideUI(UiId.Management_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
    }
}
