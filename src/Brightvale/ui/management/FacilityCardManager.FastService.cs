using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class FacilityCardManager
{
    /// <summary>Every restroom and bench of the street.</summary>
    public BuildingBase[] Facilities { get; set; } = [];

    public FastServiceTime FastService { get; } = new();

    /// <summary>Grants 120 s of fast service to every facility, or extends a running one.</summary>
    public void StartFastService()
    {
        if (!FastService.Add(Facilities)) return;
        Callbacks.FastServiceTick = FastService.Tick;
        StreetService.Instance?.WatchFacilityFastService(StopFastService);
    }

    public void StopFastService() => FastService.End(Facilities);
}
