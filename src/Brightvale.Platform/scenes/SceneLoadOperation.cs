namespace Brightvale.Platform;

/// <summary>A scene being loaded in the background; it goes live only once activation is allowed.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>While false, the loaded scene waits, built, for the word to go live.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal Scene? Loaded { get; set; }
}
