using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>The card templates: the building card copied once per shop, the facility card once per facility, and the pooled goods card of the goods list.</summary>
public static class CardTemplates
{
    private static readonly Vector2 BuildingCardSize = new(600f, 240f);
    private static readonly Vector2 StateSize = new(290f, 68f);
    private static readonly Vector2 StateAt = new(130f, -74f);

    public static void Register(Engine engine)
    {
        engine.Resources.Register<Func<SceneObject>>(BuildingCardsManager.CardPath, BuildingCard);
        engine.Resources.Register<Func<SceneObject>>(FacilityCardManager.CardPath, FacilityCard);
        engine.Pool.Register(Goods_Canvas.GoodsCardPath, GoodsCard);
        engine.Resources.Register<Func<SceneObject>>(Reports.CardPath, ReportCard);
    }

    private static SceneObject ReportCard()
    {
        var obj = new SceneObject("ReportCard");
        RectTransform rt = obj.AddComponent(new RectTransform { Size = new Vector2(600f, 176f) });
        AddImage(rt, KitSprites.Bubble, Color.White).RaycastTarget = false;
        var row = new ReportCard
        {
            sp_medals = ReportPictures.Medals,
            waitState_blue = HudSprites.CapacityLow,
            waitState_yellow = HudSprites.CapacityMid,
            waitState_red = HudSprites.CapacityHigh,
        };
        row.img_sale = Image(obj, nameof(UI.ReportCard.img_sale), new Vector2(-210f, 0f), new Vector2(140f, 140f), KitSprites.Bubble, Color.White);
        row.img_sale.RaycastTarget = false;
        row.img_medal = Image(obj, nameof(UI.ReportCard.img_medal), new Vector2(-270f, 56f), new Vector2(58f, 58f), ReportPictures.Medals[0], Color.White);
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
        var obj = new SceneObject("BuildingCard");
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

        card.state_lock = Locked(obj, nameof(UI.BuildingCard.state_lock));
        card.state_buying = BuyButton(obj, nameof(UI.BuildingCard.state_buying), nameof(UI.BuildingCard.btn_buying), out Button buy);
        card.btn_buying = buy;
        card.image_buying = buy.GetComponent<Image>();
        Image(card.btn_buying.SceneObject, "Coin", new Vector2(-104f, 3f), new Vector2(48f, 48f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        card.text_cost = Fitted(card.btn_buying.SceneObject, nameof(UI.BuildingCard.text_cost), new Vector2(22f, 3f), new Vector2(210f, 50f), "", TextSize.Body, Color.White);

        card.state_had = DoneMark(obj, nameof(UI.BuildingCard.state_had), "Open");
        obj.AddComponent(card);
        return obj;
    }

    /// <summary>Picture at the left, name and description, the condition or the value with the line, and the buy button or a mark.</summary>
    private static SceneObject FacilityCard()
    {
        var obj = new SceneObject("FacilityCard");
        RectTransform rt = obj.AddComponent(new RectTransform { Size = BuildingCardSize });
        AddImage(rt, KitSprites.Bubble, Color.White).RaycastTarget = false;
        var card = new FacilityCard
        {
            btn_blue = KitSprites.ButtonBlue,
            btn_gray = KitSprites.ButtonGrey,
            state_person = KitIcons.Tasks,
            state_time = KitIcons.Double,
            color_met = UiPalette.InkSoft,
            color_unmet = UiPalette.Alert,
        };
        Image now = Image(obj, nameof(UI.FacilityCard.obj_now), Vector2.Zero, BuildingCardSize + new Vector2(14f, 14f), KitSprites.Frame, UiPalette.Gold);
        now.RaycastTarget = false;
        card.obj_now = now.SceneObject;
        card.image_show = Image(obj, nameof(UI.FacilityCard.image_show), new Vector2(-205f, 0f), new Vector2(160f, 160f), KitSprites.Bubble, Color.White);
        card.image_show.RaycastTarget = false;
        card.prs_riseLevel = RiseStars(card.image_show.SceneObject);
        card.text_name = Left(Fitted(obj, nameof(UI.FacilityCard.text_name), new Vector2(75f, 80f), new Vector2(380f, 46f), "", TextSize.Heading, UiPalette.Ink));
        card.text_description = Left(Fitted(obj, nameof(UI.FacilityCard.text_description), new Vector2(75f, 38f), new Vector2(380f, 36f), "", TextSize.Small, UiPalette.InkSoft));

        RectTransform condition = RectTransform.Create(nameof(UI.FacilityCard.obj_tastCondition), obj, new Vector2(75f, -6f), new Vector2(380f, 40f));
        card.obj_tastCondition = condition.SceneObject;
        card.text_condition = Left(Fitted(condition.SceneObject, nameof(UI.FacilityCard.text_condition), Vector2.Zero, new Vector2(380f, 36f), "", TextSize.Small, UiPalette.Alert));

        RectTransform value = RectTransform.Create(nameof(UI.FacilityCard.obj_desText), obj, new Vector2(-20f, -6f), new Vector2(190f, 40f));
        card.obj_desText = value.SceneObject;
        card.img_desValue = Image(value.SceneObject, nameof(UI.FacilityCard.img_desValue), new Vector2(-75f, 0f), new Vector2(38f, 38f), KitIcons.Double, Color.White);
        card.img_desValue.RaycastTarget = false;
        card.text_value = Left(Fitted(value.SceneObject, nameof(UI.FacilityCard.text_value), new Vector2(25f, 0f), new Vector2(150f, 34f), "", TextSize.Small, UiPalette.Ink));

        RectTransform line = RectTransform.Create(nameof(UI.FacilityCard.obj_waitLineCount), obj, new Vector2(170f, -6f), new Vector2(190f, 40f));
        card.obj_waitLineCount = line.SceneObject;
        Image(line.SceneObject, "Queue", new Vector2(-75f, 0f), new Vector2(38f, 38f), KitIcons.Tasks, Color.White).RaycastTarget = false;
        card.text_waiting = Left(Fitted(line.SceneObject, nameof(UI.FacilityCard.text_waiting), new Vector2(25f, 0f), new Vector2(150f, 34f), "", TextSize.Small, UiPalette.Ink));

        card.obj_lock = Locked(obj, nameof(UI.FacilityCard.obj_lock));
        card.obj_btn = BuyButton(obj, nameof(UI.FacilityCard.obj_btn), nameof(UI.FacilityCard.btn_buy), out Button buy);
        card.btn_buy = buy;
        card.image_btn = buy.GetComponent<Image>();
        card.text_btn = Fitted(card.btn_buy.SceneObject, nameof(UI.FacilityCard.text_btn), new Vector2(-82f, 3f), new Vector2(110f, 44f), "", TextSize.Small, Color.White);
        Image(card.btn_buy.SceneObject, "Coin", new Vector2(-6f, 3f), new Vector2(40f, 40f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        card.text_cost = Fitted(card.btn_buy.SceneObject, nameof(UI.FacilityCard.text_cost), new Vector2(76f, 3f), new Vector2(120f, 50f), "", TextSize.Body, Color.White);

        card.obj_max = DoneMark(obj, nameof(UI.FacilityCard.obj_max), "MAX");
        obj.AddComponent(card);
        return obj;
    }

    /// <summary>Stars that twinkle over a facility's picture when it grows into its next model.</summary>
    private static ParticleEffect RiseStars(SceneObject picture)
    {
        RectTransform stars = RectTransform.Create(nameof(UI.FacilityCard.prs_riseLevel), picture, Vector2.Zero, new Vector2(160f, 160f));
        ParticleEffect effect = stars.SceneObject.AddComponent(new ParticleEffect { Kind = ParticleKind.Stars, Color = UiPalette.Gold, Count = 16, Duration = 1.2f, Size = 26f, Speed = 240f });
        stars.SceneObject.AddComponent(new ParticlePictures { Size = new Vector2(26f, 26f) });
        return effect;
    }

    /// <summary>The green plate a card shows in its button's place once there is nothing more to buy.</summary>
    private static SceneObject DoneMark(SceneObject card, string name, string text)
    {
        Image mark = Image(card, name, StateAt, StateSize, KitSprites.ButtonGreen, Color.White);
        mark.RaycastTarget = false;
        Fitted(mark.SceneObject, "Text", new Vector2(0f, 3f), new Vector2(240f, 50f), text, TextSize.Body, Color.White);
        return mark.SceneObject;
    }

    private static SceneObject GoodsCard()
    {
        var obj = new SceneObject("GoodsCard");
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

    /// <summary>The lock pill of a card at its state place.</summary>
    private static SceneObject Locked(SceneObject card, string name)
    {
        Image locked = Pill(card, name, StateAt, StateSize);
        Image(locked.SceneObject, "Lock", new Vector2(-100f, 0f), new Vector2(50f, 50f), KitIcons.Lock, Color.White).RaycastTarget = false;
        Fitted(locked.SceneObject, "Text", new Vector2(22f, 0f), new Vector2(200f, 50f), "Locked", TextSize.Body, UiPalette.OnShade);
        return locked.SceneObject;
    }

    /// <summary>The holder of a card's buy button at its state place; the button's own label is hidden for the card's texts.</summary>
    private static SceneObject BuyButton(SceneObject card, string name, string buttonName, out Button button)
    {
        RectTransform buying = RectTransform.Create(name, card, StateAt, StateSize);
        button = KitButton(buying.SceneObject, buttonName, Vector2.Zero, StateSize, ButtonStyle.Blue, null);
        button.SceneObject.FindChild("Label")!.SetActive(false);
        return buying.SceneObject;
    }

    private static Text Left(Text text)
    {
        text.Alignment = TextAnchor.MiddleLeft;
        return text;
    }
}
