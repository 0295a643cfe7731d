namespace Brightvale.Platform;

/// <summary>A named call of a behaviour's delegate at a time of game time, optionally repeating.</summary>
internal sealed class DelayedCall(Behaviour owner, string name, Action action, double scheduledAt, double dueAfter, double interval)
{
    public Behaviour Owner { get; } = owner;

    public string Name { get; } = name;

    public Action Action { get; } = action;

    /// <summary>The game time the call was scheduled at.</summary>
    public double ScheduledAt { get; } = scheduledAt;

    /// <summary>Seconds from <see cref="ScheduledAt"/> to the next call; each repeat adds one interval.</summary>
    public double DueAfter { get; set; } = dueAfter;

    /// <summary>Seconds between calls; negative for a one-shot call.</summary>
    public double Interval { get; } = interval;

    public bool Cancelled { get; set; }
}
