using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.Tests.UI;
using Brightvale.UI;

namespace Brightvale.Tests.Scene;

/// <summary>
/// A full street dragged about under the main screen: no bar, ring, count or badge that floats over the street is
/// drawn across the strip of the counters at the top or the bottom bar, in windows of every shape.
/// </summary>
[Collection("Statics")]
public sealed class StreetWidgetBandsTests
{
    private static readonly string[] TopRows = ["Level", "ExperienceBar", "Gold", "Gems", "IncomeButton", "DoubleIncomeButton"];

    private static readonly Vector2[] Drags = [new(0f, 420f), new(0f, -840f), new(300f, 420f), new(-600f, 0f), new(300f, 300f), new(0f, -600f)];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 1000)]
    [InlineData(400, 900)]
    public void No_street_widget_is_drawn_across_the_counters_or_the_bottom_bar(int width, int height)
    {
        using var game = new ShopGame(owned: 20);
        (game.Engine.Screen.Width, game.Engine.Screen.Height) = (width, height);
        game.Host.RunFrames(2);
        SceneObject main = game.Driver.Find(nameof(PanelId.MainScreen));
        Assert.True(main.ActiveInHierarchy);
        float rowsBottom = TopRows.Min(name => main.FindChild(name)!.GetComponent<RectTransform>()!.CanvasRect.Y);
        float barTop = main.FindChild("BottomBar")!.GetComponent<RectTransform>()!.CanvasRect.YMax;
        bool AcrossTheBands(Rect r) => r.YMax > rowsBottom || r.Y < barTop;
        SceneObject[] floating = [.. game.Driver.Find(PanelLayout.WorldHud).Children, main.FindChild(nameof(UnlockBadge))!];

        int kept = 0, drawn = 0;
        foreach (Vector2 drag in Drags)
        {
            DragStreet(game, new Vector2(360f, 640f) - drag / 2f, drag);
            var shown = game.Driver.Canvas.BuildDrawList().Items.ToDictionary(item => item.Graphic, item => item.ToCanvas.Bounds(item.LocalRect));
            foreach (SceneObject widget in floating.Where(w => w.ActiveInHierarchy))
            {
                foreach (Graphic graphic in widget.GetComponentsInChildren<Graphic>())
                {
                    if (!shown.TryGetValue(graphic, out Rect bounds)) continue;
                    Assert.False(AcrossTheBands(bounds), $"{graphic.SceneObject.Path} is drawn at {bounds}, across the counters above {rowsBottom} or the bar below {barTop}");
                    drawn++;
                }
                if (AcrossTheBands(widget.GetComponent<RectTransform>()!.CanvasRect)) kept++;
            }
        }

        // The drags did take widgets under the counters and the bar, and left others in sight.
        Assert.True(kept > 0, "no street widget came under the counters or the bar");
        Assert.True(drawn > 0, "no street widget was drawn");
    }

    /// <summary>A drag on the street through the window's input, from a point by a canvas distance.</summary>
    private static void DragStreet(ShopGame game, Vector2 from, Vector2 distance)
    {
        Canvas canvas = game.Driver.Canvas;
        for (int step = 0; step <= 10; step++)
        {
            game.Engine.Input.Feed(true, canvas.CanvasToScreen(from + distance * (step / 10f)), 0f, focused: true);
            game.Host.RunFrames(1);
        }
        game.Engine.Input.Feed(false, canvas.CanvasToScreen(from + distance), 0f, focused: true);
        game.Host.RunFrames(2);
    }
}
