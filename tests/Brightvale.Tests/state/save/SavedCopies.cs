using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Tests.State;

/// <summary>A file store that keeps a copy of every save of the record written through it.</summary>
internal sealed class SavedCopies(IFileStore inner) : IFileStore
{
    public List<byte[]> Saves { get; } = new();

    public bool Exists(string name) => inner.Exists(name);

    public bool IsBlocked(string name) => inner.IsBlocked(name);

    public byte[] Read(string name) => inner.Read(name);

    public string MoveAside(string name) => inner.MoveAside(name);

    public void Append(string name, byte[] data) => inner.Append(name, data);

    public void Replace(string name, Action<Stream> write)
    {
        inner.Replace(name, write);
        if (name == PlayerManager.SaveFileName) Saves.Add(inner.Read(name));
    }

    /// <summary>Installs itself over the device's files.</summary>
    public static SavedCopies Install()
    {
        var copies = new SavedCopies(Device.Files);
        Device.Files = copies;
        return copies;
    }
}
