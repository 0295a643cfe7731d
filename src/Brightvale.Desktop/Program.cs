using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;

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
        using FileLogSink log = SystemDevice.Install(options.DataDir, new SystemEnvironment());
        GameSettings.Install(Device.Files);
        try
        {
            var engine = new Engine { StrictErrors = options.Headless };
            GameScenes.Register(engine);
            engine.Scenes.LoadScene(GameScenes.Loading);
            if (options.Headless)
            {
                var run = new HeadlessRun(engine);
                run.SummaryParts.Add(() => $"gold {PlayerManager._PlayerData.Gold}");
                run.SummaryParts.Add(() => $"gems {PlayerManager._PlayerData.Gem}");
                run.SummaryParts.Add(() => $"level {PlayerManager._PlayerLevel}");
                run.SummaryParts.Add(() => $"customers served {World.BuildingBase.customersServed}");
                string summary = run.Run(options.Seconds);
                Device.Events.RaiseQuit();
                Console.WriteLine(summary);
                return 0;
            }
            var host = new DesktopHost(engine);
            host.FocusLost += Device.Events.RaiseFocusLost;
            host.Quitting += Device.Events.RaiseQuit;
            if (options.ScreenshotPath is { } shot) host.RunAndCapture(options.Frames, shot);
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
}
