/*
 * Checks when a rewarded video pays its reward, which network supplies the video and how failed
 * loads are retried. A test passes a counting callback to the ad manager, moves simulated time on
 * and compares the count. The manager keeps one pending reward, which a later request replaces,
 * and runs it a quarter second after the report reaches the game. With the stage set to instant no
 * overlay has to be watched or closed; otherwise the test must click the close button itself. The
 * rotation clock decides which network is preferred.
 */
using Brightvale.Ads;
using Brightvale.Platform;

namespace Brightvale.Tests.Ads;

[Collection("Statics")]
public sealed class RewardedVideoTests : IDisposable
{
    private const string Overlay = "AdStage/Overlay";
    private const string Close = "AdStage/Overlay/CloseButton";
    private readonly AdFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Early in the rotation the mediation network serves; each case scripts its videos, asks twice, watches to the
    /// end and closes, and counts how often each of the two rewards ran.
    /// </summary>
    public static TheoryData<string, StandInOutcome[], int, int> PendingRewardCases => new()
    {
        { "the first finds no video, the second is watched", [StandInOutcome.FailToLoad, StandInOutcome.Fill], 0, 1 },
        { "both are shown, the second over the first", [StandInOutcome.Fill, StandInOutcome.Fill], 0, 1 },
        { "the second video reports its reward twice", [StandInOutcome.FailToLoad, StandInOutcome.DuplicateReward], 0, 1 },
        { "the second video never reports a reward", [StandInOutcome.FailToLoad, StandInOutcome.NoReward], 0, 0 },
        { "no video at all", [StandInOutcome.FailToLoad, StandInOutcome.FailToLoad], 0, 0 },
    };

    [Theory]
    [MemberData(nameof(PendingRewardCases))]
    public void Two_requests_before_a_reward_run_at_most_the_later_one_once(string why, StandInOutcome[] videos, int first, int second)
    {
        // The outcomes are used up in order, one per mediation load, so the first belongs to the
        // first request below.
        f.Script.Then(StandInSlot.MediationRewarded, videos);
        f.Start();
        int a = 0, b = 0;
        f.Ads.ShowRewardedVideo(() => a++);
        // No frame runs between the two requests, so the second callback replaces the first before
        // that one could be paid.
        f.Ads.ShowRewardedVideo(() => b++);
        f.Run(StandInMobileAds.VideoSeconds + 1);
        // In the cases without a video there is no overlay to close.
        if (f.Stage.IsPlaying) f.Driver.Click(Close);
        f.Run(1);
        Assert.True((first, second) == (a, b), $"{why}: ran {a} and {b} times");
        // Once the second reward has run nothing may stay pending, or a further report could pay
        // it again.
        Assert.False(f.Ads.HasPendingReward && b > 0, why);
    }

    [Fact]
    public void A_reward_runs_a_quarter_second_after_the_network_reports_it()
    {
        f.Stage.Instant = true;
        f.Start();
        int runs = 0;
        f.Ads.ShowRewardedVideo(() => runs++);
        // The report reaches the game at the next frame; the hand-over waits 0.25 s from there.
        f.Run(0.24);
        Assert.Equal(0, runs);
        // In all 0.3 s have now passed, which covers the frame that delivers the report and the
        // 0.25 s wait.
        f.Run(0.06);
        Assert.Equal(1, runs);
        f.Run(5);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_and_one_watched_to_the_end_gives_once_a_quarter_second_after_its_close()
    {
        f.Start();
        int runs = 0;
        f.Ads.ShowRewardedVideo(() => runs++);
        Assert.True(f.Driver.IsShown(Overlay));
        f.Run(2);
        // After 2 s the countdown shows the 3 s that are left, so the close below comes before the
        // end.
        Assert.Equal("3", f.Driver.TextOf("AdStage/Overlay/CountdownText"));
        f.Driver.Click(Close);
        // Waiting longer than the whole video shows that closing early cancels the reward and does
        // not just delay it.
        f.Run(StandInMobileAds.VideoSeconds + 1);
        Assert.Equal(0, runs);
        Assert.False(f.Driver.IsShown(Overlay));

        f.Ads.ShowRewardedVideo(() => runs++);
        f.Run(StandInMobileAds.VideoSeconds + 2);
        // The player has not seen the reward happen yet: it waits for the video to go.
        Assert.Equal("Done", f.Driver.TextOf("AdStage/Overlay/CountdownText"));
        Assert.Equal(0, runs);
        f.Driver.Click(Close);
        f.Run(0.24);
        Assert.Equal(0, runs);
        f.Run(0.06);
        Assert.Equal(1, runs);
        f.Run(1);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_reward_that_throws_is_not_granted_again_by_a_duplicate_report()
    {
        // The reward below throws on purpose, and the engine has to keep running so that the
        // duplicate report can still arrive.
        f.Engine.StrictErrors = false;
        f.Stage.Instant = true;
        f.Script.Then(StandInSlot.MediationRewarded, StandInOutcome.DuplicateReward);
        f.Start();
        int runs = 0;
        f.Ads.ShowRewardedVideo(() =>
        {
            // Counting before the throw makes every attempt visible, including one that fails.
            runs++;
            throw new InvalidOperationException("a screen's reward failed");
        });
        f.Run(2);
        Assert.Equal(1, runs);
        // The pending reward is cleared even though its callback threw.
        Assert.False(f.Ads.HasPendingReward);
    }

    [Fact]
    public void With_no_video_anywhere_nothing_is_shown_no_event_is_sent_and_nothing_is_granted()
    {
        f.Script.Default = StandInOutcome.FailToLoad;
        f.Start();
        // After 50 s the rotation clock is past 45 s, so the mobile-ads network is the preferred
        // one and has no video either.
        f.Run(50);
        int runs = 0;
        f.Ads.ShowRewardedVideo(() => runs++);
        Assert.False(f.Stage.IsPlaying);
        f.Run(5);
        Assert.Equal(0, runs);
        Assert.Empty(f.Events());
        // Without a video the request's reward is not dropped; it stays pending until a later
        // request replaces it or a report pays it.
        Assert.True(f.Ads.HasPendingReward);
    }

    /// <summary>
    /// The first two cases stand 0.1 s either side of the 45 s mark, and the event name tells which
    /// network's video was shown.
    /// </summary>
    [Theory]
    [InlineData(44.9, AdManager.MediationVideoEvent)]
    [InlineData(45.1, AdManager.MobileAdsVideoEvent)]
    [InlineData(299.9, AdManager.MobileAdsVideoEvent)]
    [InlineData(300.1, AdManager.MediationVideoEvent)]
    public void The_mobile_ads_video_is_preferred_only_while_the_rotation_clock_is_past_45_s(double played, string sent)
    {
        f.Stage.Instant = true;
        f.Start();
        f.Host.RunUntil(() => f.Ads.RotationClock >= played - 300 * Math.Floor(played / 300), played + 1);
        f.Ads.ShowRewardedVideo(() => { });
        f.Run(2.1);
        Assert.Equal([sent], f.Events().Select(e => e.name));
    }

    [Fact]
    public void The_rotation_clock_wraps_to_zero_not_to_the_excess_and_cools_down_to_nothing_at_time_scale_zero()
    {
        f.Start();
        float last = 0f;
        f.Host.RunUntil(() =>
        {
            // The clock only falls when it wraps, so a reading below the last one marks the wrap,
            // and last keeps the highest value seen before it.
            bool wrapped = f.Ads.RotationClock < last;
            if (!wrapped) last = f.Ads.RotationClock;
            return wrapped;
        }, 310);
        // The last reading is within about one step of 300, so the wrap happens at 300 and not
        // earlier.
        Assert.InRange(last, 299.97f, 300f);
        // Wrapped by the step that carried it past 300, and counting again from 0 in the steps since.
        Assert.InRange(f.Ads.RotationClock, 0f, 0.021f);

        Time.TimeScale = 0f;
        float before = f.Ads.RotationClock;
        f.Run(10);
        Assert.Equal(before, f.Ads.RotationClock);
    }

    [Fact]
    public void A_mobile_ads_video_whose_show_fails_is_loaded_again()
    {
        f.Stage.Instant = true;
        f.Script.Then(StandInSlot.MobileRewarded, StandInOutcome.ShowFailure);
        // Mediation is kept without videos, so it cannot step in and pay the reward in place of
        // the failed mobile-ads show.
        f.Script.Then(StandInSlot.MediationRewarded, StandInOutcome.FailToLoad, StandInOutcome.FailToLoad);
        f.Start();
        // Past 45 s the mobile-ads video is preferred, so the request below meets the scripted
        // show failure.
        f.Run(46);
        int runs = 0;
        f.Ads.ShowRewardedVideo(() => runs++);
        f.Run(1);
        Assert.Equal(0, runs);
        // The second request is the reload after the failed show, made within 1 s of it.
        Assert.Equal(2, f.RequestTimes(StandInSlot.MobileRewarded).Count);

        f.Ads.ShowRewardedVideo(() => runs++);
        f.Run(1);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(StandInSlot.MobileRewarded)]
    [InlineData(StandInSlot.MobileInterstitial)]
    public void Failed_loads_wait_3_9_27_81_81_s_and_a_success_resets_the_wait(StandInSlot slot)
    {
        f.Stage.Instant = true;
        // Loads one to five fail, the sixth fills and the seventh fails; the eighth gets the
        // default, which fills.
        f.Script.Then(slot, Enumerable.Repeat(StandInOutcome.FailToLoad, 5).Append(StandInOutcome.Fill).Append(StandInOutcome.FailToLoad).ToArray());
        f.Start();
        // The waits add up to 201 s. Even for the interstitial, whose first request is at 9 s, the
        // sixth load comes at about 210 s.
        f.Run(240);
        // After the success: a show and its close load the next one, which fails once more.
        f.Host.RunUntil(() => f.Ads.RotationClock > 46, 60);
        if (slot == StandInSlot.MobileRewarded) f.Ads.ShowRewardedVideo(() => { });
        else f.Ads.ShowInterstitial("SPIN");
        // Ten seconds hold both the seventh load and its retry 3 s later.
        f.Run(10);

        List<double> loads = f.RequestTimes(slot);
        double[] waits = loads.Zip(loads.Skip(1), (a, b) => b - a).ToArray();
        double[] expected = [3, 9, 27, 81, 81];
        // Only the first five gaps are waits after failures; the sixth depends on when the ad was
        // shown. The margin covers the frames between a timer falling due and the request.
        for (int i = 0; i < expected.Length; i++) Assert.InRange(waits[i], expected[i], expected[i] + 0.07);
        Assert.Equal(8, loads.Count);
        // A wait of 3 s here, where an unbroken run of failures would wait 81 s, shows that the
        // sixth load's success reset the count.
        Assert.InRange(loads[7] - loads[6], 3, 3.07);
        Assert.Equal(0, slot == StandInSlot.MobileRewarded ? f.Ads.VideoLoadFailures : f.Ads.InterstitialLoadFailures);
    }
}
