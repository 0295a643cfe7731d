/*
 * Runs the audio service against a backend that records calls instead of making sound. The
 * constructor registers the clips and puts a music source, an effect source and the service on one
 * object; the tests then play effects or flip the two switches and read the recorder and the
 * service's list of sources. The service is also held in a static, so statics are reset around
 * every test.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.State.Tables;

namespace Brightvale.Tests.State;

[Collection("Statics")]
public sealed class AudioServiceTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly Recorder backend = new();
    private readonly AudioService music;
    private readonly AudioSource effects;
    private readonly AudioSource bg;

    /// <summary>
    /// A voice is live from Play until Stop. No clip ends by itself, so a source that has gone
    /// quiet was stopped by a call.
    /// </summary>
    private sealed class Recorder : IAudioBackend
    {
        private int next;
        public readonly List<string> Played = new();
        public readonly HashSet<int> Live = new();
        public int Play(AudioClip clip, float volume, float pitch, bool loop)
        {
            Played.Add(clip.Name);
            // Raised before use, so the first voice is 1 and each later one is new.
            Live.Add(++next);
            return next;
        }
        public void Stop(int voice) => Live.Remove(voice);
        public bool IsPlaying(int voice) => Live.Contains(voice);
        public void Update() { }
    }

    public AudioServiceTests()
    {
        GameStatics.ResetAll();
        engine.Audio = backend;
        GameSounds.Register(engine.Resources);
        var obj = new SceneObject("AudioService");
        // Stays inactive until the sources and the service are attached, so the object comes up
        // complete, with backend and clips already registered.
        obj.SetActive(false);
        bg = obj.AddComponent<AudioSource>();
        effects = obj.AddComponent<AudioSource>();
        music = obj.AddComponent(new AudioService { MusicSource = bg, EffectSource = effects });
        obj.SetActive(true);
    }

    public void Dispose() => GameStatics.ResetAll();

    [Fact]
    public void Every_named_clip_is_there_and_the_music_starts()
    {
        string[] effectsNames = { "click", "coinBurst", "coinGet", "unlock", "rise", "office", "busComing", "magazine", "result",
            "rankRise", "rankFall", "rankMedal", "UIMoney", "fireworks", "buildFog", "modelRise", "ParkingLotOpen" };
        Assert.All(effectsNames.Concat(ShopTable.Name).Concat(FacilityNames.All), n => Assert.True(music.Clips.ContainsKey(n), n));
        Assert.Equal(new[] { "BG" }, backend.Played);
        Assert.True(bg.IsPlaying);
        Assert.Same(music, AudioService.Instance);
    }

    [Fact]
    public void Unknown_clips_play_nothing_and_a_source_is_listed_once()
    {
        var shop = new SceneObject("shop").AddComponent<AudioSource>();
        music.PlayEffect("no such clip");
        music.PlayEffect("coinGet", shop);
        music.PlayEffect("coinGet", shop);
        // The first entry is the music from the setup; the unknown name added none.
        Assert.Equal(new[] { "BG", "coinGet", "coinGet" }, backend.Played);
        Assert.Equal(new[] { effects, shop }, music.EffectSources);
    }

    [Fact]
    public void Effects_off_stops_playing_sources_drops_destroyed_ones_and_blocks_new_effects()
    {
        var shop = new SceneObject("shop").AddComponent<AudioSource>();
        var car = new SceneObject("car").AddComponent<AudioSource>();
        music.PlayEffect("coinGet", shop);
        music.PlayEffect("coinGet", car);
        // Destroyed while still listed, so the switch below has to cope with a source that is
        // gone.
        SceneObject.Destroy(car.SceneObject);
        music.SetEffectsOn(false);
        Assert.Equal(new[] { effects, shop }, music.EffectSources);
        Assert.False(shop.IsPlaying);
        music.PlayEffect("click");
        Assert.DoesNotContain("click", backend.Played);

        // Effects are still off here, so the music is shown to have its own switch.
        music.SetMusicOn(false);
        Assert.False(bg.IsPlaying);
        music.SetMusicOn(true);
        Assert.True(bg.IsPlaying);
    }
}
