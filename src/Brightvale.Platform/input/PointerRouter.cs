namespace Brightvale.Platform;

/// <summary>
/// Offers each new press of touch 0 to the layers in order and gives its drags and release to the layer that
/// took it; the wheel goes to the first layer that uses it. Runs before the steps of every frame.
/// </summary>
public sealed class PointerRouter
{
    private readonly List<(IPointerLayer Layer, PointerLayerOrder Order)> layers = new();
    private readonly List<(IPointerLayer Layer, PointerLayerOrder Order)> offer = new();
    private IPointerLayer? owner;

    /// <summary>The order of the layer that took the last press of touch 0, or none when no layer took it.</summary>
    public PointerLayerOrder? TakenBy { get; private set; }

    /// <summary>Adds a layer after those of the same order; adding it again does nothing.</summary>
    public void Add(IPointerLayer layer, PointerLayerOrder order)
    {
        if (layers.Exists(entry => entry.Layer == layer)) return;
        int index = layers.FindLastIndex(entry => entry.Order <= order) + 1;
        layers.Insert(index, (layer, order));
    }

    /// <summary>Removes a layer; one that holds the press is cancelled.</summary>
    public void Remove(IPointerLayer layer)
    {
        int index = layers.FindIndex(entry => entry.Layer == layer);
        if (index < 0) return;
        layers.RemoveAt(index);
        if (owner != layer) return;
        owner = null;
        layer.Cancel();
    }

    /// <summary>
    /// Ends the press in progress as when something covers the app: the layer that holds it cancels it, and its
    /// moves and release go nowhere.
    /// </summary>
    public void CancelPress()
    {
        IPointerLayer? cancelled = owner;
        owner = null;
        cancelled?.Cancel();
    }

    internal void Route(TouchInput input)
    {
        if (input.TouchCount > 0) RouteTouch(input.GetTouch(0));
        if (input.MouseScrollDelta != 0f) RouteWheel(input.MousePosition, input.MouseScrollDelta);
    }

    private void RouteTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                owner = null;
                TakenBy = null;
                foreach ((IPointerLayer layer, PointerLayerOrder order) in Snapshot())
                {
                    if (!layer.TryPress(touch.Position)) continue;
                    owner = layer;
                    TakenBy = order;
                    break;
                }
                break;
            case TouchPhase.Moved:
                owner?.Drag(touch.Position);
                break;
            case TouchPhase.Ended:
                IPointerLayer? released = owner;
                owner = null;
                released?.Release(touch.Position);
                break;
            case TouchPhase.Canceled:
                CancelPress();
                break;
        }
    }

    private void RouteWheel(Vector2 position, float delta)
    {
        foreach ((IPointerLayer layer, _) in Snapshot())
        {
            if (layer.TryWheel(position, delta)) return;
        }
    }

    /// <summary>The layers as they are now, so a layer may add or remove layers while it is offered a press.</summary>
    private List<(IPointerLayer Layer, PointerLayerOrder Order)> Snapshot()
    {
        offer.Clear();
        offer.AddRange(layers);
        return offer;
    }
}
