/*
 * Plays through an engine whose Audio was never set and checks, through a log sink held in memory,
 * what the fallback device reports.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>
/// The log sink is static; sharing a collection keeps these tests from running in parallel with
/// others in it.
/// </summary>
[Collection("Statics")]
public sealed class SilentAudioBackendTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    public SilentAudioBackendTests() => Log.SetSink(log);

    public void Dispose() => Log.SetSink(null);

    [Fact]
    public void The_default_backend_plays_nothing_and_says_once_that_sound_is_off()
    {
        var engine = new Engine();
        var source = new SceneObject("fx").AddComponent<AudioSource>();
        var clip = new AudioClip("click", new SoundRecipe(new NoiseBurst(0f, 0.05f)));

        source.PlayOneShot(clip);
        source.PlayOneShot(clip);

        Assert.IsType<SilentAudioBackend>(engine.Audio);
        // Two sounds were asked for, yet one line is expected, so the notice must not be repeated
        // per sound.
        Assert.Single(log.Lines, l => l.Message.Contains("Sound is off", StringComparison.Ordinal));
        Assert.False(source.IsPlaying);
    }
}
