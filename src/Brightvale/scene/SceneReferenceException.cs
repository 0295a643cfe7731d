namespace Brightvale.Scenes;

/// <summary>References the scene left unconnected, each named by its behaviour, its name and where it is.</summary>
public sealed class SceneReferenceException(IReadOnlyList<string> unconnected)
    : Exception($"Not connected by the scene: {string.Join("; ", unconnected)}")
{
    public IReadOnlyList<string> Unconnected { get; } = unconnected;
}
