using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Ads;

/// <summary>
/// The one way the game shows rewarded videos, interstitials and the bottom banner, over the mobile-ads and the
/// mediation networks; it also pays the play-time experience and sends the named events.
/// </summary>
public sealed partial class AdManager : Behaviour
{
    private const float RotationCycle = 300f;
    private const float MobileAdsVideoFrom = 45f;
    private const float FullScreenCoolDown = 90f;

    public static AdManager? instance { get; private set; }

    public required IMobileAdsNetwork mobileAds { get; init; }

    public required IMediationNetwork mediation { get; init; }

    public required IAttributionServiceA attributionA { get; init; }

    public required IAttributionServiceB attributionB { get; init; }

    /// <summary>Seconds of game time since the last interstitial, counted while <see cref="_FullScreenAdPlaying"/>.</summary>
    public float _FullScreenAdCoolTime { get; private set; }

    public bool _FullScreenAdPlaying { get; private set; }

    /// <summary>The network rotation clock, 0 to 300 s.</summary>
    public float _timeInterval { get; private set; }

    protected override void Awake()
    {
        instance = this;
        mediation.InitCompleted += () => OnMain(OnMediationInitCompleted);
        mediation.RewardedVideoRewarded += () => OnMain(StartReward);
        ListenToMediationInterstitial();
        mediation.BannerLoaded += () => OnMain(ShowBottomBanner);
        mediation.Notice += notice => OnMain(() => Log.Info($"Mediation: {notice}"));
        Device.Events.PauseChanged += mediation.OnApplicationPause;
    }

    protected override void OnDestroy() => Device.Events.PauseChanged -= mediation.OnApplicationPause;

    protected override void Start()
    {
        mediation.Init(GameSettings.Current.MediationAppKey,
            [MediationAdKind.REWARDED_VIDEO, MediationAdKind.INTERSTITIAL, MediationAdKind.BANNER]);
        mediation.ValidateIntegration();
        attributionA.Init(GameSettings.Current.AttributionDevKey);
        attributionA.Start();
        ConnectAttributionB();
        mobileAds.Initialize(() => OnMain(OnMobileAdsInitialized));
        ReadInstallDate();
    }

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        _timeInterval += dt;
        if (_timeInterval > RotationCycle) _timeInterval = 0f;
        if (_FullScreenAdPlaying)
        {
            _FullScreenAdCoolTime += dt;
            if (_FullScreenAdCoolTime > FullScreenCoolDown)
            {
                _FullScreenAdPlaying = false;
                _FullScreenAdCoolTime = 0f;
            }
        }
        PlayerManager.AddExperience(dt);
    }

    private void OnMediationInitCompleted()
    {
        mediation.LoadInterstitial();
        mediation.LoadBanner();
    }

    private void OnMobileAdsInitialized()
    {
        Log.Info("Mobile-ads network initialised.");
        StartCoroutine(RequestInterstial(9f));
        RequestRewardedMobileAds();
        RequestBanner();
    }

    /// <summary>Network callbacks may come from any thread: each runs on the main thread at the next frame.</summary>
    private void OnMain(Action work) => SceneObject.Engine.MainThread.Post(work);

    /// <summary>3, 9, 27, then 81 s for every further failure in a row.</summary>
    private static float RetryWait(int attempt) => Mathf.Pow(3f, Math.Min(4, attempt));

    internal static void ResetStatics()
    {
        instance = null;
        attributionBConnected = false;
    }
}
