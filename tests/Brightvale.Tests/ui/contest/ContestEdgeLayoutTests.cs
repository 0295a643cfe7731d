using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>
/// The contest's countdown and its result button stay above the other screens, so they must stand where no screen
/// has anything of its header: over the main screen clear of all it can show, over a full screen clear of all of it,
/// and under a popup clear of the popup's title, counters and close button; inside the window, at every size.
/// </summary>
[Collection("Statics")]
public sealed class ContestEdgeLayoutTests
{
    private const string Countdown = "ContestScreen/Countdown";

    /// <summary>The screens that hide the main screen; the contest panel is drawn over them.</summary>
    private static readonly PanelId[] FullScreens =
    [
        PanelId.ParkingScreen, PanelId.ManagementScreen, PanelId.GoodsScreen, PanelId.SettingsScreen, PanelId.TaskScreen,
        PanelId.OfflineEarningsScreen, PanelId.GemScreen, PanelId.EpicCardsScreen, PanelId.AdCampaignScreen,
    ];

    /// <summary>The popups over the main screen; they are drawn over the contest panel.</summary>
    private static readonly PanelId[] Popups = [PanelId.OfferPopup, PanelId.LevelUpScreen, PanelId.SpinWheelScreen];

    private static readonly string[] PopupHeader = ["Frame/TitlePlate", "Frame/CloseButton", "Frame/GemCounter"];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(400, 900)]
    [InlineData(900, 1000)]
    [InlineData(1280, 720)]
    public void The_countdown_and_the_result_button_cover_no_screens_header(int width, int height)
    {
        var game = new ContestGame();
        try
        {
            (game.Engine.Screen.Width, game.Engine.Screen.Height) = (width, height);
            game.JoinByGold();
            game.Run(0.5);
            CheckEveryScreen(game, Countdown);

            game.Judge("1");
            game.Run(0.5);
            Assert.False(game.Driver.IsShown(Countdown));
            CheckEveryScreen(game, ContestGame.ResultButton);
        }
        finally
        {
            GameStatics.ResetAll();
        }
    }

    private static void CheckEveryScreen(ContestGame game, string edge)
    {
        Assert.True(game.Driver.IsShown(edge), $"{edge} is not shown");
        SceneObject main = game.Driver.Find(nameof(PanelId.MainScreen));
        var hidden = ShowEverything(main);
        game.Host.RunFrames(1);
        AssertClear(game, edge, nameof(PanelId.MainScreen), Graphics(main));
        foreach (SceneObject widget in hidden) widget.SetActive(false);

        foreach (PanelId screen in FullScreens)
        {
            UIPanelManager.Show(screen);
            game.Host.RunFrames(1);
            SceneObject panel = game.Driver.Find(screen.ToString());
            AssertClear(game, edge, screen.ToString(), Graphics(panel).Where(g => g.SceneObject.Parent != panel));
            UIPanelManager.Hide(screen);
            UIPanelManager.Show(PanelId.MainScreen);
            game.Host.RunFrames(1);
        }

        foreach (PanelId screen in Popups)
        {
            UIPanelManager.Show(screen);
            game.Host.RunFrames(1);
            SceneObject panel = game.Driver.Find(screen.ToString());
            IEnumerable<Graphic> header = PopupHeader.Select(panel.FindChild).OfType<SceneObject>().SelectMany(Graphics);
            AssertClear(game, edge, screen.ToString(), header);
            UIPanelManager.Hide(screen);
            game.Host.RunFrames(1);
        }
    }

    /// <summary>The edge widget lies inside the window and over none of the given widgets, in window pixels.</summary>
    private static void AssertClear(ContestGame game, string edge, string screen, IEnumerable<Graphic> others)
    {
        Canvas canvas = game.Driver.Canvas;
        Rect window = new(0f, 0f, game.Engine.Screen.Width, game.Engine.Screen.Height);
        Rect own = canvas.CanvasToScreen(game.Driver.Find(edge).GetComponent<RectTransform>()!.CanvasRect);
        Assert.True(window.Encloses(own), $"{edge} at {own} leaves the window {window} over {screen}");
        foreach (Graphic other in others)
        {
            Rect rect = canvas.CanvasToScreen(other.RectTransform!.CanvasRect);
            Assert.False(own.Overlaps(rect), $"{edge} at {own} covers {other.SceneObject.Path} at {rect} over {screen}");
        }
    }

    /// <summary>Every graphic a screen draws, but its full-window sheet and what floats over the street.</summary>
    private static IEnumerable<Graphic> Graphics(SceneObject root) =>
        root.GetComponentsInChildren<Graphic>()
            .Where(g => g.SceneObject.Name != "Sheet" && g.Enabled && g.Color.A > 0f && g.SceneObject.GetComponentInParent<WorldFollower>() is null);

    /// <summary>Shows every widget the main screen keeps hidden until it has something to say; returns them.</summary>
    private static List<SceneObject> ShowEverything(SceneObject main)
    {
        var hidden = main.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .Select(rt => rt.SceneObject)
            .Where(o => !o.ActiveSelf && o.GetComponent<WorldFollower>() is null)
            .ToList();
        foreach (SceneObject widget in hidden) widget.SetActive(true);
        return hidden;
    }
}
