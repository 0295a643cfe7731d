/*
 * Plays the rewarded offers from the button's appearance to the reward. An offer button shows for
 * a limited time, a click on it opens OfferPopup, and watching the video there grants the reward
 * while declining grants none. A bonus bus or a VIP payment also schedules follow-up offers
 * through AdOfferScheduler. Time is the engine's simulated clock, moved on by the host, so waits
 * are exact to within a few frames. The constructor swaps the popup's bus factory and VIP manager
 * for recorders, and tests that need a real bus put the street's factory back.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>The offers in the real "Main", played through the main screen's buttons and the popup's.</summary>
[Collection("Statics")]
public sealed class OfferTests : IDisposable
{
    private const string Bus = "MainScreen/LeftColumn/BusOfferButton";
    private const string Bench = "MainScreen/RightColumn/FacilityOfferButton";
    private const string Shopping = "MainScreen/RightColumn/ShopOfferButton";
    private const string See = "OfferPopup/Frame/WatchVideoButton";
    private const string Thanks = "OfferPopup/Frame/NoThanksButton";
    private const string Title = "OfferPopup/Frame/TitlePlate/Title";
    private const string Line = "OfferPopup/Frame/Line/DetailLineText";
    private const string Money = "OfferPopup/Frame/Line/VipPaymentRow";
    private readonly Engine engine;
    private readonly HeadlessHost host;
    private readonly WidgetDriver driver;
    private readonly double mainStart;
    private readonly RecordingFactory buses = new();
    private readonly RecordingVip vip = new();

    public OfferTests()
    {
        var game = new StartedGame(StartedGame.MainOpensAt, instantAds: true);
        (engine, host, driver) = (game.Engine, game.Host, game.Driver);
        // The times below count from Main going live, so the start must be taken in that scene.
        Assert.Equal(GameScenes.Main, engine.Scenes.Active.Name);
        mainStart = engine.Clock.Time;
        Popup.BusFactory = buses;
        Popup.VipManager = vip;
    }

    /// <summary>
    /// The started game leaves panels, callbacks and the player's record in statics, which the next
    /// test must not inherit.
    /// </summary>
    public void Dispose() => GameStatics.ResetAll();

    private OfferPopup Popup => UIPanelManager.GetPanel<OfferPopup>(PanelId.OfferPopup)!;

    private ManagementScreen Registry => UIPanelManager.GetPanel<ManagementScreen>(PanelId.ManagementScreen)!;

    private double Since => engine.Clock.Time - mainStart;

    /// <summary>Runs until <paramref name="until"/> s after Main went live and returns the spans in which the button was shown.</summary>
    private List<(double From, double To)> ShownSpans(string button, double until)
    {
        // The variable from is null while the button is hidden and holds the start of the current
        // span while it shows. A span still open when the time runs out is not returned, so
        // callers must run past the end of the last one they expect.
        var spans = new List<(double, double)>();
        double? from = null;
        while (Since < until)
        {
            host.RunFrames(1);
            bool shown = driver.IsShown(button);
            if (shown && from is null) from = Since;
            if (!shown && from is { } start)
            {
                spans.Add((start, Since));
                from = null;
            }
        }
        return spans;
    }

    /// <summary>Runs until the button is hidden and answers how long that took.</summary>
    private double ShownFor(string button)
    {
        // Measures from the moment of the call, not from when the button appeared. The wait gives
        // up after 120 s, so a button that never hides fails the test and does not hang it.
        double from = Since;
        Assert.True(host.RunUntil(() => !driver.IsShown(button), 120), $"{button} stays shown");
        return Since - from;
    }

    /// <summary>
    /// Expected times come as flat pairs of start and end: for 70, 100, 140, 170, span 1 is
    /// compared with entries 2 and 3, that is 140 and 170. The count is checked first, so a surplus
    /// span fails as well.
    /// </summary>
    private static void AssertSpans(double[] expected, List<(double From, double To)> spans)
    {
        Assert.Equal(expected.Length / 2, spans.Count);
        for (int i = 0; i < spans.Count; i++)
        {
            Assert.InRange(spans[i].From, expected[2 * i] - 0.05, expected[2 * i] + 0.1);
            Assert.InRange(spans[i].To, expected[2 * i + 1] - 0.05, expected[2 * i + 1] + 0.1);
        }
    }

    [Fact]
    public void The_bus_offer_button_comes_at_70_and_140_s_and_stays_30_s_each_time()
    {
        // Running to 175 leaves five seconds for the second span to close at 170.
        AssertSpans([70, 100, 140, 170], ShownSpans(Bus, 175));
        Assert.Equal(1f, driver.FillOf(Bus + "/Ring"), 2);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_bonus_bus_brings_the_shop_offer_25_s_later_and_the_facility_offer_from_three_shops(int shops, bool facility)
    {
        while (Registry.GetUnlockedShopCount() < shops) Registry.UnlockedShops.Add(Registry.Shops[Registry.GetUnlockedShopCount()]);
        // The callback is called directly in place of a real bus. Checking at 24.9 s and again at
        // 25.1 s pins the follow-up to 25 s.
        AdOfferScheduler.Callbacks.FollowUpOffers!();
        host.RunSeconds(24.9);
        Assert.False(driver.IsShown(Shopping));
        host.RunSeconds(0.2);
        Assert.True(driver.IsShown(Shopping));
        Assert.Equal(facility, driver.IsShown(Bench));
        // The button may have been up for a tenth of a second before the measuring starts, hence
        // the lower bound of 29.8.
        Assert.InRange(ShownFor(Shopping), 29.8, 30.05);
    }

    [Fact]
    public void A_second_angry_leave_during_the_countdown_neither_restarts_nor_extends_it()
    {
        AdOfferScheduler.Callbacks.FacilityExpressOffer!();
        host.RunSeconds(10);
        AdOfferScheduler.Callbacks.FacilityExpressOffer!();
        // Ten of the 30 seconds are spent, so about 20 remain. A restart would give 30, and adding
        // the offers up would give 50.
        Assert.InRange(ShownFor(Bench), 19.9, 20.05);
    }

    /// <summary>
    /// A tap ends the countdown at its next tick. A new offer some time after the tap counts a full 30 s; so does one
    /// in the very frame of the tap, before the old countdown's next tick, which must not go on counting beside it.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(1.5)]
    public void A_new_offer_after_a_tap_counts_a_full_30_s(double after)
    {
        AdOfferScheduler.Callbacks.FacilityExpressOffer!();
        // Stopping at a half second puts the tap between two ticks, so the old countdown is still
        // waiting for its next one when the tap comes.
        host.RunSeconds(3.5);
        driver.Click(Bench);
        Assert.False(driver.IsShown(Bench));
        Assert.True(UIPanelManager.IsShowing(PanelId.OfferPopup));
        driver.Click(Thanks);
        host.RunSeconds(after);
        AdOfferScheduler.Callbacks.FacilityExpressOffer!();
        // A leftover countdown running beside the new one would hide the button early, so the
        // lower bound is the one that matters here.
        Assert.InRange(ShownFor(Bench), 29.9, 30.05);
    }

    [Fact]
    public void A_facility_offer_while_its_button_shows_keeps_its_ring_and_the_bus_ring_starts_again()
    {
        AdOfferScheduler.Callbacks.FacilityExpressOffer!();
        host.RunSeconds(10);
        float ring = driver.FillOf(Bench + "/Ring");
        // The ring must be partly full, or the comparison below could not tell a kept ring from
        // one that started again.
        Assert.InRange(ring, 0.1f, 0.99f);
        AdOfferScheduler.Callbacks.FacilityExpressOffer!();
        host.RunFrames(1);
        Assert.True(driver.FillOf(Bench + "/Ring") >= ring);

        UIPanelManager.GetPanel<MainScreen>(PanelId.MainScreen)!.ShowBusOffer();
        host.RunSeconds(10);
        UIPanelManager.GetPanel<MainScreen>(PanelId.MainScreen)!.ShowBusOffer();
        // Read without running a frame, so the second offer itself has to empty the ring.
        Assert.Equal(0f, driver.FillOf(Bus + "/Ring"));
    }

    [Fact]
    public void In_the_game_the_bus_offer_sends_the_street_a_bus_with_the_drawn_riders()
    {
        var factory = engine.Find("Street/Traffic Points/CarFactory")!.GetComponent<CarFactory>()!;
        Popup.BusFactory = factory;
        UIPanelManager.GetPanel<MainScreen>(PanelId.MainScreen)!.ShowBusOffer();
        host.RunFrames(1);
        driver.Click(Bus);

        driver.Click(See);
        host.RunSeconds(0.3);

        // In a type position Bus means the component class; as a value in this class it is the
        // path of the bus offer's button.
        Bus bus = Assert.Single(engine.Find("Traffic")!.GetComponentsInChildren<Bus>());
        Assert.Equal(Popup.BusPassengers, bus.RiderCount);
    }

    [Fact]
    public void In_the_game_a_bonus_bus_brings_the_shop_offer_25_s_after_it_comes()
    {
        Popup.BusFactory = engine.Find("Street/Traffic Points/CarFactory")!.GetComponent<CarFactory>()!;
        Popup.ShowBusOffer();
        driver.Click(See);
        host.RunSeconds(0.3);
        Assert.Single(engine.Find("Traffic")!.GetComponentsInChildren<Bus>());

        // The bus comes 0.25 s after the click, with the reward.
        host.RunSeconds(24.8);
        Assert.False(driver.IsShown(Shopping));
        // The checks fall 25.1 s and 25.4 s after the click, on either side of 0.25 + 25 = 25.25
        // s.
        host.RunSeconds(0.3);
        Assert.True(driver.IsShown(Shopping));
        // A fresh game has fewer than three unlocked shops, so the facility offer stays away.
        Assert.False(driver.IsShown(Bench));
    }

    /// <summary>
    /// The tenth is cut to a whole number first: 169 gives 16 * 60 = 960, which is raised to the
    /// least payment of 1000, while 170 gives 17 * 60 = 1020. A half goes to the even number: 60 *
    /// 1.375 = 82.5 counts as 82, and 83.5 counts as 84. The last income has 30 digits, so the sum
    /// must not pass through a 64-bit integer or a double.
    /// </summary>
    [Theory]
    [InlineData("170", 1f, "1020")]
    [InlineData("169", 1f, "1000")]
    [InlineData("0", 1f, "1000")]
    [InlineData("1000", 1.375f, "8200")]
    [InlineData("1000", 1.3916667f, "8400")]
    [InlineData("123456789012345678901234567890", 1f, "740740734074074073407407407340")]
    public void The_VIP_offer_pays_a_tenth_of_the_income_times_the_nearest_whole_of_60_times_its_bonus(string income, float bonus, string paid)
    {
        PlayerManager.Record.IncomePerMinute = income;
        PlayerManager.Record.EpicEffects[3] = bonus;
        UIPanelManager.GetPanel<MainScreen>(PanelId.MainScreen)!.OpenVipCarOffer();
        Assert.Equal(paid, driver.TextOf(Money + "/VipPaymentText"));
        Assert.True(driver.IsShown(Money));
        Assert.False(driver.IsShown(Line));
        Assert.Equal("VIP CUSTOMER", driver.TextOf(Title));
    }

    [Fact]
    public void Watching_the_bus_offer_brings_a_bus_with_the_drawn_riders_experience_and_the_event()
    {
        UIPanelManager.GetPanel<MainScreen>(PanelId.MainScreen)!.ShowBusOffer();
        host.RunFrames(1);
        driver.Click(Bus);
        string line = driver.TextOf(Line)!;
        Assert.EndsWith(" EXTRA COUSTOMERS", line);
        // The line starts with the number of riders, so its first word is the draw the player saw;
        // the bus must later carry the same number.
        int riders = int.Parse(line.Split(' ')[0]);
        Assert.InRange(riders, 10, 19);
        Assert.Equal(Popup.BusPassengers, riders);
        Assert.Equal((false, true), StreetInput());
        // Read before the video, because the reward is checked as a difference.
        int level = PlayerManager.Level;
        float exp = PlayerManager.Experience;

        driver.Click(See);
        host.RunSeconds(0.3);
        Assert.Equal([riders], buses.Riders);
        // The reward is half the level, cut to a whole number, plus 10: level 3 would give 1 + 10
        // = 11. Up to 0.4 more is accepted.
        Assert.InRange(PlayerManager.Experience - exp, level / 2 + 10, level / 2 + 10 + 0.4f);
        Assert.False(UIPanelManager.IsShowing(PanelId.OfferPopup));
        Assert.Equal((true, false), StreetInput());
        host.RunSeconds(2);
        Assert.Contains(OfferPopup.BusAdsEvent, EventNames());
    }

    [Fact]
    public void Declining_the_VIP_offer_sends_the_car_away_unpaid_and_watching_it_pays_and_brings_the_offers()
    {
        PlayerManager.Record.IncomePerMinute = "170";
        MainScreen main = UIPanelManager.GetPanel<MainScreen>(PanelId.MainScreen)!;
        main.OpenVipCarOffer();
        driver.Click(Thanks);
        // The car leaves in both cases. Declining leaves the gold at 20000, and watching adds 170
        // / 10 * 60 = 1020.
        Assert.Equal(1, vip.Leaves);
        Assert.Equal("20000", PlayerManager.Record.Gold);

        main.OpenVipCarOffer();
        driver.Click(See);
        host.RunSeconds(0.3);
        Assert.Equal("21020", PlayerManager.Record.Gold);
        Assert.Equal(2, vip.Leaves);
        // Together with the 0.3 s above this makes 25.3 s, just past the 25.25 s at which the
        // follow-up is due.
        host.RunSeconds(25);
        Assert.True(driver.IsShown(Shopping));
    }

    [Fact]
    public void Watching_the_shop_offer_speeds_every_shop_for_two_minutes()
    {
        AdOfferScheduler.Callbacks.ShopExpressOffer!();
        host.RunFrames(1);
        driver.Click(Shopping);
        Assert.Equal("EXPERESS SHOPPING", driver.TextOf(Title));
        driver.Click(See);
        host.RunSeconds(0.3);
        List<BuildingBase> shops = Registry.Shops;
        Assert.All(shops, shop => Assert.True(shop.Cycle.IsFast));
        // The boost starts about 0.25 s after the click and its countdown lasts 119 s, so it has
        // just ended at 119.3 s.
        host.RunSeconds(119);
        Assert.All(shops, shop => Assert.False(shop.Cycle.IsFast));
    }

    [Fact]
    public void With_no_video_the_popup_stays_open_and_grants_nothing()
    {
        StandInStage stage = engine.Find("UIRoot/AdStage")!.GetComponent<StandInStage>()!;
        stage.Script.Default = StandInOutcome.FailToLoad;
        UIPanelManager.GetPanel<MainScreen>(PanelId.MainScreen)!.ShowBusOffer();
        host.RunFrames(1);
        driver.Click(Bus);
        driver.Click(See);
        host.RunSeconds(3);
        Assert.Empty(buses.Riders);
        Assert.True(UIPanelManager.IsShowing(PanelId.OfferPopup));
    }

    /// <summary>Whether the camera can be dragged, and whether taps on the street are masked off.</summary>
    private (bool Drag, bool Masked) StreetInput() =>
        (engine.MainCamera!.SceneObject.GetComponent<CameraRig>()!.IsTouchCameraOn(),
         engine.Find(nameof(WorldTapReader))!.GetComponent<WorldTapReader>()!.AreTapsOff);

    /// <summary>
    /// The log holds one JSON object per line. Empty pieces are dropped, because a closing line
    /// break leaves one and parsing it would throw.
    /// </summary>
    private IEnumerable<string> EventNames() =>
        System.Text.Encoding.UTF8.GetString(Device.Files.Read(EventLog.FileName)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!);

    /// <summary>
    /// Puts no bus on the street and notes the riders asked for, one entry per call, so a test can
    /// check both the number of buses and their load.
    /// </summary>
    private sealed class RecordingFactory : IBusFactory
    {
        public List<int> Riders { get; } = new();

        public void CreateBus(int passengers) => Riders.Add(passengers);
    }

    /// <summary>
    /// Counts the departures, so a test can tell a second one from the first.
    /// </summary>
    private sealed class RecordingVip : IVipManager
    {
        public int Leaves { get; private set; }

        public void VipLeave() => Leaves++;
    }
}
