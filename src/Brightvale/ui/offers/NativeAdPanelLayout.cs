/*
 * Builds an empty native-ad panel and hands its widgets to a new NativeAdPanel component. Build
 * makes two nested objects of equal size: the outer one holds the component, and the inner card,
 * passed on as CardRoot, is the parent of the visible parts. The text widgets start without a
 * value, apart from the fixed ad label.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;

namespace Brightvale.UI;

/// <summary>A native-ad panel: a card with the icon, headline, body, stars, price, large picture and the action caption.</summary>
public static class NativeAdPanelLayout
{
    /// <summary>
    /// The offsets in Build fit this size when read from the card's centre: the icon covers -290 to
    /// -210 across, the headline -200 to 120, and the picture 120 to 280, inside the half width of
    /// 310. A change here means moving them too.
    /// </summary>
    private static readonly Vector2 PanelSize = new(620f, 150f);
    private static readonly Color CardColor = new(1f, 1f, 1f);
    private static readonly Color Ink = new(0.2f, 0.22f, 0.26f);
    private static readonly Color Faint = new(0.45f, 0.47f, 0.5f);
    private static readonly Color StarColor = new(1f, 0.78f, 0.2f);
    private static readonly Color TrackColor = new(0.86f, 0.87f, 0.89f);
    private static readonly Color PictureColor = new(0.62f, 0.8f, 0.95f);
    private static readonly Color ActionColor = new(0.26f, 0.52f, 0.9f);

    public static NativeAdPanel Build(SceneObject parent, Vector2 position)
    {
        SceneObject panel = RectTransform.Create(nameof(NativeAdPanel), parent, position, PanelSize).SceneObject;
        RectTransform root = RectTransform.Create(nameof(NativeAdPanel.CardRoot), panel, Vector2.Zero, PanelSize);
        WidgetKit.AddImage(root, BaseSprites.Panel, CardColor);
        SceneObject card = root.SceneObject;
        Image icon = WidgetKit.Image(card, nameof(NativeAdPanel.IconImage), new Vector2(-250f, 20f), new Vector2(80f, 80f), BaseSprites.Gem, StarColor);
        Text title = WidgetKit.Text(card, nameof(NativeAdPanel.HeadlineText), new Vector2(-40f, 45f), new Vector2(320f, 40f), null, 24, Ink);
        Text body = WidgetKit.Text(card, nameof(NativeAdPanel.BodyText), new Vector2(-40f, 0f), new Vector2(320f, 50f), null, 18, Faint);
        // Shares its place and size with the stars image, so the grey shows wherever that image is
        // not filled.
        WidgetKit.Image(card, "StarsTrack", new Vector2(-100f, -45f), new Vector2(160f, 16f), BaseSprites.BarFill, TrackColor);
        Image stars = WidgetKit.Image(card, nameof(NativeAdPanel.StarsImage), new Vector2(-100f, -45f), new Vector2(160f, 16f), BaseSprites.BarFill, StarColor);
        // The fill cuts the bar by width: at one half, 80 of the 160 units are yellow.
        stars.FillMethod = FillMethod.Horizontal;
        Text price = WidgetKit.Text(card, nameof(NativeAdPanel.PriceText), new Vector2(40f, -45f), new Vector2(80f, 30f), null, 18, Ink);
        Image picture = WidgetKit.Image(card, nameof(NativeAdPanel.MainImage), new Vector2(200f, 25f), new Vector2(160f, 80f), BaseSprites.Panel, PictureColor);
        RectTransform action = RectTransform.Create("CallToAction", card, new Vector2(200f, -45f), new Vector2(160f, 40f));
        WidgetKit.AddImage(action, BaseSprites.Button, ActionColor);
        // Takes the button's own size, so the caption area follows when the button is resized.
        Text install = WidgetKit.Text(action.SceneObject, nameof(NativeAdPanel.CallToActionText), Vector2.Zero, action.Size, null, 22, Color.White);
        WidgetKit.Text(card, "AdLabel", new Vector2(-280f, -55f), new Vector2(50f, 24f), "Ad", 16, Faint);
        return panel.AddComponent(new NativeAdPanel
        {
            CardRoot = card,
            MainImage = picture,
            IconImage = icon,
            HeadlineText = title,
            BodyText = body,
            CallToActionText = install,
            PriceText = price,
            StarsImage = stars,
        });
    }
}
