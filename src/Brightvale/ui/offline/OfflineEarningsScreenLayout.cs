/*
 * Builds the two pages of the offline-earnings screen at the same spot in its frame and stores
 * their widgets in the screen's properties. Build calls OfferPage and ResultPage, which each fill
 * in their own widgets and return the page, then links the screen to the main screen for the money
 * effects. It must run before the screen's OnInit, which adds no listener to a null button, and
 * after the frame and the main screen exist.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>
/// The offline-earnings screen in its frame: the offer page with the three ways to take the money, and the result
/// page; the frame's close button is the screen's own close, on either page.
/// </summary>
public static class OfflineEarningsScreenLayout
{
    private static readonly Vector2 PageSize = new(620f, 880f);

    public static void Build(OfflineEarningsScreen screen, SceneObject uiRoot)
    {
        SceneObject frame = screen.SceneObject.FindChild("Frame")!;
        screen.CloseButton = frame.FindChild(ScreenFrame.CloseButton)!.GetComponent<Button>();
        screen.OfferPage = OfferPage(frame, screen);
        screen.ResultPage = ResultPage(frame, screen);
        // The pages overlap, so one must be off. OnShow sets this state again, and CollectEarnings
        // swaps the pages.
        screen.ResultPage.SetActive(false);
        // The object is found by the enum member's name, so renaming either one alone breaks the
        // lookup.
        SceneObject main = uiRoot.FindChild(nameof(PanelId.MainScreen))!;
        screen.EffectLayer = main;
        screen.GoldCounterAnchor = main.FindChild("Gold/Coin")!.Transform;
        // The same style the gem button is built with. OnShow swaps it for the grey one when the
        // player has fewer gems than TripleCost.
        screen.AffordableSprite = KitSprites.ButtonOf(ButtonStyle.Bright);
        screen.UnaffordableSprite = KitSprites.ButtonOf(ButtonStyle.Grey);
    }

    private static SceneObject OfferPage(SceneObject frame, OfflineEarningsScreen screen)
    {
        SceneObject page = RectTransform.Create(nameof(OfflineEarningsScreen.OfferPage), frame, new Vector2(0f, -20f), PageSize).SceneObject;
        Picture(page, new Vector2(0f, 250f), KitIcons.Earn, 200f);
        Text(page, "Caption", new Vector2(0f, 110f), new Vector2(560f, 70f), "While you were away, your street earned", TextSize.Body, UiPalette.Ink);
        Image line = Pill(page, "Line", new Vector2(0f, 20f), new Vector2(560f, 90f));
        screen.EarningsText = Fitted(line.SceneObject, nameof(OfflineEarningsScreen.EarningsText), Vector2.Zero, new Vector2(520f, 76f), null, TextSize.Title, UiPalette.Gold);

        // The x2 here is only a caption; the factor paid is the 2 that OnDouble passes to
        // CollectEarnings.
        screen.DoubleButton = KitButton(page, nameof(OfflineEarningsScreen.DoubleButton), new Vector2(-150f, -130f), new Vector2(270f, 110f), ButtonStyle.Green, "x2  Watch video");
        // The price comes from the constant that OnTriple charges, so the caption, now "x3  30",
        // follows a change of cost.
        screen.TripleButton = KitButton(page, nameof(OfflineEarningsScreen.TripleButton), new Vector2(150f, -130f), new Vector2(270f, 110f), ButtonStyle.Bright, $"x3  {OfflineEarningsScreen.TripleCost}");
        screen.TripleButtonImage = screen.TripleButton.GetComponent<Image>();
        Picture(screen.TripleButton.SceneObject, new Vector2(92f, 4f), BaseSprites.Gem, 44f);
        screen.CollectButton = KitButton(page, nameof(OfflineEarningsScreen.CollectButton), new Vector2(0f, -290f), new Vector2(420f, 96f), ButtonStyle.Blue, "Collect");
        return page;
    }

    private static SceneObject ResultPage(SceneObject frame, OfflineEarningsScreen screen)
    {
        SceneObject page = RectTransform.Create(nameof(OfflineEarningsScreen.ResultPage), frame, new Vector2(0f, -20f), PageSize).SceneObject;
        Picture(page, new Vector2(0f, 200f), KitIcons.Earn, 240f);
        // Starts without a mark. OnDouble and OnTriple write it just before collecting, and the
        // badge is hidden when the earnings are taken once.
        screen.MultiplierBadge = Badge(page, nameof(OfflineEarningsScreen.MultiplierBadge), new Vector2(150f, 300f), 110f, "");
        screen.MultiplierText = screen.MultiplierBadge.SceneObject.FindChild("Mark")!.GetComponent<Text>();
        Image line = Pill(page, "Line", new Vector2(0f, 10f), new Vector2(460f, 100f));
        // Shows the amount after multiplication, written by CollectEarnings as it opens this page.
        screen.PaidText = Fitted(line.SceneObject, nameof(OfflineEarningsScreen.PaidText), Vector2.Zero, new Vector2(420f, 84f), null, TextSize.Title, UiPalette.Gold);
        Text(page, "Caption", new Vector2(0f, -100f), new Vector2(560f, 70f), "added to your gold", TextSize.Body, UiPalette.Ink);
        return page;
    }

    /// <summary>
    /// A square, untinted picture that ignores pointer input, so the gem on the triple button does
    /// not block a press.
    /// </summary>
    private static void Picture(SceneObject parent, Vector2 position, string sprite, float size) =>
        Image(parent, "Picture", position, new Vector2(size, size), sprite, Color.White).RaycastTarget = false;
}
