/*
 * Checks the free gems of the gem screen: a watched video starts a flight of 10 gems, and the
 * record gets them when the flight lands. The constructor opens the screen, so each test begins
 * with a click on the watch button and a balance of 30. From the click, the video hands over at
 * 0.25 s and the gems land 2.5 s later, so tests run the game to a chosen side of 2.75 s. Leaving
 * the game grants gems still in flight at once, so the tests on that check both the record and the
 * save file.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The gem screen in the real game: ten gems per video, added as they land, and never lost to a quit.</summary>
[Collection("Statics")]
public sealed class GemScreenTests : IDisposable
{
    private const string Watch = "GemScreen/Frame/FreeGemsButton";
    private const string Flying = "GemScreen/Frame/Flying";
    private readonly RewardGame game = new();

    public GemScreenTests()
    {
        UIPanelManager.Show(PanelId.GemScreen);
        game.Host.RunFrames(1);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Decodes the save file itself and not the record in memory, so it shows what a restart would
    /// find. A file that cannot be read makes the test fail here.
    /// </summary>
    private int SavedGems() => PlayerDataCodec.TryRead(Device.Files.Read(PlayerManager.SaveFileName), out _)!.Gems;

    [Fact]
    public void A_video_gives_10_gems_two_and_a_half_seconds_after_the_hand_over_and_one_event()
    {
        game.Driver.Click(Watch);
        game.Run(1.5);
        Assert.True(game.Driver.IsShown(Flying));
        // Brings the total to 0.25 + 2.5 - 0.05 = 2.7 s, just before landing. The next 0.1 s
        // passes 2.75 s, and the 3 s after that show that nothing lands twice.
        game.Run(0.25 + 2.5 - 0.05 - 1.5);
        Assert.Equal(30, game.Record.Gems);
        game.Run(0.1);
        Assert.Equal(40, game.Record.Gems);
        Assert.False(game.Driver.IsShown(Flying));
        game.Run(3);
        Assert.Equal(40, game.Record.Gems);
        Assert.Single(game.Events(), GemScreen.FreeGemEvent);
    }

    /// <summary>In the window, with the mouse held down on the button for two seconds, then let go.</summary>
    [Fact]
    public void A_held_watch_button_asks_for_one_video_and_the_video_takes_the_press()
    {
        // The video now plays at its real length, so the button is still held while the video is
        // up.
        game.Stage.Instant = false;
        SceneObject button = game.Driver.Find(Watch);
        game.Driver.Canvas.Refresh();
        // Input is fed in screen points, so the button's centre goes from its own space to the
        // canvas and then to the screen. The canvas is refreshed first so that the layout is up to
        // date.
        Vector2 at = game.Driver.Canvas.CanvasToScreen(WidgetFrame.ToCanvasOf(button).Apply(WidgetFrame.LocalRectOf(button).Center));
        game.Engine.Input.Feed(true, at, 0f, focused: true);
        game.Run(2);
        Assert.True(game.Stage.IsPlaying);
        Assert.Equal("4", game.Driver.TextOf("AdStage/Overlay/CountdownText"));
        game.Engine.Input.Feed(false, at, 0f, focused: true);
        game.Run(3.5);
        // The list must match exactly: a held button that repeated its press would ask for more
        // videos and add more events.
        Assert.Equal([AdManager.MediationVideoEvent], game.Events());
        Assert.Equal("Done", game.Driver.TextOf("AdStage/Overlay/CountdownText"));
    }

    [Fact]
    public void Two_quick_videos_start_two_flights_of_10_each()
    {
        game.Driver.Click(Watch);
        game.Run(RewardGame.AfterVideo);
        game.Driver.Click(Watch);
        game.Run(RewardGame.AfterVideo);
        // Both videos are over but neither flight has landed, so the balance is still 30. Each
        // flight then brings its own 10.
        Assert.Equal(30, game.Record.Gems);
        game.Run(3);
        Assert.Equal(50, game.Record.Gems);
    }

    [Fact]
    public void The_flight_goes_on_when_the_screen_is_closed()
    {
        game.Driver.Click(Watch);
        game.Run(1);
        game.Driver.Click("GemScreen/Frame/CloseButton");
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        // 1 s before closing and 2 s after it pass the landing at 2.75 s, so the flight does not
        // depend on the screen being open.
        game.Run(2);
        Assert.Equal(40, game.Record.Gems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gems_in_flight_are_granted_before_the_leaving_save_and_not_again_on_landing(bool quit)
    {
        game.Driver.Click(Watch);
        game.Run(RewardGame.AfterVideo);
        game.Driver.Click(Watch);
        game.Run(1);
        // Two flights are in the air, at different stages. Both must be in the record and in the
        // file as soon as the event returns, so the grant has to come before the save.
        if (quit) Device.Events.RaiseQuit();
        else Device.Events.RaiseFocusLost();
        Assert.Equal(50, game.Record.Gems);
        Assert.Equal(50, SavedGems());
        // Long enough for both flights to have landed in the normal way; they must not pay a
        // second time.
        game.Run(3);
        Assert.Equal(50, game.Record.Gems);
    }

    [Fact]
    public void A_video_after_a_focus_loss_still_lands_its_own_gems()
    {
        game.Driver.Click(Watch);
        game.Run(1);
        // Pays the first flight early, making 40. That must not mark the flight of the next video
        // as paid, which brings the total to 50.
        Device.Events.RaiseFocusLost();
        game.Driver.Click(Watch);
        game.Run(RewardGame.AfterVideo + 2.6);
        Assert.Equal(50, game.Record.Gems);
    }

    [Fact]
    public void Without_a_video_nothing_happens()
    {
        game.Script.Default = StandInOutcome.FailToLoad;
        game.Run(1);
        game.Driver.Click(Watch);
        // Well past the 2.75 s a flight would need, so a late grant would show.
        game.Run(4);
        Assert.Equal(30, game.Record.Gems);
    }
}
