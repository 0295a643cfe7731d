namespace Brightvale.Platform;

/// <summary>Frames of objects in the widget tree; an object without a rectangle passes its parent's frame through.</summary>
internal static class WidgetFrame
{
    public static Rect LocalRectOf(SceneObject obj)
    {
        if (obj.GetComponent<RectTransform>() is { } rt) return rt.OwnLocalRect();
        if (obj.GetComponent<Canvas>() is not null || obj.Parent is null) return Canvas.RootRect;
        return LocalRectOf(obj.Parent);
    }

    public static Affine2 ToCanvasOf(SceneObject obj)
    {
        if (obj.GetComponent<RectTransform>() is { } rt) return rt.ToCanvas();
        if (obj.GetComponent<Canvas>() is not null || obj.Parent is null) return Canvas.RootMatrix;
        return ToCanvasOf(obj.Parent);
    }

    /// <summary>The frame of <paramref name="obj"/> given its parent's, for walks down the tree.</summary>
    public static (Affine2 ToCanvas, Rect Local) Child(SceneObject obj, Affine2 parentToCanvas, Rect parentRect)
    {
        if (obj.GetComponent<Canvas>() is not null) return (Canvas.RootMatrix, Canvas.RootRect);
        if (obj.GetComponent<RectTransform>() is not { } rt) return (parentToCanvas, parentRect);
        return (parentToCanvas * rt.LocalMatrix(parentRect), rt.LocalRect(parentRect));
    }

    /// <summary>Whether a canvas point lies inside a widget's own rectangle (rotation included).</summary>
    /// <summary>Whether a widget is drawn and hit: active, and not a street widget hidden over a band this frame.</summary>
    public static bool IsShown(SceneObject obj) => obj.ActiveSelf && obj.GetComponent<WorldFollower>() is not { Concealed: true };

    public static bool Contains(Affine2 toCanvas, Rect local, Vector2 canvasPoint) => local.Contains(toCanvas.Inverse.Apply(canvasPoint));
}
