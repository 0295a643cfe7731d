namespace Brightvale.Platform;

/// <summary>A plain wave; with an end frequency it sweeps from one pitch to the other (rises, falls).</summary>
public sealed record Tone(float Start, float Duration, float Frequency, float EndFrequency = 0f, Waveform Wave = Waveform.Sine,
    float Volume = 0.5f, Envelope Envelope = default) : SoundPart(Start, Duration, Volume)
{
    /// <summary>The frequency at the end; a sweep only when an end frequency was given.</summary>
    public float FinalFrequency => EndFrequency > 0f ? EndFrequency : Frequency;
}
