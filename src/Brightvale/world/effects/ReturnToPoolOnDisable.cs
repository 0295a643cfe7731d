using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// Gives a pooled effect back to the pool when this object is switched off, also when a screen it stands on is
/// hidden; an effect the pool is taking back already (its own <see cref="IPooled.ReturnToPool"/>) is left to it.
/// </summary>
public sealed class ReturnToPoolOnDisable : Behaviour
{
    public Transform? PooledObject { get; set; }

    private IPooled? pooled;

    protected override void Awake() => pooled = PooledObject?.SceneObject.GetComponent<IPooled>();

    protected override void OnDisable()
    {
        if (PooledObject is not null && Engine.Pool.IsOut(PooledObject.SceneObject)) pooled?.ReturnToPool();
    }
}
