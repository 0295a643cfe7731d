using Brightvale.Desktop;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;

namespace Brightvale.Bench;

/// <summary>
/// `street CASE FILE FRAMES`: the game in a 540 × 960 window on the street of a case, in a fresh data folder;
/// writes the last frame to FILE and prints the frame times.
/// </summary>
public static class StreetRun
{
    public const string Usage = "usage: Brightvale.Bench street new|mid|full|crowd FILE FRAMES";

    public static int Run(string[] args)
    {
        if (args.Length != 3 || !Enum.TryParse(args[0], ignoreCase: true, out StreetCase street) || !int.TryParse(args[2], out int frames) || frames <= 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        string dataFolderPath = Directory.CreateTempSubdirectory("brightvale-street-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(dataFolderPath, PlayerManager.SaveFileName), PlayerDataCodec.Write(StreetCases.StartingRecord(street)));
            using FileLogSink log = SystemDevice.Install(new DataFolder(dataFolderPath), PlayerManager.PreferencesProblem);
            GameSettings.Install(Device.Files);
            var engine = new Engine();
            GameScenes.Register(engine);
            new SceneObject("Street Stage").AddComponent(new StreetStage { Case = street });
            engine.Scenes.LoadScene(GameScenes.Loading);
            FrameReport report = new DesktopHost(engine, (540, 960)).RunAndCapture(frames, args[1]);
            Console.WriteLine($"{street}: {report}");
            return 0;
        }
        finally
        {
            Log.SetSink(null);
            Directory.Delete(dataFolderPath, recursive: true);
        }
    }
}
