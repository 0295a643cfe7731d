using System.Collections;
using Brightvale.Platform;

namespace Brightvale.State;

/// <summary>Counts progress reported by every subsystem and starts the next task on a claim.</summary>
public sealed class TaskService : Behaviour
{
    private const int RunningAtStart = 3;
    private const int ClaimLookAhead = 50;

    public static TaskService? Instance { get; private set; }

    /// <summary>The task definitions in order; scene data.</summary>
    public List<TaskDefinition> Definitions { get; set; } = new();

    public SceneObject? Badge { get; set; }

    private static List<SavedTask> SavedTasks => PlayerManager.Record.Tasks;

    protected override void Awake()
    {
        Instance = this;
        StartCoroutine(BadgeCheck(3f));
    }

    /// <summary>The saved task list of a new player: the first three run, the rest wait.</summary>
    public List<SavedTask> CreateSavedTasks()
    {
        var saved = new List<SavedTask>(Definitions.Count);
        for (int i = 0; i < Definitions.Count; i++)
        {
            saved.Add(new SavedTask(Definitions[i], i, i < RunningAtStart ? TaskState.Running : TaskState.Waiting));
        }
        return saved;
    }

    public void NotifyCount(TaskCounter counter, int count)
    {
        foreach (SavedTask task in SavedTasks)
        {
            TaskDefinition asked = task.Definition;
            if (task.State != TaskState.Running || asked.Kind != TaskKind.Count || asked.Counter != counter) continue;
            // Counted in 64 bits: a capped cycle income added to a large progress must not wrap negative.
            long progress = (long)task.Progress + count;
            task.Progress = (int)Math.Min(progress, asked.Target);
            if (progress >= asked.Target) ScheduleBadgeCheck();
        }
    }

    public void NotifyBuilt(ShopId shop)
    {
        foreach (SavedTask task in SavedTasks)
        {
            if (task.Definition.Kind != TaskKind.Build || task.Definition.Shop != shop) continue;
            task.Progress = 1;
            if (task.State == TaskState.Running) ScheduleBadgeCheck();
        }
    }

    /// <summary>True when some task can be claimed now.</summary>
    public bool HasClaimableTask() => SavedTasks.Exists(t =>
        (t.State == TaskState.Running && t.Progress >= t.Definition.Target) || t.State == TaskState.Finished);

    /// <summary>The running and the finished tasks, in list order.</summary>
    public List<SavedTask> GetOpenTasks() =>
        SavedTasks.FindAll(t => t.State is TaskState.Running or TaskState.Finished);

    public SavedTask? FindTask(int index) => SavedTasks.Find(t => t.Index == index);

    /// <summary>Claims a task and starts the first waiting one within the next 50 places; returns it, or null.</summary>
    public SavedTask? ClaimAndStartNext(int index)
    {
        List<SavedTask> saved = SavedTasks;
        int position = saved.FindIndex(t => t.Index == index && t.State != TaskState.Claimed);
        if (position < 0) return null;
        saved[position].State = TaskState.Claimed;
        int end = Math.Min(saved.Count, position + ClaimLookAhead);
        for (int i = position; i < end; i++)
        {
            if (saved[i].State != TaskState.Waiting) continue;
            saved[i].State = TaskState.Running;
            return saved[i];
        }
        return null;
    }

    public void ShowBadge(bool show) => Badge?.SetActive(show);

    private void ScheduleBadgeCheck()
    {
        if (SceneObject.ActiveInHierarchy) StartCoroutine(BadgeCheck(0.25f));
    }

    private IEnumerator BadgeCheck(float delay)
    {
        yield return new WaitForSeconds(delay);
        ShowBadge(HasClaimableTask());
    }

    internal static void ResetStatics() => Instance = null;
}
