/*
 * Holds one task's changing progress in the player's data, copied field by field from a TaskItem
 * so that later changes leave the scene's definition untouched.
 */
namespace Brightvale.State;

/// <summary>The saved copy of a task definition, with its progress and status.</summary>
public sealed class SerialTaskItem
{
    public TASK_TYPE tYPE;
    public BUILD_ID buildID;
    public COUNT_TASK countID;
    public string taskName = "";
    public string taskDescribe = "";
    public int taskValue;
    public int curValue;
    public TASK_STATUS status;
    public int rewardValue;
    public int Index;

    /// <summary>
    /// CopyScriptableToSerial then overwrites Index with the list position and sets status to
    /// TASK_WAIT from the fourth task on.
    /// </summary>
    public static SerialTaskItem From(TaskItem definition) => new()
    {
        tYPE = definition.tYPE,
        buildID = definition.buildID,
        countID = definition.countID,
        taskName = definition.taskName,
        taskDescribe = definition.taskDescribe,
        taskValue = definition.taskValue,
        curValue = definition.curValue,
        status = definition.status,
        rewardValue = definition.rewardValue,
        Index = definition.Index,
    };
}
