namespace Brightvale.Platform;

/// <summary>
/// A list that scrolls its content inside its own rectangle (the viewport, clipped by a <see cref="RectMask"/>):
/// dragged past the canvas's threshold or turned with the wheel, and always held inside the viewport: content
/// shorter than the viewport sits at its top (or left) edge. The whole viewport takes presses and wheel turns, the
/// gaps between its rows too.
/// </summary>
public sealed class ScrollView : Behaviour
{
    /// <summary>The moving rectangle, a direct child of this object.</summary>
    public RectTransform? Content { get; set; }

    public ScrollAxis Axis { get; set; } = ScrollAxis.Vertical;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 60f;

    protected override void Awake()
    {
        if (GetComponent<RectMask>() is null) SceneObject.AddComponent<RectMask>();
        // A clear ground behind the content, or a press or a wheel turn between two rows would reach the screen below.
        if (GetComponent<Graphic>() is null) SceneObject.AddComponent(new Image { Color = Color.Clear });
    }

    /// <summary>Moves the content by a canvas-space movement of the pointer, along the axis only, then clamps.</summary>
    public void DragBy(Vector2 canvasDelta)
    {
        if (Content is null) return;
        Vector2 scale = WidgetFrame.ToCanvasOf(SceneObject).AxisScale;
        Vector2 local = new(scale.X > 0f ? canvasDelta.X / scale.X : 0f, scale.Y > 0f ? canvasDelta.Y / scale.Y : 0f);
        Content.AnchoredPosition += Axis == ScrollAxis.Vertical ? new Vector2(0f, local.Y) : new Vector2(local.X, 0f);
        Clamp();
    }

    /// <summary>A wheel turn: up shows what lies above (or to the left).</summary>
    public void Wheel(float delta)
    {
        if (Content is null) return;
        Content.AnchoredPosition += Axis == ScrollAxis.Vertical ? new Vector2(0f, -delta * WheelStep) : new Vector2(delta * WheelStep, 0f);
        Clamp();
    }

    /// <summary>Shows the start of the content: its top (or left) edge at the viewport's.</summary>
    public void ScrollToStart()
    {
        if (Content is null || Content.SceneObject.Parent != SceneObject) return;
        Rect view = WidgetFrame.LocalRectOf(SceneObject);
        Rect content = Content.LocalMatrix(view).Bounds(Content.LocalRect(view));
        Content.AnchoredPosition += Axis == ScrollAxis.Vertical ? new Vector2(0f, view.YMax - content.YMax) : new Vector2(view.X - content.X, 0f);
    }

    /// <summary>Brings the content back inside the viewport.</summary>
    public void Clamp()
    {
        if (Content is null || Content.SceneObject.Parent != SceneObject) return;
        Rect view = WidgetFrame.LocalRectOf(SceneObject);
        Rect content = Content.LocalMatrix(view).Bounds(Content.LocalRect(view));
        float shift;
        if (Axis == ScrollAxis.Vertical)
        {
            shift = content.Height <= view.Height || content.YMax < view.YMax ? view.YMax - content.YMax
                : content.Y > view.Y ? view.Y - content.Y : 0f;
            if (shift != 0f) Content.AnchoredPosition += new Vector2(0f, shift);
        }
        else
        {
            shift = content.Width <= view.Width || content.X > view.X ? view.X - content.X
                : content.XMax < view.XMax ? view.XMax - content.XMax : 0f;
            if (shift != 0f) Content.AnchoredPosition += new Vector2(shift, 0f);
        }
    }
}
