namespace Brightvale.Platform;

/// <summary>
/// A layer that can take presses: the widgets first, the street second. A press a layer takes is its own until
/// the pointer is released; the other layers never see it. Points are screen pixels, bottom-left origin.
/// </summary>
public interface IPointerLayer
{
    /// <summary>Offered a new press; returns true to take it.</summary>
    bool TryPress(Vector2 screenPoint);

    void Drag(Vector2 screenPoint);

    void Release(Vector2 screenPoint);

    /// <summary>The press ends without a release (focus lost).</summary>
    void Cancel();

    /// <summary>Offered a wheel movement at a point; returns true when it used it.</summary>
    bool TryWheel(Vector2 screenPoint, float delta);
}
