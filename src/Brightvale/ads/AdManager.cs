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

    public static AdManager? Instance { get; private set; }

    public required IMobileAdsNetwork MobileAds { get; init; }

    public required IMediationNetwork Mediation { get; init; }

    public required IAttributionServiceA AttributionA { get; init; }

    public required IAttributionServiceB AttributionB { get; init; }

    /// <summary>The network rotation clock, 0 to 300 s.</summary>
    public float RotationClock { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        Mediation.Initialized += () => OnMain(OnMediationInitCompleted);
        Mediation.RewardedVideoRewarded += () => OnMain(StartRewardHandOver);
        ListenToMediationInterstitial();
        Mediation.BannerLoaded += () => OnMain(ShowBottomBanner);
        Mediation.Notice += notice => OnMain(() => Log.Info($"Mediation: {notice}"));
        Device.Events.PauseChanged += Mediation.OnApplicationPause;
    }

    protected override void OnDestroy() => Device.Events.PauseChanged -= Mediation.OnApplicationPause;

    protected override void Start()
    {
        Mediation.Initialize(GameSettings.Current.MediationAppKey,
            [MediationAdKind.RewardedVideo, MediationAdKind.Interstitial, MediationAdKind.Banner]);
        Mediation.ValidateIntegration();
        AttributionA.Initialize(GameSettings.Current.AttributionDevKey);
        AttributionA.Start();
        ConnectAttributionB();
        MobileAds.Initialize(() => OnMain(OnMobileAdsInitialized));
        ReadInstallDate();
    }

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        RotationClock += dt;
        if (RotationClock > RotationCycle) RotationClock = 0f;
        CountDownFullScreenCooldown(dt);
        PlayerManager.AddExperience(dt);
    }

    private void OnMediationInitCompleted()
    {
        Mediation.LoadInterstitial();
        Mediation.LoadBanner();
    }

    private void OnMobileAdsInitialized()
    {
        Log.Info("Mobile-ads network initialised.");
        StartCoroutine(RequestInterstitial(9f));
        RequestRewardedVideo();
        RequestBanner();
    }

    /// <summary>Network callbacks may come from any thread: each runs on the main thread at the next frame.</summary>
    private void OnMain(Action work) => SceneObject.Engine.MainThread.Post(work);

    /// <summary>3, 9, 27, then 81 s for every further failure in a row.</summary>
    private static float RetryWait(int attempt) => Mathf.Pow(3f, Math.Min(4, attempt));

    internal static void ResetStatics()
    {
        Instance = null;
        IsAttributionBConnected = false;
    }
}
