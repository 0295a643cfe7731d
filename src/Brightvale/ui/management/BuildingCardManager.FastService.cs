using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class BuildingCardManager
{
    private const float FastCycle = 1.5f;

    public FastServiceTime FastService { get; } = new();

    /// <summary>Grants 120 s of fast service to every shop, locked or not, or extends a running one.</summary>
    public void StartFastService()
    {
        if (!FastService.Add()) return;
        foreach (BuildingBase shop in Shops) shop.StartFastService(FastCycle);
        Callbacks.FastServiceTick = FastService.Tick;
        StreetService.Instance?.WatchShopFastService(StopFastService);
    }

    public void StopFastService()
    {
        FastService.Hide();
        foreach (BuildingBase shop in Shops) shop.StopFastService();
    }
}
