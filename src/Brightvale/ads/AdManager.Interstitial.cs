using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Ads;

public sealed partial class AdManager
{
    private const float InterstitialDelay = 0.2f;
    private const float InterstitialReload = 3f;

    private IInterstitialAd? interstitial;

    /// <summary>Consecutive failed loads of the mobile-ads interstitial.</summary>
    public int retryIntersAttempt { get; private set; }

    /// <summary>Shows an interstitial 0.2 s later when a network has one, then sends the placement name.</summary>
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

    private IEnumerator DelayShowInterstital(string placement)
    {
        yield return new WaitForSeconds(InterstitialDelay);
        if (interstitial is { IsLoaded: true } && !_FullScreenAdPlaying)
        {
            StartCoolDown();
            interstitial.Show();
        }
        else if (mediation.IsInterstitialReady())
        {
            StartCoolDown();
            mediation.ShowInterstitial();
        }
        else
        {
            yield break;
        }
        OnSendAttributionAEvent(placement);
    }

    private void StartCoolDown()
    {
        _FullScreenAdCoolTime = 0f;
        _FullScreenAdPlaying = true;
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
}
