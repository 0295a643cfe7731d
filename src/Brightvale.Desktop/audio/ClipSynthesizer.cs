/*
 * Renders a recipe in three steps: Render sizes a float buffer, Add mixes each part into it at its
 * start time, and the sum is scaled and rounded to 16 bits. Oscillators take their phase in
 * cycles, and Shape fades the ends of each part. Noise seeds depend only on a part's position, so
 * the same recipe gives the same samples.
 */
using Brightvale.Platform;

namespace Brightvale.Desktop.Audio;

/// <summary>Turns a sound recipe into mono 16-bit samples.</summary>
public static class ClipSynthesizer
{
    public const int SampleRate = 44100;

    // Short fades on every part so no part starts or stops with a click.
    private const float MinimumFade = 0.004f;

    public static short[] Render(SoundRecipe recipe, int sampleRate = SampleRate)
    {
        int length = (int)MathF.Ceiling(recipe.Length * sampleRate);
        var mix = new float[length];
        for (int i = 0; i < recipe.Parts.Count; i++) Add(mix, recipe.Parts[i], sampleRate, (uint)(i + 1) * 2654435761u);
        float peak = 0f;
        foreach (float s in mix) peak = MathF.Max(peak, MathF.Abs(s));
        // Only turns down: a peak of 2 gives a gain of 0.5, while a quieter mix keeps its level.
        // This keeps the conversion to short in range.
        float gain = peak > 1f ? 1f / peak : 1f;
        var samples = new short[length];
        for (int i = 0; i < length; i++) samples[i] = (short)MathF.Round(mix[i] * gain * short.MaxValue);
        return samples;
    }

    private static void Add(float[] mix, SoundPart part, int rate, uint seed)
    {
        int first = (int)(part.Start * rate);
        // Cuts a part at the buffer's end; one starting beyond it gets a negative count and adds
        // nothing.
        int count = Math.Min((int)(part.Duration * rate), mix.Length - first);
        double phase = 0;
        // The shifts below would stay at zero for ever from a zero state, so the lowest bit is
        // set.
        uint noise = seed | 1u;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)rate;
            float value;
            switch (part)
            {
                case Tone tone:
                    float frequency = tone.Frequency + (tone.FinalFrequency - tone.Frequency) * (t / part.Duration);
                    // Summed step by step because the frequency glides; multiplying the current
                    // frequency by t would give the wrong pitch.
                    phase += frequency / rate;
                    value = Wave(tone.Wave, phase) * Shape(tone.Envelope, t, part.Duration);
                    break;
                case Chime chime:
                    double p = chime.Frequency * (double)t;
                    float ring = MathF.Exp(-5f * t / part.Duration);
                    // 1.75 is the sum of the three weights, which keeps the chime within ±1.
                    value = ring * (Sine(p) + 0.5f * Sine(p * 2.76) + 0.25f * Sine(p * 5.4)) / 1.75f * Shape(default, t, part.Duration);
                    break;
                case NoiseBurst burst:
                    noise ^= noise << 13;
                    noise ^= noise >> 17;
                    noise ^= noise << 5;
                    // The upper 24 bits divided by 2^23, less 1, give a value from -1 up to just
                    // below 1.
                    value = ((noise >> 8) / 8388608f - 1f) * Shape(burst.Envelope, t, part.Duration);
                    break;
                default:
                    value = 0f;
                    break;
            }
            mix[first + i] += value * part.Volume;
        }
    }

    private static float Shape(Envelope envelope, float t, float duration)
    {
        float attack = MathF.Max(envelope.Attack, MinimumFade);
        float release = MathF.Max(envelope.Release, MinimumFade);
        float gain = 1f;
        if (t < attack) gain = t / attack;
        float left = duration - t;
        // Where the fades overlap the lower gain wins: a 6 ms part with 4 ms fades peaks at 0.75.
        if (left < release) gain = MathF.Min(gain, left / release);
        return MathF.Max(0f, gain);
    }

    private static float Wave(Waveform wave, double phase)
    {
        float f = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Square => f < 0.5f ? 0.6f : -0.6f,
            Waveform.Triangle => 4f * MathF.Abs(f - 0.5f) - 1f,
            Waveform.Saw => (2f * f - 1f) * 0.7f,
            _ => MathF.Sin(2f * MathF.PI * f),
        };
    }

    private static float Sine(double cycles) => (float)Math.Sin(2 * Math.PI * cycles);
}
