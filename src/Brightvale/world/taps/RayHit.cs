using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>On the tap volume of a facility: the facility's number, which a tap publishes to the scene service.</summary>
public sealed class RayHit : Behaviour
{
    public int facilityIndex { get; private set; } = -1;

    public void GiveIndex(int index) => facilityIndex = index;

    public void BeingRayHit() => ObjSelfManagement.facilityIn = facilityIndex;
}
