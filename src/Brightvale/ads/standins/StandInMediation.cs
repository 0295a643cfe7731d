/*
 * Acts out the game's mediation calls by drawing an outcome from the stage's script for each load
 * and turning it into events. For videos and interstitials the outcome is held in a field until
 * the show, which clears it and lets it decide failure, rewards and callback delay. The stage
 * plays those shows and calls back on completion and on close. Handlers must be attached before a
 * call, since an event without one is dropped.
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
    private StandInOutcome? interstitialReady;

    public event Action? InitCompleted;

    public event Action? RewardedVideoRewarded;

    public event Action? BannerLoaded;

    public event Action<string>? Notice;

    public void Init(string appKey, IReadOnlyList<MediationAdKind> kinds) => InitCompleted?.Invoke();

    public void ValidateIntegration() => Notice?.Invoke("integration: stand-in, nothing to check");

    public bool IsRewardedVideoAvailable()
    {
        // Only an empty slot draws from the script, so asking again while a video is held uses up
        // no outcome. With FailToLoad then Fill scripted, the first call returns false and the
        // second true.
        if (video is null)
        {
            StandInOutcome next = stage.Script.Next(StandInSlot.MediationRewarded);
            if (next != StandInOutcome.FailToLoad) video = next;
        }
        Notice?.Invoke($"rewarded video available: {video is not null}");
        return video is not null;
    }

    public void ShowRewardedVideo()
    {
        if (video is not { } shown) return;
        // Cleared before Play because an instant stage runs the callbacks inside it, and a handler
        // asking for availability there must not find this video again.
        video = null;
        if (shown == StandInOutcome.ShowFailure)
        {
            stage.Raise(shown, () => Notice?.Invoke("rewarded video show failed"));
            return;
        }
        Notice?.Invoke("rewarded video opened");
        stage.Play($"Rewarded video · {Name} stand-in", StandInMobileAds.VideoSeconds,
            () =>
            {
                // DuplicateReward raises two rewards here and NoReward none; an early close stops
                // the countdown, so this is not reached.
                for (int i = 0; i < StandInScript.RewardsOf(shown); i++) stage.Raise(shown, () => RewardedVideoRewarded?.Invoke());
            },
            () => stage.Raise(shown, () => Notice?.Invoke("rewarded video closed")));
    }

    public void LoadInterstitial()
    {
        StandInOutcome next = stage.Script.Next(StandInSlot.MediationInterstitial);
        if (next == StandInOutcome.FailToLoad)
        {
            stage.Raise(next, () => Notice?.Invoke("interstitial load failed"));
            return;
        }
        stage.Raise(next, () =>
        {
            // Set inside the callback, so a Slow interstitial is ready only after the delay, 2
            // game seconds by default.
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
            stage.Raise(shown, () => Notice?.Invoke("interstitial show failed"));
            return;
        }
        stage.Play($"Interstitial · {Name} stand-in", StandInMobileAds.InterstitialSeconds, () => { },
            () => stage.Raise(shown, () => Notice?.Invoke("interstitial closed")));
    }

    public void LoadBanner()
    {
        StandInOutcome next = stage.Script.Next(StandInSlot.MediationBanner);
        if (next == StandInOutcome.FailToLoad) stage.Raise(next, () => Notice?.Invoke("banner load failed"));
        else stage.Raise(next, () => BannerLoaded?.Invoke());
    }

    public void DisplayBanner() => stage.ShowBanner(Name);

    public void HideBanner() => stage.HideBanner(Name);

    public void OnApplicationPause(bool paused) => Notice?.Invoke(paused ? "paused" : "resumed");
}
