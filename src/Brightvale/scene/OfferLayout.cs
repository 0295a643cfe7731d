using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Scenes;

/// <summary>The offer buttons of the main screen and the offer popup's widgets.</summary>
public static class OfferLayout
{
    private static readonly Vector2 ButtonSize = new(120f, 120f);
    private static readonly Color Bus = new(0.98f, 0.74f, 0.2f);
    private static readonly Color Rest = new(0.36f, 0.62f, 0.92f);
    private static readonly Color Shop = new(0.9f, 0.42f, 0.36f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.55f);
    // Dark cards, so the popup's yellow rider count reads.
    private static readonly Color Card = new(0.17f, 0.21f, 0.31f);
    private static readonly Color CardAlt = new(0.24f, 0.19f, 0.31f);
    private static readonly Color Ink = Color.White;
    private static readonly Color Decline = new(0.6f, 0.62f, 0.66f);
    private static readonly Color Watch = new(0.3f, 0.7f, 0.38f);

    /// <summary>Three round buttons down the right edge, hidden until an offer shows them, each with a ring over it.</summary>
    public static void BuildOfferButtons(Main_Canvas main)
    {
        SceneObject screen = main.SceneObject;
        (main.bus_Button, main.img_busAd) = OfferButton(screen, "bus_Button", 220f, "BUS", Bus);
        (main.bench_Button, main.img_facilityAd) = OfferButton(screen, "bench_Button", 80f, "REST", Rest);
        (main.shopping_Button, main.img_buildingAd) = OfferButton(screen, "shopping_Button", -60f, "SHOP", Shop);
        main.bus_Button.OnClick.AddListener(main.OnBus_Button_Click);
        main.bench_Button.OnClick.AddListener(main.OnBench_Button_Click);
        main.shopping_Button.OnClick.AddListener(main.OnShopping_Button_Click);
    }

    public static void BuildPopup(Bus_Canvas popup)
    {
        SceneObject panel = popup.SceneObject;
        WidgetKit.AddPlain(panel.GetComponent<RectTransform>()!, Shade);
        popup.obj_ground1 = WidgetKit.Image(panel, "obj_ground1", Vector2.Zero, new Vector2(620f, 760f), BaseSprites.Panel, Card).SceneObject;
        popup.obj_ground2 = WidgetKit.Image(panel, "obj_ground2", Vector2.Zero, new Vector2(620f, 760f), BaseSprites.Panel, CardAlt).SceneObject;
        popup.text_title = WidgetKit.Text(panel, "text_title", new Vector2(0f, 300f), new Vector2(560f, 80f), null, 40, Ink);
        popup.aro_type =
        [
            Picture(panel, "aro_bus", BaseSprites.Arrow, Bus),
            Picture(panel, "aro_vip", BaseSprites.Star, Bus),
            Picture(panel, "aro_shop", HudSprites.RingFast, Shop),
            Picture(panel, "aro_facility", HudSprites.RingFast, Rest),
        ];
        popup.text_description = WidgetKit.Text(panel, "text_description", new Vector2(0f, -10f), new Vector2(540f, 120f), null, 28, Ink);
        popup.text_desSl = WidgetKit.Text(panel, "text_desSl", new Vector2(0f, -110f), new Vector2(540f, 60f), null, 28, Ink);
        popup.text_tBonus = WidgetKit.Text(panel, "text_tBonus", new Vector2(0f, 240f), new Vector2(300f, 40f), null, 24, Ink);
        RectTransform money = RectTransform.Create("obj_money", panel, new Vector2(0f, -110f), new Vector2(400f, 70f));
        WidgetKit.Image(money.SceneObject, "coin", new Vector2(-120f, 0f), new Vector2(60f, 60f), BaseSprites.Coin, Color.White);
        popup.text_count = WidgetKit.Text(money.SceneObject, "text_count", new Vector2(40f, 0f), new Vector2(260f, 60f), null, 36, Ink);
        popup.obj_money = money.SceneObject;
        popup.Thanks_Button = WidgetKit.Button(panel, "Thanks_Button", new Vector2(-150f, -280f), "", Decline, new Vector2(240f, 90f));
        popup.See_Button = WidgetKit.Button(panel, "See_Button", new Vector2(150f, -280f), "", Watch, new Vector2(240f, 90f));
        popup.text_tThank = popup.Thanks_Button.SceneObject.FindChild("Label")!.GetComponent<Text>();
        popup.text_tSee = popup.See_Button.SceneObject.FindChild("Label")!.GetComponent<Text>();
    }

    private static (Button, Image) OfferButton(SceneObject screen, string name, float y, string label, Color color)
    {
        Button button = WidgetKit.Button(screen, name, new Vector2(285f, y), label, color, ButtonSize);
        button.SceneObject.GetComponent<Image>()!.SetSprite(BaseSprites.RoundButton);
        Image ring = WidgetKit.Image(button.SceneObject, "ring", Vector2.Zero, ButtonSize + new Vector2(16f, 16f), BaseSprites.Ring, Color.White);
        ring.FillMethod = FillMethod.Radial;
        ring.FillOrigin = FillOrigin.Top;
        ring.RaycastTarget = false;
        button.SceneObject.SetActive(false);
        return (button, ring);
    }

    private static SceneObject Picture(SceneObject panel, string name, string sprite, Color color) =>
        WidgetKit.Image(panel, name, new Vector2(0f, 150f), new Vector2(160f, 160f), sprite, color).SceneObject;
}
