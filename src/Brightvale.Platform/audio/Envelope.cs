namespace Brightvale.Platform;

/// <summary>Seconds of fade-in at the start of a part and of fade-out at its end.</summary>
public readonly record struct Envelope(float Attack, float Release);
