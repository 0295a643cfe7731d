/*
 * Loads and shows interstitials, from the mobile-ads network first and otherwise from the
 * mediation network. RequestInterstitial creates and loads a mobile-ads object that shows once,
 * and a close, a failed show or a failed load each starts it again after a wait. ShowInterstitial
 * picks the network after a short delay and starts the cooldown, which a failed show undoes.
 * Network events go through OnMain, so their handlers change the fields on the main thread.
 * ListenToMediationInterstitial has to subscribe before a mediation show for its outcome to be
 * heard.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Ads;

public sealed partial class AdManager
{
    private const float InterstitialDelay = 0.2f;
    private const float InterstitialReload = 3f;

    private IInterstitialAd? interstitial;
    /// <summary>
    /// The mediation show whose outcome is still awaited, or null. Mediation events do not say
    /// which show they belong to, so this field ties them to the placement and the cooldown.
    /// </summary>
    private InterstitialShow? mediationShow;

    public int InterstitialLoadFailures { get; private set; }

    /// <summary>Shows an interstitial 0.2 s later when a network has one, and sends the placement name once it opened.</summary>
    public void ShowInterstitial(string placement) => StartCoroutine(ShowInterstitialLater(placement));

    /// <summary>After <paramref name="delay"/> seconds, a new interstitial object for this request, loaded.</summary>
    public IEnumerator RequestInterstitial(float delay)
    {
        yield return new WaitForSeconds(delay);
        // The object a failed load leaves behind is released before it is replaced.
        interstitial?.Destroy();
        IInterstitialAd ad = MobileAds.CreateInterstitial(GetMobileAdsUnitId(AdKind.Interstitial));
        interstitial = ad;
        // The handlers hold the local ad, not the field, because the field may name a newer object
        // by the time the event is handled.
        ad.Closed += () => OnMain(() => OnInterstitialClosed(ad));
        ad.Loaded += () => OnMain(() => InterstitialLoadFailures = 0);
        ad.FailedToLoad += error => OnMain(() => OnInterstitialFailedToLoad(error));
        ad.Load();
    }

    private void ListenToMediationInterstitial()
    {
        Mediation.InterstitialOpened += () => OnMain(() =>
        {
            if (mediationShow is not { } show) return;
            // Cleared at the opening, so a repeated event sends nothing and a later failure leaves
            // the cooldown alone.
            mediationShow = null;
            SendAttributionAEvent(show.Placement);
        });
        Mediation.InterstitialShowFailed += error => OnMain(() => OnMediationInterstitialShowFailed(error));
    }

    private IEnumerator ShowInterstitialLater(string placement)
    {
        yield return new WaitForSeconds(InterstitialDelay);
        // During the cooldown a loaded object is kept, and the mediation network is asked instead.
        if (interstitial is { IsLoaded: true } ad && !IsFullScreenAdCoolingDown)
        {
            InterstitialShow show = StartCooldown(placement);
            // One object shows once, so its show's outcome is heard on it alone.
            ad.Opened += () => OnMain(() => SendAttributionAEvent(show.Placement));
            ad.FailedToShow += error => OnMain(() => OnInterstitialShowFailed(ad, show, error));
            ad.Show();
        }
        else if (Mediation.IsInterstitialReady())
        {
            mediationShow = StartCooldown(placement);
            Mediation.ShowInterstitial();
        }
    }

    private void OnInterstitialShowFailed(IInterstitialAd ad, InterstitialShow show, string error)
    {
        UndoCooldown(show);
        float wait = RetryWait(1);
        Log.Warning($"Mobile-ads interstitial could not be shown ({error}); next request in {wait} s.");
        ReplaceInterstitial(ad, wait);
    }

    private void OnMediationInterstitialShowFailed(string error)
    {
        if (mediationShow is { } show) UndoCooldown(show);
        mediationShow = null;
        float wait = RetryWait(1);
        Log.Warning($"Mediation interstitial could not be shown ({error}); next load in {wait} s.");
        StartCoroutine(LoadMediationInterstitial(wait));
    }

    private IEnumerator LoadMediationInterstitial(float delay)
    {
        yield return new WaitForSeconds(delay);
        Mediation.LoadInterstitial();
    }

    private void OnInterstitialClosed(IInterstitialAd ad) => ReplaceInterstitial(ad, InterstitialReload);

    /// <summary>An interstitial object shows once: it goes, and a new one is asked for after the wait.</summary>
    private void ReplaceInterstitial(IInterstitialAd ad, float wait)
    {
        ad.Destroy();
        // A newer request may already have filled the field; that object must stay.
        if (interstitial == ad) interstitial = null;
        StartCoroutine(RequestInterstitial(wait));
    }

    private void OnInterstitialFailedToLoad(string error)
    {
        InterstitialLoadFailures++;
        // The count includes this failure and a successful load sets it to 0, so the second
        // failure in a row waits 9 s.
        float wait = RetryWait(InterstitialLoadFailures);
        Log.Info($"Mobile-ads interstitial failed to load ({error}); next request in {wait} s.");
        StartCoroutine(RequestInterstitial(wait));
    }
}
