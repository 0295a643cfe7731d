using System.Runtime.InteropServices;

namespace Brightvale.Platform;

/// <summary>
/// Finds the overlaps of one step (sort and sweep on x), compares them with the last step's, and tells the
/// receivers: enter, stay, exit. Buffers are kept between steps, so a warm step allocates nothing.
/// </summary>
internal sealed class TriggerDispatcher(Engine engine)
{
    private readonly List<ColliderProxy> proxies = new();
    private List<TriggerPair> current = new();
    private List<TriggerPair> previous = new();
    private readonly List<(TriggerPair Pair, TriggerEventKind Kind)> events = new();
    private int stamp;

    public void Step(List<Collider> colliders)
    {
        Gather(colliders);
        Sweep();
        Compare();
        (previous, current) = (current, previous);
        Dispatch();
    }

    /// <summary>
    /// Refreshes the shapes in last step's x order, drops colliders that left, adds new ones, and sorts again:
    /// bodies move little between steps, so the insertion sort barely moves anything.
    /// </summary>
    private void Gather(List<Collider> colliders)
    {
        stamp++;
        Span<ColliderProxy> kept = CollectionsMarshal.AsSpan(proxies);
        int count = 0;
        for (int i = 0; i < kept.Length; i++)
        {
            Collider collider = kept[i].Collider;
            if (collider.LiveId != kept[i].Id) continue;
            collider.GatherStamp = stamp;
            kept[count++] = Proxy(collider);
        }
        proxies.RemoveRange(count, proxies.Count - count);
        foreach (Collider collider in colliders)
        {
            if (collider.GatherStamp == stamp) continue;
            collider.GatherStamp = stamp;
            proxies.Add(Proxy(collider));
        }
        SortByMinX(CollectionsMarshal.AsSpan(proxies));
    }

    private static ColliderProxy Proxy(Collider collider)
    {
        var proxy = new ColliderProxy
        {
            Collider = collider,
            Body = collider.AttachedRigidbody,
            Id = collider.LiveId,
            Trigger = collider.IsTrigger,
        };
        collider.GetWorldShape(out proxy.Bounds, out proxy.SphereCenter, out proxy.SphereRadius);
        return proxy;
    }

    private static void SortByMinX(Span<ColliderProxy> items)
    {
        for (int i = 1; i < items.Length; i++)
        {
            float key = items[i].Bounds.Min.X;
            if (items[i - 1].Bounds.Min.X <= key) continue;
            ColliderProxy moving = items[i];
            int j = i - 1;
            while (j >= 0 && items[j].Bounds.Min.X > key)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = moving;
        }
    }

    private void Sweep()
    {
        current.Clear();
        Span<ColliderProxy> span = CollectionsMarshal.AsSpan(proxies);
        for (int i = 0; i < span.Length; i++)
        {
            ref ColliderProxy a = ref span[i];
            float maxX = a.Bounds.Max.X;
            for (int j = i + 1; j < span.Length && span[j].Bounds.Min.X <= maxX; j++)
            {
                ref ColliderProxy b = ref span[j];
                // The street spreads along z as much as x: most candidates part on z, so test that first.
                if (b.Bounds.Min.Z > a.Bounds.Max.Z || a.Bounds.Min.Z > b.Bounds.Max.Z) continue;
                if (!ColliderProxy.Reportable(a, b) || !ColliderProxy.Overlap(a, b)) continue;
                current.Add(TriggerPair.Of(a.Collider, a.Id, b.Collider, b.Id));
            }
        }
        CollectionsMarshal.AsSpan(current).Sort(TriggerPair.ByKey);
    }

    /// <summary>Merges the sorted pairs of the last step and this one into events, in key order.</summary>
    private void Compare()
    {
        events.Clear();
        int i = 0, j = 0;
        while (i < previous.Count || j < current.Count)
        {
            if (j == current.Count || (i < previous.Count && previous[i].Key < current[j].Key))
            {
                // A pair whose collider left the world in between ends without an exit.
                TriggerPair ended = previous[i++];
                if (ended.StillLive) events.Add((ended, TriggerEventKind.Exit));
            }
            else if (i == previous.Count || current[j].Key < previous[i].Key)
            {
                events.Add((current[j++], TriggerEventKind.Enter));
            }
            else
            {
                events.Add((current[j++], TriggerEventKind.Stay));
                i++;
            }
        }
    }

    private void Dispatch()
    {
        for (int e = 0; e < events.Count; e++)
        {
            (TriggerPair pair, TriggerEventKind kind) = events[e];
            if (!Tell(pair.A, pair.B, pair, kind)) continue;
            Tell(pair.B, pair.A, pair, kind);
        }
    }

    /// <summary>Tells the receivers of <paramref name="self"/>'s side; false once a handler has broken the pair.</summary>
    private bool Tell(Collider self, Collider other, in TriggerPair pair, TriggerEventKind kind)
    {
        SceneObject own = self.SceneObject;
        if (!TellObject(own, other, pair, kind)) return false;
        if (self.AttachedRigidbody?.SceneObject is { } bodyObject && bodyObject != own)
        {
            return TellObject(bodyObject, other, pair, kind);
        }
        return true;
    }

    private bool TellObject(SceneObject target, Collider other, in TriggerPair pair, TriggerEventKind kind)
    {
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!pair.StillLive) return false;
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } behaviour || behaviour is not ITriggerReceiver receiver) continue;
            engine.Guard(behaviour, (receiver, other, kind), static e =>
            {
                switch (e.kind)
                {
                    case TriggerEventKind.Enter: e.receiver.OnTriggerEnter(e.other); break;
                    case TriggerEventKind.Stay: e.receiver.OnTriggerStay(e.other); break;
                    default: e.receiver.OnTriggerExit(e.other); break;
                }
            });
        }
        return pair.StillLive;
    }
}
