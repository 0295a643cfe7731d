/*
 * Opens the offline earnings screen in a started game and checks what a time away pays in gold and
 * experience, and how that payment is taken. xUnit builds a new instance for each case: the
 * constructor starts the game, freezes the clock and hides the main screen, and Dispose resets the
 * static state. A test first fills the static player record and then opens the screen, because the
 * offer is settled on opening. It then reads the offer from Screen, or presses buttons and
 * compares the gold and gems with their earlier amounts.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The offline screen of the real game, opened over a record whose leaving time and income the test sets.</summary>
[Collection("Statics")]
public sealed class OfflineEarningsScreenTests : IDisposable
{
    private const string Panel = "OfflineEarningsScreen/Frame/OfferPage";
    private const string Window = "OfflineEarningsScreen/Frame/ResultPage";
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);
    private readonly StartedGame game;

    public OfflineEarningsScreenTests()
    {
        game = new StartedGame(instantAds: true);
        Device.Clock = new FixedClock(Now);
        // With the main screen hidden here, the closing test can prove that the offline screen
        // brings it back.
        UIPanelManager.Hide(PanelId.MainScreen);
    }

    /// <summary>
    /// Record, clock and panels are static and outlive this instance, so without the reset the next
    /// test would start from them.
    /// </summary>
    public void Dispose() => GameStatics.ResetAll();

    private static PlayerData Record => PlayerManager.Record;

    private OfflineEarningsScreen Screen => UIPanelManager.GetPanel<OfflineEarningsScreen>(PanelId.OfflineEarningsScreen)!;

    /// <summary>
    /// Writes the record before showing the panel, since opening reads it. Level and experience are
    /// overwritten even when not passed; gems, epic effects and double income time stay as the test
    /// set them.
    /// </summary>
    private void Open(double minutesAway, string perEarn = "0", int level = 1, float exp = 0f)
    {
        Record.LeavingTime = TimeHelper.FormatMoment(Now.AddMinutes(-minutesAway));
        Record.IncomePerMinute = perEarn;
        PlayerManager.Level = level;
        PlayerManager.Experience = exp;
        UIPanelManager.Show(PanelId.OfflineEarningsScreen);
    }

    /// <summary>Presses a button of the offer page from code, as a held button or a second activation does, even once the page is gone.</summary>
    private void Submit(string button) =>
        game.Driver.Find("OfflineEarningsScreen/Frame/OfferPage/" + button).GetComponent<Button>()!.OnClick.Invoke();

    /// <summary>
    /// At level 1, 2 minutes give 60 experience, 30 a minute. At that rate 180 minutes would give
    /// 5400, yet the row ends at level 2 with 0: one return lifts the player by one level at most
    /// and drops the surplus.
    /// </summary>
    public static TheoryData<int, double, int, float> Experience => new()
    {
        // level, minutes away, level after, experience after
        { 1, 30, 2, 0f },
        { 1, 2, 1, 60f },
        { 25, 10, 25, 196f },
        { 1, 180, 2, 0f },
    };

    [Theory]
    [MemberData(nameof(Experience))]
    public void The_time_away_pays_experience_up_to_the_level_limit(int level, double minutes, int levelAfter, float expAfter)
    {
        Open(minutes, level: level);

        Assert.Equal(levelAfter, PlayerManager.Level);
        Assert.Equal(expAfter, PlayerManager.Experience, 3);
    }

    /// <summary>
    /// An hour at 5000 without boost pays 60000, a fifth of 60 x 5000. With 20 boosted minutes it
    /// counts as 20 x 2 + 40 = 80 minutes, so 80000. The last row pays for only 120 of its 180
    /// minutes, which is the cap.
    /// </summary>
    public static TheoryData<double, double, double, string> Boost => new()
    {
        // boost minutes left, minutes away, boost left after, earnings offered for an income of 5000 a minute
        { 90, 60, 30, "120000" },
        { 20, 60, 0, "80000" },
        { 60, 60, 0, "120000" },
        { 0, 180, 0, "120000" },
    };

    [Theory]
    [MemberData(nameof(Boost))]
    public void Double_income_time_that_ran_while_away_is_spent_and_paid_twice(double left, double away, double leftAfter, string offered)
    {
        Record.DoubleIncomeLeft = TimeSpan.FromMinutes(left);
        Open(away, perEarn: "5000");

        Assert.Equal(TimeSpan.FromMinutes(leftAfter), Record.DoubleIncomeLeft);
        Assert.Equal(offered, Screen.Earnings);
    }

    /// <summary>
    /// 800 x 60 / 5 = 9600 lies under the floor, so 10000 is offered. The last row exceeds a 64-bit
    /// integer, so amounts have to stay strings.
    /// </summary>
    [Theory]
    [InlineData("0", "10000")]
    [InlineData("800", "10000")]
    [InlineData("25000000000000000000", "300000000000000000000")]
    public void A_small_income_is_offered_the_floor_and_a_large_one_its_own_amount(string perEarn, string offered)
    {
        Open(60, perEarn);

        Assert.Equal(offered, Screen.Earnings);
    }

    /// <summary>
    /// One minute at 100000 pays 20000. 2.5 rounds to 2 minutes and 3.5 to 4, while 0.4 rounds to 0
    /// and is lifted to 1.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "40000")]
    [InlineData(3.5f, "80000")]
    [InlineData(0.4f, "20000")]
    public void The_epic_bonus_scales_the_minutes_rounding_halves_to_even_and_at_least_one(float bonus, string offered)
    {
        Record.EpicEffects[4] = bonus;
        Open(1, perEarn: "100000");

        Assert.Equal(offered, Screen.Earnings);
    }

    [Fact]
    public void Collecting_credits_once_and_shows_the_result_page()
    {
        Open(60, perEarn: "5000");
        string before = Record.Gold;

        game.Driver.Click("OfflineEarningsScreen/Frame/OfferPage/CollectButton");
        // The offer page is already gone, so the press goes straight to OnClick. The second of
        // game time after it would let a wrongly started video pay before the gold is compared.
        Submit("DoubleButton");
        game.Host.RunSeconds(1);

        Assert.Equal(Money.Add(before, "60000"), Record.Gold);
        Assert.False(game.Driver.IsShown(Panel));
        Assert.True(game.Driver.IsShown(Window));
        Assert.Equal("60000", game.Driver.TextOf(Window + "/Line/PaidText"));
        Assert.False(game.Driver.IsShown(Window + "/MultiplierBadge"));
    }

    [Fact]
    public void The_video_doubles_the_earnings()
    {
        Open(60, perEarn: "5000");
        string before = Record.Gold;

        game.Driver.Click("OfflineEarningsScreen/Frame/OfferPage/DoubleButton");
        game.Host.RunSeconds(1);

        Assert.Equal(Money.Add(before, "120000"), Record.Gold);
        Assert.Equal("x2", game.Driver.TextOf(Window + "/MultiplierBadge/Mark"));
    }

    [Theory]
    [InlineData(30, true, 0)]
    [InlineData(29, false, 29)]
    public void Thirty_gems_triple_the_earnings_and_twenty_nine_do_nothing(int gems, bool tripled, int gemsAfter)
    {
        Record.Gems = gems;
        Open(60, perEarn: "5000");
        string before = Record.Gold;
        // Read before the presses, so this is the picture the page opened with: bright when 30
        // gems are there, grey at 29.
        string picture = game.Driver.SpriteOf("OfflineEarningsScreen/Frame/OfferPage/TripleButton")!;

        Submit("TripleButton");
        // With 30 gems the first press leaves none, so this one cannot tell whether the price or
        // the earlier payment stops it. The test with 60 gems separates the two.
        Submit("TripleButton");

        Assert.Equal(tripled ? KitSprites.ButtonOf(ButtonStyle.Bright) : KitSprites.ButtonOf(ButtonStyle.Grey), picture);
        Assert.Equal(tripled ? Money.Add(before, "180000") : before, Record.Gold);
        Assert.Equal(gemsAfter, Record.Gems);
    }

    [Fact]
    public void A_second_gem_press_after_the_earnings_were_taken_keeps_the_gems()
    {
        // Twice the price of 30, so a lack of gems cannot be what stops the press.
        Record.Gems = 60;
        Open(60, perEarn: "5000");
        Screen.CollectEarnings(1);

        Submit("TripleButton");

        Assert.Equal(60, Record.Gems);
    }

    [Fact]
    public void An_unreadable_leaving_time_counts_as_no_time_away()
    {
        PlayerManager.Experience = 0f;
        // February has no 31st and no day an hour 25, so the text cannot be read as a date. The
        // panel is shown directly because Open would overwrite it.
        Record.LeavingTime = "31/02/2020 25:00";
        Record.DoubleIncomeLeft = TimeSpan.FromMinutes(10);
        UIPanelManager.Show(PanelId.OfflineEarningsScreen);

        Assert.Equal(0f, PlayerManager.Experience);
        Assert.Equal(TimeSpan.FromMinutes(10), Record.DoubleIncomeLeft);
        Assert.Equal("10000", Screen.Earnings);
    }

    [Fact]
    public void Closing_gives_the_main_screen_and_the_tutorial_back_with_the_money_burst()
    {
        Open(60);
        game.Driver.Click("OfflineEarningsScreen/Frame/OfferPage/CollectButton");

        game.Driver.Click("OfflineEarningsScreen/Frame/CloseButton");

        Assert.False(UIPanelManager.IsShowing(PanelId.OfflineEarningsScreen));
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        Assert.True(UIPanelManager.IsShowing(PanelId.Tutorial));
        Assert.True(game.Driver.IsShown("MainScreen/" + PayoutEffects.BurstName));
        game.Host.RunSeconds(3);
        Assert.False(game.Driver.IsShown("MainScreen/" + PayoutEffects.BurstName));
        Assert.False(game.Driver.IsShown("MainScreen/" + PayoutEffects.FlyName));
    }

    [Fact]
    public void A_leaving_time_ahead_of_the_clock_is_kept_until_the_clock_passes_it()
    {
        string ahead = TimeHelper.FormatMoment(Now.AddHours(1));
        Record.LeavingTime = ahead;

        // The record says 13:00 and the clock 12:00, so saving leaves it alone. Once the clock
        // reads 14:00, saving writes 14:00.
        Screen.SaveLeavingTime();
        Assert.Equal(ahead, Record.LeavingTime);

        Device.Clock = new FixedClock(Now.AddHours(2));
        Screen.SaveLeavingTime();
        Assert.Equal(TimeHelper.FormatMoment(Now.AddHours(2)), Record.LeavingTime);
    }

    [Fact]
    public void The_clock_set_back_still_pays_the_time_between()
    {
        // The distance counts whatever its sign: 3 hours ahead is 180 minutes away, capped at 120,
        // and 120 x 5000 / 5 = 120000.
        Record.LeavingTime = TimeHelper.FormatMoment(Now.AddHours(3));
        Record.IncomePerMinute = "5000";
        UIPanelManager.Show(PanelId.OfflineEarningsScreen);

        Assert.Equal("120000", Screen.Earnings);
    }
}
