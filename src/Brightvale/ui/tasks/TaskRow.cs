using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>One row of the task screen: a task's name, description, reward and progress, and its claim button's look.</summary>
public sealed class TaskRow : Behaviour
{
    public const string GemPath = "Templates/FlyingGem";
    private const float GemFlight = 2.5f;
    private static readonly Vector3 Lift = new(0f, 0f, -20f);

    public SavedTask? ShownTask { get; private set; }

    public Text? TitleText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? RewardText { get; set; }
    public Text? ProgressText { get; set; }

    /// <summary>The progress bar, filled 0 to 1.</summary>
    public Slider? ProgressBar { get; set; }

    public Image? ClaimButtonImage { get; set; }
    public Image? StatusImage { get; set; }
    public string ClaimableButtonSprite { get; set; } = "";
    public string DisabledButtonSprite { get; set; } = "";
    public string FinishedStatusSprite { get; set; } = "";
    public string UnfinishedStatusSprite { get; set; } = "";

    /// <summary>Where the gem flight starts (the row) and ends (the gem counter).</summary>
    public Transform? FlightStart { get; set; }
    public Transform? GemIcon { get; set; }

    public void Bind(SavedTask task)
    {
        ShownTask = task;
        SetText(TitleText, task.Definition.Title);
        SetText(DescriptionText, task.Definition.Description);
        SetText(RewardText, task.Definition.Reward.ToString(CultureInfo.InvariantCulture));
        ShowProgress(task);
        RefreshStatus();
    }

    /// <summary>A task whose target is reached turns finished here, and the badge lights at once.</summary>
    public void RefreshStatus()
    {
        if (ShownTask is not { } task) return;
        if (task.Progress < task.Definition.Target)
        {
            ClaimButtonImage?.SetSprite(DisabledButtonSprite);
            StatusImage?.SetSprite(UnfinishedStatusSprite);
            return;
        }
        if (task.State == TaskState.Running)
        {
            task.State = TaskState.Finished;
            TaskService.Instance?.ShowBadge(true);
        }
        ClaimButtonImage?.SetSprite(ClaimableButtonSprite);
        StatusImage?.SetSprite(FinishedStatusSprite);
    }

    /// <summary>A gem flies from the row to the gem counter and goes back to the pool.</summary>
    public void FlyGem()
    {
        if (PoolService.Callbacks.Take?.Invoke(GemPath, true) is not { } gem) return;
        gem.SceneObject.SetParent(SceneObject.Parent);
        gem.Position = (FlightStart?.Position ?? Transform.Position) + Lift;
        gem.SceneObject.GetComponent<PooledEffect>()?.Play();
        Vector3 end = (GemIcon?.Position ?? gem.Position) + Lift;
        gem.TweenMove(end, GemFlight).SetEase(Ease.OutCubic).OnComplete(() => PoolService.Callbacks.Return?.Invoke(gem, true));
    }

    /// <summary>Progress reported meanwhile shows at once; a task that cannot be read again keeps the row as it was.</summary>
    protected override void FixedUpdate()
    {
        if (ShownTask is null) return;
        if (TaskService.Instance?.FindTask(ShownTask.Index) is { } again) ShownTask = again;
        ShowProgress(ShownTask);
        RefreshStatus();
    }

    private void ShowProgress(SavedTask task)
    {
        int target = task.Definition.Target;
        SetText(ProgressText, $"{task.Progress.ToString(CultureInfo.InvariantCulture)}/{target.ToString(CultureInfo.InvariantCulture)}");
        if (ProgressBar is not null) ProgressBar.Value = target > 0 ? MathF.Min(1f, (float)task.Progress / target) : 1f;
    }

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
