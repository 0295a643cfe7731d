namespace Brightvale.Ads;

/// <summary>The requests of the stand-in networks whose outcomes a script sets.</summary>
public enum StandInSlot
{
    MobileRewarded,
    MobileInterstitial,
    MobileBanner,
    MobileNative,
    MediationRewarded,
    MediationInterstitial,
    MediationBanner,
}
