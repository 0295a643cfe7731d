/*
 * Drives the main screen of a started game through clicks and direct calls, and checks its
 * buttons, level bar, offer buttons and swinging columns. The constructor starts the game and
 * keeps its engine, host and driver, so each case begins with a fresh screen. Offers are raised by
 * calling the screen's show methods, then host time is run to let the ring tweens move. Dispose
 * resets the static panel and player state that the cases would otherwise hand on to each other.
 */
using Brightvale.Ads;
using Brightvale.Scenes;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The main screen in the real "Main" scene, started as a new player.</summary>
[Collection("Statics")]
public sealed class MainScreenTests : IDisposable
{
    private readonly Engine engine;
    private readonly HeadlessHost host;
    private readonly WidgetDriver driver;
    private readonly MainScreen main;

    public MainScreenTests()
    {
        // The game must be started before the panel lookup below, because the panel comes from the
        // static panel manager that the started game fills.
        var game = new StartedGame();
        (engine, host, driver) = (game.Engine, game.Host, game.Driver);
        main = UIPanelManager.GetPanel<MainScreen>(PanelId.MainScreen)!;
    }

    public void Dispose() => GameStatics.ResetAll();

    private static string Path(string button) => "MainScreen/" + button;

    private void BackToMain()
    {
        UIPanelManager.HideAll(false);
        UIPanelManager.Show(PanelId.MainScreen);
    }

    [Theory]
    [InlineData("RightColumn/SpinWheelButton", PanelId.SpinWheelScreen)]
    [InlineData("Gems/AddGemsButton", PanelId.GemScreen)]
    [InlineData("BottomBar/TaskButton", PanelId.TaskScreen)]
    [InlineData("BottomBar/EpicCardsButton", PanelId.EpicCardsScreen)]
    [InlineData("BottomBar/AdCampaignButton", PanelId.AdCampaignScreen)]
    [InlineData("BottomBar/ReportButton", PanelId.ManagementScreen)]
    [InlineData("BottomBar/SettingsButton", PanelId.SettingsScreen)]
    [InlineData("DoubleIncomeButton", PanelId.AdCampaignScreen)]
    public void Each_button_opens_its_screen(string button, PanelId screen)
    {
        // Checked before the click as well, so a screen that was already open cannot make the case
        // pass.
        Assert.False(UIPanelManager.IsShowing(screen));
        driver.Click(Path(button));
        Assert.True(UIPanelManager.IsShowing(screen));
        BackToMain();
    }

    [Fact]
    public void The_earnings_button_opens_its_bubble_and_the_bubble_closes_itself()
    {
        Assert.False(driver.IsShown(Path("IncomeBubble")));
        driver.Click(Path("IncomeButton"));
        Assert.True(driver.IsShown(Path("IncomeBubble")));
        driver.Click(Path("IncomeBubble"));
        Assert.False(driver.IsShown(Path("IncomeBubble")));
    }

    [Fact]
    public void The_offer_buttons_start_hidden()
    {
        Assert.False(main.BusOfferButton!.SceneObject.ActiveSelf);
        Assert.False(main.FacilityOfferButton!.SceneObject.ActiveSelf);
        Assert.False(main.ShopOfferButton!.SceneObject.ActiveSelf);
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
        // Level 1 needs 125 experience, so 62.5 gives 62.5 / 125 = 0.5. At 180 the quotient would
        // be 1.44, but the bar is held at 1 and the level text still reads 1.
        PlayerManager.Level = 1;
        PlayerManager.Experience = experience;
        host.RunFrames(2);
        Assert.Equal(bar, main.ExperienceBar!.Value, 4);
        Assert.Equal("1", driver.TextOf(Path("Level/LevelText")));
    }

    [Fact]
    public void The_bus_ring_starts_from_empty_at_every_call_and_fills_in_its_time()
    {
        main.ShowBusOffer();
        Assert.True(driver.IsShown(Path("LeftColumn/BusOfferButton")));
        // Ten seconds leave the ring partly filled, which the range check proves. Without that,
        // the zero after the second call would say nothing about a restart.
        host.RunSeconds(10);
        float part = main.BusOfferRing!.FillAmount;
        Assert.InRange(part, 0.2f, 0.99f);
        main.ShowBusOffer();
        Assert.Equal(0f, main.BusOfferRing.FillAmount);
        host.RunSeconds(30);
        Assert.Equal(1f, main.BusOfferRing.FillAmount);
        // Kill returns the number of tweens it stopped. Zero here means that the fill cut short by
        // the second call and the one that ran to its end are both gone.
        Assert.Equal(0, engine.Tweens.Kill(main.BusOfferRing.SceneObject));
    }

    [Fact]
    public void A_facility_offer_started_again_while_its_button_shows_keeps_its_ring_and_restarts_it_when_hidden()
    {
        main.ShowFacilityOffer();
        host.RunSeconds(10);
        float part = main.FacilityOfferRing!.FillAmount;
        main.ShowFacilityOffer();
        // Unlike the bus offer, a facility offer repeated while its button is visible must not
        // reset the ring. One frame is run so that a restarted tween would have written its low
        // value before the comparison.
        host.RunFrames(1);
        Assert.True(main.FacilityOfferRing.FillAmount >= part);

        main.CloseFacilityOffer();
        Assert.False(main.FacilityOfferButton!.SceneObject.ActiveSelf);
        main.ShowFacilityOffer();
        Assert.Equal(0f, main.FacilityOfferRing.FillAmount);
        // The earlier fill was stopped, so one tween alone writes the ring.
        Assert.Equal(1, engine.Tweens.Kill(main.FacilityOfferRing.SceneObject));
    }

    [Fact]
    public void A_button_made_visible_goes_to_the_end_of_its_column()
    {
        SceneObject column = main.RightColumn!;
        main.ShowShopOffer();
        main.ShowFacilityOffer();
        Assert.Same(main.FacilityOfferButton!.SceneObject, column.Children[^1]);
        // The shop button is already visible here, so this call must not move it. Only the change
        // from hidden to visible sends a button to the end, which is why the facility button stays
        // last.
        main.ShowShopOffer();
        Assert.Same(main.FacilityOfferButton.SceneObject, column.Children[^1]);
    }

    [Theory]
    [InlineData("LeftColumn/BusOfferButton")]
    [InlineData("RightColumn/FacilityOfferButton")]
    [InlineData("RightColumn/ShopOfferButton")]
    public void An_offer_button_hides_itself_and_opens_the_offer_popup_over_the_main_screen(string button)
    {
        // All three offers are raised for each case, so the click has to hide its own button while
        // the others are also up.
        main.ShowBusOffer();
        main.ShowFacilityOffer();
        main.ShowShopOffer();
        driver.Click(Path(button));
        Assert.False(driver.IsShown(Path(button)));
        Assert.True(UIPanelManager.IsShowing(PanelId.OfferPopup));
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
    }

    [Fact]
    public void The_columns_swing_between_their_markers_and_a_second_show_adds_no_swing()
    {
        // The tween is kept now so that the end of the test can tell by reference whether showing
        // the screen again replaced it.
        Tween first = main.LeftSwing!;
        float left = main.LeftSwingStart!.Position.X;
        float turn = main.LeftSwingTurn!.Position.X;
        var seen = new List<float>();
        // Sampling 60 frames in a row catches both ends of the swing. The lowest and highest X
        // must come within 0.5 of the markers and may pass them by no more than 0.01, which allows
        // for rounding.
        for (int i = 0; i < 60; i++)
        {
            host.RunFrames(1);
            seen.Add(main.LeftColumn!.Transform.Position.X);
        }
        Assert.InRange(seen.Min(), left - 0.01f, left + 0.5f);
        Assert.InRange(seen.Max(), turn - 0.5f, turn + 0.01f);
        UIPanelManager.Hide(PanelId.MainScreen);
        UIPanelManager.Show(PanelId.MainScreen);
        Assert.Same(first, main.LeftSwing);
    }
}
