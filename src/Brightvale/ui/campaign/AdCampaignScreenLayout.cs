/*
 * Builds the widgets of the ad-campaign screen in code and stores in the screen's properties those
 * it later changes, toggles or listens to. Build expects a child named Frame and has to run before
 * the screen's OnInit wires the buttons. Two texts are driven from outside the screen class: the
 * double income left is handed to the street service, and the cooldown text carries its own
 * FreeGemsCountdown. Purely decorative pictures have their raycast target switched off, so they
 * take no taps.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>
/// The ad-campaign screen in its frame: double income for a video above, with the double income left, and the
/// free-gem progress below.
/// </summary>
public static class AdCampaignScreenLayout
{
    private const int DoubleIncomeLeftKey = 56;

    /// <summary>The screen's read-out of the double income left is the scene service's second one.</summary>
    public static void Build(AdCampaignScreen screen, StreetService service)
    {
        SceneObject frame = screen.SceneObject.FindChild("Frame")!;
        screen.BackButton = ScreenBack.TakeClose(frame);
        // The counter is where collected gems fly to; FreeGemsIcon, set further down, is where
        // they start.
        screen.GemIcon = ScreenBack.GemCounter(frame, new Vector2(-190f, 390f)).RectTransform;

        Image picture = Image(frame, "Double", new Vector2(0f, 262f), new Vector2(140f, 140f), KitIcons.Double, Color.White);
        picture.RaycastTarget = false;
        Text(frame, "Description", new Vector2(0f, 92f), new Vector2(560f, 90f), Translation.GetTranslationText(55), TextSize.Body, UiPalette.Ink);
        Image doubleLeft = Pill(frame, "DoubleIncomeLeft", new Vector2(0f, 160f), new Vector2(420f, 52f));
        Fitted(doubleLeft.SceneObject, "Caption", new Vector2(-70f, 0f), new Vector2(250f, 40f), Translation.GetTranslationText(DoubleIncomeLeftKey), TextSize.Small, UiPalette.OnShade);
        // Stored in the service, not in the screen; the zero time shows until another value is
        // written to the text.
        service.CampaignDoubleIncomeTimeText = Fitted(doubleLeft.SceneObject, nameof(StreetService.CampaignDoubleIncomeTimeText), new Vector2(130f, 0f), new Vector2(130f, 40f), "00:00:00", TextSize.Body, UiPalette.Gold);
        screen.WatchVideoButton = KitButton(frame, nameof(AdCampaignScreen.WatchVideoButton), new Vector2(0f, 0f), new Vector2(320f, 96f), ButtonStyle.Green, Translation.GetTranslationText(42));

        Image gems = Image(frame, "Gems", new Vector2(0f, -250f), new Vector2(580f, 360f), BaseSprites.Panel, UiPalette.FrameLight);
        gems.RaycastTarget = false;
        SceneObject box = gems.SceneObject;
        Fitted(box, "Title", new Vector2(0f, 140f), new Vector2(520f, 48f), Translation.GetTranslationText(57), TextSize.Heading, Color.White);
        Image gem = Image(box, nameof(AdCampaignScreen.FreeGemsIcon), new Vector2(-60f, 70f), new Vector2(80f, 80f), BaseSprites.Gem, Color.White);
        gem.RaycastTarget = false;
        screen.FreeGemsIcon = gem.RectTransform;
        screen.FreeGemsCountText = Fitted(box, nameof(AdCampaignScreen.FreeGemsCountText), new Vector2(40f, 70f), new Vector2(120f, 60f), null, TextSize.Title, UiPalette.GemBlue);
        Fitted(box, "Hint", new Vector2(0f, 10f), new Vector2(540f, 40f), Translation.GetTranslationText(58), TextSize.Small, Color.White);
        Image track = Image(box, "Track", new Vector2(0f, -40f), new Vector2(480f, 30f), KitSprites.BarTrack, Color.White);
        track.RaycastTarget = false;
        // A child of the track and 8 units smaller in each direction, which leaves a rim of 4
        // units around the centred fill.
        screen.FreeGemsBar = Image(track.SceneObject, nameof(AdCampaignScreen.FreeGemsBar), Vector2.Zero, new Vector2(472f, 22f), KitSprites.BarFill, UiPalette.GemBlue);
        // Makes the FillAmount that Refresh sets cut the bar along its width.
        screen.FreeGemsBar.FillMethod = FillMethod.Horizontal;
        screen.FreeGemsBar.RaycastTarget = false;
        screen.CollectGemsButton = KitButton(box, nameof(AdCampaignScreen.CollectGemsButton), new Vector2(0f, -120f), new Vector2(300f, 86f), ButtonStyle.Bright, Translation.GetTranslationText(59));

        // Takes the same spot as the collect button, (0, -120), which works because
        // ShowCollectGemsButton shows one and hides the other.
        RectTransform cooldown = RectTransform.Create(nameof(AdCampaignScreen.CooldownGroup), box, new Vector2(0f, -120f), new Vector2(520f, 86f));
        Fitted(cooldown.SceneObject, "Caption", new Vector2(-90f, 0f), new Vector2(320f, 50f), Translation.GetTranslationText(60), TextSize.Small, Color.White);
        Text timeLeft = Fitted(cooldown.SceneObject, nameof(FreeGemsCountdown), new Vector2(160f, 0f), new Vector2(170f, 56f), null, TextSize.Heading, UiPalette.Gold);
        // The countdown finds its label with GetComponent, so it has to sit on the text's own
        // object. The initializer sets the screen before the component is added, so even a
        // countdown that starts at once has a screen to refresh.
        timeLeft.SceneObject.AddComponent(new FreeGemsCountdown { CampaignScreen = screen });
        screen.CooldownGroup = cooldown.SceneObject;
        screen.GemFlight = new PictureFlight(frame, BaseSprites.Gem);
    }
}
