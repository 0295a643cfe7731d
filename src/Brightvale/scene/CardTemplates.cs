using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>The card templates: the building card copied once per shop, and the pooled goods card of the goods list.</summary>
public static class CardTemplates
{
    private static readonly Vector2 BuildingCardSize = new(600f, 240f);
    private static readonly Vector2 StateSize = new(290f, 68f);

    public static void Register(Engine engine)
    {
        engine.Resources.Register<Func<SceneObject>>(BuildingCardsManager.CardPath, BuildingCard);
        engine.Pool.Register(Goods_Canvas.GoodsCardPath, GoodsCard);
        engine.Resources.Register<Func<SceneObject>>(Reports.CardPath, ReportCard);
    }

    private static SceneObject ReportCard()
    {
        var obj = new SceneObject("reportCard");
        RectTransform rt = obj.AddComponent(new RectTransform { Size = new Vector2(600f, 176f) });
        AddImage(rt, KitSprites.Bubble, Color.White).RaycastTarget = false;
        var row = new ReportCard
        {
            sp_medals = ReportSprites.Medals,
            waitState_blue = HudSprites.CapacityLow,
            waitState_yellow = HudSprites.CapacityMid,
            waitState_red = HudSprites.CapacityHigh,
        };
        row.img_sale = Image(obj, nameof(UI.ReportCard.img_sale), new Vector2(-210f, 0f), new Vector2(140f, 140f), KitSprites.Bubble, Color.White);
        row.img_sale.RaycastTarget = false;
        row.img_medal = Image(obj, nameof(UI.ReportCard.img_medal), new Vector2(-270f, 56f), new Vector2(58f, 58f), ReportSprites.Medals[0], Color.White);
        row.img_medal.RaycastTarget = false;
        row.text_name = Left(Fitted(obj, nameof(UI.ReportCard.text_name), new Vector2(40f, 52f), new Vector2(300f, 44f), "", TextSize.Heading, UiPalette.Ink));
        row.text_level = Left(Fitted(obj, nameof(UI.ReportCard.text_level), new Vector2(-50f, 6f), new Vector2(120f, 34f), "", TextSize.Small, UiPalette.InkSoft));
        Image(obj, "Coin", new Vector2(80f, 6f), new Vector2(34f, 34f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        row.text_price = Left(Fitted(obj, nameof(UI.ReportCard.text_price), new Vector2(160f, 6f), new Vector2(120f, 34f), "", TextSize.Small, UiPalette.InkSoft));
        Fitted(obj, "RevenueCaption", new Vector2(-50f, -44f), new Vector2(120f, 34f), "Revenue", TextSize.Small, UiPalette.InkSoft).Alignment = TextAnchor.MiddleLeft;
        row.text_totalGet = Left(Fitted(obj, nameof(UI.ReportCard.text_totalGet), new Vector2(120f, -44f), new Vector2(220f, 40f), "0", TextSize.Body, UiPalette.GoldDeep));
        row.img_waitSl = Image(obj, nameof(UI.ReportCard.img_waitSl), new Vector2(250f, 40f), new Vector2(60f, 60f), HudSprites.CapacityLow, Color.White);
        row.img_waitSl.RaycastTarget = false;
        row.text_waitPercentage = Fitted(row.img_waitSl.SceneObject, nameof(UI.ReportCard.text_waitPercentage), Vector2.Zero, new Vector2(50f, 40f), "0", TextSize.Body, Color.White);
        Fitted(obj, "WaitCaption", new Vector2(250f, -20f), new Vector2(90f, 30f), "Waiting", TextSize.Small, UiPalette.InkSoft);
        obj.AddComponent(row);
        return obj;
    }

    private static SceneObject BuildingCard()
    {
        var obj = new SceneObject("buidingCard");
        RectTransform rt = obj.AddComponent(new RectTransform { Size = BuildingCardSize });
        AddImage(rt, KitSprites.Bubble, Color.White).RaycastTarget = false;
        var card = new BuildingCard { ground_blue = KitSprites.ButtonBlue, ground_gray = KitSprites.ButtonGrey };
        card.image_show = Image(obj, nameof(UI.BuildingCard.image_show), new Vector2(-205f, 0f), new Vector2(160f, 160f), KitSprites.Bubble, Color.White);
        card.image_show.RaycastTarget = false;
        card.text_name = Left(Fitted(obj, nameof(UI.BuildingCard.text_name), new Vector2(75f, 80f), new Vector2(380f, 46f), "", TextSize.Heading, UiPalette.Ink));
        card.text_description = Left(Fitted(obj, nameof(UI.BuildingCard.text_description), new Vector2(75f, 38f), new Vector2(380f, 36f), "", TextSize.Small, UiPalette.InkSoft));
        card.image_benefits = Image(obj, nameof(UI.BuildingCard.image_benefits), new Vector2(-95f, -6f), new Vector2(40f, 40f), KitSprites.Bubble, Color.White);
        card.image_benefits.RaycastTarget = false;
        card.text_benefits = Left(Fitted(obj, nameof(UI.BuildingCard.text_benefits), new Vector2(95f, -6f), new Vector2(340f, 34f), "", TextSize.Small, UiPalette.Ink));

        var at = new Vector2(130f, -74f);
        Image locked = Pill(obj, nameof(UI.BuildingCard.state_lock), at, StateSize);
        Image(locked.SceneObject, "Lock", new Vector2(-100f, 0f), new Vector2(50f, 50f), KitIcons.Lock, Color.White).RaycastTarget = false;
        Fitted(locked.SceneObject, "Text", new Vector2(22f, 0f), new Vector2(200f, 50f), "Locked", TextSize.Body, UiPalette.OnShade);
        card.state_lock = locked.SceneObject;

        RectTransform buying = RectTransform.Create(nameof(UI.BuildingCard.state_buying), obj, at, StateSize);
        card.state_buying = buying.SceneObject;
        card.btn_buying = KitButton(buying.SceneObject, nameof(UI.BuildingCard.btn_buying), Vector2.Zero, StateSize, ButtonStyle.Blue, null);
        card.image_buying = card.btn_buying.GetComponent<Image>();
        card.btn_buying.SceneObject.FindChild("Label")!.SetActive(false);
        Image(card.btn_buying.SceneObject, "Coin", new Vector2(-104f, 3f), new Vector2(48f, 48f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        card.text_cost = Fitted(card.btn_buying.SceneObject, nameof(UI.BuildingCard.text_cost), new Vector2(22f, 3f), new Vector2(210f, 50f), "", TextSize.Body, Color.White);

        Image had = Image(obj, nameof(UI.BuildingCard.state_had), at, StateSize, KitSprites.ButtonGreen, Color.White);
        had.RaycastTarget = false;
        Fitted(had.SceneObject, "Text", new Vector2(0f, 3f), new Vector2(240f, 50f), "Open", TextSize.Body, Color.White);
        card.state_had = had.SceneObject;
        obj.AddComponent(card);
        return obj;
    }

    private static SceneObject GoodsCard()
    {
        var obj = new SceneObject("goodsCard");
        RectTransform rt = obj.AddComponent(new RectTransform { Size = new Vector2(160f, 176f) });
        AddImage(rt, KitSprites.Bubble, Color.White).RaycastTarget = false;
        var card = new GoodsCard();
        card.img_goods = Image(obj, nameof(UI.GoodsCard.img_goods), new Vector2(0f, 26f), new Vector2(100f, 100f), KitSprites.Bubble, Color.White);
        card.img_goods.RaycastTarget = false;
        card.text_bonus = Fitted(obj, nameof(UI.GoodsCard.text_bonus), new Vector2(0f, -40f), new Vector2(140f, 34f), "", TextSize.Body, UiPalette.GoldDeep);
        Image(obj, "Star", new Vector2(-42f, -66f), new Vector2(28f, 28f), KitIcons.Level, Color.White).RaycastTarget = false;
        card.text_level = Fitted(obj, nameof(UI.GoodsCard.text_level), new Vector2(12f, -66f), new Vector2(90f, 28f), "", TextSize.Small, UiPalette.InkSoft);
        obj.AddComponent(card);
        return obj;
    }

    private static Text Left(Text text)
    {
        text.Alignment = TextAnchor.MiddleLeft;
        return text;
    }
}
