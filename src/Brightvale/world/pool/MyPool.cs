using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>The one pool of the game: every pooled object is taken and given back here, by resource path.</summary>
public sealed class MyPool : Behaviour
{
    public delegate Transform? Spawning(string path, bool hooks);

    public delegate void ReSpawning(Transform instance, bool hooks);

    /// <summary>Takes an instance of the template at a path; with the hooks, its <see cref="Pool_Prefeb.CreatSet"/> runs.</summary>
    public static Spawning? spawn { get; private set; }

    /// <summary>Gives an instance back; with the hooks, its <see cref="Pool_Prefeb.Reset"/> runs first.</summary>
    public static ReSpawning? reSpawn { get; private set; }

    private ObjectPool pool = null!;

    protected override void Start()
    {
        pool = Engine.Pool;
        spawn = Spawn;
        reSpawn = ReSpawn;
    }

    public Transform? Spawn(string path, bool hooks)
    {
        SceneObject? instance = pool.Spawn(path);
        if (instance is null) return null;
        if (hooks) Hooks(instance)?.CreatSet();
        return instance.Transform;
    }

    public void ReSpawn(Transform instance, bool hooks)
    {
        if (hooks) Hooks(instance.SceneObject)?.Reset();
        pool.Despawn(instance.SceneObject);
    }

    private static Pool_Prefeb? Hooks(SceneObject instance)
    {
        Pool_Prefeb? hooks = instance.GetComponent<Pool_Prefeb>();
        if (hooks is null) Log.Warning($"MyPool: {instance.Name} has no pool hooks.");
        return hooks;
    }

    internal static void ResetStatics()
    {
        spawn = null;
        reSpawn = null;
    }
}
