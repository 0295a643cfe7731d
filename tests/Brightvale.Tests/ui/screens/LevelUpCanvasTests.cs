/*
 * Opens the level-up reward screen in a started game and checks what it offers and pays. Open
 * writes the player's level, experience, income and bonus, shows the screen and returns the sum it
 * drew; a test then collects it or takes the video and compares gold, gems and logged events. The
 * inputs must be written before the screen is shown, because the offer is made then. Video rewards
 * and interstitials need game time to pass, which RunSeconds supplies.
 */
using System.Text;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The level-up reward screen of the real game, opened over the main screen.</summary>
[Collection("Statics")]
public sealed class LevelUpCanvasTests : IDisposable
{
    private const string Frame = "LevelUp_Canvas/Frame";
    private const string Collect = Frame + "/btn_close";
    private const string Video = Frame + "/Double_Button";

    // Long enough after "Main" opened for an interstitial to be ready.
    private readonly StartedGame game = new(StartedGame.MainOpensAt + 750, instantAds: true);

    /// <summary>
    /// The player's level and experience and the open screens are static and would otherwise
    /// outlive the test.
    /// </summary>
    public void Dispose() => GameStatics.ResetAll();

    private static PlayerData Record => PlayerManager._PlayerData;

    private LevelUp_Canvas Screen => UIPanelManager.GetUInstance<LevelUp_Canvas>(UiId.LevelUp_Canvas)!;

    /// <summary>
    /// Part of the offer is random, so the returned sum is what the tests use to work out the exact
    /// payment. The bonus goes into entry 3 of EpicBonus, the one that multiplies the income in the
    /// offer.
    /// </summary>
    private long Open(int level, string perEarn = "0", float bonus = 1f, float exp = 0f)
    {
        PlayerManager._PlayerLevel = level;
        PlayerManager._PlayerCurExp = exp;
        Record.PerEarn = perEarn;
        Record.EpicBonus[3] = bonus;
        UIPanelManager.ShowUI(UiId.LevelUp_Canvas);
        return Screen.rewardNum;
    }

    /// <summary>
    /// Counts over the whole log, so a caller interested in one step must subtract an earlier
    /// count. No log file means nothing was sent. The closing quote in the pattern keeps longer
    /// names with the same start out of the count.
    /// </summary>
    private int Sent(string name)
    {
        if (!Device.Files.Exists(EventLog.FileName)) return 0;
        string log = Encoding.UTF8.GetString(Device.Files.Read(EventLog.FileName));
        return log.Split('\n').Count(line => line.Contains($"\"name\":\"{name}\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// The offer is income times the rounded bonus, divided by 5, plus 20000 to 34999. Halves round
    /// to the even number: 50000 with bonus 2.5 gives 100000 / 5 = 20000, hence 40000 to 54999,
    /// while 3.5 counts as 4. The cap is 50000 at level 4 and 100000 at level 9. An income of
    /// 10737418240 gives a base of 2147483648, one more than a signed 32-bit number holds, and must
    /// end at the cap rather than wrap.
    /// </summary>
    public static TheoryData<string, int, string, float, long, long> Offers => new()
    {
        { "a new street", 4, "0", 1f, 20000, 34999 },
        { "a rich street at level 9 gets the cap", 9, "1000000", 1f, 100000, 100000 },
        { "a bonus of 2.5 counts as 2", 9, "50000", 2.5f, 40000, 54999 },
        { "a bonus of 3.5 counts as 4", 9, "50000", 3.5f, 60000, 74999 },
        { "a base past 64 bits gives the cap", 4, "1" + new string('0', 30), 1f, 50000, 50000 },
        { "a base just past 32 bits gives the cap", 4, "10737418240", 1f, 50000, 50000 },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_offer_is_a_fifth_of_the_income_plus_a_random_sum_capped_by_the_level(
        string why, int level, string perEarn, float bonus, long from, long to)
    {
        long offer = Open(level, perEarn, bonus);

        Assert.InRange(offer, from, to);
        Assert.Equal(offer.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Driver.TextOf(Frame + "/Line/_cashRewardText"));
        Assert.False(string.IsNullOrEmpty(why));
    }

    /// <summary>
    /// With 3 experience the title names the level; with 12 it does so only if the pending flag was
    /// set before the screen was shown.
    /// </summary>
    [Theory]
    [InlineData(false, 3f, "LEVEL 6")]
    [InlineData(false, 12f, "Congratulations")]
    [InlineData(true, 12f, "LEVEL 6")]
    public void The_title_names_the_level_of_a_fresh_or_pending_level_up(bool pending, float exp, string title)
    {
        UIPanelManager.isNeedPopUpLevel = pending;
        Open(6, exp: exp);

        Assert.Equal(title, game.Driver.TextOf(Frame + "/TitlePlate/Title"));
    }

    [Fact]
    public void Collecting_pays_the_gold_and_3_gems_and_closes()
    {
        string gold = Record.Gold;
        int gems = Record.Gem;
        long offer = Open(4);

        game.Driver.Click(Collect);
        // The screen is already closed, so the handler is invoked directly. A second payment would
        // show as 6 gems and twice the gold.
        Screen.back_Button!.OnClick.Invoke();

        Assert.Equal(Digital.DigitalCalAdd(gold, offer.ToString(System.Globalization.CultureInfo.InvariantCulture)), Record.Gold);
        Assert.Equal(gems + 3, Record.Gem);
        Assert.False(UIPanelManager.IsUIShowing(UiId.LevelUp_Canvas));
        Assert.True(UIPanelManager.IsUIShowing(UiId.Main_Canvas));
    }

    [Fact]
    public void The_video_pays_five_times_the_gold_and_15_gems()
    {
        string gold = Record.Gold;
        int gems = Record.Gem;
        long offer = Open(4);

        game.Driver.Click(Video);
        // The reward arrives only as the game runs. An offer of 20000 would pay 100000, and the 3
        // gems become 15.
        game.Host.RunSeconds(3);

        Assert.Equal(Digital.DigitalCalAdd(gold, (offer * 5).ToString(System.Globalization.CultureInfo.InvariantCulture)), Record.Gold);
        Assert.Equal(gems + 15, Record.Gem);
        Assert.False(UIPanelManager.IsUIShowing(UiId.LevelUp_Canvas));
        Assert.Equal(1, Sent(LevelUp_Canvas.LevelUpDoubleEvent));
    }

    [Fact]
    public void Collecting_before_a_late_video_reward_pays_only_the_collect()
    {
        string gold = Record.Gold;
        int gems = Record.Gem;
        long offer = Open(4);

        game.Driver.Click(Video);
        // Collecting closes the show while the video is still under way. Its reward then comes in
        // during the 3 seconds and must add neither gold, gems nor the event.
        game.Driver.Click(Collect);
        game.Host.RunSeconds(3);

        Assert.Equal(Digital.DigitalCalAdd(gold, offer.ToString(System.Globalization.CultureInfo.InvariantCulture)), Record.Gold);
        Assert.Equal(gems + 3, Record.Gem);
        Assert.Equal(0, Sent(LevelUp_Canvas.LevelUpDoubleEvent));
    }

    [Fact]
    public void A_late_video_reward_of_an_earlier_show_pays_nothing_in_the_next()
    {
        Open(4);
        game.Driver.Click(Video);
        game.Driver.Click(Collect);
        // Read after the first collect, so that payment is already included. The screen is showing
        // again when the old reward arrives, so a check that it is merely open would not be enough
        // to refuse it.
        string gold = Record.Gold;
        Open(4);

        game.Host.RunSeconds(3);

        Assert.Equal(gold, Record.Gold);
        Assert.True(UIPanelManager.IsUIShowing(UiId.LevelUp_Canvas));
    }

    /// <summary>
    /// At level 4 the first show brings none, the second does with 3 shops but not with 2, and the
    /// third does even with 1. At level 5 the first show is enough.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 4, false)]
    [InlineData(2, 3, 4, true)]
    [InlineData(2, 2, 4, false)]
    [InlineData(3, 1, 4, true)]
    [InlineData(1, 1, 5, true)]
    public void An_interstitial_follows_a_collect_by_show_count_shops_and_level(int show, int shops, int level, bool expected)
    {
        // Shops are only added, in the order of the registry's list, until the wanted count is
        // reached; a count already higher stays.
        Management_Canvas registry = UIPanelManager.GetUInstance<Management_Canvas>(UiId.Management_Canvas)!;
        while (registry.unlockBuilding.Count < shops) registry.unlockBuilding.Add(registry.buildings[registry.unlockBuilding.Count]);
        for (int i = 1; i < show; i++)
        {
            Open(4);
            game.Driver.Click(Collect);
        }
        // Lets an interstitial from the earlier shows finish and be logged, so that it falls into
        // the count taken before the last show.
        game.Host.RunSeconds(3);
        int before = Sent(LevelUp_Canvas.LevelUpVideoPlacement);

        Open(level);
        game.Driver.Click(Collect);
        game.Host.RunSeconds(3);

        Assert.Equal(show, LevelUp_Canvas._IntShowCount);
        Assert.Equal(expected ? 1 : 0, Sent(LevelUp_Canvas.LevelUpVideoPlacement) - before);
    }
}
