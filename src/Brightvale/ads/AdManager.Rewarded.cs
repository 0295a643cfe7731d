using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Ads;

public sealed partial class AdManager
{
    private const float RewardHandOver = 0.25f;

    public const string MobileAdsVideoEvent = "ShowRewardBasedVideoAd-mobileads";
    public const string MediationVideoEvent = "ShowRewardBasedVideoAd-mediation";

    private Action? pendingReward;
    private IRewardedAd? rewardedVideo;

    public int VideoLoadFailures { get; private set; }

    public bool HasPendingReward => pendingReward is not null;

    /// <summary>
    /// Shows a rewarded video when a network has one; <paramref name="grantReward"/> grants the reward once the player
    /// earned it. It replaces any pending reward, also when no video is shown.
    /// </summary>
    public void ShowRewardedVideo(Action grantReward)
    {
        pendingReward = grantReward;
        if (rewardedVideo is { IsLoaded: true } && RotationClock > MobileAdsVideoFrom)
        {
            SendAttributionAEvent(MobileAdsVideoEvent);
            rewardedVideo.Show();
        }
        else if (Mediation.IsRewardedVideoAvailable())
        {
            SendAttributionAEvent(MediationVideoEvent);
            Mediation.ShowRewardedVideo();
        }
    }

    /// <summary>Creates the one rewarded object at the first call and loads it.</summary>
    public void RequestRewardedVideo()
    {
        if (rewardedVideo is null)
        {
            rewardedVideo = MobileAds.CreateRewarded(GetMobileAdsUnitId(AdKind.RewardedVideo));
            rewardedVideo.Loaded += () => OnMain(() => VideoLoadFailures = 0);
            rewardedVideo.FailedToLoad += error => OnMain(() => OnRewardedVideoFailedToLoad(error));
            rewardedVideo.Rewarded += () => OnMain(StartRewardHandOver);
            rewardedVideo.Closed += () => OnMain(RequestRewardedVideo);
            // Otherwise nothing would ever load it again: a closed event need not follow a failed show.
            rewardedVideo.FailedToShow += error => OnMain(() =>
            {
                Log.Warning($"Mobile-ads video could not be shown: {error}");
                RequestRewardedVideo();
            });
        }
        rewardedVideo.Load();
    }

    public IEnumerator RetryRewardedVideo(float delay)
    {
        yield return new WaitForSeconds(delay);
        rewardedVideo?.Load();
    }

    /// <summary>The reward hand-over: 0.25 s after a network reported the reward, the pending reward runs once.</summary>
    public void StartRewardHandOver() => StartCoroutine(HandOverRewardLater());

    private void OnRewardedVideoFailedToLoad(string error)
    {
        VideoLoadFailures++;
        float wait = RetryWait(VideoLoadFailures);
        Log.Info($"Mobile-ads video failed to load ({error}); retry in {wait} s.");
        StartCoroutine(RetryRewardedVideo(wait));
    }

    private IEnumerator HandOverRewardLater()
    {
        yield return new WaitForSeconds(RewardHandOver);
        // Taken and cleared before it runs: a second report, or a reward that throws, can never grant twice.
        Action? reward = pendingReward;
        pendingReward = null;
        reward?.Invoke();
    }
}
