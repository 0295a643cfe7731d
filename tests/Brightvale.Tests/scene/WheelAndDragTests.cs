/*
 * Feeds wheel notches and drags through the engine's input and checks what moves: a list's
 * content, or the street camera's size. Open brings up one of the lists by its short name, and
 * Wheel and Press turn canvas points into screen points and run one frame so the game handles
 * them. The list tests compare the content's anchored position before and after. The zoom tests
 * set the camera to a known size first and look for a smaller one.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.Tests.UI;
using Brightvale.UI;

namespace Brightvale.Tests.Scene;

/// <summary>
/// On a street with every shop open, the wheel scrolls the list under the pointer wherever on the list it is, the
/// gaps between cards too, and a drag from a gap scrolls it; over the street under the main screen the wheel zooms,
/// unless a button of the screen is there.
/// </summary>
[Collection("Statics")]
public sealed class WheelAndDragTests : IDisposable
{
    private readonly ShopGame game = new(owned: 20);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first value is the name Open understands, the second the path of the object that carries
    /// the ScrollView.
    /// </summary>
    public static TheoryData<string, string> Lists => new()
    {
        { "epic", "EpicCardsScreen/Frame/Viewport" },
        { "buildings", "ManagementScreen/Frame/BuildingsPageGroup" },
        { "facilities", "ManagementScreen/Frame/FacilitiesPageGroup" },
        { "reports", "ManagementScreen/Frame/ReportPageGroup/Viewport" },
        { "all goods", "GoodsScreen/Frame/GoodsListWindow/Viewport" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void The_wheel_scrolls_the_list_under_the_pointer_at_every_point_of_it(string list, string viewport)
    {
        Open(list);
        ScrollView scroll = game.Driver.Find(viewport).GetComponent<ScrollView>()!;
        RectTransform content = scroll.Content!;
        Rect view = scroll.GetComponent<RectTransform>()!.CanvasRect;

        // A grid over the list, its middle column on the gap between the epic screen's two columns of cards.
        var missed = new List<Vector2>();
        for (int i = 0; i < 5; i++)
        {
            for (int j = 0; j < 5; j++)
            {
                // The points lie at 10, 30, 50, 70 and 90 percent of each side, so i = 2 is the
                // exact middle column and no point falls on the edge of the view.
                var at = new Vector2(view.X + view.Width * (0.1f + 0.2f * i), view.Y + view.Height * (0.1f + 0.2f * j));
                // Going back to the start leaves room to scroll for each notch. Without it the
                // list could reach its end after a few points, and the later ones would count as
                // missed.
                scroll.ScrollToStart();
                Vector2 before = content.AnchoredPosition;
                Wheel(at, -1f);
                // Misses are collected instead of asserted here, so that a failure names all the
                // dead points at once.
                if (content.AnchoredPosition == before) missed.Add(at);
            }
        }

        Assert.True(missed.Count == 0, $"the {list} list did not scroll at {string.Join(", ", missed)}");
    }

    [Fact]
    public void A_drag_that_starts_between_two_epic_cards_scrolls_them()
    {
        Open("epic");
        ScrollView scroll = game.Driver.Find("EpicCardsScreen/Frame/Viewport").GetComponent<ScrollView>()!;
        RectTransform content = scroll.Content!;
        Rect first = game.Driver.Find("EpicCardsScreen/Frame/Viewport/GridContent/EpicCard0").GetComponent<RectTransform>()!.CanvasRect;
        Rect second = game.Driver.Find("EpicCardsScreen/Frame/Viewport/GridContent/EpicCard1").GetComponent<RectTransform>()!.CanvasRect;
        // Halfway between the right edge of the first card and the left edge of the second, at the
        // first card's middle height.
        var gap = new Vector2((first.XMax + second.X) / 2f, first.Center.Y);
        float before = content.AnchoredPosition.Y;

        Press(gap, down: true);
        // The pointer moves up by 30 a frame, from 30 to 150. The release below comes at that same
        // last point, so it adds no distance.
        for (int step = 1; step <= 5; step++) Press(gap + new Vector2(0f, 30f * step), down: true);
        Press(gap + new Vector2(0f, 150f), down: false);

        // The content must follow the pointer one to one, compared to one decimal place.
        Assert.Equal(before + 150f, content.AnchoredPosition.Y, 1);
    }

    [Theory]
    [InlineData(360f, 700f, true)]
    [InlineData(200f, 480f, true)]
    [InlineData(540f, 360f, true)]
    [InlineData(360f, 900f, true)]
    [InlineData(648f, 124f, false)]
    [InlineData(64f, 990f, false)]
    public void Over_the_street_under_the_main_screen_the_wheel_zooms_and_over_a_button_it_does_not(float x, float y, bool zooms)
    {
        Camera camera = Camera.Main!;
        game.Host.RunFrames(1);
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        // A known starting size makes the result readable: a notch of +1 zooms in, which makes the
        // size smaller than 250, and over a button it must not.
        camera.Size = 250f;

        Wheel(new Vector2(x, y), 1f);

        Assert.Equal(zooms, camera.Size < 250f);
    }

    [Fact]
    public void Over_a_widget_that_floats_over_the_street_the_wheel_zooms()
    {
        Camera camera = Camera.Main!;
        game.Host.RunFrames(1);
        // Only a widget whose centre lies in this middle area is used, away from the main screen's
        // own controls. The two button points of the test above fall outside it: x = 648 is past
        // 570, and x = 64 is short of 150.
        var safe = Rect.FromMinMax(150f, 300f, 570f, 1000f);
        RectTransform pill = game.Driver.Find(PanelLayout.WorldHud).Children
            .Where(c => c.ActiveInHierarchy && c.Name.EndsWith(" Hud", StringComparison.Ordinal))
            .Select(c => c.GetComponent<RectTransform>()!)
            .First(rt => safe.Contains(rt.CanvasRect.Center));
        camera.Size = 250f;

        Wheel(pill.CanvasRect.Center, 1f);

        Assert.True(camera.Size < 250f, $"the wheel over {pill.SceneObject.Name} did not zoom");
    }

    /// <summary>
    /// Leaves the named list on screen, ready to be measured. "all goods" is reached through the
    /// goods screen of shop 0, and the three management lists through their tabs, where a name
    /// other than "buildings" or "facilities" opens the reports.
    /// </summary>
    private void Open(string list)
    {
        switch (list)
        {
            case "epic":
                UIPanelManager.Show(PanelId.EpicCardsScreen);
                break;
            case "all goods":
                game.OpenGoods(0);
                game.Driver.Click(ShopGame.GoodsFrame + "OpenGoodsListButton");
                break;
            default:
                UIPanelManager.Show(PanelId.ManagementScreen);
                game.Host.RunFrames(2);
                game.Driver.Click("ManagementScreen/Frame/" + list switch { "buildings" => "BuildingsTabButton", "facilities" => "FacilitiesTabButton", _ => "ReportTabButton" });
                break;
        }
        game.Host.RunFrames(2);
    }

    /// <summary>The left button held or let go at a point, for one frame.</summary>
    private void Press(Vector2 canvasPoint, bool down)
    {
        game.Engine.Input.Feed(down, game.Driver.Canvas.CanvasToScreen(canvasPoint), 0f, focused: true);
        game.Host.RunFrames(1);
    }

    /// <summary>One wheel notch through the window's input, as the mouse gives it.</summary>
    private void Wheel(Vector2 canvasPoint, float notches)
    {
        // The button is fed as up, so the notch cannot be taken for a drag. Negative notches move
        // a list on from its start, positive ones zoom the street in.
        game.Engine.Input.Feed(false, game.Driver.Canvas.CanvasToScreen(canvasPoint), notches, focused: true);
        game.Host.RunFrames(1);
    }
}
