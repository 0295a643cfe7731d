namespace Brightvale.Platform;

/// <summary>Listeners without arguments, called in the order they were added; adding one twice calls it twice.</summary>
public sealed class ListenerList
{
    private readonly List<Action> listeners = new();

    public int Count => listeners.Count;

    public void Add(Action listener) => listeners.Add(listener);

    /// <summary>Removes the most recent registration of this listener.</summary>
    public void Remove(Action listener)
    {
        int index = listeners.LastIndexOf(listener);
        if (index >= 0) listeners.RemoveAt(index);
    }

    public void Clear() => listeners.Clear();

    /// <summary>Calls every listener present when the raise began.</summary>
    public void Raise()
    {
        if (listeners.Count == 0) return;
        foreach (Action listener in listeners.ToArray()) listener();
    }
}
