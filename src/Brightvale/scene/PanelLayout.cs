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
    private static readonly (UiId Id, Func<UIBase> Create, UIShowMode Mode)[] Panels =
    [
        (UiId.Above_Canvas, () => new EmptyPanel(), UIShowMode.doNothing),
        (UiId.Magazine_Canvas, () => new Magazine_Canvas(), UIShowMode.doNothing),
        (UiId.Parking_Canvas, () => new Parking_Canvas(), UIShowMode.hideAllExceptAbove),
        (UiId.Management_Canvas, () => new Management_Canvas(), UIShowMode.hideAllExceptAbove),
        (UiId.Goods_Canvas, () => new Goods_Canvas(), UIShowMode.hideAllExceptAbove),
        (UiId.Mask_Canvas, () => new EmptyPanel(), UIShowMode.doNothing),
        (UiId.Setting_Canvas, () => new Setting_Canvas(), UIShowMode.hideAllExceptAbove),
        (UiId.Task_Canvas, () => new Task_Canvas(), UIShowMode.hideAllExceptAbove),
        (UiId.OutLine_Canvas, () => new OutLine_Canvas(), UIShowMode.hideAllExceptAbove),
        (UiId.NewCity_Canvas, () => new EmptyPanel(), UIShowMode.doNothing),
        (UiId.Manager_Canvas, () => new EmptyPanel(), UIShowMode.doNothing),
        (UiId.Gem_Canvas, () => new Gem_Canvas(), UIShowMode.hideAllExceptAbove),
        (UiId.Epic_Canvas, () => new Epic_Canvas(), UIShowMode.hideAllExceptAbove),
        (UiId.Bus_Canvas, () => new OfferPopup(), UIShowMode.doNothing),
        (UiId.Advertise_Canvas, () => new AdCampaignScreen(), UIShowMode.hideAllExceptAbove),
        (UiId.Guidence_Canvas, () => new Guidence_Canvas(), UIShowMode.doNothing),
        (UiId.LevelUp_Canvas, () => new LevelUp_Canvas(), UIShowMode.doNothing),
        (UiId.SpinWheel_Canvas, () => new SpinWheel_Canvas(), UIShowMode.doNothing),
        (UiId.Main_Canvas, () => new Main_Canvas(), UIShowMode.doNothing),
    ];

    /// <summary>Back to front: the main screen, the full screens, the popups over them, then the tutorial and the input mask.</summary>
    private static readonly UiId[] DrawOrder =
    [
        UiId.Main_Canvas, UiId.Parking_Canvas, UiId.Management_Canvas, UiId.Goods_Canvas, UiId.Setting_Canvas,
        UiId.Task_Canvas, UiId.OutLine_Canvas, UiId.Gem_Canvas, UiId.Epic_Canvas, UiId.Advertise_Canvas,
        UiId.Magazine_Canvas, UiId.Bus_Canvas, UiId.LevelUp_Canvas, UiId.SpinWheel_Canvas, UiId.Guidence_Canvas,
        UiId.Mask_Canvas, UiId.Above_Canvas, UiId.NewCity_Canvas, UiId.Manager_Canvas,
    ];

    /// <summary>The layer of widgets that float over the street (bars, rings, incomes); drawn below every panel.</summary>
    public const string WorldHud = "WorldHud";

    /// <summary>Builds the root with every panel inactive, so each is initialised when the registry or its first showing asks.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("UIRoot");
        Canvas canvas = root.AddComponent<Canvas>();
        SceneObject hud = WidgetKit.FullScreen(root, WorldHud).SceneObject;
        var byId = new Dictionary<UiId, SceneObject>();
        foreach ((UiId id, Func<UIBase> create, UIShowMode mode) in Panels)
        {
            SceneObject panel = WidgetKit.FullScreen(root, id.ToString()).SceneObject;
            panel.SetActive(false);
            UIBase ui = panel.AddComponent(create());
            ui.UiId = id;
            ui.showMode = mode;
            byId[id] = panel;
        }
        // The input mask of the tours takes every press and wheel turn, and shows nothing.
        WidgetKit.PressSheet(byId[UiId.Mask_Canvas], Color.Clear);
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
