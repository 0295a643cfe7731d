using System.Text;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Tests.Ads;

[Collection("Statics")]
public sealed class StandInNetworkTests : IDisposable
{
    private const string MediationKey = "a1b2c3d4e";
    private const string DevKey = "DEVKEY0123456789abcdef";
    private const string ApiKey = "APIKEY0123456789ABCDEFGHIJKLMNOP";
    private const string UnitId = "unit-0000000000000000/9876543210";
    private readonly AdFixture f = new();
    private readonly MemoryLogSink log = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void Keys_and_unit_identifiers_never_reach_the_log_or_the_event_log_in_the_clear()
    {
        var files = new MemoryFileStore();
        string json = $"{{\"mediationAppKey\":\"{MediationKey}\",\"attributionDevKey\":\"{DevKey}\",\"attributionApiKey\":\"{ApiKey}\"," +
            $"\"rewardedUnitIds\":{{\"tier1\":\"{UnitId}\"}},\"bannerUnitId\":\"{UnitId}\",\"nativeUnitId\":\"{UnitId}\"}}";
        files.Replace(GameSettings.FileName, s => s.Write(Encoding.UTF8.GetBytes(json)));
        // The sink is set before the settings are installed, so lines written while the keys are
        // read are caught too.
        Log.SetSink(log);
        GameSettings.Install(files);
        f.Start();
        // An event and a rewarded video are sent through, so the keys and units are in use before
        // the logs are searched.
        f.Ads.SendEventToBothServices("Building8");
        f.Ads.ShowRewardedVideo(() => { });
        f.Run(8);

        string events = Encoding.UTF8.GetString(Device.Files.Read(EventLog.FileName));
        foreach (string secret in new[] { MediationKey, DevKey, ApiKey, UnitId })
        {
            // The log may show the last four characters of a value but not the part before them;
            // the event log below is searched for the whole value.
            Assert.False(log.Contains(secret[..^4]), $"the log shows more than the end of {secret}");
            Assert.DoesNotContain(secret, events);
        }
        // A masked key is four asterisks and its last four characters, here "****cdef". Finding it
        // proves that the key was logged at all, so the checks above did not pass on an empty log.
        Assert.True(log.Contains("****" + DevKey[^4..]));
    }

    [Fact]
    public void A_request_with_no_outcome_scripted_fills_and_scripted_ones_come_in_order()
    {
        var script = new StandInScript();
        script.Then(StandInSlot.MobileBanner, StandInOutcome.FailToLoad, StandInOutcome.Slow);
        f.Start();
        // The list's elements are evaluated from left to right, so each call takes the next
        // outcome; the third finds the queue empty and gets the default.
        Assert.Equal(
            [StandInOutcome.FailToLoad, StandInOutcome.Slow, StandInOutcome.Fill],
            [script.Next(StandInSlot.MobileBanner), script.Next(StandInSlot.MobileBanner), script.Next(StandInSlot.MobileBanner)]);
        // Each slot has its own queue, so the outcomes scripted for one do not affect another.
        Assert.Equal(StandInOutcome.Fill, script.Next(StandInSlot.MediationBanner));
    }

    [Fact]
    public void A_slow_network_has_no_video_while_it_loads_and_then_plays_one_that_rewards_once()
    {
        f.Stage.Instant = true;
        f.Script.Then(StandInSlot.MediationRewarded, StandInOutcome.Slow);
        f.Start();
        int runs = 0;
        f.Ads.ShowRewardedVideo(() => runs++);
        // This stops 0.1 s before the slow load is done, so the second request still finds no
        // video.
        f.Run(f.Script.SlowSeconds - 0.1);
        f.Ads.ShowRewardedVideo(() => runs++);
        f.Run(1);
        // The load has finished by now, yet nothing plays by itself: a video needs a request made
        // after it is ready.
        Assert.Equal(0, runs);
        // One load, however often the game asked meanwhile.
        Assert.Single(f.RequestTimes(StandInSlot.MediationRewarded));

        f.Ads.ShowRewardedVideo(() => runs++);
        f.Run(0.3);
        // All three requests raise the same counter, so 1 also proves that the two earlier ones
        // were not paid along with the last.
        Assert.Equal(1, runs);
        f.Run(2);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_mobile_ads_callback_from_another_thread_runs_on_the_main_thread_at_the_next_frame()
    {
        var threaded = new ThreadedStart(f.MobileAds);
        // The fixture is told not to run its first frame, so that the test can count the frames
        // itself.
        f.Start(threaded, runFrame: false);
        f.Host.RunFrames(1); // the start-up: the network calls back from its own thread
        Assert.NotEqual(Environment.CurrentManagedThreadId, threaded.CalledBackOn);
        // The callback has already come in, but its work is only queued; requesting here would
        // mean that game code ran on the network's thread.
        Assert.Empty(f.RequestTimes(StandInSlot.MobileRewarded));
        f.Host.RunFrames(1);
        Assert.Single(f.RequestTimes(StandInSlot.MobileRewarded));
    }

    [Fact]
    public void The_apps_pause_and_resume_reach_the_mediation_network()
    {
        Log.SetSink(log);
        f.Start();
        Device.Events.RaisePause(true);
        f.Host.RunFrames(1);
        Device.Events.RaisePause(false);
        f.Host.RunFrames(1);
        // Other log lines are filtered out and the order is kept, so this also proves that the
        // pause arrived before the resume, each once.
        Assert.Equal(["Mediation: paused", "Mediation: resumed"],
            log.Lines.Select(l => l.Message).Where(m => m is "Mediation: paused" or "Mediation: resumed"));
    }

    [Fact]
    public void A_headless_stage_plays_no_overlay()
    {
        f.Stage.Instant = true;
        f.Start();
        f.Ads.ShowRewardedVideo(() => { });
        // Checked with no frame run in between, so an overlay opened by the request itself would
        // be seen.
        Assert.False(f.Stage.IsPlaying);
        Assert.False(f.Driver.IsShown("AdStage/Overlay"));
    }

    /// <summary>The stand-in, except that its start completes on a thread of its own, as a real network may.</summary>
    private sealed class ThreadedStart(IMobileAdsNetwork inner) : IMobileAdsNetwork
    {
        public int CalledBackOn { get; private set; }

        public void Initialize(Action onInitialized)
        {
            var thread = new Thread(() =>
            {
                // The thread is noted before the callback runs, so the test can compare it with
                // its own.
                CalledBackOn = Environment.CurrentManagedThreadId;
                onInitialized();
            });
            thread.Start();
            // Joining makes Initialize return only after the callback has finished, so the test
            // does not depend on thread timing and can read CalledBackOn.
            thread.Join();
        }

        /// <summary>
        /// Everything but the start-up goes to the wrapped network, so the fixture still sees the
        /// requests.
        /// </summary>
        public IRewardedAd CreateRewarded(string unitId) => inner.CreateRewarded(unitId);

        public IInterstitialAd CreateInterstitial(string unitId) => inner.CreateInterstitial(unitId);

        public IBannerView CreateBanner(string unitId) => inner.CreateBanner(unitId);

        public INativeAdLoader CreateNativeLoader(string unitId) => inner.CreateNativeLoader(unitId);
    }
}
