using Brightvale.Platform;
using Brightvale.Scenes;

namespace Brightvale.Bench;

/// <summary>
/// Waits, kept over the loading screen, for the street to go live; then builds what its case adds to the street
/// and switches itself off.
/// </summary>
public sealed class StreetStage : Behaviour
{
    public StreetCase Case { get; init; }

    protected override void Awake() => Engine.Scenes.DontDestroyOnLoad(SceneObject);

    protected override void Update()
    {
        if (Engine.Scenes.Active.Name != GameScenes.Main || Engine.Find("Street") is not { } street) return;
        if (Case is StreetCase.Full or StreetCase.Crowd) RebuildCarPark(street);
        if (Case == StreetCase.Crowd) Crowd.Build(StreetPlan.Load(), new SceneObject("Crowd"));
        SceneObject.SetActive(false);
    }

    /// <summary>The street draws its car park at the first level; this one stands at the full street's.</summary>
    private static void RebuildCarPark(SceneObject street)
    {
        StreetPlan plan = StreetPlan.Load();
        IReadOnlyList<SceneObject> parts = street.Children;
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            SceneObject part = parts[i];
            bool billboardModel = part.Name == plan.CarPark.Billboard.Name && part.GetComponentInChildren<ShapeRenderer>() is not null;
            if (part.Name == "ParkingLot" || billboardModel) SceneObject.Destroy(part);
        }
        CarParkModels.Build(plan, StreetCases.FullParkingLevel, street);
    }
}
