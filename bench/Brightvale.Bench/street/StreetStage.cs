using Brightvale.Platform;
using Brightvale.Scenes;

namespace Brightvale.Bench;

/// <summary>
/// Waits, kept over the loading screen, for the street to go live; then builds the crowd when its case has one
/// and switches itself off.
/// </summary>
public sealed class StreetStage : Behaviour
{
    public StreetCase Case { get; init; }

    protected override void Awake() => Engine.Scenes.DontDestroyOnLoad(SceneObject);

    protected override void Update()
    {
        if (Engine.Scenes.Active.Name != GameScenes.Main || Engine.Find("Street") is null) return;
        if (Case == StreetCase.Crowd) Crowd.Build(StreetPlan.Load(), new SceneObject("Crowd"));
        SceneObject.SetActive(false);
    }
}
