/*
 * Checks short-lived effects: flying money, a bobbing indicator, a particle tied to the income
 * boost, and an effect returned to its pool by a watcher. Objects come from the pool through
 * PoolService.Callbacks or are built in place, and simulated time is then run to just before and
 * just after each expected change. Where an effect is pooled, the tests also check that it is
 * hidden and idle afterwards, and that its state is rewound on reuse.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.Tests.World;

[Collection("Statics")]
public sealed class EffectTests : IDisposable
{
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    [Fact]
    public void Flying_money_shows_at_its_start_after_a_quarter_second_and_is_back_in_the_pool_after_its_flight()
    {
        const string path = "Templates/TestMoney";
        // The template is registered under a path of the test's own, so the idle count at the end
        // concerns this one object.
        street.Engine.Pool.Register(path, () =>
        {
            var obj = new SceneObject("TestMoney");
            ParticleEffect particles = obj.AddComponent(new ParticleEffect { Kind = ParticleKind.Coins, Count = 10, Duration = 1.5f, Loop = true });
            obj.AddComponent(new FlyingMoney { Particles = particles });
            return obj;
        });
        var money = PoolService.Callbacks.Take!(path, true)!.GetComponent<FlyingMoney>()!;
        var from = new Vector3(10f, 0f, 0f);
        var to = new Vector3(10f, 50f, 0f);
        double start = street.Now;
        money.FlyTo(from, to, 1.5f);
        street.RunUntil(() => money.Particles!.IsPlaying, 1, "the flight starts");
        // The wait is 0.25 s and the flight 1.5 s, so the end is due at 1.75. The upper limits
        // leave room for whole frames.
        Assert.InRange(street.Now - start, 0.24, 0.27);
        Assert.Equal(from, money.Transform.Position);
        street.RunUntil(() => !money.SceneObject.ActiveSelf, 3, "the flight ends");
        Assert.InRange(street.Now - start, 1.74, 1.79);
        Assert.Equal(to, money.Transform.Position);
        Assert.Equal(1, street.Engine.Pool.IdleCount(path));
    }

    [Fact]
    public void An_indicator_bobs_its_loops_and_ends_hidden_at_its_start_height()
    {
        var arrow = PoolService.Callbacks.Take!(PoolTemplates.IndicatorArrow, true)!.GetComponent<Indicator>()!;
        Assert.Equal(Quaternion.Euler(35f, -45f, 0f), arrow.Transform.Rotation);
        var ori = new Vector3(0f, 85f, 6.5f);
        arrow.Bob(ori, -20f, 0.4f, 10);
        // Half of a 0.4 s bob has passed, so the arrow is on its way between 85 and 85 − 20 = 65.
        street.Host.RunSeconds(0.2);
        Assert.InRange(arrow.Transform.Position.Y, 65f, 84f);
        // Ten bobs last 4 s: at 3.96 the arrow is still shown, and at 4.02 it is gone.
        street.Host.RunSeconds(3.76);
        Assert.True(arrow.SceneObject.ActiveSelf);
        street.Host.RunSeconds(0.06);
        Assert.False(arrow.SceneObject.ActiveSelf);
        Assert.Equal(85f, arrow.Transform.Position.Y, 3);
    }

    /// <summary>
    /// The middle row is the limit itself: with exactly one second left the particle plays.
    /// </summary>
    [Theory]
    [InlineData(0.5, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_particle_plays_only_while_at_most_one_second_of_boost_is_left(double seconds, bool plays)
    {
        PlayerManager.Record.DoubleIncomeLeft = TimeSpan.FromSeconds(seconds);
        var obj = new SceneObject("shine");
        obj.SetActive(false);
        ParticleEffect prs = obj.AddComponent(new ParticleEffect { Loop = true });
        obj.AddComponent<EffectWhileNoDoubleIncome>();
        prs.Play();
        // The particle is put in the opposite of the expected state, so the component has to start
        // or stop it. The object stays inactive until all is set, because switching it on is what
        // triggers the decision.
        if (plays) prs.Stop();
        obj.SetActive(true);
        Assert.Equal(plays, prs.IsPlaying);
    }

    [Fact]
    public void Switching_off_a_watched_effect_gives_it_back_and_its_hooks_rewind_it_when_taken_again()
    {
        var effect = PoolService.Callbacks.Take!(PoolTemplates.FastService, true)!.GetComponent<PooledEffect>()!;
        // The watcher is a child of the effect, yet switching off the child alone returns the
        // whole parent to the pool.
        var watcher = new SceneObject("watcher", effect.SceneObject);
        watcher.AddComponent(new ReturnToPoolOnDisable { PooledObject = effect.Transform });
        effect.Play();
        street.Host.RunSeconds(0.3);
        watcher.SetActive(false);
        Assert.False(effect.SceneObject.ActiveSelf);
        Assert.False(effect.Particles!.IsPlaying);
        Assert.Equal(1, street.Engine.Pool.IdleCount(PoolTemplates.FastService));

        Assert.Same(effect.Transform, PoolService.Callbacks.Take!(PoolTemplates.FastService, true));
        // The effect had played for 0.3 s, so a time of 0 on the same object shows that it was
        // rewound.
        Assert.Equal(0f, effect.Particles.Time);
    }
}
