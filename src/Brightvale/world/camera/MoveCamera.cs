using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The camera rig.</summary>
public sealed partial class MoveCamera : Behaviour
{
    public delegate void UnlockTour(List<Vector3> vects, List<BuildingBase> bb, List<BuildingBase>? bbs, List<string>? names);

    public delegate void ModleRisenTour(List<BuildingBase> bb, List<string> names);

    /// <summary>The tour over newly unlocked shops, then the model changes given with them.</summary>
    public static UnlockTour? cameraTweenMove_UnlockBuilding { get; set; }

    /// <summary>The tour over shops whose model rises.</summary>
    public static ModleRisenTour? cameraTweenMove_StoreModleRisen { get; set; }

    internal static void ResetStatics()
    {
        cameraTweenMove_UnlockBuilding = null;
        cameraTweenMove_StoreModleRisen = null;
    }
}
