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
            return ExitCode.BadCommandLine;
        }
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return ExitCode.Done;
        }
        if (options.ScreenshotPath is { } shot && ScreenshotFile.Refusal(shot) is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return ExitCode.BadCommandLine;
        }
        if (ResolveDataFolder(options.DataFolderPath) is not { } folder) return ExitCode.Failed;
        // Before anything is read or written: a second game must leave the first one's folder exactly as it is.
        using DataFolderLock folderLock = DataFolderLock.Take(folder);
        if (folderLock.InUse)
            return Refuse(folder, ExitCode.FolderInUse, holdsFolder: false,
                $"Brightvale is already running with the data folder {folder.Path}; only one game at a time can use a data folder.");
        if (!options.Headless && DisplayCheck.WhyNot() is { } noDisplay)
            return Refuse(folder, ExitCode.NoDisplay, holdsFolder: true,
                $"No display to open the window on ({noDisplay}); use --headless --seconds N to run the game without a window.");
        using FileLogSink log = SystemDevice.Install(folder, PlayerManager.PreferencesProblem);
        if (folderLock.Problem.Length > 0)
            Log.Warning($"The data folder cannot be locked ({folderLock.Problem}); a second game started on it would not be stopped.");
        GameSettings.Install(Device.Files);
        try
        {
            return Play(options);
        }
        catch (ScreenshotException ex)
        {
            Log.Error(ex.Message);
            return ExitCode.Failed;
        }
        catch (Exception ex)
        {
            // The log sink also copies the line to the console.
            Log.Error(ex.ToString());
            return ExitCode.Failed;
        }
        finally
        {
            Log.SetSink(null);
        }
    }

    private static int Play(LaunchOptions options)
    {
        var engine = new Engine { StrictErrors = options.Headless };
        // Nobody can close a stand-in video without a window, so a requested one fills and rewards at once.
        StandInStage.Headless = options.Headless;
        // Nor can anybody tap the tutorial's messages, which would hold a new player's street still for ever.
        Tutorial.Headless = options.Headless;
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Loading);
        if (options.Headless)
        {
            var run = new HeadlessRun(engine);
            // Before the loading screen ends the record is not read yet, and its figures would be a new player's.
            run.SummaryParts.Add(() => GameManager.Instance is null
                ? "record not loaded yet"
                : $"gold {PlayerManager.Record.Gold}, gems {PlayerManager.Record.Gems}, level {PlayerManager.Level}, customers served {World.ShopPayout.CustomersServed}");
            string summary = run.Run(options.Seconds);
            Device.Events.RaiseQuit();
            Console.WriteLine(summary);
            return ExitCode.Done;
        }
        var host = new DesktopHost(engine, options.Size);
        host.Window.FocusLost += Device.Events.RaiseFocusLost;
        host.Window.PauseChanged += Device.Events.RaisePause;
        host.Quitting += Device.Events.RaiseQuit;
        if (options.ScreenshotPath is { } shot) Console.WriteLine(host.RunAndCapture(options.Frames, shot));
        else host.Run();
        return ExitCode.Done;
    }

    /// <summary>
    /// A start that goes no further: one line on the console and in the folder's log, nothing else touched. Only a
    /// start that holds the folder may move a full log aside; another game's log is that game's to move.
    /// </summary>
    private static int Refuse(DataFolder folder, int code, bool holdsFolder, string line)
    {
        Console.Error.WriteLine(line);
        if (holdsFolder)
        {
            using var log = new FileLogSink(folder, TextWriter.Null);
            log.Write(LogLevel.Error, line);
        }
        else FileLogSink.AppendLine(folder, LogLevel.Error, line);
        return code;
    }

    /// <summary>The data folder; null, with one line on the console, when none can be named at all.</summary>
    private static DataFolder? ResolveDataFolder(string? dataFolderPath)
    {
        try
        {
            return DataFolder.Resolve(dataFolderPath, new SystemEnvironment());
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException)
        {
            Console.Error.WriteLine(ex.Message);
            return null;
        }
    }
}
