using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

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
        ReportPictures.Register();
        KitSprites.Register();
        KitIcons.Register();
        ContestScreenPictures.Register();
        TutorialPictures.Register();
        PoolTemplates.Register(engine);
        CardTemplates.Register(engine);
        engine.Scenes.Register(Loading, _ => LoadingScreen.Build());
        // Once "Main" is live and started, a reference it left unconnected stops the start, as a broken street plan does.
        engine.Scenes.Register(Main, _ => BuildMain(), _ => SceneReferenceCheck.Run(engine));
    }

    /// <summary>Roots are created in this order: the reset of the game's statics first; the game manager, which starts the game, last.</summary>
    private static void BuildMain()
    {
        new SceneObject(nameof(StaticsReset)).AddComponent<StaticsReset>();
        IncomeMeter meter = GameServices.BuildEarly();
        SceneObject uiRoot = PanelLayout.Build();
        StreetParts street = StreetView.Build(StreetPlan.Load(), uiRoot.FindChild(PanelLayout.WorldHud)!);
        StreetService service = GameServices.BuildWorldServices(street, uiRoot);
        MainScreenLayout.Connect(uiRoot, street, meter, service);
        GameServices.BuildAds(uiRoot, street);
        TutorialLayout.Connect(uiRoot, street);
        RewardScreens.Build(uiRoot, service);
        GameServices.BuildGameManager(uiRoot, meter);
    }
}
