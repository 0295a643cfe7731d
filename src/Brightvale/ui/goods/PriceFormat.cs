using System.Globalization;
using System.Numerics;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>How the goods screen writes a shop's income per customer.</summary>
public static class PriceFormat
{
    private const float ShortFrom = 10000f;

    /// <summary>Two decimals up to 10000; above, the short form of the ceiling, built from its exact digits at any size.</summary>
    public static string Of(float price)
    {
        if (price <= ShortFrom) return price.ToString("f2", CultureInfo.InvariantCulture);
        var ceiling = new BigInteger(Math.Ceiling((double)price));
        return Money.ToDisplay(ceiling.ToString(CultureInfo.InvariantCulture));
    }
}
