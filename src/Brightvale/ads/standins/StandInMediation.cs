/*
 * Plays the mediation network inside the window, without any real ads. Each request draws its
 * outcome from the stage's script, and unless that is a failed load, the stage finishes the load
 * at once or after a delay. A finished video or interstitial is kept as its outcome, which the
 * show then consumes to decide how it plays. Most steps are also reported through Notice.
 */
namespace Brightvale.Ads;

/// <summary>
/// The mediation network's stand-in: it plays on the stage and follows the stage's script. Its rewarded video loads
/// when the game asks whether one is available; its interstitial and banner load when the game asks them to.
/// </summary>
public sealed class StandInMediation(StandInStage stage) : IMediationNetwork
{
    public const string Name = "mediation";

    private StandInOutcome? video;
    private bool videoLoading;
    private StandInOutcome? interstitialReady;

    public event Action? Initialized;

    public event Action? RewardedVideoRewarded;

    public event Action? InterstitialOpened;

    public event Action<string>? InterstitialShowFailed;

    public event Action? BannerLoaded;

    public event Action<string>? Notice;

    public void Initialize(string appKey, IReadOnlyList<MediationAdKind> kinds) => Initialized?.Invoke();

    public void ValidateIntegration() => Notice?.Invoke("integration: stand-in, nothing to check");

    public bool IsRewardedVideoAvailable()
    {
        // A failed load sets neither field, so the next ask draws a new outcome. A slow one
        // answers false until its load ends, without drawing again meanwhile.
        if (video is null && !videoLoading)
        {
            StandInOutcome next = stage.Script.Next(StandInSlot.MediationRewarded);
            if (next != StandInOutcome.FailToLoad)
            {
                // Set before FinishLoad, which may run the callback before it returns; set
                // afterwards, the flag would stay true and block every later load.
                videoLoading = true;
                stage.FinishLoad(next, () =>
                {
                    videoLoading = false;
                    video = next;
                });
            }
        }
        Notice?.Invoke($"rewarded video available: {video is not null}");
        return video is not null;
    }

    public void ShowRewardedVideo()
    {
        if (video is not { } shown) return;
        // Cleared before playing, so a handler that asks for availability during the show starts a
        // new load instead of finding the spent video.
        video = null;
        if (shown == StandInOutcome.ShowFailure)
        {
            Notice?.Invoke("rewarded video show failed");
            return;
        }
        Notice?.Invoke("rewarded video opened");
        stage.PlayVideo($"Rewarded video · {Name} stand-in", shown, () => RewardedVideoRewarded?.Invoke(),
            () => Notice?.Invoke("rewarded video closed"));
    }

    public void LoadInterstitial()
    {
        StandInOutcome next = stage.Script.Next(StandInSlot.MediationInterstitial);
        if (next == StandInOutcome.FailToLoad)
        {
            Notice?.Invoke("interstitial load failed");
            return;
        }
        stage.FinishLoad(next, () =>
        {
            // Only the latest finished load is held; it replaces one not yet shown.
            interstitialReady = next;
            Notice?.Invoke("interstitial ready");
        });
    }

    public bool IsInterstitialReady() => interstitialReady is not null;

    public void ShowInterstitial()
    {
        if (interstitialReady is not { } shown) return;
        interstitialReady = null;
        if (shown == StandInOutcome.ShowFailure)
        {
            InterstitialShowFailed?.Invoke("the interstitial could not start");
            return;
        }
        // Raised before Play because an instant stage closes the show inside that call.
        InterstitialOpened?.Invoke();
        stage.Play($"Interstitial · {Name} stand-in", StandInMobileAds.InterstitialSeconds, _ => Notice?.Invoke("interstitial closed"));
    }

    public void LoadBanner()
    {
        StandInOutcome next = stage.Script.Next(StandInSlot.MediationBanner);
        if (next == StandInOutcome.FailToLoad) Notice?.Invoke("banner load failed");
        else stage.FinishLoad(next, () => BannerLoaded?.Invoke());
    }

    public void DisplayBanner() => stage.ShowBanner(Name);

    /// <summary>
    /// The strip is shared by network name, so it stays visible while another network's banner is
    /// shown.
    /// </summary>
    public void HideBanner() => stage.HideBanner(Name);

    public void OnApplicationPause(bool paused) => Notice?.Invoke(paused ? "paused" : "resumed");
}
