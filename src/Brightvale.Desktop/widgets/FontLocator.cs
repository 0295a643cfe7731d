/*
 * Picks a font file by trying sources in a fixed order and stopping at the first path that passes
 * IsTrueType. Find first runs the fc-match command through AskFontconfig, then walks CommonPaths,
 * then tests the caller's path. A source that fails yields null or is skipped, so the search moves
 * on.
 */
using System.Diagnostics;

namespace Brightvale.Desktop.Widgets;

/// <summary>Finds a TrueType font on this machine: fontconfig's choice, then common paths, then the configured one.</summary>
internal static class FontLocator
{
    /// <summary>
    /// Order matters: the first existing file wins, so Linux paths are tried before those of macOS
    /// and Windows.
    /// </summary>
    private static readonly string[] CommonPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
    ];

    /// <summary>A path to a readable .ttf file, or null when none is found (the caller falls back to the built-in font).</summary>
    public static string? Find(string? configuredPath)
    {
        if (AskFontconfig() is { } matched) return matched;
        foreach (string path in CommonPaths)
        {
            if (IsTrueType(path)) return path;
        }
        return IsTrueType(configuredPath) ? configuredPath : null;
    }

    private static string? AskFontconfig()
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                CreateNoWindow = true,
            };
            info.ArgumentList.Add("-f");
            // Makes fc-match print just the file path, so the trimmed output can be tested as a
            // path.
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add("sans-serif");
            using Process? process = Process.Start(info);
            if (process is null) return null;
            string output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(2000))
            {
                process.Kill();
                return null;
            }
            // Fontconfig may answer with a format such as .pfb or .ttc; the extension test turns
            // that into null.
            return process.ExitCode == 0 && IsTrueType(output) ? output : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception when fc-match is not installed; null sends Find
            // on to CommonPaths.
            return null;
        }
    }

    /// <summary>
    /// Judges by existence and extension alone, without opening the file; .otf passes too.
    /// </summary>
    private static bool IsTrueType(string? path) =>
        !string.IsNullOrWhiteSpace(path) && File.Exists(path) &&
        (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
}
