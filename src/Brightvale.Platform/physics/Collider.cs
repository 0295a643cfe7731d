namespace Brightvale.Platform;

/// <summary>
/// A shape on a scene object that rays hit and trigger volumes notice. It takes part while it is enabled on an
/// active object; switching it off or deactivating its object ends its overlaps silently, with no exit.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>Offset of the shape from the object's origin, in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger reports overlaps instead of blocking; rays still hit it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body this collider moves with: the nearest enabled one on its object or a parent.</summary>
    public Rigidbody? AttachedRigidbody { get; private set; }

    /// <summary>Identifies one stay in the world; 0 while out of it, renewed at every return.</summary>
    internal int LiveId { get; set; }

    internal int Slot { get; set; } = -1;

    /// <summary>The last step whose broad phase took this collider in.</summary>
    internal int GatherStamp { get; set; }

    public Bounds Bounds
    {
        get
        {
            GetWorldShape(out Bounds bounds, out _, out _);
            return bounds;
        }
    }

    /// <summary>World bounds, and for a sphere its world centre and radius (radius is negative for a box).</summary>
    internal abstract void GetWorldShape(out Bounds bounds, out Vector3 sphereCenter, out float sphereRadius);

    internal void RefreshBody()
    {
        AttachedRigidbody = null;
        for (SceneObject? node = SceneObject; node is not null; node = node.Parent)
        {
            IReadOnlyList<Component> components = node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody { IsActiveAndEnabled: true } body)
                {
                    AttachedRigidbody = body;
                    return;
                }
            }
        }
    }

    protected override void OnEnable() => Engine.Physics.Add(this);

    protected override void OnDisable() => Engine.Physics.Remove(this);
}
