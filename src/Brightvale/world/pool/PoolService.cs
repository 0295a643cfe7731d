using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The one pool of the game: every pooled object is taken and given back here, by resource path.</summary>
public sealed class PoolService : Behaviour
{
    public delegate Transform? TakeCallback(string path, bool runHooks);

    public delegate void ReturnCallback(Transform instance, bool runHooks);

    /// <summary>The pool as the game reaches it; a new set reaches none.</summary>
    public sealed class CallbackSet
    {
        /// <summary>Takes an instance of the template at a path; with the hooks, its <see cref="IPooled.OnTakenFromPool"/> runs.</summary>
        public TakeCallback? Take { get; init; }

        /// <summary>Gives an instance back; with the hooks, its <see cref="IPooled.OnReturningToPool"/> runs first.</summary>
        public ReturnCallback? Return { get; init; }
    }

    public static CallbackSet Callbacks { get; private set; } = new();

    private ObjectPool pool = null!;

    protected override void Start()
    {
        pool = Engine.Pool;
        Callbacks = new() { Take = TakeInstance, Return = ReturnInstance };
    }

    public Transform? TakeInstance(string path, bool runHooks)
    {
        SceneObject? instance = pool.Spawn(path);
        if (instance is null) return null;
        if (runHooks) PoolHooksOf(instance)?.OnTakenFromPool();
        return instance.Transform;
    }

    public void ReturnInstance(Transform instance, bool runHooks)
    {
        if (runHooks) PoolHooksOf(instance.SceneObject)?.OnReturningToPool();
        pool.Despawn(instance.SceneObject);
    }

    private static IPooled? PoolHooksOf(SceneObject instance)
    {
        IPooled? hooks = instance.GetComponent<IPooled>();
        if (hooks is null) Log.Warning($"{nameof(PoolService)}: {instance.Name} has no pool hooks.");
        return hooks;
    }

    internal static void ResetStatics() => Callbacks = new();
}
