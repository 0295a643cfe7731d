/*
 * Checks that a headless run steps the engine for a requested number of game seconds and returns
 * one summary line, to which callers can append figures. The game state is static, so it is reset
 * before and after each test, and the named collection keeps these tests from running beside
 * others in it.
 */
using Brightvale.Desktop;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.Desktop;

[Collection("Statics")]
public sealed class HeadlessRunTests : IDisposable
{
    public HeadlessRunTests() => GameStatics.ResetAll();

    public void Dispose() => GameStatics.ResetAll();

    /// <summary>
    /// A frame is 0.02 game seconds and a part frame counts as a whole one: 0.03 seconds make 1.5
    /// frames, so 2 are run and 0.04 seconds reported.
    /// </summary>
    [Theory]
    [InlineData(60, "headless: 60.00 game seconds, 3000 frames")]
    [InlineData(0.5, "headless: 0.50 game seconds, 25 frames")]
    [InlineData(0.03, "headless: 0.04 game seconds, 2 frames")]
    public void Runs_the_game_and_sums_up(double seconds, string summary)
    {
        var engine = new Engine();
        // As the program sets it for a headless run.
        Tutorial.Headless = true;
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Loading);

        Assert.Equal(summary, new HeadlessRun(engine).Run(seconds));
        Assert.Equal(seconds >= 60 ? GameScenes.Main : GameScenes.Loading, engine.Scenes.Active.Name);
    }

    [Fact]
    public void Game_figures_are_appended_to_the_summary()
    {
        var run = new HeadlessRun(new Engine());
        run.SummaryParts.Add(() => "gold 120");

        Assert.Equal("headless: 0.02 game seconds, 1 frames, gold 120", run.Run(0.02));
    }

    [Fact]
    public void An_error_in_the_game_stops_the_run()
    {
        // Even with strict errors off, the exception has to come out of Run.
        var engine = new Engine { StrictErrors = false };
        new SceneObject("Faulty").AddComponent<ThrowsAfterOneSecond>();

        var run = new HeadlessRun(engine);

        Assert.Throws<InvalidOperationException>(() => run.Run(10));
        Assert.InRange(engine.Clock.FrameTime, 1.0, 1.1);
    }

    private sealed class ThrowsAfterOneSecond : Behaviour
    {
        protected override void Update()
        {
            if (Engine.Clock.FrameTime >= 1.0) throw new InvalidOperationException("broken");
        }
    }
}
