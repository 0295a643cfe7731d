namespace Brightvale.Platform;

/// <summary>A collider's world shape for one step, as the broad phase sees it.</summary>
internal struct ColliderProxy
{
    public Bounds Bounds;
    public Vector3 SphereCenter;
    public float SphereRadius;
    public Collider Collider;
    public Rigidbody? Body;
    public int Id;
    public bool Trigger;

    /// <summary>Whether an overlap of the two would be reported: a trigger is involved, and a body that is not shared.</summary>
    public static bool Reportable(in ColliderProxy a, in ColliderProxy b) =>
        (a.Trigger || b.Trigger) && (a.Body is not null || b.Body is not null) && a.Body != b.Body;

    public static bool Overlap(in ColliderProxy a, in ColliderProxy b)
    {
        if (!ShapeTests.BoxesOverlap(a.Bounds, b.Bounds)) return false;
        bool sphereA = a.SphereRadius >= 0f;
        bool sphereB = b.SphereRadius >= 0f;
        if (sphereA && sphereB) return ShapeTests.Spheres(a.SphereCenter, a.SphereRadius, b.SphereCenter, b.SphereRadius);
        if (sphereA) return ShapeTests.SphereBox(a.SphereCenter, a.SphereRadius, b.Bounds);
        if (sphereB) return ShapeTests.SphereBox(b.SphereCenter, b.SphereRadius, a.Bounds);
        return true;
    }
}
