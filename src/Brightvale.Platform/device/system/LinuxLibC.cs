using System.Runtime.InteropServices;

namespace Brightvale.Platform;

/// <summary>
/// The few calls of the Linux C library that .NET does not offer: the type of a path, a folder's write access, and
/// a sync of a folder itself. Callers ask only on Linux and fall back when the library or a call is missing.
/// </summary>
internal static class LinuxLibC
{
    private const string Library = "libc.so.6";

    public const int NoSuchEntry = 2; // ENOENT
    public const int NotAFolder = 20; // ENOTDIR
    public const int InvalidArgument = 22; // EINVAL
    public const int ReadOnlyFileSystem = 30; // EROFS
    public const int NotImplemented = 38; // ENOSYS
    public const int NotSupported = 95; // EOPNOTSUPP

    private const int CurrentFolder = -100; // AT_FDCWD
    private const uint TypeWanted = 0x1; // STATX_TYPE
    private const int WriteAccess = 2; // W_OK
    private const int ReadOnlyCloseOnExec = 0x80000; // O_RDONLY | O_CLOEXEC

    /// <summary>The head of struct statx, the same on every Linux architecture; the kernel fills all 256 bytes.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    public struct Statx
    {
        [FieldOffset(0)] public uint Mask;
        [FieldOffset(28)] public ushort Mode;
    }

    public const int TypeBits = 0xF000; // S_IFMT
    public const int RegularFile = 0x8000; // S_IFREG
    public const int Folder = 0x4000; // S_IFDIR

    [DllImport(Library, EntryPoint = "statx", SetLastError = true)]
    private static extern int StatxCall(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Statx status);

    [DllImport(Library, EntryPoint = "access", SetLastError = true)]
    private static extern int AccessCall([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport(Library, EntryPoint = "open", SetLastError = true)]
    private static extern int OpenCall([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(Library, EntryPoint = "fsync", SetLastError = true)]
    private static extern int FsyncCall(int descriptor);

    [DllImport(Library, EntryPoint = "close", SetLastError = true)]
    private static extern int CloseCall(int descriptor);

    /// <summary>The type bits of what is at the path, following links; or the error number.</summary>
    public static (int Mode, int Error) TypeOf(string path)
    {
        if (StatxCall(CurrentFolder, path, 0, TypeWanted, out Statx status) != 0) return (0, Marshal.GetLastPInvokeError());
        return (status.Mask & TypeWanted) == 0 ? (0, NotImplemented) : (status.Mode & TypeBits, 0);
    }

    public static bool CanWrite(string path) => AccessCall(path, WriteAccess) == 0;

    /// <summary>Syncs a folder's entries to the disk: 0 or the sync's error number; null when the folder cannot be opened.</summary>
    public static int? SyncFolder(string path)
    {
        int descriptor = OpenCall(path, ReadOnlyCloseOnExec);
        if (descriptor < 0) return null;
        int error = FsyncCall(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
        CloseCall(descriptor);
        return error;
    }
}
