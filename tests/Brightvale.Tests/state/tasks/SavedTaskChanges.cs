using Brightvale.State;

namespace Brightvale.Tests.State;

/// <summary>A saved task asked again with another target, keeping its place, progress and state.</summary>
internal static class SavedTaskChanges
{
    public static SavedTask WithTarget(this SavedTask task, int target) =>
        new(task.Definition with { Target = target }, task.Index, task.State) { Progress = task.Progress };
}
