namespace Brightvale.Ads;

/// <summary>The ad kind that selects a mobile-ads unit.</summary>
public enum AD_TYPE
{
    AD_REWAEDED_VIDEO = 0,
    AD_INTERSTITIAL_VIDEO = 1,
}
