namespace Brightvale.Platform;

/// <summary>A named call of a behaviour's delegate at a time of game time, optionally repeating.</summary>
internal sealed class DelayedCall(Behaviour owner, string name, Action action, double dueAt, double interval)
{
    public Behaviour Owner { get; } = owner;

    public string Name { get; } = name;

    public Action Action { get; } = action;

    public double DueAt { get; set; } = dueAt;

    /// <summary>Seconds between calls; negative for a one-shot call.</summary>
    public double Interval { get; } = interval;

    public bool Cancelled { get; set; }
}
