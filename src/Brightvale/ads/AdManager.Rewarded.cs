using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Ads;

public sealed partial class AdManager
{
    private const float RewardHandOver = 0.25f;

    public const string MobileAdsVideoEvent = "ShowRewardBasedVideoAd-mobileads";
    public const string MediationVideoEvent = "ShowRewardBasedVideoAd-mediation";

    private Action? m_rewardActionOnSuccess;
    private IRewardedAd? rewardAdVideo;

    /// <summary>Consecutive failed loads of the rewarded video.</summary>
    public int retryAttempt { get; private set; }

    public bool HasPendingReward => m_rewardActionOnSuccess is not null;

    /// <summary>
    /// Shows a rewarded video when a network has one; <paramref name="onSuccess"/> grants the reward once the player
    /// earned it. It replaces any pending reward, also when no video is shown.
    /// </summary>
    public void ShowRewardBasedVideoAd(Action onSuccess)
    {
        m_rewardActionOnSuccess = onSuccess;
        if (rewardAdVideo is { IsLoaded: true } && _timeInterval > MobileAdsVideoFrom)
        {
            OnSendAttributionAEvent(MobileAdsVideoEvent);
            rewardAdVideo.Show();
        }
        else if (mediation.IsRewardedVideoAvailable())
        {
            OnSendAttributionAEvent(MediationVideoEvent);
            mediation.ShowRewardedVideo();
        }
    }

    /// <summary>Creates the one rewarded object at the first call and loads it.</summary>
    public void RequestRewardedMobileAds()
    {
        if (rewardAdVideo is null)
        {
            rewardAdVideo = mobileAds.CreateRewarded(OnGetMobileAdsUnit(AD_TYPE.AD_REWAEDED_VIDEO));
            rewardAdVideo.Loaded += () => OnMain(() => retryAttempt = 0);
            rewardAdVideo.FailedToLoad += error => OnMain(() => OnRewardedFailedToLoad(error));
            rewardAdVideo.Rewarded += () => OnMain(StartReward);
            rewardAdVideo.Closed += () => OnMain(RequestRewardedMobileAds);
            // Otherwise nothing would ever load it again: a closed event need not follow a failed show.
            rewardAdVideo.FailedToShow += error => OnMain(() =>
            {
                Log.Warning($"Mobile-ads video could not be shown: {error}");
                RequestRewardedMobileAds();
            });
        }
        rewardAdVideo.Load();
    }

    public IEnumerator ErrRequestRewardedMobileAds(float delay)
    {
        yield return new WaitForSeconds(delay);
        rewardAdVideo?.Load();
    }

    /// <summary>The reward hand-over: 0.25 s after a network reported the reward, the pending reward runs once.</summary>
    public void StartReward() => StartCoroutine(RewardAfterHandOver());

    private void OnRewardedFailedToLoad(string error)
    {
        retryAttempt++;
        float wait = RetryWait(retryAttempt);
        Log.Info($"Mobile-ads video failed to load ({error}); retry in {wait} s.");
        StartCoroutine(ErrRequestRewardedMobileAds(wait));
    }

    private IEnumerator RewardAfterHandOver()
    {
        yield return new WaitForSeconds(RewardHandOver);
        // Taken and cleared before it runs: a second report, or a reward that throws, can never grant twice.
        Action? reward = m_rewardActionOnSuccess;
        m_rewardActionOnSuccess = null;
        reward?.Invoke();
    }
}
