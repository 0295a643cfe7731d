namespace Brightvale.World;

/// <summary>The pool hooks of a pooled object.</summary>
public interface IPooled
{
    /// <summary>Runs before the object goes back to the pool.</summary>
    void OnReturningToPool();

    /// <summary>Runs right after the object was taken from the pool.</summary>
    void OnTakenFromPool();

    /// <summary>The object gives itself back to the pool.</summary>
    void ReturnToPool();
}
