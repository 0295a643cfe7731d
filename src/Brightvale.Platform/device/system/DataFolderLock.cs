namespace Brightvale.Platform;

/// <summary>
/// One game per data folder: "brightvale.lock" in it is held open with FileShare.None for the whole run. On Linux
/// and macOS .NET takes that as an exclusive flock on the open file, on Windows as a sharing lock; either way the
/// system drops it the moment the process ends, however it ends, so a lock file left by a crash or a kill blocks
/// nothing. The file holds nothing and stays: deleting it could let a third game lock a new file while a second
/// still waits on the old one.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "brightvale.lock";

    /// <summary>The switch, or its variable, that makes .NET skip the lock FileShare.None asks for.</summary>
    private const string LockingOffSwitch = "System.IO.DisableFileLocking";
    private const string LockingOffVariable = "DOTNET_SYSTEM_IO_DISABLEFILELOCKING";

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held, bool inUse, string problem)
    {
        this.held = held;
        InUse = inUse;
        Problem = problem;
    }

    /// <summary>Another game holds the folder.</summary>
    public bool InUse { get; }

    /// <summary>Why the folder could not be locked although nobody holds it; empty when it is held by this game.</summary>
    public string Problem { get; }

    /// <summary>
    /// Locks the folder, making it when it is missing. A folder that cannot be made or locked (a file in its place, a
    /// read-only disk) is not refused here: the game runs unguarded there and says why.
    /// </summary>
    public static DataFolderLock Take(DataFolder folder)
    {
        if (LockingIsOff()) return Unguarded($"file locking is turned off by {LockingOffVariable}");
        string path;
        try
        {
            path = Path.Combine(folder.Ensure(), FileName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return Unguarded(ex.Message);
        }
        // A pipe at the name would hold the start for ever waiting for a writer.
        if (PathFacts.KindOf(path) is PathKind.Folder or PathKind.Other) return Unguarded($"{path} is not a file");
        try
        {
            // Reading is enough to lock, so a lock file the game may not write still serves.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), false, "");
        }
        catch (IOException ex) when (IsHeldElsewhere(ex))
        {
            return new DataFolderLock(null, true, "");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return Unguarded(ex.Message);
        }
    }

    public void Dispose() => held?.Dispose();

    private static DataFolderLock Unguarded(string problem) => new(null, false, problem);

    private static bool LockingIsOff()
    {
        if (AppContext.TryGetSwitch(LockingOffSwitch, out bool off)) return off;
        string? variable = Environment.GetEnvironmentVariable(LockingOffVariable);
        return variable is "1" || string.Equals(variable, "true", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The system's word for a lock someone else holds: EWOULDBLOCK (11 on Linux, 35 on macOS), which .NET passes on
    /// as the HResult, or a sharing or lock violation on Windows.
    /// </summary>
    private static bool IsHeldElsewhere(IOException ex)
    {
        if (OperatingSystem.IsWindows()) return ex.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021);
        return ex.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
    }
}
