/*
 * Lays out the management screen and then links it to the card lists that drive it. Build fills
 * the existing frame with the header, the three tabs and the three page roots, and stores the
 * widgets in Management_Canvas. Connect has to run after it, because it finds those objects again
 * by path and hands them to the building list, the facility list and the report page. Many paths
 * repeat names that Build takes from field names, so the two methods must be changed together.
 */
using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>
/// The management screen inside its frame: the page's picture, title and text with the gold beside them, the three
/// tabs, and under them the page roots: the scrolling building cards, and the facility and report pages.
/// </summary>
public static class ManagementScreenLayout
{
    /// <summary>
    /// With the centre at -143, a page 690 high spans 202 to -488. The tabs reach down to 242 - 38
    /// = 204, so a taller page would run under them.
    /// </summary>
    private static readonly Vector2 PageSize = new(640f, 690f);
    private static readonly Vector2 PageAt = new(0f, -143f);

    public static void Build(SceneObject uiRoot)
    {
        SceneObject panel = uiRoot.FindChild(nameof(UiId.Management_Canvas))!;
        Management_Canvas screen = panel.GetComponent<Management_Canvas>()!;
        SceneObject frame = panel.FindChild("Frame")!;
        screen.back_Button = frame.FindChild("btn_close")!.GetComponent<Button>();
        screen.sp_stateYellow = KitSprites.TabOn;
        screen.sp_stateGray = KitSprites.TabOff;
        screen.color1 = Color.White;
        screen.color2 = UiPalette.Ink;
        // Each header picture is a sprite key, here made of a table's prefix and an entry name.
        // These must be set before img_show is created, since that starts with the building key.
        screen.sr_building = TablePictures.Building + "Store";
        screen.sr_facility = TablePictures.Facility + "bench1";
        screen.sr_report = ReportPictures.Header;

        screen.img_show = Image(frame, nameof(Management_Canvas.img_show), new Vector2(-240f, 352f), new Vector2(116f, 116f), screen.sr_building, Color.White);
        screen.img_show.RaycastTarget = false;
        screen.text_title = Fitted(frame, nameof(Management_Canvas.text_title), new Vector2(-20f, 380f), new Vector2(240f, 48f), "", TextSize.Heading, UiPalette.Ink);
        screen.text_descript = Text(frame, nameof(Management_Canvas.text_descript), new Vector2(60f, 320f), new Vector2(440f, 52f), "", TextSize.Small, UiPalette.InkSoft);
        screen.text_descript.Overflow = TextOverflow.ShrinkToFit;
        screen.text_descript.MinFontSize = TextSize.Small - 6;

        Image gold = Pill(frame, "Gold", new Vector2(205f, 382f), new Vector2(200f, 52f));
        Image(gold.SceneObject, "Coin", new Vector2(-80f, 0f), new Vector2(56f, 56f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        Fitted(gold.SceneObject, "text_coin", new Vector2(16f, 0f), new Vector2(140f, 44f), "", TextSize.Body, UiPalette.OnShade).SceneObject.AddComponent<Coins>();

        // Tabs are 200 wide and 210 apart, which leaves a gap of 10. The first position is
        // negative, and PageTab takes that as the sign of the chosen tab.
        screen.building_Button = PageTab(frame, nameof(Management_Canvas.building_Button), -210f, "Buildings", out Text buildingLabel, out Image buildingFace);
        screen.facility_Button = PageTab(frame, nameof(Management_Canvas.facility_Button), 0f, "Facilities", out Text facilityLabel, out Image facilityFace);
        screen.report_Button = PageTab(frame, nameof(Management_Canvas.report_Button), 210f, "Report", out Text reportLabel, out Image reportFace);
        (screen.text_b, screen.text_f, screen.text_r) = (buildingLabel, facilityLabel, reportLabel);
        (screen.img_building, screen.img_facility, screen.img_report) = (buildingFace, facilityFace, reportFace);
        // Both badges carry the same name, so Connect tells them apart by the button in their
        // path. They start hidden.
        Badge(screen.building_Button.SceneObject, "obj_promotion", new Vector2(88f, 30f), 40f, "!").SceneObject.SetActive(false);
        Badge(screen.facility_Button.SceneObject, "obj_promotion", new Vector2(88f, 30f), 40f, "!").SceneObject.SetActive(false);

        screen.obj_building = CardPage(frame, nameof(Management_Canvas.obj_building));
        screen.obj_facility = CardPage(frame, nameof(Management_Canvas.obj_facility));
        screen.obj_report = RectTransform.Create(nameof(Management_Canvas.obj_report), frame, PageAt, PageSize).SceneObject;
        BuildReportPage(screen.obj_report);
        // Only the building page stays active, matching the tab that PageTab marks as chosen and
        // the header picture.
        screen.obj_facility.SetActive(false);
        screen.obj_report.SetActive(false);
    }

    /// <summary>
    /// Hands the building card list its content, badge and fast-service read-out on the main screen, and lets the
    /// screen's gold counter re-test its cards.
    /// </summary>
    public static void Connect(SceneObject uiRoot, BuildingCardsManager list, FacilityCardManager facilities)
    {
        SceneObject panel = uiRoot.FindChild(nameof(UiId.Management_Canvas))!;
        Management_Canvas screen = panel.GetComponent<Management_Canvas>()!;
        screen.buildingCardsManager = list;
        // The report page needs both lists and the screen, which Build does not have, so these
        // links are made here.
        Reports reports = panel.FindChild("Frame/obj_report")!.GetComponent<Reports>()!;
        reports.buildingCardsManager = list;
        reports.managementCanvas = screen;
        reports.facilityCardManager = facilities;
        list.management_Canvas = screen;
        list.content = panel.FindChild("Frame/obj_building/content")!.GetComponent<RectTransform>();
        list.obj_promotion = panel.FindChild("Frame/building_Button/obj_promotion");
        // The gold counter's chain holds both lists, so a change of gold can reach building and
        // facility cards alike.
        panel.FindChild("Frame/Gold/text_coin")!.GetComponent<Coins>()!.chains = [list.Transform, facilities.Transform];
        FastDisplay(uiRoot, list.fastService, "Building");
        facilities.content = panel.FindChild("Frame/obj_facility/content")!.GetComponent<RectTransform>();
        facilities.obj_promotion = panel.FindChild("Frame/facility_Button/obj_promotion");
        FastDisplay(uiRoot, facilities.fastService, "Facility");
    }

    /// <summary>
    /// The kind completes the object's name: "Building" leads to obj_fastServiceTimeLeft_Building.
    /// That read-out belongs to the main screen, so its alert row must be built before Connect
    /// runs.
    /// </summary>
    private static void FastDisplay(SceneObject uiRoot, FastServiceTime time, string kind)
    {
        SceneObject fast = uiRoot.FindChild("Main_Canvas/obj_alertRow/obj_fastServiceTimeLeft_" + kind)!;
        time.obj_fastServiceTimeLeft = fast;
        time.text_leftTime = fast.FindChild("Value")!.GetComponent<Text>();
    }

    /// <summary>A page of cards that scrolls, dragged or turned anywhere on it.</summary>
    private static SceneObject CardPage(SceneObject frame, string name)
    {
        // Page and content start at the same size. The scroll component sits on the page and moves
        // the content, and Connect later looks the content up by its name.
        RectTransform cards = RectTransform.Create(name, frame, PageAt, PageSize);
        RectTransform content = RectTransform.Create("content", cards.SceneObject, Vector2.Zero, PageSize);
        cards.SceneObject.AddComponent(new ScrollView { Content = content, WheelStep = 120f });
        return cards.SceneObject;
    }

    /// <summary>The two demand gauges over the scrolling ranking of the shops.</summary>
    private static void BuildReportPage(SceneObject page)
    {
        // The component is filled in first and attached to the page at the end, so its gauges and
        // content are already set when it joins the scene.
        var reports = new Reports { state_blue = HudSprites.CapacityLow, state_yellow = HudSprites.CapacityMid, state_red = HudSprites.CapacityHigh };
        (reports.img_benchUasage, reports.text_benchUasage) = Gauge(page, "BenchGauge", -160f, "Benches");
        (reports.img_washUasage, reports.text_washUasage) = Gauge(page, "WashGauge", 160f, "Restrooms");
        // Within the page, whose half height is 345, the viewport spans 255 to -345. It ends flush
        // with the bottom and stays 13 below the gauges, which end at 268.
        RectTransform viewport = RectTransform.Create("Viewport", page, new Vector2(0f, -45f), new Vector2(PageSize.X, 600f));
        // The content starts one row high, with its width and row height taken from Reports, so
        // the ranking's measures are kept in one place.
        reports.contentReport = RectTransform.Create(nameof(Reports.contentReport), viewport.SceneObject, Vector2.Zero, new Vector2(Reports.ContentWidth, Reports.RowHeight));
        viewport.SceneObject.AddComponent(new ScrollView { Content = reports.contentReport, WheelStep = 120f });
        page.AddComponent(reports);
    }

    /// <summary>
    /// The percentage is a child of the state picture, so it moves and hides with it. The picture
    /// starts in the low state to match the initial "0%".
    /// </summary>
    private static (Image State, Text Percent) Gauge(SceneObject page, string name, float x, string caption)
    {
        Image pill = Pill(page, name, new Vector2(x, 300f), new Vector2(300f, 64f));
        Fitted(pill.SceneObject, "Caption", new Vector2(-50f, 0f), new Vector2(170f, 44f), caption, TextSize.Body, UiPalette.OnShade);
        Image state = Image(pill.SceneObject, "img_state", new Vector2(80f, 0f), new Vector2(110f, 44f), HudSprites.CapacityLow, Color.White);
        state.RaycastTarget = false;
        Text percent = Fitted(state.SceneObject, "text_percent", Vector2.Zero, new Vector2(100f, 40f), "0%", TextSize.Body, Color.White);
        return (state, percent);
    }

    private static Button PageTab(SceneObject frame, string name, float x, string label, out Text text, out Image face)
    {
        // Only the tab at -210 passes the test x < 0, so Buildings starts as chosen; moving the
        // tabs would change which one is highlighted.
        Button tab = Tab(frame, name, new Vector2(x, 242f), new Vector2(200f, 76f), label, chosen: x < 0f);
        text = tab.SceneObject.FindChild("Label")!.GetComponent<Text>()!;
        face = tab.GetComponent<Image>()!;
        return tab;
    }
}
