namespace Brightvale.Platform;

/// <summary>Opens a web address outside the game.</summary>
public interface IUrlOpener
{
    /// <summary>Returns false, and opens nothing, unless the address is an absolute http or https URL.</summary>
    bool Open(string url);
}
