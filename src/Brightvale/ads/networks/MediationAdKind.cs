namespace Brightvale.Ads;

/// <summary>The ad kinds the mediation network is started with.</summary>
public enum MediationAdKind
{
    RewardedVideo,
    Interstitial,
    Banner,
}
