/*
 * Checks the static Device in both its states: reset to in-memory services, and installed over a
 * real data folder. The install tests name a temporary folder through an environment variable,
 * install, work through Device, and then look at the files left on disk. Since Device and Log are
 * static, each test's changes are undone in Dispose.
 */
using System.Text;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

[Collection("Statics")]
public sealed class DeviceTests : IDisposable
{
    private readonly TempFolder temp = new();

    /// <summary>
    /// The statics are put back before the temporary folder is disposed, so they no longer refer to
    /// anything inside it.
    /// </summary>
    public void Dispose()
    {
        Log.SetSink(null);
        Device.ResetStatics();
        temp.Dispose();
    }

    [Fact]
    public void Reset_puts_the_in_memory_stand_ins_back()
    {
        Device.Region = new FixedRegion("JP");
        Device.Preferences.SetInt("IDLE_GAME_LV", 9);
        Device.Files.Replace("save.dat", stream => stream.WriteByte(1));

        Device.ResetStatics();

        Assert.Equal("US", Device.Region.Code);
        Assert.False(Device.Preferences.HasKey("IDLE_GAME_LV"));
        Assert.False(Device.Files.Exists("save.dat"));
        Assert.IsType<MemoryFileStore>(Device.Files);
        Assert.IsType<RecordingUrlOpener>(Device.Urls);
        Assert.False(Directory.Exists(Device.DataFolder.Path));
    }

    [Fact]
    public void The_system_install_uses_the_data_folder_for_everything()
    {
        string data = temp.File("data");
        Directory.CreateDirectory(data);
        var environment = new MapEnvironment(new Dictionary<string, string> { [DataFolder.DataDirVariable] = data });

        using (FileLogSink sink = SystemDevice.Install(DataFolder.Resolve(null, environment), _ => null))
        {
            Assert.Equal(data, Device.DataFolder.Path);

            Device.Preferences.SetString("launchDateTime", "first start");
            // Save is never called here: losing focus writes the first text and quitting writes
            // the level. Two writes are needed for the backup checked below, as the first has no
            // earlier file to keep.
            Device.Events.RaiseFocusLost();
            Device.Preferences.SetInt("IDLE_GAME_LV", 2);
            Device.Events.RaiseQuit();
            // Detached before the using block disposes the sink, so that no later log line goes to
            // a closed file.
            Log.SetSink(null);
        }

        // A new store over the same folder, so the values must come from disk and not from memory.
        var reopened = new FilePreferences(new DiskFileStore(new DataFolder(data)));
        Assert.Equal("first start", reopened.GetString("launchDateTime"));
        Assert.Equal(2, reopened.GetInt("IDLE_GAME_LV"));
        Assert.True(File.Exists(Path.Combine(data, FileNames.Backup(FilePreferences.FileName))));
        string logText = File.ReadAllText(Path.Combine(data, FileLogSink.FileName), Encoding.UTF8);
        Assert.Contains("Data folder: " + data, logText);
    }

    [Fact]
    public void The_system_install_reads_the_preferences_through_the_games_check()
    {
        string data = temp.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, FileNames.Backup(FilePreferences.FileName)), "{\"ints\": {\"IDLE_GAME_LV\": 3}}");
        File.WriteAllText(Path.Combine(data, FilePreferences.FileName), "{\"ints\": {\"IDLE_GAME_LV\": 0}}");
        var environment = new MapEnvironment(new Dictionary<string, string> { [DataFolder.DataDirVariable] = data });

        // The check returns a reason to refuse the preferences, or null to accept them. The main
        // file's level 0 gives "no level", so the backup is read instead and its level 3 passes.
        using (SystemDevice.Install(DataFolder.Resolve(null, environment), read => read.GetInt("IDLE_GAME_LV") < 1 ? "no level" : null))
        {
            Assert.Equal(3, Device.Preferences.GetInt("IDLE_GAME_LV"));
            Log.SetSink(null);
        }

        // The refused file is kept under a new name rather than deleted, and just once.
        Assert.Single(Directory.GetFiles(data, FilePreferences.FileName + ".corrupt-*"));
    }
}
