using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>Stands in for the loading screen: opens the street at the first frame.</summary>
public sealed class MainSceneLoader : Behaviour
{
    protected override void Update() => Engine.Scenes.LoadScene(GameScenes.Main);
}
