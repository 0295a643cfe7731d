/*
 * Runs a list of five tasks through the task service: three run from the start, claiming one
 * starts the next waiting one, and a badge lights when a running task has reached its target. The
 * constructor builds the service and copies its tasks into the static player data, where the tests
 * read status and progress. Tests of the badge let a headless host advance the engine, because the
 * badge follows after a delay. Dispose replaces the player data and resets the service's statics
 * for the next test.
 */
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Tests.State;

[Collection("Statics")]
public sealed class TaskConfigTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly Task_Config service;
    private readonly SceneObject badge;

    public TaskConfigTests()
    {
        badge = new SceneObject("badge");
        // The badge starts switched off, so finding it active later means the service turned it
        // on.
        badge.SetActive(false);
        service = new SceneObject("tasks").AddComponent(new Task_Config
        {
            _tipImg = badge,
            tasks =
            {
                Count(COUNT_TASK.SERVICE_CLIENT, 100),
                Build(BUILD_ID.Bakery_Store),
                Count(COUNT_TASK.Earn_Sum_Up, 500),
                Build(BUILD_ID.Toy_Store),
                Count(COUNT_TASK.SERVICE_CLIENT, 300),
            },
        });
        // The copy gives each task its position in the list above as Index, so the numbers 0 to 4
        // in the tests refer to that order.
        PlayerManager._PlayerData = new PlayerData { TaskItems = service.CopyScriptableToSerial() };
    }

    public void Dispose()
    {
        PlayerManager._PlayerData = new PlayerData();
        Task_Config.ResetStatics();
    }

    private static TaskItem Count(COUNT_TASK kind, int target) =>
        new() { tYPE = TASK_TYPE.COUNT_TYPE, countID = kind, taskValue = target, rewardValue = 5 };

    private static TaskItem Build(BUILD_ID building) =>
        new() { tYPE = TASK_TYPE.BUILD_TYPE, buildID = building, taskValue = 1, rewardValue = 5 };

    private static TASK_STATUS[] Statuses() => PlayerManager._PlayerData.TaskItems.Select(t => t.status).ToArray();

    [Fact]
    public void New_player_runs_three_and_each_claim_starts_the_next_waiting_task()
    {
        const TASK_STATUS run = TASK_STATUS.TASK_BEGIN, wait = TASK_STATUS.TASK_WAIT, done = TASK_STATUS.TASK_CLAIMED;
        Assert.Equal(new[] { run, run, run, wait, wait }, Statuses());
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, PlayerManager._PlayerData.TaskItems.Select(t => t.Index));

        // Claiming task 1 starts task 3, the first one waiting, and claiming task 0 starts task 4.
        // The third claim finds nothing waiting and returns null, as does claiming the same task
        // twice.
        Assert.Equal(3, service.ResetTaskItemStatusAndUnlockNextOne(1)?.Index);
        Assert.Equal(4, service.ResetTaskItemStatusAndUnlockNextOne(0)?.Index);
        Assert.Null(service.ResetTaskItemStatusAndUnlockNextOne(2));
        Assert.Equal(new[] { done, done, done, run, run }, Statuses());
        Assert.Null(service.ResetTaskItemStatusAndUnlockNextOne(2));
    }

    [Fact]
    public void Counts_stop_at_the_target_and_show_the_badge_a_quarter_second_later()
    {
        var host = new HeadlessHost(engine);
        // 95 + 10 makes 105, which is held at the target of 100. Task 4 counts the same kind but
        // is still waiting, so it stays at 0.
        service.NotfiyCountTask(COUNT_TASK.SERVICE_CLIENT, 95);
        service.NotfiyCountTask(COUNT_TASK.SERVICE_CLIENT, 10);
        SerialTaskItem task = service.GetTaskItemByIndex(0)!;
        Assert.Equal(100, task.curValue);
        Assert.Equal(0, service.GetTaskItemByIndex(4)!.curValue);

        host.RunSeconds(0.2);
        Assert.False(badge.ActiveSelf);
        host.RunSeconds(0.1);
        Assert.True(badge.ActiveSelf);
        Assert.True(service.isTaskItemFinish());
    }

    [Fact]
    public void A_huge_count_stops_at_the_target_instead_of_wrapping()
    {
        // 500,000,000 plus int.MaxValue is 2,647,483,647, more than an int can hold; a plain int
        // addition would turn negative and never reach the target.
        SerialTaskItem task = service.GetTaskItemByIndex(2)!;
        task.taskValue = 1_000_000_000;
        task.curValue = 500_000_000;
        service.NotfiyCountTask(COUNT_TASK.Earn_Sum_Up, int.MaxValue);
        Assert.Equal(1_000_000_000, task.curValue);
    }

    [Fact]
    public void A_building_that_exists_before_its_task_runs_completes_it_when_it_starts()
    {
        // Unlike a count, a building is recorded on a task that still waits. Its progress is
        // complete at 1 of 1, yet it does not count as finished until a claim starts it.
        service.NotfiyBuildTask(BUILD_ID.Toy_Store);
        SerialTaskItem waiting = service.GetTaskItemByIndex(3)!;
        Assert.Equal(TASK_STATUS.TASK_WAIT, waiting.status);
        Assert.Equal(1, waiting.curValue);
        Assert.False(service.isTaskItemFinish());

        service.ResetTaskItemStatusAndUnlockNextOne(0);
        Assert.True(service.isTaskItemFinish());
        Assert.Equal(new[] { 1, 2, 3 }, service.GetCurTaskItems().Select(t => t.Index));
    }

    [Fact]
    public void The_badge_is_checked_three_seconds_after_creation()
    {
        // Writing the value directly sends no notification, so the badge can light here just
        // through the check made three seconds after creation.
        service.GetTaskItemByIndex(1)!.curValue = 1;
        var host = new HeadlessHost(engine);
        host.RunSeconds(2.9);
        Assert.False(badge.ActiveSelf);
        host.RunSeconds(0.15);
        Assert.True(badge.ActiveSelf);
    }
}
