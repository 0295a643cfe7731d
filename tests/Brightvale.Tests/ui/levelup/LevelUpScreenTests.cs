/*
 * Runs the started game and checks what the level-up screen offers, how it titles itself and how
 * its reward is paid. Open writes the player's level, experience, income and bonus, then shows the
 * screen, which fixes the gold offer for that show. The offer is taken either by the collect
 * button or by the video, whose reward arrives some frames later, so time has to run before the
 * outcome is read. The tests share static player and panel state, which Dispose resets.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The level-up reward screen of the real game, opened over the main screen.</summary>
[Collection("Statics")]
public sealed class LevelUpScreenTests : IDisposable
{
    private const string Frame = "LevelUpScreen/Frame";
    private const string Collect = Frame + "/CloseButton";
    private const string Video = Frame + "/VideoRewardButton";

    // Long enough after "Main" opened for an interstitial to be ready.
    private readonly StartedGame game = new(StartedGame.MainOpensAt + 750, instantAds: true);

    public void Dispose() => GameStatics.ResetAll();

    private static PlayerData Record => PlayerManager.Record;

    private LevelUpScreen Screen => UIPanelManager.GetPanel<LevelUpScreen>(PanelId.LevelUpScreen)!;

    /// <summary>
    /// Sets all inputs before Show, because the offer is worked out when the screen opens. The
    /// income is text, as it may exceed 64 bits.
    /// </summary>
    private long Open(int level, string perEarn = "0", float bonus = 1f, float exp = 0f)
    {
        PlayerManager.Level = level;
        PlayerManager.Experience = exp;
        Record.IncomePerMinute = perEarn;
        Record.EpicEffects[3] = bonus;
        UIPanelManager.Show(PanelId.LevelUpScreen);
        return Screen.GoldReward;
    }

    /// <summary>
    /// With no income the random sum alone gives 20000 to 34999. An income of 50000 with bonus 2.5
    /// adds 50000 * 2 / 5 = 20000, and with bonus 3.5 adds 50000 * 4 / 5 = 40000, so halves round
    /// to the even number. The cap is 50000 at level 4 and 100000 at level 9. The income
    /// 10737418240 is chosen because a fifth of it is 2147483648, one more than a signed 32-bit
    /// number holds.
    /// </summary>
    public static TheoryData<string, int, string, float, long, long> Offers => new()
    {
        { "a new street", 4, "0", 1f, 20000, 34999 },
        { "a rich street at level 9 gets the cap", 9, "1000000", 1f, 100000, 100000 },
        { "a bonus of 2.5 counts as 2", 9, "50000", 2.5f, 40000, 54999 },
        { "a bonus of 3.5 counts as 4", 9, "50000", 3.5f, 60000, 74999 },
        { "a base past 64 bits gives the cap", 4, "1" + new string('0', 30), 1f, 50000, 50000 },
        { "a base just past 32 bits gives the cap", 4, "10737418240", 1f, 50000, 50000 },
        { "a level read back broken never offers less than nothing", -3, "0", 1f, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_offer_is_a_fifth_of_the_income_plus_a_random_sum_capped_by_the_level(
        string why, int level, string perEarn, float bonus, long from, long to)
    {
        long offer = Open(level, perEarn, bonus);

        // The sum is random, so the offer is checked against a range; in the capped rows both ends
        // are equal.
        Assert.True(offer >= from && offer <= to, $"{why}: {offer}");
        Assert.Equal(offer.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Driver.TextOf(Frame + "/Line/GoldRewardText"));
    }

    [Theory]
    [InlineData(false, 3f, "LEVEL 6")]
    [InlineData(false, 12f, "Congratulations")]
    [InlineData(true, 12f, "LEVEL 6")]
    public void The_title_names_the_level_of_a_fresh_or_pending_level_up(bool pending, float exp, string title)
    {
        // Set before opening, since a waiting level-up makes the title name the level even with 12
        // experience already gathered.
        UIPanelManager.IsLevelUpWaiting = pending;
        Open(6, exp: exp);

        Assert.Equal(title, game.Driver.TextOf(Frame + "/TitlePlate/Title"));
    }

    /// <summary>Level 6 to 7 opens the screen over the main screen; 7 to 8 comes while it is open, with some experience left over.</summary>
    [Theory]
    [InlineData(0f, "LEVEL 8")]
    [InlineData(12f, "Congratulations")]
    public void A_level_up_while_the_screen_is_open_rewrites_its_title_and_keeps_the_offer(float leftOver, string title)
    {
        PlayerManager.Level = 6;
        PlayerManager.Experience = 0f;
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        // At level 6, 150 experience is enough for level 7, and from there 155 is enough for level
        // 8; anything above that is left over.
        PlayerManager.AddExperience(150f);
        Assert.Equal("LEVEL 7", game.Driver.TextOf(Frame + "/TitlePlate/Title"));
        long offer = Screen.GoldReward;
        int shows = LevelUpScreen.ShowCount;

        PlayerManager.AddExperience(155f + leftOver);

        Assert.Equal(8, PlayerManager.Level);
        Assert.Equal(title, game.Driver.TextOf(Frame + "/TitlePlate/Title"));
        // Rewriting the title must not count as another show or draw a new offer, or the gold
        // could change under the player's eyes.
        Assert.Equal((offer, shows), (Screen.GoldReward, LevelUpScreen.ShowCount));
        Assert.Equal(offer.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Driver.TextOf(Frame + "/Line/GoldRewardText"));
    }

    /// <summary>
    /// The video pays five times the offer and 5 * 3 = 15 gems, against 3 gems for a collect.
    /// </summary>
    public static TheoryData<string, string[], int, int, int> Takes => new()
    {
        // buttons pressed in one frame, gold times the offer, gems, "LEVELUP_DOUBLE" events
        { "collect", [Collect, Collect], 1, 3, 0 },
        { "video", [Video], 5, 15, 1 },
        { "collect before the late video reward", [Video, Collect], 1, 3, 0 },
    };

    [Theory]
    [MemberData(nameof(Takes))]
    public void The_reward_is_paid_once_by_the_collect_or_the_video_whichever_comes_first(
        string why, string[] presses, int times, int gems, int events)
    {
        string gold = Record.Gold;
        int gemsBefore = Record.Gems;
        long offer = Open(4);

        // The handlers are invoked directly with no frame between them, so a second press lands
        // even if the first has already closed the screen.
        foreach (string press in presses) game.Driver.Find(press).GetComponent<Button>()!.OnClick.Invoke();
        // Leaves time for the late video reward to arrive, which must then find the offer already
        // taken.
        game.Host.RunSeconds(3);

        Assert.Equal(Money.Add(gold, (offer * times).ToString(System.Globalization.CultureInfo.InvariantCulture)), Record.Gold);
        Assert.Equal(gemsBefore + gems, Record.Gems);
        Assert.False(UIPanelManager.IsShowing(PanelId.LevelUpScreen), why);
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        Assert.Equal(events, StartedGame.EventsNamed(LevelUpScreen.LevelUpDoubleEvent));
    }

    [Fact]
    public void A_late_video_reward_of_an_earlier_show_pays_nothing_in_the_next()
    {
        Open(4);
        game.Driver.Click(Video);
        game.Driver.Click(Collect);
        // Noted after the collect, so just the late video reward could still change it.
        string gold = Record.Gold;
        Open(4);

        game.Host.RunSeconds(3);

        Assert.Equal(gold, Record.Gold);
        // The old reward must not close the new show either; its offer is still open.
        Assert.True(UIPanelManager.IsShowing(PanelId.LevelUpScreen));
    }

    /// <summary>
    /// At level 4 the second show needs three shops and the third show gets by with one, while
    /// level 5 is enough even on the first show with one shop.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 4, false)]
    [InlineData(2, 3, 4, true)]
    [InlineData(2, 2, 4, false)]
    [InlineData(3, 1, 4, true)]
    [InlineData(1, 1, 5, true)]
    public void An_interstitial_follows_a_collect_by_show_count_shops_and_level(int show, int shops, int level, bool expected)
    {
        // Shops are unlocked in registry order until the wanted count is reached; the rule reads
        // this list.
        ManagementScreen registry = UIPanelManager.GetPanel<ManagementScreen>(PanelId.ManagementScreen)!;
        while (registry.UnlockedShops.Count < shops) registry.UnlockedShops.Add(registry.Shops[registry.UnlockedShops.Count]);
        for (int i = 1; i < show; i++)
        {
            Open(4);
            game.Driver.Click(Collect);
        }
        // Lets an interstitial from the earlier shows play out before the events are counted, so
        // that just the last collect is measured.
        game.Host.RunSeconds(3);
        int before = StartedGame.EventsNamed(LevelUpScreen.LevelUpVideoPlacement);

        Open(level);
        game.Driver.Click(Collect);
        game.Host.RunSeconds(3);

        // Confirms that the earlier rounds and the last one add up to the show number under test.
        Assert.Equal(show, LevelUpScreen.ShowCount);
        Assert.Equal(expected ? 1 : 0, StartedGame.EventsNamed(LevelUpScreen.LevelUpVideoPlacement) - before);
    }
}
