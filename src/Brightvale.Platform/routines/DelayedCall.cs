namespace Brightvale.Platform;

/// <summary>A call of a behaviour's delegate at a time of game time, optionally repeating.</summary>
internal sealed class DelayedCall(Behaviour owner, Action action, double scheduledAt, float delay, float interval)
{
    public Behaviour Owner { get; } = owner;

    public Action Action { get; } = action;

    /// <summary>The game time the call was scheduled at.</summary>
    public double ScheduledAt { get; } = scheduledAt;

    /// <summary>Seconds from <see cref="ScheduledAt"/> to the first call, as written.</summary>
    public double Delay { get; } = WaitEnd.Written(delay);

    /// <summary>Seconds between calls, as written; negative for a one-shot call.</summary>
    public double Interval { get; } = interval < 0f ? -1.0 : WaitEnd.Written(interval);

    /// <summary>Calls made so far.</summary>
    public int Calls { get; set; }

    public bool Cancelled { get; set; }

    /// <summary>Whether the next call is due <paramref name="elapsed"/> seconds after scheduling; repeats count from the first call.</summary>
    public bool IsDue(double elapsed) =>
        Calls == 0 ? WaitEnd.Reached(elapsed, Delay) : WaitEnd.Periods(elapsed - Delay, Interval) >= Calls;
}
