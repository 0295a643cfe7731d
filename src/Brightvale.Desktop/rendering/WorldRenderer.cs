using System.Runtime.InteropServices;
using Brightvale.Platform;
using Raylib_cs;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// Draws every active object's visible shape through the main camera, flat-coloured and sun-shaded, and the effects
/// playing in the street; one walk of the street, leaving out the interface, finds both. The shapes on the children of
/// one object form a model (<see cref="ModelBatch"/>): still models are baked once and drawn by their street cells
/// (<see cref="StreetCell"/>); moving ones go to the instanced pass. A cell, a baked model or a moving shape that lies
/// wholly outside the camera's view is not drawn. Where the ground sheets cover the view the frame is cleared in
/// their colour instead of painting them. Make it once the window is open and dispose it before the window closes.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>The side of a street cell: about the width of the view at the street's usual zoom.</summary>
    public const float CellSize = 160f;

    private static readonly Platform.Color NoCamera = new(0.08f, 0.09f, 0.12f);

    // Cells by the height of their tops, highest first, for the same reason as the shapes inside a model: the few
    // wide ground models, lowest of all, are painted last, behind what already stands on them.
    private static readonly Comparison<StreetCell> TopsFirst = (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y);

    private const string BakedVertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        flat out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private readonly Dictionary<SceneObject, ModelBatch> batches = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(int X, int Z, bool Opaque), StreetCell> cells = new();
    private readonly List<StreetCell> shown = new();
    private readonly List<ModelBatch> live = new();
    private readonly List<GroundSheet> sheets = new();
    private readonly List<PlacedShape> sheetShapes = new();
    private readonly List<SceneObject> gone = new();
    // Batches of models gone, kept for the next ones: the street's people and cars come and go all the time.
    private readonly Stack<ModelBatch> spare = new();
    private readonly HiddenTriangles hidden = new();
    private readonly ParticleRenderer particles = new();
    private readonly ShapeInstancing moving = new();
    private readonly Shader baked;
    private readonly int bakedViewLocation;
    private int frame;
    private System.Numerics.Vector3 bakedAlong;
    private SceneObject? lastOwner;
    private ModelBatch? lastBatch;

    public WorldRenderer()
    {
        // Flat colour and no texture: the default shader samples a white texture for every pixel.
        baked = Raylib.LoadShaderFromMemory(BakedVertexShader, ShapeInstancing.FlatFragmentShader);
        bakedViewLocation = Raylib.GetShaderLocation(baked, "mvp");
    }

    /// <summary>Only the clear colour of the main camera, no shapes.</summary>
    public void Clear(Engine engine) => Raylib.ClearBackground(RaylibFrame.Color(engine.MainCamera?.Background ?? NoCamera));

    public void Draw(Engine engine)
    {
        Platform.Camera? camera = engine.MainCamera;
        if (camera is null)
        {
            Clear(engine);
            return;
        }
        Camera3D view = RaylibFrame.Camera(camera);
        Gather(engine, System.Numerics.Vector3.Normalize(view.Target - view.Position));
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        var sight = new ViewVolume(view, Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetRenderHeight()), camera.NearClip, camera.FarClip);
        float pixelsPerUnit = Raylib.GetRenderHeight() / MathF.Max(view.FovY, 1e-3f);
        bool groundFills = GroundSheet.Cover(CollectionsMarshal.AsSpan(sheets), sight, out Raylib_cs.Color ground);
        if (groundFills) Raylib.ClearBackground(ground);
        else Clear(engine);
        Raylib.BeginMode3D(view);
        if (!groundFills)
        {
            foreach (PlacedShape sheet in sheetShapes)
            {
                if (sight.Sees(sheet.Bounds)) moving.Add(sheet, pixelsPerUnit, sight.LooksDown);
            }
        }
        // Moving things stand on the street, so they go first and the street behind them fails the depth test.
        foreach (ModelBatch batch in live)
        {
            if (batch.IsBaked) continue;
            foreach (ref readonly PlacedShape shape in batch.Current)
            {
                if (sight.Sees(shape.Bounds)) moving.Add(shape, pixelsPerUnit, sight.LooksDown);
            }
        }
        moving.Draw();
        // Blending reads back every pixel it paints; opaque models do not need it.
        Rlgl.DisableColorBlend();
        DrawCells(sight, opaque: true);
        Rlgl.EnableColorBlend();
        DrawCells(sight, opaque: false);
        particles.Draw();
        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        Forget();
        moving.Dispose();
        Raylib.UnloadShader(baked);
    }

    private void DrawCells(in ViewVolume sight, bool opaque)
    {
        // The baked triangles stand in the world as they are: the view and the projection are their whole placing.
        Rlgl.EnableShader(baked.Id);
        Rlgl.SetUniformMatrix(bakedViewLocation, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        foreach (StreetCell cell in shown)
        {
            if (cell.IsOpaque == opaque && sight.Sees(cell.Bounds)) cell.Draw(sight);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    /// <summary>Lets go of every model and cell, to be made again.</summary>
    private void Forget()
    {
        foreach (ModelBatch batch in batches.Values) batch.Dispose();
        foreach (StreetCell cell in cells.Values) cell.Dispose();
        batches.Clear();
        spare.Clear();
        cells.Clear();
        live.Clear();
        shown.Clear();
        lastOwner = null;
    }

    /// <summary>
    /// Walks the live scenes into their models, settles each, lets go of the models no longer shown, and joins the
    /// cells whose models changed. Models are baked for the direction the view looks along; when it turns, all are
    /// baked again.
    /// </summary>
    private void Gather(Engine engine, System.Numerics.Vector3 seenAlong)
    {
        if (seenAlong != bakedAlong)
        {
            Forget();
            bakedAlong = seenAlong;
        }
        frame++;
        live.Clear();
        lastOwner = null;
        Walk(engine.Scenes.Active);
        Walk(engine.Scenes.Kept);
        foreach (ModelBatch batch in live)
        {
            if (batch.Settle()) Place(batch);
        }
        foreach ((SceneObject owner, ModelBatch batch) in batches)
        {
            if (batch.SeenFrame != frame) gone.Add(owner);
        }
        foreach (SceneObject owner in gone)
        {
            batches.Remove(owner, out ModelBatch? batch);
            batch!.Cell?.Remove(batch);
            batch.Reset();
            spare.Push(batch);
        }
        gone.Clear();
        shown.Clear();
        foreach (StreetCell cell in cells.Values)
        {
            if (cell.Refresh()) shown.Add(cell);
        }
        shown.Sort(TopsFirst);
        sheets.Clear();
        sheetShapes.Clear();
        foreach (ModelBatch batch in live)
        {
            if (!batch.IsBaked) continue;
            foreach (GroundSheet sheet in batch.Sheets) sheets.Add(sheet);
            foreach (ref readonly PlacedShape shape in batch.SheetShapes) sheetShapes.Add(shape);
        }
    }

    /// <summary>Moves a model whose baked triangles changed into the cell of its middle, or out of its cell.</summary>
    private void Place(ModelBatch batch)
    {
        batch.Cell?.Remove(batch);
        if (!batch.IsBaked) return;
        DrawBounds b = batch.Bounds;
        bool wide = b.Max.X - b.Min.X > CellSize || b.Max.Z - b.Min.Z > CellSize;
        (int, int, bool) key = wide
            ? (int.MinValue, int.MinValue, batch.IsOpaque)
            : ((int)MathF.Floor(b.Centre.X / CellSize), (int)MathF.Floor(b.Centre.Z / CellSize), batch.IsOpaque);
        if (!cells.TryGetValue(key, out StreetCell? cell))
        {
            cell = new StreetCell(batch.IsOpaque);
            cells.Add(key, cell);
        }
        cell.Add(batch);
    }

    private void Walk(Platform.Scene scene)
    {
        // Index loops: enumerating a read-only list boxes its enumerator, every node, every frame.
        IReadOnlyList<SceneObject> roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].Name != ParticleRenderer.InterfaceRoot) Walk(roots[i], WorldPose.Origin);
        }
    }

    private void Walk(SceneObject node, in WorldPose parent)
    {
        if (!node.ActiveInHierarchy) return;
        IReadOnlyList<Component> components = node.Components;
        IReadOnlyList<SceneObject> children = node.Children;
        // A node with nothing but its transform, such as a point on a path, holds nothing to draw.
        if (components.Count == 1 && children.Count == 0) return;
        WorldPose pose = parent.Then(node.Transform);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ShapeRenderer shape)
            {
                if (shape.Visible && PlacedShape.TryPlace(shape, pose, out PlacedShape placed)) BatchOf(node.Parent ?? node).Add(placed);
            }
            else if (components[i] is ParticleEffect effect) particles.Add(effect);
        }
        for (int i = 0; i < children.Count; i++) Walk(children[i], pose);
    }

    private ModelBatch BatchOf(SceneObject owner)
    {
        if (ReferenceEquals(owner, lastOwner)) return lastBatch!;
        if (!batches.TryGetValue(owner, out ModelBatch? batch))
        {
            batch = spare.Count > 0 ? spare.Pop() : new ModelBatch(bakedAlong, hidden);
            batches.Add(owner, batch);
        }
        if (batch.SeenFrame != frame) live.Add(batch);
        batch.Begin(frame);
        lastOwner = owner;
        lastBatch = batch;
        return batch;
    }
}
