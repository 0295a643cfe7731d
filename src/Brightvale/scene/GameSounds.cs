/*
 * Builds the game's audio clips as synthesis recipes and registers them under the sound folder.
 * Register walks Clips, an iterator that makes each clip only as the loop asks for it, and stores
 * it under a path ending in the clip's name. Fixed effects are written out by hand or through
 * Arpeggio, while the clips for shops and facilities are generated from their name tables, so
 * their pitch depends on the position in the table.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;

namespace Brightvale.Scenes;

/// <summary>Every clip of the folder "Sound", as synthesis recipes.</summary>
public static class GameSounds
{
    /// <summary>
    /// Pitches are in hertz, tuned to A4 = 440. Notes missing here are reached by octave: doubling
    /// E5 gives 1318.5, and halving F5 gives 349.23.
    /// </summary>
    private const float C5 = 523.25f, D5 = 587.33f, E5 = 659.25f, F5 = 698.46f, G5 = 783.99f, A5 = 880f, B5 = 987.77f, C6 = 1046.5f;
    private const float C4 = 261.63f, E4 = 329.63f, G4 = 392f, A4 = 440f;

    public static void Register(ResourceStore resources)
    {
        foreach (AudioClip clip in Clips()) resources.Register($"{AudioService.SoundFolder}/{clip.Name}", clip);
    }

    public static IEnumerable<AudioClip> Clips()
    {
        yield return new AudioClip("BG", Music());
        yield return new AudioClip("click", new SoundRecipe(new Tone(0, 0.05f, 1400, 900, Waveform.Triangle, 0.35f, new Envelope(0.002f, 0.04f))));
        yield return new AudioClip("coinBurst", Arpeggio(0.05f, E5, G5, C6));
        yield return new AudioClip("coinGet", new SoundRecipe(new Chime(0, 0.25f, B5, 0.35f), new Chime(0.07f, 0.35f, E5 * 2, 0.3f)));
        yield return new AudioClip("unlock", Arpeggio(0.09f, C5, E5, G5, C6));
        yield return new AudioClip("rise", new SoundRecipe(new Tone(0, 0.35f, 400, 1200, Waveform.Triangle, 0.35f, new Envelope(0.01f, 0.1f))));
        yield return new AudioClip("office", new SoundRecipe(new Chime(0, 0.5f, G4, 0.4f), new Chime(0.15f, 0.6f, C5, 0.35f)));
        // The named arguments skip the fourth parameter, which is where the sliding tones, such as
        // "rise" from 400 to 1200, give their end pitch.
        yield return new AudioClip("busComing", new SoundRecipe(new Tone(0, 0.25f, A4, Wave: Waveform.Square, Volume: 0.2f, Envelope: new Envelope(0.01f, 0.05f)),
            new Tone(0.3f, 0.35f, F5 / 2, Wave: Waveform.Square, Volume: 0.2f, Envelope: new Envelope(0.01f, 0.1f))));
        yield return new AudioClip("magazine", new SoundRecipe(new NoiseBurst(0, 0.18f, 0.25f, new Envelope(0.02f, 0.12f)), new Chime(0.12f, 0.5f, A5, 0.3f)));
        yield return new AudioClip("result", Arpeggio(0.12f, G4, C5, E5, G5));
        yield return new AudioClip("rankRise", Arpeggio(0.08f, C5, D5, E5, G5, C6));
        yield return new AudioClip("rankFall", Arpeggio(0.1f, G5, E5, C5, G4));
        yield return new AudioClip("rankMedal", new SoundRecipe(new Chime(0, 0.8f, C6, 0.4f), new Chime(0.1f, 0.8f, G5, 0.3f), new Chime(0.2f, 0.9f, E5, 0.3f)));
        yield return new AudioClip("UIMoney", new SoundRecipe(new Chime(0, 0.2f, A5, 0.3f), new Chime(0.06f, 0.2f, C6, 0.3f), new Chime(0.12f, 0.3f, E5 * 2, 0.3f)));
        yield return new AudioClip("fireworks", new SoundRecipe(new Tone(0, 0.4f, 300, 1500, Waveform.Saw, 0.12f, new Envelope(0.02f, 0.05f)),
            new NoiseBurst(0.4f, 0.6f, 0.45f, new Envelope(0.005f, 0.5f))));
        yield return new AudioClip("buildFog", new SoundRecipe(new NoiseBurst(0, 0.5f, 0.2f, new Envelope(0.1f, 0.3f)), new Tone(0.1f, 0.5f, C4, G4, Waveform.Triangle, 0.3f, new Envelope(0.05f, 0.2f))));
        yield return new AudioClip("modelRise", new SoundRecipe(new NoiseBurst(0, 0.6f, 0.2f, new Envelope(0.1f, 0.4f)), new Tone(0.1f, 0.6f, E4, C5, Waveform.Triangle, 0.3f, new Envelope(0.05f, 0.3f))));
        yield return new AudioClip("ParkingLotOpen", new SoundRecipe(new Tone(0, 0.2f, A4, Wave: Waveform.Square, Volume: 0.15f), new Tone(0.22f, 0.2f, A4, Wave: Waveform.Square, Volume: 0.15f), new Chime(0.45f, 0.5f, E5, 0.35f)));
        // The table's name is the clip's name and so part of its resource path; renaming a shop
        // also moves its jingle.
        for (int shop = 0; shop < ShopTable.Name.Length; shop++) yield return new AudioClip(ShopTable.Name[shop], ShopJingle(shop));
        for (int i = 0; i < FacilityNames.All.Length; i++)
        {
            string name = FacilityNames.All[i];
            // The index counts through the whole facility list, not through the benches alone, so
            // reordering the list changes pitches. A bench at index 4 slides from 204 down to 144,
            // and any other facility there chimes at 920.
            yield return new AudioClip(name, name.StartsWith("Bench", StringComparison.Ordinal)
                ? new SoundRecipe(new Tone(0, 0.3f, 180 + i * 6, 120 + i * 6, Waveform.Triangle, 0.4f, new Envelope(0.01f, 0.2f)))
                : new SoundRecipe(new NoiseBurst(0, 0.5f, 0.25f, new Envelope(0.05f, 0.35f)), new Chime(0.3f, 0.3f, A5 + i * 10, 0.2f)));
        }
    }

    /// <summary>Each shop gets its own three-note motif, rising with its number.</summary>
    private static SoundRecipe ShopJingle(int shop)
    {
        // One semitone per shop, with the octave added separately from 12 on. Shop 0 gets 261.63,
        // shop 11 about 493.9, and shop 12 wraps to exponent 0 but is doubled to 523.26.
        float root = C4 * MathF.Pow(2f, shop % 12 / 12f) * (shop >= 12 ? 2f : 1f);
        Waveform wave = (Waveform)(shop % 3 == 2 ? 2 : shop % 3);
        // The ratios 1, 1.25 and 1.5 form a major triad: shop 0 plays about 261.6, 327.0 and
        // 392.4.
        return SoundRecipe.Tune(0.09f, wave, 0.25f, (root, 1), (root * 1.25f, 1), (root * 1.5f, 2));
    }

    /// <summary>
    /// Each note starts one step after the one before but lasts three steps, so neighbours ring
    /// together. With a step of 0.05, the second note runs from 0.05 to 0.2 while the first ends at
    /// 0.15.
    /// </summary>
    private static SoundRecipe Arpeggio(float step, params float[] notes) =>
        new(notes.Select((f, i) => (SoundPart)new Chime(i * step, step * 3, f, 0.3f)).ToArray());

    /// <summary>
    /// Each line adds up to 8 length units, 32 in all; keep that sum when changing notes, or the
    /// phrases become uneven.
    /// </summary>
    private static SoundRecipe Music() => SoundRecipe.Tune(0.25f, Waveform.Triangle, 0.12f,
        (C5, 1), (E5, 1), (G5, 1), (E5, 1), (F5, 1), (A5, 1), (G5, 2),
        (E5, 1), (G5, 1), (C6, 1), (B5, 1), (A5, 1), (F5, 1), (G5, 2),
        (A5, 1), (G5, 1), (F5, 1), (E5, 1), (D5, 1), (E5, 1), (C5, 2),
        (D5, 1), (E5, 1), (F5, 1), (D5, 1), (G4, 1), (B5 / 2, 1), (C5, 2));
}
