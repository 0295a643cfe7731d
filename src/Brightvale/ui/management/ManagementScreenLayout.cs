/*
 * Builds the inside of the management screen at start and later ties it to the managers that fill
 * it. Build finds the panel by name, creates the header, gold pill, tabs and three page roots
 * under its frame, and stores each in the ManagementScreen component. Connect then looks up some
 * of those objects again by path and hands them to the card managers, the reports page and the
 * gold counter. Build must run first, because Connect relies on the objects and their names being
 * there. The small private methods each make one repeated piece: a card page, the report page, a
 * gauge or a tab.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>
/// The management screen inside its frame: the page's picture, title and text with the gold beside them, the three
/// tabs, and under them the page roots: the scrolling building cards, and the facility and report pages.
/// </summary>
public static class ManagementScreenLayout
{
    /// <summary>
    /// Build creates objects under these names and Connect spells its lookup paths with them, so
    /// sharing the constants keeps both sides in step.
    /// </summary>
    private const string PageContent = "Content", ListBadge = "ListBadge";
    /// <summary>
    /// With centred coordinates a page reaches from -488 to 202, which puts its top just under the
    /// tabs, whose lower edge is at 242 - 38 = 204.
    /// </summary>
    private static readonly Vector2 PageSize = new(640f, 690f);
    private static readonly Vector2 PageAt = new(0f, -143f);

    /// <summary>
    /// Needs a ManagementScreen panel under the root that already has its component, a "Frame"
    /// child and the frame's close button; a missing panel or frame ends in a null reference, as
    /// nothing here tests for it.
    /// </summary>
    public static void Build(SceneObject uiRoot)
    {
        SceneObject panel = uiRoot.FindChild(nameof(PanelId.ManagementScreen))!;
        ManagementScreen screen = panel.GetComponent<ManagementScreen>()!;
        SceneObject frame = panel.FindChild("Frame")!;
        screen.BackButton = frame.FindChild(ScreenFrame.CloseButton)!.GetComponent<Button>();
        screen.ChosenTabSprite = KitSprites.TabOn;
        screen.TabSprite = KitSprites.TabOff;
        screen.TabLabelColor = Color.White;
        screen.ChosenTabLabelColor = UiPalette.Ink;
        screen.BuildingsHeaderSprite = TablePictures.Building + "Store";
        screen.FacilitiesHeaderSprite = TablePictures.Facility + "bench1";
        screen.ReportHeaderSprite = ReportPictures.Header;

        // Starts with the buildings picture because the buildings page is the one left showing at
        // the end of this method.
        screen.HeaderImage = Image(frame, nameof(ManagementScreen.HeaderImage), new Vector2(-240f, 352f), new Vector2(116f, 116f), screen.BuildingsHeaderSprite, Color.White);
        screen.HeaderImage.RaycastTarget = false;
        screen.TitleText = Fitted(frame, nameof(ManagementScreen.TitleText), new Vector2(-20f, 380f), new Vector2(240f, 48f), "", TextSize.Heading, UiPalette.Ink);
        screen.DescriptionText = Text(frame, nameof(ManagementScreen.DescriptionText), new Vector2(60f, 320f), new Vector2(440f, 52f), "", TextSize.Small, UiPalette.InkSoft);
        screen.DescriptionText.Overflow = TextOverflow.ShrinkToFit;
        screen.DescriptionText.MinFontSize = TextSize.Small - 6;

        Image gold = Pill(frame, "Gold", new Vector2(205f, 382f), new Vector2(200f, 52f));
        Image(gold.SceneObject, "Coin", new Vector2(-80f, 0f), new Vector2(56f, 56f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        // Connect finds this counter by the path "Frame/Gold/Count", so renaming the pill or the
        // text here means changing that path too.
        Fitted(gold.SceneObject, "Count", new Vector2(16f, 0f), new Vector2(140f, 44f), "", TextSize.Body, UiPalette.OnShade).SceneObject.AddComponent<GoldCounter>();

        // The tabs are 200 wide and 210 apart, which leaves a gap of 10 between neighbours.
        screen.BuildingsTabButton = PageTab(frame, nameof(ManagementScreen.BuildingsTabButton), -210f, "Buildings", out Text buildingLabel, out Image buildingFace);
        screen.FacilitiesTabButton = PageTab(frame, nameof(ManagementScreen.FacilitiesTabButton), 0f, "Facilities", out Text facilityLabel, out Image facilityFace);
        screen.ReportTabButton = PageTab(frame, nameof(ManagementScreen.ReportTabButton), 210f, "Report", out Text reportLabel, out Image reportFace);
        (screen.BuildingsTabLabel, screen.FacilitiesTabLabel, screen.ReportTabLabel) = (buildingLabel, facilityLabel, reportLabel);
        (screen.BuildingsTabImage, screen.FacilitiesTabImage, screen.ReportTabImage) = (buildingFace, facilityFace, reportFace);
        // Badges start hidden, and Connect passes each to the manager of its list. The report tab
        // has none, so Connect looks up only these two.
        Badge(screen.BuildingsTabButton.SceneObject, ListBadge, new Vector2(88f, 30f), 40f, "!").SceneObject.SetActive(false);
        Badge(screen.FacilitiesTabButton.SceneObject, ListBadge, new Vector2(88f, 30f), 40f, "!").SceneObject.SetActive(false);

        // The three page roots share one position and size, so they would cover each other if more
        // than one were active.
        screen.BuildingsPageGroup = CardPage(frame, nameof(ManagementScreen.BuildingsPageGroup));
        screen.FacilitiesPageGroup = CardPage(frame, nameof(ManagementScreen.FacilitiesPageGroup));
        screen.ReportPageGroup = RectTransform.Create(nameof(ManagementScreen.ReportPageGroup), frame, PageAt, PageSize).SceneObject;
        BuildReportPage(screen.ReportPageGroup);
        // Leaves the buildings page as the only active one, in agreement with the header picture
        // and the tab drawn as chosen.
        screen.FacilitiesPageGroup.SetActive(false);
        screen.ReportPageGroup.SetActive(false);
    }

    /// <summary>
    /// Hands the building card list its content, badge and fast-service read-out on the main screen, and lets the
    /// screen's gold counter re-test its cards.
    /// </summary>
    public static void Connect(SceneObject uiRoot, BuildingCardManager list, FacilityCardManager facilities)
    {
        SceneObject panel = uiRoot.FindChild(nameof(PanelId.ManagementScreen))!;
        ManagementScreen screen = panel.GetComponent<ManagementScreen>()!;
        screen.BuildingCardManager = list;
        // The component sits on the page root itself, where BuildReportPage put it, not on a
        // child.
        ReportsPage reports = panel.FindChild("Frame/" + nameof(ManagementScreen.ReportPageGroup))!.GetComponent<ReportsPage>()!;
        // The page tolerates each of these three being null but then has nothing to show:
        // CreateRows makes no rows without the card manager, SortRows ranks none without the
        // screen, and OnEnable sets both capacities to 0 without the facilities.
        reports.BuildingCardManager = list;
        reports.ManagementScreen = screen;
        reports.FacilityCapacity = facilities;
        list.ManagementScreen = screen;
        list.Content = panel.FindChild($"Frame/{nameof(ManagementScreen.BuildingsPageGroup)}/{PageContent}")!.GetComponent<RectTransform>();
        list.ListBadge = panel.FindChild($"Frame/{nameof(ManagementScreen.BuildingsTabButton)}/{ListBadge}");
        panel.FindChild("Frame/Gold/Count")!.GetComponent<GoldCounter>()!.Watchers = [list.Transform, facilities.Transform];
        FastDisplay(uiRoot, list.FastService, "Shop");
        facilities.Content = panel.FindChild($"Frame/{nameof(ManagementScreen.FacilitiesPageGroup)}/{PageContent}")!.GetComponent<RectTransform>();
        facilities.ListBadge = panel.FindChild($"Frame/{nameof(ManagementScreen.FacilitiesTabButton)}/{ListBadge}");
        FastDisplay(uiRoot, facilities.FastService, "Facility");
    }

    /// <summary>
    /// Takes the UI root and not the management panel, because the read-out stands on the main
    /// screen. The kind is the first part of the object's name: "Shop" leads to
    /// "ShopFastServiceTime" in the alert row, whose "Value" child holds the time.
    /// </summary>
    private static void FastDisplay(SceneObject uiRoot, FastServiceTime time, string kind)
    {
        SceneObject fast = uiRoot.FindChild($"{nameof(PanelId.MainScreen)}/{MainScreenLayout.AlertRow}/{kind}{nameof(FastServiceTime)}")!;
        time.Display = fast;
        time.TimeText = fast.FindChild("Value")!.GetComponent<Text>();
    }

    /// <summary>A page of cards that scrolls, dragged or turned anywhere on it.</summary>
    private static SceneObject CardPage(SceneObject frame, string name)
    {
        RectTransform cards = RectTransform.Create(name, frame, PageAt, PageSize);
        // The content is a direct child of the page root under the shared name, which is the path
        // Connect follows to give it to a card manager.
        RectTransform content = RectTransform.Create(PageContent, cards.SceneObject, Vector2.Zero, PageSize);
        cards.SceneObject.AddComponent(new ScrollView { Content = content, WheelStep = 120f });
        return cards.SceneObject;
    }

    /// <summary>The two demand gauges over the scrolling ranking of the shops.</summary>
    private static void BuildReportPage(SceneObject page)
    {
        // The component is filled completely before it is added to the page on the last line, so
        // its gauges, sprites and content are set by the time it becomes part of the scene.
        var reports = new ReportsPage { UsageLowSprite = HudSprites.CapacityLow, UsageMidSprite = HudSprites.CapacityMid, UsageHighSprite = HudSprites.CapacityHigh };
        (reports.BenchUsageImage, reports.BenchUsageText) = Gauge(page, "BenchGauge", -160f, "Benches");
        (reports.RestroomUsageImage, reports.RestroomUsageText) = Gauge(page, "RestroomGauge", 160f, "Restrooms");
        // Centred 45 below the page's middle and 600 high, it runs from -345, the page's lower
        // edge, up to 255, and so stays clear of the gauges, whose lower edge is at 300 - 32 =
        // 268.
        RectTransform viewport = RectTransform.Create("Viewport", page, new Vector2(0f, -45f), new Vector2(PageSize.X, 600f));
        // One row high only until ReportsPage.SortRows sets the height to the number of unlocked
        // shops times the row height, 760 for four shops. It must stay a direct child of the
        // object with the ScrollView, since SortRows looks for that on the content's parent to
        // scroll back to the start.
        reports.Content = RectTransform.Create(nameof(ReportsPage.Content), viewport.SceneObject, Vector2.Zero, new Vector2(ReportsPage.ContentWidth, ReportsPage.RowHeight));
        viewport.SceneObject.AddComponent(new ScrollView { Content = reports.Content, WheelStep = 120f });
        page.AddComponent(reports);
    }

    /// <summary>
    /// Returns the two parts that ReportsPage.DrawGauge changes later. At -160 and 160 the 300 wide
    /// pills leave 20 between them and fit the page's width of 640.
    /// </summary>
    private static (Image State, Text Percent) Gauge(SceneObject page, string name, float x, string caption)
    {
        Image pill = Pill(page, name, new Vector2(x, 300f), new Vector2(300f, 64f));
        Fitted(pill.SceneObject, "Caption", new Vector2(-50f, 0f), new Vector2(170f, 44f), caption, TextSize.Body, UiPalette.OnShade);
        // Low sprite and "0%" are also what DrawGauge shows for no capacity, so the gauge reads
        // correctly before its first drawing.
        Image state = Image(pill.SceneObject, "State", new Vector2(80f, 0f), new Vector2(110f, 44f), HudSprites.CapacityLow, Color.White);
        state.RaycastTarget = false;
        Text percent = Fitted(state.SceneObject, "Percent", Vector2.Zero, new Vector2(100f, 40f), "0%", TextSize.Body, Color.White);
        return (state, percent);
    }

    private static Button PageTab(SceneObject frame, string name, float x, string label, out Text text, out Image face)
    {
        // The tab left of the centre is drawn as chosen; of -210, 0 and 210 that is the buildings
        // tab. Moving another tab to a negative x would mark it as chosen too.
        Button tab = Tab(frame, name, new Vector2(x, 242f), new Vector2(200f, 76f), label, chosen: x < 0f);
        text = tab.SceneObject.FindChild("Label")!.GetComponent<Text>()!;
        face = tab.GetComponent<Image>()!;
        return tab;
    }
}
