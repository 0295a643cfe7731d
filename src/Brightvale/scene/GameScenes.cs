using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Scenes;

/// <summary>The game's two scenes, built by code: the loading scene, opened first, and "Main".</summary>
public static class GameScenes
{
    public const string Loading = "Loading";
    public const string Main = "Main";

    public static void Register(Engine engine)
    {
        GameSounds.Register(engine.Resources);
        TablePictures.Register();
        HudSprites.Register();
        ReportSprites.Register();
        KitSprites.Register();
        KitIcons.Register();
        ContestPictures.Register();
        GuidencePictures.Register();
        PoolTemplates.Register(engine);
        CardTemplates.Register(engine);
        engine.Scenes.Register(Loading, _ => LoadingScreen.Build());
        engine.Scenes.Register(Main, _ => BuildMain());
    }

    /// <summary>Roots are created in this order: the reset of the game's statics first; the game manager, which starts the game, last.</summary>
    private static void BuildMain()
    {
        new SceneObject(nameof(StaticsReset)).AddComponent<StaticsReset>();
        ObtainGoldDataSave meter = GameServices.BuildEarly();
        SceneObject uiRoot = PanelLayout.Build();
        StreetParts street = StreetView.Build(StreetPlan.Load(), uiRoot.FindChild(PanelLayout.WorldHud)!);
        GameServices.BuildWorldServices(street, uiRoot);
        MainScreenLayout.Connect(uiRoot, street, meter);
        GameServices.BuildAds(uiRoot, street);
        GuidenceLayout.Connect(uiRoot, street);
        RewardScreens.Build(uiRoot);
        GameServices.BuildGameManager(uiRoot, meter);
    }
}
