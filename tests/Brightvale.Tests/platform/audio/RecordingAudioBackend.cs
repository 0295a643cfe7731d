/*
 * Stands in for the sound device in tests: Play hands out a voice number and logs the request, and
 * Stop logs the number and ends that voice.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>Keeps what the sources asked of the device; a voice plays until it is stopped.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly HashSet<int> playing = new();

    public List<(int Voice, string Clip, float Volume, float Pitch, bool Loop)> Started { get; } = new();

    public List<int> Stopped { get; } = new();

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        // Derived from the length of Started, so numbers run 1, 2, 3 and stay unique while nothing
        // is removed from that list.
        int voice = Started.Count + 1;
        Started.Add((voice, clip.Name, volume, pitch, loop));
        playing.Add(voice);
        return voice;
    }

    public void Stop(int voice)
    {
        // Logged even if the voice is not playing, so a repeated stop shows up twice.
        Stopped.Add(voice);
        playing.Remove(voice);
    }

    public bool IsPlaying(int voice) => playing.Contains(voice);

    public void Update()
    {
    }
}
