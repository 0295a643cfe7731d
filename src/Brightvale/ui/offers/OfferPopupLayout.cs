/*
 * Creates the offer popup's widgets inside its existing frame and stores them in the OfferPopup's
 * properties. The frame must already contain TitlePlate/Title, which is looked up rather than
 * built. BuildPopup has to run before the popup's OnInit, because that method passes over a button
 * that is still null and would add no listener.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>The offer popup's widgets in its screen frame: the frame's title plate carries the offer's title.</summary>
public static class OfferPopupLayout
{
    /// <summary>
    /// Centre of both backgrounds and all four pictures, which lie on top of each other;
    /// ArrangePanel picks the ones to show.
    /// </summary>
    private static readonly Vector2 PictureAt = new(0f, 230f);
    private static readonly Vector2 GroundSize = new(540f, 300f);

    public static void BuildPopup(OfferPopup popup)
    {
        SceneObject frame = popup.SceneObject.FindChild("Frame")!;
        popup.TitleText = frame.FindChild("TitlePlate/Title")!.GetComponent<Text>();
        popup.OfferBackground = Image(frame, nameof(OfferPopup.OfferBackground), PictureAt, GroundSize, BaseSprites.Panel, UiPalette.FrameLight).SceneObject;
        popup.BonusBackground = Image(frame, nameof(OfferPopup.BonusBackground), PictureAt, GroundSize, BaseSprites.Panel, UiPalette.Frame).SceneObject;
        // The order is a contract with OfferPopup, which picks by index: bus 0, VIP 1, shop 2,
        // facility 3.
        popup.KindPictures =
        [
            Kind(frame, "BusPicture", KitIcons.Bus),
            Kind(frame, "VipPicture", BaseSprites.Coin),
            Kind(frame, "ShopPicture", KitIcons.Shop),
            Kind(frame, "FacilityPicture", KitIcons.Bench),
        ];
        popup.BonusText = Fitted(frame, nameof(OfferPopup.BonusText), PictureAt + new Vector2(0f, 120f), new Vector2(300f, 40f), null, TextSize.Small, UiPalette.OnShade);
        popup.DescriptionText = Text(frame, nameof(OfferPopup.DescriptionText), new Vector2(0f, 10f), new Vector2(560f, 130f), null, TextSize.Body, UiPalette.Ink);

        // A dark strip, so the rider count's yellow reads.
        Image line = Pill(frame, "Line", new Vector2(0f, -105f), new Vector2(540f, 70f));
        popup.DetailLineText = Fitted(line.SceneObject, nameof(OfferPopup.DetailLineText), Vector2.Zero, new Vector2(500f, 56f), null, TextSize.Body, UiPalette.OnShade);
        // Lies on the same strip and centre as the detail line, so only one of the two may be
        // active. Coin and amount are its children and are switched together.
        RectTransform money = RectTransform.Create(nameof(OfferPopup.VipPaymentRow), line.SceneObject, Vector2.Zero, new Vector2(500f, 64f));
        Image(money.SceneObject, "coin", new Vector2(-150f, 0f), new Vector2(56f, 56f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        popup.VipPaymentText = Fitted(money.SceneObject, nameof(OfferPopup.VipPaymentText), new Vector2(40f, 0f), new Vector2(320f, 56f), null, TextSize.Counter, UiPalette.Gold);
        popup.VipPaymentRow = money.SceneObject;

        // Both captions start as null; FillCaptions writes them through the labels fetched below
        // whenever an offer opens.
        popup.NoThanksButton = KitButton(frame, nameof(OfferPopup.NoThanksButton), new Vector2(-140f, -230f), new Vector2(250f, 96f), ButtonStyle.Grey, null);
        popup.WatchVideoButton = KitButton(frame, nameof(OfferPopup.WatchVideoButton), new Vector2(140f, -230f), new Vector2(250f, 96f), ButtonStyle.Green, null);
        popup.NoThanksCaption = popup.NoThanksButton.SceneObject.FindChild("Label")!.GetComponent<Text>();
        popup.WatchVideoCaption = popup.WatchVideoButton.SceneObject.FindChild("Label")!.GetComponent<Text>();
        // At 150 high the ad covers -310 to -460, below the buttons, which end at -278.
        NativeAdPanelLayout.Build(frame, new Vector2(0f, -385f));
    }

    private static SceneObject Kind(SceneObject frame, string name, string icon)
    {
        Image picture = Image(frame, name, PictureAt, new Vector2(200f, 200f), icon, Color.White);
        // Keeps the picture from catching pointer input meant for what lies under it.
        picture.RaycastTarget = false;
        return picture.SceneObject;
    }
}
