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
    /// <summary>The name of the frame's close button: the screens that take it over find it by this name.</summary>
    public const string CloseButton = "CloseButton";

    private static readonly Vector2 FrameSize = new(660f, 1000f);
    private const float CloseSize = 88f;

    /// <summary>The street stays in sight behind a screen, dimmed, and out of reach of the mouse.</summary>
    private static readonly Color Dim = new(0.05f, 0.07f, 0.15f, 0.45f);

    private static readonly (PanelId Id, string Title)[] Screens =
    [
        (PanelId.ParkingScreen, "Car park"),
        (PanelId.ManagementScreen, "Business"),
        (PanelId.GoodsScreen, "Goods"),
        (PanelId.SettingsScreen, "Settings"),
        (PanelId.TaskScreen, "Tasks"),
        (PanelId.OfflineEarningsScreen, "Welcome back"),
        (PanelId.GemScreen, "Gems"),
        (PanelId.EpicCardsScreen, "Epic cards"),
        (PanelId.AdCampaignScreen, "Ad campaign"),
        (PanelId.OfferPopup, "Tour buses"),
        (PanelId.LevelUpScreen, "Level up!"),
        (PanelId.SpinWheelScreen, "Lucky wheel"),
    ];

    /// <summary>
    /// Screens whose own back or close button is the frame's close button: they close themselves, with their click,
    /// and take their last step (the earnings, the reward) as they go.
    /// </summary>
    private static readonly PanelId[] ClosedByTheScreen =
        [PanelId.ManagementScreen, PanelId.GoodsScreen, PanelId.OfflineEarningsScreen, PanelId.LevelUpScreen, PanelId.TaskScreen, PanelId.ParkingScreen];

    public static void BuildAll(SceneObject uiRoot)
    {
        foreach ((PanelId id, string title) in Screens) Build(uiRoot.FindChild(id.ToString())!, id, title);
    }

    private static void Build(SceneObject panel, PanelId id, string title)
    {
        UIPanel screen = panel.GetComponent<UIPanel>()!;
        PressSheet(panel, Dim);
        Image frame = Frame(panel, "Frame", Vector2.Zero, FrameSize);
        Image plate = Pill(frame.SceneObject, "TitlePlate", new Vector2(0f, FrameSize.Y / 2f - 20f), new Vector2(400f, 88f));
        Fitted(plate.SceneObject, "Title", Vector2.Zero, new Vector2(360f, 64f), title, TextSize.Title, Color.White);
        Vector2 corner = new(FrameSize.X / 2f - 24f, FrameSize.Y / 2f - 20f);
        Button close = RoundButton(frame.SceneObject, CloseButton, corner, CloseSize, ButtonStyle.Bright, KitIcons.Close);
        if (ClosedByTheScreen.Contains(id)) return;
        bool returnsToMain = screen.ShowMode == PanelShowMode.HideAllButAbove;
        close.OnClick.AddListener(() =>
        {
            UIPanelManager.Hide(id);
            if (returnsToMain) UIPanelManager.Show(PanelId.MainScreen);
        });
    }
}
