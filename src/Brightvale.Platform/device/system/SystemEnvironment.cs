/*
 * Answers each query from the runtime at the moment of the call and keeps no state.
 */
namespace Brightvale.Platform;

/// <summary>The process environment and the operating system's folders.</summary>
public sealed class SystemEnvironment : IEnvironmentSource
{
    public string? GetVariable(string name) => Environment.GetEnvironmentVariable(name);

    public string HomeFolder => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    public string ApplicationDataFolder => Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);

    /// <summary>
    /// Decided by exclusion: Linux gives true, and so does any other system that is neither Windows
    /// nor macOS.
    /// </summary>
    public bool UsesXdgFolders => !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();
}
