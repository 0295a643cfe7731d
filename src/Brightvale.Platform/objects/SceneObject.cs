namespace Brightvale.Platform;

/// <summary>
/// A node of the scene: name, tag, layer, active flag, ordered children and components.
/// Widgets and panels are scene objects too, so activation behaves the same everywhere.
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private bool activeInHierarchy;

    /// <summary>Creates an object at the root of the scene being built, or the active scene.</summary>
    public SceneObject(string name = "Object")
        : this(name, null)
    {
    }

    public SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        // Under a parent it belongs to the parent's engine, whichever is current: its changes are stamped there.
        Engine = parent?.Engine ?? Engine.Current;
        Transform = new Transform();
        AttachComponent(Transform);
        if (parent is null)
        {
            Scene = Engine.Scenes.TargetScene;
            Scene.AddRoot(this);
        }
        else
        {
            Scene = parent.Scene;
            Parent = parent;
            parent.children.Add(this);
        }
        MarkChanged();
        RefreshActivity();
    }

    public Engine Engine { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself, under active parents, in a live scene.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// The stamp (<see cref="SceneChanges"/>) of the last change at or below this object: a transform, a shape, a
    /// component, a child come or gone or reordered, an activity.
    /// </summary>
    public long TreeRevision { get; private set; }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        RefreshActivity();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component; on an active object a behaviour is created and enabled at once.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        MarkChanged();
        if (activeInHierarchy && component is Behaviour behaviour) behaviour.OnObjectActivated();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in components)
        {
            if (c is T match) return match;
        }
        return null;
    }

    public List<T> GetComponents<T>(List<T>? into = null) where T : class
    {
        into ??= new List<T>();
        foreach (Component c in components)
        {
            if (c is T match) into.Add(match);
        }
        return into;
    }

    /// <summary>The first match on this object or below it, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (SceneObject child in children)
        {
            if (child.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= new List<T>();
        if (!includeInactive && !activeInHierarchy) return into;
        GetComponents(into);
        foreach (SceneObject child in children) child.GetComponentsInChildren(includeInactive, into);
        return into;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (SceneObject? node = this; node is not null; node = node.Parent)
        {
            if (node.GetComponent<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>Finds a descendant by a relative path such as "Panel/Title", inactive ones included.</summary>
    public SceneObject? FindChild(string path)
    {
        SceneObject? node = this;
        foreach (string part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindDirectChild(part);
            if (node is null) return null;
        }
        return node;
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Moves the object under a new parent (or to the root); keeps local values unless asked to keep the world pose.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = false)
    {
        if (newParent == Parent || IsDestroyed) return;
        for (SceneObject? n = newParent; n is not null; n = n.Parent)
        {
            if (n == this) throw new InvalidOperationException($"{Name} cannot become a child of its own descendant.");
        }
        Vector3 position = Transform.Position;
        Quaternion rotation = Transform.Rotation;
        Detach();
        if (newParent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            Parent = newParent;
            newParent.children.Add(this);
            MoveToScene(newParent.Scene);
            // Its own stamp may already be the current one, which would stop the marking before the new parents.
            newParent.MarkChanged();
        }
        // Under another parent it stands elsewhere in the world, whatever its local values.
        Transform.Moved();
        if (keepWorldPose)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
        }
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        List<SceneObject>? siblings = Parent?.children;
        if (siblings is null)
        {
            Scene.SetRootIndex(this, index);
            return;
        }
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        MarkChanged();
    }

    /// <summary>Calls <paramref name="message"/> on every component of type T on this object and every active object below it.</summary>
    public void Broadcast<T>(Action<T> message) where T : class
    {
        if (!activeInHierarchy) return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T receiver) message(receiver);
        }
        for (int i = 0; i < children.Count; i++) children[i].Broadcast(message);
    }

    /// <summary>Disables, destroys and detaches this object and everything below it.</summary>
    public static void Destroy(SceneObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        target.SetActive(false);
        target.DestroyTree();
        target.Detach();
    }

    internal void RefreshActivity()
    {
        bool now = activeSelf && !IsDestroyed && (Parent?.activeInHierarchy ?? Scene.IsLive);
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        MarkChanged();
        if (now) Activate();
        else Deactivate();
    }

    /// <summary>
    /// Stamps a change here and on every parent up to the first that already carries the current stamp: every marking
    /// goes on up to the top, so the parents above that one carry it too.
    /// </summary>
    internal void MarkChanged()
    {
        long now = Engine.Changes.Current;
        for (SceneObject? node = this; node is not null && node.TreeRevision != now; node = node.Parent) node.TreeRevision = now;
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (SceneObject child in children) child.MoveToScene(scene);
    }

    private void Activate()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour) behaviour.OnObjectActivated();
            if (!activeInHierarchy) return;
        }
        // A callback may move or destroy a child, so walk the children as they were.
        foreach (SceneObject child in ChildrenSnapshot())
        {
            child.RefreshActivity();
            if (!activeInHierarchy) return;
        }
    }

    private void Deactivate()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour) behaviour.OnObjectDeactivated();
            if (activeInHierarchy) return;
        }
        foreach (SceneObject child in ChildrenSnapshot())
        {
            child.RefreshActivity();
            if (activeInHierarchy) return;
        }
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour) behaviour.OnObjectDestroyed();
            components[i].MarkDestroyed();
        }
        foreach (SceneObject child in ChildrenSnapshot()) child.DestroyTree();
    }

    private SceneObject[] ChildrenSnapshot() => children.Count == 0 ? [] : children.ToArray();

    private void Detach()
    {
        if (Parent is { } parent)
        {
            parent.MarkChanged();
            parent.children.Remove(this);
            Parent = null;
        }
        else
        {
            Scene.RemoveRoot(this);
        }
    }

    private SceneObject? FindDirectChild(string name)
    {
        foreach (SceneObject child in children)
        {
            if (child.Name == name) return child;
        }
        return null;
    }

    private void AttachComponent(Component component)
    {
        // A component on two objects would report its changes to one of them only.
        if (component.IsAttached) throw new InvalidOperationException($"{component} already belongs to an object.");
        component.Attach(this);
        components.Add(component);
    }

    public override string ToString() => Path;
}
