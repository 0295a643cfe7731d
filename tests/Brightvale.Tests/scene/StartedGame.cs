using System.Text;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;

namespace Brightvale.Tests.Scene;

/// <summary>The real game started headless as a new player, run to just after "Main" opened; the tutorial is finished unless asked otherwise.</summary>
internal sealed class StartedGame
{
    /// <summary>"Main" opens, and with it the main screen is set up, in frame 101.</summary>
    public const int MainOpensAt = 101;

    /// <param name="saved">Writes a save file for the game to load, after the statics are reset.</param>
    /// <param name="instantAds">Videos the game asks for fill and reward at once, as in a headless run.</param>
    /// <param name="tutorialDone">False starts the tutorial as a new player meets it.</param>
    public StartedGame(int frames = MainOpensAt + 1, Action? saved = null, bool instantAds = false, bool tutorialDone = true)
    {
        GameStatics.ResetAll();
        StandInStage.Headless = instantAds;
        saved?.Invoke();
        GameScenes.Register(Engine);
        Engine.Scenes.LoadScene(GameScenes.Loading);
        Host = new HeadlessHost(Engine);
        TutorialStart.Run(Host, frames, tutorialDone);
        Driver = new WidgetDriver(Engine.Find("UIRoot")!.GetComponent<Canvas>()!);
    }

    public Engine Engine { get; } = new();

    public HeadlessHost Host { get; }

    public WidgetDriver Driver { get; }

    /// <summary>How many events of this name the attribution services received so far.</summary>
    public static int EventsNamed(string name)
    {
        if (!Device.Files.Exists(EventLog.FileName)) return 0;
        string log = Encoding.UTF8.GetString(Device.Files.Read(EventLog.FileName));
        return log.Split('\n').Count(line => line.Contains($"\"name\":\"{name}\"", StringComparison.Ordinal));
    }
}
