using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>A pooled customer car: the waypoints still ahead of it, first one next.</summary>
public sealed class Car : Behaviour, Pool_Prefeb
{
    public List<Vector3> path { get; } = new();

    public void MoveNext(Vector3 next)
    {
        path.Clear();
        path.Add(next);
    }

    public void AddNavPoint(Vector3 point) => path.Add(point);

    public void CreatSet() { }

    public void Reset() => path.Clear();

    public void ReCall() { }
}
