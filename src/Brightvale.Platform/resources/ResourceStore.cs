namespace Brightvale.Platform;

/// <summary>
/// Assets of any kind (templates, sprite recipes, sound clips) under the game's own paths, such as "Sound/BG".
/// The folder of a path is everything before its last '/'.
/// </summary>
public sealed class ResourceStore
{
    private readonly List<(string Path, object Asset)> assets = new();
    private readonly Dictionary<string, int> index = new();

    /// <summary>Adds an asset; a second asset under the same path is a data error.</summary>
    public void Register<T>(string path, T asset) where T : class
    {
        if (index.ContainsKey(path)) throw new InvalidOperationException($"Two resources under \"{path}\".");
        index[path] = assets.Count;
        assets.Add((path, asset));
    }

    /// <summary>The asset at <paramref name="path"/>, or null with a log line when none of that type is there.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (index.TryGetValue(path, out int i) && assets[i].Asset is T asset) return asset;
        Log.Warning($"Resources: no {typeof(T).Name} at \"{path}\".");
        return null;
    }

    /// <summary>Every asset of type T directly in <paramref name="folder"/>, in the order they were registered.</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        string trimmed = folder.TrimEnd('/');
        var found = new List<T>();
        foreach ((string path, object asset) in assets)
        {
            if (asset is T match && FolderOf(path) == trimmed) found.Add(match);
        }
        return found;
    }

    private static string FolderOf(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash < 0 ? "" : path[..slash];
    }
}
