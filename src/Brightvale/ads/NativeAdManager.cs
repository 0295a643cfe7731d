using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Ads;

/// <summary>
/// The native-ad loader: keeps at most one fresh native ad from the mobile-ads network, and loads a new one once the
/// last one has been used and its panel closed.
/// </summary>
public sealed class NativeAdManager : Behaviour
{
    private const float FirstWait = 3f;
    private const float RetryWait = 8f;

    private readonly Dictionary<NativeAd, int> onScreen = new();

    public static NativeAdManager? Instance { get; private set; }

    /// <summary>The last ad received; kept after it has been used.</summary>
    public static NativeAd? LastAd { get; private set; }

    public static bool HasFreshAd { get; private set; }

    /// <summary>A load is scheduled or under way.</summary>
    public static bool IsLoading { get; private set; }

    public required IMobileAdsNetwork MobileAds { get; init; }

    protected override void Awake()
    {
        Instance = this;
        MobileAds.Initialize(() => OnMain(() => ScheduleLoad(true)));
    }

    /// <summary>Schedules one load, 3 s ahead at start and after a close, 8 s after a failure; ignored while one is scheduled.</summary>
    public void ScheduleLoad(bool soon)
    {
        if (IsLoading) return;
        IsLoading = true;
        StartCoroutine(LoadAfter(soon ? FirstWait : RetryWait));
    }

    /// <summary>A panel closed: a new ad follows unless a fresh one is held.</summary>
    public void OnPanelClosed()
    {
        if (!HasFreshAd) ScheduleLoad(true);
    }

    public void MarkAdUsed() => HasFreshAd = false;

    /// <summary>A panel now shows <paramref name="shown"/> in place of <paramref name="replaced"/>.</summary>
    internal void OnPanelFilled(NativeAd shown, NativeAd? replaced)
    {
        onScreen[shown] = onScreen.GetValueOrDefault(shown) + 1;
        if (replaced is null) return;
        onScreen[replaced]--;
        ReleaseIfUnused(replaced);
    }

    private IEnumerator LoadAfter(float wait)
    {
        yield return new WaitForSeconds(wait);
        INativeAdLoader loader = MobileAds.CreateNativeLoader(GameSettings.Current.NativeUnitId);
        loader.Loaded += ad => OnMain(() => OnLoaded(ad));
        loader.FailedToLoad += error => OnMain(() => OnFailedToLoad(error));
        loader.Load();
    }

    private void OnLoaded(NativeAd ad)
    {
        Log.Info($"Native ad loaded (advertiser \"{ad.Advertiser}\", store \"{ad.Store}\").");
        NativeAd? previous = LastAd;
        LastAd = ad;
        HasFreshAd = true;
        IsLoading = false;
        if (previous is not null) ReleaseIfUnused(previous);
    }

    private void OnFailedToLoad(string error)
    {
        Log.Info($"Native ad failed to load: {error}");
        IsLoading = false;
        ScheduleLoad(false);
    }

    /// <summary>An ad's pictures are given back only once no panel shows them and it is no longer the held ad.</summary>
    private void ReleaseIfUnused(NativeAd ad)
    {
        if (ad == LastAd || onScreen.GetValueOrDefault(ad) > 0) return;
        onScreen.Remove(ad);
        ad.Release();
    }

    private void OnMain(Action work) => SceneObject.Engine.MainThread.Post(work);

    internal static void ResetStatics()
    {
        Instance = null;
        LastAd = null;
        HasFreshAd = false;
        IsLoading = false;
    }
}
