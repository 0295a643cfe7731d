/*
 * Drives a real audio source against a recording device and reads the result from the device's
 * lists of started and stopped voices. Voices are numbered from 1 in starting order, so the
 * numbers tell which sound was stopped. xUnit builds the class anew for each test, so each begins
 * with empty lists and a source with its default settings.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class AudioSourceTests
{
    private static readonly AudioClip Bg = new("BG", SoundRecipe.Tune(0.25f, Waveform.Triangle, 0.3f, (523f, 1f), (659f, 1f)));
    private static readonly AudioClip Coin = new("coinGet", new SoundRecipe(new Chime(0f, 0.3f, 1318f)));

    private readonly RecordingAudioBackend device = new();
    private readonly AudioSource source;

    /// <summary>
    /// The source is never handed the device: it finds it through the engine, which therefore has
    /// to exist, with its Audio set, before the source plays.
    /// </summary>
    public AudioSourceTests()
    {
        var engine = new Engine { Audio = device };
        source = new SceneObject("AudioService").AddComponent<AudioSource>();
    }

    [Fact]
    public void Play_starts_its_clip_with_its_settings_and_replaces_what_it_played()
    {
        source.Clip = Bg;
        source.Loop = true;
        source.Volume = 0.8f;
        source.Pitch = 1.5f;

        source.Play();
        source.Play();

        Assert.Equal([(1, "BG", 0.8f, 1.5f, true), (2, "BG", 0.8f, 1.5f, true)], device.Started);
        // The second Play starts voice 2 and stops voice 1, even though the clip and settings are
        // the same.
        Assert.Equal([1], device.Stopped);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_clip_and_Stop_ends_them_all()
    {
        source.Clip = Bg;
        source.Play();

        source.PlayOneShot(Coin);
        source.PlayOneShot(Coin);
        Assert.Empty(device.Stopped);

        source.Stop();
        // Sorted, since the order in which the voices are stopped does not matter.
        Assert.Equal([1, 2, 3], device.Stopped.Order());
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_disabled_source_is_silent_and_a_looping_clip_plays_again_when_it_is_enabled()
    {
        source.Clip = Bg;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Coin);

        source.Enabled = false;
        // Neither call reaches the device while the source is disabled, so the count of started
        // voices stays at 2.
        source.PlayOneShot(Coin);
        source.Play();
        Assert.Equal([1, 2], device.Stopped.Order());
        Assert.Equal(2, device.Started.Count);

        source.Enabled = true;
        // Voice 3 shows that enabling started exactly one sound: the looping clip came back and
        // the one-shot did not.
        Assert.Equal((3, "BG", 1f, 1f, true), device.Started[^1]);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_stopped_source_stays_quiet_when_it_is_enabled_again()
    {
        source.Clip = Bg;
        source.Loop = true;
        source.Play();
        // An explicit Stop also cancels the restart that disabling alone would leave due.
        source.Stop();

        source.Enabled = false;
        source.Enabled = true;

        Assert.Single(device.Started);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_sounds()
    {
        source.PlayOneShot(Coin);

        source.SceneObject.SetActive(false);

        Assert.Equal([1], device.Stopped);
    }
}
