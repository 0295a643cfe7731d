using Brightvale.Ads;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The task screen: up to three running or finished tasks, in list order, and their claims.</summary>
public sealed partial class TaskScreen : UIPanel
{
    private const int MaxRows = 3;
    private const int InterstitialAbove = 4;

    public Platform.Button? BackButton { get; set; }

    /// <summary>The row objects, in order; the first three are used.</summary>
    public List<TaskRow> TaskRows { get; set; } = [];

    public void RefreshRows()
    {
        List<SavedTask> current = TaskService.Instance?.GetOpenTasks() ?? [];
        foreach (TaskRow row in TaskRows) row.SceneObject.SetActive(false);
        for (int i = 0; i < Math.Min(MaxRows, Math.Min(current.Count, TaskRows.Count)); i++)
        {
            TaskRows[i].SceneObject.SetActive(true);
            TaskRows[i].Bind(current[i]);
        }
    }

    /// <summary>A row without a task, or one whose task is not finished and unclaimed, takes no claim.</summary>
    public void Claim(int rowIndex)
    {
        if (rowIndex < 0 || rowIndex >= TaskRows.Count || TaskService.Instance is not { } service) return;
        TaskRow row = TaskRows[rowIndex];
        if (!row.SceneObject.ActiveSelf || row.ShownTask is not { State: TaskState.Finished } task) return;
        SavedTask? next = service.ClaimAndStartNext(task.Index);
        PlayerManager.AddGems(task.Definition.Reward);
        row.FlyGem();
        if (next is not null) row.Bind(next);
        else RefreshRows();
        service.ShowBadge(service.HasClaimableTask());
        if (PlayerManager.Level > InterstitialAbove) AdManager.Instance?.ShowInterstitial("");
    }

    protected override void OnInit() => BackButton?.OnClick.AddListener(() =>
    {
        AudioService.Instance?.PlayEffect("click");
        UIPanelManager.Hide(PanelId.TaskScreen);
        UIPanelManager.Show(PanelId.MainScreen);
    });

    protected override void OnShow(object? argument)
    {
        StreetInput.Switch(false);
        RefreshRows();
    }

    protected override void OnHide()
    {
        StreetInput.Switch(true);
    }
}
