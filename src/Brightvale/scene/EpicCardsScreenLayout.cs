/*
 * Lays out the epic screen inside an existing frame and supplies the cards it lists. Build places
 * a scroll view with a two-column grid and leaves the grid empty, storing its content in the
 * screen as the parent for cards. RegisterCard gives the pool the Card factory under
 * Epic_Canvas.CardTemplate, which must happen before a card is requested from it.
 */
using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>The epic screen in its frame: the gem counter and a scrolling two-column grid; and the pooled card.</summary>
public static class EpicCardsScreenLayout
{
    /// <summary>
    /// Shared by the grid cell and the card's root, so the two cannot drift apart. Two columns and
    /// one gap take 2 * 296 + 14 = 606 of the viewport's 620 units; a wider card would soon
    /// overflow it.
    /// </summary>
    private static readonly Vector2 CardSize = new(296f, 390f);

    /// <summary>
    /// The screen needs a child named "Frame" that already has its close button, which TakeClose
    /// turns into the screen's back button.
    /// </summary>
    public static void Build(Epic_Canvas screen, Management_Canvas registry)
    {
        SceneObject frame = screen.SceneObject.FindChild("Frame")!;
        screen.back_Button = ScreenBack.TakeClose(frame);
        screen.managementCanvas = registry;
        RectTransform viewport = RectTransform.Create("Viewport", frame, new Vector2(0f, -70f), new Vector2(620f, 820f));
        ScrollView scroll = viewport.SceneObject.AddComponent<ScrollView>();
        RectTransform content = RectTransform.Create("img_content", viewport.SceneObject, Vector2.Zero, new Vector2(620f, 820f));
        // FitContent lets the content's height follow the number of cards, so the 820 given above
        // is only a starting size.
        content.SceneObject.AddComponent(new GridLayout { Columns = 2, CellSize = CardSize, Spacing = new Vector2(14f, 14f), FitContent = true, PaddingTop = 6f, PaddingBottom = 6f });
        scroll.Content = content;
        screen.img_content = content;
        ScreenBack.GemCounter(frame, new Vector2(-190f, 390f), content.Transform);
    }

    public static void RegisterCard(ObjectPool pool) => pool.Register(Epic_Canvas.CardTemplate, Card);

    /// <summary>
    /// Builds one blank card. The EpicCard is created early to collect references, but attached
    /// last, when its fields are filled.
    /// </summary>
    private static SceneObject Card()
    {
        var obj = new SceneObject("EpicCard");
        RectTransform rt = obj.AddComponent(new RectTransform { Size = CardSize });
        AddImage(rt, KitSprites.Frame, Color.White);
        var card = new EpicCard { state_yellow = KitSprites.ButtonBright, img_gem = BaseSprites.Gem, img_video = KitIcons.Advertise, color1 = Color.White };
        card.text_name = Fitted(obj, "text_name", new Vector2(0f, 162f), new Vector2(260f, 36f), null, TextSize.Small, UiPalette.Ink);
        card.img_show = Image(obj, "img_show", new Vector2(0f, 78f), new Vector2(124f, 124f), BaseSprites.Star, Color.White);
        card.img_show.RaycastTarget = false;
        Image level = Pill(obj, "Level", new Vector2(104f, 122f), new Vector2(64f, 40f));
        card.text_epicLevel = Fitted(level.SceneObject, "text_epicLevel", Vector2.Zero, new Vector2(56f, 34f), null, TextSize.Small, UiPalette.OnShade);
        card.text_value = Fitted(obj, "text_value", new Vector2(0f, 0f), new Vector2(260f, 40f), null, TextSize.Heading, UiPalette.GreenLip);
        // Long descriptions shrink to fit the box, but not below the minimum set here, six points
        // under the starting size.
        Text description = Text(obj, "text_description", new Vector2(0f, -58f), new Vector2(264f, 84f), null, TextSize.Small - 4, UiPalette.InkSoft);
        description.Overflow = TextOverflow.ShrinkToFit;
        description.MinFontSize = TextSize.Small - 10;
        card.text_description = description;
        Image track = Image(obj, "Track", new Vector2(0f, -112f), new Vector2(250f, 18f), KitSprites.BarTrack, Color.White);
        track.RaycastTarget = false;
        card.img_sl = Image(track.SceneObject, "img_sl", Vector2.Zero, new Vector2(242f, 12f), KitSprites.BarFill, UiPalette.Gold);
        card.img_sl.FillMethod = FillMethod.Horizontal;
        card.img_sl.RaycastTarget = false;

        Button upgradeButton = KitButton(obj, "btn_risen", new Vector2(0f, -158f), new Vector2(220f, 66f), ButtonStyle.Bright, "+1");
        card.btn_risen = upgradeButton;
        // The "+1" label moves left, to -97 to -27, to make room for a price.
        Text upgrade = upgradeButton.SceneObject.FindChild("Label")!.GetComponent<Text>()!;
        upgrade.RectTransform!.AnchoredPosition = new Vector2(-62f, 2f);
        upgrade.RectTransform.Size = new Vector2(70f, 44f);
        card.text_upgrade = upgrade;
        // The gem price and the money price use the same part of the button, so showing both would
        // overlap them. Each picture and its text are parent and child, so switching the parent
        // hides the whole price.
        card.obj_gemBuy = Image(upgradeButton.SceneObject, "obj_gemBuy", new Vector2(0f, 2f), new Vector2(40f, 40f), BaseSprites.Gem, Color.White);
        card.obj_gemBuy.RaycastTarget = false;
        card.text_gemCost = Fitted(card.obj_gemBuy.SceneObject, "text_gemCost", new Vector2(62f, 0f), new Vector2(90f, 40f), null, TextSize.Body, Color.White);
        card.text_moneyCost = Fitted(upgradeButton.SceneObject, "text_moneyCost", new Vector2(40f, 2f), new Vector2(110f, 40f), null, TextSize.Body, Color.White);
        Image video = Image(card.text_moneyCost.SceneObject, "video", new Vector2(40f, 0f), new Vector2(40f, 40f), KitIcons.Advertise, Color.White);
        video.RaycastTarget = false;
        obj.AddComponent(card);
        return obj;
    }
}
