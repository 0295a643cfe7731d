namespace Brightvale.Platform;

/// <summary>Plays nothing: headless runs, tests, and machines without a sound device. No voice is ever playing.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private int lastVoice;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (lastVoice == 0) Log.Info("Sound is off: no audio device is in use.");
        return ++lastVoice;
    }

    public void Stop(int voice)
    {
    }

    public bool IsPlaying(int voice) => false;

    public void Update()
    {
    }
}
