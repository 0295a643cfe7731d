using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>The facility card list and registry.</summary>
public sealed partial class FacilityCardManager : Behaviour
{
    /// <summary>The nearest built facility of a kind to a point whose number is not <paramref name="id"/>; none while none is built.</summary>
    public delegate World.BuildingBase? NearestFacility(Vector3 pos, int id);

    public static NearestFacility? getWash { get; set; }

    public static NearestFacility? getBench { get; set; }

    /// <summary>Counts the facility fast service down by one second and answers whether time is left.</summary>
    public static Func<bool>? judgeServiceOver { get; set; }

    /// <summary>Re-tests the cards that wait for a number of shops.</summary>
    public static Action? updateUnlockAddition { get; set; }

    /// <summary>Re-tests the list's unlock badge.</summary>
    public static Func<bool>? detectionCanUnlock { get; set; }

    internal static void ResetStatics()
    {
        getWash = null;
        getBench = null;
        judgeServiceOver = null;
        updateUnlockAddition = null;
        detectionCanUnlock = null;
    }
}
