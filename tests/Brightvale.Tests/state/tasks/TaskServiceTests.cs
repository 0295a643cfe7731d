/*
 * Checks how TaskService hands out tasks: three run at first, counts and buildings move their
 * progress, a claim starts the next waiting one, and a badge appears when something can be
 * claimed. The constructor fills a service with five definitions and then stores the saved tasks
 * made from them in PlayerManager.Record, where the tests read and change them. The badge works on
 * a delay, so the tests about it run a HeadlessHost over the engine. Dispose clears the static
 * state for the next test.
 */
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Tests.State;

[Collection("Statics")]
public sealed class TaskServiceTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly TaskService service;
    private readonly SceneObject badge;

    public TaskServiceTests()
    {
        badge = new SceneObject("badge");
        badge.SetActive(false);
        // The tests address these tasks by position, 0 to 4. Tasks 0 and 4 share a counter, so one
        // count can show that a running task moves and a waiting one does not.
        service = new SceneObject("tasks").AddComponent(new TaskService
        {
            Badge = badge,
            Definitions =
            {
                Count(TaskCounter.CustomersServed, 100),
                Build(ShopId.Bakery),
                Count(TaskCounter.GoldEarned, 500),
                Build(ShopId.ToyStore),
                Count(TaskCounter.CustomersServed, 300),
            },
        });
        PlayerManager.Record = new PlayerData { Tasks = service.CreateSavedTasks() };
    }

    public void Dispose()
    {
        PlayerManager.Record = new PlayerData();
        TaskService.ResetStatics();
    }

    private static TaskDefinition Count(TaskCounter kind, int target) =>
        new() { Kind = TaskKind.Count, Counter = kind, Target = target, Reward = 5 };

    private static TaskDefinition Build(ShopId building) =>
        new() { Kind = TaskKind.Build, Shop = building, Target = 1, Reward = 5 };

    private static TaskState[] Statuses() => PlayerManager.Record.Tasks.Select(t => t.State).ToArray();

    [Fact]
    public void New_player_runs_three_and_each_claim_starts_the_next_waiting_task()
    {
        const TaskState run = TaskState.Running, wait = TaskState.Waiting, done = TaskState.Claimed;
        Assert.Equal(new[] { run, run, run, wait, wait }, Statuses());
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, PlayerManager.Record.Tasks.Select(t => t.Index));

        // Nothing has been counted or built yet, and the claims still take effect: the method does
        // not ask whether the target was reached.
        Assert.Equal(3, service.ClaimAndStartNext(1)?.Index);
        Assert.Equal(4, service.ClaimAndStartNext(0)?.Index);
        // Tasks 3 and 4 already run, so nothing is left to start and the result is null, though
        // task 2 is still claimed. Claiming it again below also gives null and changes nothing.
        Assert.Null(service.ClaimAndStartNext(2));
        Assert.Equal(new[] { done, done, done, run, run }, Statuses());
        Assert.Null(service.ClaimAndStartNext(2));
    }

    [Fact]
    public void Counts_stop_at_the_target_and_show_the_badge_a_quarter_second_later()
    {
        var host = new HeadlessHost(engine);
        // 95 + 10 would be 105, so progress must stop at the target of 100.
        service.NotifyCount(TaskCounter.CustomersServed, 95);
        service.NotifyCount(TaskCounter.CustomersServed, 10);
        SavedTask task = service.FindTask(0)!;
        Assert.Equal(100, task.Progress);
        Assert.Equal(0, service.FindTask(4)!.Progress);

        // The badge delay is 0.25 s: after 0.2 s it must still be hidden, and after 0.3 s shown.
        host.RunSeconds(0.2);
        Assert.False(badge.ActiveSelf);
        host.RunSeconds(0.1);
        Assert.True(badge.ActiveSelf);
        Assert.True(service.HasClaimableTask());
    }

    [Fact]
    public void A_huge_count_stops_at_the_target_instead_of_wrapping()
    {
        // WithTarget returns a new task, so it has to replace the old one in the record for the
        // service to count on it.
        SavedTask task = PlayerManager.Record.Tasks[2] = service.FindTask(2)!.WithTarget(1_000_000_000);
        task.Progress = 500_000_000;
        // 500,000,000 + 2,147,483,647 is beyond the int range and would wrap to -1,647,483,649 in
        // a plain 32-bit sum, leaving progress below the target.
        service.NotifyCount(TaskCounter.GoldEarned, int.MaxValue);
        Assert.Equal(1_000_000_000, task.Progress);
    }

    [Fact]
    public void A_building_that_exists_before_its_task_runs_completes_it_when_it_starts()
    {
        // Unlike a count, a building is noted even while its task waits. Claiming task 0 then
        // starts task 3 already complete, so it can be claimed at once.
        service.NotifyBuilt(ShopId.ToyStore);
        SavedTask waiting = service.FindTask(3)!;
        Assert.Equal(TaskState.Waiting, waiting.State);
        Assert.Equal(1, waiting.Progress);
        Assert.False(service.HasClaimableTask());

        service.ClaimAndStartNext(0);
        Assert.True(service.HasClaimableTask());
        Assert.Equal(new[] { 1, 2, 3 }, service.GetOpenTasks().Select(t => t.Index));
    }

    [Fact]
    public void The_badge_is_checked_three_seconds_after_creation()
    {
        // Progress is set directly, without a notification, so only the check timed from creation
        // can show the badge; the runs stop at 2.9 s and 3.05 s, either side of it.
        service.FindTask(1)!.Progress = 1;
        var host = new HeadlessHost(engine);
        host.RunSeconds(2.9);
        Assert.False(badge.ActiveSelf);
        host.RunSeconds(0.15);
        Assert.True(badge.ActiveSelf);
    }
}
