/*
 * Runs the real loading and main scenes without a window and checks the state a new player meets.
 * The constructor resets the statics, registers the scenes and loads the loading scene, and the
 * tests then advance the host frame by frame. Loading takes 101 frames, which is why tests of the
 * main scene begin by running that many. The task list test needs no frames and works on the
 * definitions alone.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.Scene;

/// <summary>
/// The game keeps its state in statics, so classes that touch them share one xUnit collection and
/// do not run at the same time.
/// </summary>
[Collection("Statics")]
public sealed class GameScenesTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly HeadlessHost host;

    public GameScenesTests()
    {
        GameStatics.ResetAll();
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Loading);
        host = new HeadlessHost(engine);
    }

    /// <summary>
    /// Leaves clean statics for the next test in the collection, even when this one failed.
    /// </summary>
    public void Dispose() => GameStatics.ResetAll();

    [Fact]
    public void The_loading_bar_reaches_one_hundred_at_exactly_frame_one_hundred_then_main_opens()
    {
        // The screen is looked up while loading is active and kept, because it is inspected again
        // after the main scene has opened.
        SceneObject screen = engine.Find(nameof(SceneLoader))!;
        SceneLoader loader = screen.GetComponent<SceneLoader>()!;
        host.RunFrames(37);
        Assert.Equal("37%", loader.PercentText!.Value);
        Assert.Equal(0.37f, loader.ProgressBar!.FillAmount, 4);
        host.RunFrames(62);
        Assert.Equal(99, loader.Percent);
        Assert.Equal(GameScenes.Loading, engine.Scenes.Active.Name);
        // The percentage rises by one a frame: 37 + 62 + 1 = 100. The full bar is still shown for
        // that frame, and the scene changes on the next one.
        host.RunFrames(1);
        Assert.Equal(100, loader.Percent);
        Assert.Equal(GameScenes.Loading, engine.Scenes.Active.Name);
        host.RunFrames(1);
        Assert.Equal(GameScenes.Main, engine.Scenes.Active.Name);
        Assert.False(screen.ActiveSelf);
        Assert.False(screen.IsDestroyed);
    }

    [Fact]
    public void Main_starts_a_new_player_with_every_panel_registered_and_the_first_panels_shown()
    {
        host.RunFrames(101);
        Assert.Equal("20000", PlayerManager.Record.Gold);
        Assert.True(Device.Files.Exists(PlayerManager.SaveFileName));
        foreach (PanelId id in Enum.GetValues<PanelId>().Where(id => id != PanelId.None))
        {
            UIPanel? panel = UIPanelManager.GetPanel(id);
            Assert.True(panel is not null, $"{id} is not registered");
            // A panel's object is named exactly like its id, so renaming either one alone breaks
            // this.
            Assert.Equal(id.ToString(), panel!.Name);
        }
        Assert.Equal(PanelId.MainScreen, UIPanel.LastRegistered!.Id);
        // The shown panels come out in the order of the enum values, not in the order they were
        // opened.
        Assert.Equal(new[] { PanelId.MainScreen, PanelId.ContestScreen, PanelId.Tutorial },
            Enum.GetValues<PanelId>().Where(UIPanelManager.IsShowing));
        Assert.True(UIPanelManager.GetPanel(PanelId.ContestScreen)!.StaysAbove);
        Assert.NotNull(AudioService.Instance);
        Assert.Equal(TaskList.Create().Count, PlayerManager.Record.Tasks.Count);
    }

    [Fact]
    public void The_camera_opens_on_the_street_plan_start_point()
    {
        host.RunFrames(101);
        CameraPlan plan = StreetPlan.Load().Camera;
        Camera camera = Assert.IsType<Camera>(engine.MainCamera);
        Assert.Equal(plan.Size, camera.Size);
        // In viewport coordinates 0.5 and 0.5 are the middle of the view, and Z is the distance
        // from the camera, which must lie between the clip planes.
        Vector3 centre = camera.WorldToViewportPoint(plan.StartTarget);
        Assert.Equal(0.5f, centre.X, 3);
        Assert.Equal(0.5f, centre.Y, 3);
        Assert.InRange(centre.Z, camera.NearClip, camera.FarClip);
    }

    [Fact]
    public void The_task_list_runs_three_at_first_and_builds_target_one()
    {
        List<TaskDefinition> tasks = TaskList.Create();
        Assert.InRange(tasks.Count, 25, 40);
        Assert.All(tasks.Where(t => t.Kind == TaskKind.Build), t => Assert.Equal(1, t.Target));
        Assert.Equal(
            [TaskState.Running, TaskState.Running, TaskState.Running, TaskState.Waiting],
            new TaskService { Definitions = tasks }.CreateSavedTasks().Take(4).Select(t => t.State));
        // Each task is paired with the next one. Equal rewards pass, and a single drop such as 10
        // then 5 fails.
        Assert.True(tasks.Zip(tasks.Skip(1)).Count(p => p.Second.Reward < p.First.Reward) == 0, "gem rewards never shrink");
    }
}
