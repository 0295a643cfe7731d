namespace Brightvale.State;

/// <summary>The saved copy of a task definition, with its progress and status.</summary>
public sealed class SavedTask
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

    public static SavedTask From(TaskDefinition definition) => new()
    {
        Kind = definition.Kind,
        Shop = definition.Shop,
        Counter = definition.Counter,
        Title = definition.Title,
        Description = definition.Description,
        Target = definition.Target,
        Progress = definition.Progress,
        State = definition.State,
        Reward = definition.Reward,
        Index = definition.Index,
    };
}
