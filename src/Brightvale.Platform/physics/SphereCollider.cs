/*
 * Turns a local radius and the object's transform into the world sphere and enclosing box that
 * physics tests use.
 */
namespace Brightvale.Platform;

/// <summary>A sphere collider; a non-uniform scale uses its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override void GetWorldShape(out Bounds bounds, out Vector3 sphereCenter, out float sphereRadius)
    {
        Transform transform = Transform;
        Vector3 scale = transform.LossyScale;
        // Absolute values keep a mirrored scale from giving a negative radius, which would mark a
        // box. Radius 0.5 at scale (1, -4, 2) gives 2.
        float radius = MathF.Abs(Radius) * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        sphereCenter = transform.TransformPoint(Center);
        var extent = new Vector3(radius, radius, radius);
        bounds = new Bounds(sphereCenter - extent, sphereCenter + extent);
        sphereRadius = radius;
    }
}
