using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class FacilityCardManager
{
    private const float FastCicle = 1.5f;

    /// <summary>Every restroom and bench of the street.</summary>
    public BuildingBase[] facility { get; set; } = [];

    public FastServiceTime fastService { get; } = new();

    /// <summary>Grants 120 s of fast service to every facility, or extends a running one.</summary>
    public void FacilityServiceFast()
    {
        if (!fastService.Add()) return;
        foreach (BuildingBase place in facility) place.StartFastService(FastCicle);
        judgeServiceOver = fastService.JudgeServiceOver;
        StreetService.Instance?.WatchFacilityFastService(StopFastService);
    }

    public void StopFastService()
    {
        fastService.Hide();
        foreach (BuildingBase place in facility) place.StopFastService();
    }
}
