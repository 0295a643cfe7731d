/*
 * Tests how PlayerManager changes gold, gems and experience, and what follows from a change:
 * counter refreshes, task progress, stored preferences and the level-up panel. The constructor
 * resets the static state, puts a task service in the scene and installs a new player's record, on
 * which the tests then act. Methods answer true or false, so most tests check the answer together
 * with the value left behind. Since the record, preferences and panels are reached through
 * statics, Dispose resets them again.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.State;

[Collection("Statics")]
public sealed class PlayerManagerTests : IDisposable
{
    private readonly Engine engine = new();

    public PlayerManagerTests()
    {
        GameStatics.ResetAll();
        // The service is in the scene before the record is created, as the tests expect a new
        // record to hold one task for this one definition. It counts gems earned.
        new SceneObject("tasks").AddComponent(new TaskService { Definitions = { new TaskDefinition { Kind = TaskKind.Count, Counter = TaskCounter.GemsEarned, Target = 100 } } });
        PlayerManager.Record = PlayerManager.CreateNewPlayer();
    }

    public void Dispose() => GameStatics.ResetAll();

    [Fact]
    public void A_new_player_has_the_starting_record()
    {
        PlayerData d = PlayerManager.Record;
        Assert.Equal(("20000", 30, 1f, "0"), (d.Gold, d.Gems, d.IncomeMultiplier, d.IncomePerMinute));
        Assert.Null(d.LeavingTime);
        Assert.Equal(3, d.Cities.Length);
        Assert.Equal(new[] { 2, 1, 0 }, d.CurrentCity.ShopStates.Take(3));
        Assert.Equal(new[] { 1, -1, -1 }, d.MagazineStates.Take(3));
        // The moment is stored as text, so it must parse, and it must already be past for a new
        // player to have free gems open.
        Assert.True(TimeHelper.TryParseMoment(d.FreeGemsOpenAt, out DateTime gemTime) && gemTime < Device.Clock.Now);
        Assert.Single(d.Tasks);
    }

    /// <summary>
    /// Zero is a valid amount and still triggers a refresh, while a refused one leaves both the
    /// gold and the counter alone.
    /// </summary>
    [Theory]
    [InlineData("100", true, "20100")]
    [InlineData("0", true, "20000")]
    [InlineData("-5", false, "20000")]
    [InlineData("", false, "20000")]
    [InlineData("12a", false, "20000")]
    [InlineData("99999999999999999999999999", true, "100000000000000000000019999")]
    public void CoinAdd_refuses_what_is_not_an_amount(string amount, bool accepted, string gold)
    {
        int refreshes = 0;
        GoldCounter.GoldChanged.Add(() => refreshes++);
        Assert.Equal(accepted, PlayerManager.AddGold(amount));
        Assert.Equal(gold, PlayerManager.Record.Gold);
        Assert.Equal(accepted ? 1 : 0, refreshes);
    }

    /// <summary>
    /// The most gold is a thousand nines. A sum beyond that is not refused but stops there: a
    /// thousand nines plus 1 would need 1001 digits, so the gold stays as it was and the call still
    /// returns true.
    /// </summary>
    public static TheoryData<string, string, string, string> GoldAtTheTop => new()
    {
        { "exact up to a thousand digits", new string('9', 999), "1", "1" + new string('0', 999) },
        { "a sum of exactly the most gold", "8" + new string('9', 999), "1" + new string('0', 999), new string('9', 1000) },
        { "one coin on the most gold", new string('9', 1000), "1", new string('9', 1000) },
        { "the most gold twice", new string('9', 1000), new string('9', 1000), new string('9', 1000) },
        { "an amount longer than the most gold", "5", "1" + new string('0', 1000), new string('9', 1000) },
        { "a display form past the most gold", new string('9', 1000), "1.5k", new string('9', 1000) },
    };

    [Theory]
    [MemberData(nameof(GoldAtTheTop))]
    public void CoinAdd_is_exact_up_to_the_most_gold_the_record_holds_and_stops_there(string situation, string gold, string amount, string after)
    {
        PlayerManager.Record.Gold = gold;
        Assert.True(PlayerManager.AddGold(amount), situation);
        Assert.Equal(after, PlayerManager.Record.Gold);
        // The gold at its limit must also survive saving: the written record has to be readable
        // again.
        Assert.NotNull(PlayerDataCodec.TryRead(PlayerDataCodec.Write(PlayerManager.Record), out _));
    }

    /// <summary>
    /// Spending the last coin is allowed, and a shown form is paid at its reading: 19.999k is
    /// 19999, which leaves 1 of 20000.
    /// </summary>
    [Theory]
    [InlineData("20000", true, "0")]
    [InlineData("20001", false, "20000")]
    [InlineData("19.999k", true, "1")]
    [InlineData("x", false, "20000")]
    public void CoinCost_pays_amounts_and_shown_forms_and_refuses_when_short(string cost, bool paid, string gold)
    {
        Assert.Equal(paid, PlayerManager.SpendGold(cost));
        Assert.Equal(gold, PlayerManager.Record.Gold);
    }

    /// <summary>
    /// A negative cost would add gems if it were subtracted, so it is refused. The int.MinValue row
    /// guards against testing by subtraction, since taking 1 from it wraps round to a large
    /// positive number.
    /// </summary>
    [Theory]
    [InlineData(29, 30, false, 29)]
    [InlineData(30, 30, true, 0)]
    [InlineData(30, -5, false, 30)]
    [InlineData(int.MinValue, 1, false, int.MinValue)]
    public void GemCost_refuses_short_and_negative_costs(int gems, int cost, bool paid, int left)
    {
        PlayerManager.Record.Gems = gems;
        Assert.Equal(paid, PlayerManager.SpendGems(cost));
        Assert.Equal(left, PlayerManager.Record.Gems);
    }

    /// <summary>
    /// Unlike gold, gems do not stop at the limit: a gain that does not fit is refused whole and
    /// the count stays.
    /// </summary>
    [Fact]
    public void GemAdd_refuses_a_gain_that_would_pass_the_largest_count()
    {
        PlayerManager.Record.Gems = int.MaxValue - 1;
        Assert.True(PlayerManager.AddGems(1));
        Assert.False(PlayerManager.AddGems(1));
        Assert.Equal(int.MaxValue, PlayerManager.Record.Gems);
    }

    [Fact]
    public void GemAdd_counts_for_the_tasks_and_refuses_nothing_or_less()
    {
        Assert.False(PlayerManager.AddGems(0));
        Assert.False(PlayerManager.AddGems(-3));
        Assert.True(PlayerManager.AddGems(7));
        Assert.Equal(37, PlayerManager.Record.Gems);
        // Progress counts the 7 gained, not the 37 held, and the two refused calls add nothing.
        Assert.Equal(7, PlayerManager.Record.Tasks[0].Progress);
    }

    /// <summary>
    /// Level 1 needs 125 and level 2 needs 130. A grant of 400 at level 1 leaves 275 at level 2,
    /// above its limit but within the 580 allowed over it, so the next level waits for another
    /// grant, however small: 275.02 less 130 is 145.02.
    /// </summary>
    [Theory]
    [InlineData(1, 124f, 1f, true, 2, 0f)]
    [InlineData(1, 124f, 0.5f, false, 1, 124.5f)]
    [InlineData(1, 0f, 400f, true, 2, 275f)]
    [InlineData(2, 275f, 0.02f, true, 3, 145.02f)]
    public void AddExp_gains_at_most_one_level_and_carries_the_rest(int level, float exp, float add, bool gained, int newLevel, float left)
    {
        PlayerManager.Level = level;
        PlayerManager.Experience = exp;
        Assert.Equal(gained, PlayerManager.AddExperience(add));
        Assert.Equal(newLevel, PlayerManager.Level);
        // Compared to three decimals, because a value such as 145.02 has no exact float.
        Assert.Equal(left, PlayerManager.Experience, 3);
        Assert.Equal(newLevel, Device.Preferences.GetInt(PlayerManager.LevelKey));
        Assert.Equal(PlayerManager.Experience, Device.Preferences.GetFloat(PlayerManager.ExperienceKey));
        // Both values are set in the preferences on each grant, but the costlier save happens just
        // when a level is gained.
        Assert.Equal(gained ? 1 : 0, ((MemoryPreferences)Device.Preferences).SaveCount);
    }

    /// <summary>Preferences on a disk that refuses every write.</summary>
    private sealed class UnwritablePreferences(Exception failure) : PreferenceStore
    {
        /// <summary>
        /// Setting and reading values still work through the base class; saving alone fails, as
        /// with a full disk.
        /// </summary>
        public override void Save() => throw failure;
    }

    [Theory]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(UnauthorizedAccessException))]
    public void A_level_up_whose_preferences_cannot_be_written_still_counts_and_is_logged(Type failure)
    {
        var log = new MemoryLogSink();
        Log.SetSink(log);
        try
        {
            // Attribute arguments must be constants, so the theory passes the type and the
            // exception is built here. Its message is what the log is searched for below.
            Device.Preferences = new UnwritablePreferences((Exception)Activator.CreateInstance(failure, "disk full")!);
            PlayerManager.Experience = 124f;
            Assert.True(PlayerManager.AddExperience(1f));
            Assert.Equal((2, 0f), (PlayerManager.Level, PlayerManager.Experience));
            Assert.Equal(2, Device.Preferences.GetInt(PlayerManager.LevelKey));
            Assert.True(log.Contains("disk full"));
        }
        finally
        {
            // The sink is static and Dispose does not detach it by name, so it is removed here
            // even when an assertion fails.
            Log.SetSink(null);
        }
    }

    private sealed class Panel : UIPanel
    {
    }

    [Fact]
    public void Level_up_from_four_opens_the_reward_now_over_the_main_screen_or_defers_it()
    {
        var root = new SceneObject("UIRoot");
        foreach (PanelId id in new[] { PanelId.MainScreen, PanelId.ManagementScreen, PanelId.LevelUpScreen })
        {
            var obj = new SceneObject(id.ToString(), root);
            obj.SetActive(false);
            obj.AddComponent(new Panel { Id = id, ShowMode = id == PanelId.ManagementScreen ? PanelShowMode.HideAllButAbove : PanelShowMode.None });
        }
        UIPanelManager.Init();
        UIPanelManager.Show(PanelId.MainScreen);

        // The grants of 130, 135 and 140 exactly fill levels 2, 3 and 4. Reaching level 3 opens
        // nothing; reaching level 4 opens the reward.
        PlayerManager.Level = 2;
        PlayerManager.AddExperience(130f);
        Assert.False(UIPanelManager.IsShowing(PanelId.LevelUpScreen));

        PlayerManager.AddExperience(135f);
        Assert.True(UIPanelManager.IsShowing(PanelId.LevelUpScreen));
        UIPanelManager.Hide(PanelId.LevelUpScreen);

        // With the management screen open the reward for level 5 is held back and marked as
        // waiting. Hiding that screen is what opens it, with no further grant.
        UIPanelManager.Show(PanelId.ManagementScreen);
        PlayerManager.AddExperience(140f);
        Assert.False(UIPanelManager.IsShowing(PanelId.LevelUpScreen));
        Assert.True(UIPanelManager.IsLevelUpWaiting);
        UIPanelManager.Hide(PanelId.ManagementScreen);
        Assert.True(UIPanelManager.IsShowing(PanelId.LevelUpScreen));
    }
}
