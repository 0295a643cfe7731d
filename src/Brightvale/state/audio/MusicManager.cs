/*
 * Plays the game's music and effects by looking up clips by name. Awake loads every clip of the
 * Sound folder into MusicDictionary and starts the background music; after that, callers reach the
 * service through Instance. Two switches, audio_bg and audio_eff, decide whether play requests are
 * honoured, and an unknown name is ignored without an error.
 */
using Brightvale.Platform;

namespace Brightvale.State;

/// <summary>The audio service: the looping music and the effects, played by clip name.</summary>
public sealed class MusicManager : Behaviour
{
    public const string SoundFolder = "Sound";

    public static MusicManager? Instance { get; private set; }

    public AudioSource? BGAudioSource { get; set; }

    public AudioSource? EffectAudioSource { get; set; }

    /// <summary>Every source that has played effects, each once, in the order of first use.</summary>
    public List<AudioSource> audios { get; } = new();

    public Dictionary<string, AudioClip> MusicDictionary { get; } = new();

    public bool audio_bg { get; private set; } = true;

    public bool audio_eff { get; private set; } = true;

    protected override void Awake()
    {
        Instance = this;
        foreach (AudioClip clip in Engine.Resources.LoadAll<AudioClip>(SoundFolder))
        {
            // TryAdd leaves the existing entry alone, so a second clip of the same name cannot be
            // played through this service.
            if (!MusicDictionary.TryAdd(clip.Name, clip)) Log.Warning($"Two clips are named {clip.Name}; the first is kept.");
        }
        // Must follow the loading loop, because the lookup would find nothing in an empty
        // dictionary. BGAudioSource has to be set by then too, or the call returns without
        // playing.
        PlayMusicBG("BG", loop: true);
        if (EffectAudioSource is not null) audios.Add(EffectAudioSource);
    }

    /// <summary>Plays an effect: a one-shot on the effect source, or on the caller's own source.</summary>
    public void PlayMusicEff(string audioName, float pitch = 1f, AudioSource? otherAudioSource = null, bool only = false)
    {
        // A request made while effects are off is dropped, not kept for later.
        if (!audio_eff || !MusicDictionary.TryGetValue(audioName, out AudioClip? clip)) return;
        if (EffectAudioSource is not null) EffectAudioSource.Pitch = pitch;
        if (otherAudioSource is null)
        {
            EffectAudioSource?.PlayOneShot(clip);
            return;
        }
        if (only)
        {
            // Here the clip becomes the source's own and is started with Play, rather than being
            // fired as a one-shot.
            otherAudioSource.Clip = clip;
            otherAudioSource.Play();
            return;
        }
        otherAudioSource.PlayOneShot(clip);
        // Remembers the caller's source so that SetEffOpenShut can switch it later; the check
        // keeps it from being listed twice.
        if (!audios.Contains(otherAudioSource)) audios.Add(otherAudioSource);
    }

    public void PlayMusicBG(string audioName, bool loop, AudioSource? otherAudioSource = null)
    {
        if (!audio_bg || !MusicDictionary.TryGetValue(audioName, out AudioClip? clip)) return;
        // The caller's source wins; the shared background source is only the fallback.
        AudioSource? source = otherAudioSource ?? BGAudioSource;
        if (source is null) return;
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
    }

    public void SetBgOpenShut(bool active)
    {
        // The flag blocks later PlayMusicBG calls, while Enabled acts on the source that exists
        // now.
        audio_bg = active;
        if (BGAudioSource is not null) BGAudioSource.Enabled = active;
    }

    /// <summary>Switches every effect source; sources destroyed meanwhile leave the list.</summary>
    public void SetEffOpenShut(bool active)
    {
        audio_eff = active;
        // Runs backwards because RemoveAt moves later entries down; going forwards would skip the
        // one after each removal.
        for (int i = audios.Count - 1; i >= 0; i--)
        {
            AudioSource source = audios[i];
            if (source.IsDestroyed)
            {
                audios.RemoveAt(i);
                continue;
            }
            source.Enabled = active;
            source.Stop();
        }
    }

    internal static void ResetStatics() => Instance = null;
}
