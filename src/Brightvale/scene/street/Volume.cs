using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>An axis-aligned box in world units, given by its centre and full size: a trigger volume or a solid footprint.</summary>
public readonly record struct Volume(Vector3 Center, Vector3 Size)
{
    public float MinX => Center.X - Size.X / 2f;
    public float MaxX => Center.X + Size.X / 2f;
    public float MinZ => Center.Z - Size.Z / 2f;
    public float MaxZ => Center.Z + Size.Z / 2f;

    /// <summary>A box standing on the ground: its base centre at (x, 0, z).</summary>
    public static Volume Standing(float x, float z, float sizeX, float height, float sizeZ) =>
        new(new Vector3(x, height / 2f, z), new Vector3(sizeX, height, sizeZ));

    /// <summary>Whether the point lies inside the ground outline grown by <paramref name="margin"/> on every side.</summary>
    public bool ContainsXZ(Vector3 p, float margin = 0f) =>
        p.X >= MinX - margin && p.X <= MaxX + margin && p.Z >= MinZ - margin && p.Z <= MaxZ + margin;

    /// <summary>Whether the ground segment a→b touches the outline grown by <paramref name="margin"/> (a slab test).</summary>
    public bool CrossedBy(Vector3 a, Vector3 b, float margin = 0f)
    {
        float t0 = 0f, t1 = 1f;
        return Clip(a.X, b.X - a.X, MinX - margin, MaxX + margin, ref t0, ref t1)
            && Clip(a.Z, b.Z - a.Z, MinZ - margin, MaxZ + margin, ref t0, ref t1);
    }

    /// <summary>Distance along a unit direction at which a ray from outside enters the box; false when it misses.</summary>
    public bool EnteredBy(Vector3 origin, Vector3 direction, out float distance)
    {
        float t0 = 0f, t1 = float.PositiveInfinity;
        Vector3 min = Center - Size / 2f, max = Center + Size / 2f;
        bool hit = Clip(origin.X, direction.X, min.X, max.X, ref t0, ref t1)
            && Clip(origin.Y, direction.Y, min.Y, max.Y, ref t0, ref t1)
            && Clip(origin.Z, direction.Z, min.Z, max.Z, ref t0, ref t1);
        distance = t0;
        return hit;
    }

    private static bool Clip(float start, float delta, float min, float max, ref float t0, ref float t1)
    {
        if (MathF.Abs(delta) < 1e-6f) return start >= min && start <= max;
        float ta = (min - start) / delta, tb = (max - start) / delta;
        if (ta > tb) (ta, tb) = (tb, ta);
        t0 = MathF.Max(t0, ta);
        t1 = MathF.Min(t1, tb);
        return t0 <= t1;
    }
}
