/*
 * Checks the line on screen that tells the player when progress cannot be saved. A FaultyFileStore
 * stands in for the disk, and each test plays from the Loading scene into Main, where a save has
 * been tried by frame 101. The files, log sink and game state are static, so the class shares the
 * "Statics" collection, whose tests do not run in parallel, and resets them before and after each
 * test.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Platform;

namespace Brightvale.Tests.Scene;

[Collection("Statics")]
public sealed class DiagnosticsLineTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly FaultyFileStore files = new();

    public DiagnosticsLineTests()
    {
        GameStatics.ResetAll();
        // The store and the sink are installed before the Loading scene is loaded, so that saves
        // made from then on go to them.
        Device.Files = files;
        Log.SetSink(new MemoryLogSink());
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Loading);
    }

    public void Dispose()
    {
        Log.SetSink(null);
        GameStatics.ResetAll();
    }

    /// <summary>
    /// Looked up anew on each read, so it follows the current UIRoot when Main replaces Loading.
    /// </summary>
    private SceneObject Strip => engine.Find("UIRoot")!.FindChild(DiagnosticsLine.Name)!;

    private string Shown => Strip.FindChild("Text")!.GetComponent<Text>()!.Value ?? "";

    [Fact]
    public void A_save_that_fails_shows_on_the_line_over_every_panel_until_a_save_succeeds()
    {
        files.DiskFull = true;
        // Loading takes 100 frames and Main opens on the next one.
        new HeadlessHost(engine).RunFrames(101);

        Assert.Equal(GameScenes.Main, engine.Scenes.Active.Name);
        Assert.True(Strip.ActiveInHierarchy);
        Assert.StartsWith("Progress cannot be saved to ", Shown);
        Assert.EndsWith("No space left on device", Shown);
        // The last object in the draw order is painted on top of all others.
        Assert.Same(Strip, engine.Find("UIRoot")!.GetComponent<Canvas>()!.DrawOrder![^1]);

        files.DiskFull = false;
        // Losing focus makes the game save at once: the line is gone without another frame being
        // run.
        Device.Events.RaiseFocusLost();
        Assert.False(Strip.ActiveSelf);
    }

    [Fact]
    public void A_save_that_works_shows_nothing()
    {
        new HeadlessHost(engine).RunFrames(101);
        Assert.Equal(GameScenes.Main, engine.Scenes.Active.Name);
        Assert.False(Strip.ActiveSelf);
    }
}
