using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (!LaunchOptions.TryParse(args, out LaunchOptions options, out string error))
        {
            Console.Error.WriteLine($"{error}\n{LaunchOptions.Usage}");
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        using FileLogSink? log = InstallDevice(options.DataDir);
        if (log is null) return 1;
        GameSettings.Install(Device.Files);
        try
        {
            var engine = new Engine { StrictErrors = options.Headless };
            // Nobody can close a stand-in video without a window, so a requested one fills and rewards at once.
            StandInStage.Headless = options.Headless;
            // Nor can anybody tap the tutorial's messages, which would hold a new player's street still for ever.
            Guidence_Canvas.Headless = options.Headless;
            GameScenes.Register(engine);
            engine.Scenes.LoadScene(GameScenes.Loading);
            if (options.Headless)
            {
                var run = new HeadlessRun(engine);
                // Before the loading screen ends the record is not read yet, and its figures would be a new player's.
                run.SummaryParts.Add(() => GameManager.instance is null
                    ? "record not loaded yet"
                    : $"gold {PlayerManager._PlayerData.Gold}, gems {PlayerManager._PlayerData.Gem}, level {PlayerManager._PlayerLevel}, customers served {World.BuildingBase.customersServed}");
                string summary = run.Run(options.Seconds);
                Device.Events.RaiseQuit();
                Console.WriteLine(summary);
                return 0;
            }
            var host = new DesktopHost(engine, options.Size);
            host.Window.FocusLost += Device.Events.RaiseFocusLost;
            host.Window.PauseChanged += Device.Events.RaisePause;
            host.Quitting += Device.Events.RaiseQuit;
            if (options.ScreenshotPath is { } shot) Console.WriteLine(host.RunAndCapture(options.Frames, shot));
            else host.Run();
            return 0;
        }
        catch (Exception ex)
        {
            // The log sink also copies the line to the console.
            Log.Error(ex.ToString());
            return 1;
        }
        finally
        {
            Log.SetSink(null);
        }
    }

    /// <summary>The device's services; null, with one line on the console, when no data folder can be named at all.</summary>
    private static FileLogSink? InstallDevice(string? dataDir)
    {
        try
        {
            return SystemDevice.Install(dataDir, new SystemEnvironment(), PlayerManager.PreferencesProblem);
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException)
        {
            Console.Error.WriteLine(ex.Message);
            return null;
        }
    }
}
