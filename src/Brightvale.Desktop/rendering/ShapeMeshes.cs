using Brightvale.Platform;

namespace Brightvale.Desktop.Rendering;

/// <summary>Unit solids as flat facets: a box and a plane of side 1, a cylinder and a sphere of diameter 1, centred.</summary>
internal static class ShapeMeshes
{
    private const int Segments = 18;
    private const int Rings = 9;

    private static readonly Facet[] Box = BuildBox();
    private static readonly Facet[] Plane = BuildPlane();
    private static readonly Facet[] Cylinder = BuildCylinder();
    private static readonly Facet[] Sphere = BuildSphere();

    public static Facet[] For(ShapeKind kind) => kind switch
    {
        ShapeKind.Box => Box,
        ShapeKind.Plane => Plane,
        ShapeKind.Cylinder => Cylinder,
        ShapeKind.Sphere => Sphere,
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

    private static Facet[] BuildCylinder()
    {
        var facets = new List<Facet>();
        var top = new Vector3(0f, 0.5f, 0f);
        var bottom = new Vector3(0f, -0.5f, 0f);
        for (int i = 0; i < Segments; i++)
        {
            Vector3 a = Rim(i), b = Rim(i + 1);
            AddQuad(facets, a + bottom, b + bottom, b + top, a + top, Vector3.Zero);
            facets.Add(Facet.Outward(top, a + top, b + top, Vector3.Zero));
            facets.Add(Facet.Outward(bottom, a + bottom, b + bottom, Vector3.Zero));
        }
        return [.. facets];
    }

    private static Facet[] BuildSphere()
    {
        var facets = new List<Facet>();
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int i = 0; i < Segments; i++)
            {
                Vector3 a = OnSphere(ring, i), b = OnSphere(ring, i + 1), c = OnSphere(ring + 1, i + 1), d = OnSphere(ring + 1, i);
                // The pole rings have one corner twice; keep their single real triangle.
                if (ring == 0) facets.Add(Facet.Outward(a, c, d, Vector3.Zero));
                else if (ring == Rings - 1) facets.Add(Facet.Outward(a, b, c, Vector3.Zero));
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

    private static Vector3 Rim(int i)
    {
        float angle = MathF.Tau * i / Segments;
        return new Vector3(0.5f * MathF.Cos(angle), 0f, 0.5f * MathF.Sin(angle));
    }

    private static Vector3 OnSphere(int ring, int i)
    {
        float latitude = MathF.PI * ring / Rings - MathF.PI / 2f;
        float angle = MathF.Tau * i / Segments;
        float r = 0.5f * MathF.Cos(latitude);
        return new Vector3(r * MathF.Cos(angle), 0.5f * MathF.Sin(latitude), r * MathF.Sin(angle));
    }
}
