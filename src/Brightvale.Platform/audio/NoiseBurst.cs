namespace Brightvale.Platform;

/// <summary>White noise shaped by an envelope (clicks, whooshes, the bang of a firework).</summary>
public sealed record NoiseBurst(float Start, float Duration, float Volume = 0.3f, Envelope Envelope = default) : SoundPart(Start, Duration, Volume);
