/*
 * Covers the edge cases of the first five lessons, each in a headless game driven by a
 * TutorialPlayer. Some tests play from the start, while others set the finished flags and resume
 * at a later lesson. StreetService.IsStreetFree is the shared token for the screen: a lesson may
 * begin only while it is true, and several tests take it or watch it. Game time moves only when a
 * test runs frames or seconds, so a test can place two actions in the same frame.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>The edges of lessons 1 to 5: the stopped street, the price taps and the locks, the coin car and the shared token.</summary>
[Collection("Statics")]
public sealed class FirstLessonsTests : IDisposable
{
    /// <summary>
    /// Each test creates its own player, because the starting points differ; it stays null if that
    /// creation fails, which Dispose allows for.
    /// </summary>
    private TutorialPlayer? player;

    public void Dispose() => player?.Dispose();

    [Fact]
    public void While_text_612_waits_no_step_runs_and_the_tap_on_the_message_starts_the_street_again()
    {
        player = new TutorialPlayer();
        player.WaitFor("text 612", () => player.Driver.IsShown(TutorialPlayer.Box));
        Engine engine = player.Game.Engine;
        (long steps, double time) = (engine.Clock.StepCount, engine.Clock.FrameTime);

        // The host goes on producing frames for two seconds, but with a time scale of 0 neither
        // the step count nor the frame time may advance.
        player.Host.RunSeconds(2);

        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(steps, engine.Clock.StepCount);
        Assert.Equal(time, engine.Clock.FrameTime);
        player.Driver.Click(TutorialPlayer.Box);
        player.Host.RunSeconds(0.1);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(engine.Clock.StepCount > steps, "the street moves again");
    }

    [Fact]
    public void The_price_button_takes_exactly_four_taps_while_back_and_speed_ignore_theirs_and_lesson_3_saves_once()
    {
        player = new TutorialPlayer();
        player.PlayFirstCustomer();
        player.PlayFirstBusiness();
        player.Read(615);
        player.TapHole();
        City city = PlayerManager.Record.CurrentCity;

        // Press goes through the canvas like a finger, so the lesson's locks decide what happens:
        // the screen must stay open and the speed level must stay at 1.
        Press(TutorialPlayer.GoodsBack);
        Press(TutorialPlayer.GoodsSpeed);
        Assert.True(UIPanelManager.IsShowing(PanelId.GoodsScreen), "the locked back button closed the screen");
        Assert.Equal(1, city.SpeedLevels[0]);
        // The price starts at level 1 and each tap adds one, so four taps reach 5. Stopping after
        // three shows that the lesson really waits for the last.
        player.Tap(TutorialPlayer.GoodsPrice, 3);
        player.Host.RunFrames(3);
        Assert.False(player.Driver.IsShown(TutorialPlayer.Box), "text 616 came before the fourth tap");
        player.Tap(TutorialPlayer.GoodsPrice);
        player.WaitFor("text 616", () => player.Driver.IsShown(TutorialPlayer.Box));
        Assert.Equal(5, city.PriceLevels[0]);

        // Counted after the fourth tap, so only the save at the end of the lesson makes up the
        // difference of one.
        int saves = Saves();
        player.Read(616);
        // The price button is locked again after text 616, so a fifth press leaves the level at 5.
        Press(TutorialPlayer.GoodsPrice);
        Assert.Equal(5, city.PriceLevels[0]);
        player.Tap(TutorialPlayer.GoodsBack);
        player.WaitFor("flags 0 to 2", () => player.Flags[2]);
        Assert.Equal(saves + 1, Saves());
        Assert.Equal([true, true, true, false], player.Flags[..4]);
    }

    [Fact]
    public void Lesson_5_goes_back_to_polling_when_the_contest_took_the_screen_while_the_car_parked_and_never_frees_it()
    {
        // The tutorial is already polling for lesson 5 here, so the car brought next is the one it
        // waits for.
        player = ResumedAtLesson5();
        CoinCarManager coinCars = player.Guide.CoinCarManager!;
        coinCars.BringCoinCar();
        CoinCar car = coinCars.Slots[0]!;
        // The contest's invitation takes the token while the car is still on its way.
        StreetService.IsStreetFree = false;

        Assert.True(player.Host.RunUntil(car.CanBeTapped, 30), "the coin car parked");
        player.Host.RunSeconds(5);

        // The token was taken on the contest's behalf, so the lesson must not hand it back.
        // Freeing it would let something else start over the contest.
        Assert.False(StreetService.IsStreetFree);
        Assert.False(player.Guide.IsGuiding);
        Assert.False(player.Driver.IsShown(TutorialPlayer.Box));
        // With the token back, the same lesson must still be playable, which proves that it
        // returned to polling and did not give up.
        StreetService.IsStreetFree = true;
        player.PlayFirstCoinCar();
        Assert.True(player.Flags[4]);
    }

    [Fact]
    public void Lesson_5_waits_for_the_next_coin_car_when_the_player_took_the_one_it_waited_for()
    {
        player = ResumedAtLesson5();
        CoinCarManager coinCars = player.Guide.CoinCarManager!;
        coinCars.BringCoinCar();
        CoinCar car = coinCars.Slots[0]!;
        Assert.True(player.Host.RunUntil(car.CanBeTapped, 30), "the coin car parked");
        // The tap reaches the car in the frame its collider came on, before the lesson looks again.
        car.OnTapped();

        player.Host.RunSeconds(3);
        // The lesson has to look at the car again before it takes the screen; otherwise it would
        // point at a car whose reward is gone and hold the street for nothing.
        Assert.False(player.Driver.IsShown(TutorialPlayer.Box), "the lesson showed its text for a car already taken");
        Assert.True(StreetService.IsStreetFree, "the lesson took the screen for a car already taken");

        coinCars.BringCoinCar();
        player.PlayFirstCoinCar();
        Assert.True(player.Flags[4]);
    }

    [Fact]
    public void A_coin_car_collected_by_the_lesson_and_by_a_tap_in_the_same_frame_pays_once()
    {
        player = ResumedAtLesson5();
        CoinCarManager coinCars = player.Guide.CoinCarManager!;
        coinCars.BringCoinCar();
        player.Read(630);
        player.WaitFor("the hole", () => player.Driver.IsShown(TutorialPlayer.Hole));
        CoinCar car = coinCars.Slots[0]!;
        string gold = PlayerManager.Record.Gold;

        // The hole tap and the direct tap both come before the next frame, so both try to collect
        // the same car.
        player.Driver.Click(TutorialPlayer.Hole);
        car.OnTapped();
        player.Host.RunFrames(1);

        // Gold is a string, so the expected sum goes through Money.Add: the old amount plus one
        // reward, not two.
        Assert.Equal(Money.Add(gold, car.Reward), PlayerManager.Record.Gold);
    }

    [Fact]
    public void A_lesson_polling_for_the_street_says_once_what_it_waits_for()
    {
        player = ResumedAtLesson5();

        // Ten seconds without a coin car give the lesson many chances to poll, yet the waiting
        // line may be logged only once.
        player.Host.RunSeconds(10);

        Assert.Single(player.LogLines.Lines, l => l.Message.StartsWith("Tutorial waits for", StringComparison.Ordinal));
    }

    [Fact]
    public void The_hole_over_a_shop_lies_where_a_tap_on_the_street_would_hit_that_shop_even_off_centre()
    {
        player = ResumedAtLesson5();
        Tutorial guide = player.Guide;
        BuildingBase shop = UIPanelManager.GetPanel<ManagementScreen>(PanelId.ManagementScreen)!.Shops[0];
        Camera camera = player.Game.Engine.MainCamera!;
        // Off to one side, so the shop is far from the middle of the window.
        camera.Transform.Position += new Vector3(60f, 0f, 40f);

        guide.ShowHoleOver(300f, 300f, shop.Transform.Position, -1);
        player.Host.RunFrames(1);

        Canvas canvas = player.Driver.Canvas;
        // Works backwards from the hole: its centre on the canvas becomes a screen point, and a
        // camera ray through that point must hit the shop. A hole that was right only in the
        // middle of the window would miss here.
        Vector2 hole = canvas.CanvasToScreen(guide.HoleFrame!.CanvasRect.Center);
        Assert.True(Physics.Raycast(camera.ScreenPointToRay(hole), out RaycastHit hit, hitTriggers: false), "the ray hits the street");
        Assert.Same(shop, hit.SceneObject.GetComponentInParent<BuildingBase>());
    }

    [Fact]
    public void The_indicator_stands_over_its_place_and_is_taken_from_the_pool_once_and_reused()
    {
        player = ResumedAtLesson5();
        Tutorial guide = player.Guide;
        Vector3 office = guide.Office!.Position;

        // The returned tween is the bobbing motion and has to be given back to HideIndicator,
        // which stops it along with hiding the arrow.
        Tween? firstBob = guide.ShowIndicator(office, guide.IndicatorOffset);
        SceneObject first = guide.Indicator!;
        // The place and the offset simply add up: 95 above the office and 6.5 along z.
        Assert.Equal(office + new Vector3(0f, 95f, 6.5f), first.Transform.Position);
        guide.HideIndicator(firstBob);
        Tween? bob = guide.ShowIndicator(office + new Vector3(40f, 0f, 0f), guide.IndicatorOffset);
        player.Host.RunSeconds(5);

        // The second call moves the arrow 40 along x but must reuse the object from the first, not
        // take another from the pool.
        Assert.Same(first, guide.Indicator);
        Assert.True(bob!.IsActive, "the indicator still bobs after its ten loops");
        Assert.True(first.ActiveSelf);
        guide.HideIndicator(bob);
        Assert.False(first.ActiveSelf);
    }

    [Fact]
    public void A_resumed_car_park_lesson_with_the_car_park_at_its_top_level_skips_that_upgrade_and_goes_on()
    {
        // Flags 0 to 2 are set in the save before the game starts, so it resumes at lesson 4 with
        // the car park at 15, the level that allows no further upgrade.
        player = new TutorialPlayer(saved: () => SavedRecord.Write(record =>
        {
            for (int i = 0; i < 3; i++) record.TutorialSteps[i] = true;
            record.CurrentCity.ParkingLevel = 15;
        }));

        player.Read(620);
        player.Read(621);
        player.TapHole();
        player.Read(622);
        player.Read(623);
        // No car park upgrade is tapped before this. The advertising upgrade still happens, which
        // is why its level ends at 2 while the car park stays at 15.
        player.Tap(TutorialPlayer.ParkingAd);
        player.Tap(TutorialPlayer.ParkingBack);

        player.WaitFor("flag 3", () => player.Flags[3]);
        Assert.Equal(15, PlayerManager.Record.CurrentCity.ParkingLevel);
        Assert.Equal(2, PlayerManager.Record.CurrentCity.AdvertisingLevel);
    }

    /// <summary>
    /// Starts when the main screen opens and sets the first four flags before any more time passes.
    /// The resume reads them shortly afterwards, within the 0.2 seconds run here, so setting them
    /// later would resume at an earlier lesson.
    /// </summary>
    private TutorialPlayer ResumedAtLesson5()
    {
        var resumed = new TutorialPlayer(StartedGame.MainOpensAt);
        for (int i = 0; i < 4; i++) resumed.Flags[i] = true;
        resumed.Host.RunSeconds(0.2);
        return resumed;
    }

    /// <summary>Presses and lets go at a widget's centre like a finger, whatever the widget's state.</summary>
    private void Press(string path)
    {
        // The refresh comes first so that the rectangle read below matches the current layout. The
        // result of TryPress is ignored on purpose, since a press on a locked button is a valid
        // case here.
        Canvas canvas = player!.Driver.Canvas;
        canvas.Refresh();
        RectTransform rt = player.Driver.Find(path).GetComponent<RectTransform>()!;
        Vector2 at = canvas.CanvasToScreen(rt.CanvasRect.Center);
        canvas.TryPress(at);
        canvas.Release(at);
        player.Host.RunFrames(1);
    }

    /// <summary>
    /// Counts from the start of the game, so callers compare two readings and do not rely on the
    /// total.
    /// </summary>
    private int Saves() => player!.LogLines.Lines.Count(l => l.Message.StartsWith("Saved the record", StringComparison.Ordinal));
}
