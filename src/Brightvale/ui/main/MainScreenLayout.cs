using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>
/// The widgets of the main screen on the 720 × 1280 canvas: level and counters along the top, the earnings and
/// double-income pills and the alert row below them, the two swinging columns of offer buttons at the sides, the
/// bottom bar, and the unlock badge over the office.
/// </summary>
public static class MainScreenLayout
{
    /// <summary>The alert row's name: the services, the management screen and the tutorial find the row by it.</summary>
    public const string AlertRow = "AlertRow";

    private const float TopRow = 584f;
    private const float SecondRow = 502f;
    private const float ColumnX = 296f;
    private const float ColumnTop = 410f;
    private const float SideButton = 100f;
    private const float BarButton = 108f;
    private const float AlertButton = 64f;
    private const float BarHeight = 136f;
    private const float AlertRowHeight = 70f;

    /// <summary>Past every edge of a window the canvas is fitted into.</summary>
    private const float Reach = Canvas.Height * 50f;

    // The bottom bar stands on the banner strip, which covers the canvas's lowest edge.
    private const float BottomRow = -Canvas.Height / 2f + AdStageLayout.BannerHeight + BarHeight / 2f + 4f;
    private const float SwingReach = 8f;
    private const int IncomeKey = 649;
    private const int PerMinuteKey = 67;
    private static readonly Color StarLight = new(1f, 0.95f, 0.62f);

    /// <summary>Builds the widgets under the main screen's panel object and hands them to its component.</summary>
    public static void Build(SceneObject uiRoot)
    {
        SceneObject panel = uiRoot.FindChild(nameof(PanelId.MainScreen))!;
        MainScreen main = panel.GetComponent<MainScreen>()!;
        main.ContestScreen = uiRoot.FindChild(nameof(PanelId.ContestScreen))!.GetComponent<ContestScreen>();
        main.OfferPopup = uiRoot.FindChild(nameof(PanelId.OfferPopup))!.GetComponent<OfferPopup>();
        BuildLevel(panel, main);
        BuildCounters(panel, main);
        BuildSecondRow(panel, main);
        BuildColumns(panel, main);
        BuildBottomBar(panel, main);
        BuildBadge(panel, main);
        uiRoot.GetComponent<Canvas>()!.StreetBands =
        [
            StreetBand(panel, "TopBand", SecondRow - AlertRowHeight / 2f, Reach),
            StreetBand(panel, "BottomBand", -Reach, BottomRow + BarHeight / 2f),
        ];
        // The bubble opens over the columns below it.
        panel.FindChild(nameof(MainScreen.IncomeBubble))!.SetSiblingIndex(int.MaxValue);
        // A click on a button over the street is never also a tap on what lies under it.
        foreach (Button button in panel.GetComponentsInChildren<Button>(includeInactive: true)) button.SceneObject.AddComponent<StreetTapGuard>();
    }

    /// <summary>
    /// What the main screen shows of the street's services: the income, the double-income time with its shine, and the
    /// badge over the office. The scene service is handed in: it registers itself only once the scene goes live.
    /// </summary>
    public static void Connect(SceneObject uiRoot, StreetParts street, IncomeMeter meter, StreetService service)
    {
        SceneObject panel = uiRoot.FindChild(nameof(PanelId.MainScreen))!;
        Text income = panel.FindChild(nameof(MainScreen.IncomeButton) + "/Value")!.GetComponent<Text>()!;
        meter.IncomeTexts.Add(value => income.Value = value);
        SceneObject doubleIncome = panel.FindChild(nameof(MainScreen.DoubleIncomeButton))!;
        service.DoubleIncomeTimeText = doubleIncome.FindChild("Value")!.GetComponent<Text>();
        service.ShineEffect = doubleIncome.FindChild(nameof(StreetService.ShineEffect))!.GetComponent<ParticleEffect>();
        panel.FindChild(nameof(UnlockBadge))!.GetComponent<WorldFollower>()!.Target = street.Office.Transform;
    }

    private static void BuildLevel(SceneObject panel, MainScreen main)
    {
        Image star = Image(panel, "Level", new Vector2(-304f, TopRow), new Vector2(96f, 96f), KitIcons.Level, Color.White);
        star.RaycastTarget = false;
        main.LevelText = Fitted(star.SceneObject, nameof(MainScreen.LevelText), new Vector2(0f, -4f), new Vector2(52f, 40f), "1", TextSize.Heading, UiPalette.Ink);
        main.ExperienceBar = Bar(panel, nameof(MainScreen.ExperienceBar), new Vector2(-196f, TopRow), new Vector2(128f, 28f), UiPalette.Experience);
        // The star overlaps the bar's left end, as if the bar hung from it.
        star.SceneObject.SetSiblingIndex(int.MaxValue);
    }

    private static void BuildCounters(SceneObject panel, MainScreen main)
    {
        Image gold = Pill(panel, "Gold", new Vector2(24f, TopRow), new Vector2(226f, 64f));
        Image(gold.SceneObject, "Coin", new Vector2(-104f, 0f), new Vector2(70f, 70f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        Fitted(gold.SceneObject, "Count", new Vector2(16f, 0f), new Vector2(168f, 52f), "", TextSize.Counter, UiPalette.OnShade)
            .SceneObject.AddComponent<GoldCounter>();

        Image gems = Pill(panel, "Gems", new Vector2(250f, TopRow), new Vector2(172f, 64f));
        Image(gems.SceneObject, "GemIcon", new Vector2(-80f, 0f), new Vector2(58f, 58f), BaseSprites.Gem, Color.White).RaycastTarget = false;
        Fitted(gems.SceneObject, "Count", new Vector2(-6f, 0f), new Vector2(100f, 52f), "", TextSize.Counter, UiPalette.OnShade)
            .SceneObject.AddComponent<GemCounter>();
        main.AddGemsButton = RoundButton(gems.SceneObject, nameof(MainScreen.AddGemsButton), new Vector2(78f, 0f), 58f, ButtonStyle.Green, KitIcons.Plus);
    }

    private static void BuildSecondRow(SceneObject panel, MainScreen main)
    {
        Button earn = PillButton(panel, nameof(MainScreen.IncomeButton), new Vector2(-254f, SecondRow), 196f, KitIcons.Earn,
            "0" + Translation.GetTranslationText(PerMinuteKey));
        main.IncomeButton = earn;
        main.DoubleIncomeButton = PillButton(panel, nameof(MainScreen.DoubleIncomeButton), new Vector2(-48f, SecondRow), 196f, KitIcons.Double, "00:00:00");
        Shine(main.DoubleIncomeButton.SceneObject);

        RectTransform alerts = RectTransform.Create(AlertRow, panel, new Vector2(212f, SecondRow), new Vector2(290f, AlertRowHeight));
        alerts.SceneObject.AddComponent(new LayoutGroup { Direction = LayoutDirection.Horizontal, Spacing = 10f });
        Hidden(PillButton(alerts.SceneObject, "Shop" + nameof(FastServiceTime), Vector2.Zero, 140f, KitIcons.Shop, "01:59"));
        Hidden(PillButton(alerts.SceneObject, "Facility" + nameof(FastServiceTime), Vector2.Zero, 140f, KitIcons.Bench, "01:59"));
        Alert<ShopAngryAlert>(alerts.SceneObject, KitIcons.ShopAlert);
        Alert<RestroomAngryAlert>(alerts.SceneObject, KitIcons.RestroomAlert);
        Alert<BenchAngryAlert>(alerts.SceneObject, KitIcons.BenchAlert);

        RectTransform bubble = RectTransform.Create(nameof(MainScreen.IncomeBubble), panel, new Vector2(-150f, SecondRow - 112f), new Vector2(400f, 150f));
        AddImage(bubble, KitSprites.Bubble, Color.White);
        Text about = Text(bubble.SceneObject, "Text", Vector2.Zero, new Vector2(370f, 130f), Translation.GetTranslationText(IncomeKey), TextSize.Small, UiPalette.Ink);
        about.Overflow = TextOverflow.ShrinkToFit;
        about.MinFontSize = TextSize.Small - 4;
        main.IncomeBubble = Hidden(bubble.SceneObject.AddComponent<Button>());
    }

    private static void BuildColumns(SceneObject panel, MainScreen main)
    {
        SceneObject left = Column(panel, nameof(MainScreen.LeftColumn), -ColumnX);
        main.ContestButton = RoundButton(left, nameof(MainScreen.ContestButton), Vector2.Zero, SideButton, ButtonStyle.Blue, KitIcons.Magazine);
        main.BusOfferButton = Offer(left, nameof(MainScreen.BusOfferButton), KitIcons.Bus, out Image busRing);
        main.BusOfferRing = busRing;

        SceneObject right = Column(panel, nameof(MainScreen.RightColumn), ColumnX);
        main.SpinWheelButton = RoundButton(right, nameof(MainScreen.SpinWheelButton), Vector2.Zero, SideButton, ButtonStyle.Bright, KitIcons.Wheel);
        main.FacilityOfferButton = Offer(right, nameof(MainScreen.FacilityOfferButton), KitIcons.Bench, out Image facilityRing);
        main.FacilityOfferRing = facilityRing;
        main.ShopOfferButton = Offer(right, nameof(MainScreen.ShopOfferButton), KitIcons.Shop, out Image buildingRing);
        main.ShopOfferRing = buildingRing;

        main.LeftColumn = left;
        main.RightColumn = right;
        main.LeftSwingStart = Marker(panel, nameof(MainScreen.LeftSwingStart), -ColumnX);
        main.LeftSwingTurn = Marker(panel, nameof(MainScreen.LeftSwingTurn), -ColumnX + SwingReach);
        main.RightSwingStart = Marker(panel, nameof(MainScreen.RightSwingStart), ColumnX);
        main.RightSwingTurn = Marker(panel, nameof(MainScreen.RightSwingTurn), ColumnX - SwingReach);
    }

    private static void BuildBottomBar(SceneObject panel, MainScreen main)
    {
        Image bar = Pill(panel, "BottomBar", new Vector2(0f, BottomRow), new Vector2(690f, BarHeight));
        SceneObject barObject = bar.SceneObject;
        main.TaskButton = RoundButton(barObject, nameof(MainScreen.TaskButton), new Vector2(-264f, 0f), BarButton, ButtonStyle.Blue, KitIcons.Tasks);
        main.EpicCardsButton = RoundButton(barObject, nameof(MainScreen.EpicCardsButton), new Vector2(-132f, 0f), BarButton, ButtonStyle.Blue, KitIcons.Epic);
        main.AdCampaignButton = RoundButton(barObject, nameof(MainScreen.AdCampaignButton), new Vector2(0f, 0f), BarButton + 12f, ButtonStyle.Bright, KitIcons.Advertise);
        main.ReportButton = RoundButton(barObject, nameof(MainScreen.ReportButton), new Vector2(132f, 0f), BarButton, ButtonStyle.Blue, KitIcons.Report);
        main.SettingsButton = RoundButton(barObject, nameof(MainScreen.SettingsButton), new Vector2(264f, 0f), BarButton, ButtonStyle.Blue, KitIcons.Settings);
    }

    /// <summary>The badge floats over the office, where the tap that spends the money goes; its check lives on the service object.</summary>
    private static void BuildBadge(SceneObject panel, MainScreen main)
    {
        RectTransform holder = RectTransform.Create(nameof(UnlockBadge), panel, Vector2.Zero, new Vector2(72f, 72f));
        holder.SceneObject.AddComponent(new WorldFollower { WorldOffset = new Vector3(0f, 60f, 0f), CanvasOffset = new Vector2(0f, 40f), KeepsClearOfBands = true });
        Image badge = Badge(holder.SceneObject, "Badge", Vector2.Zero, 64f, "");
        Image(badge.SceneObject, "Arrow", new Vector2(0f, 2f), new Vector2(40f, 40f), KitIcons.Unlock, Color.White).RaycastTarget = false;
        badge.SceneObject.AddComponent<YoYoTween>();
        holder.SceneObject.SetActive(false);
        main.UnlockBadge = new SceneObject(nameof(UnlockBadge)).AddComponent(new UnlockBadge { Badge = holder.SceneObject });
    }

    /// <summary>
    /// The strip across the whole window from <paramref name="bottom"/> to <paramref name="top"/>: what floats over
    /// the street is not drawn there, so nothing of the street shows between the counters and reads as one of them.
    /// </summary>
    private static RectTransform StreetBand(SceneObject panel, string name, float bottom, float top) =>
        RectTransform.Create(name, panel, new Vector2(0f, (bottom + top) / 2f), new Vector2(2f * Reach, top - bottom));

    /// <summary>
    /// Stars that twinkle over the double-income time whenever the main screen shows while no double income runs, and
    /// once more when it ends, inviting the player to the ad campaign.
    /// </summary>
    private static void Shine(SceneObject pill)
    {
        RectTransform shine = RectTransform.Create(nameof(StreetService.ShineEffect), pill, Vector2.Zero, new Vector2(196f, 58f));
        shine.SceneObject.AddComponent(new ParticleEffect { Kind = ParticleKind.Stars, Color = StarLight, Count = 16, Duration = 1.6f, Size = 24f, Speed = 180f });
        shine.SceneObject.AddComponent(new ParticlePictures { Sprite = BaseSprites.Star, Size = new Vector2(24f, 24f) });
        shine.SceneObject.AddComponent<EffectWhileNoDoubleIncome>();
    }

    /// <summary>A hidden angry-leave alert button: the place's picture with a red mark.</summary>
    private static void Alert<T>(SceneObject row, string icon) where T : AngryLeaveAlert, new()
    {
        Button button = RoundButton(row, typeof(T).Name, Vector2.Zero, AlertButton, ButtonStyle.Bright, icon);
        Badge(button.SceneObject, "Mark", new Vector2(AlertButton * 0.34f, AlertButton * 0.34f), 30f, "!").RaycastTarget = false;
        Hidden(button.SceneObject.AddComponent<T>());
    }

    private static SceneObject Column(SceneObject panel, string name, float x)
    {
        RectTransform column = RectTransform.Create(name, panel, new Vector2(x, ColumnTop - 220f), new Vector2(SideButton + 24f, 440f));
        column.SceneObject.AddComponent(new LayoutGroup { Direction = LayoutDirection.Vertical, Spacing = 16f, PaddingTop = 10f });
        return column.SceneObject;
    }

    private static Transform Marker(SceneObject panel, string name, float x) =>
        RectTransform.Create(name, panel, new Vector2(x, ColumnTop - 220f), Vector2.One).Transform;

    /// <summary>An offer button, hidden until its offer comes, with the ring that fills while the offer lasts.</summary>
    private static Button Offer(SceneObject column, string name, string icon, out Image ring)
    {
        Button button = RoundButton(column, name, Vector2.Zero, SideButton, ButtonStyle.Bright, icon);
        ring = Ring(button.SceneObject, "Ring", SideButton + 18f, UiPalette.Gold);
        return Hidden(button);
    }

    /// <summary>A dark pill that is a button: an icon at its left end and a value beside it.</summary>
    private static Button PillButton(SceneObject parent, string name, Vector2 position, float width, string icon, string value)
    {
        var size = new Vector2(width, 58f);
        RectTransform rt = RectTransform.Create(name, parent, position, size);
        AddImage(rt, KitSprites.Pill, Color.White);
        Image(rt.SceneObject, "Icon", new Vector2(-width * 0.5f + 30f, 0f), new Vector2(52f, 52f), icon, Color.White).RaycastTarget = false;
        Fitted(rt.SceneObject, "Value", new Vector2(24f, 0f), new Vector2(width - 70f, 46f), value, TextSize.Body, UiPalette.OnShade);
        Button button = rt.SceneObject.AddComponent<Button>();
        rt.SceneObject.AddComponent<ButtonPressFeedback>();
        return button;
    }

    private static T Hidden<T>(T widget) where T : Component
    {
        widget.SceneObject.SetActive(false);
        return widget;
    }
}
