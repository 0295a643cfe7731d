using System.ComponentModel;
using System.Diagnostics;

namespace Brightvale.Platform;

/// <summary>Hands web addresses to the system's opener: the shell on Windows, open on macOS, xdg-open elsewhere.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public bool Open(string url)
    {
        if (!WebAddress.TryParse(url, out Uri? uri))
        {
            Log.Warning($"Refused to open a non-web address: \"{url}\".");
            return false;
        }
        try
        {
            using Process? process = Process.Start(StartInfo(uri.AbsoluteUri));
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    private static ProcessStartInfo StartInfo(string url)
    {
        if (OperatingSystem.IsWindows()) return new ProcessStartInfo(url) { UseShellExecute = true };
        // One argument entry: the address never passes through a shell.
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }
}
