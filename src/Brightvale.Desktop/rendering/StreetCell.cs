using Raylib_cs;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// The baked models whose middles lie in one square of the street (or, for the few larger than a square, the
/// whole street's), joined into one mesh, uploaded once. It is joined again when a model in it is baked anew or
/// goes. Drawing it sends only the models the view sees, each run of them one draw of its stretch of the mesh:
/// software GL spends far longer on the triangles than on the draws. A run holds either models wholly inside the view
/// or models across its edges: software GL takes a slower road for every triangle of a draw once one of them needs
/// clipping.
/// </summary>
internal sealed unsafe class StreetCell : IDisposable
{
    private readonly List<ModelBatch> models = new();
    private Part[] parts = [];
    private Mesh mesh;
    private bool uploaded;
    private bool stale;

    public StreetCell(bool opaque) => IsOpaque = opaque;

    public bool IsOpaque { get; }

    public DrawBounds Bounds { get; private set; } = DrawBounds.Empty;

    public void Add(ModelBatch model)
    {
        models.Add(model);
        model.Cell = this;
        stale = true;
    }

    public void Remove(ModelBatch model)
    {
        models.Remove(model);
        model.Cell = null;
        stale = true;
    }

    /// <summary>Joins the models' triangles into a fresh mesh if any changed; true when there is something to draw.</summary>
    public bool Refresh()
    {
        if (!stale) return uploaded;
        stale = false;
        Unload();
        int vertices = 0;
        foreach (ModelBatch model in models) vertices += model.VertexCount;
        if (vertices == 0) return false;
        models.Sort(TopsFirst);
        mesh = new Mesh
        {
            VertexCount = vertices,
            TriangleCount = vertices / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float))),
            Colors = (byte*)Raylib.MemAlloc((uint)(vertices * 4)),
        };
        if (parts.Length < models.Count) parts = new Part[Math.Max(models.Count, parts.Length * 2)];
        DrawBounds bounds = DrawBounds.Empty;
        int v = 0;
        for (int i = 0; i < models.Count; i++)
        {
            ModelBatch model = models[i];
            model.Positions.CopyTo(new Span<float>(mesh.Vertices + v * 3, model.VertexCount * 3));
            model.Colors.CopyTo(new Span<byte>(mesh.Colors + v * 4, model.VertexCount * 4));
            parts[i] = new Part(v, model.VertexCount, model.Bounds);
            v += model.VertexCount;
            bounds = bounds.Union(model.Bounds);
        }
        Raylib.UploadMesh(ref mesh, false);
        Bounds = bounds;
        uploaded = true;
        return true;
    }

    /// <summary>
    /// Draws the models <paramref name="sight"/> sees, with the shader and its matrices already bound, inside the 3D
    /// pass.
    /// </summary>
    public void Draw(in ViewVolume sight)
    {
        Rlgl.EnableVertexArray(mesh.VaoId);
        int first = 0, count = 0;
        bool runInside = false;
        for (int i = 0; i < models.Count; i++)
        {
            ref readonly Part part = ref parts[i];
            if (part.Count == 0 || !sight.Sees(part.Bounds)) continue;
            bool inside = sight.Holds(part.Bounds);
            if (count > 0 && first + count == part.First && inside == runInside)
            {
                count += part.Count;
                continue;
            }
            runInside = inside;
            if (count > 0) Rlgl.DrawVertexArray(first, count);
            first = part.First;
            count = part.Count;
        }
        if (count > 0) Rlgl.DrawVertexArray(first, count);
    }

    public void Dispose() => Unload();

    // Models by the height of their tops, highest first, for the same reason as the shapes inside a model.
    private static int TopsFirst(ModelBatch a, ModelBatch b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y);

    /// <summary>A model's stretch of the mesh, in vertices, and its bounds.</summary>
    private readonly record struct Part(int First, int Count, DrawBounds Bounds);

    private void Unload()
    {
        if (!uploaded) return;
        Raylib.UnloadMesh(mesh);
        mesh = default;
        uploaded = false;
        Bounds = DrawBounds.Empty;
    }
}
