namespace Brightvale.Platform;

/// <summary>What the data folder is chosen from, so tests do not depend on the real machine.</summary>
public interface IEnvironmentSource
{
    /// <summary>The variable's value, or null when it is not set.</summary>
    string? GetVariable(string name);

    string HomeFolder { get; }

    string ApplicationDataFolder { get; }

    /// <summary>True where the XDG layout (~/.local/share) is the norm: not Windows, not macOS.</summary>
    bool UsesXdgFolders { get; }
}
