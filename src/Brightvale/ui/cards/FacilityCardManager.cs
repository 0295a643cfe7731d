using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>The facility card list and registry.</summary>
public sealed partial class FacilityCardManager : Behaviour
{
    /// <summary>Counts the facility fast service down by one second and answers whether time is left.</summary>
    public static Func<bool>? judgeServiceOver { get; set; }

    /// <summary>Re-tests the cards that wait for a number of shops.</summary>
    public static Action? updateUnlockAddition { get; set; }

    /// <summary>Re-tests the list's unlock badge.</summary>
    public static Func<bool>? detectionCanUnlock { get; set; }

    internal static void ResetStatics()
    {
        judgeServiceOver = null;
        updateUnlockAddition = null;
        detectionCanUnlock = null;
    }
}
