using Brightvale.Platform;

namespace Brightvale.Desktop;

/// <summary>
/// The file a screenshot run writes: refused before the window opens unless it is a regular file or none, in a
/// folder that exists and can be written; written after the last frame.
/// </summary>
public static class ScreenshotFile
{
    /// <summary>Null when the path can take the screenshot; else the line that says why not.</summary>
    public static string? Refusal(string path) =>
        WhyNot(Path.GetFullPath(path)) is { } why ? Log.Escape($"The screenshot cannot be written to {path}: {why}.") : null;

    private static string? WhyNot(string path)
    {
        if (Path.EndsInDirectorySeparator(path)) return "it names a folder, not a file";
        // The write follows a link, so a link is judged by where it ends, even where that is nothing yet.
        if (new FileInfo(path).LinkTarget is not null && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } end)
            path = end.FullName;
        switch (PathFacts.KindOf(path))
        {
            case PathKind.Folder: return "it is a folder";
            case PathKind.Other: return "it is not a regular file";
            case PathKind.File when !PathFacts.CanWrite(path): return "the file may not be written";
        }
        // Only the root has no parent, and it ends in a separator.
        string folder = Path.GetDirectoryName(path)!;
        return PathFacts.KindOf(folder) switch
        {
            PathKind.Missing => $"the folder {folder} does not exist",
            not PathKind.Folder => $"{folder} is not a folder",
            _ => PathFacts.CanWrite(folder) ? null : $"the folder {folder} may not be written",
        };
    }

    /// <summary>Writes the PNG; a failure is a <see cref="ScreenshotException"/> with one line to show.</summary>
    public static void Write(string path, ReadOnlySpan<byte> png)
    {
        try
        {
            File.WriteAllBytes(path, png);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new ScreenshotException(Log.Escape($"The screenshot could not be written to {path}: {ex.Message}"), ex);
        }
    }
}
