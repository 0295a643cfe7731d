namespace Brightvale.Platform;

/// <summary>
/// A box collider. A rotated box is treated as the axis-aligned box around its rotated extents: the street's
/// volumes are square to the world, and a slightly larger box on a turned car is harmless.
/// </summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Full size along the local axes, before the object's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override void GetWorldShape(out Bounds bounds, out Vector3 sphereCenter, out float sphereRadius)
    {
        Transform transform = Transform;
        Vector3 center = transform.TransformPoint(Center);
        Vector3 scale = transform.LossyScale;
        var half = new Vector3(
            MathF.Abs(Size.X * scale.X) * 0.5f, MathF.Abs(Size.Y * scale.Y) * 0.5f, MathF.Abs(Size.Z * scale.Z) * 0.5f);
        Quaternion q = transform.Rotation;
        if (q != Quaternion.Identity) half = RotatedExtents(q, half);
        bounds = new Bounds(center - half, center + half);
        sphereCenter = center;
        sphereRadius = -1f;
    }

    /// <summary>Half sizes of the axis-aligned box that holds a box of half sizes <paramref name="h"/> turned by <paramref name="q"/>.</summary>
    private static Vector3 RotatedExtents(Quaternion q, Vector3 h)
    {
        float xx = q.X * q.X, yy = q.Y * q.Y, zz = q.Z * q.Z;
        float xy = q.X * q.Y, xz = q.X * q.Z, yz = q.Y * q.Z;
        float wx = q.W * q.X, wy = q.W * q.Y, wz = q.W * q.Z;
        return new Vector3(
            MathF.Abs(1f - 2f * (yy + zz)) * h.X + MathF.Abs(2f * (xy - wz)) * h.Y + MathF.Abs(2f * (xz + wy)) * h.Z,
            MathF.Abs(2f * (xy + wz)) * h.X + MathF.Abs(1f - 2f * (xx + zz)) * h.Y + MathF.Abs(2f * (yz - wx)) * h.Z,
            MathF.Abs(2f * (xz - wy)) * h.X + MathF.Abs(2f * (yz + wx)) * h.Y + MathF.Abs(1f - 2f * (xx + yy)) * h.Z);
    }
}
