using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>The building card list.</summary>
public sealed partial class BuildingCardsManager : Behaviour
{
    /// <summary>Counts the shop fast service down by one second and answers whether time is left.</summary>
    public static Func<bool>? judgeServiceOver { get; set; }

    /// <summary>Re-tests the list's unlock badge.</summary>
    public static Func<bool>? detectionCanUnlock { get; set; }

    internal static void ResetStatics()
    {
        judgeServiceOver = null;
        detectionCanUnlock = null;
    }
}
