using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;

namespace Brightvale.Tests.Scene;

/// <summary>The real game started headless as a new player, run to just after "Main" opened.</summary>
internal sealed class StartedGame
{
    /// <summary>"Main" opens, and with it the main screen is set up, in frame 101.</summary>
    public const int MainOpensAt = 101;

    /// <param name="saved">Writes a save file for the game to load, after the statics are reset.</param>
    public StartedGame(int frames = MainOpensAt + 1, Action? saved = null)
    {
        GameStatics.ResetAll();
        saved?.Invoke();
        GameScenes.Register(Engine);
        Engine.Scenes.LoadScene(GameScenes.Loading);
        Host = new HeadlessHost(Engine);
        Host.RunFrames(frames);
        Driver = new WidgetDriver(Engine.Find("UIRoot")!.GetComponent<Canvas>()!);
    }

    public Engine Engine { get; } = new();

    public HeadlessHost Host { get; }

    public WidgetDriver Driver { get; }
}
