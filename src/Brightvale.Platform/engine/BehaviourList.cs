namespace Brightvale.Platform;

/// <summary>
/// The behaviours that get one kind of frame callback, in registration order. Disabled ones are skipped and
/// compacted out after the pass, so enabling and disabling inside a callback is safe and costs no allocation.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour> items = new();
    private readonly Func<Behaviour, bool> isMember;
    private readonly Action<Behaviour, bool> setMember;
    private bool hasStale;

    public BehaviourList(Func<Behaviour, bool> isMember, Action<Behaviour, bool> setMember)
    {
        this.isMember = isMember;
        this.setMember = setMember;
    }

    public void Add(Behaviour behaviour)
    {
        if (isMember(behaviour)) return;
        setMember(behaviour, true);
        items.Add(behaviour);
    }

    /// <summary>Calls <paramref name="call"/> on every running member present when the pass began.</summary>
    public void Run(Engine engine, Action<Behaviour> call)
    {
        int count = items.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = items[i];
            if (!b.Running)
            {
                hasStale = true;
                continue;
            }
            engine.Guard(b, b, call);
        }
        if (hasStale) Compact();
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < items.Count; read++)
        {
            Behaviour b = items[read];
            if (b.Running) items[write++] = b;
            else setMember(b, false);
        }
        items.RemoveRange(write, items.Count - write);
        hasStale = false;
    }
}
