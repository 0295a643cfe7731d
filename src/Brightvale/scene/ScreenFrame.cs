using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>
/// The frame every screen opens in: a title plate and a close button in the top corner. Full screens give the main
/// screen back when closed; popups close alone, since the main screen stays under them.
/// </summary>
public static class ScreenFrame
{
    private static readonly Vector2 FrameSize = new(660f, 1000f);
    private const float CloseSize = 88f;

    /// <summary>The street stays in sight behind a screen, dimmed, and out of reach of the mouse.</summary>
    private static readonly Color Dim = new(0.05f, 0.07f, 0.15f, 0.45f);

    private static readonly (UiId Id, string Title)[] Screens =
    [
        (UiId.Parking_Canvas, "Car park"),
        (UiId.Management_Canvas, "Business"),
        (UiId.Goods_Canvas, "Goods"),
        (UiId.Setting_Canvas, "Settings"),
        (UiId.Task_Canvas, "Tasks"),
        (UiId.OutLine_Canvas, "Welcome back"),
        (UiId.Gem_Canvas, "Gems"),
        (UiId.Epic_Canvas, "Epic cards"),
        (UiId.Advertise_Canvas, "Ad campaign"),
        (UiId.Bus_Canvas, "Tour buses"),
        (UiId.LevelUp_Canvas, "Level up!"),
        (UiId.SpinWheel_Canvas, "Lucky wheel"),
    ];

    /// <summary>
    /// Screens whose own back or close button is the frame's close button: they close themselves, with their click,
    /// and take their last step (the earnings, the reward) as they go.
    /// </summary>
    private static readonly UiId[] ClosedByTheScreen =
        [UiId.Management_Canvas, UiId.Goods_Canvas, UiId.OutLine_Canvas, UiId.LevelUp_Canvas, UiId.Task_Canvas, UiId.Parking_Canvas];

    public static void BuildAll(SceneObject uiRoot)
    {
        foreach ((UiId id, string title) in Screens) Build(uiRoot.FindChild(id.ToString())!, id, title);
    }

    private static void Build(SceneObject panel, UiId id, string title)
    {
        UIBase screen = panel.GetComponent<UIBase>()!;
        PressSheet(panel, Dim);
        Image frame = Frame(panel, "Frame", Vector2.Zero, FrameSize);
        Image plate = Pill(frame.SceneObject, "TitlePlate", new Vector2(0f, FrameSize.Y / 2f - 20f), new Vector2(400f, 88f));
        Fitted(plate.SceneObject, "Title", Vector2.Zero, new Vector2(360f, 64f), title, TextSize.Title, Color.White);
        Vector2 corner = new(FrameSize.X / 2f - 24f, FrameSize.Y / 2f - 20f);
        Button close = RoundButton(frame.SceneObject, "btn_close", corner, CloseSize, ButtonStyle.Bright, KitIcons.Close);
        if (ClosedByTheScreen.Contains(id)) return;
        bool returnsToMain = screen.showMode == UIShowMode.hideAllExceptAbove;
        close.OnClick.AddListener(() =>
        {
            UIPanelManager.HideUI(id);
            if (returnsToMain) UIPanelManager.ShowUI(UiId.Main_Canvas);
        });
    }
}
