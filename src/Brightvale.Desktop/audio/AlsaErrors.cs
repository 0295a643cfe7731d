using System.Runtime.InteropServices;

namespace Brightvale.Desktop.Audio;

/// <summary>
/// ALSA writes its own errors straight to the console while it looks for a sound card, dozens on a machine without
/// one; the game reports the missing device in one line of its own instead.
/// </summary>
internal static unsafe class AlsaErrors
{
    /// <summary>Runs <paramref name="action"/> with ALSA's error printing off, where ALSA is present.</summary>
    public static void Quietly(Action action)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library))
        {
            action();
            return;
        }
        try
        {
            if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint export))
            {
                action();
                return;
            }
            var setHandler = (delegate* unmanaged<nint, int>)export;
            setHandler((nint)(delegate* unmanaged<nint, int, nint, int, nint, void>)&Ignore);
            try
            {
                action();
            }
            finally
            {
                setHandler(0);
            }
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    // ALSA's handler is variadic; the fixed arguments come first, and the rest are never read.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
