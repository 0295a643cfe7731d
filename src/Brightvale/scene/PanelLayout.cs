using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Scenes;

/// <summary>"UIRoot" and its nineteen panels.</summary>
public static class PanelLayout
{
    /// <summary>
    /// The panels in child order, which is the registry's order. The main screen comes last on purpose: the panel
    /// registered last is initialised at start-up, so its saved double-income countdown resumes even when the
    /// offline screen opens first.
    /// </summary>
    private static readonly (PanelId Id, Func<UIPanel> Create, PanelShowMode Mode)[] Panels =
    [
        (PanelId.AbovePanel, () => new EmptyPanel(), PanelShowMode.None),
        (PanelId.ContestScreen, () => new ContestScreen(), PanelShowMode.None),
        (PanelId.ParkingScreen, () => new ParkingScreen(), PanelShowMode.HideAllButAbove),
        (PanelId.ManagementScreen, () => new ManagementScreen(), PanelShowMode.HideAllButAbove),
        (PanelId.GoodsScreen, () => new GoodsScreen(), PanelShowMode.HideAllButAbove),
        (PanelId.InputMask, () => new EmptyPanel(), PanelShowMode.None),
        (PanelId.SettingsScreen, () => new SettingsScreen(), PanelShowMode.HideAllButAbove),
        (PanelId.TaskScreen, () => new TaskScreen(), PanelShowMode.HideAllButAbove),
        (PanelId.OfflineEarningsScreen, () => new OfflineEarningsScreen(), PanelShowMode.HideAllButAbove),
        (PanelId.NewCityPanel, () => new EmptyPanel(), PanelShowMode.None),
        (PanelId.ManagerPanel, () => new EmptyPanel(), PanelShowMode.None),
        (PanelId.GemScreen, () => new GemScreen(), PanelShowMode.HideAllButAbove),
        (PanelId.EpicCardsScreen, () => new EpicCardsScreen(), PanelShowMode.HideAllButAbove),
        (PanelId.OfferPopup, () => new OfferPopup(), PanelShowMode.None),
        (PanelId.AdCampaignScreen, () => new AdCampaignScreen(), PanelShowMode.HideAllButAbove),
        (PanelId.Tutorial, () => new Tutorial(), PanelShowMode.None),
        (PanelId.LevelUpScreen, () => new LevelUpScreen(), PanelShowMode.None),
        (PanelId.SpinWheelScreen, () => new SpinWheelScreen(), PanelShowMode.None),
        (PanelId.MainScreen, () => new MainScreen(), PanelShowMode.None),
    ];

    /// <summary>Back to front: the main screen, the full screens, the popups over them, then the tutorial and the input mask.</summary>
    private static readonly PanelId[] DrawOrder =
    [
        PanelId.MainScreen, PanelId.ParkingScreen, PanelId.ManagementScreen, PanelId.GoodsScreen, PanelId.SettingsScreen,
        PanelId.TaskScreen, PanelId.OfflineEarningsScreen, PanelId.GemScreen, PanelId.EpicCardsScreen, PanelId.AdCampaignScreen,
        PanelId.ContestScreen, PanelId.OfferPopup, PanelId.LevelUpScreen, PanelId.SpinWheelScreen, PanelId.Tutorial,
        PanelId.InputMask, PanelId.AbovePanel, PanelId.NewCityPanel, PanelId.ManagerPanel,
    ];

    /// <summary>The layer of widgets that float over the street (bars, rings, incomes); drawn below every panel.</summary>
    public const string WorldHud = "WorldHud";

    /// <summary>Builds the root with every panel inactive, so each is initialised when the registry or its first showing asks.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("UIRoot");
        Canvas canvas = root.AddComponent<Canvas>();
        SceneObject hud = WidgetKit.FullScreen(root, WorldHud).SceneObject;
        var byId = new Dictionary<PanelId, SceneObject>();
        foreach ((PanelId id, Func<UIPanel> create, PanelShowMode mode) in Panels)
        {
            SceneObject panel = WidgetKit.FullScreen(root, id.ToString()).SceneObject;
            panel.SetActive(false);
            UIPanel ui = panel.AddComponent(create());
            ui.Id = id;
            ui.ShowMode = mode;
            byId[id] = panel;
        }
        // The input mask of the tours takes every press and wheel turn, and shows nothing.
        WidgetKit.PressSheet(byId[PanelId.InputMask], Color.Clear);
        SceneObject diagnostics = DiagnosticsLine.Build(root);
        StandInStage ads = AdStageLayout.Build(root);
        canvas.DrawOrder = [hud, .. DrawOrder.Select(id => byId[id]), ads.SceneObject, diagnostics];
        MainScreenLayout.Build(root);
        ContestScreenLayout.Build(root);
        ScreenFrame.BuildAll(root);
        GoodsScreenLayout.Build(root);
        ManagementScreenLayout.Build(root);
        ParkingScreenLayout.Build(root);
        TutorialLayout.Build(root);
        return root;
    }
}
