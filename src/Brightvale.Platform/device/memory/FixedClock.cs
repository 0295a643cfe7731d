namespace Brightvale.Platform;

/// <summary>A clock that shows whatever moment it is given, for tests.</summary>
public sealed class FixedClock(DateTime now) : IClock
{
    public DateTime Now { get; set; } = now;
}
