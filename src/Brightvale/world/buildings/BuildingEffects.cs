using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>
/// The effects a building sets off at its model: the fireworks of its unlock and the fog and rise of a new model, which
/// the camera tours play, and its one fast-service effect, taken once and replayed at every grant.
/// </summary>
public sealed class BuildingEffects
{
    public const string FastServicePath = "Templates/FastService";

    public const string FireworksPath = "Templates/Fireworks";

    public const string FogPath = "Templates/BuildFog";

    public const string RisePath = "Templates/ModelRise";

    private readonly BuildingBase building;

    public BuildingEffects(BuildingBase building) => this.building = building;

    /// <summary>This building's one fast-service effect, replayed at every grant.</summary>
    public PooledEffect? FastService { get; private set; }

    /// <summary>The model slot, or the building itself when it has none.</summary>
    private Transform ModelTransform => building.Models?.Transform ?? building.Transform;

    public void SetOffFireworks() => SetOff(FireworksPath, "fireworks", atBenchSeat: true);

    /// <summary>The fog of a rising model stands at the model itself, even on a bench, whose other effects go to its seat.</summary>
    public void SetOffFog() => SetOff(FogPath, "buildFog", atBenchSeat: false);

    public void SetOffRise() => SetOff(RisePath, "modelRise", atBenchSeat: true);

    /// <summary>The fast-service effect at the model; taken once, then replayed.</summary>
    public void PlayFastService()
    {
        if (FastService is not null)
        {
            FastService.Play();
            return;
        }
        FastService = StreetService.Instance?.PlayEffectOn(FastServicePath, ModelTransform, false);
    }

    public void ReplayFastService() => FastService?.Play();

    public void StopFastService() => FastService?.Stop();

    /// <summary>Under the model: on a bench, effects other than the fog stand at its seat.</summary>
    private void SetOff(string path, string sound, bool atBenchSeat)
    {
        PooledEffect? effect = StreetService.Instance?.PlayEffectOn(path, ModelTransform, onInterface: false);
        if (effect is not null && atBenchSeat && building.FacilityType == FacilityBuilding.BenchType)
            effect.Transform.Position = building.Layout.ServingSpot.Position;
        AudioService.Instance?.PlayEffect(sound);
    }
}
