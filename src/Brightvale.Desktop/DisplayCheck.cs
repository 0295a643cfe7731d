using System.Runtime.InteropServices;
using Brightvale.Platform;

namespace Brightvale.Desktop;

/// <summary>
/// Whether the window can open at all. On Linux the window library speaks to an X server only (a Wayland desktop
/// lends it one through DISPLAY), and without one it crashes inside the window's start instead of failing; so the
/// server is opened first, with the same libX11 call the library makes, and closed again.
/// </summary>
internal static class DisplayCheck
{
    private const string XLibrary = "libX11.so.6";

    [DllImport(XLibrary)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(XLibrary)]
    private static extern int XCloseDisplay(IntPtr display);

    /// <summary>Null when the window can open; else why not, in a few words.</summary>
    public static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "DISPLAY is not set";
        try
        {
            IntPtr connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero) return $"the X display \"{Log.Escape(display)}\" cannot be opened";
            XCloseDisplay(connection);
            return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X library (libX11) is not installed";
        }
    }
}
