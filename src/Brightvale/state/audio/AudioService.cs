using Brightvale.Platform;

namespace Brightvale.State;

/// <summary>The looping music and the effects, played by clip name.</summary>
public sealed class AudioService : Behaviour
{
    public const string SoundFolder = "Sound";

    public static AudioService? Instance { get; private set; }

    public AudioSource? MusicSource { get; set; }

    public AudioSource? EffectSource { get; set; }

    /// <summary>Every source that has played effects, each once, in the order of first use.</summary>
    public List<AudioSource> EffectSources { get; } = new();

    public Dictionary<string, AudioClip> Clips { get; } = new();

    public bool IsMusicOn { get; private set; } = true;

    public bool AreEffectsOn { get; private set; } = true;

    protected override void Awake()
    {
        Instance = this;
        foreach (AudioClip clip in Engine.Resources.LoadAll<AudioClip>(SoundFolder))
        {
            if (!Clips.TryAdd(clip.Name, clip)) Log.Warning($"Two clips are named {clip.Name}; the first is kept.");
        }
        PlayMusic("BG", loop: true);
        if (EffectSource is not null) EffectSources.Add(EffectSource);
    }

    /// <summary>Plays an effect: a one-shot on the effect source, or on the caller's own source.</summary>
    public void PlayEffect(string clipName, AudioSource? ownSource = null)
    {
        if (!AreEffectsOn || !Clips.TryGetValue(clipName, out AudioClip? clip)) return;
        if (ownSource is null)
        {
            EffectSource?.PlayOneShot(clip);
            return;
        }
        ownSource.PlayOneShot(clip);
        if (!EffectSources.Contains(ownSource)) EffectSources.Add(ownSource);
    }

    public void PlayMusic(string clipName, bool loop)
    {
        if (!IsMusicOn || !Clips.TryGetValue(clipName, out AudioClip? clip) || MusicSource is null) return;
        MusicSource.Clip = clip;
        MusicSource.Loop = loop;
        MusicSource.Play();
    }

    public void SetMusicOn(bool active)
    {
        IsMusicOn = active;
        if (MusicSource is not null) MusicSource.Enabled = active;
    }

    /// <summary>Switches every effect source; sources destroyed meanwhile leave the list.</summary>
    public void SetEffectsOn(bool active)
    {
        AreEffectsOn = active;
        for (int i = EffectSources.Count - 1; i >= 0; i--)
        {
            AudioSource source = EffectSources[i];
            if (source.IsDestroyed)
            {
                EffectSources.RemoveAt(i);
                continue;
            }
            source.Enabled = active;
            source.Stop();
        }
    }

    internal static void ResetStatics() => Instance = null;
}
