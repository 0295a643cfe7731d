using System.Globalization;

namespace Brightvale.Platform;

/// <summary>The given region code when there is one, else the region of the current culture, read at every call.</summary>
public sealed class SystemRegion(string regionOverride = "") : IRegion
{
    public string Code => regionOverride.Length > 0 ? regionOverride : CultureRegion();

    private static string CultureRegion()
    {
        try
        {
            return new RegionInfo(CultureInfo.CurrentCulture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            // The invariant culture and bare languages ("en") name no region.
            return RegionInfo.CurrentRegion.TwoLetterISORegionName;
        }
    }
}
