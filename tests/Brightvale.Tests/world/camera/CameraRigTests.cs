/*
 * Runs a camera rig through its unlock and model-rise tours, alert flights and follow locks, and
 * checks positions, timing and who holds the input. The constructor builds the screens, tap
 * reader, camera and rig on top of a WorldFixture, and each test then starts a movement and
 * advances simulated time. Tours are checked through Record, which turns sounds, model changes and
 * the return of input into a timed log. The rig, the panels and the callbacks are reached partly
 * through static state, hence the shared collection.
 */
using Brightvale.Platform;
using Brightvale.Tests.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.World;

/// <summary>
/// The rig on a camera at height 100 looking down the offset (100, 0, −100) of a ground point; its camera positions
/// lie within x 0…1000 and z −500…500. The world fixture's shops, the real panels with the main screen shown, the
/// tap reader and the sounds of the effects, which stamp the tours' steps.
/// </summary>
[Collection("Statics")]
public sealed class CameraRigTests : IDisposable
{
    /// <summary>
    /// A flight ends at the ground point plus this offset while the camera keeps its height of 100:
    /// a shop at (200, 0, 100) puts the camera at (300, 100, 0).
    /// </summary>
    private static readonly Vector3 Offset = new(100f, 0f, -100f);
    private readonly WorldFixture world = new();
    private readonly RecordingAudioBackend sounds;
    private readonly CameraRig rig;
    private readonly Camera camera;
    private readonly TouchCameraController touch;

    public CameraRigTests()
    {
        sounds = ScreensAndSounds.Build(world.Engine);
        // The object carries the type's name because the tests look the reader up by that name.
        new SceneObject(nameof(WorldTapReader)).AddComponent<WorldTapReader>();
        var eye = new SceneObject("Main Camera");
        eye.Transform.Position = new Vector3(500f, 100f, 0f);
        eye.Transform.Rotation = Quaternion.Euler(35f, -45f, 0f);
        camera = eye.AddComponent(new Camera { Size = 260f });
        touch = eye.AddComponent(new TouchCameraController { Camera = camera });
        rig = eye.AddComponent(new CameraRig
        {
            MainCamera = camera,
            TouchCamera = touch,
            LookOffset = Offset,
            MinX = 0f,
            MaxX = 1000f,
            MinZ = -500f,
            MaxZ = 500f,
        });
        world.Host.RunFrames(1);
    }

    public void Dispose() => world.Dispose();

    private double Now => world.Now;

    /// <summary>
    /// Leaves out the "BG" clip so that a test sees only the sounds a tour has started.
    /// </summary>
    private IEnumerable<string> Effects() => sounds.Started.Select(s => s.Clip).Where(c => c != "BG");

    /// <summary>
    /// Both conditions are needed: a tour shows the mask and hides the main screen, and input
    /// counts as back only when both are undone. The level-up screen does not change this value.
    /// </summary>
    private static bool InputOn => !UIPanelManager.IsShowing(PanelId.InputMask) && UIPanelManager.IsShowing(PanelId.MainScreen);

    /// <summary>Runs frames until <paramref name="seconds"/> after <paramref name="start"/>, noting when each effect sound, model change and closing came.</summary>
    private List<(double At, string What)> Record(double start, double seconds, Shop? risingShop = null)
    {
        var log = new List<(double, string)>();
        // Sounds started before the call are skipped, so the effect that a tour plays at once has
        // to be checked separately.
        int heard = sounds.Started.Count;
        string? model = risingShop?.Models!.ShownName;
        bool open = !InputOn;
        // The small tolerance keeps rounding in the summed frame times from adding one frame too
        // many.
        while (Now < start + seconds - 1e-9)
        {
            world.Host.RunFrames(1);
            // Events are noted after the frame in which they came, so a time can be up to one 0.02
            // s frame late. Within a frame the order in the log is sounds, then the model, then
            // the closing.
            for (; heard < sounds.Started.Count; heard++) log.Add((Now - start, sounds.Started[heard].Clip));
            if (risingShop?.Models!.ShownName is { } shown && shown != model) log.Add((Now - start, "model " + (model = shown)));
            if (open && InputOn) log.Add((Now - start, "close"));
            open = !InputOn;
        }
        return log;
    }

    [Fact]
    public void Two_unlocks_and_one_rise_keep_the_timeline_and_end_with_the_level_up_screen()
    {
        Shop a = world.Shop(0, new Vector3(100f, 0f, 0f)), b = world.Shop(1, new Vector3(200f, 0f, 100f));
        world.Host.RunFrames(1);
        double start = Now;
        // The points are camera positions, so Offset is already added, and they pair up with the
        // first shop list. The second list holds the shops whose model rises, paired with the
        // model names.
        rig.PlayUnlockTour([a.Transform.Position + Offset, b.Transform.Position + Offset], [a, b], [b], ["grand"]);
        Assert.Equal(["fireworks"], Effects());
        Assert.False(InputOn);

        List<(double At, string What)> log = Record(start, 14.5, b);

        (double, string)[] expected = [(4, "fireworks"), (10, "buildFog"), (11, "model grand"), (12.5, "modelRise"), (13.5, "close")];
        Assert.Equal(expected.Select(e => e.Item2), log.Select(l => l.What));
        Assert.All(log.Zip(expected), p => Assert.InRange(p.First.At, p.Second.Item1 - 1e-6, p.Second.Item1 + 0.021));
        Assert.True(UIPanelManager.IsShowing(PanelId.LevelUpScreen));
        // The with expression binds before the plus, so only the offset's height is replaced:
        // (200, 0, 100) + (100, 100, −100).
        Assert.Equal(b.Transform.Position + Offset with { Y = 100f }, camera.Transform.Position);
        // The level-up screen that ends the tour holds the street still until it closes.
        Assert.False(rig.IsTouchCameraOn());
    }

    [Fact]
    public void The_rise_stops_reach_the_shop_after_the_two_second_flight()
    {
        Shop a = world.Shop(0, new Vector3(100f, 0f, 0f));
        double start = Now;
        rig.PlayModelRiseTour([a], ["tall"]);
        world.Host.RunFrames(1);
        Assert.NotEqual(a.Transform.Position + Offset with { Y = 100f }, camera.Transform.Position);
        // Takes off the frame already run, so the check falls exactly 2 s after the start.
        world.Host.RunSeconds(start + 2.0 - Now);
        Assert.Equal(a.Transform.Position + Offset with { Y = 100f }, camera.Transform.Position);
        Assert.Equal(camera.Transform.Position, world.Engine.Find(CameraRig.MarkerName)!.Transform.Position);
    }

    /// <summary>
    /// The flag tells whether the level-up screen follows. For an unlock tour it depends on the
    /// rise lists: null means none, while empty lists still bring the screen. A rise tour brings it
    /// even when nothing can be paired.
    /// </summary>
    public static TheoryData<string, Action<CameraRig, Shop>, bool> EmptyTours() => new()
    {
        { "an unlock tour over no points", (r, _) => r.PlayUnlockTour([], [], null, null), false },
        { "an unlock tour over no points with empty rise lists", (r, _) => r.PlayUnlockTour([], [], [], []), true },
        { "an empty model-rise tour", (r, _) => r.PlayModelRiseTour([], []), true },
        { "a rise tour with no model names", (r, s) => r.PlayModelRiseTour([s], []), true },
        { "an unlock tour with a point and no shop", (r, _) => r.PlayUnlockTour([Vector3.Zero], [], null, null), false },
    };

    [Theory]
    [MemberData(nameof(EmptyTours))]
    public void A_tour_over_empty_or_unmatched_lists_opens_and_closes_at_once(string why, Action<CameraRig, Shop> tour, bool levelUp)
    {
        Shop shop = world.Shop(0, new Vector3(100f, 0f, 0f));
        Vector3 before = camera.Transform.Position;
        tour(rig, shop);

        // No frame has run yet, so the tour must have opened and closed within the call itself.
        Assert.True(InputOn, why);
        // Only the level-up screen, when one follows, holds the street still.
        Assert.Equal(!levelUp, rig.IsTouchCameraOn());
        Assert.Equal(levelUp, world.Engine.Find(nameof(WorldTapReader))!.GetComponent<WorldTapReader>()!.AreTapsOff);
        Assert.Equal(levelUp, UIPanelManager.IsShowing(PanelId.LevelUpScreen));
        Assert.Empty(Effects());
        world.Host.RunFrames(1);
        Assert.Equal(before, camera.Transform.Position);
    }

    [Fact]
    public void Lists_of_different_lengths_run_over_the_shorter()
    {
        Shop a = world.Shop(0, new Vector3(100f, 0f, 0f)), b = world.Shop(1, new Vector3(200f, 0f, 100f));
        world.Host.RunFrames(1);
        double start = Now;
        // One point against two shops gives one unlock stop, and two shops against one name give
        // one rise, so b keeps its model. With a single stop the fog comes at 4 + 2 = 6 s and the
        // rest follows at the usual distances.
        rig.PlayUnlockTour([a.Transform.Position + Offset], [a, b], [a, b], ["grand"]);
        Assert.Equal(["fireworks"], Effects());

        List<(double At, string What)> log = Record(start, 10, a);

        (double, string)[] expected = [(6, "buildFog"), (7, "model grand"), (8.5, "modelRise"), (9.5, "close")];
        Assert.Equal(expected.Select(e => e.Item2), log.Select(l => l.What));
        Assert.All(log.Zip(expected), p => Assert.InRange(p.First.At, p.Second.Item1 - 1e-6, p.Second.Item1 + 0.021));
        Assert.NotEqual("grand", b.Models!.ShownName);
    }

    [Fact]
    public void While_a_tour_runs_the_street_takes_no_tap_and_no_drag_and_the_mask_takes_every_press()
    {
        Shop shop = world.Shop(0, new Vector3(100f, 0f, 0f));
        rig.PlayAlertFlight(shop.Transform.Position, false);
        world.Host.RunFrames(1);

        Assert.False(rig.IsTouchCameraOn());
        Assert.False(touch.Enabled);
        Assert.True(world.Engine.Find(nameof(WorldTapReader))!.GetComponent<WorldTapReader>()!.AreTapsOff);
        Assert.Equal(200f, camera.Size);
        // The last press lies far outside the others and has a negative coordinate, and the mask
        // must take it too. Each press is released and given its own frame, so the next one counts
        // as new.
        foreach (Vector2 press in new[] { new Vector2(270f, 480f), new Vector2(2f, 2f), new Vector2(5000f, -300f) })
        {
            world.Engine.Input.Feed(true, press, 0f, true);
            world.Host.RunFrames(1);
            Assert.Equal(PointerLayerOrder.Widgets, world.Engine.Pointers.TakenBy);
            world.Engine.Input.Feed(false, press, 0f, true);
            world.Host.RunFrames(1);
        }
        Assert.Equal([PanelId.InputMask], Enum.GetValues<PanelId>().Where(UIPanelManager.IsShowing));

        world.Host.RunSeconds(2.0);
        Assert.True(InputOn);
        Assert.True(touch.Enabled);
    }

    [Fact]
    public void Two_tours_run_side_by_side_and_the_first_to_close_gives_input_back()
    {
        Shop a = world.Shop(0, new Vector3(100f, 0f, 0f));
        double start = Now;
        rig.PlayUnlockTour([a.Transform.Position + Offset], [a], null, null);
        rig.PlayAlertFlight(new Vector3(300f, 0f, 0f), true);

        // The alert flight closes at 2 s, while the unlock stop would last 4. The 3 s window
        // therefore holds just one closing, and the fireworks played before Record began do not
        // appear in it.
        List<(double At, string What)> log = Record(start, 3);

        Assert.Equal("close", Assert.Single(log).What);
        Assert.InRange(log[0].At, 2 - 1e-6, 2.021);
        Assert.True(touch.Enabled);
        Assert.False(world.Engine.Find(nameof(WorldTapReader))!.GetComponent<WorldTapReader>()!.AreTapsOff);
    }

    /// <summary>
    /// The offset is added first and each axis is then limited on its own: −900 + 100 = −800
    /// becomes 0, while z −100 is within bounds and stays.
    /// </summary>
    public static TheoryData<Vector3, Vector3> FarPoints() => new()
    {
        { new Vector3(-900f, 0f, 0f), new Vector3(0f, 100f, -100f) },
        { new Vector3(2000f, 0f, 2000f), new Vector3(1000f, 100f, 500f) },
        { new Vector3(400f, 0f, -3000f), new Vector3(500f, 100f, -500f) },
    };

    [Theory]
    [MemberData(nameof(FarPoints))]
    public void A_flight_to_a_place_beyond_the_bounds_stops_at_them(Vector3 place, Vector3 camera)
    {
        rig.PlayAlertFlight(place, false);
        world.Host.RunSeconds(2.1);

        // The parameter hides the field of the same name, so the field needs this.
        Assert.Equal(camera, this.camera.Transform.Position);
    }

    [Fact]
    public void Every_alert_flight_takes_a_new_indicator_and_hangs_it_over_the_shop_or_the_facility()
    {
        var at = new Vector3(100f, 0f, 50f);
        rig.PlayAlertFlight(at, false);
        SceneObject first = rig.IndicatorObject!;
        world.Host.RunFrames(1);
        // A frame has run and the bob has moved the arrow, so its height is left out of the
        // comparison. The second arrow is read before any frame and can be compared whole.
        Assert.Equal(at + new Vector3(0f, 85f, 6.5f), first.Transform.Position with { Y = 85f });
        rig.PlayAlertFlight(at, true);
        SceneObject second = rig.IndicatorObject!;

        // The first arrow is still bobbing and therefore out of the pool, so the second flight
        // cannot get the same object.
        Assert.NotSame(first, second);
        Assert.Equal(at + new Vector3(0f, 50f, 0f), second.Transform.Position);
        Assert.True(second.ActiveSelf && rig.IndicatorText!.ActiveSelf);
        Assert.Same(second.Children[1], rig.IndicatorText);
    }

    [Fact]
    public void An_alert_flights_indicator_goes_back_to_the_pool_once_it_has_bobbed_and_the_next_tap_takes_it_again()
    {
        var at = new Vector3(100f, 0f, 50f);
        rig.PlayAlertFlight(at, false);
        SceneObject first = rig.IndicatorObject!;
        // Ten bobs of 0.4 s.
        world.Host.RunSeconds(3.9);
        Assert.True(world.Engine.Pool.IsOut(first));

        world.Host.RunSeconds(0.2);
        Assert.False(world.Engine.Pool.IsOut(first));
        Assert.False(first.ActiveSelf);

        // Each round waits 4.1 s, longer than the 4 s of bobbing, so the arrow is back before the
        // next flight. One idle object at the end shows that the pool has not grown.
        for (int tap = 0; tap < 20; tap++)
        {
            rig.PlayAlertFlight(at, tap % 2 == 0);
            Assert.Same(first, rig.IndicatorObject);
            world.Host.RunSeconds(4.1);
        }
        Assert.Equal(1, world.Engine.Pool.IdleCount(CameraRig.IndicatorPath));
    }

    [Fact]
    public void The_follow_lock_keeps_one_camera_size_inside_the_bounds_while_it_zooms()
    {
        Transform car = new SceneObject("car").Transform;
        // The car is far beyond the corner, so the camera is held at the bounds drawn in by its
        // size: x = 0 + size and z = 500 − size, which moves outwards as the size falls from 260
        // to 200.
        car.Position = new Vector3(-5000f, 0f, 5000f);
        rig.StartFollowLock(car, Offset, 200);

        for (int frame = 0; frame < 30; frame++)
        {
            // The lock moves the camera in the frame's routines, before the frame's zoom step.
            float size = camera.Size;
            Assert.InRange(size, 200f, 260f);
            world.Host.RunFrames(1);
            Assert.Equal(0f + size, camera.Transform.Position.X, 3);
            Assert.Equal(500f - size, camera.Transform.Position.Z, 3);
        }
        Assert.Equal(200f, camera.Size);
        // At size 200 the camera may move within x 200 to 800 and z −300 to 300, so the target
        // plus the offset, (500, 100, 0), is reached unchanged.
        car.Position = new Vector3(400f, 0f, 100f);
        world.Host.RunFrames(1);
        Assert.Equal(new Vector3(500f, 100f, 0f), camera.Transform.Position);

        // The lock ends by itself on the frame after its target is destroyed.
        SceneObject.Destroy(car.SceneObject);
        world.Host.RunFrames(1);
        Assert.Null(rig.FollowLock);
    }

    [Fact]
    public void A_new_follow_lock_stops_the_one_running_and_a_stopped_lock_lets_go()
    {
        Transform first = new SceneObject("first").Transform, second = new SceneObject("second").Transform;
        first.Position = new Vector3(300f, 0f, 0f);
        second.Position = new Vector3(500f, 0f, 100f);
        rig.StartFollowLock(first, Offset, 200);
        world.Host.RunFrames(1);
        rig.StartFollowLock(second, Offset, 200);
        world.Host.RunFrames(2);
        Assert.Equal(new Vector3(600f, 100f, 0f), camera.Transform.Position);

        rig.StopFollowLock();
        Assert.Null(rig.FollowLock);
        // A lock still running would pull the camera back to (600, 100, 0), so reaching the new
        // place shows that it has let go.
        rig.ZoomOutAndLookAt(new Vector3(200f, 0f, 0f), 1f);
        world.Host.RunSeconds(1.1);
        Assert.Equal(new Vector3(300f, 100f, -100f), camera.Transform.Position);
        Assert.Equal(295f, camera.Size);
    }

    [Fact]
    public void The_first_customer_flight_locks_on_when_it_lands()
    {
        Transform car = new SceneObject("car").Transform;
        car.Position = new Vector3(400f, 0f, 0f);
        rig.FlyToFirstCustomer(car, Offset, 200);
        // The landing falls between 2.7 and 2.8 s. Moving the car afterwards shows that the lock
        // is live, since the camera follows to 420 + 100 = 520.
        world.Host.RunSeconds(2.7);
        Assert.Null(rig.FollowLock);
        world.Host.RunSeconds(0.1);
        Assert.NotNull(rig.FollowLock);

        car.Position = new Vector3(420f, 0f, 0f);
        world.Host.RunFrames(1);
        Assert.Equal(520f, camera.Transform.Position.X, 3);
    }

    [Fact]
    public void The_camera_switch_reaches_the_touch_camera()
    {
        // The switch is a static callback, so callers can turn the touch camera on and off without
        // holding the rig.
        CameraRig.Callbacks.TouchCameraSwitch!(false);
        Assert.False(touch.Enabled);
        Assert.False(rig.IsTouchCameraOn());
        CameraRig.Callbacks.TouchCameraSwitch(true);
        Assert.True(rig.IsTouchCameraOn());
    }
}
