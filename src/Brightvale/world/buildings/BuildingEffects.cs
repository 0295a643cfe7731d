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

    public void SetOffFireworks() => SetOff(FireworksPath, "fireworks", AtSeatOfBench);

    /// <summary>The fog of a rising model stands at the model itself, even on a bench, whose other effects go to its seat.</summary>
    public void SetOffFog() => SetOff(FogPath, "buildFog", AtModel);

    public void SetOffRise() => SetOff(RisePath, "modelRise", AtSeatOfBench);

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

    private static void SetOff(string path, string sound, Action<Transform> place)
    {
        Transform? taken = PoolService.Callbacks.Take?.Invoke(path, true);
        if (taken?.GetComponent<PooledEffect>() is { } effect)
        {
            place(taken);
            effect.Play();
        }
        AudioService.Instance?.PlayEffect(sound);
    }

    /// <summary>Under the model: at the seat of a bench, at the model's origin otherwise.</summary>
    private void AtSeatOfBench(Transform effect)
    {
        AtModel(effect);
        if (building.FacilityType == FacilityBuilding.BenchType) effect.Position = building.Layout.ServingSpot.Position;
    }

    private void AtModel(Transform effect)
    {
        effect.SceneObject.SetParent(ModelTransform.SceneObject);
        effect.LocalScale = Vector3.One;
        effect.LocalRotation = Quaternion.Identity;
        effect.LocalPosition = Vector3.Zero;
    }
}
