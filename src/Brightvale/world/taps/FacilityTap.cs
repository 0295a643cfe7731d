using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>On the tap volume of a facility: the facility's number, which a tap publishes to the scene service.</summary>
public sealed class FacilityTap : Behaviour
{
    public int FacilityIndex { get; private set; } = -1;

    public void SetFacility(int index) => FacilityIndex = index;

    public void OnTapped() => StreetService.ChosenFacility = FacilityIndex;
}
