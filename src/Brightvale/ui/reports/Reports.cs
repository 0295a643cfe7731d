namespace Brightvale.UI;

/// <summary>The reports page's demand counts of benches and restrooms, raised and lowered by customers.</summary>
public static class Reports
{
#pragma warning disable CS8981 // the callback type keeps the game's own name
    public delegate void cap();
#pragma warning restore CS8981

    public static cap? benchNeedAdd { get; set; }

    public static cap? benchNeedReverse { get; set; }

    public static cap? washNeedAdd { get; set; }

    public static cap? washNeedReverse { get; set; }

    internal static void ResetStatics()
    {
        benchNeedAdd = null;
        benchNeedReverse = null;
        washNeedAdd = null;
        washNeedReverse = null;
    }
}
