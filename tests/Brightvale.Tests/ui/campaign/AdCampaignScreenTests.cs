/*
 * Plays the screen through a RewardGame: a test prepares the saved record, opens the screen,
 * clicks through videos with Watch, and reads the result from the record and the widgets shown.
 * Two kinds of time are involved. Run moves frames and game timers, while the device clock stands
 * still until a test sets it, so the countdown test has to move both. Values the screen should
 * start from are written before Open.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The ad-campaign screen in the real game: double income per video, and the free gems after six.</summary>
[Collection("Statics")]
public sealed class AdCampaignScreenTests : IDisposable
{
    private const string Frame = "AdCampaignScreen/Frame/";
    private const string See = Frame + "WatchVideoButton";
    private const string Collect = Frame + "Gems/CollectGemsButton";
    private const string Cool = Frame + "Gems/CooldownGroup";
    private const string Bar = Frame + "Gems/Track/FreeGemsBar";
    private const string Offered = Frame + "Gems/FreeGemsCountText";
    private readonly RewardGame game = new();

    public void Dispose() => game.Dispose();

    private void Open()
    {
        UIPanelManager.Show(PanelId.AdCampaignScreen);
        game.Host.RunFrames(1);
    }

    private void Watch(int videos = 1)
    {
        for (int i = 0; i < videos; i++)
        {
            // Each click is followed by enough time for its reward, so the videos count one by
            // one; Watch(6) takes 1.8 s of game time.
            game.Driver.Click(See);
            game.Run(RewardGame.AfterVideo);
        }
    }

    [Fact]
    public void A_new_player_is_offered_21_gems_and_after_collecting_26_with_the_next_wait_10_s_ahead()
    {
        Open();
        Assert.Equal("21", game.Driver.TextOf(Offered));
        Watch(6);
        game.Driver.Click(Collect);
        // A new player starts with 30 gems, and the claim pays the amount that was offered, not
        // the 26 shown afterwards.
        Assert.Equal(30 + 21, game.Record.Gems);
        Assert.Equal((0, 1), (game.Record.VideosWatched, game.Record.FreeGemsClaimed));
        Assert.Equal("26", game.Driver.TextOf(Offered));
        Assert.True(TimeHelper.TryParseMoment(game.Record.FreeGemsOpenAt, out DateTime opens));
        // Run does not move the device clock, so the opening time can be compared exactly.
        Assert.Equal(game.Clock.Now.AddSeconds(10), opens);
        Assert.False(game.Driver.IsShown(Collect));
    }

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(1, 0.13f, false)]
    [InlineData(5, 0.65f, false)]
    [InlineData(6, 1f, true)]
    [InlineData(9, 1f, true)]
    public void The_bar_fills_a_step_per_video_and_the_sixth_opens_the_gems(int videos, float fill, bool collect)
    {
        Open();
        Watch(videos);
        Assert.Equal(videos, game.Record.VideosWatched);
        // Each video adds 0.13, so five give 0.65, but the sixth fills the bar to 1 instead of
        // 0.78, and further videos leave it there.
        Assert.Equal(fill, game.Driver.FillOf(Bar), 5);
        Assert.Equal(collect, game.Driver.IsShown(Collect));
        Assert.False(game.Driver.IsShown(Cool));
    }

    /// <summary>The double-income countdown takes its first second as soon as it starts, so a minute reads 0:59.</summary>
    [Theory]
    [InlineData(0, 1f, 60)]
    [InlineData(390, 1f, 421)]
    [InlineData(421, 1f, 421)]
    [InlineData(421, 2.9f, 422)]
    [InlineData(500, 1f, 421)]
    public void A_video_adds_an_hour_of_double_income_up_to_seven_hours_and_the_cards_minutes(int minutes, float card, int after)
    {
        // The cap is 420 minutes plus the whole minutes of the card. From 390, 390 + 60 = 450 is
        // cut to 421, and a card of 2.9 gives 422. From 0 the result is 60, not 61, so the card
        // raises the cap and not the gain. A balance of 500, already above the cap, comes down to
        // it.
        game.Record.DoubleIncomeLeft = TimeSpan.FromMinutes(minutes);
        game.Record.EpicEffects[5] = card;
        Open();
        Watch();
        Assert.Equal(TimeSpan.FromMinutes(after) - TimeSpan.FromSeconds(1), game.Record.DoubleIncomeLeft);
        Assert.Equal(2f, game.Record.IncomeMultiplier);
    }

    [Fact]
    public void A_video_at_the_cap_still_counts_for_the_gems_the_task_the_experience_and_the_event()
    {
        game.Record.DoubleIncomeLeft = TimeSpan.FromMinutes(421);
        SavedTask task = game.Record.Tasks.First(t => t.Definition.Counter == TaskCounter.AdCampaignsRun);
        // Set to running by hand, because a waiting task takes no counts.
        task.State = TaskState.Running;
        int progress = task.Progress;
        float exp = PlayerManager.Experience;
        Open();
        Watch();
        Assert.Equal(TimeSpan.FromMinutes(421) - TimeSpan.FromSeconds(1), game.Record.DoubleIncomeLeft);
        Assert.Equal(1, game.Record.VideosWatched);
        Assert.Equal(progress + 1, task.Progress);
        // PlayerManager.Experience counts points within the current level, so this difference
        // holds only while the video does not bring a new level.
        Assert.InRange(PlayerManager.Experience - exp, 10f, 10.5f);
        game.Run(3);
        // Other events may be in the list; this one must be there exactly once.
        Assert.Single(game.Events(), AdCampaignScreen.AdvertiseEvent);
    }

    [Fact]
    public void The_boost_counts_down_once_a_second_after_the_video()
    {
        Open();
        Watch();
        // The reward lands 0.25 s after the click and takes one second off at once. The 2.35 s run
        // in all then leave room for two more ticks, which makes three seconds.
        game.Run(2.05);
        Assert.Equal(TimeSpan.FromMinutes(60) - TimeSpan.FromSeconds(3), game.Record.DoubleIncomeLeft);
    }

    [Theory]
    [InlineData(7, "00:00:07")]
    [InlineData(3723, "01:02:03")]
    [InlineData(99 * 3600 + 59 * 60 + 59, "99:59:59")]
    [InlineData(100 * 3600, "99:00:00")]
    [InlineData(3 * 86400 + 4 * 60, "72:04:00")]
    [InlineData(30 * 86400 + 65, "99:01:05")]
    public void The_countdown_shows_total_hours_up_to_99_minutes_and_seconds(int seconds, string shown)
    {
        // Hours are held at 99 while minutes and seconds keep their own values: 30 days and 65
        // seconds are 720 hours, 1 minute and 5 seconds, shown as 99:01:05.
        Assert.Equal(shown, FreeGemsCountdown.Format(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void Six_videos_before_the_gem_time_show_the_countdown_and_at_zero_the_collect_button()
    {
        game.Record.VideosWatched = 6;
        game.Record.FreeGemsOpenAt = TimeHelper.FormatMoment(game.Clock.Now.AddSeconds(7));
        Open();
        Assert.False(game.Driver.IsShown(Collect));
        Assert.Equal("00:00:07", game.Driver.TextOf(Cool + "/FreeGemsCountdown"));
        // The clock moves first and then the game runs just over a second, so that the
        // once-a-second refresh sees the new time: 7 - 6 leaves 1 second.
        game.Clock.Now = game.Clock.Now.AddSeconds(6);
        game.Run(1.05);
        Assert.Equal("00:00:01", game.Driver.TextOf(Cool + "/FreeGemsCountdown"));
        game.Clock.Now = game.Clock.Now.AddSeconds(1);
        game.Run(1.05);
        Assert.True(game.Driver.IsShown(Collect));
        Assert.False(game.Driver.IsShown(Cool));
    }

    [Theory]
    [InlineData("not a time", true)]
    [InlineData("2025-12-31 08:00:00", true)]
    [InlineData("2026-06-01 08:00:00", false)]
    [InlineData("", true)]
    public void A_stored_gem_time_is_read_leniently_and_one_nobody_can_read_counts_as_passed(string stored, bool open)
    {
        // Six videos are already counted, so the stored time alone decides between the button and
        // the countdown.
        game.Record.VideosWatched = 6;
        game.Record.FreeGemsOpenAt = stored;
        Open();
        // The two dated cases rely on the fixed clock standing between them. Text that cannot be
        // read opens the gems, so a damaged save does not shut the player out.
        Assert.Equal(open, game.Driver.IsShown(Collect));
        Assert.Equal(!open, game.Driver.IsShown(Cool));
    }

    [Fact]
    public void Without_a_video_nothing_changes()
    {
        game.Script.Default = StandInOutcome.FailToLoad;
        game.Run(1);
        Open();
        Watch();
        // Leaves time for a late reward to show up before the record is checked; a multiplier of 1
        // means no boost.
        game.Run(2);
        Assert.Equal((0, TimeSpan.Zero, 1f), (game.Record.VideosWatched, game.Record.DoubleIncomeLeft, game.Record.IncomeMultiplier));
    }
}
