namespace Brightvale.Platform;

/// <summary>The colliders of one engine: trigger dispatch after each fixed step, and rays.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = new();
    private readonly List<Collider> scratch = new();
    private readonly TriggerDispatcher triggers;
    private int lastId;

    internal PhysicsWorld(Engine engine) => triggers = new TriggerDispatcher(engine);

    /// <summary>
    /// The nearest enabled collider the ray enters, triggers included unless <paramref name="hitTriggers"/> is false;
    /// colliders holding the origin are not hit.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, bool hitTriggers = true)
    {
        hit = default;
        Vector3 direction = ray.Direction.Normalized;
        if (direction == Vector3.Zero) return false;
        var normalised = new Ray(ray.Origin, direction);
        Collider? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (Collider collider in colliders)
        {
            if (!hitTriggers && collider.IsTrigger) continue;
            collider.GetWorldShape(out Bounds bounds, out Vector3 center, out float radius);
            bool entered = radius < 0f
                ? ShapeTests.RayBox(normalised, bounds, out float distance)
                : ShapeTests.RaySphere(normalised, center, radius, out distance);
            if (entered && distance < nearestDistance)
            {
                nearest = collider;
                nearestDistance = distance;
            }
        }
        if (nearest is null) return false;
        hit = new RaycastHit(nearest);
        return true;
    }

    internal void Add(Collider collider)
    {
        collider.LiveId = ++lastId;
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        collider.RefreshBody();
    }

    internal void Remove(Collider collider)
    {
        int slot = collider.Slot;
        if (slot < 0) return;
        Collider last = colliders[^1];
        colliders[slot] = last;
        last.Slot = slot;
        colliders.RemoveAt(colliders.Count - 1);
        collider.Slot = -1;
        collider.LiveId = 0;
    }

    /// <summary>A body appeared or went away on <paramref name="root"/>: its colliders look their body up again.</summary>
    internal void RefreshBodies(SceneObject root)
    {
        scratch.Clear();
        root.GetComponentsInChildren(false, scratch);
        foreach (Collider collider in scratch) collider.RefreshBody();
        scratch.Clear();
    }

    internal void Step() => triggers.Step(colliders);
}
