namespace Brightvale.Platform;

/// <summary>Whole files in the data folder, addressed by plain file names.</summary>
public interface IFileStore
{
    bool Exists(string name);

    /// <summary>The whole content; throws FileNotFoundException when the file is missing.</summary>
    byte[] Read(string name);

    /// <summary>
    /// Replaces the whole file with what <paramref name="write"/> produces. Either the new content lands
    /// completely or the old file stays as it was; the previous content is kept as "name.bak".
    /// </summary>
    void Replace(string name, Action<Stream> write);

    /// <summary>Adds <paramref name="data"/> at the end of the file, creating it when missing; for logs, which are never replaced.</summary>
    void Append(string name, byte[] data);

    /// <summary>Moves an unreadable file out of the way so it is never overwritten; returns its new name.</summary>
    string MoveAside(string name);
}
