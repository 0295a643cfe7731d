using Brightvale.Platform;

namespace Brightvale.Tests;

/// <summary>
/// Plays the player's hand on the interface for tests: clicks and drags by path through the canvas's own pointer
/// layer, and reads what a widget shows. Paths start below "UIRoot" ("MainScreen/TaskButton"); a leading
/// "UIRoot/" is accepted.
/// </summary>
internal sealed class WidgetDriver(Canvas canvas)
{
    public Canvas Canvas { get; } = canvas;

    /// <summary>Clicks a button at its centre; fails when it is missing, hidden, not interactable or covered there.</summary>
    public void Click(string path)
    {
        SceneObject target = Find(path);
        if (!target.ActiveInHierarchy) throw new InvalidOperationException($"Cannot click {path}: it is hidden.");
        if (target.GetComponent<Button>() is not { } button) throw new InvalidOperationException($"Cannot click {path}: it is not a button.");
        if (!button.CanClick) throw new InvalidOperationException($"Cannot click {path}: it is not interactable.");
        Canvas.Refresh();
        Vector2 center = Center(target);
        Graphic? hit = Canvas.HitTest(center);
        if (hit is null || !IsUnder(hit.SceneObject, target))
        {
            string by = hit is null ? "nothing that takes presses (clipped away?)" : hit.SceneObject.Path;
            throw new InvalidOperationException($"Cannot click {path}: its centre is covered by {by}.");
        }
        Vector2 screen = Canvas.CanvasToScreen(center);
        Canvas.TryPress(screen);
        Canvas.Release(screen);
    }

    /// <summary>Presses at a widget's centre, moves by a canvas distance in a few steps, and lets go.</summary>
    public void Drag(string path, Vector2 canvasDistance, int steps = 5)
    {
        SceneObject target = Find(path);
        if (!target.ActiveInHierarchy) throw new InvalidOperationException($"Cannot drag {path}: it is hidden.");
        Canvas.Refresh();
        Vector2 start = Center(target);
        if (!Canvas.TryPress(Canvas.CanvasToScreen(start))) throw new InvalidOperationException($"Cannot drag {path}: nothing takes a press there.");
        for (int i = 1; i <= steps; i++) Canvas.Drag(Canvas.CanvasToScreen(start + canvasDistance * (i / (float)steps)));
        Canvas.Release(Canvas.CanvasToScreen(start + canvasDistance));
    }

    /// <summary>The text as shown (markup removed), or with its markup.</summary>
    public string? TextOf(string path, bool withMarkup = false)
    {
        Text text = Require<Text>(path);
        return withMarkup ? text.Value : text.Value is null ? null : text.PlainText;
    }

    public string? SpriteOf(string path) => Require<Image>(path).Sprite?.Name;

    public float FillOf(string path) => Require<Image>(path).FillAmount;

    public Color ColorOf(string path) => Require<Graphic>(path).Color;

    /// <summary>Active in the scene and, when it has a graphic, that graphic is enabled and not fully transparent.</summary>
    public bool IsShown(string path)
    {
        SceneObject target = Find(path);
        if (!target.ActiveInHierarchy) return false;
        return target.GetComponent<Graphic>() is not { } g || (g.Enabled && g.Color.A > 0f);
    }

    public SceneObject Find(string path)
    {
        string relative = path.StartsWith(Canvas.Name + "/", StringComparison.Ordinal) ? path[(Canvas.Name.Length + 1)..] : path;
        return Canvas.SceneObject.FindChild(relative) ?? throw new InvalidOperationException($"No widget at {path}.");
    }

    private T Require<T>(string path) where T : class =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}.");

    private static Vector2 Center(SceneObject target)
    {
        Affine2 toCanvas = WidgetFrame.ToCanvasOf(target);
        return toCanvas.Apply(WidgetFrame.LocalRectOf(target).Center);
    }

    private static bool IsUnder(SceneObject node, SceneObject ancestor)
    {
        for (SceneObject? n = node; n is not null; n = n.Parent)
        {
            if (n == ancestor) return true;
        }
        return false;
    }
}
