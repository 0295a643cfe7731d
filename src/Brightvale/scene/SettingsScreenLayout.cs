/*
 * Builds two switch rows and the rate-us button in the settings frame and connects them to
 * Setting_Canvas. Build expects the "Frame" child to exist already, and Switch makes each row,
 * telling the two apart by the setting number it hands to BoolClick.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.UI;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>The settings screen in its frame: a music and a sound switch, and the rate-us button.</summary>
public static class SettingsScreenLayout
{
    private static readonly Vector2 TrackSize = new(140f, 60f);
    /// <summary>
    /// The knob is 8 less than the track's height, so it keeps 4 clear above and below.
    /// </summary>
    private const float Knob = 52f;

    public static void Build(Setting_Canvas screen, AudioService audio)
    {
        SceneObject frame = screen.SceneObject.FindChild("Frame")!;
        screen.back_Button = ScreenBack.TakeClose(frame);
        screen.musiceManager = audio;
        Switch(frame, screen, "Music", new Vector2(0f, 220f), Translation.GetTranslationText(32), Setting_Canvas.Music);
        Switch(frame, screen, "Sound", new Vector2(0f, 80f), Translation.GetTranslationText(33), Setting_Canvas.Sound);
        screen.rateUs_Button = KitButton(frame, "rateUs_Button", new Vector2(0f, -120f), new Vector2(320f, 96f), ButtonStyle.Bright, Translation.GetTranslationText(34));
    }

    private static void Switch(SceneObject frame, Setting_Canvas screen, string name, Vector2 position, string? caption, int setting)
    {
        Image row = Image(frame, name, position, new Vector2(540f, 100f), BaseSprites.Panel, UiPalette.FrameLight);
        row.RaycastTarget = false;
        Fitted(row.SceneObject, "Caption", new Vector2(-90f, 0f), new Vector2(300f, 60f), caption, TextSize.Heading, Color.White);
        Image(row.SceneObject, "Track", new Vector2(170f, 0f), TrackSize, KitSprites.BarTrack, Color.White).RaycastTarget = false;
        // The fill lies exactly over the track. Of the row's four images it is the one whose
        // RaycastTarget is not turned off here.
        Image blue = Image(row.SceneObject, "img_blue", new Vector2(170f, 0f), TrackSize, KitSprites.BarFill, UiPalette.Green);
        blue.FillMethod = FillMethod.Horizontal;
        // The knob starts at the right end: 170 + (140 - 52) / 2 - 2 = 212, so its edge is at 238,
        // 2 short of the track's end at 240.
        Image round = Image(row.SceneObject, "img_round", new Vector2(170f + (TrackSize.X - Knob) / 2f - 2f, 0f), new Vector2(Knob, Knob), BaseSprites.RoundButton, Color.White);
        round.RaycastTarget = false;
        row.SceneObject.AddComponent(new BoolClick { img_blue = blue, img_round = round.RectTransform, type = setting, tr_receive = screen.SceneObject });
    }
}
