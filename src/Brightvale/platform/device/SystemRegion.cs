using System.Globalization;

namespace Brightvale.Platform;

/// <summary>The region setting when one is given, else the region of the current culture, read at every call.</summary>
public sealed class SystemRegion(GameSettings settings) : IRegion
{
    public string Code => settings.Region.Length > 0 ? settings.Region : CultureRegion();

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
