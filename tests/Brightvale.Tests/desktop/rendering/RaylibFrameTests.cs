/*
 * Checks the step from the game's frame to Raylib's, where z is negated, for turns and for the
 * camera. Each test point goes two ways, turned in the game and then mirrored, or mirrored and
 * then turned by AxisAngle's result, and both must end at one place.
 */
using Brightvale.Desktop.Rendering;
using Brightvale.Platform;
using Num = System.Numerics;

namespace Brightvale.Tests.Desktop;

public class RaylibFrameTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(90, 0, 0)]
    [InlineData(0, 90, 0)]
    [InlineData(0, 0, 90)]
    [InlineData(35, 45, 0)]
    [InlineData(-20, 200, 75)]
    [InlineData(0, 180, 0)]
    public void A_turn_drawn_in_the_mirrored_frame_lands_where_the_game_put_it(float x, float y, float z)
    {
        Quaternion rotation = Quaternion.Euler(x, y, z);
        (float degrees, Num.Vector3 axis) = RaylibFrame.AxisAngle(rotation);
        // AxisAngle gives degrees and CreateFromAxisAngle takes radians. The axis must not be zero
        // even for the row with no turn: normalizing it would give NaN, and the distance check
        // would then fail.
        Num.Quaternion drawn = Num.Quaternion.CreateFromAxisAngle(Num.Vector3.Normalize(axis), degrees * MathF.PI / 180f);

        foreach (Vector3 point in new[] { Vector3.Right, Vector3.Up, Vector3.Forward, new Vector3(1f, -2f, 3f) })
        {
            Num.Vector3 expected = RaylibFrame.Point(rotation * point);
            Num.Vector3 actual = Num.Vector3.Transform(RaylibFrame.Point(point), drawn);
            Assert.True(Num.Vector3.Distance(expected, actual) < 1e-4f, $"{point}: {expected} vs {actual}");
        }
    }

    [Fact]
    public void The_camera_looks_along_the_mirrored_forward_with_the_view_height_of_its_size()
    {
        var engine = new Engine();
        var cameraObject = new SceneObject("Camera");
        cameraObject.Transform.Rotation = Quaternion.Euler(35f, 45f, 0f);
        cameraObject.Transform.Position = new Vector3(1f, 2f, 3f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.Size = 12f;

        Raylib_cs.Camera3D drawn = RaylibFrame.Camera(camera);

        Num.Vector3 forward = Num.Vector3.Normalize(drawn.Target - drawn.Position);
        Assert.True(Num.Vector3.Distance(RaylibFrame.Point(cameraObject.Transform.Forward), forward) < 1e-5f);
        Assert.Equal(new Num.Vector3(1f, 2f, -3f), drawn.Position);
        // Size is half the view's height and an orthographic FovY the whole of it, so 12 becomes
        // 24.
        Assert.Equal(24f, drawn.FovY);
        Assert.Equal(Raylib_cs.CameraProjection.Orthographic, drawn.Projection);
        Assert.NotNull(engine.MainCamera);
    }
}
