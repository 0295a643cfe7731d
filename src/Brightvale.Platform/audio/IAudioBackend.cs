namespace Brightvale.Platform;

/// <summary>
/// The sound device as the audio sources see it. A voice is one playing clip; its handle is above zero.
/// Volume and pitch are taken when a voice starts.
/// </summary>
public interface IAudioBackend
{
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);

    /// <summary>Called once a frame, before drawing.</summary>
    void Update();
}
