namespace Brightvale.State;

/// <summary>What a task asks and pays: build a shop, or reach a count, for a gem reward.</summary>
public sealed record TaskDefinition
{
    public TaskKind Kind { get; init; }
    public ShopId Shop { get; init; }
    public TaskCounter Counter { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public int Target { get; init; }
    public int Reward { get; init; }
}
