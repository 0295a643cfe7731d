namespace Brightvale.Platform;

/// <summary>Puts the real services in <see cref="Device"/>: used by the desktop host at start.</summary>
public static class SystemDevice
{
    /// <summary>
    /// Sends the log to the data folder's file, reads the preferences (refusing a copy the game's check refuses) and
    /// installs them all. Preferences are flushed when focus is lost and at quit, as a phone's engine does. The
    /// returned sink is the host's to dispose at exit; the host locks the folder first (<see cref="DataFolderLock"/>).
    /// </summary>
    public static FileLogSink Install(DataFolder folder, PreferencesCheck preferencesCheck)
    {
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
