/*
 * Builds the settings widgets inside the screen's frame and hands the buttons and the audio
 * service to the screen. Each switch is a row of images plus a SwitchButton that reports to the
 * screen under its setting number.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.State.Tables;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>The settings screen in its frame: a music and a sound switch, and the rate-us button.</summary>
public static class SettingsScreenLayout
{
    private static readonly Vector2 TrackSize = new(140f, 60f);
    private const float Knob = 52f;

    public static void Build(SettingsScreen screen, AudioService audio)
    {
        // A child named Frame must already exist, as everything below is placed in it.
        SceneObject frame = screen.SceneObject.FindChild("Frame")!;
        screen.BackButton = ScreenBack.TakeClose(frame);
        screen.AudioService = audio;
        Switch(frame, screen, "Music", new Vector2(0f, 220f), Translation.GetTranslationText(32), SettingsScreen.Music);
        Switch(frame, screen, "Sound", new Vector2(0f, 80f), Translation.GetTranslationText(33), SettingsScreen.Sound);
        screen.RateUsButton = KitButton(frame, nameof(SettingsScreen.RateUsButton), new Vector2(0f, -120f), new Vector2(320f, 96f), ButtonStyle.Bright, Translation.GetTranslationText(34));
    }

    private static void Switch(SceneObject frame, SettingsScreen screen, string name, Vector2 position, string? caption, int setting)
    {
        Image row = Image(frame, name, position, new Vector2(540f, 100f), BaseSprites.Panel, UiPalette.FrameLight);
        row.RaycastTarget = false;
        Fitted(row.SceneObject, "Caption", new Vector2(-90f, 0f), new Vector2(300f, 60f), caption, TextSize.Heading, Color.White);
        Image(row.SceneObject, "Background", new Vector2(170f, 0f), TrackSize, KitSprites.BarTrack, Color.White).RaycastTarget = false;
        // Lies exactly over the background and is the one image of the row whose RaycastTarget is
        // not turned off, because SwitchButton puts its button on it.
        Image blue = Image(row.SceneObject, nameof(SwitchButton.Track), new Vector2(170f, 0f), TrackSize, KitSprites.BarFill, UiPalette.Green);
        blue.FillMethod = FillMethod.Horizontal;
        // Placed in the on position: 170 + (140 - 52) / 2 - 2 = 212, which leaves a gap of 2 at
        // the right end.
        Image round = Image(row.SceneObject, nameof(SwitchButton.Knob), new Vector2(170f + (TrackSize.X - Knob) / 2f - 2f, 0f), new Vector2(Knob, Knob), BaseSprites.RoundButton, Color.White);
        round.RaycastTarget = false;
        // The properties are filled before the component is attached, since its Awake reads Track,
        // Knob and ReceiverObject.
        row.SceneObject.AddComponent(new SwitchButton { Track = blue, Knob = round.RectTransform, Kind = setting, ReceiverObject = screen.SceneObject });
    }
}
