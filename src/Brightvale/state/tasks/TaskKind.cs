/*
 * Decides which report advances a task: TaskService.NotifyBuilt or TaskService.NotifyCount.
 */
namespace Brightvale.State;

public enum TaskKind
{
    Build = 0,
    Count = 1,
}
