namespace Brightvale.State;

/// <summary>A task definition of the scene: build a shop, or reach a count, for a gem reward.</summary>
public sealed class TaskItem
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
}
