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
        List<SavedTask> current = TaskService.Instance?.GetOpenTasks() ?? [];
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
        if (taskIndex < 0 || taskIndex >= taskItems.Count || TaskService.Instance is not { } service) return;
        TaskMonoScript row = taskItems[taskIndex];
        if (!row.SceneObject.ActiveSelf || row._item is not { State: TaskState.Finished } task) return;
        SavedTask? next = service.ClaimAndStartNext(task.Index);
        PlayerManager.AddGems(task.Reward);
        row.Tween_gem();
        if (next is not null) row.InitTaskItem(next);
        else OnRefreshTaskSystem();
        service.ShowBadge(service.HasClaimableTask());
        if (PlayerManager.Level > InterstitialAbove) AdManager.Instance?.ShowInterstitial("");
    }

    protected override void OnInit() => back_Button?.OnClick.AddListener(() =>
    {
        AudioService.Instance?.PlayEffect("click", 1f);
        UIPanelManager.HideUI(UiId.Task_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
    });

    protected override void OnShow(object? argument)
    {
        CameraRig.TouchCameraSwitch?.Invoke(false);
        WorldTapReader.TapSwitch?.Invoke(false);
        OnRefreshTaskSystem();
    }

    protected override void OnHide()
    {
        CameraRig.TouchCameraSwitch?.Invoke(true);
        WorldTapReader.TapSwitch?.Invoke(true);
    }
}
