/*
 * Checks the engine's object pool: spawning under a parent, reuse of returned instances, refusal
 * of bad calls, and the lifetime of templates registered by scenes. The constructor registers one
 * template, "car/car", whose factory numbers its instances, so a name such as car3 tells that a
 * third one was really built. Refusals are read from an in-memory log sink, which is set for each
 * test and removed in Dispose. Two tests also need frames or destruction to show that an idle
 * instance carries nothing over.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>
/// The log sink is static, so this class shares a collection with other tests that replace it;
/// xUnit does not run tests of one collection in parallel.
/// </summary>
[Collection("Statics")]
public sealed class ObjectPoolTests : IDisposable
{
    private readonly Engine engine = new(seed: 3);
    private readonly MemoryLogSink log = new();
    /// <summary>
    /// Goes up only when the factory runs, not when an instance is reused.
    /// </summary>
    private int made;

    public ObjectPoolTests()
    {
        Log.SetSink(log);
        engine.Pool.Register("car/car", () => new SceneObject($"car{++made}"));
    }

    public void Dispose() => Log.SetSink(null);

    [Fact]
    public void Spawn_makes_an_active_instance_under_the_given_parent()
    {
        var traffic = new SceneObject("traffic");

        SceneObject? car = engine.Pool.Spawn("car/car", traffic);

        Assert.NotNull(car);
        Assert.Same(traffic, car.Parent);
        Assert.True(car.ActiveInHierarchy);
    }

    [Fact]
    public void Returned_instances_come_back_first_in_first_out_before_new_ones_are_made()
    {
        SceneObject a = engine.Pool.Spawn("car/car")!;
        SceneObject b = engine.Pool.Spawn("car/car")!;

        // b goes back before a, so b must come out first. The third spawn finds nothing idle and
        // builds car3.
        engine.Pool.Despawn(b);
        engine.Pool.Despawn(a);
        Assert.False(a.ActiveSelf);
        Assert.Equal(2, engine.Pool.IdleCount("car/car"));

        Assert.Same(b, engine.Pool.Spawn("car/car"));
        Assert.Same(a, engine.Pool.Spawn("car/car"));
        Assert.Equal("car3", engine.Pool.Spawn("car/car")!.Name);
        Assert.True(a.ActiveSelf);
    }

    [Fact]
    public void A_second_return_and_a_foreign_instance_are_ignored_with_a_log_line()
    {
        SceneObject car = engine.Pool.Spawn("car/car")!;
        engine.Pool.Despawn(car);

        // The idle count must stay 1 after this; a duplicate entry would let two later spawns hand
        // out the same car.
        engine.Pool.Despawn(car);
        engine.Pool.Despawn(new SceneObject("stranger"));

        Assert.Equal(1, engine.Pool.IdleCount("car/car"));
        Assert.True(log.Contains("car1 was returned already"));
        Assert.True(log.Contains("stranger was not taken from the pool"));
    }

    [Fact]
    public void An_unknown_path_spawns_nothing_and_says_so()
    {
        Assert.Null(engine.Pool.Spawn("car/plane"));
        Assert.True(log.Contains("no template at \"car/plane\""));
    }

    [Fact]
    public void A_path_holds_one_template_and_registering_it_again_is_an_error_naming_the_path()
    {
        var second = Assert.Throws<InvalidOperationException>(() => engine.Pool.Register("car/car", () => new SceneObject("other")));

        Assert.Contains("\"car/car\"", second.Message);
        // The refused registration leaves the first factory in place, hence car1 and not other.
        Assert.Equal("car1", engine.Pool.Spawn("car/car")!.Name);
    }

    [Fact]
    public void A_template_registered_by_a_scene_goes_with_it_and_may_come_again_with_its_reload()
    {
        int buses = 0;
        // The factory counts buses when it builds one, not when it is registered, so two loads of
        // the scene still give bus1 at the first spawn.
        engine.Scenes.Register("Street", _ => engine.Pool.Register("car/bus", () => new SceneObject($"bus{++buses}")));
        engine.Scenes.Register("Twice", _ =>
        {
            engine.Pool.Register("car/truck", () => new SceneObject("truck"));
            engine.Pool.Register("car/truck", () => new SceneObject("truck"));
        });
        // This path belongs to the template from the constructor, registered outside any scene, so
        // it outlives the scene changes and the load must throw.
        engine.Scenes.Register("Taken", _ => engine.Pool.Register("car/car", () => new SceneObject("other")));
        engine.Scenes.Register("Empty", _ => { });

        engine.Scenes.LoadScene("Street");
        // The reload registers "car/bus" a second time and would throw if the first registration
        // had not gone with the old scene.
        engine.Scenes.ReloadActiveScene();
        Assert.Equal("bus1", engine.Pool.Spawn("car/bus")!.Name);
        engine.Scenes.LoadScene("Empty");
        Assert.Null(engine.Pool.Spawn("car/bus"));

        Assert.Throws<InvalidOperationException>(() => engine.Scenes.LoadScene("Twice"));
        Assert.Throws<InvalidOperationException>(() => engine.Scenes.LoadScene("Taken"));
        Assert.Equal("car1", engine.Pool.Spawn("car/car")!.Name);
    }

    [Fact]
    public void A_returned_instance_loses_its_tweens_and_routines_for_good()
    {
        var host = new HeadlessHost(engine);
        SceneObject car = engine.Pool.Spawn("car/car")!;
        var child = new SceneObject("wheel", car);
        var ticker = car.AddComponent<Ticker>();
        ticker.StartCoroutine(ticker.Count());
        // The tween sits on a child, so the return has to clear the whole hierarchy and not just
        // the car itself.
        Tween tween = child.Transform.TweenMoveX(10f, 1f);
        host.RunFrames(3);
        int ticksBefore = ticker.Ticks;

        engine.Pool.Despawn(car);
        // Spawning the same car again makes it active, so anything merely paused by the return
        // would go on in the next 60 frames.
        Assert.Same(car, engine.Pool.Spawn("car/car"));
        host.RunFrames(60);

        Assert.True(tween.IsKilled);
        Assert.Equal(ticksBefore, ticker.Ticks);
        Assert.Equal(0, engine.Routines.Count);
    }

    [Fact]
    public void A_waiting_instance_destroyed_with_its_parent_is_not_handed_out()
    {
        var card = new SceneObject("card");
        SceneObject car = engine.Pool.Spawn("car/car", card)!;
        engine.Pool.Despawn(car);

        // The idle car goes down with the card while the pool still knows it, so the next spawn
        // must pass it over and build a new one.
        SceneObject.Destroy(card);

        SceneObject fresh = engine.Pool.Spawn("car/car")!;
        Assert.NotSame(car, fresh);
        Assert.False(fresh.IsDestroyed);
    }

    private sealed class Ticker : Behaviour
    {
        public int Ticks { get; private set; }

        public IEnumerator Count()
        {
            // Has no end of its own, so a tick count that stands still proves the routine was
            // stopped from outside.
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }
}
