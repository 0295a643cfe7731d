/*
 * Runs particle effects without a window and checks how they end, stop, rewind and draw random
 * numbers. Make builds an engine and an effect that is not yet playing; a test sets its flags,
 * calls Play, and lets a HeadlessHost run the engine for a stretch of game time before it reads
 * the effect's state.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class ParticleEffectTests
{
    [Theory]
    [InlineData(ParticleKind.Coins)]
    [InlineData(ParticleKind.Sparks)]
    [InlineData(ParticleKind.Fireworks)]
    [InlineData(ParticleKind.Fog)]
    [InlineData(ParticleKind.Stars)]
    public void An_effect_that_is_done_deactivates_its_object_when_asked(ParticleKind kind)
    {
        (Engine engine, ParticleEffect effect) = Make(kind);
        var host = new HeadlessHost(engine);
        effect.DeactivateWhenDone = true;
        effect.Play();

        // Half of the one-second duration that Make sets, so the effect must still be going.
        host.RunSeconds(0.5);
        Assert.True(effect.IsPlaying);
        Assert.True(effect.AliveCount > 0);
        Assert.True(effect.SceneObject.ActiveSelf);

        // Brings the total to 1.6 seconds: the duration plus 0.6 for the last particles of each
        // kind to die.
        host.RunSeconds(1.1);
        Assert.False(effect.IsPlaying);
        Assert.False(effect.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_the_flag_a_finished_effect_stays_active_and_a_looping_one_keeps_playing()
    {
        (Engine engine, ParticleEffect once) = Make(ParticleKind.Coins);
        // Joins the engine that Make has just created, so one host runs both effects.
        var looping = new SceneObject("shine").AddComponent<ParticleEffect>();
        looping.Kind = ParticleKind.Stars;
        looping.Loop = true;
        once.Play();
        looping.Play();

        new HeadlessHost(engine).RunSeconds(5.0);

        Assert.False(once.IsPlaying);
        Assert.True(once.SceneObject.ActiveSelf);
        Assert.True(looping.IsPlaying);
        Assert.True(looping.AliveCount > 0);
    }

    [Fact]
    public void Stop_lets_the_particles_run_out_and_rewind_clears_them_at_once()
    {
        (Engine engine, ParticleEffect effect) = Make(ParticleKind.Fog);
        var host = new HeadlessHost(engine);
        effect.Play();
        host.RunSeconds(0.2);
        int alive = effect.AliveCount;

        effect.Stop();
        host.RunFrames(1);
        Assert.False(effect.IsPlaying);
        // At least one particle must outlive Stop, and no more than before may be alive, since a
        // stopped effect adds none.
        Assert.InRange(effect.AliveCount, 1, alive);

        effect.Rewind();
        Assert.Equal(0, effect.AliveCount);
        Assert.Equal(0f, effect.Time);
    }

    [Fact]
    public void The_same_seed_draws_the_same_particles_and_the_game_s_random_draws_are_untouched()
    {
        Vector3[] first = Positions(out float firstDraw);
        Vector3[] second = Positions(out float secondDraw);

        Assert.Equal(first, second);
        // The game's first draw equals that of a fresh generator with seed 11, so the effect took
        // nothing from engine.Random. An extra draw there would shift the game's later results.
        Assert.Equal(new SeededRandom(11).Range(0f, 1f), firstDraw);
        Assert.Equal(firstDraw, secondDraw);

        static Vector3[] Positions(out float gameDraw)
        {
            (Engine engine, ParticleEffect effect) = Make(ParticleKind.Sparks, seed: 11);
            effect.Play();
            new HeadlessHost(engine).RunSeconds(0.1);
            gameDraw = engine.Random.Range(0f, 1f);
            return effect.Particles.ToArray().Select(p => p.Position).ToArray();
        }
    }

    /// <summary>
    /// The short duration keeps the times in the tests small, and the seed makes a run repeatable.
    /// </summary>
    private static (Engine, ParticleEffect) Make(ParticleKind kind, int seed = 5)
    {
        var engine = new Engine(seed);
        var effect = new SceneObject("Templates/CoinBurst").AddComponent<ParticleEffect>();
        effect.Kind = kind;
        effect.Duration = 1f;
        effect.Count = 12;
        return (engine, effect);
    }
}
