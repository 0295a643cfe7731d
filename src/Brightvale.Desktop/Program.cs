using Brightvale.Platform;
using Brightvale.Scene;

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
        // The data folder is found through this variable, so the flag simply sets it for the process.
        if (options.DataDir is { } dataDir) Environment.SetEnvironmentVariable("BRIGHTVALE_DATA_DIR", Path.GetFullPath(dataDir));
        try
        {
            var engine = new Engine { StrictErrors = options.Headless };
            GameScenes.Register(engine);
            engine.Scenes.LoadScene(GameScenes.Loading);
            if (options.Headless) Console.WriteLine(new HeadlessRun(engine).Run(options.Seconds));
            else if (options.ScreenshotPath is { } shot) new DesktopHost(engine).RunAndCapture(options.Frames, shot);
            else new DesktopHost(engine).Run();
            return 0;
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine(ex);
            return 1;
        }
    }
}
