namespace Brightvale.Platform;

/// <summary>The click listeners of a button, added and removed by identity, called in the order they were added.</summary>
public sealed class ClickEvent
{
    private readonly List<Action> listeners = new();

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener; one added or removed during the call takes effect from the next click.</summary>
    public void Invoke()
    {
        if (listeners.Count == 0) return;
        foreach (Action listener in listeners.ToArray()) listener();
    }
}
