using System.Runtime.InteropServices;
using Brightvale.Platform;
using Raylib_cs;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// Draws every active object's visible shape through the main camera, flat-coloured and sun-shaded, and the effects
/// playing in the street; one walk of the street (<see cref="StreetWalk"/>) finds both. The shapes on the children of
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

    private readonly StreetWalk walk = new();
    private readonly Dictionary<(int X, int Z, bool Opaque), StreetCell> cells = new();
    private readonly List<StreetCell> shown = new();
    private readonly List<GroundSheet> sheets = new();
    private readonly List<PlacedShape> sheetShapes = new();
    private readonly ShapeInstancing moving = new();
    private readonly Shader baked;
    private readonly int bakedViewLocation;
    private System.Numerics.Vector3 bakedAlong;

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
        foreach (ModelBatch batch in walk.Models)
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
        ParticleRenderer.Draw(walk.Effects);
        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        Forget(default);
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

    /// <summary>Lets go of every model and cell, to be made again, baked for <paramref name="seenAlong"/>.</summary>
    private void Forget(System.Numerics.Vector3 seenAlong)
    {
        bakedAlong = seenAlong;
        walk.Forget(seenAlong);
        foreach (StreetCell cell in cells.Values) cell.Dispose();
        cells.Clear();
        shown.Clear();
        sheets.Clear();
        sheetShapes.Clear();
    }

    /// <summary>
    /// Walks the live scenes into their models, settles each, and joins the cells whose models changed. Models are
    /// baked for the direction the view looks along; when it turns, all are baked again.
    /// </summary>
    private void Gather(Engine engine, System.Numerics.Vector3 seenAlong)
    {
        if (seenAlong != bakedAlong) Forget(seenAlong);
        bool changed = walk.Walk(engine);
        foreach (ModelBatch batch in walk.Models)
        {
            if (!batch.Settle()) continue;
            Place(batch);
            changed = true;
        }
        if (!changed) return;
        shown.Clear();
        foreach (StreetCell cell in cells.Values)
        {
            if (cell.Refresh()) shown.Add(cell);
        }
        shown.Sort(TopsFirst);
        sheets.Clear();
        sheetShapes.Clear();
        foreach (ModelBatch batch in walk.Models)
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
            : ((int)MathF.Floor(b.Center.X / CellSize), (int)MathF.Floor(b.Center.Z / CellSize), batch.IsOpaque);
        if (!cells.TryGetValue(key, out StreetCell? cell))
        {
            cell = new StreetCell(batch.IsOpaque);
            cells.Add(key, cell);
        }
        cell.Add(batch);
    }
}
