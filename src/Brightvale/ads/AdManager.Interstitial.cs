using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Ads;

public sealed partial class AdManager
{
    private const float InterstitialDelay = 0.2f;
    private const float InterstitialReload = 3f;

    private IInterstitialAd? interstitial;
    private InterstitialShow? mediationShow;
    private InterstitialShow? latestShow;

    /// <summary>Consecutive failed loads of the mobile-ads interstitial.</summary>
    public int retryIntersAttempt { get; private set; }

    /// <summary>Shows an interstitial 0.2 s later when a network has one, and sends the placement name once it opened.</summary>
    public void ShowInterstitial(string placement) => StartCoroutine(DelayShowInterstital(placement));

    /// <summary>After <paramref name="delay"/> seconds, a new interstitial object for this request, loaded.</summary>
    public IEnumerator RequestInterstial(float delay)
    {
        yield return new WaitForSeconds(delay);
        // The object a failed load leaves behind is released before it is replaced.
        interstitial?.Destroy();
        IInterstitialAd ad = mobileAds.CreateInterstitial(OnGetMobileAdsUnit(AD_TYPE.AD_INTERSTITIAL_VIDEO));
        interstitial = ad;
        ad.Closed += () => OnMain(() => OnInterstitialClosed(ad));
        ad.Loaded += () => OnMain(() => retryIntersAttempt = 0);
        ad.FailedToLoad += error => OnMain(() => OnInterstitialFailedToLoad(error));
        ad.Load();
    }

    private void ListenToMediationInterstitial()
    {
        mediation.InterstitialOpened += () => OnMain(() =>
        {
            if (mediationShow is not { } show) return;
            mediationShow = null;
            OnSendAttributionAEvent(show.Placement);
        });
        mediation.InterstitialShowFailed += error => OnMain(() => OnMediationInterstitialShowFailed(error));
    }

    private IEnumerator DelayShowInterstital(string placement)
    {
        yield return new WaitForSeconds(InterstitialDelay);
        if (interstitial is { IsLoaded: true } ad && !_FullScreenAdPlaying)
        {
            InterstitialShow show = StartCoolDown(placement);
            // One object shows once, so its show's outcome is heard on it alone.
            ad.Opened += () => OnMain(() => OnSendAttributionAEvent(show.Placement));
            ad.FailedToShow += error => OnMain(() => OnInterstitialShowFailed(ad, show, error));
            ad.Show();
        }
        else if (mediation.IsInterstitialReady())
        {
            mediationShow = StartCoolDown(placement);
            mediation.ShowInterstitial();
        }
    }

    private InterstitialShow StartCoolDown(string placement)
    {
        var show = new InterstitialShow(placement, _FullScreenAdPlaying, _FullScreenAdCoolTime);
        latestShow = show;
        _FullScreenAdCoolTime = 0f;
        _FullScreenAdPlaying = true;
        return show;
    }

    /// <summary>
    /// A show that failed never started the cool-down: it goes back to where it stood, counting on the time since,
    /// unless a later show restarted it meanwhile.
    /// </summary>
    private void UndoCoolDown(InterstitialShow show)
    {
        if (latestShow != show) return;
        latestShow = null;
        _FullScreenAdPlaying = show.WasCooling;
        _FullScreenAdCoolTime = show.WasCooling ? show.CoolTimeBefore + _FullScreenAdCoolTime : 0f;
    }

    private void OnInterstitialShowFailed(IInterstitialAd ad, InterstitialShow show, string error)
    {
        UndoCoolDown(show);
        ad.Destroy();
        if (interstitial == ad) interstitial = null;
        float wait = RetryWait(1);
        Log.Warning($"Mobile-ads interstitial could not be shown ({error}); next request in {wait} s.");
        StartCoroutine(RequestInterstial(wait));
    }

    private void OnMediationInterstitialShowFailed(string error)
    {
        if (mediationShow is { } show) UndoCoolDown(show);
        mediationShow = null;
        float wait = RetryWait(1);
        Log.Warning($"Mediation interstitial could not be shown ({error}); next load in {wait} s.");
        StartCoroutine(LoadMediationInterstitial(wait));
    }

    private IEnumerator LoadMediationInterstitial(float delay)
    {
        yield return new WaitForSeconds(delay);
        mediation.LoadInterstitial();
    }

    private void OnInterstitialClosed(IInterstitialAd ad)
    {
        ad.Destroy();
        if (interstitial == ad) interstitial = null;
        StartCoroutine(RequestInterstial(InterstitialReload));
    }

    private void OnInterstitialFailedToLoad(string error)
    {
        retryIntersAttempt++;
        float wait = RetryWait(retryIntersAttempt);
        Log.Info($"Mobile-ads interstitial failed to load ({error}); next request in {wait} s.");
        StartCoroutine(RequestInterstial(wait));
    }

    /// <summary>An interstitial asked to show: its placement, sent once it opened, and the cool-down it replaced.</summary>
    private sealed class InterstitialShow(string placement, bool wasCooling, float coolTimeBefore)
    {
        public string Placement { get; } = placement;

        public bool WasCooling { get; } = wasCooling;

        public float CoolTimeBefore { get; } = coolTimeBefore;
    }
}
