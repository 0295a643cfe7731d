/*
 * Places the gem screen's widgets in its frame and fills the properties GemScreen works with.
 * Build must run before the screen's OnInit, which hooks the clicks only to buttons already set.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.State.Tables;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>The gem screen in its frame: a heap of gems, what a video gives, and the button to watch one.</summary>
public static class GemScreenLayout
{
    public static void Build(GemScreen screen)
    {
        SceneObject frame = screen.SceneObject.FindChild("Frame")!;
        screen.BackButton = ScreenBack.TakeClose(frame);
        // This counter, the heap and Flights are all needed for the flight: FlyGems adds the gems
        // at once if one is missing.
        screen.GemIcon = ScreenBack.GemCounter(frame, new Vector2(-190f, 390f)).RectTransform;
        Image heap = Image(frame, nameof(GemScreen.GemHeap), new Vector2(0f, 150f), new Vector2(260f, 260f), BaseSprites.Gem, Color.White);
        heap.RaycastTarget = false;
        screen.GemHeap = heap.RectTransform;
        Fitted(frame, "Title", new Vector2(0f, -40f), new Vector2(520f, 56f), Translation.GetTranslationText(57), TextSize.Title, UiPalette.Ink);
        // Takes the amount from the constant the screen grants by, so it reads +10 and follows a
        // change there.
        Fitted(frame, "Reward", new Vector2(0f, -110f), new Vector2(300f, 60f), "+" + GemScreen.GemsPerVideo, TextSize.Title, UiPalette.GemBlue);
        screen.FreeGemsButton = KitButton(frame, nameof(GemScreen.FreeGemsButton), new Vector2(0f, -240f), new Vector2(340f, 100f), ButtonStyle.Green, Translation.GetTranslationText(42));
        screen.Flights = new PictureFlight(frame, BaseSprites.Gem);
    }
}
