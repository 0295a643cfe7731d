/*
 * Builds the task screen's widgets and hands them to the components that drive them. Build runs
 * while the scene is being put together: it gives TaskScreen its back button and rows, and gives
 * TaskService the badge made on the main screen's task button. Each row starts hidden and without
 * texts; TaskScreen switches it on and binds a task when the screen is shown. RegisterEffects
 * stands apart and only teaches the pool how to make a flying gem.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>The task screen in its frame: three rows, each with its claim button; the frame's close button goes back.</summary>
public static class TaskScreenLayout
{
    private static readonly Vector2 RowSize = new(600f, 250f);
    /// <summary>
    /// Equals TaskScreen.MaxRows. RefreshRows shows no more than the smaller of the two, so more
    /// rows need both raised.
    /// </summary>
    private const int Rows = 3;

    /// <summary>
    /// The frame and the main screen must already stand under uiRoot, since a missing object throws
    /// here. Rows are appended, so run it once per screen.
    /// </summary>
    public static void Build(TaskScreen screen, SceneObject uiRoot)
    {
        SceneObject frame = screen.SceneObject.FindChild("Frame")!;
        // Has to be set before the screen's OnInit, which adds no listener when the button is
        // null.
        screen.BackButton = frame.FindChild(ScreenFrame.CloseButton)!.GetComponent<Button>();
        SceneObject main = uiRoot.FindChild(nameof(PanelId.MainScreen))!;
        Transform gemIcon = main.FindChild("Gems/GemIcon")!.Transform;
        for (int i = 0; i < Rows; i++) screen.TaskRows.Add(Row(frame, screen, i, gemIcon));
        SceneObject tip = TaskTip(main);
        // Looked up among the roots: the scene is still being built, so nothing has registered itself yet.
        uiRoot.Scene.FindRoot(nameof(TaskService))!.GetComponent<TaskService>()!.Badge = tip;
    }

    /// <summary>The gem that flies from a claimed row.</summary>
    public static void RegisterEffects(ObjectPool pool) => pool.Register(TaskRow.GemPath, () =>
    {
        var gem = new SceneObject("FlyingGem");
        gem.AddComponent<RectTransform>().Size = new Vector2(56f, 56f);
        AddImage(gem.GetComponent<RectTransform>()!, BaseSprites.Gem, Color.White).RaycastTarget = false;
        gem.AddComponent<World.PooledEffect>();
        return gem;
    });

    private static TaskRow Row(SceneObject frame, TaskScreen screen, int index, Transform gemIcon)
    {
        // Rows are 250 high and 280 apart, which leaves a gap of 30: indexes 0, 1 and 2 sit at y
        // 250, -30 and -310.
        Image ground = Image(frame, nameof(TaskRow) + index, new Vector2(0f, 250f - index * 280f), RowSize, BaseSprites.Panel, UiPalette.Paper);
        SceneObject row = ground.SceneObject;
        var item = row.AddComponent(new TaskRow
        {
            ClaimableButtonSprite = KitSprites.ButtonOf(ButtonStyle.Green),
            DisabledButtonSprite = KitSprites.ButtonOf(ButtonStyle.Grey),
            FinishedStatusSprite = BaseSprites.Check,
            UnfinishedStatusSprite = KitSprites.RingTrack,
            GemIcon = gemIcon,
        });
        item.StatusImage = Image(row, nameof(TaskRow.StatusImage), new Vector2(-250f, 70f), new Vector2(60f, 60f), KitSprites.RingTrack, UiPalette.Green);
        item.StatusImage.RaycastTarget = false;
        item.TitleText = Fitted(row, nameof(TaskRow.TitleText), new Vector2(-20f, 75f), new Vector2(380f, 50f), null, TextSize.Heading, UiPalette.Ink);
        item.DescriptionText = Fitted(row, nameof(TaskRow.DescriptionText), new Vector2(-20f, 20f), new Vector2(380f, 44f), null, TextSize.Body, UiPalette.InkSoft);
        Image reward = Pill(row, "Reward", new Vector2(220f, 70f), new Vector2(120f, 56f));
        Image(reward.SceneObject, "Gem", new Vector2(-34f, 0f), new Vector2(44f, 44f), BaseSprites.Gem, Color.White).RaycastTarget = false;
        item.RewardText = Fitted(reward.SceneObject, nameof(TaskRow.RewardText), new Vector2(18f, 0f), new Vector2(60f, 44f), null, TextSize.Body, UiPalette.OnShade);
        item.FlightStart = reward.Transform;
        item.ProgressBar = Bar(row, nameof(TaskRow.ProgressBar), new Vector2(-80f, -60f), new Vector2(380f, 40f), UiPalette.Experience);
        item.ProgressText = Fitted(item.ProgressBar.SceneObject, nameof(TaskRow.ProgressText), Vector2.Zero, new Vector2(360f, 34f), null, TextSize.Small, UiPalette.OnShade);
        Button claim = KitButton(row, "ClaimButton", new Vector2(200f, -60f), new Vector2(160f, 80f), ButtonStyle.Grey, "Claim");
        item.ClaimButtonImage = claim.GetComponent<Image>();
        // The index is this call's own parameter, so each button keeps its row number; it must
        // match the row's place in TaskRows, which Claim looks up.
        claim.OnClick.AddListener(() => screen.Claim(index));
        // Claim ignores a row that is off, so nothing can be claimed before RefreshRows binds a
        // task.
        row.SetActive(false);
        return item;
    }

    private static SceneObject TaskTip(SceneObject main)
    {
        SceneObject taskButton = main.FindChild("BottomBar/" + nameof(MainScreen.TaskButton))!;
        SceneObject tip = Badge(taskButton, "TaskTip", new Vector2(-38f, 38f), 40f, "!").SceneObject;
        tip.SetActive(false);
        return tip;
    }
}
