/*
 * Hands out ad objects that act out the mobile-ads network on a shared stage. Each load draws an
 * outcome from the stage's script and then either reports failure or lets the stage finish it, at
 * once or after a delay. Rewarded videos and interstitials keep that outcome until their show,
 * where it decides between a failure and a play. Because loads and instant shows can finish inside
 * the call that starts them, handlers must be attached before Load, and state is updated before
 * events are raised.
 */
using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>
/// The mobile-ads network's stand-in: it plays on the stage, follows the stage's script and sends nothing anywhere.
/// Unit identifiers are only carried; an empty one works like any other.
/// </summary>
public sealed class StandInMobileAds(StandInStage stage) : IMobileAdsNetwork
{
    public const string Name = "mobile-ads";
    public const float VideoSeconds = 5f;
    public const float InterstitialSeconds = 3f;

    /// <summary>
    /// Shared by all native loaders, so card numbers run on across them.
    /// </summary>
    private int nativeCount;

    /// <summary>Interstitial objects created and not yet destroyed.</summary>
    public int LiveInterstitials { get; private set; }

    public void Initialize(Action onInitialized) => onInitialized();

    public IRewardedAd CreateRewarded(string unitId) => new RewardedVideo(stage);

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        LiveInterstitials++;
        // The callback lets the nested object lower the count kept here when it is destroyed.
        return new Interstitial(stage, () => LiveInterstitials--);
    }

    public IBannerView CreateBanner(string unitId) => new Banner(stage);

    /// <summary>
    /// Incremented before use because Generate counts from 1: the first card is 1, and the fourth
    /// is the first sparse one.
    /// </summary>
    public INativeAdLoader CreateNativeLoader(string unitId) => new NativeLoader(stage, () => ++nativeCount);

    private sealed class RewardedVideo(StandInStage stage) : IRewardedAd
    {
        /// <summary>
        /// Drawn by Load and read again by Show; it means nothing to Show until IsLoaded is true.
        /// </summary>
        private StandInOutcome outcome;

        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Rewarded;

        public event Action? Closed;

        public event Action<string>? FailedToShow;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            outcome = stage.Script.Next(StandInSlot.MobileRewarded);
            if (outcome == StandInOutcome.FailToLoad)
            {
                FailedToLoad?.Invoke("no fill");
                return;
            }
            stage.FinishLoad(outcome, () =>
            {
                IsLoaded = true;
                Loaded?.Invoke();
            });
        }

        public void Show()
        {
            if (!IsLoaded) return;
            // Cleared before any event, since a handler may call Load at once. With an instant
            // stage and a fill, that load sets IsLoaded inside PlayVideo, and clearing it
            // afterwards would lose the new video.
            IsLoaded = false;
            if (outcome == StandInOutcome.ShowFailure)
            {
                FailedToShow?.Invoke("the video could not start");
                return;
            }
            // Rewards come just before Closed: a DuplicateReward video watched to the end raises
            // Rewarded twice, and one closed early raises none.
            stage.PlayVideo($"Rewarded video · {Name} stand-in", outcome, () => Rewarded?.Invoke(), () => Closed?.Invoke());
        }
    }

    private sealed class Interstitial(StandInStage stage, Action released) : IInterstitialAd
    {
        private StandInOutcome outcome;
        private bool destroyed;

        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Opened;

        public event Action<string>? FailedToShow;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            outcome = stage.Script.Next(StandInSlot.MobileInterstitial);
            if (outcome == StandInOutcome.FailToLoad)
            {
                FailedToLoad?.Invoke("no fill");
                return;
            }
            stage.FinishLoad(outcome, () =>
            {
                // A slow load can finish after Destroy; the object must then stay unloaded and
                // silent.
                if (destroyed) return;
                IsLoaded = true;
                Loaded?.Invoke();
            });
        }

        public void Show()
        {
            if (!IsLoaded || destroyed) return;
            IsLoaded = false;
            // A failed show raises neither Opened nor Closed, so FailedToShow is the last event of
            // this request.
            if (outcome == StandInOutcome.ShowFailure)
            {
                FailedToShow?.Invoke("the interstitial could not start");
                return;
            }
            // Comes before Play, which on an instant stage raises Closed before returning.
            Opened?.Invoke();
            stage.Play($"Interstitial · {Name} stand-in", InterstitialSeconds, _ => Closed?.Invoke());
        }

        public void Destroy()
        {
            // Keeps the live count right: a second call would otherwise subtract the same object
            // twice.
            if (destroyed)
            {
                Log.Warning("A stand-in interstitial was destroyed twice.");
                return;
            }
            destroyed = true;
            released();
            IsLoaded = false;
        }
    }

    private sealed class Banner(StandInStage stage) : IBannerView
    {
        public event Action? Loaded;

        public void Load()
        {
            StandInOutcome outcome = stage.Script.Next(StandInSlot.MobileBanner);
            // IBannerView has no failure event, so the log is the only trace of a failed load.
            if (outcome == StandInOutcome.FailToLoad) Log.Info($"{Name} stand-in: the banner did not load.");
            else stage.FinishLoad(outcome, () => Loaded?.Invoke());
        }

        public void Show() => stage.ShowBanner(Name);

        public void Hide() => stage.HideBanner(Name);
    }

    private sealed class NativeLoader(StandInStage stage, Func<int> nextNumber) : INativeAdLoader
    {
        public event Action<NativeAd>? Loaded;

        public event Action<string>? FailedToLoad;

        public void Load()
        {
            StandInOutcome outcome = stage.Script.Next(StandInSlot.MobileNative);
            // The number is taken when the load finishes, so failed loads use none up and slow
            // ones are numbered in order of arrival.
            if (outcome == StandInOutcome.FailToLoad) FailedToLoad?.Invoke("no fill");
            else stage.FinishLoad(outcome, () => Loaded?.Invoke(StandInNativeAds.Generate(nextNumber())));
        }
    }
}
