using System.Runtime.InteropServices;
using Brightvale.Platform;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// The shapes on the children of one object (a model's parts), gathered every frame. A new model is baked at once
/// into coloured triangles with the sun in their vertex colours, which its street cell draws; a model that has stood
/// still for a while and changes (a new stage, a new colour) is baked again at once; one that changes again soon
/// after (it walks, it drives) is drawn shape by shape by the instanced pass until it has stood still for a while.
/// Triangles turned away from the direction the model is seen along are left out of the bake: an orthographic view
/// never sees them while it keeps its direction, and software GL spends about as long on a triangle it throws away
/// as on one it paints; so are triangles inside or behind another of its solids (<see cref="HiddenTriangles"/>). Its
/// ground sheets (<see cref="GroundSheet"/>) are kept out of the baked triangles: the renderer clears the frame in their
/// colour or draws them itself.
/// </summary>
/// <param name="seenAlong">The unit direction the view looks along, in Raylib's frame; zero keeps every triangle.</param>
/// <param name="hiding">Where the bake finds hidden triangles; the batches of one renderer share one.</param>
internal sealed unsafe class ModelBatch(System.Numerics.Vector3 seenAlong = default, HiddenTriangles? hiding = null) : IDisposable
{
    // Turned away by more than this (the cosine to the view) for a triangle to be left out; edge-on ones stay.
    private const float TurnedAway = 1e-4f;

    /// <summary>Frames a model stands still before it is baked again after it moved.</summary>
    public const int SettleFrames = 30;

    private readonly List<PlacedShape> current = new();
    private readonly List<GroundSheet> sheets = new();
    private readonly List<PlacedShape> sheetShapes = new();
    private readonly HiddenTriangles hidingTriangles = hiding ?? new HiddenTriangles();
    private PlacedShape[] settled = [];
    private int settledCount;
    private int stillFrames = SettleFrames;
    private int[] order = [];
    private float[] tops = [];
    private bool[] hidden = [];
    private bool kept;

    /// <summary>The frame the batch was last gathered in.</summary>
    public int SeenFrame { get; private set; } = -1;

    /// <summary>Whether the batch is baked; a batch that is not is drawn by the instanced pass.</summary>
    public bool IsBaked { get; private set; }

    /// <summary>Whether every baked shape is opaque, so it may be drawn without blending.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The bounds of the baked triangles, in Raylib's frame.</summary>
    public DrawBounds Bounds { get; private set; } = DrawBounds.Empty;

    private float* positions;
    private byte* colors;

    /// <summary>Three corners a triangle, xyz each, in Raylib's frame and winding.</summary>
    public ReadOnlySpan<float> Positions => new(positions, VertexCount * 3);

    /// <summary>RGBA bytes per corner.</summary>
    public ReadOnlySpan<byte> Colors => new(colors, VertexCount * 4);

    public int VertexCount { get; private set; }

    /// <summary>The street cell that draws the baked triangles, while they are there.</summary>
    public StreetCell? Cell { get; set; }

    /// <summary>The baked model's ground sheets.</summary>
    public ReadOnlySpan<GroundSheet> Sheets => CollectionsMarshal.AsSpan(sheets);

    /// <summary>The shapes of <see cref="Sheets"/>, one each, to draw when the sheets do not cover the view.</summary>
    public ReadOnlySpan<PlacedShape> SheetShapes => CollectionsMarshal.AsSpan(sheetShapes);

    /// <summary>This frame's shapes, in the order they were gathered.</summary>
    public ReadOnlySpan<PlacedShape> Current => CollectionsMarshal.AsSpan(current);

    /// <summary>Starts this frame's gathering, once per frame.</summary>
    public void Begin(int frame)
    {
        if (SeenFrame == frame) return;
        SeenFrame = frame;
        current.Clear();
    }

    public void Add(in PlacedShape shape) => current.Add(shape);

    /// <summary>
    /// Counts the batch as gathered this frame with the shapes of the last, which its walk knows did not change, so
    /// <see cref="Settle"/> need not compare them.
    /// </summary>
    public void Keep(int frame)
    {
        SeenFrame = frame;
        kept = true;
    }

    /// <summary>
    /// After the gathering: compares the frame with the last one and bakes, keeps or drops the baked triangles.
    /// True when they changed.
    /// </summary>
    public bool Settle()
    {
        bool same = kept || SameAsSettled();
        kept = false;
        if (same)
        {
            if (stillFrames < SettleFrames) stillFrames++;
            if (IsBaked || stillFrames < SettleFrames) return false;
            Bake();
            return true;
        }
        bool wasStill = stillFrames >= SettleFrames;
        bool wasBaked = IsBaked;
        Remember();
        stillFrames = 0;
        Unload();
        if (wasStill) Bake();
        return wasBaked || IsBaked;
    }

    /// <summary>Lets go of the baked triangles and of the model's shapes, so the batch can serve another model as new.</summary>
    public void Reset()
    {
        Unload();
        current.Clear();
        Array.Clear(settled, 0, settledCount);
        settledCount = 0;
        stillFrames = SettleFrames;
        SeenFrame = -1;
        kept = false;
        IsOpaque = false;
    }

    public void Dispose() => Unload();

    private bool SameAsSettled()
    {
        ReadOnlySpan<PlacedShape> now = Current;
        if (now.Length != settledCount) return false;
        for (int i = 0; i < now.Length; i++)
        {
            if (!now[i].DrawsLike(settled[i])) return false;
        }
        return true;
    }

    private void Remember()
    {
        if (settled.Length < current.Count) settled = new PlacedShape[Math.Max(current.Count, settled.Length * 2)];
        current.CopyTo(settled);
        settledCount = current.Count;
    }

    private void Bake()
    {
        if (hidden.Length < settledCount * 6) hidden = new bool[settled.Length * 6];
        ContactFaces.Find(settled.AsSpan(0, settledCount), hidden.AsSpan(0, settledCount * 6));
        hidingTriangles.Prepare(settled.AsSpan(0, settledCount), seenAlong);
        int vertices = 0;
        for (int i = 0; i < settledCount; i++)
        {
            if (GroundSheet.TryOf(settled[i], out GroundSheet sheet))
            {
                sheets.Add(sheet);
                sheetShapes.Add(settled[i]);
                continue;
            }
            vertices += settled[i].Facets.Length * 3;
            for (int face = 0; face < 6; face++) vertices -= hidden[i * 6 + face] ? 6 : 0;
        }
        positions = (float*)NativeMemory.Alloc((nuint)vertices * 3, sizeof(float));
        colors = (byte*)NativeMemory.Alloc((nuint)vertices, 4);
        DrawBounds bounds = DrawBounds.Empty;
        bool opaque = true;
        int v = 0;
        foreach (int i in TopsFirst())
        {
            ref readonly PlacedShape shape = ref settled[i];
            if (GroundSheet.TryOf(shape, out _)) continue;
            bounds = bounds.Union(shape.Bounds);
            opaque &= shape.Color.A >= 1f;
            Facet[] facets = shape.Facets;
            for (int f = 0; f < facets.Length; f++)
            {
                if (shape.Kind == ShapeKind.Box && hidden[i * 6 + f / 2]) continue;
                Facet facet = facets[f];
                // Mirroring z turns the winding over, so the corners go in the other order.
                System.Numerics.Vector3 a = shape.Place(facet.A), b = shape.Place(facet.C), c = shape.Place(facet.B);
                System.Numerics.Vector3 front = System.Numerics.Vector3.Cross(b - a, c - a);
                if (System.Numerics.Vector3.Dot(front, seenAlong) > TurnedAway * front.Length()) continue;
                if (hidingTriangles.Hides(i, a, b, c)) continue;
                Raylib_cs.Color colour = RaylibFrame.Color(FaceLight.Shade(shape.Color, FaceLight.Brightness(shape.Normal(facet.Normal))));
                Corner(v++, a, colour);
                Corner(v++, b, colour);
                Corner(v++, c, colour);
            }
        }
        VertexCount = v;
        Bounds = bounds;
        IsOpaque = opaque;
        IsBaked = true;
    }

    /// <summary>
    /// The shapes by the height of their tops, highest first: seen from above, what stands higher mostly hides what
    /// lies lower, so the hidden pixels fail the depth test instead of being painted twice.
    /// </summary>
    private ReadOnlySpan<int> TopsFirst()
    {
        if (order.Length < settledCount)
        {
            order = new int[settled.Length];
            tops = new float[settled.Length];
        }
        Span<int> indices = order.AsSpan(0, settledCount);
        Span<float> sorted = tops.AsSpan(0, settledCount);
        // An insertion sort: a model has few shapes, shapes of one height keep the order they were gathered in, and
        // a comparison over the shapes would be a new closure every bake.
        for (int i = 0; i < indices.Length; i++)
        {
            float top = settled[i].Bounds.Max.Y;
            int at = i;
            for (; at > 0 && sorted[at - 1] < top; at--)
            {
                sorted[at] = sorted[at - 1];
                indices[at] = indices[at - 1];
            }
            sorted[at] = top;
            indices[at] = i;
        }
        return indices;
    }

    private void Corner(int v, System.Numerics.Vector3 p, Raylib_cs.Color c)
    {
        float* at = positions + v * 3;
        at[0] = p.X;
        at[1] = p.Y;
        at[2] = p.Z;
        byte* colour = colors + v * 4;
        colour[0] = c.R;
        colour[1] = c.G;
        colour[2] = c.B;
        colour[3] = c.A;
    }

    private void Unload()
    {
        if (!IsBaked) return;
        NativeMemory.Free(positions);
        NativeMemory.Free(colors);
        positions = null;
        colors = null;
        VertexCount = 0;
        sheets.Clear();
        sheetShapes.Clear();
        IsBaked = false;
        Bounds = DrawBounds.Empty;
    }
}
