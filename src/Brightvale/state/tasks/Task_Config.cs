using System.Collections;
using Brightvale.Platform;

namespace Brightvale.State;

/// <summary>The task service: counts progress reported by every subsystem and starts the next task on a claim.</summary>
public sealed class Task_Config : Behaviour
{
    private const int RunningAtStart = 3;
    private const int ClaimLookAhead = 50;

    public static Task_Config? instance { get; private set; }

    /// <summary>The task definitions in order; scene data.</summary>
    public List<TaskItem> tasks { get; set; } = new();

    /// <summary>The task badge on the main screen.</summary>
    public SceneObject? _tipImg { get; set; }

    private static List<SerialTaskItem> Saved => PlayerManager._PlayerData.TaskItems;

    protected override void Awake()
    {
        instance = this;
        StartCoroutine(BadgeCheck(3f));
    }

    /// <summary>The saved task list of a new player: the first three keep their status, the rest wait.</summary>
    public List<SerialTaskItem> CopyScriptableToSerial()
    {
        var copies = new List<SerialTaskItem>(tasks.Count);
        for (int i = 0; i < tasks.Count; i++)
        {
            SerialTaskItem copy = SerialTaskItem.From(tasks[i]);
            copy.Index = i;
            if (i >= RunningAtStart) copy.status = TASK_STATUS.TASK_WAIT;
            copies.Add(copy);
        }
        return copies;
    }

    public void NotfiyCountTask(COUNT_TASK countID, int count)
    {
        foreach (SerialTaskItem task in Saved)
        {
            if (task.status != TASK_STATUS.TASK_BEGIN || task.tYPE != TASK_TYPE.COUNT_TYPE || task.countID != countID) continue;
            // Counted in 64 bits: a capped cycle income added to a large progress must not wrap negative.
            long progress = (long)task.curValue + count;
            task.curValue = (int)Math.Min(progress, task.taskValue);
            if (progress >= task.taskValue) ScheduleBadgeCheck();
        }
    }

    public void NotfiyBuildTask(BUILD_ID buildID)
    {
        foreach (SerialTaskItem task in Saved)
        {
            if (task.tYPE != TASK_TYPE.BUILD_TYPE || task.buildID != buildID) continue;
            task.curValue = 1;
            if (task.status == TASK_STATUS.TASK_BEGIN) ScheduleBadgeCheck();
        }
    }

    /// <summary>True when some task can be claimed now.</summary>
    public bool isTaskItemFinish() => Saved.Exists(t =>
        (t.status == TASK_STATUS.TASK_BEGIN && t.curValue >= t.taskValue) || t.status == TASK_STATUS.TASK_FINISH);

    /// <summary>The running and the finished tasks, in list order.</summary>
    public List<SerialTaskItem> GetCurTaskItems() =>
        Saved.FindAll(t => t.status is TASK_STATUS.TASK_BEGIN or TASK_STATUS.TASK_FINISH);

    public SerialTaskItem? GetTaskItemByIndex(int index) => Saved.Find(t => t.Index == index);

    /// <summary>Claims a task and starts the first waiting one within the next 50 places; returns it, or null.</summary>
    public SerialTaskItem? ResetTaskItemStatusAndUnlockNextOne(int index)
    {
        List<SerialTaskItem> saved = Saved;
        int position = saved.FindIndex(t => t.Index == index && t.status != TASK_STATUS.TASK_CLAIMED);
        if (position < 0) return null;
        saved[position].status = TASK_STATUS.TASK_CLAIMED;
        int end = Math.Min(saved.Count, position + ClaimLookAhead);
        for (int i = position; i < end; i++)
        {
            if (saved[i].status != TASK_STATUS.TASK_WAIT) continue;
            saved[i].status = TASK_STATUS.TASK_BEGIN;
            return saved[i];
        }
        return null;
    }

    public void NotifyTaskTip(bool show) => _tipImg?.SetActive(show);

    private void ScheduleBadgeCheck()
    {
        if (SceneObject.ActiveInHierarchy) StartCoroutine(BadgeCheck(0.25f));
    }

    private IEnumerator BadgeCheck(float delay)
    {
        yield return new WaitForSeconds(delay);
        NotifyTaskTip(isTaskItemFinish());
    }

    internal static void ResetStatics() => instance = null;
}
