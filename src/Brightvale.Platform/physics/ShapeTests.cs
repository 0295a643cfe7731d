/*
 * Answers whether world shapes overlap, for the trigger sweep, and how far along a ray a shape is
 * entered, for raycasts. The tests keep no state and take shapes already in world space. Shapes
 * that only touch count as overlapping, since the comparisons include equality.
 */
namespace Brightvale.Platform;

/// <summary>Overlap and ray tests on world shapes: axis-aligned boxes and spheres.</summary>
internal static class ShapeTests
{
    public static bool BoxesOverlap(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X &&
        a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y &&
        a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    public static bool SphereBox(Vector3 center, float radius, in Bounds box)
    {
        // Clamping the centre gives the box's nearest point: centre (3, 0, 0) against a box from
        // -1 to 1 leaves dx = 2, so radius 2 just touches. Math.Clamp throws if a minimum exceeds
        // its maximum.
        float dx = center.X - Math.Clamp(center.X, box.Min.X, box.Max.X);
        float dy = center.Y - Math.Clamp(center.Y, box.Min.Y, box.Max.Y);
        float dz = center.Z - Math.Clamp(center.Z, box.Min.Z, box.Max.Z);
        return dx * dx + dy * dy + dz * dz <= radius * radius;
    }

    public static bool Spheres(Vector3 a, float radiusA, Vector3 b, float radiusB)
    {
        float reach = radiusA + radiusB;
        return (a - b).SqrMagnitude <= reach * reach;
    }

    /// <summary>Distance at which a ray with a unit direction enters the box; false when it misses or starts inside.</summary>
    public static bool RayBox(Ray ray, in Bounds box, out float distance)
    {
        float near = float.NegativeInfinity;
        float far = float.PositiveInfinity;
        distance = 0f;
        if (!Slab(ray.Origin.X, ray.Direction.X, box.Min.X, box.Max.X, ref near, ref far)) return false;
        if (!Slab(ray.Origin.Y, ray.Direction.Y, box.Min.Y, box.Max.Y, ref near, ref far)) return false;
        if (!Slab(ray.Origin.Z, ray.Direction.Z, box.Min.Z, box.Max.Z, ref near, ref far)) return false;
        // The slabs leave the last entry in near and the first exit in far; a negative near means
        // the box begins behind the origin or around it.
        if (near > far || near < 0f) return false;
        distance = near;
        return true;
    }

    /// <summary>Distance at which a ray with a unit direction enters the sphere; false when it misses or starts inside.</summary>
    public static bool RaySphere(Ray ray, Vector3 center, float radius, out float distance)
    {
        distance = 0f;
        Vector3 offset = ray.Origin - center;
        float c = offset.SqrMagnitude - radius * radius;
        if (c < 0f) return false;
        float b = Vector3.Dot(offset, ray.Direction);
        float discriminant = b * b - c;
        if (b > 0f || discriminant < 0f) return false;
        // The smaller root is the entry: 5 away, radius 1, aimed at the centre gives b = -5, c =
        // 24, distance 4.
        distance = -b - MathF.Sqrt(discriminant);
        return true;
    }

    private static bool Slab(float origin, float direction, float min, float max, ref float near, ref float far)
    {
        // A parallel ray never crosses these planes, and dividing could yield NaN, so the origin
        // alone decides.
        if (direction == 0f) return origin >= min && origin <= max;
        float t1 = (min - origin) / direction;
        float t2 = (max - origin) / direction;
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > near) near = t1;
        if (t2 < far) far = t2;
        return near <= far;
    }
}
