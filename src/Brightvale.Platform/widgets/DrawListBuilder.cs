/*
 * Fills the draw list in one recursive walk that hands the map to the canvas, the parent rectangle
 * and the current clip index down the tree. Visit adds an object's own graphics, narrows the clip
 * if the object has a mask, then visits its children. AddGraphic drops graphics that are
 * transparent, empty or fully clipped and works out the colour, text layout and clip of the rest.
 */
namespace Brightvale.Platform;

/// <summary>Walks the active widget tree in drawing order: panels in the canvas's drawing order, each object before its children.</summary>
internal static class DrawListBuilder
{
    public static void Build(Canvas canvas, DrawList list)
    {
        list.Clear();
        if (!canvas.SceneObject.ActiveInHierarchy) return;
        Visit(canvas, list, canvas.SceneObject, Canvas.RootMatrix, Canvas.RootRect, -1);
    }

    private static void Visit(Canvas canvas, DrawList list, SceneObject obj, Affine2 parentToCanvas, Rect parentRect, int clip)
    {
        if (!WidgetFrame.IsShown(obj)) return;
        (Affine2 toCanvas, Rect rect) = WidgetFrame.Child(obj, parentToCanvas, parentRect);
        Rect? clipRect = clip >= 0 ? list.Clips[clip] : null;
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic) AddGraphic(canvas, list, obj, graphic, toCanvas, rect, clip, clipRect);
        }
        if (obj.GetComponent<RectMask>() is not null)
        {
            Rect bounds = toCanvas.Bounds(rect);
            // Nested masks only shrink the clip: x from 0 to 100 outside and 50 to 150 inside
            // leaves 50 to 100. The object's own graphics, added above, keep the outer clip.
            clip = list.AddClip(clipRect is { } outer ? outer.Intersect(bounds) : bounds);
            if (list.Clips[clip].Width <= 0f || list.Clips[clip].Height <= 0f) return;
        }
        IReadOnlyList<SceneObject> children = obj == canvas.SceneObject ? canvas.Panels : obj.Children;
        for (int i = 0; i < children.Count; i++) Visit(canvas, list, children[i], toCanvas, rect, clip);
    }

    private static void AddGraphic(Canvas canvas, DrawList list, SceneObject obj, Graphic graphic, Affine2 toCanvas, Rect rect, int clip, Rect? clipRect)
    {
        Color color = graphic.Color;
        if (color.A <= 0f || rect.Width <= 0f || rect.Height <= 0f) return;
        Rect bounds = toCanvas.Bounds(rect);
        if (clipRect is { } c && (c.Intersect(bounds).Width <= 0f || c.Intersect(bounds).Height <= 0f)) return;
        TextLayout? layout = null;
        if (graphic is Text text)
        {
            if (text.Value is null) return;
            layout = text.Layout(canvas.TextMeasure, rect.Size);
            if (layout.Spans.Count == 0) return;
            // Overflowing text is cut to its own bounds; clip is a by-value parameter, so siblings
            // keep theirs.
            if (!layout.Fits) clip = list.AddClip(clipRect is { } outer ? outer.Intersect(bounds) : bounds);
        }
        else if (obj.GetComponent<Button>() is { IsPressed: true } button)
        {
            // Channels multiply: a red of 0.5 under the default tint of 0.78 draws at 0.39. Texts
            // take the branch above and stay untinted.
            Color t = button.PressedTint;
            color = new Color(color.R * t.R, color.G * t.G, color.B * t.B, color.A * t.A);
        }
        list.Add(new DrawItem(graphic, rect, toCanvas, color, clip, layout));
    }
}
