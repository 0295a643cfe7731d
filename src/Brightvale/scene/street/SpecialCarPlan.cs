using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>
/// The VIP car's way in to its spot and its way out, and the coin cars' first slot, where they appear and where
/// they leave to. Both carry their own tag, so neither the car park nor the road's end ever takes them.
/// </summary>
public sealed record SpecialCarPlan(Vector3[] VipWayIn, Vector3[] VipWayOut, Vector3 CoinCarFirstSlot, Vector3 CoinCarStart, Vector3 CoinCarEnd, string Tag)
{
    /// <summary>Where the VIP car parks: the end of its way in.</summary>
    public Vector3 VipSpot => VipWayIn[^1];

    public Vector3 Slot(int k) => CoinCarFirstSlot + CoinCarManager.SlotSpacing * k;

    /// <summary>A parked car's tap volume, nose along z.</summary>
    public static Volume Parked(Vector3 at) => Volume.Standing(at.X, at.Z, StreetPlan.CarSize.X, StreetPlan.CarSize.Y, StreetPlan.CarSize.Z);

    public IEnumerable<(string Name, Volume Volume)> TapVolumes()
    {
        yield return (WorldTapReader.VipCarName, Parked(VipSpot));
        for (int k = 0; k < CoinCarManager.SlotCount; k++) yield return ($"{WorldTapReader.CoinCarName} {k}", Parked(Slot(k)));
    }
}
