namespace Brightvale.Ads;

/// <summary>The ad kind that selects a mobile-ads unit.</summary>
public enum AdKind
{
    RewardedVideo = 0,
    Interstitial = 1,
}
