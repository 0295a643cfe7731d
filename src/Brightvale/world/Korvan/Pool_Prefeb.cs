namespace Korvan;

/// <summary>The pool hooks of a pooled object.</summary>
public interface Pool_Prefeb
{
    /// <summary>Runs before the object goes back to the pool.</summary>
    void Reset();

    /// <summary>Runs right after the object was taken from the pool.</summary>
    void CreatSet();

    /// <summary>The object gives itself back to the pool.</summary>
    void ReCall();
}
