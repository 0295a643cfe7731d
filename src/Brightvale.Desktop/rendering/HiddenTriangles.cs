using System.Numerics;
using ShapeKind = Brightvale.Platform.ShapeKind;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// Triangles of a model that lie wholly inside or behind another of its opaque solids, seen along the view's one
/// direction: the part of a tree's upper crown within the lower one, the trunk under the crown. No view along that
/// direction sees them, and software GL spends as long on a triangle the depth test hides as on one it paints, so
/// the bake leaves them out. Every unit solid is convex, and so is all that lies inside or behind one: a triangle
/// whose three corners lie there lies there whole.
/// </summary>
internal sealed class HiddenTriangles
{
    // How far inside every plane a corner must come: one on a solid's surface or at its outline may still be seen.
    private const float Depth = 0.01f;

    private Vector4[] planes = [];
    private (int First, int Count)[] solids = [];
    private DrawBounds[] bounds = [];
    private int count;
    private Vector3 along;

    /// <summary>
    /// Takes the solids of a model and the unit direction the view looks along (zero: only what lies inside a solid
    /// is hidden). Flat shapes and see-through ones hide nothing.
    /// </summary>
    public void Prepare(ReadOnlySpan<PlacedShape> shapes, Vector3 seenAlong)
    {
        if (solids.Length < shapes.Length)
        {
            solids = new (int, int)[shapes.Length];
            bounds = new DrawBounds[shapes.Length];
        }
        count = shapes.Length;
        along = seenAlong;
        int next = 0;
        for (int s = 0; s < shapes.Length; s++)
        {
            ref readonly PlacedShape shape = ref shapes[s];
            int first = next;
            bounds[s] = shape.Bounds;
            if (shape.Kind != ShapeKind.Plane && shape.Color.A >= 1f)
            {
                Facet[] facets = shape.Facets;
                if (planes.Length < next + facets.Length) Array.Resize(ref planes, Math.Max(next + facets.Length, planes.Length * 2));
                Vector3 center = shape.Place(Platform.Vector3.Zero);
                foreach (Facet facet in facets)
                {
                    Vector3 a = shape.Place(facet.A);
                    Vector3 normal = Vector3.Cross(shape.Place(facet.B) - a, shape.Place(facet.C) - a);
                    float length = normal.Length();
                    if (length < 1e-12f) continue;
                    normal /= length;
                    if (Vector3.Dot(normal, center - a) > 0f) normal = -normal;
                    planes[next++] = new Vector4(normal, Vector3.Dot(normal, a));
                }
            }
            solids[s] = (first, next - first);
        }
    }

    /// <summary>Whether the triangle of shape <paramref name="owner"/> lies wholly inside or behind another of the solids.</summary>
    public bool Hides(int owner, Vector3 a, Vector3 b, Vector3 c)
    {
        for (int s = 0; s < count; s++)
        {
            if (s == owner || solids[s].Count == 0) continue;
            if (!BoxCovers(bounds[s], a) || !BoxCovers(bounds[s], b) || !BoxCovers(bounds[s], c)) continue;
            if (Covers(s, a) && Covers(s, b) && Covers(s, c)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether <paramref name="p"/>, or a point nearer the view along the line of sight, lies inside the solid by
    /// the depth: whether some t ≥ 0 puts p − t · along behind every plane.
    /// </summary>
    private bool Covers(int solid, Vector3 p)
    {
        (int first, int n) = solids[solid];
        float from = 0f, to = float.PositiveInfinity;
        for (int i = first; i < first + n; i++)
        {
            var normal = new Vector3(planes[i].X, planes[i].Y, planes[i].Z);
            if (!Narrow(Vector3.Dot(normal, p) - planes[i].W + Depth, Vector3.Dot(normal, along), ref from, ref to)) return false;
        }
        return true;
    }

    /// <summary>The same test against the solid's bounds, without the depth: a quick way to rule most solids out.</summary>
    private bool BoxCovers(in DrawBounds box, Vector3 p)
    {
        float from = 0f, to = float.PositiveInfinity;
        return Narrow(p.X - box.Max.X, along.X, ref from, ref to) && Narrow(box.Min.X - p.X, -along.X, ref from, ref to)
            && Narrow(p.Y - box.Max.Y, along.Y, ref from, ref to) && Narrow(box.Min.Y - p.Y, -along.Y, ref from, ref to)
            && Narrow(p.Z - box.Max.Z, along.Z, ref from, ref to) && Narrow(box.Min.Z - p.Z, -along.Z, ref from, ref to);
    }

    /// <summary>
    /// Narrows the open range of t where a plane's distance, <paramref name="distance"/> − t · <paramref name="rate"/>,
    /// is below zero; false once no t is left.
    /// </summary>
    private static bool Narrow(float distance, float rate, ref float from, ref float to)
    {
        if (rate > 1e-6f) from = MathF.Max(from, distance / rate);
        else if (rate < -1e-6f) to = MathF.Min(to, distance / rate);
        else if (distance >= 0f) return false;
        return from < to;
    }
}
