/*
 * Selects whether buildID or countID decides which reports advance a task.
 */
namespace Brightvale.State;

public enum TASK_TYPE
{
    BUILD_TYPE = 0,
    COUNT_TYPE = 1,
}
