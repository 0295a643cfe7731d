/*
 * Runs the main screen inside a started game and checks its buttons, level bar, timed offers and
 * swinging columns. The constructor starts the game and keeps its engine, host and widget driver
 * along with the screen. Tests click through the driver or call the screen's offer methods
 * directly, then let the host run frames or seconds, since rings, bars and swings move only with
 * game time. The state behind the screen is static, so Dispose resets it after each test.
 */
using Brightvale.Ads;
using Brightvale.Scenes;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;

namespace Brightvale.Tests.UI.Screens;

/// <summary>The main screen in the real "Main" scene, started as a new player.</summary>
[Collection("Statics")]
public sealed class MainCanvasTests : IDisposable
{
    private readonly Engine engine;
    private readonly HeadlessHost host;
    private readonly WidgetDriver driver;
    private readonly Main_Canvas main;

    /// <summary>
    /// Runs before each test and each theory row, so none of them sees an offer or a level left by
    /// another.
    /// </summary>
    public MainCanvasTests()
    {
        var game = new StartedGame();
        (engine, host, driver) = (game.Engine, game.Host, game.Driver);
        main = UIPanelManager.GetUInstance<Main_Canvas>(UiId.Main_Canvas)!;
    }

    public void Dispose() => GameStatics.ResetAll();

    private static string Path(string button) => "Main_Canvas/" + button;

    /// <summary>
    /// Hiding comes first, since hiding everything after the show would take the main screen away
    /// too.
    /// </summary>
    private void BackToMain()
    {
        UIPanelManager.HideAllUI(false);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
    }

    [Theory]
    [InlineData("obj_layGroup2/objWheel_Button", UiId.SpinWheel_Canvas)]
    [InlineData("Gems/GemAdd_Button", UiId.Gem_Canvas)]
    [InlineData("BottomBar/task_Button", UiId.Task_Canvas)]
    [InlineData("BottomBar/epicUpgrade_Button", UiId.Epic_Canvas)]
    [InlineData("BottomBar/advertise_Button", UiId.Advertise_Canvas)]
    [InlineData("BottomBar/report_Button", UiId.Management_Canvas)]
    [InlineData("BottomBar/setting_Button", UiId.Setting_Canvas)]
    [InlineData("advertise2_Button", UiId.Advertise_Canvas)]
    public void Each_button_opens_its_screen(string button, UiId screen)
    {
        // Without this check, a screen that was already open would let the test pass with a dead
        // button.
        Assert.False(UIPanelManager.IsUIShowing(screen));
        driver.Click(Path(button));
        Assert.True(UIPanelManager.IsUIShowing(screen));
        BackToMain();
    }

    [Fact]
    public void The_earnings_button_opens_its_bubble_and_the_bubble_closes_itself()
    {
        // The bubble is itself a button, and a click on it closes it. No time is run here, so a
        // timer cannot be what hides it.
        Assert.False(driver.IsShown(Path("objDescript_Button")));
        driver.Click(Path("earn_Button"));
        Assert.True(driver.IsShown(Path("objDescript_Button")));
        driver.Click(Path("objDescript_Button"));
        Assert.False(driver.IsShown(Path("objDescript_Button")));
    }

    [Fact]
    public void The_buttons_that_do_nothing_are_made_hidden_and_without_handlers()
    {
        // Hidden buttons must still exist, hence the null check, and the empty handler list shows
        // that even a direct invoke would do nothing.
        Button?[] idle =
        [
            main.managerAdd_Button, main.newTown_Button, main.taskComplete_Button, main.newTask_Button,
            main.buyGem_Button, main.packingCard_Button, main.bathroom_Button,
        ];
        Assert.All(idle, b =>
        {
            Assert.NotNull(b);
            Assert.False(b!.SceneObject.ActiveSelf);
            Assert.Equal(0, b.OnClick.Count);
        });
        // The three offer buttons also start hidden, but they do have handlers, so only their
        // visibility is checked.
        Assert.False(main.bus_Button!.SceneObject.ActiveSelf);
        Assert.False(main.bench_Button!.SceneObject.ActiveSelf);
        Assert.False(main.shopping_Button!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(62.5f, 0.5f)]
    [InlineData(125f, 1f)]
    [InlineData(180f, 1f)]
    public void The_level_bar_is_empty_at_no_experience_and_stays_full_at_or_above_the_limit(float experience, float bar)
    {
        // The ad service pays experience for play time; stopped here, the bar shows exactly what was set.
        AdManager.Instance!.Enabled = false;
        // The limit at level 1 is 125: 62.5 fills half the bar, and 180 would be 1.44 but is held
        // at 1. Setting experience past the limit leaves the level text at 1 within these frames.
        PlayerManager.Level = 1;
        PlayerManager.Experience = experience;
        host.RunFrames(2);
        Assert.Equal(bar, main.player_level_exp_Image!.Value, 4);
        Assert.Equal("1", driver.TextOf(Path("Level/player_level_Text")));
    }

    /// <summary>
    /// After 10 s the ring is partly filled; a second call empties it at once even though the
    /// button is showing. It is full within 30 s more, and a kill count of 0 proves that no tween
    /// is left on it by then.
    /// </summary>
    [Fact]
    public void The_bus_ring_starts_from_empty_at_every_call_and_fills_in_its_time()
    {
        main.IsTimeAdvertise_Bus();
        Assert.True(driver.IsShown(Path("obj_layGroup/bus_Button")));
        host.RunSeconds(10);
        float part = main.img_busAd!.FillAmount;
        Assert.InRange(part, 0.2f, 0.99f);
        main.IsTimeAdvertise_Bus();
        Assert.Equal(0f, main.img_busAd.FillAmount);
        host.RunSeconds(30);
        Assert.Equal(1f, main.img_busAd.FillAmount);
        Assert.Equal(0, engine.Tweens.Kill(main.img_busAd.SceneObject));
    }

    [Fact]
    public void A_facility_offer_started_again_while_its_button_shows_keeps_its_ring_and_restarts_it_when_hidden()
    {
        // Unlike the bus offer, a repeated call while the button shows must not touch the ring, so
        // the fill after one more frame is at least what it was before.
        main.IsTimeAdvertise_Facility();
        host.RunSeconds(10);
        float part = main.img_facilityAd!.FillAmount;
        main.IsTimeAdvertise_Facility();
        host.RunFrames(1);
        Assert.True(main.img_facilityAd.FillAmount >= part);

        // Closing the offer hides the button, and this is what allows the next call to start the
        // ring from 0.
        main.IsTimeCloseAd_Facility();
        Assert.False(main.bench_Button!.SceneObject.ActiveSelf);
        main.IsTimeAdvertise_Facility();
        Assert.Equal(0f, main.img_facilityAd.FillAmount);
        // The earlier fill was stopped, so one tween alone writes the ring.
        Assert.Equal(1, engine.Tweens.Kill(main.img_facilityAd.SceneObject));
    }

    [Fact]
    public void A_button_made_visible_goes_to_the_end_of_its_column()
    {
        // The last child is the end of the column. The facility offer comes second and lands
        // there; the repeated building call finds its button already visible, so it must not move
        // it behind the other.
        SceneObject column = main.obj_layGroup2!;
        main.IsTimeAdvertise_Building();
        main.IsTimeAdvertise_Facility();
        Assert.Same(main.bench_Button!.SceneObject, column.Children[^1]);
        main.IsTimeAdvertise_Building();
        Assert.Same(main.bench_Button.SceneObject, column.Children[^1]);
    }

    [Theory]
    [InlineData("obj_layGroup/bus_Button")]
    [InlineData("obj_layGroup2/bench_Button")]
    [InlineData("obj_layGroup2/shopping_Button")]
    public void An_offer_button_hides_itself_and_opens_the_offer_popup_over_the_main_screen(string button)
    {
        // All three offers are started in every row, so the clicked button is visible whichever
        // one the row names. Each of them leads to the same popup, and the main screen stays open
        // beneath it.
        main.IsTimeAdvertise_Bus();
        main.IsTimeAdvertise_Facility();
        main.IsTimeAdvertise_Building();
        driver.Click(Path(button));
        Assert.False(driver.IsShown(Path(button)));
        Assert.True(UIPanelManager.IsUIShowing(UiId.Bus_Canvas));
        Assert.True(UIPanelManager.IsUIShowing(UiId.Main_Canvas));
    }

    [Fact]
    public void The_columns_swing_between_their_markers_and_a_second_show_adds_no_swing()
    {
        // The tween is kept to compare by reference at the end: hiding and showing the screen must
        // leave the same one in place, since a second would move the columns as well.
        Tween first = main.jitter!;
        float left = main.tr_vec0!.Position.X;
        float turn = main.tr_vec1!.Position.X;
        var seen = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            host.RunFrames(1);
            seen.Add(main.obj_layGroup!.Transform.Position.X);
        }
        // The 60 frames must be enough to reach both ends. A sampled frame can miss the exact
        // turning point, hence 0.5 of slack inside the markers; outside them only 0.01 is allowed,
        // for float error.
        Assert.InRange(seen.Min(), left - 0.01f, left + 0.5f);
        Assert.InRange(seen.Max(), turn - 0.5f, turn + 0.01f);
        UIPanelManager.HideUI(UiId.Main_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        Assert.Same(first, main.jitter);
    }
}
