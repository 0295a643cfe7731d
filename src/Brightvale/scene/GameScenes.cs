using Brightvale.Platform;
using Brightvale.State;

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
        GameSounds.Register(engine.Resources);
        TablePictures.Register();
        PoolTemplates.Register(engine);
        engine.Scenes.Register(Loading, _ => LoadingScreen.Build());
        engine.Scenes.Register(Main, _ => BuildMain(street));
    }

    private static void BuildMain(StreetShow show)
    {
        ObtainGoldDataSave meter = GameServices.BuildEarly();
        StreetView.Build(StreetPlan.Load(), show);
        SceneObject uiRoot = PanelLayout.Build();
        GameServices.BuildGameManager(uiRoot, meter);
    }
}
