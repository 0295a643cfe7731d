using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Tests.Ads;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters because these tests change
/// static state such as Time.TimeScale, Device.Region and the installed settings.
/// </summary>
[Collection("Statics")]
public sealed class InterstitialAndBannerTests : IDisposable
{
    private const string Title = "AdStage/Overlay/TitleText";
    private const string Close = "AdStage/Overlay/CloseButton";
    private readonly AdFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>Asks for an interstitial, lets 0.3 s pass and answers which network shows it (null for none), closing it.</summary>
    private string? Interstitial(string placement)
    {
        f.Ads.ShowInterstitial(placement);
        // An interstitial appears about 0.2 s after it is asked for, so 0.3 s is enough to see it
        // and leaves about 0.1 s of showing before the click.
        f.Run(0.3);
        if (!f.Stage.IsPlaying) return null;
        string title = f.Driver.TextOf(Title)!;
        f.Driver.Click(Close);
        f.Run(0.1);
        // Only the mobile-ads name is looked for; a title without it counts as mediation.
        return title.Contains(StandInMobileAds.Name) ? StandInMobileAds.Name : StandInMediation.Name;
    }

    [Fact]
    public void The_first_mobile_ads_interstitial_is_requested_9_s_after_its_network_started()
    {
        f.Start();
        f.Run(10);
        // Assert.Single both proves that there was one request in 10 s and hands its time to the
        // range check.
        Assert.InRange(Assert.Single(f.RequestTimes(StandInSlot.MobileInterstitial)), 9, 9.1);
    }

    [Fact]
    public void During_the_90_s_cool_down_only_the_mediation_interstitial_shows_and_it_loads_only_once()
    {
        f.Start();
        f.Run(10);
        Assert.Equal(StandInMobileAds.Name, Interstitial("LEVELUP_VIDEO"));
        Assert.True(f.Ads.IsFullScreenAdCoolingDown);
        f.Run(5); // the mobile-ads interstitial is loaded again by now
        Assert.Equal(StandInMediation.Name, Interstitial("magazineNow"));
        // The mediation show restarted the cool-down; its interstitial is not loaded again.
        f.Run(80);
        // Null because the mobile-ads interstitial is still held back by the cool-down and the
        // mediation one was used up at the previous show.
        Assert.Null(Interstitial("SPIN"));
        Assert.True(f.Ads.IsFullScreenAdCoolingDown);
        // The mediation show came at about 15.6 s, so its 90 s end near 105.6 s; this run reaches
        // about 107.1 s.
        f.Run(11);
        Assert.False(f.Ads.IsFullScreenAdCoolingDown);
        // An empty placement is still shown, and it is sent as an event with an empty name, as the
        // list below expects.
        Assert.Equal(StandInMobileAds.Name, Interstitial(""));
        Assert.Single(f.RequestTimes(StandInSlot.MediationInterstitial));

        f.Run(2);
        Assert.Equal(["LEVELUP_VIDEO", "magazineNow", ""], f.Events().Select(e => e.name));
        Assert.All(f.Events(), e => Assert.Equal(StandInAttributionA.Name, e.service));
    }

    [Fact]
    public void Two_requests_within_0_2_s_show_the_mobile_ads_interstitial_then_the_mediation_one_at_once()
    {
        f.Start();
        f.Run(10);
        f.Ads.ShowInterstitial("first");
        f.Run(0.1);
        f.Ads.ShowInterstitial("second");
        // The requests are made at 0 and 0.1 s and fall due at about 0.2 and 0.3 s. The title is
        // read at 0.22 s, between the two, and again at 0.32 s, when the second has replaced the
        // first without a close.
        f.Run(0.12);
        Assert.Contains(StandInMobileAds.Name, f.Driver.TextOf(Title));
        f.Run(0.1);
        Assert.Contains(StandInMediation.Name, f.Driver.TextOf(Title));
        f.Driver.Click(Close);
        f.Run(2.1);
        // The names are sorted first, so this checks that both events were sent but not in which
        // order.
        Assert.Equal(["first", "second"], f.Events().Select(e => e.name).Order());
    }

    [Fact]
    public void With_no_interstitial_ready_nothing_shows_and_no_event_is_sent()
    {
        // The default answers requests in slots with nothing queued, so neither network gets an
        // interstitial to show.
        f.Script.Default = StandInOutcome.FailToLoad;
        f.Start();
        f.Run(10);
        Assert.Null(Interstitial("SPIN"));
        f.Run(3);
        Assert.Empty(f.Events());
        Assert.False(f.Ads.IsFullScreenAdCoolingDown);
    }

    [Fact]
    public void A_failed_mobile_ads_show_sends_nothing_starts_no_cool_down_and_the_next_one_is_asked_for_3_s_later()
    {
        // Only the first request gets this outcome; the replacement falls back to the default and
        // can be shown.
        f.Script.Then(StandInSlot.MobileInterstitial, StandInOutcome.ShowFailure);
        f.Start();
        f.Run(10);
        Assert.Null(Interstitial("LEVELUP_VIDEO"));
        Assert.False(f.Ads.IsFullScreenAdCoolingDown);
        Assert.Equal(0f, f.Ads.FullScreenAdCooldownElapsed);
        // The failed interstitial has been released, and its replacement is not created until the
        // retry.
        Assert.Equal(0, f.MobileAds.LiveInterstitials);
        f.Run(3.1);
        // The show fails 0.2 s into the helper's 0.3 s, so 0.1 s passes before it returns and 3.1
        // s after that. With a request at 10 s the failure is at 10.2 s and the clock now reads
        // 13.4 s.
        double failed = f.Now - 3.1 - 0.1;
        Assert.InRange(f.RequestTimes(StandInSlot.MobileInterstitial)[1] - failed, 3, 3.1);

        // One failure does not end them for the run: the next request shows the new one.
        Assert.Equal(StandInMobileAds.Name, Interstitial("SPIN"));
        f.Run(3.1);
        Assert.Equal(["SPIN"], f.Events().Select(e => e.name));
        Assert.Equal(1, f.MobileAds.LiveInterstitials);
    }

    [Fact]
    public void A_failed_mediation_show_sends_nothing_leaves_the_cool_down_as_it_stood_and_loads_again_3_s_later()
    {
        // One failure is spent before the cool-down begins and the other during it; the third load
        // fills.
        f.Script.Then(StandInSlot.MediationInterstitial, StandInOutcome.ShowFailure, StandInOutcome.ShowFailure);
        f.Start();
        // At 1 s the mobile-ads interstitial, requested only at 9 s, cannot be ready, so the
        // mediation one has to serve.
        f.Run(1);
        Assert.Null(Interstitial("before the mobile-ads one loads"));
        Assert.False(f.Ads.IsFullScreenAdCoolingDown);
        f.Run(3.1);
        Assert.Equal(2, f.RequestTimes(StandInSlot.MediationInterstitial).Count);

        // This carries the clock to about 10.4 s, past the first mobile-ads load.
        f.Run(6);
        Assert.Equal(StandInMobileAds.Name, Interstitial("shown"));
        Assert.Null(Interstitial("failed in the cool-down"));
        Assert.True(f.Ads.IsFullScreenAdCoolingDown);
        // Counted from the mobile-ads show: 0.1 s to its close, 0.1 s after it, 0.3 s for the second request.
        Assert.InRange(f.Ads.FullScreenAdCooldownElapsed, 0.46f, 0.52f);
        f.Run(3.1);
        Assert.Equal(StandInMediation.Name, Interstitial("shown again"));
        f.Run(2.1);
        Assert.Equal(["shown", "shown again"], f.Events().Select(e => e.name));
    }

    [Fact]
    public void Interstitial_objects_left_by_failed_loads_are_released_before_they_are_replaced()
    {
        f.Script.Then(StandInSlot.MobileInterstitial, StandInOutcome.FailToLoad, StandInOutcome.FailToLoad, StandInOutcome.FailToLoad);
        f.Start();
        // The waits after failures grow from 3 to 9 to 27 s, so requests fall at about 9, 12, 21
        // and 48 s, and the fourth one fills.
        f.Run(60);
        Assert.Equal(4, f.RequestTimes(StandInSlot.MobileInterstitial).Count);
        Assert.Equal(1, f.MobileAds.LiveInterstitials);
        Assert.Equal(StandInMobileAds.Name, Interstitial("SPIN"));
        f.Run(4);
        // The shown interstitial is gone and its replacement is the single live one; a count of 2
        // would mean the shown one leaked.
        Assert.Equal(1, f.MobileAds.LiveInterstitials);
    }

    /// <summary>A slow banner loads 2 s after the other; the mobile-ads banner wins once it has loaded, either way.</summary>
    [Theory]
    [InlineData(StandInSlot.MobileBanner, StandInMediation.Name)]
    [InlineData(StandInSlot.MediationBanner, StandInMobileAds.Name)]
    public void The_mobile_ads_banner_wins_whenever_it_has_loaded(StandInSlot slow, string shownFirst)
    {
        f.Script.Then(slow, StandInOutcome.Slow);
        f.Start();
        f.Run(0.5);
        // At 0.5 s only the fast banner has loaded, so it is shown whichever network it belongs
        // to.
        Assert.Equal([shownFirst], f.Stage.BannersShown);
        Assert.True(f.Driver.IsShown("AdStage/Banner"));
        f.Run(3);
        // By 3.5 s both have loaded. A late mobile-ads banner has replaced the mediation one,
        // while a late mediation banner has changed nothing; comparing the whole list also proves
        // that the two are not shown together.
        Assert.Equal([StandInMobileAds.Name], f.Stage.BannersShown);
        Assert.Contains(StandInMobileAds.Name, f.Driver.TextOf("AdStage/Banner/BannerText"));
    }

    [Fact]
    public void Play_pays_one_experience_point_per_game_second_and_none_while_time_stands_still()
    {
        f.Start();
        float start = PlayerManager.Experience;
        f.Run(10);
        // The margin of 0.02 allows for game time advancing in whole steps, which need not add up
        // to exactly 10 s.
        Assert.InRange(PlayerManager.Experience - start, 9.98f, 10.02f);
        Time.TimeScale = 0f;
        float stopped = PlayerManager.Experience;
        f.Run(10);
        Assert.Equal(stopped, PlayerManager.Experience);
    }

    [Theory]
    [InlineData("US", "r1", "i1")]
    [InlineData("FR", "r1", "i1")]
    [InlineData("UK", "r1", "i1")]
    [InlineData("NL", "r2", "i2")]
    [InlineData("SG", "r2", "i2")]
    [InlineData("BR", "r3", "i3")]
    [InlineData("us", "r3", "i3")]
    public void The_unit_follows_the_region_tier(string region, string rewarded, string interstitial)
    {
        Device.Region = new FixedRegion(region);
        // The region and the settings are put in place before the start, so the game runs with
        // them from its first frame.
        GameSettings.Install(SettingsFile());
        f.Start();
        Assert.Equal(rewarded, f.Ads.GetMobileAdsUnitId(AdKind.RewardedVideo));
        Assert.Equal(interstitial, f.Ads.GetMobileAdsUnitId(AdKind.Interstitial));
        // A kind other than the two above yields an empty identifier instead of an exception.
        Assert.Equal("", f.Ads.GetMobileAdsUnitId((AdKind)2));
    }

    /// <summary>
    /// Every kind and tier has its own identifier, so a mix-up of either shows in the result. The
    /// lower-case "us" case expects tier 3, which means that region codes are matched by exact
    /// case.
    /// </summary>
    private static MemoryFileStore SettingsFile()
    {
        var files = new MemoryFileStore();
        files.Replace(GameSettings.FileName, s => s.Write(System.Text.Encoding.UTF8.GetBytes(
            """{"rewardedUnitIds":{"tier1":"r1","tier2":"r2","tier3":"r3"},"interstitialUnitIds":{"tier1":"i1","tier2":"i2","tier3":"i3"}}""")));
        return files;
    }
}
