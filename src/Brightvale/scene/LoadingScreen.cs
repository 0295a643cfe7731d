/*
 * Builds the loading scene in code: one root object with a canvas, a full-screen backdrop, a
 * title, a progress bar and a percentage text. Build hands the bar and the text to a SceneLoader
 * on the root, which reports the load through them.
 */
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Scenes;

/// <summary>The loading scene: a title over the sky and the progress bar of the street's load.</summary>
public static class LoadingScreen
{
    private static readonly Color SkyColor = new(0.53f, 0.78f, 0.92f);
    private static readonly Color Ink = new(0.16f, 0.18f, 0.24f);
    private static readonly Color TrackColor = new(0.22f, 0.27f, 0.36f);
    private static readonly Color FillColor = new(1f, 0.76f, 0.20f);

    public static void Build()
    {
        var root = new SceneObject(nameof(SceneLoader));
        // The root stays inactive until everything is attached, so SceneLoader does not start
        // running before its bar and text are set.
        root.SetActive(false);
        root.AddComponent<Canvas>();
        RectTransform screen = WidgetKit.FullScreen(root, "Screen");
        WidgetKit.AddPlain(screen, SkyColor);
        WidgetKit.Image(screen.SceneObject, "Coin", new Vector2(0f, 260f), new Vector2(160f, 160f), BaseSprites.Coin, Color.White);
        WidgetKit.Text(screen.SceneObject, "Title", new Vector2(0f, 110f), new Vector2(640f, 110f), "Brightvale", 84, Ink);
        WidgetKit.Text(screen.SceneObject, "Subtitle", new Vector2(0f, 30f), new Vector2(640f, 50f), "Opening the shops…", 32, Ink);
        Image track = WidgetKit.Image(screen.SceneObject, "Bar", new Vector2(0f, -140f), new Vector2(520f, 48f), BaseSprites.BarFill, TrackColor);
        // The fill is 12 smaller than the track each way, leaving a rim of 6 around it.
        Image bar = WidgetKit.Image(track.SceneObject, "Fill", Vector2.Zero, new Vector2(508f, 36f), BaseSprites.BarFill, FillColor);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        Text value = WidgetKit.Text(screen.SceneObject, "Value", new Vector2(0f, -210f), new Vector2(300f, 50f), "", 34, Ink);
        root.AddComponent(new SceneLoader { ProgressBar = bar, PercentText = value });
        root.SetActive(true);
    }
}
