using System.Globalization;

namespace Brightvale.Platform;

/// <summary>The names the file stores use, and the rule that keeps every name inside the data folder.</summary>
public static class FileNames
{
    private static readonly char[] Forbidden = ['/', '\\', ':', '\0', .. Path.GetInvalidFileNameChars()];

    public static string Backup(string name) => name + ".bak";

    public static string Temporary(string name) => name + ".tmp";

    /// <summary>"name.corrupt-yyyyMMdd-HHmmss", with "-2", "-3"… when that name is already taken.</summary>
    public static string Corrupt(string name, DateTime stamp, Func<string, bool> taken)
    {
        string baseName = $"{name}.corrupt-{stamp.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string candidate = baseName;
        for (int n = 2; taken(candidate); n++) candidate = $"{baseName}-{n}";
        return candidate;
    }

    /// <summary>Throws unless the name is a plain file name: no folders, no "..".</summary>
    public static void Check(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0 || name == "." || name.Contains("..", StringComparison.Ordinal)
            || name.IndexOfAny(Forbidden) >= 0 || name.Trim() != name)
            throw new ArgumentException($"Not a plain file name inside the data folder: \"{name}\".", nameof(name));
    }
}
