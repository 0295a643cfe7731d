using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Ads;

public sealed partial class AdManager
{
    /// <summary>Tier 1 region codes. FR also stands in tier 2, but tier 1 is tested first.</summary>
    public static readonly IReadOnlyList<string> Tier1Regions =
        ["US", "DE", "GB", "CA", "AU", "KR", "JP", "NZ", "AT", "DK", "SE", "FR", "UK"];

    public static readonly IReadOnlyList<string> Tier2Regions = ["FR", "NL", "HK", "ES", "IT", "TW", "MY", "SG"];

    /// <summary>The mobile-ads unit of a kind for the device's region tier; empty for any other kind.</summary>
    public string GetMobileAdsUnitId(AdKind kind)
    {
        TierUnitIds? units = kind switch
        {
            AdKind.RewardedVideo => GameSettings.Current.RewardedUnitIds,
            AdKind.Interstitial => GameSettings.Current.InterstitialUnitIds,
            _ => null,
        };
        if (units is null) return "";
        string region = Device.Region.Code;
        if (Tier1Regions.Contains(region)) return units.Tier1;
        if (Tier2Regions.Contains(region)) return units.Tier2;
        return units.Tier3;
    }
}
