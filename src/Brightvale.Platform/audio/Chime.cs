namespace Brightvale.Platform;

/// <summary>A struck bell: a tone with bright overtones that dies away over its duration (coins, unlocks).</summary>
public sealed record Chime(float Start, float Duration, float Frequency, float Volume = 0.5f) : SoundPart(Start, Duration, Volume);
