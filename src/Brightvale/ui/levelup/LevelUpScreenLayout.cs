/*
 * Fills the level-up screen's existing frame with its reward widgets and hands the ones the screen
 * works with to its properties. It must run before the screen's OnInit, which attaches the click
 * handlers and silently skips a button that is still null.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>The level-up reward in its frame: the title plate carries the title, the close button collects.</summary>
public static class LevelUpScreenLayout
{
    public static void Build(LevelUpScreen screen, SceneObject uiRoot)
    {
        // The frame, its title and close button, and the management screen under uiRoot must
        // already exist; a missing object fails here with a null reference.
        SceneObject frame = screen.SceneObject.FindChild("Frame")!;
        screen.TitleText = frame.FindChild("TitlePlate/Title")!.GetComponent<Text>();
        screen.CollectButton = frame.FindChild(ScreenFrame.CloseButton)!.GetComponent<Button>();
        screen.ManagementScreen = uiRoot.FindChild(nameof(PanelId.ManagementScreen))!.GetComponent<ManagementScreen>();
        Image(frame, "Star", new Vector2(0f, 250f), new Vector2(220f, 220f), BaseSprites.Star, UiPalette.Gold).RaycastTarget = false;
        Text(frame, "Caption", new Vector2(0f, 100f), new Vector2(560f, 60f), "Your street grows! Your reward:", TextSize.Body, UiPalette.Ink);
        Image line = Pill(frame, "Line", new Vector2(0f, 10f), new Vector2(460f, 96f));
        Image(line.SceneObject, "Coin", new Vector2(-170f, 0f), new Vector2(70f, 70f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        screen.GoldRewardText = Fitted(line.SceneObject, nameof(LevelUpScreen.GoldRewardText), new Vector2(30f, 0f), new Vector2(320f, 80f), null, TextSize.Title, UiPalette.Gold);
        // The amounts here and on the video button are plain text, so they must be changed
        // together with FreeGems, VideoGems and VideoTimes in LevelUpScreen.
        Text(frame, "Gems", new Vector2(0f, -80f), new Vector2(560f, 50f), "and 3 gems", TextSize.Body, UiPalette.InkSoft);
        screen.VideoRewardButton = KitButton(frame, nameof(LevelUpScreen.VideoRewardButton), new Vector2(0f, -230f), new Vector2(440f, 110f), ButtonStyle.Green, "x5 and 15 gems: watch video");
        Text(frame, "Hint", new Vector2(0f, -360f), new Vector2(560f, 50f), "Close to collect", TextSize.Small, UiPalette.InkSoft);
    }
}
