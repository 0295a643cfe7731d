/*
 * Fills the task rows from Task_Config and pays out claims. Opening the screen switches off camera
 * touch and building taps and rebuilds the rows; a claim asks Task_Config for the follow-up task,
 * pays the gems, and then either refills that row or rebuilds the list. Hiding the screen switches
 * both kinds of input on again.
 */
using Brightvale.Ads;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The task screen: up to three running or finished tasks, in list order, and their claims.</summary>
public sealed partial class Task_Canvas : UIBase
{
    private const int Rows = 3;
    private const int InterstitialAbove = 4;

    public Platform.Button? back_Button { get; set; }

    /// <summary>The row objects, in order; the first three are used.</summary>
    public List<TaskMonoScript> taskItems { get; set; } = [];

    public void OnRefreshTaskSystem()
    {
        List<SerialTaskItem> current = Task_Config.instance?.GetCurTaskItems() ?? [];
        // All rows go off first, so those beyond the current tasks stay hidden: with two tasks and
        // three rows, the third shows nothing.
        foreach (TaskMonoScript row in taskItems) row.SceneObject.SetActive(false);
        for (int i = 0; i < Math.Min(Rows, Math.Min(current.Count, taskItems.Count)); i++)
        {
            taskItems[i].SceneObject.SetActive(true);
            taskItems[i].InitTaskItem(current[i]);
        }
    }

    /// <summary>A row without a task, or one whose task is not finished and unclaimed, takes no claim.</summary>
    public void OnClickClaimButton(int taskIndex)
    {
        if (taskIndex < 0 || taskIndex >= taskItems.Count || Task_Config.instance is not { } service) return;
        TaskMonoScript row = taskItems[taskIndex];
        if (!row.SceneObject.ActiveSelf || row._item is not { status: TASK_STATUS.TASK_FINISH } task) return;
        SerialTaskItem? next = service.ResetTaskItemStatusAndUnlockNextOne(task.Index);
        PlayerManager.GemAdd(task.rewardValue);
        row.Tween_gem();
        // With no follow-up task the list is read again, so the remaining tasks close up and a
        // spare row disappears.
        if (next is not null) row.InitTaskItem(next);
        else OnRefreshTaskSystem();
        // The badge is set afresh after the claim, since another finished task may still be
        // waiting.
        service.NotifyTaskTip(service.isTaskItemFinish());
        if (PlayerManager._PlayerLevel > InterstitialAbove) AdManager.instance?.ShowInterstitial("");
    }

    protected override void OnInit() => back_Button?.OnClick.AddListener(() =>
    {
        MusicManager.Instance?.PlayMusicEff("click", 1f);
        UIPanelManager.HideUI(UiId.Task_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
    });

    protected override void OnShow(object? argument)
    {
        MoveCamera.setTouchFunAct?.Invoke(false);
        RayCastBuildings.canClick?.Invoke(false);
        OnRefreshTaskSystem();
    }

    protected override void OnHide()
    {
        MoveCamera.setTouchFunAct?.Invoke(true);
        RayCastBuildings.canClick?.Invoke(true);
    }
}
