namespace Brightvale.State;

/// <summary>A task in the record: its definition as saved, its place in the list, its progress and its state.</summary>
/// <remarks>The definition comes from the file, not the scene: a task keeps what it asked when it was offered.</remarks>
public sealed class SavedTask(TaskDefinition definition, int index, TaskState state)
{
    public TaskDefinition Definition { get; } = definition;
    public int Index { get; } = index;
    public int Progress { get; set; }
    public TaskState State { get; set; } = state;
}
