namespace Brightvale.Platform;

/// <summary>
/// Files in the data folder on disk, replaced atomically through a flushed temporary file; the folder is synced
/// after the rename, so the new file is the one a power cut leaves.
/// </summary>
public sealed class DiskFileStore : IFileStore
{
    private readonly Action<string> syncFolder;

    public DiskFileStore(DataFolder folder)
        : this(folder, FolderSync.Sync)
    {
    }

    internal DiskFileStore(DataFolder folder, Action<string> syncFolder)
    {
        Folder = folder;
        this.syncFolder = syncFolder;
    }

    public DataFolder Folder { get; }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public bool IsBlocked(string name) => Directory.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        string path = PathOf(name);
        try
        {
            // Pipes and devices report no size: they are read as empty rather than opened, which could wait forever.
            long size = new FileInfo(path).Length;
            if (size == 0) return [];
            if (size > IFileStore.MaxReadBytes) throw IFileStore.TooLarge(name);
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return ReadUpToLimit(name, stream);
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
            // A leftover from a crash, or a link planted there, is removed rather than written through;
            // CreateNew then refuses anything that appears at the name in between.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(target)) File.Replace(temporary, target, PathOf(FileNames.Backup(name)));
            else File.Move(temporary, target);
            syncFolder(Folder.Path);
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

    /// <summary>Reads to the end, but never more than the limit, in case the file grew after its size was taken.</summary>
    private static byte[] ReadUpToLimit(string name, Stream stream)
    {
        using var content = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (content.Length + read > IFileStore.MaxReadBytes) throw IFileStore.TooLarge(name);
            content.Write(buffer, 0, read);
        }
        return content.ToArray();
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The next write removes it anyway.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
