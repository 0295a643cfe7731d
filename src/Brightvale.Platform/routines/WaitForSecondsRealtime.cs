namespace Brightvale.Platform;

/// <summary>Yielded by a routine: resume after this many seconds of unscaled time, even while the game is stopped.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
