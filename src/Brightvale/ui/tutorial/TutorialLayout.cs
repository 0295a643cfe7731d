using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.World;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>
/// The tutorial's overlay, back to front: the hole with its glow and its click mask, the gold strip of the first
/// lessons, the second message box over its mask picture, the message box over a sheet that takes every press, and
/// the finger on top. All of it starts hidden.
/// </summary>
public static class TutorialLayout
{
    private static readonly Vector2 BoxSize = new(680f, 250f);
    /// <summary>The message box sits clear of the banner at the foot of the window.</summary>
    private const float MessageBoxY = -385f, SecondBoxY = 455f;
    private const float AvatarSize = 170f, FingerSize = 120f;

    public static void Build(SceneObject uiRoot)
    {
        SceneObject panel = uiRoot.FindChild(nameof(PanelId.Tutorial))!;
        Tutorial guide = panel.GetComponent<Tutorial>()!;
        guide.FacilityListMaskSprite = TutorialPictures.FacilityListMask;
        guide.GoodsRowsMaskSprite = TutorialPictures.GoodsRowsMask;
        BuildHole(panel, guide);
        guide.GoldStrip = GoldStrip(panel);
        BuildSecondBox(panel, guide);
        BuildMessageBox(panel, guide);
        BuildFinger(panel, guide);
    }

    /// <summary>Hands the tutorial the street's services and anchors and the buttons of the screens it guides.</summary>
    public static void Connect(SceneObject uiRoot, StreetParts street)
    {
        Tutorial guide = uiRoot.FindChild(nameof(PanelId.Tutorial))!.GetComponent<Tutorial>()!;
        SceneObject management = uiRoot.FindChild(nameof(PanelId.ManagementScreen))!;
        ManagementScreen manage = management.GetComponent<ManagementScreen>()!;
        GoodsScreen goods = uiRoot.FindChild(nameof(PanelId.GoodsScreen))!.GetComponent<GoodsScreen>()!;
        ParkingScreen parking = uiRoot.FindChild(nameof(PanelId.ParkingScreen))!.GetComponent<ParkingScreen>()!;
        SceneObject alerts = uiRoot.FindChild(nameof(PanelId.MainScreen) + "/" + MainScreenLayout.AlertRow)!;

        guide.CarFactory = street.CarFactory;
        guide.CoinCarManager = street.Street.FindChild("Special Cars/" + nameof(CoinCarManager))!.GetComponent<CoinCarManager>();
        guide.ManagementScreen = manage;
        guide.BuildingCardManager = management.FindChild(nameof(BuildingCardManager))!.GetComponent<BuildingCardManager>();
        guide.FacilityCardManager = management.FindChild(nameof(FacilityCardManager))!.GetComponent<FacilityCardManager>();
        guide.CameraRig = street.Camera.GetComponent<CameraRig>();
        guide.Office = street.Office.Transform;
        // The sign's tap object stands where the sign does; its model beside it is drawn from the street's origin.
        guide.ParkingSign = street.Street.Children.First(c => c.Name == WorldTapReader.BillboardName && c.GetComponent<BoxCollider>() is not null);

        guide.ShopAngryAlert = alerts.FindChild(nameof(ShopAngryAlert))?.GetComponent<ShopAngryAlert>();
        guide.BenchAngryAlert = alerts.FindChild(nameof(BenchAngryAlert))?.GetComponent<BenchAngryAlert>();
        guide.RestroomAngryAlert = alerts.FindChild(nameof(RestroomAngryAlert))?.GetComponent<RestroomAngryAlert>();
        guide.ShopAngryAlertButton = guide.ShopAngryAlert?.GetComponent<Button>();
        guide.BenchAngryAlertButton = guide.BenchAngryAlert?.GetComponent<Button>();
        guide.RestroomAngryAlertButton = guide.RestroomAngryAlert?.GetComponent<Button>();

        guide.GoodsPriceButton = goods.PriceButton;
        guide.GoodsSpeedButton = goods.SpeedButton;
        guide.GoodsCapacityButton = goods.CapacityButton;
        guide.GoodsBackButton = goods.BackButton;
        guide.ParkingBackButton = parking.BackButton;
        guide.ParkingUpgradeButton = parking.ParkingUpgradeButton;
        guide.ParkingAdvertisingButton = parking.AdvertisingUpgradeButton;
        guide.ManagementBackButton = manage.BackButton;
        guide.ManagementBuildingsTab = manage.BuildingsTabButton;
        guide.ManagementFacilitiesTab = manage.FacilitiesTabButton;
        guide.ManagementReportTab = manage.ReportTabButton;
    }

    /// <summary>The gold while the main screen is away: the player sees the first income and the first price paid.</summary>
    private static SceneObject GoldStrip(SceneObject panel)
    {
        Image strip = Pill(panel, nameof(Tutorial.GoldStrip), new Vector2(0f, 570f), new Vector2(280f, 66f));
        Image(strip.SceneObject, "Coin", new Vector2(-112f, 0f), new Vector2(66f, 66f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        Fitted(strip.SceneObject, "Count", new Vector2(22f, 0f), new Vector2(200f, 50f), "", TextSize.Counter, UiPalette.OnShade)
            .SceneObject.AddComponent<GoldCounter>();
        strip.SceneObject.SetActive(false);
        return strip.SceneObject;
    }

    /// <summary>
    /// The hole's frame moves and sizes the three beside each other: the click mask round it, the clear button that
    /// takes the tap, and the glow on that button.
    /// </summary>
    private static void BuildHole(SceneObject panel, Tutorial guide)
    {
        RectTransform hole = RectTransform.Create("Hole", panel, Vector2.Zero, new Vector2(300f, 300f));
        hole.SceneObject.AddComponent<WorldFollower>().Enabled = false;
        guide.HoleFrame = hole;

        RectTransform mask = RectTransform.Create(nameof(Tutorial.ClickMask), hole.SceneObject, Vector2.Zero, hole.Size);
        mask.StretchToParent();
        var sheets = new RectTransform[4];
        string[] names = ["Above", "Below", "Left", "Right"];
        for (int i = 0; i < sheets.Length; i++)
        {
            sheets[i] = RectTransform.Create(names[i], mask.SceneObject, Vector2.Zero, Vector2.One);
            AddPlain(sheets[i], TutorialPictures.Dim);
        }
        mask.SceneObject.AddComponent(new HoleMask { Sheets = sheets }).Arrange();
        mask.SceneObject.SetActive(false);
        guide.ClickMask = mask.SceneObject;

        RectTransform button = RectTransform.Create(nameof(Tutorial.HoleButton), hole.SceneObject, Vector2.Zero, hole.Size);
        button.StretchToParent();
        // A faint light over what the hole frames.
        AddPlain(button, Color.White.WithAlpha(0.08f));
        guide.HoleButton = button.SceneObject.AddComponent<Button>();
        RectTransform glow = RectTransform.Create("Glow", button.SceneObject, Vector2.Zero, hole.Size);
        glow.StretchToParent(-14f, -14f, -14f, -14f);
        Image ring = AddImage(glow, TutorialPictures.Glow, Color.White);
        ring.RaycastTarget = false;
        glow.SceneObject.AddComponent(new GlowPulse { Glow = ring });
        button.SceneObject.SetActive(false);
    }

    /// <summary>The second message box: a mask picture over the whole window that takes the tap, its text in a bubble at the top.</summary>
    private static void BuildSecondBox(SceneObject panel, Tutorial guide)
    {
        Image sheet = PressSheet(panel, Color.White);
        sheet.SceneObject.Name = nameof(Tutorial.MaskMessage);
        // The picture's window must sit over the canvas's rows, so it covers the canvas and no more.
        sheet.RectTransform!.Size = new Vector2(Canvas.Width, Canvas.Height);
        sheet.SceneObject.AddComponent<Button>();
        guide.MaskMessage = sheet;
        Image box = Bubble(sheet.SceneObject, "Box", SecondBoxY);
        guide.MaskMessageText = BoxText(box.SceneObject, nameof(Tutorial.MaskMessageText));
        sheet.SceneObject.SetActive(false);
    }

    /// <summary>The message box at the foot of the window over a sheet that keeps every press from the screens below.</summary>
    private static void BuildMessageBox(SceneObject panel, Tutorial guide)
    {
        RectTransform holder = FullScreen(panel, nameof(Tutorial.MessageBox));
        guide.MessageBox = holder.SceneObject;
        Image sheet = PressSheet(holder.SceneObject, TutorialPictures.Dim.WithAlpha(0.18f));
        guide.MessageSheetButton = sheet.SceneObject.AddComponent<Button>();
        Image box = Bubble(holder.SceneObject, nameof(Tutorial.MessageBoxButton), MessageBoxY);
        box.RaycastTarget = true;
        guide.MessageBoxButton = box.SceneObject.AddComponent<Button>();
        guide.MessageText = BoxText(box.SceneObject, nameof(Tutorial.MessageText));
        holder.SceneObject.SetActive(false);
    }

    private static Image Bubble(SceneObject parent, string name, float y)
    {
        Image box = Image(parent, name, new Vector2(0f, y), BoxSize, KitSprites.Bubble, Color.White);
        Image face = Image(box.SceneObject, "Avatar", new Vector2(-BoxSize.X * 0.5f + 100f, BoxSize.Y * 0.5f - 10f), new Vector2(AvatarSize, AvatarSize),
            TutorialPictures.Avatar, Color.White);
        face.RaycastTarget = false;
        Text hint = Fitted(box.SceneObject, "Hint", new Vector2(BoxSize.X * 0.5f - 130f, -BoxSize.Y * 0.5f + 22f), new Vector2(220f, 34f),
            "Tap to continue", TextSize.Small, UiPalette.InkSoft);
        hint.RaycastTarget = false;
        return box;
    }

    private static Text BoxText(SceneObject box, string name)
    {
        Text text = Text(box, name, new Vector2(0f, -30f), new Vector2(BoxSize.X - 80f, BoxSize.Y - 130f), "", TextSize.Body, UiPalette.Ink);
        text.Overflow = TextOverflow.ShrinkToFit;
        text.MinFontSize = TextSize.Small - 4;
        text.Alignment = TextAnchor.MiddleLeft;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>The finger: its spot is the fingertip; the hand below it taps.</summary>
    private static void BuildFinger(SceneObject panel, Tutorial guide)
    {
        RectTransform spot = RectTransform.Create(nameof(Tutorial.Finger), panel, Vector2.Zero, new Vector2(FingerSize, FingerSize));
        RectTransform hand = RectTransform.Create("Hand", spot.SceneObject, Vector2.Zero, new Vector2(FingerSize, FingerSize));
        hand.Pivot = new Vector2(0.5f, 0.94f);
        AddImage(hand, TutorialPictures.Finger, Color.White).RaycastTarget = false;
        spot.SceneObject.AddComponent(new TapFinger { Hand = hand });
        spot.SceneObject.SetActive(false);
        guide.Finger = spot;
    }
}
