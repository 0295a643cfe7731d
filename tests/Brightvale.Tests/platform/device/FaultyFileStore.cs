using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>Files in memory with the faults of a real machine switched on by name: a full disk, a refused read, a folder in the way, a file that cannot be moved.</summary>
public sealed class FaultyFileStore : IFileStore
{
    public MemoryFileStore Inner { get; } = new();

    /// <summary>Every write fails as on a full disk.</summary>
    public bool DiskFull { get; set; }

    /// <summary>Every write and move fails as in a read-only folder.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Names whose reads the machine refuses.</summary>
    public HashSet<string> Unreadable { get; } = new();

    /// <summary>Names held by a folder.</summary>
    public HashSet<string> Blocked { get; } = new();

    public int Writes { get; private set; }

    public bool Exists(string name) => !Blocked.Contains(name) && Inner.Exists(name);

    public bool IsBlocked(string name) => Blocked.Contains(name);

    public byte[] Read(string name) => Unreadable.Contains(name)
        ? throw new UnauthorizedAccessException($"Access to the path '{name}' is denied.")
        : Inner.Read(name);

    public void Replace(string name, Action<Stream> write)
    {
        if (DiskFull) throw new IOException("No space left on device");
        if (ReadOnly || Blocked.Contains(name)) throw new UnauthorizedAccessException($"Access to the path '{name}' is denied.");
        Inner.Replace(name, write);
        Writes++;
    }

    public string MoveAside(string name) => ReadOnly
        ? throw new UnauthorizedAccessException($"Access to the path '{name}' is denied.")
        : Inner.MoveAside(name);

    public void Put(string name, byte[] content) => Inner.Replace(name, stream => stream.Write(content));
}
