namespace Brightvale.Platform;

/// <summary>Whole files in the data folder, addressed by plain file names.</summary>
public interface IFileStore
{
    /// <summary>No data file is this large; anything bigger at a data file's name is not one of ours.</summary>
    const int MaxReadBytes = 4 * 1024 * 1024;

    internal static InvalidDataException TooLarge(string name) =>
        new($"\"{name}\" is larger than the {MaxReadBytes} bytes a data file may hold.");

    /// <summary>True when a file is at the name.</summary>
    bool Exists(string name);

    /// <summary>True when something that is not a file, such as a folder, holds the name: it can be neither read nor replaced.</summary>
    bool IsBlocked(string name);

    /// <summary>
    /// The whole content; throws FileNotFoundException when the file is missing and InvalidDataException when it holds
    /// more than <see cref="MaxReadBytes"/>.
    /// </summary>
    byte[] Read(string name);

    /// <summary>
    /// Replaces the whole file with what <paramref name="write"/> produces. Either the new content lands
    /// completely or the old file stays as it was; the previous content is kept as "name.bak".
    /// </summary>
    void Replace(string name, Action<Stream> write);

    /// <summary>Moves an unreadable file out of the way so it is never overwritten; returns its new name.</summary>
    string MoveAside(string name);
}
