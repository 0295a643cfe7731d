/*
 * Fills the frame of the goods screen with widgets and hands each one that the screen works with
 * to a field of its Goods_Canvas. Build expects the panel, its frame, the close button and the
 * title plate to exist already, then runs one builder per section from top to bottom. The three
 * upgrade rows share Row, which returns its widgets as a record that the caller unpacks into the
 * matching fields. The goods list comes last because it hooks into a button made by the bottom
 * row.
 */
using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>
/// The goods screen inside its frame: the shop's name on the title plate, the gold and the price level under it,
/// the goods picture with its tier bar and star, the price, speed and capacity rows with their upgrade buttons and
/// MAX marks, the arrows and the goods list button along the bottom, and the goods list window over the rows.
/// </summary>
public static class GoodsScreenLayout
{
    /// <summary>
    /// The rows are centred at 95, -85 and -265, 180 apart, so a height of 170 leaves a gap of 10
    /// between them. Changing the height means moving the three centres too.
    /// </summary>
    private const float RowWidth = 620f, RowHeight = 170f;

    public static void Build(SceneObject uiRoot)
    {
        // Nothing here checks for a missing object: if the panel, the frame or a named child is
        // absent, the next access through it throws.
        SceneObject panel = uiRoot.FindChild(nameof(UiId.Goods_Canvas))!;
        Goods_Canvas goods = panel.GetComponent<Goods_Canvas>()!;
        SceneObject frame = panel.FindChild("Frame")!;
        goods.back_Button = frame.FindChild("btn_close")!.GetComponent<Button>();
        goods.text_storeName = frame.FindChild("TitlePlate/Title")!.GetComponent<Text>();
        goods.state_btnBlue = KitSprites.ButtonBlue;
        goods.state_btnGray = KitSprites.ButtonGrey;

        BuildTopRow(frame, goods);
        BuildHeader(frame, goods);
        BuildPriceRow(frame, goods);
        BuildSpeedRow(frame, goods);
        BuildCapacityRow(frame, goods);
        BuildBottomRow(frame, goods);
        // Must follow BuildBottomRow, which creates goodsShow_Button; the list attaches its
        // opening handler to that button and would meet null if it ran earlier.
        BuildGoodsList(frame, goods);
    }

    private static void BuildTopRow(SceneObject frame, Goods_Canvas goods)
    {
        Image gold = Pill(frame, "Gold", new Vector2(-150f, 398f), new Vector2(250f, 58f));
        Image(gold.SceneObject, "Coin", new Vector2(-100f, 0f), new Vector2(62f, 62f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        // The counter component sits on the text's own object, and its chain holds just this
        // screen's transform, which ties the gold figure to the goods screen.
        Fitted(gold.SceneObject, "text_coin", new Vector2(20f, 0f), new Vector2(180f, 48f), "", TextSize.Counter, UiPalette.OnShade)
            .SceneObject.AddComponent(new Coins { chains = [goods.Transform] });

        Image level = Pill(frame, "PriceLevel", new Vector2(160f, 398f), new Vector2(190f, 58f));
        Image(level.SceneObject, "Star", new Vector2(-66f, 0f), new Vector2(58f, 58f), KitIcons.Level, Color.White).RaycastTarget = false;
        goods.text_goodsLevel = Fitted(level.SceneObject, "text_goodsLevel", new Vector2(22f, 0f), new Vector2(120f, 48f), "1", TextSize.Counter, UiPalette.OnShade);
    }

    private static void BuildHeader(SceneObject frame, Goods_Canvas goods)
    {
        Image tile = Image(frame, "GoodsTile", new Vector2(-215f, 275f), new Vector2(176f, 176f), KitSprites.Bubble, Color.White);
        tile.RaycastTarget = false;
        goods.img_goods = Image(tile.SceneObject, "img_goods", Vector2.Zero, new Vector2(150f, 150f), KitSprites.Bubble, Color.White);
        goods.img_goods.RaycastTarget = false;
        // The position is relative to the tile, whose half side is 88. The pill reaches 52 + 48 =
        // 100 to the right and 93 down, so it deliberately overhangs the tile's lower right
        // corner.
        Image bonus = Pill(tile.SceneObject, "Bonus", new Vector2(52f, -70f), new Vector2(96f, 46f));
        goods.text_goodsBonnus = Fitted(bonus.SceneObject, "text_goodsBonnus", Vector2.Zero, new Vector2(84f, 38f), "x1", TextSize.Body, UiPalette.Gold);

        goods.text_goodsName = Fitted(frame, "text_goodsName", new Vector2(95f, 345f), new Vector2(400f, 46f), "", TextSize.Heading, UiPalette.Ink);
        goods.text_goodsDescription = Text(frame, "text_goodsDescription", new Vector2(95f, 298f), new Vector2(400f, 54f), "", TextSize.Small, UiPalette.InkSoft);
        goods.text_goodsDescription.Overflow = TextOverflow.ShrinkToFit;
        // Longer descriptions shrink to fit the box, but by no more than 6 below the small text
        // size.
        goods.text_goodsDescription.MinFontSize = TextSize.Small - 6;

        Slider tier = Bar(frame, "img_areaSlider", new Vector2(40f, 238f), new Vector2(290f, 30f), UiPalette.Gold);
        // The screen keeps the bar's fill picture, not the Slider, so progress is shown through
        // the fill amount. That depends on the horizontal fill method set on the next line.
        goods.img_areaSlider = tier.Fill;
        tier.Fill!.FillMethod = FillMethod.Horizontal;
        // The star sits on the end of the fill and jumps there at every price upgrade.
        RectTransform holder = RectTransform.Create("StarHolder", tier.SceneObject, new Vector2(-145f, 0f), new Vector2(48f, 48f));
        Image star = Image(holder.SceneObject, "prs_shockStar", Vector2.Zero, new Vector2(48f, 48f), KitIcons.Level, Color.White);
        star.RaycastTarget = false;
        goods.prs_shockStar = star.SceneObject.AddComponent(new ParticleEffect { Kind = ParticleKind.Stars, Color = UiPalette.Gold, Count = 12, Duration = 0.6f });
        goods.text_goodsArea = Fitted(frame, "text_goodsArea", new Vector2(248f, 238f), new Vector2(110f, 36f), "", TextSize.Small, UiPalette.Ink);
    }

    private static void BuildPriceRow(SceneObject frame, Goods_Canvas goods)
    {
        // The object names come from the Goods_Canvas field names, so renaming a field also
        // renames the object. Unlike the speed and capacity rows, this one gets no level bar,
        // since the tier bar in the header belongs to the price.
        UpgradeRow row = Row(frame, "PriceRow", 95f, "Price per customer", nameof(Goods_Canvas.price_Button), nameof(Goods_Canvas.obj_goodsFull));
        (goods.text_goodsPrice, goods.price_Button, goods.img_priceBtn, goods.text_goodsCost, goods.obj_goodsFull) =
            (row.Value, row.Button, row.Face, row.Cost, row.Full);
    }

    private static void BuildSpeedRow(SceneObject frame, Goods_Canvas goods)
    {
        UpgradeRow row = Row(frame, "SpeedRow", -85f, "Service time", nameof(Goods_Canvas.speed_Button), nameof(Goods_Canvas.obj_speedFull));
        (goods.text_speedNum, goods.speed_Button, goods.img_speedBtn, goods.text_speedCost, goods.obj_speedFull) =
            (row.Value, row.Button, row.Face, row.Cost, row.Full);
        // The bar is added to the strip after Row has returned, because only two of the three rows
        // have one.
        goods.img_timeSl = LevelBar(row.Strip, nameof(Goods_Canvas.img_timeSl), UiPalette.Blue);
    }

    private static void BuildCapacityRow(SceneObject frame, Goods_Canvas goods)
    {
        UpgradeRow row = Row(frame, "CapacityRow", -265f, "Customers per round", nameof(Goods_Canvas.capacity_Button), nameof(Goods_Canvas.obj_capacityFull));
        (goods.text_capacityNum, goods.capacity_Button, goods.img_capacityBtn, goods.text_capacityCost, goods.obj_capacityFull) =
            (row.Value, row.Button, row.Face, row.Cost, row.Full);
        // Placed like the speed bar, under the caption and the value, and told apart from it by
        // colour.
        goods.img_capSl = LevelBar(row.Strip, nameof(Goods_Canvas.img_capSl), UiPalette.Green);
    }

    private static void BuildBottomRow(SceneObject frame, Goods_Canvas goods)
    {
        // The three buttons share the height -428. The capacity row ends at -265 - 85 = -350 and
        // the middle button begins at -382, so 32 units stay free between them.
        goods.last_Button = RoundButton(frame, nameof(Goods_Canvas.last_Button), new Vector2(-250f, -428f), 84f, ButtonStyle.Blue, KitIcons.Back);
        goods.next_Button = RoundButton(frame, nameof(Goods_Canvas.next_Button), new Vector2(250f, -428f), 84f, ButtonStyle.Blue, KitIcons.Forward);
        goods.goodsShow_Button = KitButton(frame, nameof(Goods_Canvas.goodsShow_Button), new Vector2(0f, -428f), new Vector2(280f, 92f), ButtonStyle.Bright, "All goods");
    }

    /// <summary>The window over the rows; the goods button opens it and lays its cards, its round button closes it.</summary>
    private static void BuildGoodsList(SceneObject frame, Goods_Canvas goods)
    {
        // Centred at -175 with a height of 340, the window spans -345 to -5. It lies over the
        // speed and capacity rows and leaves the price row, which ends at 10, uncovered.
        Image window = Image(frame, nameof(Goods_Canvas.obj_goodsList), new Vector2(0f, -175f), new Vector2(640f, 340f), KitSprites.Bubble, Color.White);
        SceneObject list = window.SceneObject;
        Fitted(list, "Caption", new Vector2(0f, 128f), new Vector2(400f, 50f), "Goods", TextSize.Heading, UiPalette.Ink);
        goods.goodsList_Button = RoundButton(list, nameof(Goods_Canvas.goodsList_Button), new Vector2(278f, 128f), 72f, ButtonStyle.Bright, KitIcons.Close);
        RectTransform viewport = RectTransform.Create("Viewport", list, new Vector2(0f, -28f), new Vector2(604f, 230f));
        RectTransform content = RectTransform.Create(nameof(Goods_Canvas.img_content), viewport.SceneObject, Vector2.Zero, new Vector2(604f, 176.9f));
        // The scroll component sits on the viewport and moves the content sideways, so cards
        // belong in the content, which is what img_content points to.
        ScrollView scroll = viewport.SceneObject.AddComponent(new ScrollView { Content = content, Axis = ScrollAxis.Horizontal });
        goods.img_content = content;
        goods.obj_goodsList = list;
        // The window starts hidden, and it is created after the rows so that it is drawn over
        // them.
        list.SetActive(false);
        // The window is switched on before its cards are laid, and the scroll returns to the start
        // only when they are in place, so a position left from an earlier opening does not carry
        // over.
        goods.goodsShow_Button!.OnClick.AddListener(() =>
        {
            list.SetActive(true);
            goods.ShowGoodsLists();
            scroll.ScrollToStart();
        });
    }

    /// <summary>The widgets of one upgrade row: what it shows now, and the button with the cost it charges or the MAX mark.</summary>
    private readonly record struct UpgradeRow(SceneObject Strip, Text Value, Button Button, Image Face, Text Cost, SceneObject Full);

    /// <summary>
    /// The button and full arguments are object names, not captions. Texts go in a left column
    /// centred at -150 and 280 wide, from -290 to -10, which keeps them 20 clear of the strip's
    /// edge and away from the button at 160.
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
        Button upgrade = UpgradeWidgets.Upgrade(row, button, new Vector2(160f, 0f), out Image face, out Text cost);
        // The MAX mark gets the same position as the upgrade button, so the two overlap unless one
        // of them is hidden.
        return new UpgradeRow(row, value, upgrade, face, cost, UpgradeWidgets.MaxMark(row, full, new Vector2(160f, 0f)));
    }

    /// <summary>
    /// Returns the fill picture rather than the Slider, as the screen's fields are images. At -48
    /// with a height of 24 the bar's top edge is at -36, below the value text, which ends at -23.
    /// </summary>
    private static Image LevelBar(SceneObject row, string name, Color color)
    {
        Slider bar = Bar(row, name, new Vector2(-150f, -48f), new Vector2(280f, 24f), color);
        bar.Fill!.FillMethod = FillMethod.Horizontal;
        return bar.Fill;
    }
}
