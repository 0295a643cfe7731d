using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class BuildingCardManager
{
    public FastServiceTime FastService { get; } = new();

    /// <summary>Grants 120 s of fast service to every shop, locked or not, or extends a running one.</summary>
    public void StartFastService()
    {
        if (!FastService.Add(Shops)) return;
        Callbacks.FastServiceTick = FastService.Tick;
        StreetService.Instance?.WatchShopFastService(StopFastService);
    }

    public void StopFastService() => FastService.End(Shops);
}
