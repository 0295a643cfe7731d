namespace Brightvale.Platform;

/// <summary>A set of root objects. Objects of a scene that is not live yet get no callbacks.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();

    internal Scene(string name, bool live)
    {
        Name = name;
        IsLive = live;
    }

    public string Name { get; }

    public bool IsLive { get; private set; }

    /// <summary>The roots in creation order: when the scene goes live they are created in this order.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    public SceneObject? FindRoot(string name) => roots.Find(r => r.Name == name);

    internal void AddRoot(SceneObject root)
    {
        roots.Add(root);
        root.MoveToScene(this);
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void SetRootIndex(SceneObject root, int index)
    {
        roots.Remove(root);
        roots.Insert(Math.Clamp(index, 0, roots.Count), root);
    }

    internal void GoLive()
    {
        IsLive = true;
        // A root may move itself to the kept scene while it is created, so walk the roots as they were.
        foreach (SceneObject root in roots.ToArray()) root.RefreshActivity();
    }

    internal void DestroyAll()
    {
        IsLive = false;
        foreach (SceneObject root in roots.ToArray()) SceneObject.Destroy(root);
    }
}
