namespace Brightvale.Ads;

/// <summary>
/// The mobile-ads network as the game uses it. Its events may come from any thread; the game hands each one to the
/// main thread before it touches any state.
/// </summary>
public interface IMobileAdsNetwork
{
    void Initialize(Action onInitialized);

    IRewardedAd CreateRewarded(string unitId);

    IInterstitialAd CreateInterstitial(string unitId);

    /// <summary>A banner of the standard size at the bottom of the screen.</summary>
    IBannerView CreateBanner(string unitId);

    INativeAdLoader CreateNativeLoader(string unitId);
}

/// <summary>One rewarded video object; it can be loaded again after every show or failure.</summary>
public interface IRewardedAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Rewarded;

    event Action? Closed;

    event Action<string>? FailedToShow;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

/// <summary>One interstitial object, used for one request and destroyed after it.</summary>
public interface IInterstitialAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    /// <summary>The show is on the screen.</summary>
    event Action? Opened;

    /// <summary>The show could not start, with the network's reason; no close follows.</summary>
    event Action<string>? FailedToShow;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();

    void Destroy();
}

public interface IBannerView
{
    event Action? Loaded;

    void Load();

    void Show();

    void Hide();
}

public interface INativeAdLoader
{
    event Action<NativeAd>? Loaded;

    event Action<string>? FailedToLoad;

    void Load();
}
