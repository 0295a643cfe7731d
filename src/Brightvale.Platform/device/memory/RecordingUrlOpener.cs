namespace Brightvale.Platform;

/// <summary>Keeps the addresses it was asked to open, for tests; refuses what the real opener refuses.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> opened = new();

    public IReadOnlyList<string> Opened => opened;

    public bool Open(string url)
    {
        if (!WebAddress.TryParse(url, out _)) return false;
        opened.Add(url);
        return true;
    }
}
