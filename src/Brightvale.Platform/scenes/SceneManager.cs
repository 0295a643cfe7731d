namespace Brightvale.Platform;

/// <summary>Scenes are built by code registered under their names; one scene is active, plus the kept objects.</summary>
public sealed class SceneManager
{
    private readonly Engine engine;
    private readonly Dictionary<string, Action<Scene>> builders = new();
    private readonly Dictionary<string, Action<Scene>> startedChecks = new();
    private Scene? building;
    private SceneLoadOperation? pending;
    private Scene? awaitingCheck;

    internal SceneManager(Engine engine)
    {
        this.engine = engine;
        // An empty live scene, so Active is usable before the first load.
        Active = new Scene("Untitled", live: true);
        Kept = new Scene("Kept", live: true);
    }

    public Scene Active { get; private set; }

    /// <summary>Objects that survive scene loads.</summary>
    public Scene Kept { get; }

    /// <summary>The scene whose build code runs now, if any.</summary>
    internal Scene? Building => building;

    /// <summary>Where new root objects go: the scene being built, else the active one.</summary>
    internal Scene TargetScene => building ?? Active;

    /// <summary>
    /// Registers the build code of a scene and, optionally, its check: run once the scene is live and its behaviours
    /// have started, before the updates of that frame, outside the error policy, so what it throws stops the game as a
    /// broken build does.
    /// </summary>
    public void Register(string name, Action<Scene> build, Action<Scene>? started = null)
    {
        builders[name] = build;
        if (started is null) startedChecks.Remove(name);
        else startedChecks[name] = started;
    }

    /// <summary>Replaces the active scene at once.</summary>
    public void LoadScene(string name) => Activate(Build(name));

    /// <summary>Builds the scene at the next frame; it goes live at the first frame in which activation is allowed.</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        // Checked here so that an unknown name fails at the call and not in a later Tick.
        if (!builders.ContainsKey(name)) throw new ArgumentException($"No scene named {name}.", nameof(name));
        pending = new SceneLoadOperation(name);
        return pending;
    }

    /// <summary>
    /// Runs the builder again under the active scene's name, so it throws while the initial scene
    /// is active unless that name has been registered.
    /// </summary>
    public void ReloadActiveScene() => LoadScene(Active.Name);

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public void DontDestroyOnLoad(SceneObject root)
    {
        // A child would still be destroyed with its parent, so only roots can be kept.
        if (root.Parent is not null) throw new InvalidOperationException($"{root.Name} is not a root object.");
        if (root.Scene == Kept) return;
        root.Scene.RemoveRoot(root);
        Kept.AddRoot(root);
    }

    internal void Tick()
    {
        if (pending is not { } op) return;
        if (op.Loaded is null)
        {
            op.Loaded = Build(op.SceneName);
            return;
        }
        if (!op.AllowSceneActivation) return;
        pending = null;
        Activate(op.Loaded);
        op.IsDone = true;
    }

    /// <summary>The first active object of that name, or at the end of that path, skipping inactive namesakes.</summary>
    internal SceneObject? Find(string nameOrPath)
    {
        // Empty parts are dropped: "/UI//Panel" gives "UI" and "Panel", while "/" gives none and
        // finds nothing.
        string[] parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        foreach (Scene scene in LiveScenes())
        {
            foreach (SceneObject root in scene.Roots)
            {
                // A single name matches at any depth, but a path must begin at a root: "Panel"
                // finds UI/Panel, while "Panel/Close" needs a root named Panel.
                SceneObject? found = parts.Length == 1 ? FindNamed(root, parts[0]) : root.Name == parts[0] ? FindPath(root, parts, 1) : null;
                if (found is not null) return found;
            }
        }
        return null;
    }

    private static SceneObject? FindNamed(SceneObject node, string name)
    {
        // An inactive node hides its whole subtree. The search is depth first, so a match deep
        // under the first child wins over the second child itself.
        if (!node.ActiveInHierarchy) return null;
        if (node.Name == name) return node;
        foreach (SceneObject child in node.Children)
        {
            if (FindNamed(child, name) is { } found) return found;
        }
        return null;
    }

    private static SceneObject? FindPath(SceneObject node, string[] parts, int next)
    {
        if (!node.ActiveInHierarchy) return null;
        if (next == parts.Length) return node;
        foreach (SceneObject child in node.Children)
        {
            // When a branch fails further down, the loop goes on to the next sibling of the same
            // name.
            if (child.Name == parts[next] && FindPath(child, parts, next + 1) is { } found) return found;
        }
        return null;
    }

    private IEnumerable<Scene> LiveScenes()
    {
        yield return Active;
        yield return Kept;
    }

    private Scene Build(string name)
    {
        if (!builders.TryGetValue(name, out Action<Scene>? build)) throw new ArgumentException($"No scene named {name}.", nameof(name));
        var scene = new Scene(name, live: false);
        building = scene;
        try
        {
            build(scene);
        }
        finally
        {
            // Also reset when the builder throws; otherwise later root objects would keep going
            // into the abandoned scene.
            building = null;
        }
        return scene;
    }

    /// <summary>Runs the check of the scene that went live, once; the frame calls it after the behaviours' starts.</summary>
    internal void CheckStarted()
    {
        if (awaitingCheck is not { } scene) return;
        awaitingCheck = null;
        if (scene == Active && startedChecks.TryGetValue(scene.Name, out Action<Scene>? check)) check(scene);
    }

    private void Activate(Scene scene)
    {
        Scene old = Active;
        Active = scene;
        old.DestroyAll();
        engine.Pool.Forget(old);
        awaitingCheck = scene;
        scene.GoLive();
    }
}
