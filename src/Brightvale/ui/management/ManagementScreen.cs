/*
 * Switches the management screen between its three pages and ties its opening and closing to the
 * street. A tab click or the argument of OnShow leads to ShowPage, which resets the tab labels,
 * lets ChooseTab show one page group and hide the other two, and then sets the header. OnShow
 * turns street input off and OnHide turns it on again, so the two must stay paired. The tour queue
 * that they clear and play is filled by the registry half of this class.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The management screen: the building page with a card per shop, the facility page and the report page, chosen by
/// three tabs. Opening it drops any tour left queued; closing it plays the tour of what was bought meanwhile.
/// </summary>
public sealed partial class ManagementScreen : UIPanel
{
    /// <summary>
    /// Page numbers as callers pass them in the show argument.
    /// </summary>
    public const int BuildingsPage = 1, FacilitiesPage = 2, ReportPage = 3;
    /// <summary>
    /// Translation ids of each page's title and description, not page numbers.
    /// </summary>
    private const int BuildingsTitle = 7, FacilityTitle = 8, ReportTitle = 9, BuildingsAbout = 10, FacilityAbout = 12, ReportAbout = 20;

    public Button? BackButton { get; set; }
    public Button? BuildingsTabButton { get; set; }
    public Button? FacilitiesTabButton { get; set; }
    public Button? ReportTabButton { get; set; }

    public Text? BuildingsTabLabel { get; set; }
    public Text? FacilitiesTabLabel { get; set; }
    public Text? ReportTabLabel { get; set; }

    /// <summary>The label of a tab not chosen, and of the chosen one.</summary>
    public Color TabLabelColor { get; set; } = Color.White;
    public Color ChosenTabLabelColor { get; set; } = Color.Black;

    public Image? BuildingsTabImage { get; set; }
    public Image? FacilitiesTabImage { get; set; }
    public Image? ReportTabImage { get; set; }

    public string ChosenTabSprite { get; set; } = "";
    public string TabSprite { get; set; } = "";

    public SceneObject? BuildingsPageGroup { get; set; }
    public SceneObject? FacilitiesPageGroup { get; set; }
    public SceneObject? ReportPageGroup { get; set; }

    public Image? HeaderImage { get; set; }
    public string BuildingsHeaderSprite { get; set; } = "";
    public string FacilitiesHeaderSprite { get; set; } = "";
    public string ReportHeaderSprite { get; set; } = "";
    public Text? TitleText { get; set; }
    public Text? DescriptionText { get; set; }

    public BuildingCardManager? BuildingCardManager { get; set; }

    /// <summary>Start-up initialises this panel; the office and entrance follow the unlock count once the owned shops are replayed.</summary>
    protected override void OnInit()
    {
        // Listeners are added once, here; adding them again would make one click act twice.
        BackButton?.OnClick.AddListener(OnBackClick);
        BuildingsTabButton?.OnClick.AddListener(() => OnTab(BuildingsPage));
        FacilitiesTabButton?.OnClick.AddListener(() => OnTab(FacilitiesPage));
        ReportTabButton?.OnClick.AddListener(() => OnTab(ReportPage));
        // The delay lets the replayed unlocks register first. Run with an empty list, the method
        // would change neither model; with 5 shops it shows office_2 and door_2_d.
        Invoke(RestoreOfficeAndEntrance, 0.02f);
    }

    /// <summary>The argument is the page; anything but an integer opens the building page.</summary>
    protected override void OnShow(object? argument)
    {
        // Unlocks replayed at start go through the same queue as new ones, so without this the
        // first closing would tour shops owned long ago.
        ClearTour();
        ShowPage(argument is int page ? page : BuildingsPage);
        StreetInput.Switch(false);
    }

    protected override void OnHide()
    {
        StreetInput.Switch(true);
        // Cleared so that a facility chosen for this visit is not still chosen at the next one.
        StreetService.ChosenFacility = -1;
        PlayQueuedTour();
    }

    /// <summary>Shows page 3 (report), 2 (facilities) or, for any other number, the building page.</summary>
    public void ShowPage(int page)
    {
        // All labels go back to the plain colour before the switch, since ChooseTab colours just
        // the chosen one; done afterwards, this would wipe that colour.
        foreach (Text? label in new[] { BuildingsTabLabel, FacilitiesTabLabel, ReportTabLabel })
        {
            if (label is not null) label.Color = TabLabelColor;
        }
        switch (page)
        {
            case ReportPage:
                ChooseTab(ReportTabLabel, ReportTabImage, ReportPageGroup, (BuildingsTabImage, BuildingsPageGroup), (FacilitiesTabImage, FacilitiesPageGroup));
                // Each case rechecks the unlock badges of the card pages it does not show: the
                // report page both, the other two pages each other's.
                FacilityCardManager.Callbacks.UnlockBadgeCheck?.Invoke();
                BuildingCardManager?.CheckUnlockBadge();
                ShowHeader(ReportHeaderSprite, ReportTitle, ReportAbout);
                break;
            case FacilitiesPage:
                ChooseTab(FacilitiesTabLabel, FacilitiesTabImage, FacilitiesPageGroup, (BuildingsTabImage, BuildingsPageGroup), (ReportTabImage, ReportPageGroup));
                BuildingCardManager?.CheckUnlockBadge();
                ShowHeader(FacilitiesHeaderSprite, FacilityTitle, FacilityAbout);
                break;
            default:
                ChooseTab(BuildingsTabLabel, BuildingsTabImage, BuildingsPageGroup, (FacilitiesTabImage, FacilitiesPageGroup), (ReportTabImage, ReportPageGroup));
                FacilityCardManager.Callbacks.UnlockBadgeCheck?.Invoke();
                ShowHeader(BuildingsHeaderSprite, BuildingsTitle, BuildingsAbout);
                break;
        }
    }

    /// <summary>
    /// Takes the chosen tab's parts, then a pair of tab image and page group for each tab to switch
    /// off. Parts that are not wired up are skipped.
    /// </summary>
    private void ChooseTab(Text? label, Image? tab, SceneObject? root, params (Image? Tab, SceneObject? Root)[] others)
    {
        foreach ((Image? otherTab, SceneObject? otherRoot) in others)
        {
            otherTab?.SetSprite(TabSprite);
            otherRoot?.SetActive(false);
        }
        if (label is not null) label.Color = ChosenTabLabelColor;
        root?.SetActive(true);
        tab?.SetSprite(ChosenTabSprite);
    }

    private void ShowHeader(string picture, int title, int about)
    {
        HeaderImage?.SetSprite(picture);
        // Texts are looked up at each page change, so a changed language shows from the next one
        // on.
        if (TitleText is not null) TitleText.Value = Translation.GetTranslationText(title);
        if (DescriptionText is not null) DescriptionText.Value = Translation.GetTranslationText(about);
    }

    /// <summary>
    /// Choosing the page already open is harmless: it plays the click and sets the same state
    /// again.
    /// </summary>
    private void OnTab(int page)
    {
        AudioService.Instance?.PlayEffect("click");
        ShowPage(page);
    }

    private void OnBackClick()
    {
        AudioService.Instance?.PlayEffect("click");
        // This screen is hidden before the main one is shown, so the two are not asked to be open
        // together.
        UIPanelManager.Hide(PanelId.ManagementScreen);
        UIPanelManager.Show(PanelId.MainScreen);
    }
}
