/*
 * Fills the offer popup's existing frame with widgets and stores each one the popup needs in its
 * fields. BuildPopup takes the title from the frame, stacks the grounds and kind pictures in one
 * spot, then adds the texts, the dark strip, the two buttons and a native-ad card at the bottom.
 * The frame and its title plate must exist before it runs.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>The offer popup's widgets in its screen frame: the frame's title plate carries the offer's title.</summary>
public static class OfferLayout
{
    private static readonly Vector2 Picture = new(0f, 230f);
    private static readonly Vector2 Ground = new(540f, 300f);

    public static void BuildPopup(Bus_Canvas popup)
    {
        SceneObject frame = popup.SceneObject.FindChild("Frame")!;
        popup.text_title = frame.FindChild("TitlePlate/Title")!.GetComponent<Text>();
        popup.obj_ground1 = Image(frame, "obj_ground1", Picture, Ground, BaseSprites.Panel, UiPalette.FrameLight).SceneObject;
        popup.obj_ground2 = Image(frame, "obj_ground2", Picture, Ground, BaseSprites.Panel, UiPalette.Frame).SceneObject;
        // An entry's index picks the kind: 0 bus, 1 vip, 2 shop, 3 facility. Reordering the list
        // changes which picture an index shows. All four share one position, so a single kind is
        // seen only while the other three are off.
        popup.aro_type =
        [
            Kind(frame, "aro_bus", KitIcons.Bus),
            Kind(frame, "aro_vip", BaseSprites.Coin),
            Kind(frame, "aro_shop", KitIcons.Shop),
            Kind(frame, "aro_facility", KitIcons.Bench),
        ];
        popup.text_tBonus = Fitted(frame, "text_tBonus", Picture + new Vector2(0f, 120f), new Vector2(300f, 40f), null, TextSize.Small, UiPalette.OnShade);
        popup.text_description = Text(frame, "text_description", new Vector2(0f, 10f), new Vector2(560f, 130f), null, TextSize.Body, UiPalette.Ink);

        // A dark strip, so the rider count's yellow reads.
        Image line = Pill(frame, "Line", new Vector2(0f, -105f), new Vector2(540f, 70f));
        popup.text_desSl = Fitted(line.SceneObject, "text_desSl", Vector2.Zero, new Vector2(500f, 56f), null, TextSize.Body, UiPalette.OnShade);
        // The coin and the count sit under one object so that they can be shown or hidden
        // together. It lies over text_desSl, both centred on the strip.
        RectTransform money = RectTransform.Create("obj_money", line.SceneObject, Vector2.Zero, new Vector2(500f, 64f));
        Image(money.SceneObject, "coin", new Vector2(-150f, 0f), new Vector2(56f, 56f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        popup.text_count = Fitted(money.SceneObject, "text_count", new Vector2(40f, 0f), new Vector2(320f, 56f), null, TextSize.Counter, UiPalette.Gold);
        popup.obj_money = money.SceneObject;

        // The centres are 280 apart and each button is 250 wide, which leaves a gap of 30.
        popup.Thanks_Button = KitButton(frame, "Thanks_Button", new Vector2(-140f, -230f), new Vector2(250f, 96f), ButtonStyle.Grey, null);
        popup.See_Button = KitButton(frame, "See_Button", new Vector2(140f, -230f), new Vector2(250f, 96f), ButtonStyle.Green, null);
        // KitButton is given no caption, but its "Label" child is still expected here, so the
        // popup can write the wording later.
        popup.text_tThank = popup.Thanks_Button.SceneObject.FindChild("Label")!.GetComponent<Text>();
        popup.text_tSee = popup.See_Button.SceneObject.FindChild("Label")!.GetComponent<Text>();
        NativeAdLayout.Build(frame, new Vector2(0f, -385f));
    }

    private static SceneObject Kind(SceneObject frame, string name, string icon)
    {
        Image picture = Image(frame, name, Picture, new Vector2(200f, 200f), icon, Color.White);
        // The picture is only decoration, so it must not take presses.
        picture.RaycastTarget = false;
        return picture.SceneObject;
    }
}
