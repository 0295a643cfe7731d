/*
 * Builds a turned and moved scene camera, converts it to a Raylib camera and checks direction,
 * position, height and projection, with z changing sign between the two spaces.
 */
using Brightvale.Desktop.Rendering;
using Brightvale.Platform;
using Num = System.Numerics;

namespace Brightvale.Tests.Desktop;

public class RaylibFrameTests
{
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

        // Normalised because just the direction matters; how far ahead the target is placed is
        // left open.
        Num.Vector3 forward = Num.Vector3.Normalize(drawn.Target - drawn.Position);
        Assert.True(Num.Vector3.Distance(RaylibFrame.Point(cameraObject.Transform.Forward), forward) < 1e-5f);
        Assert.Equal(new Num.Vector3(1f, 2f, -3f), drawn.Position);
        // Size is half the view's height, so 12 becomes 24.
        Assert.Equal(24f, drawn.FovY);
        Assert.Equal(Raylib_cs.CameraProjection.Orthographic, drawn.Projection);
        Assert.NotNull(engine.MainCamera);
    }
}
