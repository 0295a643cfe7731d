namespace Brightvale.Platform;

/// <summary>
/// The one pool of instances, keyed by resource path. A path holds one template, a factory registered under it.
/// Returned instances are reused first in, first out: the one returned longest ago comes back first.
/// </summary>
public sealed class ObjectPool
{
    private readonly Engine engine;
    private readonly Dictionary<string, Template> templates = new();
    private readonly Dictionary<string, Queue<SceneObject>> idle = new();
    private readonly Dictionary<SceneObject, PooledInstance> instances = new();

    internal ObjectPool(Engine engine) => this.engine = engine;

    /// <summary>
    /// Registers the template of <paramref name="path"/>; a path already holding one is an error. A template
    /// registered while a scene is built belongs to that scene, since it may build under the scene's objects: it goes
    /// with the scene, and the build of the scene that replaces it may register that path again.
    /// </summary>
    public void Register(string path, Func<SceneObject> template)
    {
        Scene? owner = engine.Scenes.Building;
        if (templates.TryGetValue(path, out Template? held) && (owner is null || held.Owner is null || held.Owner == owner))
            throw new InvalidOperationException($"Pool: \"{path}\" holds a template already.");
        templates[path] = new Template(template, owner);
    }

    /// <summary>Every path that holds a template.</summary>
    public IReadOnlyCollection<string> TemplatePaths => templates.Keys;

    /// <summary>True while <paramref name="instance"/> is handed out and not given back.</summary>
    public bool IsOut(SceneObject instance) => instances.TryGetValue(instance, out PooledInstance? entry) && entry.Out;

    /// <summary>Instances of <paramref name="path"/> waiting in the pool.</summary>
    public int IdleCount(string path) => idle.TryGetValue(path, out Queue<SceneObject>? queue) ? queue.Count : 0;

    /// <summary>
    /// Takes a waiting instance of the template at <paramref name="path"/>, or makes one; moves it under
    /// <paramref name="parent"/> when one is given (keeping its local pose) and activates it.
    /// Returns null, with a log line, when no template has that path.
    /// </summary>
    public SceneObject? Spawn(string path, SceneObject? parent = null)
    {
        SceneObject? instance = TakeIdle(path);
        if (instance is null)
        {
            if (!templates.TryGetValue(path, out Template? template))
            {
                Log.Warning($"Pool: no template at \"{path}\".");
                return null;
            }
            instance = template.Make();
            instances[instance] = new PooledInstance(path);
        }
        instances[instance].Out = true;
        if (parent is not null) instance.SetParent(parent);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>
    /// Gives an instance back: its tweens are killed and it is deactivated, which ends its timed routines.
    /// An instance the pool did not hand out, or one already returned, is ignored with a log line.
    /// </summary>
    public void Despawn(SceneObject instance)
    {
        if (!instances.TryGetValue(instance, out PooledInstance? entry))
        {
            Log.Warning($"Pool: {instance} was not taken from the pool; ignored.");
            return;
        }
        if (!entry.Out)
        {
            Log.Warning($"Pool: {instance} was returned already; ignored.");
            return;
        }
        if (instance.IsDestroyed)
        {
            instances.Remove(instance);
            Log.Warning($"Pool: {instance} was destroyed while out of the pool; forgotten.");
            return;
        }
        entry.Out = false;
        engine.Tweens.Kill(instance);
        instance.SetActive(false);
        if (!idle.TryGetValue(entry.Path, out Queue<SceneObject>? queue))
        {
            queue = new Queue<SceneObject>();
            idle[entry.Path] = queue;
        }
        queue.Enqueue(instance);
    }

    private SceneObject? TakeIdle(string path)
    {
        if (!idle.TryGetValue(path, out Queue<SceneObject>? queue)) return null;
        while (queue.TryDequeue(out SceneObject? instance))
        {
            // A waiting instance dies with its parent or its scene; such ones are dropped.
            if (!instance.IsDestroyed) return instance;
            instances.Remove(instance);
        }
        return null;
    }

    /// <summary>Drops the templates that belong to <paramref name="scene"/>, which is going.</summary>
    internal void Forget(Scene scene)
    {
        foreach (string path in templates.Where(t => t.Value.Owner == scene).Select(t => t.Key).ToList()) templates.Remove(path);
    }

    private sealed record Template(Func<SceneObject> Make, Scene? Owner);

    private sealed class PooledInstance(string path)
    {
        public string Path { get; } = path;

        public bool Out { get; set; }
    }
}
