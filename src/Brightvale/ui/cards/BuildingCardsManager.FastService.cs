using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class BuildingCardsManager
{
    private const float FastCicle = 1.5f;

    public FastServiceTime fastService { get; } = new();

    /// <summary>Grants 120 s of fast service to every shop, locked or not, or extends a running one.</summary>
    public void BuildingServiceFast()
    {
        if (!fastService.Add()) return;
        foreach (BuildingBase shop in buildings) shop.StartFastService(FastCicle);
        judgeServiceOver = fastService.JudgeServiceOver;
        StreetService.Instance?.WatchShopFastService(StopFastService);
    }

    public void StopFastService()
    {
        fastService.Hide();
        foreach (BuildingBase shop in buildings) shop.StopFastService();
    }
}
