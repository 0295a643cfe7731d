namespace Brightvale.State;

public enum TaskState
{
    Running = 0,

    /// <summary>Target reached, not claimed yet.</summary>
    Finished = 1,

    Claimed = 2,

    /// <summary>Not offered yet.</summary>
    Waiting = 3,
}
