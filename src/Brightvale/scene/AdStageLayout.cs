using Brightvale.Ads;
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The stand-in networks' stage over every panel: the full-screen ad overlay and the banner strip at the bottom.</summary>
public static class AdStageLayout
{
    public const string Name = "AdStage";
    /// <summary>The banner strip's height at the bottom of the canvas; the main screen keeps its bottom bar above it.</summary>
    public const float BannerHeight = 90f;

    private static readonly Color OverlayColor = new(0.06f, 0.07f, 0.1f);
    private static readonly Color BannerColor = new(0.93f, 0.93f, 0.88f);
    private static readonly Color Ink = new(0.2f, 0.22f, 0.26f);
    private static readonly Color CloseColor = new(0.8f, 0.3f, 0.28f);

    public static StandInStage Build(SceneObject uiRoot)
    {
        SceneObject stage = WidgetKit.FullScreen(uiRoot, Name).SceneObject;

        // Positions count from the canvas centre, so the strip's middle lies half its own height
        // above the bottom edge. On a canvas 1280 high that is (90 - 1280) * 0.5 = -595, covering
        // -640 to -550.
        RectTransform strip = RectTransform.Create("Banner", stage, new Vector2(0f, (BannerHeight - Canvas.Height) * 0.5f),
            new Vector2(Canvas.Width, BannerHeight));
        WidgetKit.AddPlain(strip, BannerColor);
        Text label = WidgetKit.Text(strip.SceneObject, nameof(StandInStage.BannerText), Vector2.Zero, strip.Size, null, 26, Ink);
        strip.SceneObject.SetActive(false);

        RectTransform overlay = WidgetKit.FullScreen(stage, "Overlay");
        WidgetKit.AddPlain(overlay, OverlayColor);
        Text title = WidgetKit.Text(overlay.SceneObject, nameof(StandInStage.TitleText), new Vector2(0f, 200f), new Vector2(640f, 120f), null, 34, Color.White);
        Text countdown = WidgetKit.Text(overlay.SceneObject, nameof(StandInStage.CountdownText), Vector2.Zero, new Vector2(400f, 200f), null, 120, Color.White);
        Button close = WidgetKit.Button(overlay.SceneObject, nameof(StandInStage.CloseButton), new Vector2(270f, 560f), "Close", CloseColor, new Vector2(140f, 70f));
        overlay.SceneObject.SetActive(false);

        // Only the two children were switched off; the stage object itself is left active.
        return stage.AddComponent(new StandInStage
        {
            Overlay = overlay.SceneObject,
            TitleText = title,
            CountdownText = countdown,
            CloseButton = close,
            BannerStrip = strip.SceneObject,
            BannerText = label,
        });
    }
}
