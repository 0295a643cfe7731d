namespace Brightvale.Ads;

/// <summary>
/// The mediation network as the game uses it. It queues its events itself and delivers them on the main thread;
/// the game hands them on to the next frame all the same.
/// </summary>
public interface IMediationNetwork
{
    /// <summary>Completion of <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    event Action? RewardedVideoRewarded;

    /// <summary>An interstitial asked to show is on the screen.</summary>
    event Action? InterstitialOpened;

    /// <summary>An interstitial asked to show could not be shown, with the network's reason.</summary>
    event Action<string>? InterstitialShowFailed;

    event Action? BannerLoaded;

    /// <summary>Every other event of the network, by name; the game only logs them.</summary>
    event Action<string>? Notice;

    void Initialize(string appKey, IReadOnlyList<MediationAdKind> kinds);

    /// <summary>A diagnostic of the network's set-up, written to the log.</summary>
    void ValidateIntegration();

    bool IsRewardedVideoAvailable();

    void ShowRewardedVideo();

    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();

    /// <summary>A banner of the standard size at the bottom of the screen.</summary>
    void LoadBanner();

    void DisplayBanner();

    void HideBanner();

    void OnApplicationPause(bool paused);
}
