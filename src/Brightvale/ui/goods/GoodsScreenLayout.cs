/*
 * Creates the widgets of the goods screen and hands those the screen drives to properties of
 * GoodsScreen, which later changes their text, sprites, fills and visibility. Build looks up a
 * panel, its GoodsScreen and its frame, which must already exist, then runs one builder per band
 * from top to bottom. The three upgrade rows share Row, which returns its widgets as an UpgradeRow
 * for the caller to pass on. No state is kept here between calls; the one behaviour wired up is
 * the click that opens the goods list.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>
/// The goods screen inside its frame: the shop's name on the title plate, the gold and the price level under it,
/// the goods picture with its tier bar and star, the price, speed and capacity rows with their upgrade buttons and
/// MAX marks, the arrows and the goods list button along the bottom, and the goods list window over the rows.
/// </summary>
public static class GoodsScreenLayout
{
    /// <summary>
    /// The row centres lie 180 apart (95, -85, -265), so a height of 170 leaves a gap of 10; a
    /// height above 180 would make the rows overlap.
    /// </summary>
    private const float RowWidth = 620f, RowHeight = 170f;

    /// <summary>
    /// Must run before the screen's OnInit, which attaches its clicks through ?. and so silently
    /// skips a button not yet assigned. The ! marks check nothing at run time: if a lookup gives
    /// null, the next use of it throws. A second call on the same panel would add a second set of
    /// widgets.
    /// </summary>
    public static void Build(SceneObject uiRoot)
    {
        SceneObject panel = uiRoot.FindChild(nameof(PanelId.GoodsScreen))!;
        GoodsScreen goods = panel.GetComponent<GoodsScreen>()!;
        SceneObject frame = panel.FindChild("Frame")!;
        goods.BackButton = frame.FindChild(ScreenFrame.CloseButton)!.GetComponent<Button>();
        goods.ShopNameText = frame.FindChild("TitlePlate/Title")!.GetComponent<Text>();
        // The sprite names are stored on the screen so that its colour test can swap button faces
        // without knowing the kit.
        goods.AffordableButtonSprite = KitSprites.ButtonBlue;
        goods.UnaffordableButtonSprite = KitSprites.ButtonGrey;

        BuildTopRow(frame, goods);
        BuildHeader(frame, goods);
        BuildPriceRow(frame, goods);
        BuildSpeedRow(frame, goods);
        BuildCapacityRow(frame, goods);
        // Has to come before BuildGoodsList, which adds a listener to the OpenGoodsListButton made
        // here.
        BuildBottomRow(frame, goods);
        BuildGoodsList(frame, goods);
    }

    private static void BuildTopRow(SceneObject frame, GoodsScreen goods)
    {
        Image gold = Pill(frame, "Gold", new Vector2(-150f, 398f), new Vector2(250f, 58f));
        Image(gold.SceneObject, "Coin", new Vector2(-100f, 0f), new Vector2(62f, 62f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        // GoodsScreen is an IAffordabilityWatcher, and passing its transform as a watcher ties
        // this counter to the screen whose button colours depend on the gold.
        Fitted(gold.SceneObject, "Count", new Vector2(20f, 0f), new Vector2(180f, 48f), "", TextSize.Counter, UiPalette.OnShade)
            .SceneObject.AddComponent(new GoldCounter { Watchers = [goods.Transform] });

        Image level = Pill(frame, "PriceLevel", new Vector2(160f, 398f), new Vector2(190f, 58f));
        Image(level.SceneObject, "Star", new Vector2(-66f, 0f), new Vector2(58f, 58f), KitIcons.Level, Color.White).RaycastTarget = false;
        goods.PriceLevelText = Fitted(level.SceneObject, nameof(GoodsScreen.PriceLevelText), new Vector2(22f, 0f), new Vector2(120f, 48f), "1", TextSize.Counter, UiPalette.OnShade);
    }

    private static void BuildHeader(SceneObject frame, GoodsScreen goods)
    {
        Image tile = Image(frame, "GoodsTile", new Vector2(-215f, 275f), new Vector2(176f, 176f), KitSprites.Bubble, Color.White);
        tile.RaycastTarget = false;
        // The bubble is just the starting sprite; ShowGoodsTier sets the real picture when the
        // goods table has one for the tier reached.
        goods.GoodsImage = Image(tile.SceneObject, nameof(GoodsScreen.GoodsImage), Vector2.Zero, new Vector2(150f, 150f), KitSprites.Bubble, Color.White);
        goods.GoodsImage.RaycastTarget = false;
        Image bonus = Pill(tile.SceneObject, "Bonus", new Vector2(52f, -70f), new Vector2(96f, 46f));
        goods.GoodsBonusText = Fitted(bonus.SceneObject, nameof(GoodsScreen.GoodsBonusText), Vector2.Zero, new Vector2(84f, 38f), "x1", TextSize.Body, UiPalette.Gold);

        goods.GoodsNameText = Fitted(frame, nameof(GoodsScreen.GoodsNameText), new Vector2(95f, 345f), new Vector2(400f, 46f), "", TextSize.Heading, UiPalette.Ink);
        goods.GoodsDescriptionText = Text(frame, nameof(GoodsScreen.GoodsDescriptionText), new Vector2(95f, 298f), new Vector2(400f, 54f), "", TextSize.Small, UiPalette.InkSoft);
        // Descriptions come from the translations and vary in length, so the text may shrink, but
        // by no more than 6 below the small size.
        goods.GoodsDescriptionText.Overflow = TextOverflow.ShrinkToFit;
        goods.GoodsDescriptionText.MinFontSize = TextSize.Small - 6;

        Slider tier = Bar(frame, nameof(GoodsScreen.TierBar), new Vector2(40f, 238f), new Vector2(290f, 30f), UiPalette.Gold);
        // The screen gets the fill image rather than the slider, because ShowGoodsTier writes
        // FillAmount directly. The fill has to run horizontally, since the star is placed along x
        // from that same amount.
        goods.TierBar = tier.Fill;
        tier.Fill!.FillMethod = FillMethod.Horizontal;
        // The star sits on the end of the fill and jumps there at every price upgrade.
        RectTransform holder = RectTransform.Create("StarHolder", tier.SceneObject, new Vector2(-145f, 0f), new Vector2(48f, 48f));
        // The star needs a holder of its own: placing it moves the effect's parent, so a star put
        // straight on the bar would drag the whole bar along. The holder starts at -145, half of
        // the 290 width to the left, which is where an empty bar ends.
        Image star = Image(holder.SceneObject, nameof(GoodsScreen.TierStarEffect), Vector2.Zero, new Vector2(48f, 48f), KitIcons.Level, Color.White);
        star.RaycastTarget = false;
        goods.TierStarEffect = star.SceneObject.AddComponent(new ParticleEffect { Kind = ParticleKind.Stars, Color = UiPalette.Gold, Count = 12, Duration = 0.6f });
        goods.NextTierText = Fitted(frame, nameof(GoodsScreen.NextTierText), new Vector2(248f, 238f), new Vector2(110f, 36f), "", TextSize.Small, UiPalette.Ink);
    }

    private static void BuildPriceRow(SceneObject frame, GoodsScreen goods)
    {
        // This row gets no level bar: progress in price is shown by the tier bar in the header,
        // and the price availability test passes null for its bar.
        UpgradeRow row = Row(frame, "PriceRow", 95f, "Price per customer", nameof(GoodsScreen.PriceButton), nameof(GoodsScreen.PriceMaxMark));
        (goods.PriceText, goods.PriceButton, goods.PriceButtonImage, goods.PriceCostText, goods.PriceMaxMark) =
            (row.Value, row.Button, row.Face, row.Cost, row.Full);
    }

    private static void BuildSpeedRow(SceneObject frame, GoodsScreen goods)
    {
        UpgradeRow row = Row(frame, "SpeedRow", -85f, "Service time", nameof(GoodsScreen.SpeedButton), nameof(GoodsScreen.SpeedMaxMark));
        (goods.SpeedText, goods.SpeedButton, goods.SpeedButtonImage, goods.SpeedCostText, goods.SpeedMaxMark) =
            (row.Value, row.Button, row.Face, row.Cost, row.Full);
        // Shows the level as a share of its cap; level 5 of 20 would fill a quarter.
        goods.SpeedBar = LevelBar(row.Strip, nameof(GoodsScreen.SpeedBar), UiPalette.Blue);
    }

    private static void BuildCapacityRow(SceneObject frame, GoodsScreen goods)
    {
        UpgradeRow row = Row(frame, "CapacityRow", -265f, "Customers per round", nameof(GoodsScreen.CapacityButton), nameof(GoodsScreen.CapacityMaxMark));
        (goods.CapacityText, goods.CapacityButton, goods.CapacityButtonImage, goods.CapacityCostText, goods.CapacityMaxMark) =
            (row.Value, row.Button, row.Face, row.Cost, row.Full);
        goods.CapacityBar = LevelBar(row.Strip, nameof(GoodsScreen.CapacityBar), UiPalette.Green);
    }

    private static void BuildBottomRow(SceneObject frame, GoodsScreen goods)
    {
        // Both arrows are created visible; RefreshShop then hides the one that has no neighbouring
        // shop.
        goods.PreviousShopButton = RoundButton(frame, nameof(GoodsScreen.PreviousShopButton), new Vector2(-250f, -428f), 84f, ButtonStyle.Blue, KitIcons.Back);
        goods.NextShopButton = RoundButton(frame, nameof(GoodsScreen.NextShopButton), new Vector2(250f, -428f), 84f, ButtonStyle.Blue, KitIcons.Forward);
        goods.OpenGoodsListButton = KitButton(frame, nameof(GoodsScreen.OpenGoodsListButton), new Vector2(0f, -428f), new Vector2(280f, 92f), ButtonStyle.Bright, "All goods");
    }

    /// <summary>The window over the rows; the goods button opens it and lays its cards, its round button closes it.</summary>
    private static void BuildGoodsList(SceneObject frame, GoodsScreen goods)
    {
        // Centred at -175 and 340 high, the window spans -345 to -5, which covers the speed and
        // capacity rows but leaves the price row, from 10 to 180, in view.
        Image window = Image(frame, nameof(GoodsScreen.GoodsListWindow), new Vector2(0f, -175f), new Vector2(640f, 340f), KitSprites.Bubble, Color.White);
        SceneObject list = window.SceneObject;
        Fitted(list, "Caption", new Vector2(0f, 128f), new Vector2(400f, 50f), "Goods", TextSize.Heading, UiPalette.Ink);
        goods.CloseGoodsListButton = RoundButton(list, nameof(GoodsScreen.CloseGoodsListButton), new Vector2(278f, 128f), 72f, ButtonStyle.Bright, KitIcons.Close);
        RectTransform viewport = RectTransform.Create("Viewport", list, new Vector2(0f, -28f), new Vector2(604f, 230f));
        RectTransform content = RectTransform.Create(nameof(GoodsScreen.GoodsListContent), viewport.SceneObject, Vector2.Zero, new Vector2(604f, 176.9f));
        ScrollView scroll = viewport.SceneObject.AddComponent(new ScrollView { Content = content, Axis = ScrollAxis.Horizontal });
        goods.GoodsListContent = content;
        goods.GoodsListWindow = list;
        // Starts closed; the screen also closes it on every show and every step to another shop.
        list.SetActive(false);
        // This click is wired here and not in OnInit with the others, because it needs the scroll
        // view, for which the screen has no property.
        goods.OpenGoodsListButton!.OnClick.AddListener(() =>
        {
            // The window is shown, then filled, then scrolled; the scroll comes last so that it
            // acts on the cards just laid out.
            list.SetActive(true);
            goods.ShowGoodsList();
            scroll.ScrollToStart();
        });
    }

    /// <summary>The widgets of one upgrade row: what it shows now, and the button with the cost it charges or the MAX mark.</summary>
    private readonly record struct UpgradeRow(SceneObject Strip, Text Value, Button Button, Image Face, Text Cost, SceneObject Full);

    /// <summary>
    /// Builds one strip with caption and value on the left and the purchase side on the right. The
    /// button and full names come from nameof on the GoodsScreen properties, so a rename there also
    /// renames the scene objects.
    /// </summary>
    private static UpgradeRow Row(SceneObject frame, string name, float y, string caption, string button, string full)
    {
        Image strip = Image(frame, name, new Vector2(0f, y), new Vector2(RowWidth, RowHeight), KitSprites.Bubble, Color.White);
        strip.RaycastTarget = false;
        SceneObject row = strip.SceneObject;
        Text label = Fitted(row, "Caption", new Vector2(-150f, 46f), new Vector2(280f, 40f), caption, TextSize.Small, UiPalette.InkSoft);
        label.Alignment = TextAnchor.MiddleLeft;
        Text value = Fitted(row, "Value", new Vector2(-150f, 2f), new Vector2(280f, 50f), "", TextSize.Heading, UiPalette.Ink);
        value.Alignment = TextAnchor.MiddleLeft;
        // The button and the MAX mark share the point (160, 0), because just one of them shows:
        // the button below the top level, the mark at it.
        Button upgrade = UpgradeWidgets.Upgrade(row, button, new Vector2(160f, 0f), out Image face, out Text cost);
        return new UpgradeRow(row, value, upgrade, face, cost, UpgradeWidgets.MaxMark(row, full, new Vector2(160f, 0f)));
    }

    /// <summary>
    /// Returns the fill image instead of the slider, as the availability test sets FillAmount
    /// itself. At y -48 and 24 high the bar ends at -60, inside the strip's lower edge at -85.
    /// </summary>
    private static Image LevelBar(SceneObject row, string name, Color color)
    {
        Slider bar = Bar(row, name, new Vector2(-150f, -48f), new Vector2(280f, 24f), color);
        bar.Fill!.FillMethod = FillMethod.Horizontal;
        return bar.Fill;
    }
}
