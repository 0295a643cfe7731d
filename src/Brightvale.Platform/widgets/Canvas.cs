namespace Brightvale.Platform;

/// <summary>
/// The root of the interface, on "UIRoot": a portrait canvas of 720 × 1280 units scaled uniformly into the window and
/// centred. Its children are the panels in drawing order (last on top). Before each draw it lays out lists, clamps
/// scroll views and moves widgets that follow the street. It is the pointer layer that gets presses before the street.
/// </summary>
public sealed class Canvas : Behaviour, IPointerLayer
{
    public const float Width = 720f;
    public const float Height = 1280f;

    /// <summary>The canvas rectangle in the root's own frame (origin at the centre).</summary>
    public static readonly Rect RootRect = new(-Width * 0.5f, -Height * 0.5f, Width, Height);

    /// <summary>From the root's frame to canvas units counted from the lower-left corner.</summary>
    public static readonly Affine2 RootMatrix = Affine2.TRS(new Vector2(Width * 0.5f, Height * 0.5f), 0f, Vector2.One);

    private readonly DrawList drawList = new();
    private readonly CanvasPointer pointer;
    private readonly Action refresh;

    public Canvas()
    {
        pointer = new CanvasPointer(this);
        refresh = Refresh;
    }

    /// <summary>Measures texts for wrapping and shrinking; the renderer puts the real font's measure here.</summary>
    public ITextMeasure TextMeasure { get; set; } = new FixedWidthTextMeasure();

    /// <summary>Screen pixels a press must move before it becomes a drag (and stops being a click).</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => MathF.Min(Engine.Screen.Width / Width, Engine.Screen.Height / Height);

    /// <summary>Where the canvas's lower-left corner sits in the window, in pixels from the lower-left.</summary>
    public Vector2 Offset
    {
        get
        {
            float s = Scale;
            return new Vector2((Engine.Screen.Width - Width * s) * 0.5f, (Engine.Screen.Height - Height * s) * 0.5f);
        }
    }

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        float s = Scale;
        return s > 0f ? (screen - Offset) / s : Vector2.Zero;
    }

    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * Scale + Offset;

    public Rect CanvasToScreen(Rect canvas)
    {
        float s = Scale;
        Vector2 min = CanvasToScreen(new Vector2(canvas.X, canvas.Y));
        return new Rect(min.X, min.Y, canvas.Width * s, canvas.Height * s);
    }

    /// <summary>
    /// The order in which the panels under the canvas are drawn, back to front, when it differs from their child
    /// order (which the panel registry reads at start-up); null draws them in child order.
    /// </summary>
    public IReadOnlyList<SceneObject>? DrawOrder { get; set; }

    /// <summary>
    /// Strips of the interface that widgets over the street never show through while the strip is active, so a bar in
    /// a gap between two counters is not read as one of them.
    /// </summary>
    public IReadOnlyList<RectTransform> StreetBands { get; set; } = [];

    /// <summary>The active bands' rectangles, taken once a refresh for every follower to test against.</summary>
    private readonly List<Rect> activeBands = new();

    internal bool OverlapsStreetBand(Rect rect)
    {
        for (int i = 0; i < activeBands.Count; i++)
        {
            if (activeBands[i].Overlaps(rect)) return true;
        }
        return false;
    }

    /// <summary>The canvas's own children in drawing order.</summary>
    internal IReadOnlyList<SceneObject> Panels => DrawOrder ?? SceneObject.Children;

    /// <summary>Lays out lists, clamps scroll views and places the widgets that follow the street.</summary>
    public void Refresh()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        activeBands.Clear();
        foreach (RectTransform band in StreetBands)
        {
            if (band.SceneObject.ActiveInHierarchy) activeBands.Add(band.CanvasRect);
        }
        Refresh(SceneObject);
    }

    /// <summary>The visible widgets of this frame, back to front.</summary>
    public DrawList BuildDrawList()
    {
        DrawListBuilder.Build(this, drawList);
        return drawList;
    }

    /// <summary>The graphic that takes a press at a canvas point: top panel first, later children before earlier.</summary>
    public Graphic? HitTest(Vector2 canvasPoint) =>
        SceneObject.ActiveInHierarchy ? HitTest(SceneObject, Canvas.RootMatrix, Canvas.RootRect, canvasPoint) : null;

    public bool TryPress(Vector2 screenPoint) => pointer.TryPress(screenPoint);

    public void Drag(Vector2 screenPoint) => pointer.Drag(screenPoint);

    public void Release(Vector2 screenPoint) => pointer.Release(screenPoint);

    public void Cancel() => pointer.Cancel();

    public bool TryWheel(Vector2 screenPoint, float delta) => pointer.TryWheel(screenPoint, delta);

    protected override void Awake() => Transform.LocalPosition = new Vector3(Width * 0.5f, Height * 0.5f, 0f);

    protected override void OnEnable()
    {
        Engine.AddHook(FramePhase.BeforeDraw, refresh);
        Engine.Pointers.Add(this, PointerLayerOrder.Widgets);
    }

    protected override void OnDisable()
    {
        Engine.RemoveHook(FramePhase.BeforeDraw, refresh);
        Engine.Pointers.Remove(this);
        pointer.Cancel();
    }

    private void Refresh(SceneObject obj)
    {
        IReadOnlyList<SceneObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf) Refresh(children[i]);
            // A widget hidden with its target still follows it, so it can come back when the target does.
            else if (children[i].GetComponent<WorldFollower>() is { ShowWithTarget: true } follower) follower.Follow(this);
        }
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case LayoutGroup { Enabled: true } layout:
                    layout.Arrange();
                    break;
                case GridLayout { Enabled: true } grid:
                    grid.Arrange();
                    break;
                case WorldFollower { Enabled: true } follower:
                    follower.Follow(this);
                    break;
            }
        }
        if (obj.GetComponent<ScrollView>() is { Enabled: true } scroll) scroll.Clamp();
    }

    private Graphic? HitTest(SceneObject obj, Affine2 parentToCanvas, Rect parentRect, Vector2 p)
    {
        if (!WidgetFrame.IsShown(obj)) return null;
        (Affine2 toCanvas, Rect rect) = WidgetFrame.Child(obj, parentToCanvas, parentRect);
        bool inside = WidgetFrame.Contains(toCanvas, rect, p);
        if (!inside && obj.GetComponent<RectMask>() is not null) return null;
        IReadOnlyList<SceneObject> children = obj == SceneObject ? Panels : obj.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (HitTest(children[i], toCanvas, rect, p) is { } hit) return hit;
        }
        if (!inside) return null;
        IReadOnlyList<Component> components = obj.Components;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic) return graphic;
        }
        return null;
    }
}
