/*
 * Checks the loading of native ads and the panels that display them. A scripted network hands out
 * queued ads and notes the time of each load, the loader holds the latest ad, and an enabled panel
 * takes it after a delay. Tests queue ads before the loader starts, then run a headless host on
 * simulated time. Closing a panel is done by deactivating the UI root, its parent, which also lets
 * the loader fetch the next ad. The static ad state is reset before and after each test.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.UI;

namespace Brightvale.Tests.Ads;

[Collection("Statics")]
public sealed class NativeAdTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly HeadlessHost host;
    private readonly ScriptedNatives network = new();
    private readonly SceneObject root;
    private NativeAdManager loader = null!;

    public NativeAdTests()
    {
        // Resetting comes before the host and scene are built, so that nothing left by an earlier
        // test reaches them and nothing built here is wiped.
        GameStatics.ResetAll();
        host = new HeadlessHost(engine);
        root = new SceneObject("UIRoot");
        root.AddComponent<Canvas>();
    }

    public void Dispose() => GameStatics.ResetAll();

    private double Now => engine.Clock.Time;

    private void Start()
    {
        // The network goes in through the initializer, so it is already set when the component is
        // added.
        loader = new SceneObject(nameof(NativeAdManager)).AddComponent(new NativeAdManager { MobileAds = network });
    }

    /// <summary>Starts the loader with these ads queued and runs until the first has arrived.</summary>
    private void StartWith(params NativeAd[] ads)
    {
        foreach (NativeAd ad in ads) network.Ads.Enqueue(ad);
        Start();
        // The first request goes out at 3 s and the scripted network answers within the same call,
        // so 4 s is enough.
        host.RunSeconds(4);
    }

    private NativeAdPanel Panel(string name, bool enabled = true)
    {
        var holder = new SceneObject(name, root);
        // The holder is inactive while the panel is built, so the panel is first enabled with its
        // texts and images in place and its fill delay counts from the activation below.
        holder.SetActive(false);
        NativeAdPanel panel = NativeAdPanelLayout.Build(holder, Vector2.Zero);
        if (enabled) holder.SetActive(true);
        return panel;
    }

    private static NativeAd Ad(string headline, double? rating = 4.5) => new() { Headline = headline, StarRating = rating };

    [Fact]
    public void The_first_ad_is_requested_3_s_after_the_network_started_and_failures_retry_every_8_s()
    {
        // Three nulls fail three loads; the queue is then empty, so the fourth load succeeds.
        network.Ads.Enqueue(null);
        network.Ads.Enqueue(null);
        network.Ads.Enqueue(null);
        Start();
        // Loads fall at about 3, 11, 19 and 27 s. A fifth would be due near 35 s if success did
        // not end the retries.
        host.RunSeconds(30);
        double[] loads = [.. network.Loads];
        Assert.Equal(4, loads.Length);
        Assert.InRange(loads[0], 3, 3.05);
        for (int i = 1; i < loads.Length; i++) Assert.InRange(loads[i] - loads[i - 1], 8, 8.05);
        Assert.True(NativeAdManager.HasFreshAd);
    }

    [Fact]
    public void A_panel_is_filled_2_25_s_after_it_is_enabled_and_the_ad_counts_as_used()
    {
        StartWith(Ad("first"));
        NativeAdPanel panel = Panel("screen");
        // Looking at 2.2 s and again at 2.3 s brackets the 2.25 s delay.
        host.RunSeconds(2.2);
        Assert.False(panel.CardRoot.ActiveSelf);
        host.RunSeconds(0.1);
        Assert.True(panel.CardRoot.ActiveSelf);
        Assert.Equal("first", panel.HeadlineText.Value);
        Assert.Equal(0.9f, panel.StarsImage.FillAmount, 5);
        // Showing the ad uses it up, so another panel cannot take it as fresh.
        Assert.False(NativeAdManager.HasFreshAd);
    }

    [Fact]
    public void Of_two_panels_enabled_together_only_the_first_to_fill_shows_the_ad()
    {
        StartWith(Ad("only"));
        NativeAdPanel a = Panel("a"), b = Panel("b");
        host.RunSeconds(2.5);
        // Both panels come due together; the first takes the only ad and the second finds none, so
        // its card stays hidden.
        Assert.Equal([true, false], new[] { a.CardRoot.ActiveSelf, b.CardRoot.ActiveSelf });
    }

    [Fact]
    public void A_panel_closing_while_a_retry_is_scheduled_schedules_nothing_more()
    {
        network.Ads.Enqueue(null);
        Start();
        NativeAdPanel panel = Panel("screen");
        host.RunSeconds(3.5); // the first load failed; the retry waits 8 s
        // Closing a panel normally brings on a new load, but here the retry due at about 11 s is
        // already waiting.
        panel.SceneObject.Parent!.SetActive(false);
        host.RunSeconds(12);
        // By 15.5 s only the first load and its retry have run; a load scheduled by the closing
        // would have made a third.
        Assert.Equal(2, network.Loads.Count);
        Assert.InRange(network.Loads[1] - network.Loads[0], 8, 8.05);
    }

    /// <summary>
    /// The fill is the rating divided by 5, so 4.5 gives 0.9. Ratings outside the range are
    /// clamped, 7.5 to 1 and -2 to 0, while a missing rating and NaN both count as 0.
    /// </summary>
    [Theory]
    [InlineData(4.5, 0.9f)]
    [InlineData(null, 0f)]
    [InlineData(0.0, 0f)]
    [InlineData(5.0, 1f)]
    [InlineData(7.5, 1f)]
    [InlineData(-2.0, 0f)]
    [InlineData(double.NaN, 0f)]
    public void The_stars_show_the_rating_over_five_within_zero_and_one(double? rating, float fill)
    {
        StartWith(Ad("rated", rating));
        NativeAdPanel panel = Panel("screen");
        host.RunSeconds(2.5);
        Assert.Equal(fill, panel.StarsImage.FillAmount, 5);
    }

    [Fact]
    public void Texts_an_ad_lacks_show_empty_and_pictures_it_lacks_stay_as_they_were()
    {
        // The first ad fills every text and picture and the second carries none, so whatever the
        // panel shows afterwards was either cleared or kept.
        StartWith(
            new NativeAd { Headline = "full", Body = "body", CallToAction = "Go", Price = "Free", Icon = BaseSprites.Coin, Images = [BaseSprites.Star] },
            new NativeAd());
        NativeAdPanel panel = Panel("screen");
        host.RunSeconds(2.5);
        // With the panel closed, the loader fetches the empty ad during the next 4 s; reopening
        // the panel then starts its delay again.
        panel.SceneObject.Parent!.SetActive(false);
        host.RunSeconds(4);
        panel.SceneObject.Parent!.SetActive(true);
        host.RunSeconds(2.5);
        // Missing texts are written as empty strings, so the words of the previous ad cannot stand
        // beside the new one.
        Assert.Equal(new string?[] { "", "", "", "" }, new[] { panel.HeadlineText.Value, panel.BodyText.Value, panel.CallToActionText.Value, panel.PriceText.Value });
        Assert.Equal(BaseSprites.Coin, panel.IconImage.Sprite!.Name);
        Assert.Equal(BaseSprites.Star, panel.MainImage.Sprite!.Name);
    }

    [Fact]
    public void An_ad_still_on_screen_keeps_its_pictures_until_its_panel_shows_another()
    {
        var released = new List<string>();
        // Release only records the name, so the list tells which ads were let go and in what
        // order.
        NativeAd Tracked(string name) => new() { Headline = name, Release = () => released.Add(name) };
        StartWith(Tracked("a"), Tracked("b"), Tracked("c"));
        NativeAdPanel panel = Panel("screen");
        host.RunSeconds(2.5);
        // Closed: its card stays on screen, and the next ad replaces the held one.
        panel.SceneObject.Parent!.SetActive(false);
        host.RunSeconds(4);
        Assert.Equal("b", NativeAdManager.LastAd!.Headline);
        // The loader already holds "b", yet "a" is not released, because its pictures are still in
        // use on the closed panel's card.
        Assert.Empty(released);

        panel.SceneObject.Parent!.SetActive(true);
        host.RunSeconds(2.5);
        Assert.Equal("b", panel.HeadlineText.Value);
        // Only the replaced ad is released; "b" is now on screen and must keep its pictures.
        Assert.Equal(["a"], released);
    }

    /// <summary>A mobile-ads network that only serves the native ads it is given; null fails one load.</summary>
    private sealed class ScriptedNatives : IMobileAdsNetwork
    {
        public Queue<NativeAd?> Ads { get; } = new();

        public List<double> Loads { get; } = new();

        /// <summary>
        /// Start-up completes inside the call, so the loader's 3 s count from the start of the
        /// test.
        /// </summary>
        public void Initialize(Action onInitialized) => onInitialized();

        /// <summary>
        /// Kinds of ad that these tests do not script throw, so an unexpected request fails loudly.
        /// </summary>
        public IRewardedAd CreateRewarded(string unitId) => throw new NotSupportedException();

        public IInterstitialAd CreateInterstitial(string unitId) => throw new NotSupportedException();

        public IBannerView CreateBanner(string unitId) => throw new NotSupportedException();

        public INativeAdLoader CreateNativeLoader(string unitId) => new Loader(this);

        /// <summary>
        /// Loaders share the queue and the list of their network, so the order of ads and the load
        /// times hold across more than one loader.
        /// </summary>
        private sealed class Loader(ScriptedNatives network) : INativeAdLoader
        {
            public event Action<NativeAd>? Loaded;

            public event Action<string>? FailedToLoad;

            public void Load()
            {
                // The time is noted before the outcome is known, so failed loads are counted as
                // well.
                network.Loads.Add(Engine.Current.Clock.Time);
                // A queued null means failure, whereas an empty queue means success with a filler
                // ad, so tests need to queue only the ads they care about.
                NativeAd? ad = network.Ads.Count > 0 ? network.Ads.Dequeue() : new NativeAd { Headline = "more" };
                if (ad is null) FailedToLoad?.Invoke("no fill");
                else Loaded?.Invoke(ad);
            }
        }
    }
}
