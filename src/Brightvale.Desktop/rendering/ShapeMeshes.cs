using Brightvale.Platform;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// Unit solids as flat facets: a box and a plane of side 1, a cylinder and a sphere of diameter 1, centred, the round
/// ones in three grains. A box's facets come two a face, its faces in the order right, left, up, down, forward, back.
/// </summary>
internal static class ShapeMeshes
{
    /// <summary>Round shapes no larger than this, in world units, take the coarse grain.</summary>
    public const float SmallSize = 5f;

    /// <summary>Moving round shapes no larger than this on the screen, in pixels, take the tiny grain.</summary>
    public const float TinyPixels = 6f;

    private static readonly Facet[] Box = BuildBox();
    private static readonly Facet[] Plane = BuildPlane();
    private static readonly Facet[][] Cylinders = [BuildCylinder(12), BuildCylinder(8), BuildCylinder(6)];
    private static readonly Facet[][] Spheres = [BuildSphere(12, 6), BuildSphere(8, 4), BuildSphere(6, 3)];

    public static Facet[] For(ShapeKind kind, ShapeGrain grain = ShapeGrain.Fine) => kind switch
    {
        ShapeKind.Box => Box,
        ShapeKind.Plane => Plane,
        ShapeKind.Cylinder => Cylinders[(int)grain],
        ShapeKind.Sphere => Spheres[(int)grain],
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    private static Facet[] BuildBox()
    {
        var facets = new List<Facet>();
        Vector3[] axes = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        foreach (Vector3 n in axes)
        {
            Vector3 u = MathF.Abs(n.Y) > 0.5f ? Vector3.Right : Vector3.Up;
            Vector3 v = Vector3.Cross(n, u);
            Vector3 c = n * 0.5f;
            u *= 0.5f;
            v *= 0.5f;
            AddQuad(facets, c - u - v, c + u - v, c + u + v, c - u + v, Vector3.Zero);
        }
        return [.. facets];
    }

    private static Facet[] BuildPlane()
    {
        var facets = new List<Facet>();
        AddQuad(facets, new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f), Vector3.Down);
        return [.. facets];
    }

    private static Facet[] BuildCylinder(int segments)
    {
        var facets = new List<Facet>();
        var top = new Vector3(0f, 0.5f, 0f);
        var bottom = new Vector3(0f, -0.5f, 0f);
        for (int i = 0; i < segments; i++)
        {
            Vector3 a = Rim(i, segments), b = Rim(i + 1, segments);
            AddQuad(facets, a + bottom, b + bottom, b + top, a + top, Vector3.Zero);
        }
        // The ends as fans from their first rim corner: two triangles fewer each than from the middle, and flat
        // shading paints them the same.
        Vector3 first = Rim(0, segments);
        for (int i = 1; i < segments - 1; i++)
        {
            Vector3 a = Rim(i, segments), b = Rim(i + 1, segments);
            facets.Add(Facet.Outward(first + top, a + top, b + top, Vector3.Zero));
            facets.Add(Facet.Outward(first + bottom, a + bottom, b + bottom, Vector3.Zero));
        }
        return [.. facets];
    }

    private static Facet[] BuildSphere(int segments, int rings)
    {
        var facets = new List<Facet>();
        for (int ring = 0; ring < rings; ring++)
        {
            for (int i = 0; i < segments; i++)
            {
                Vector3 a = OnSphere(ring, i, segments, rings), b = OnSphere(ring, i + 1, segments, rings);
                Vector3 c = OnSphere(ring + 1, i + 1, segments, rings), d = OnSphere(ring + 1, i, segments, rings);
                // The pole rings have one corner twice; keep their single real triangle.
                if (ring == 0) facets.Add(Facet.Outward(a, c, d, Vector3.Zero));
                else if (ring == rings - 1) facets.Add(Facet.Outward(a, b, c, Vector3.Zero));
                else AddQuad(facets, a, b, c, d, Vector3.Zero);
            }
        }
        return [.. facets];
    }

    private static void AddQuad(List<Facet> facets, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside)
    {
        facets.Add(Facet.Outward(a, b, c, inside));
        facets.Add(Facet.Outward(a, c, d, inside));
    }

    private static Vector3 Rim(int i, int segments)
    {
        float angle = MathF.Tau * i / segments;
        return new Vector3(0.5f * MathF.Cos(angle), 0f, 0.5f * MathF.Sin(angle));
    }

    private static Vector3 OnSphere(int ring, int i, int segments, int rings)
    {
        float latitude = MathF.PI * ring / rings - MathF.PI / 2f;
        float angle = MathF.Tau * i / segments;
        float r = 0.5f * MathF.Cos(latitude);
        return new Vector3(r * MathF.Cos(angle), 0.5f * MathF.Sin(latitude), r * MathF.Sin(angle));
    }
}
