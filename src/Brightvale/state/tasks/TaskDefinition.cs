namespace Brightvale.State;

/// <summary>A task definition of the scene: build a shop, or reach a count, for a gem reward.</summary>
public sealed class TaskDefinition
{
    public TaskKind Kind;
    public ShopId Shop;
    public TaskCounter Counter;
    public string Title = "";
    public string Description = "";
    public int Target;
    public int Progress;
    public TaskState State;
    public int Reward;
    public int Index;
}
