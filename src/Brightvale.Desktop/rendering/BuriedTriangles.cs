using System.Numerics;
using ShapeKind = Brightvale.Platform.ShapeKind;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// Triangles of a model that lie wholly inside another of its opaque solids, such as the part of a tree's upper crown
/// within the lower one or the top of its trunk. No view sees them, and software GL spends as long on a triangle the
/// depth test hides as on one it paints, so the bake leaves them out. Every unit solid is convex: a point lies inside
/// one when it lies behind the planes of all its facets.
/// </summary>
internal sealed class BuriedTriangles
{
    // How far behind every plane a corner must lie: one on a solid's surface may still be seen.
    private const float Depth = 0.01f;

    private Vector4[] planes = [];
    private (int First, int Count)[] solids = [];
    private DrawBounds[] bounds = [];
    private int count;

    /// <summary>Takes the solids of a model; flat shapes and see-through ones hide nothing.</summary>
    public void Prepare(ReadOnlySpan<PlacedShape> shapes)
    {
        if (solids.Length < shapes.Length)
        {
            solids = new (int, int)[shapes.Length];
            bounds = new DrawBounds[shapes.Length];
        }
        count = shapes.Length;
        int next = 0;
        for (int s = 0; s < shapes.Length; s++)
        {
            ref readonly PlacedShape shape = ref shapes[s];
            solids[s] = (next, 0);
            bounds[s] = shape.Bounds;
            if (shape.Kind == ShapeKind.Plane || shape.Color.A < 1f) continue;
            Facet[] facets = shape.Facets;
            if (planes.Length < next + facets.Length) Array.Resize(ref planes, Math.Max(next + facets.Length, planes.Length * 2));
            Vector3 centre = shape.Place(Platform.Vector3.Zero);
            foreach (Facet facet in facets)
            {
                Vector3 a = shape.Place(facet.A);
                Vector3 normal = Vector3.Cross(shape.Place(facet.B) - a, shape.Place(facet.C) - a);
                float length = normal.Length();
                if (length < 1e-12f) continue;
                normal /= length;
                if (Vector3.Dot(normal, centre - a) > 0f) normal = -normal;
                planes[next++] = new Vector4(normal, Vector3.Dot(normal, a));
            }
            solids[s] = (solids[s].First, next - solids[s].First);
        }
    }

    /// <summary>Whether the triangle of shape <paramref name="owner"/> lies wholly inside another of the solids.</summary>
    public bool Hides(int owner, Vector3 a, Vector3 b, Vector3 c)
    {
        for (int s = 0; s < count; s++)
        {
            if (s == owner || solids[s].Count == 0) continue;
            if (!Within(bounds[s], a) || !Within(bounds[s], b) || !Within(bounds[s], c)) continue;
            if (Holds(s, a) && Holds(s, b) && Holds(s, c)) return true;
        }
        return false;
    }

    private bool Holds(int solid, Vector3 p)
    {
        (int first, int n) = solids[solid];
        for (int i = first; i < first + n; i++)
        {
            Vector4 plane = planes[i];
            if (Vector3.Dot(new Vector3(plane.X, plane.Y, plane.Z), p) - plane.W > -Depth) return false;
        }
        return true;
    }

    private static bool Within(in DrawBounds box, Vector3 p) =>
        p.X > box.Min.X && p.X < box.Max.X && p.Y > box.Min.Y && p.Y < box.Max.Y && p.Z > box.Min.Z && p.Z < box.Max.Z;
}
