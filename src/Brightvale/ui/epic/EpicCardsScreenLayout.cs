/*
 * Builds the epic screen's widgets and the template of its pooled cards, and hands the widgets
 * that change or react to the properties EpicCardsScreen and EpicCard read. Build must run before
 * the screen's OnInit, which takes its grid and back button from those properties. RegisterCard
 * must come before it too, since OnInit fills the grid by taking cards from the pool under
 * CardPath.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>The epic screen in its frame: the gem counter and a scrolling two-column grid; and the pooled card.</summary>
public static class EpicCardsScreenLayout
{
    /// <summary>
    /// Serves as both the card's own size and the grid's cell, so the two cannot drift apart. Two
    /// columns and one gap take 2 * 296 + 14 = 606 of the viewport's 620.
    /// </summary>
    private static readonly Vector2 CardSize = new(296f, 390f);

    public static void Build(EpicCardsScreen screen, ManagementScreen registry)
    {
        SceneObject frame = screen.SceneObject.FindChild("Frame")!;
        screen.BackButton = ScreenBack.TakeClose(frame);
        screen.ManagementScreen = registry;
        RectTransform viewport = RectTransform.Create("Viewport", frame, new Vector2(0f, -70f), new Vector2(620f, 820f));
        ScrollView scroll = viewport.SceneObject.AddComponent<ScrollView>();
        // The content must stay a direct child of the viewport: ShowEarnedCards looks for the
        // ScrollView on its parent to go back to the first row.
        RectTransform content = RectTransform.Create(nameof(EpicCardsScreen.GridContent), viewport.SceneObject, Vector2.Zero, new Vector2(620f, 820f));
        content.SceneObject.AddComponent(new GridLayout { Columns = 2, CellSize = CardSize, Spacing = new Vector2(14f, 14f), FitContent = true, PaddingTop = 6f, PaddingBottom = 6f });
        scroll.Content = content;
        screen.GridContent = content;
        ScreenBack.GemCounter(frame, new Vector2(-190f, 390f), content.Transform);
    }

    public static void RegisterCard(ObjectPool pool) => pool.Register(EpicCardsScreen.CardPath, Card);

    private static SceneObject Card()
    {
        var obj = new SceneObject("EpicCard");
        RectTransform rt = obj.AddComponent(new RectTransform { Size = CardSize });
        AddImage(rt, KitSprites.Frame, Color.White);
        var card = new EpicCard { UpgradeButtonSprite = KitSprites.ButtonBright, GemSprite = BaseSprites.Gem, VideoSprite = KitIcons.Advertise, PriceColor = Color.White };
        card.NameText = Fitted(obj, nameof(EpicCard.NameText), new Vector2(0f, 162f), new Vector2(260f, 36f), null, TextSize.Small, UiPalette.Ink);
        card.Picture = Image(obj, nameof(EpicCard.Picture), new Vector2(0f, 78f), new Vector2(124f, 124f), BaseSprites.Star, Color.White);
        card.Picture.RaycastTarget = false;
        Image level = Pill(obj, "Level", new Vector2(104f, 122f), new Vector2(64f, 40f));
        card.LevelText = Fitted(level.SceneObject, nameof(EpicCard.LevelText), Vector2.Zero, new Vector2(56f, 34f), null, TextSize.Small, UiPalette.OnShade);
        card.EffectText = Fitted(obj, nameof(EpicCard.EffectText), new Vector2(0f, 0f), new Vector2(260f, 40f), null, TextSize.Heading, UiPalette.GreenLip);
        Text description = Text(obj, nameof(EpicCard.DescriptionText), new Vector2(0f, -58f), new Vector2(264f, 84f), null, TextSize.Small - 4, UiPalette.InkSoft);
        description.Overflow = TextOverflow.ShrinkToFit;
        description.MinFontSize = TextSize.Small - 10;
        card.DescriptionText = description;
        Image track = Image(obj, "Track", new Vector2(0f, -112f), new Vector2(250f, 18f), KitSprites.BarTrack, Color.White);
        track.RaycastTarget = false;
        // Refresh fills this to level / max, so level 3 of 10 shows 0.3 of the bar.
        card.LevelBar = Image(track.SceneObject, nameof(EpicCard.LevelBar), Vector2.Zero, new Vector2(242f, 12f), KitSprites.BarFill, UiPalette.Gold);
        card.LevelBar.FillMethod = FillMethod.Horizontal;
        card.LevelBar.RaycastTarget = false;

        Button upgradeButton = KitButton(obj, nameof(EpicCard.UpgradeButton), new Vector2(0f, -158f), new Vector2(220f, 66f), ButtonStyle.Bright, "+1");
        card.UpgradeButton = upgradeButton;
        Text upgrade = upgradeButton.SceneObject.FindChild("Label")!.GetComponent<Text>()!;
        upgrade.RectTransform!.AnchoredPosition = new Vector2(-62f, 2f);
        upgrade.RectTransform.Size = new Vector2(70f, 44f);
        card.UpgradeText = upgrade;
        card.GemPriceIcon = Image(upgradeButton.SceneObject, nameof(EpicCard.GemPriceIcon), new Vector2(0f, 2f), new Vector2(40f, 40f), BaseSprites.Gem, Color.White);
        card.GemPriceIcon.RaycastTarget = false;
        // A child of the gem icon, so ShowFixedTexts hides icon and cost together on a card not
        // priced in gems.
        card.GemCostText = Fitted(card.GemPriceIcon.SceneObject, nameof(EpicCard.GemCostText), new Vector2(62f, 0f), new Vector2(90f, 40f), null, TextSize.Body, Color.White);
        // Overlaps the gem price on the button; the card's price kind decides which of the two is
        // active, and the video icon goes with this text as its child.
        card.FreeText = Fitted(upgradeButton.SceneObject, nameof(EpicCard.FreeText), new Vector2(40f, 2f), new Vector2(110f, 40f), null, TextSize.Body, Color.White);
        Image video = Image(card.FreeText.SceneObject, "video", new Vector2(40f, 0f), new Vector2(40f, 40f), KitIcons.Advertise, Color.White);
        video.RaycastTarget = false;
        // Added last, because the card's Awake finds the button's image and hooks the click
        // through UpgradeButton, which must be set by then.
        obj.AddComponent(card);
        return obj;
    }
}
