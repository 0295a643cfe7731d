namespace Brightvale.Platform;

/// <summary>
/// Plays clips through the engine's audio backend: one clip of its own (music, a looping hum) and any number of
/// overlapping one-shots. Disabling it (a mute switch) or its object stops everything; a looping clip that was
/// playing starts again from its beginning when it is enabled again.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<int> oneShots = new();
    private int voice;
    private bool loopWanted;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Pitch { get; set; } = 1f;

    public float Volume { get; set; } = 1f;

    /// <summary>Its own clip is playing (one-shots are not counted).</summary>
    public bool IsPlaying => voice != 0 && Engine.Audio.IsPlaying(voice);

    /// <summary>Plays <see cref="Clip"/> from its beginning, stopping the clip it played; ignored while disabled.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        StopOwnClip();
        loopWanted = false;
        if (Clip is null) return;
        voice = Engine.Audio.Play(Clip, Volume, Pitch, Loop);
        loopWanted = Loop;
    }

    /// <summary>Plays <paramref name="clip"/> over whatever this source plays; nothing while disabled.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (!IsActiveAndEnabled) return;
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!Engine.Audio.IsPlaying(oneShots[i])) oneShots.RemoveAt(i);
        }
        oneShots.Add(Engine.Audio.Play(clip, Volume, Pitch, false));
    }

    /// <summary>Stops its own clip and every one-shot.</summary>
    public void Stop()
    {
        loopWanted = false;
        StopAll();
    }

    protected override void OnEnable()
    {
        if (loopWanted) Play();
    }

    protected override void OnDisable() => StopAll();

    private void StopAll()
    {
        StopOwnClip();
        foreach (int shot in oneShots) Engine.Audio.Stop(shot);
        oneShots.Clear();
    }

    private void StopOwnClip()
    {
        if (voice == 0) return;
        Engine.Audio.Stop(voice);
        voice = 0;
    }
}
