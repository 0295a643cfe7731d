namespace Brightvale.Platform;

/// <summary>A sound described as parts mixed together, each starting at its own time.</summary>
public sealed record SoundRecipe(IReadOnlyList<SoundPart> Parts)
{
    public SoundRecipe(params SoundPart[] parts)
        : this((IReadOnlyList<SoundPart>)parts)
    {
    }

    /// <summary>Seconds, up to the end of the last part.</summary>
    public float Length => Parts.Count == 0 ? 0f : Parts.Max(p => p.End);

    /// <summary>A tune: notes one after the other, each a frequency (0 for a rest) and a length in beats.</summary>
    public static SoundRecipe Tune(float beatSeconds, Waveform wave, float volume, params (float Frequency, float Beats)[] notes)
    {
        var parts = new List<SoundPart>();
        float at = 0f;
        foreach ((float frequency, float beats) in notes)
        {
            float length = beats * beatSeconds;
            if (frequency > 0f) parts.Add(new Tone(at, length, frequency, Wave: wave, Volume: volume, Envelope: new Envelope(0.01f, length * 0.3f)));
            at += length;
        }
        // A closing rest keeps the tune's full length, so a loop keeps its beat.
        if (parts.Count > 0 && at > parts[^1].End) parts.Add(new Tone(at, 0f, 0f, Volume: 0f));
        return new SoundRecipe(parts);
    }
}
