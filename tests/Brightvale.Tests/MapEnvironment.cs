/*
 * Answers environment lookups from a dictionary and from folder values fixed at construction, so
 * tests need nothing from the machine.
 */
using Brightvale.Platform;

namespace Brightvale.Tests;

/// <summary>An environment made of given values, for tests.</summary>
internal sealed class MapEnvironment(
    IReadOnlyDictionary<string, string> variables,
    string homeFolder = "/home/player",
    string applicationDataFolder = "/home/player/.config",
    bool usesXdgFolders = true) : IEnvironmentSource
{
    /// <summary>
    /// A name absent from the dictionary gives null, not an exception.
    /// </summary>
    public string? GetVariable(string name) => variables.TryGetValue(name, out string? value) ? value : null;

    public string HomeFolder { get; } = homeFolder;

    public string ApplicationDataFolder { get; } = applicationDataFolder;

    public bool UsesXdgFolders { get; } = usesXdgFolders;
}
