namespace Brightvale.Platform;

/// <summary>Puts the real services in <see cref="Device"/>: used by the desktop host at start.</summary>
public static class SystemDevice
{
    /// <summary>
    /// Resolves the data folder, sends the log to its file, reads the preferences (refusing a copy the game's check
    /// refuses) and installs them all. Preferences are flushed when focus is lost and at quit, as a phone's engine
    /// does. The returned sink is the host's to dispose at exit.
    /// </summary>
    public static FileLogSink Install(string? dataDirArgument, IEnvironmentSource environment, PreferencesCheck preferencesCheck)
    {
        DataFolder folder = DataFolder.Resolve(dataDirArgument, environment);
        var sink = new FileLogSink(folder);
        Log.SetSink(sink);
        Log.Info($"Data folder: {folder.Path}");

        var files = new DiskFileStore(folder);
        var preferences = new FilePreferences(files, preferencesCheck);
        var events = new AppEvents();
        events.FocusLost += preferences.Save;
        events.Quitting += preferences.Save;
        Device.Install(folder, files, preferences, new SystemRegion(), new SystemUrlOpener(), events, new SystemClock());
        return sink;
    }
}
