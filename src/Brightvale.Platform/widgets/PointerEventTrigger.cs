/*
 * Keeps handlers in the order they were added; Raise calls those of the given kind, unless the
 * object is inactive in the hierarchy.
 */
namespace Brightvale.Platform;

/// <summary>Pointer-event entries (down, up, exit, drag) that code attaches to a widget at run time.</summary>
public sealed class PointerEventTrigger : Component
{
    private readonly List<(PointerEventKind Kind, Action<PointerEventData> Handler)> entries = new();

    public void Add(PointerEventKind kind, Action<PointerEventData> handler) => entries.Add((kind, handler));

    public void Remove(PointerEventKind kind, Action<PointerEventData> handler) => entries.Remove((kind, handler));

    public void Clear() => entries.Clear();

    internal void Raise(PointerEventKind kind, PointerEventData data)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        // Looping over a copy lets a handler add, remove or clear entries; such changes count from
        // the next Raise.
        foreach ((PointerEventKind k, Action<PointerEventData> handler) in entries.ToArray())
        {
            if (k == kind) handler(data);
        }
    }
}
