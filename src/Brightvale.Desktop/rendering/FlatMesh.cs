using Brightvale.Platform;
using Num = System.Numerics;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// A unit solid in Raylib's frame, its triangles wound for the mirror and drawn by index. A flat triangle takes its
/// colour from its last corner, so only that corner needs the face's normal: each face gets a corner of its own
/// there and borrows the other two from faces that meet it, which runs the vertex shader about a third as often as
/// three corners a face would.
/// </summary>
internal sealed record FlatMesh(Num.Vector3[] Positions, Num.Vector3[] Normals, ushort[] Indices)
{
    public static FlatMesh Of(Facet[] facets)
    {
        var positions = new List<Num.Vector3>();
        var normals = new List<Num.Vector3>();
        var at = new Dictionary<Num.Vector3, int>();
        foreach (Facet facet in facets)
        {
            Num.Vector3 last = RaylibFrame.Point(facet.B);
            at.TryAdd(last, positions.Count);
            positions.Add(last);
            normals.Add(RaylibFrame.Point(facet.Normal));
        }
        var indices = new List<ushort>();
        for (int f = 0; f < facets.Length; f++)
        {
            indices.Add(Shared(facets[f].A, facets[f].Normal));
            indices.Add(Shared(facets[f].C, facets[f].Normal));
            indices.Add((ushort)f);
        }
        return new FlatMesh([.. positions], [.. normals], [.. indices]);

        ushort Shared(Vector3 corner, Vector3 normal)
        {
            Num.Vector3 p = RaylibFrame.Point(corner);
            if (!at.TryGetValue(p, out int index))
            {
                index = positions.Count;
                at.Add(p, index);
                positions.Add(p);
                normals.Add(RaylibFrame.Point(normal));
            }
            return (ushort)index;
        }
    }
}
