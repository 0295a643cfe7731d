namespace Brightvale.Platform;

/// <summary>
/// The rectangle of a widget, kept beside the object's <see cref="Transform"/>: the anchored position is the pivot's
/// offset from the parent's centre (y up) and lives in the transform's local position, so position tweens move
/// widgets too; scale and the turn about z also come from the transform. Stretched widgets take the parent's rectangle
/// less their margins.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 size = new(100f, 100f);

    /// <summary>Makes a widget object under <paramref name="parent"/>, placed from the parent's centre.</summary>
    public static RectTransform Create(string name, SceneObject parent, Vector2 anchoredPosition, Vector2 size)
    {
        var rt = new SceneObject(name, parent).AddComponent<RectTransform>();
        rt.AnchoredPosition = anchoredPosition;
        rt.Size = size;
        return rt;
    }

    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value.X, value.Y, Transform.LocalPosition.Z);
    }

    /// <summary>The size in canvas units; a stretched widget reports the size it takes from its parent.</summary>
    public Vector2 Size
    {
        get => Stretch ? StretchedRectInParent(ParentLocalRect()).Size : size;
        set => size = value;
    }

    /// <summary>The point of the rectangle that sits at the anchored position, 0..1 on each axis.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 Scale
    {
        get => new(Transform.LocalScale.X, Transform.LocalScale.Y);
        set => Transform.LocalScale = new Vector3(value.X, value.Y, Transform.LocalScale.Z);
    }

    /// <summary>The turn about the view axis, counter-clockwise degrees.</summary>
    public float Rotation
    {
        get
        {
            Quaternion q = Transform.LocalRotation;
            return MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1f - 2f * (q.X * q.X + q.Z * q.Z)) * Mathf.Rad2Deg;
        }
        set => Transform.LocalRotation = Quaternion.Euler(0f, 0f, value);
    }

    public bool Stretch { get; private set; }

    public float MarginLeft { get; private set; }

    public float MarginRight { get; private set; }

    public float MarginTop { get; private set; }

    public float MarginBottom { get; private set; }

    /// <summary>Fills the parent's rectangle, less the margins; the anchored position then nudges it.</summary>
    public void StretchToParent(float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        Stretch = true;
        (MarginLeft, MarginRight, MarginTop, MarginBottom) = (left, right, top, bottom);
    }

    /// <summary>The canvas position of the pivot (canvas units from the lower-left corner, y up).</summary>
    public Vector2 Position
    {
        get => ToCanvas().Translation;
        set
        {
            Vector2 inParent = ParentToCanvas().Inverse.Apply(value);
            AnchoredPosition = inParent - AnchorOrigin(ParentLocalRect());
        }
    }

    /// <summary>The widget's bounds on the canvas, rotation and scale included.</summary>
    public Rect CanvasRect => ToCanvas().Bounds(LocalRect(ParentLocalRect()));

    /// <summary>The map from this widget's own frame (origin at the pivot) to the canvas.</summary>
    public Affine2 ToCanvas()
    {
        if (IsCanvasRoot) return Canvas.RootMatrix;
        return ParentToCanvas() * LocalMatrix(ParentLocalRect());
    }

    /// <summary>The rectangle in the widget's own frame.</summary>
    public Rect LocalRect(Rect parentLocalRect)
    {
        if (IsCanvasRoot) return Canvas.RootRect;
        Vector2 s = Stretch ? StretchedRectInParent(parentLocalRect).Size : size;
        return new Rect(-Pivot.X * s.X, -Pivot.Y * s.Y, s.X, s.Y);
    }

    /// <summary>The map from this widget's frame to its parent's frame.</summary>
    public Affine2 LocalMatrix(Rect parentLocalRect)
    {
        if (IsCanvasRoot) return Canvas.RootMatrix;
        return Affine2.TRS(AnchorOrigin(parentLocalRect) + AnchoredPosition, Rotation, Scale);
    }

    internal Rect OwnLocalRect() => LocalRect(ParentLocalRect());

    private bool IsCanvasRoot => SceneObject.GetComponent<Canvas>() is not null;

    private Vector2 AnchorOrigin(Rect parentLocalRect)
    {
        if (!Stretch) return parentLocalRect.Center;
        Rect r = StretchedRectInParent(parentLocalRect);
        return new Vector2(r.X + Pivot.X * r.Width, r.Y + Pivot.Y * r.Height);
    }

    private Rect StretchedRectInParent(Rect p) => new(
        p.X + MarginLeft, p.Y + MarginBottom,
        MathF.Max(0f, p.Width - MarginLeft - MarginRight), MathF.Max(0f, p.Height - MarginTop - MarginBottom));

    private Rect ParentLocalRect() => SceneObject.Parent is { } parent ? WidgetFrame.LocalRectOf(parent) : Canvas.RootRect;

    private Affine2 ParentToCanvas() => SceneObject.Parent is { } parent ? WidgetFrame.ToCanvasOf(parent) : Affine2.Identity;
}
