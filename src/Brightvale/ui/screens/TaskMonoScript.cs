using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>One row of the task screen: a task's name, description, reward and progress, and its claim button's look.</summary>
public sealed class TaskMonoScript : Behaviour
{
    public const string GemPath = "Templates/FlyingGem";
    private const float GemFlight = 2.5f;
    private static readonly Vector3 Lift = new(0f, 0f, -20f);

    public SavedTask? _item { get; private set; }

    public Text? _title { get; set; }
    public Text? _description { get; set; }
    public Text? _rewardValue { get; set; }
    public Text? _progress { get; set; }

    /// <summary>The progress bar, filled 0 to 1.</summary>
    public Slider? img_BarProgress { get; set; }

    public Image? img_Button { get; set; }
    public Image? img_Status { get; set; }
    public string imgNormalButton { get; set; } = "";
    public string imgDisableButton { get; set; } = "";
    public string imgFinishStatus { get; set; } = "";
    public string imgUnfinishStatus { get; set; } = "";

    /// <summary>Where the gem flight starts (the row) and ends (the gem counter).</summary>
    public Transform? tr_gemB { get; set; }
    public Transform? tr_gemIcon { get; set; }

    public void InitTaskItem(SavedTask task)
    {
        _item = task;
        SetText(_title, task.Title);
        SetText(_description, task.Description);
        SetText(_rewardValue, task.Reward.ToString(CultureInfo.InvariantCulture));
        ShowProgress(task);
        RefreshStatus();
    }

    /// <summary>A task whose target is reached turns finished here, and the badge lights at once.</summary>
    public void RefreshStatus()
    {
        if (_item is not { } task) return;
        if (task.Progress < task.Target)
        {
            img_Button?.SetSprite(imgDisableButton);
            img_Status?.SetSprite(imgUnfinishStatus);
            return;
        }
        if (task.State == TaskState.Running)
        {
            task.State = TaskState.Finished;
            TaskService.Instance?.ShowBadge(true);
        }
        img_Button?.SetSprite(imgNormalButton);
        img_Status?.SetSprite(imgFinishStatus);
    }

    /// <summary>A gem flies from the row to the gem counter and goes back to the pool.</summary>
    public void Tween_gem()
    {
        if (PoolService.Take?.Invoke(GemPath, true) is not { } gem) return;
        gem.SceneObject.SetParent(SceneObject.Parent);
        gem.Position = (tr_gemB?.Position ?? Transform.Position) + Lift;
        gem.SceneObject.GetComponent<PooledEffect>()?.Play();
        Vector3 end = (tr_gemIcon?.Position ?? gem.Position) + Lift;
        gem.TweenMove(end, GemFlight).SetEase(Ease.OutCubic).OnComplete(() => PoolService.Return?.Invoke(gem, true));
    }

    /// <summary>Progress reported meanwhile shows at once; a task that cannot be read again keeps the row as it was.</summary>
    protected override void FixedUpdate()
    {
        if (_item is null) return;
        if (TaskService.Instance?.FindTask(_item.Index) is { } again) _item = again;
        ShowProgress(_item);
        RefreshStatus();
    }

    private void ShowProgress(SavedTask task)
    {
        SetText(_progress, $"{task.Progress.ToString(CultureInfo.InvariantCulture)}/{task.Target.ToString(CultureInfo.InvariantCulture)}");
        if (img_BarProgress is not null) img_BarProgress.Value = task.Target > 0 ? MathF.Min(1f, (float)task.Progress / task.Target) : 1f;
    }

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
