namespace Brightvale.Platform;

/// <summary>
/// A rename lives in the folder, not in the file: until the folder is synced too, a power cut can bring back the
/// old file. Done on Linux; skipped without a word where the system cannot sync a folder.
/// </summary>
public static class FolderSync
{
    /// <summary>Throws IOException only when the disk itself failed the sync.</summary>
    public static void Sync(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        int? error;
        try
        {
            error = LinuxLibC.SyncFolder(folder);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
        if (error is null or 0 or LinuxLibC.InvalidArgument or LinuxLibC.NotSupported or LinuxLibC.ReadOnlyFileSystem) return;
        throw new IOException($"the data folder {folder} could not be synced to the disk (system error {error})");
    }
}
