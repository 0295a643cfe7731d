/*
 * Feeds pointer and wheel input to a TouchCameraController and checks where the camera ends up.
 * Most tests measure through GroundUnder, which finds the ground point below a screen point, so
 * they judge what a player would see rather than the camera's own coordinates. Input takes effect
 * in the engine's Tick, so Feed pairs one input with one frame.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>A camera 45 degrees above the ground looking along +z at the origin, size 10, driven through the fed mouse.</summary>
public sealed class TouchCameraControllerTests
{
    private readonly Engine engine = new();
    private readonly Camera camera;
    private readonly TouchCameraController controller;

    public TouchCameraControllerTests()
    {
        var rig = new SceneObject("MainCamera");
        rig.Transform.Position = new Vector3(0f, 50f, -50f);
        rig.Transform.EulerAngles = new Vector3(45f, 0f, 0f);
        camera = rig.AddComponent(new Camera { Size = 10f });
        // The area lets the look point range over x -10 to 10 and z -20 to 20.
        controller = rig.AddComponent(new TouchCameraController
        {
            Areas = [new Rect(-10f, -20f, 20f, 40f)], MinSize = 5f, MaxSize = 30f,
        });
    }

    [Fact]
    public void The_dragged_ground_point_stays_under_the_pointer()
    {
        Vector3 grabbed = GroundUnder(new Vector2(200f, 300f));

        // The first frame with the button down takes hold of the ground; the later frames pull it
        // along.
        Feed(true, new Vector2(200f, 300f));
        foreach (Vector2 point in new[] { new Vector2(230f, 320f), new Vector2(260f, 420f), new Vector2(180f, 380f) })
        {
            Feed(true, point);
            AssertNear(grabbed, GroundUnder(point));
        }
        // The release comes at a new point, so the last stretch of the drag must count too.
        Feed(false, new Vector2(190f, 390f));
        AssertNear(grabbed, GroundUnder(new Vector2(190f, 390f)));
    }

    [Fact]
    public void A_scripted_move_during_a_drag_is_kept()
    {
        Feed(true, new Vector2(200f, 300f));
        Feed(true, new Vector2(220f, 300f));
        Vector3 before = GroundUnder(new Vector2(220f, 300f));

        // The pointer rests while the camera moves by 3, so a controller that still held to the
        // old grabbed point would pull the camera back.
        camera.Transform.Position += new Vector3(3f, 0f, 0f);
        Feed(true, new Vector2(220f, 300f));
        Feed(false, new Vector2(220f, 300f));

        AssertNear(before + new Vector3(3f, 0f, 0f), GroundUnder(new Vector2(220f, 300f)));
    }

    [Theory]
    [InlineData(3000f, 0f, -10f, 0f)]
    [InlineData(-3000f, 0f, 10f, 0f)]
    [InlineData(0f, 3000f, 0f, -20f)]
    [InlineData(0f, -3000f, 0f, 20f)]
    public void A_drag_stops_the_look_point_at_the_bounds(float dx, float dy, float lookX, float lookZ)
    {
        // The middle of the screen, whose ray meets the ground at the look point.
        var start = new Vector2(270f, 480f);
        Feed(true, start);
        Feed(true, start + new Vector2(dx, dy));
        Feed(false, start + new Vector2(dx, dy));

        AssertNear(new Vector3(lookX, 0f, lookZ), GroundUnder(new Vector2(270f, 480f)));
    }

    /// <summary>
    /// In the first case the drag asks for a point far to the right at z 0. The first area offers
    /// (10, 0) and the strip (30, -15); the strip gains 20 in x for 15 in z, so it is nearer.
    /// </summary>
    [Theory]
    [InlineData(-3000f, 0f, 30f, -15f)]
    [InlineData(0f, -3000f, 0f, 20f)]
    [InlineData(-3000f, 3000f, 30f, -20f)]
    [InlineData(3000f, 0f, -10f, 0f)]
    public void Over_two_areas_the_look_point_stops_in_the_nearest(float dx, float dy, float lookX, float lookZ)
    {
        // An L: the first area, and a strip along its near edge reaching further right.
        controller.Areas = [new Rect(-10f, -20f, 20f, 40f), new Rect(-10f, -20f, 40f, 5f)];
        var start = new Vector2(270f, 480f);
        Feed(true, start);
        Feed(true, start + new Vector2(dx, dy));
        Feed(false, start + new Vector2(dx, dy));

        AssertNear(new Vector3(lookX, 0f, lookZ), GroundUnder(new Vector2(270f, 480f)));
    }

    /// <summary>
    /// One step of the wheel divides the size by 1.1, from 10 to about 9.09. Fifty steps either way
    /// would run far past the limits and stop at 5 or 30.
    /// </summary>
    [Theory]
    [InlineData(50f, 5f)]
    [InlineData(-50f, 30f)]
    [InlineData(1f, 10f / 1.1f)]
    public void The_wheel_zooms_within_the_size_limits(float wheel, float size)
    {
        engine.Input.Feed(false, new Vector2(270f, 480f), wheel, true);
        engine.Tick(0.016);

        Assert.Equal(size, camera.Size, 4);
    }

    [Fact]
    public void A_switched_off_controller_neither_drags_nor_zooms()
    {
        controller.Enabled = false;
        Vector3 position = camera.Transform.Position;

        Feed(true, new Vector2(200f, 300f));
        Feed(true, new Vector2(400f, 500f));
        engine.Input.Feed(false, new Vector2(400f, 500f), 3f, true);
        engine.Tick(0.016);

        Assert.Equal(position, camera.Transform.Position);
        Assert.Equal(10f, camera.Size);
    }

    private void Feed(bool down, Vector2 point)
    {
        engine.Input.Feed(down, point, 0f, true);
        engine.Tick(0.016);
    }

    /// <summary>
    /// Solves origin.Y + t * direction.Y = 0 for the ground at y 0. From a height of 50, looking
    /// down at 45 degrees, t is about 70.7. The ray must not be level, or this divides by zero.
    /// </summary>
    private Vector3 GroundUnder(Vector2 screenPoint)
    {
        Ray ray = camera.ScreenPointToRay(screenPoint);
        return ray.GetPoint(-ray.Origin.Y / ray.Direction.Y);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
