/*
 * Keeps a list of scheduled calls that each Tick checks against the clock's FrameTime. Cancelling
 * only marks an entry; Tick drops marked entries after its loop, so list positions hold while
 * actions run.
 */
namespace Brightvale.Platform;

/// <summary>Delayed and repeating calls in game time. They keep running while their owner is inactive and end when it is destroyed.</summary>
public sealed class InvokeScheduler
{
    private readonly Engine engine;
    private readonly List<DelayedCall> calls = new();

    internal InvokeScheduler(Engine engine) => this.engine = engine;

    internal void Schedule(Behaviour owner, Action action, float delay, float interval) =>
        calls.Add(new DelayedCall(owner, action, engine.Clock.FrameTime, Math.Max(0f, delay), interval));

    internal void CancelAll(Behaviour owner)
    {
        foreach (DelayedCall call in calls)
        {
            if (call.Owner == owner) call.Cancelled = true;
        }
    }

    internal void Tick()
    {
        double now = engine.Clock.FrameTime;
        // Calls added by an action lie beyond this count and wait for the next Tick.
        int count = calls.Count;
        bool anyCancelled = false;
        for (int i = 0; i < count; i++)
        {
            DelayedCall call = calls[i];
            if (!call.Cancelled && call.IsDue(now - call.ScheduledAt))
            {
                // Settled before the action runs; a repeat fires at most once per Tick, so overdue
                // ones catch up over later Ticks.
                if (call.Interval < 0) call.Cancelled = true;
                else call.Calls++;
                engine.Guard(call.Owner, call.Action);
            }
            anyCancelled |= call.Cancelled;
        }
        if (anyCancelled) calls.RemoveAll(static c => c.Cancelled);
    }
}
