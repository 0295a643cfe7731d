namespace Brightvale.Platform;

/// <summary>Files in the data folder on disk, replaced atomically through a flushed temporary file.</summary>
public sealed class DiskFileStore(DataFolder folder) : IFileStore
{
    public DataFolder Folder { get; } = folder;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        string path = PathOf(name);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (DirectoryNotFoundException)
        {
            // Before the first write the folder itself may be missing; to callers that is a missing file.
            throw new FileNotFoundException($"No file \"{name}\" in the data folder.", path);
        }
    }

    public void Replace(string name, Action<Stream> write)
    {
        string target = PathOf(name);
        string temporary = PathOf(FileNames.Temporary(name));
        Folder.Ensure();
        try
        {
            // FileMode.Create also truncates a half-written leftover from a crash.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(target)) File.Replace(temporary, target, PathOf(FileNames.Backup(name)));
            else File.Move(temporary, target);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    public void Append(string name, byte[] data)
    {
        string path = PathOf(name);
        Folder.Ensure();
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(data);
        stream.Flush(flushToDisk: true);
    }

    public string MoveAside(string name)
    {
        string source = PathOf(name);
        string aside = FileNames.Corrupt(name, DateTime.UtcNow, n => File.Exists(PathOf(n)));
        File.Move(source, PathOf(aside));
        return aside;
    }

    private string PathOf(string name)
    {
        FileNames.Check(name);
        return Path.Combine(Folder.Path, name);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The next write truncates it anyway.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
