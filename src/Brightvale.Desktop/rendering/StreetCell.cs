using Raylib_cs;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// The baked models whose middles lie in one square of the street (or, for the few larger than a square, the
/// whole street's), joined into one mesh and one draw: a draw call costs software GL far more than the triangles
/// of a model. The mesh is joined again, and uploaded once, when a model in it is baked anew or goes.
/// </summary>
internal sealed unsafe class StreetCell : IDisposable
{
    private readonly List<ModelBatch> models = new();
    private Mesh mesh;
    private bool uploaded;
    private bool stale;

    public StreetCell(bool opaque) => IsOpaque = opaque;

    public bool IsOpaque { get; }

    public DrawBounds Bounds { get; private set; } = DrawBounds.Empty;

    public bool IsEmpty => models.Count == 0;

    public Mesh Mesh => mesh;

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
        DrawBounds bounds = DrawBounds.Empty;
        int v = 0;
        foreach (ModelBatch model in models)
        {
            model.Positions.CopyTo(new Span<float>(mesh.Vertices + v * 3, model.VertexCount * 3));
            model.Colors.CopyTo(new Span<byte>(mesh.Colors + v * 4, model.VertexCount * 4));
            v += model.VertexCount;
            bounds = bounds.Union(model.Bounds);
        }
        Raylib.UploadMesh(ref mesh, false);
        Bounds = bounds;
        uploaded = true;
        return true;
    }

    public void Dispose() => Unload();

    // Models by the height of their tops, highest first, for the same reason as the shapes inside a model.
    private static int TopsFirst(ModelBatch a, ModelBatch b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y);

    private void Unload()
    {
        if (!uploaded) return;
        Raylib.UnloadMesh(mesh);
        mesh = default;
        uploaded = false;
        Bounds = DrawBounds.Empty;
    }
}
