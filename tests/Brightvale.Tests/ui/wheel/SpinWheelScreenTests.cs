/*
 * Plays the spin wheel through the buttons of a whole RewardGame and reads the outcome from the
 * player's record, the sounds and the logged events. A click on Spin asks for a rewarded video;
 * after it the wheel turns, pays the prize when the turn ends, and closes itself a little later.
 * Tests replace the engine's random source before the click where the prize matters, then step the
 * clock to just before and just after each of these moments. Level, panels and callbacks are
 * static state, so the class sits in the "Statics" collection, whose tests do not run in parallel
 * with each other.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>The spin wheel in the real game: the draw, the prizes, the turn, the close and its interstitial.</summary>
[Collection("Statics")]
public sealed class SpinWheelScreenTests : IDisposable
{
    private const string Spin = "SpinWheelScreen/Frame/SpinButton";
    private const string Back = "SpinWheelScreen/Frame/CloseButton";
    private readonly RewardGame game = new();
    private readonly RecordingFactory buses = new();

    /// <summary>
    /// The game is built by its field initializer before this body runs, so the panel can be looked
    /// up here. The recorder takes the place of the real bus factory and only notes the passenger
    /// counts.
    /// </summary>
    public SpinWheelScreenTests() => Wheel.BusFactory = buses;

    public void Dispose() => game.Dispose();

    private SpinWheelScreen Wheel => game.Panel<SpinWheelScreen>(PanelId.SpinWheelScreen);

    private void Open()
    {
        UIPanelManager.Show(PanelId.SpinWheelScreen);
        game.Host.RunFrames(1);
    }

    [Theory]
    [InlineData(new double[] { 0 }, 0)]
    [InlineData(new double[] { 40 }, 0)]
    [InlineData(new double[] { 41 }, 7)]
    [InlineData(new double[] { 70 }, 7)]
    [InlineData(new double[] { 71, 3 }, 3)]
    [InlineData(new double[] { 99, 0 }, 0)]
    [InlineData(new double[] { 71, 7 }, 7)]
    public void The_draw_favours_slot_0_up_to_40_and_slot_7_up_to_70_and_then_takes_any_slot(double[] draws, int slot)
    {
        // The first draw decides between the favoured slots: 0 to 40 gives slot 0 and 41 to 70
        // gives slot 7. Above 70 a second draw names the slot, and it may be 0 or 7 again, as in
        // 71, 7.
        game.Engine.Random = new ScriptedRandom(draws);
        Assert.Equal(slot, SpinWheelScreen.DrawSlot());
    }

    [Theory]
    [InlineData(0, 1, 3000, 0)]
    [InlineData(0, 34, 100000, 0)]
    [InlineData(0, 40, 100000, 0)]
    [InlineData(1, 1, 50000, 50)]
    [InlineData(2, 1, 50000, 0)]
    [InlineData(3, 10, 30000, 0)]
    [InlineData(3, 20, 50000, 0)]
    [InlineData(4, 1, 50000, 0)]
    [InlineData(5, 1, 50000, 0)]
    [InlineData(6, 1, 50000, 0)]
    [InlineData(7, 5, 15000, 10)]
    [InlineData(7, 40, 100000, 10)]
    public void Each_slot_pays_its_gold_and_gems_by_the_players_level(int slot, int level, int gold, int gems)
    {
        // The gold rows that vary with level fit 3000 a level up to a cap, 100000 for slots 0 and
        // 7 and 50000 for slot 3. Level 34 would make 102000 and so pays 100000; level 20 on slot
        // 3 would make 60000 and pays 50000.
        PlayerManager.Level = level;
        Wheel.GrantPrize(slot);
        // A new game starts with 20000 gold and 30 gems, so the rows hold only what the prize
        // adds. Gold is kept as text, hence the string comparison.
        Assert.Equal((20000 + gold).ToString(), game.Record.Gold);
        Assert.Equal(30 + gems, game.Record.Gems);
    }

    [Fact]
    public void The_bus_prize_brings_a_bus_of_exactly_30()
    {
        Wheel.GrantPrize(2);
        // Comparing the whole list also proves that only one bus was asked for.
        Assert.Equal([30], buses.Riders);
    }

    [Fact]
    public void The_offer_prizes_call_the_offers_and_the_fast_service_prizes_speed_the_shops()
    {
        int bus = 0, shop = 0;
        // Counters replace the real offers: slot 3 must call the first and slot 4 the second, once
        // each.
        AdOfferScheduler.Callbacks.FollowUpOffers = () => bus++;
        AdOfferScheduler.Callbacks.ShopExpressOffer = () => shop++;
        Wheel.GrantPrize(3);
        Wheel.GrantPrize(4);
        Assert.Equal((1, 1), (bus, shop));
        Wheel.GrantPrize(6);
        Assert.All(game.Registry.Shops, b => Assert.True(b.Cycle.IsFast));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_spin_ends_at_two_turns_and_its_slots_angle_and_pays_then(int slot)
    {
        // Set before the click so that the spin draws the slot under test.
        game.Engine.Random = new SlotRandom(slot);
        Open();
        game.Driver.Click(Spin);
        game.Run(RewardGame.AfterVideo);
        Assert.False(Wheel.IsSpinFinished);
        string before = game.Record.Gold;
        game.Run(1.4);
        // Nothing is paid 1.4 s after the video and the prize is there at 1.6 s, so the payment
        // belongs to the end of the turn, not to its start.
        Assert.Equal(before, game.Record.Gold);
        game.Run(0.2);
        Assert.True(Wheel.IsSpinFinished);
        Assert.NotEqual(before, game.Record.Gold);
        // Brings the rotation into 0 to 360 whichever way the wheel turned, as % keeps the sign in
        // C#. For slot 1, 765 gives 45, and -675 gives -315 and then 45.
        float angle = ((Wheel.Wheel!.Rotation % 360f) + 360f) % 360f;
        Assert.Equal(45f * slot, angle, 2);
    }

    /// <summary>In the window: the video on the screen holds the turn until the player closed it.</summary>
    [Fact]
    public void The_wheel_turns_after_the_video_closed_so_the_player_sees_the_turn()
    {
        // With Instant off the video stays on the ad stage until its close button is clicked.
        game.Stage.Instant = false;
        game.Engine.Random = new SlotRandom(4);
        Open();
        game.Driver.Click(Spin);
        game.Run(StandInMobileAds.VideoSeconds + 2);
        Assert.Equal("Done", game.Driver.TextOf("AdStage/Overlay/CountdownText"));
        // IsSpinFinished is also true before a spin begins, so it takes the rotation of 0 to show
        // that the turn has not started yet.
        Assert.True(Wheel.IsSpinFinished);
        Assert.Equal(0f, Wheel.Wheel!.Rotation);

        game.Driver.Click("AdStage/Overlay/CloseButton");
        game.Run(RewardGame.AfterVideo + 0.5);
        Assert.False(Wheel.IsSpinFinished);
        Assert.NotEqual(0f, Wheel.Wheel.Rotation);
        game.Run(1.1);
        Assert.True(Wheel.IsSpinFinished);
        Assert.Equal(180f, ((Wheel.Wheel.Rotation % 360f) + 360f) % 360f, 2);
        Assert.True(UIPanelManager.IsShowing(PanelId.SpinWheelScreen));
    }

    [Fact]
    public void After_the_prize_the_wheel_closes_itself_with_the_money_sound()
    {
        Open();
        game.Driver.Click(Spin);
        // 1.55 s after the video the turn is over but the delay before closing is not; 0.8 s later
        // it is.
        game.Run(RewardGame.AfterVideo + 1.55);
        Assert.True(UIPanelManager.IsShowing(PanelId.SpinWheelScreen));
        game.Run(0.8);
        Assert.False(UIPanelManager.IsShowing(PanelId.SpinWheelScreen));
        Assert.Contains("UIMoney", game.Played());
        game.Run(3);
        Assert.Single(game.Events(), SpinWheelScreen.SpinEvent);
    }

    [Fact]
    public void Leaving_mid_spin_still_pays_the_prize_without_the_burst_or_a_close_later()
    {
        game.Engine.Random = new ScriptedRandom(0);
        Open();
        game.Driver.Click(Spin);
        // Stops in the middle of the turn, so that closing the panel meets a spin still running.
        game.Run(0.8);
        game.Driver.Click(Back);
        Assert.False(UIPanelManager.IsShowing(PanelId.SpinWheelScreen));
        game.Run(1.5);
        // Draw 0 means slot 0, which pays 3000 at level 1 on top of the starting 20000.
        Assert.Equal("23000", game.Record.Gold);
        Assert.DoesNotContain("UIMoney", game.Played());
        // Opens the wheel again and waits, because a close left over from the abandoned spin would
        // now hide the new panel.
        Open();
        game.Run(2);
        Assert.True(UIPanelManager.IsShowing(PanelId.SpinWheelScreen));
    }

    [Fact]
    public void Reopening_mid_spin_cannot_start_a_second_spin_and_the_first_pays_once()
    {
        game.Engine.Random = new ScriptedRandom(0);
        Open();
        game.Driver.Click(Spin);
        game.Run(0.8);
        game.Driver.Click(Back);
        Open();
        game.Driver.Click(Spin);
        // No reward is pending, so the click during the running spin did not ask for another
        // video.
        Assert.False(AdManager.Instance!.HasPendingReward);
        game.Run(RewardGame.AfterVideo);
        game.Run(3);
        Assert.Equal("23000", game.Record.Gold);
        Assert.True(Wheel.IsSpinFinished);
        // Open when its spin stopped, the wheel closed itself as after any spin.
        Assert.False(UIPanelManager.IsShowing(PanelId.SpinWheelScreen));
        Open();
        game.Driver.Click(Spin);
        game.Run(RewardGame.AfterVideo + 1.6);
        // A new spin works once the first has ended: 20000 + 3000 + 3000.
        Assert.Equal("26000", game.Record.Gold);
    }

    [Fact]
    public void The_wheel_leaves_the_street_input_as_it_was_and_switches_it_on_when_it_hides()
    {
        // Both inputs are switched off beforehand, to tell "left as it was" from "switched on".
        // Opening keeps them off; hiding turns both on and does not bring back the earlier state.
        CameraRig.Callbacks.TouchCameraSwitch!(false);
        WorldTapReader.TapSwitch!(false);
        Open();
        Assert.Equal((false, true), StreetInput());
        game.Driver.Click(Back);
        Assert.Equal((true, false), StreetInput());
    }

    [Fact]
    public void Without_a_video_the_wheel_stays_idle()
    {
        game.Script.Default = StandInOutcome.FailToLoad;
        game.Run(1);
        Open();
        game.Driver.Click(Spin);
        game.Run(3);
        // True because no spin ever began; the unchanged gold and gems confirm it.
        Assert.True(Wheel.IsSpinFinished);
        Assert.Equal(("20000", 30), (game.Record.Gold, game.Record.Gems));
        Assert.True(UIPanelManager.IsShowing(PanelId.SpinWheelScreen));
    }

    /// <summary>Above the banner strip, which is the ad stage's own.</summary>
    [Fact]
    public void The_wheel_takes_every_press_on_its_panel_so_none_reaches_the_street()
    {
        Open();
        game.Driver.Canvas.Refresh();
        // Two points lie near opposite edges and one in the middle. The path of the graphic hit
        // must start with the wheel's panel, so the press stops there.
        foreach (Vector2 point in new[] { new Vector2(10f, 300f), new Vector2(710f, 1270f), new Vector2(360f, 640f) })
        {
            Graphic hit = game.Driver.Canvas.HitTest(point)!;
            Assert.StartsWith("UIRoot/SpinWheelScreen/", hit.SceneObject.Path);
        }
    }

    [Theory]
    [InlineData(4, 1, 1, false)]
    [InlineData(4, 1, 2, true)]
    [InlineData(3, 1, 2, false)]
    [InlineData(1, 21, 1, true)]
    [InlineData(1, 20, 1, false)]
    public void Leaving_asks_for_the_interstitial_on_every_second_show_from_four_shops_or_above_level_20(int shops, int level, int shows, bool asked)
    {
        game.UnlockShops(shops);
        PlayerManager.Level = level;
        // Runs all shows but the last and hides them from code, so only the final leaving goes
        // through the close button. For shows = 2 the loop runs once. With four shops the first
        // show asks for nothing and the second does, while at level 21 the first show already
        // asks.
        for (int i = 1; i < shows; i++)
        {
            Open();
            UIPanelManager.Hide(PanelId.SpinWheelScreen);
        }
        Open();
        game.Driver.Click(Back);
        game.Run(3);
        Assert.Equal(asked, game.Events().Contains(SpinWheelScreen.SpinPlacement));
    }

    /// <summary>
    /// The two flags run opposite ways: Drag is true when the camera can be dragged, Masked is true
    /// when street taps are off. Normal street input is therefore (true, false).
    /// </summary>
    private (bool Drag, bool Masked) StreetInput() =>
        (game.Engine.MainCamera!.SceneObject.GetComponent<CameraRig>()!.IsTouchCameraOn(),
         game.Engine.Find(nameof(WorldTapReader))!.GetComponent<WorldTapReader>()!.AreTapsOff);

    /// <summary>Every draw of a percentage is 71, every draw of a slot the given one, whatever else draws meanwhile.</summary>
    private sealed class SlotRandom(int slot) : IRandomSource
    {
        /// <summary>
        /// Tells the draws apart by their upper bound. 71 is the lowest percentage past both
        /// favoured ranges, so DrawSlot goes on to its second draw, with bound 8, and gets the
        /// chosen slot.
        /// </summary>
        public int Range(int min, int max) => max switch
        {
            100 => 71,
            8 => slot,
            _ => min,
        };

        public float Range(float min, float max) => min;
    }

    private sealed class RecordingFactory : IBusFactory
    {
        public List<int> Riders { get; } = new();

        public void CreateBus(int passengers) => Riders.Add(passengers);
    }
}
