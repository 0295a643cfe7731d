/*
 * Registers scenes with a check as third argument and plays frames to see when it runs and where
 * its exceptions go. The check of "Main" writes down whether the behaviour's Start had already set
 * its flag, so the list shows both the order and the number of runs.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>A scene's check runs once, after its behaviours' starts, and what it throws stops the frame under either error policy.</summary>
public sealed class SceneStartedCheckTests
{
    private readonly Engine engine = new();
    private readonly List<string> seen = new();

    public SceneStartedCheckTests()
    {
        engine.Scenes.Register("Main", _ => new SceneObject("service").AddComponent<SetInStart>(),
            scene => seen.Add(scene.FindRoot("service")!.GetComponent<SetInStart>()!.Wired ? "wired" : "not wired"));
        engine.Scenes.Register("Plain", _ => new SceneObject("plain"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_check_runs_once_after_the_starts_of_the_scene_loaded(bool async)
    {
        if (async) engine.Scenes.LoadSceneAsync("Main");
        else engine.Scenes.LoadScene("Main");
        // Several frames give the asynchronous load time to finish, and would expose a check that
        // ran every frame.
        for (int i = 0; i < 5; i++) engine.Tick(0.02);
        Assert.Equal(["wired"], seen);

        // A reload counts as a new load and adds one more "wired". "Plain" has no check, so it
        // adds nothing.
        engine.Scenes.ReloadActiveScene();
        engine.Tick(0.02);
        engine.Scenes.LoadScene("Plain");
        engine.Tick(0.02);
        Assert.Equal(["wired", "wired"], seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_check_throws_leaves_the_frame_whatever_the_error_policy(bool strict)
    {
        engine.StrictErrors = strict;
        engine.Scenes.Register("Broken", _ => new SceneObject("broken"), _ => throw new InvalidOperationException("unwired"));
        engine.Scenes.LoadScene("Broken");

        // The load itself does not throw; the exception comes out of the first Tick, with strict
        // errors on or off.
        Assert.Equal("unwired", Assert.Throws<InvalidOperationException>(() => engine.Tick(0.02)).Message);
    }

    private sealed class SetInStart : Behaviour
    {
        public bool Wired { get; private set; }

        protected override void Start() => Wired = true;
    }
}
