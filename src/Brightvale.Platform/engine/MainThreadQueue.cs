using System.Collections.Concurrent;

namespace Brightvale.Platform;

/// <summary>Work handed to the main thread (input, ad-network callbacks); run at the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> pending = new();

    public void Post(Action work) => pending.Enqueue(work);

    internal void RunAll(Engine engine)
    {
        // Work posted while draining waits for the next frame, so a callback cannot starve the frame.
        int count = pending.Count;
        for (int i = 0; i < count && pending.TryDequeue(out Action? work); i++) engine.Guard(null, work);
    }
}
