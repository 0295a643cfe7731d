using Brightvale.Platform;
using Raylib_cs;

namespace Brightvale.Desktop.Audio;

/// <summary>
/// Plays clips on Raylib's audio device. Each clip is synthesised once into a sound; every voice is an alias of
/// it, so one clip can overlap itself. A looping voice is started again when it runs out.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<int> ended = new();
    private int lastVoice;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Sound alias = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.PlaySound(alias);
        voices[++lastVoice] = new Voice(alias, loop);
        return lastVoice;
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out Voice v)) return;
        Raylib.StopSound(v.Sound);
        Raylib.UnloadSoundAlias(v.Sound);
    }

    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out Voice v) && (v.Loop || Raylib.IsSoundPlaying(v.Sound));

    public void Update()
    {
        foreach ((int id, Voice v) in voices)
        {
            if (Raylib.IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) Raylib.PlaySound(v.Sound);
            else ended.Add(id);
        }
        foreach (int id in ended) Stop(id);
        ended.Clear();
    }

    public void Dispose()
    {
        foreach (int id in voices.Keys.ToList()) Stop(id);
        foreach (Sound sound in sounds.Values) Raylib.UnloadSound(sound);
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out Sound sound)) return sound;
        short[] samples = ClipSynthesizer.Render(clip.Recipe);
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = ClipSynthesizer.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // The sound keeps its own copy of the samples.
            sound = Raylib.LoadSoundFromWave(wave);
        }
        sounds[clip] = sound;
        return sound;
    }

    private readonly record struct Voice(Sound Sound, bool Loop);
}
