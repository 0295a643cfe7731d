namespace Brightvale.Platform;

/// <summary>
/// What .NET cannot tell about a path: a pipe or a device looks like an empty file to it. On Linux the system is
/// asked; elsewhere, or when it cannot answer, anything that is not a folder counts as a file.
/// </summary>
public static class PathFacts
{
    public static PathKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                (int mode, int error) = LinuxLibC.TypeOf(path);
                if (error == 0) return mode switch
                {
                    LinuxLibC.RegularFile => PathKind.File,
                    LinuxLibC.Folder => PathKind.Folder,
                    _ => PathKind.Other,
                };
                if (error is LinuxLibC.NoSuchEntry or LinuxLibC.NotAFolder) return PathKind.Missing;
                if (error != LinuxLibC.NotImplemented) return PathKind.Other;
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                // Not the GNU C library: the plain answer below.
            }
        }
        if (Directory.Exists(path)) return PathKind.Folder;
        return File.Exists(path) ? PathKind.File : PathKind.Missing;
    }

    /// <summary>Whether this process may write to the path (a read-only disk included); true where the system cannot be asked.</summary>
    public static bool CanWrite(string path)
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            return LinuxLibC.CanWrite(path);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }
}
