using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The game's two scenes, built by code: the loading scene, opened first, and "Main".</summary>
public static class GameScenes
{
    public const string Loading = "Loading";
    public const string Main = "Main";

    /// <summary>Registers both scenes; "Main" shows <paramref name="show"/> (a young street by default) until the world drives it from the player record.</summary>
    public static void Register(Engine engine, StreetShow? show = null)
    {
        StreetShow street = show ?? StreetShow.Young;
        engine.Scenes.Register(Loading, _ => new SceneObject("Loader").AddComponent<MainSceneLoader>());
        engine.Scenes.Register(Main, _ => StreetView.Build(StreetPlan.Load(), street));
    }
}
