/*
 * Holds each file as a byte array under its case-sensitive name. Replace builds new content apart,
 * then swaps it in and keeps the former array as the backup; Read hands out clones, so callers
 * cannot alter what is stored.
 */
namespace Brightvale.Platform;

/// <summary>Files kept in memory, with the same replace, backup and move-aside rules as the disk store.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => files.Keys;

    public bool Exists(string name)
    {
        FileNames.Check(name);
        return files.ContainsKey(name);
    }

    public bool IsBlocked(string name)
    {
        FileNames.Check(name);
        return false;
    }

    public byte[] Read(string name)
    {
        FileNames.Check(name);
        if (!files.TryGetValue(name, out byte[]? content))
            throw new FileNotFoundException($"No file \"{name}\" in the data folder.", name);
        if (content.Length > IFileStore.MaxReadBytes)
            throw IFileStore.TooLarge(name);
        return (byte[])content.Clone();
    }

    public void Replace(string name, Action<Stream> write)
    {
        FileNames.Check(name);
        using var stream = new MemoryStream();
        write(stream);
        // Reached only once write has returned, so a write that throws leaves file and backup
        // untouched. One backup is kept: after saves A, B, C the .bak holds B.
        if (files.TryGetValue(name, out byte[]? previous)) files[FileNames.Backup(name)] = previous;
        files[name] = stream.ToArray();
    }

    public string MoveAside(string name)
    {
        FileNames.Check(name);
        if (!files.TryGetValue(name, out byte[]? content))
            throw new FileNotFoundException($"No file \"{name}\" in the data folder.", name);
        // The stamp has whole seconds, so a second move within one gets "-2" instead of
        // overwriting the first.
        string aside = FileNames.Corrupt(name, DateTime.UtcNow, files.ContainsKey);
        files.Remove(name);
        files[aside] = content;
        return aside;
    }
}
