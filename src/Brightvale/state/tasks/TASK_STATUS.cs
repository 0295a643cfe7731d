namespace Brightvale.State;

public enum TASK_STATUS
{
    /// <summary>Running.</summary>
    TASK_BEGIN = 0,

    /// <summary>Target reached, not claimed yet.</summary>
    TASK_FINISH = 1,

    TASK_CLAIMED = 2,

    /// <summary>Not offered yet.</summary>
    TASK_WAIT = 3,
}
