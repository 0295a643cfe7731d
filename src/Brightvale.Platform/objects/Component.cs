namespace Brightvale.Platform;

/// <summary>A part of a scene object. Plain components hold data; <see cref="Behaviour"/> adds callbacks.</summary>
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The object this component belongs to.</summary>
    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool IsDestroyed { get; private set; }

    internal bool IsAttached => owner is not null;

    internal void Attach(SceneObject sceneObject) => owner = sceneObject;

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Stamps a change to what this component shows on its object (<see cref="SceneChanges"/>); nothing before it is attached.</summary>
    protected void MarkChanged() => owner?.MarkChanged();

    /// <summary>Puts <paramref name="value"/> in <paramref name="field"/>; true when it was not there already.</summary>
    protected static bool Replace<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        return true;
    }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Name} ({GetType().Name})";
}
