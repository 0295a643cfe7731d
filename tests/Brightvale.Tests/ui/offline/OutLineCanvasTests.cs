/*
 * Drives OutLine_Canvas in a started game, from the payment it works out on opening to the money
 * effects it leaves on Main_Canvas when closed. Each case gets its own instance with a fixed clock
 * and a hidden Main_Canvas, and Dispose clears the statics that the cases share. The usual path is
 * to set the record, show the canvas through Open, press a button and compare gold, gems or earn.
 * Tests that need a leaving time Open cannot produce write it themselves and show the canvas
 * directly.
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
public sealed class OutLineCanvasTests : IDisposable
{
    private const string Panel = "OutLine_Canvas/Frame/obj_panel";
    private const string Window = "OutLine_Canvas/Frame/obj_window";
    /// <summary>
    /// Times away are counted from this fixed noon, so the expected amounts do not depend on when
    /// the tests run.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);
    private readonly StartedGame game;

    public OutLineCanvasTests()
    {
        game = new StartedGame(instantAds: true);
        Device.Clock = new FixedClock(Now);
        // Main_Canvas must start hidden, or the closing test would pass without the offline canvas
        // showing it again.
        UIPanelManager.HideUI(UiId.Main_Canvas);
    }

    public void Dispose() => GameStatics.ResetAll();

    private static PlayerData Record => PlayerManager.Record;

    /// <summary>
    /// The null-forgiving mark relies on the canvas being registered. It need not be showing: the
    /// saving test calls it without opening it.
    /// </summary>
    private OutLine_Canvas Screen => UIPanelManager.GetUInstance<OutLine_Canvas>(UiId.OutLine_Canvas)!;

    /// <summary>
    /// Anything else the payment depends on, such as DoubleIncomeLeft or EpicEffects, must be set
    /// before this call, because showing the canvas settles the payment at once. The default income
    /// of "0" leads to the floor offer.
    /// </summary>
    private void Open(double minutesAway, string perEarn = "0", int level = 1, float exp = 0f)
    {
        Record.LeavingTime = TimeHelper.FormatMoment(Now.AddMinutes(-minutesAway));
        Record.IncomePerMinute = perEarn;
        PlayerManager.Level = level;
        PlayerManager.Experience = exp;
        UIPanelManager.ShowUI(UiId.OutLine_Canvas);
    }

    /// <summary>Presses a button of the offer page from code, as a held button or a second activation does, even once the page is gone.</summary>
    private void Submit(string button) =>
        game.Driver.Find("OutLine_Canvas/Frame/obj_panel/" + button).GetComponent<Button>()!.OnClick.Invoke();

    /// <summary>
    /// Two minutes at level 1 give 60. Half an hour and three hours both end at level 2 with 0, so
    /// experience beyond the level's limit is not carried over. At level 25 ten minutes give 196, a
    /// lower rate than at level 1.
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
    /// Pay is minutes x income / 5, with boosted minutes counted twice. In the first row 60 of the
    /// 90 boost minutes run out while away: 60 x 2 x 5000 / 5 = 120000, and 30 remain. Without
    /// boost, 180 minutes are cut to 120 and reach the same sum.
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
        Assert.Equal(offered, Screen.earn);
    }

    /// <summary>
    /// The floor is 10000: an income of 800 would give 60 x 800 / 5 = 9600 and is raised to it. The
    /// large income gives 12 times itself, with no digit lost.
    /// </summary>
    [Theory]
    [InlineData("0", "10000")]
    [InlineData("800", "10000")]
    [InlineData("25000000000000000000", "300000000000000000000")]
    public void A_small_income_is_offered_the_floor_and_a_large_one_its_own_amount(string perEarn, string offered)
    {
        Open(60, perEarn);

        Assert.Equal(offered, Screen.earn);
    }

    [Theory]
    [InlineData(2.5f, "40000")]
    [InlineData(3.5f, "80000")]
    [InlineData(0.4f, "20000")]
    public void The_epic_bonus_scales_the_minutes_rounding_halves_to_even_and_at_least_one(float bonus, string offered)
    {
        // Slot 4 multiplies the minutes, not the money: 1 x 2.5 becomes 2 whole minutes, so 2 x
        // 100000 / 5 = 40000 rather than 50000.
        Record.EpicEffects[4] = bonus;
        Open(1, perEarn: "100000");

        Assert.Equal(offered, Screen.earn);
    }

    [Fact]
    public void Collecting_credits_once_and_shows_the_result_page()
    {
        Open(60, perEarn: "5000");
        string before = Record.Gold;

        game.Driver.Click("OutLine_Canvas/Frame/obj_panel/back_Button");
        // Click needs the page, which the first button has closed, so the second press invokes the
        // handler itself. It must add nothing to the 60000 already paid.
        Submit("x2_Button");
        game.Host.RunSeconds(1);

        Assert.Equal(Money.Add(before, "60000"), Record.Gold);
        Assert.False(game.Driver.IsShown(Panel));
        Assert.True(game.Driver.IsShown(Window));
        Assert.Equal("60000", game.Driver.TextOf(Window + "/Line/text_settleCount"));
        Assert.False(game.Driver.IsShown(Window + "/img_X2Btn"));
    }

    [Fact]
    public void The_video_doubles_the_earnings()
    {
        Open(60, perEarn: "5000");
        string before = Record.Gold;

        game.Driver.Click("OutLine_Canvas/Frame/obj_panel/x2_Button");
        // The video and its reward get a second of game time before the gold is checked.
        game.Host.RunSeconds(1);

        Assert.Equal(Money.Add(before, "120000"), Record.Gold);
        Assert.Equal("x2", game.Driver.TextOf(Window + "/img_X2Btn/Mark"));
    }

    [Theory]
    [InlineData(30, true, 0)]
    [InlineData(29, false, 29)]
    public void Thirty_gems_triple_the_earnings_and_twenty_nine_do_nothing(int gems, bool tripled, int gemsAfter)
    {
        Record.Gems = gems;
        Open(60, perEarn: "5000");
        string before = Record.Gold;
        string picture = game.Driver.SpriteOf("OutLine_Canvas/Frame/obj_panel/x3_Button")!;

        Submit("x3_Button");
        // This repeat must change nothing in either row: 30 gems are spent once for 3 x 60000 =
        // 180000, and 29 stay untouched.
        Submit("x3_Button");

        Assert.Equal(tripled ? KitSprites.ButtonOf(ButtonStyle.Bright) : KitSprites.ButtonOf(ButtonStyle.Grey), picture);
        Assert.Equal(tripled ? Money.Add(before, "180000") : before, Record.Gold);
        Assert.Equal(gemsAfter, Record.Gems);
    }

    [Fact]
    public void A_second_gem_press_after_the_earnings_were_taken_keeps_the_gems()
    {
        Record.Gems = 60;
        Open(60, perEarn: "5000");
        // Takes the earnings at their single amount without spending gems, so the press below
        // meets a settled payment with enough gems for its price.
        Screen.OutLineEarning(1);

        Submit("x3_Button");

        Assert.Equal(60, Record.Gems);
    }

    [Fact]
    public void An_unreadable_leaving_time_counts_as_no_time_away()
    {
        PlayerManager.Experience = 0f;
        // An impossible date and hour, standing for a damaged record. With no time away there is
        // no experience, the boost keeps its 10 minutes and the offer is the floor.
        Record.LeavingTime = "31/02/2020 25:00";
        Record.DoubleIncomeLeft = TimeSpan.FromMinutes(10);
        UIPanelManager.ShowUI(UiId.OutLine_Canvas);

        Assert.Equal(0f, PlayerManager.Experience);
        Assert.Equal(TimeSpan.FromMinutes(10), Record.DoubleIncomeLeft);
        Assert.Equal("10000", Screen.earn);
    }

    [Fact]
    public void Closing_gives_the_main_screen_and_the_tutorial_back_with_the_money_burst()
    {
        Open(60);
        game.Driver.Click("OutLine_Canvas/Frame/obj_panel/back_Button");

        game.Driver.Click("OutLine_Canvas/Frame/btn_close");

        Assert.False(UIPanelManager.IsUIShowing(UiId.OutLine_Canvas));
        Assert.True(UIPanelManager.IsUIShowing(UiId.Main_Canvas));
        Assert.True(UIPanelManager.IsUIShowing(UiId.Guidence_Canvas));
        Assert.True(game.Driver.IsShown("Main_Canvas/" + OutLine_Canvas.name_outLineMoney));
        // Three seconds are enough for both effects to end; a shorter run could find them still on
        // Main_Canvas.
        game.Host.RunSeconds(3);
        Assert.False(game.Driver.IsShown("Main_Canvas/" + OutLine_Canvas.name_outLineMoney));
        Assert.False(game.Driver.IsShown("Main_Canvas/" + OutLine_Canvas.name_flyMoney));
    }

    [Fact]
    public void A_leaving_time_ahead_of_the_clock_is_kept_until_the_clock_passes_it()
    {
        string ahead = TimeHelper.FormatMoment(Now.AddHours(1));
        Record.LeavingTime = ahead;

        // Saving only moves the leaving time forward. Here the clock is an hour behind the record,
        // so the record stays; two hours later it is replaced.
        Screen.SaveOutLineTime();
        Assert.Equal(ahead, Record.LeavingTime);

        Device.Clock = new FixedClock(Now.AddHours(2));
        Screen.SaveOutLineTime();
        Assert.Equal(TimeHelper.FormatMoment(Now.AddHours(2)), Record.LeavingTime);
    }

    [Fact]
    public void The_clock_set_back_still_pays_the_time_between()
    {
        // A leaving time after the clock is paid by its distance, not treated as zero. The 180
        // minutes are cut to 120, which gives 120000 at 5000 a minute.
        Record.LeavingTime = TimeHelper.FormatMoment(Now.AddHours(3));
        Record.IncomePerMinute = "5000";
        UIPanelManager.ShowUI(UiId.OutLine_Canvas);

        Assert.Equal("120000", Screen.earn);
    }
}
