namespace Brightvale.Platform;

/// <summary>Pointer-event entries (down, up, exit, drag) that code attaches to a widget at run time.</summary>
public sealed class PointerEventTrigger : Component
{
    private readonly List<(PointerEventKind Kind, Action Handler)> entries = new();

    public void Add(PointerEventKind kind, Action handler) => entries.Add((kind, handler));

    internal void Raise(PointerEventKind kind)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        foreach ((PointerEventKind k, Action handler) in entries.ToArray())
        {
            if (k == kind) handler();
        }
    }
}
