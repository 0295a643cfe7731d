namespace Brightvale.Platform;

/// <summary>What a ray hit first; filled only when the cast returned true.</summary>
public readonly struct RaycastHit(Collider collider)
{
    public Collider Collider { get; } = collider;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The object the hit reports: the body's object when the collider has one, else the collider's own.</summary>
    public SceneObject SceneObject => Rigidbody?.SceneObject ?? Collider.SceneObject;
}
