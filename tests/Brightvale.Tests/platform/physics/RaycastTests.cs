/*
 * Casts rays through small hand-built scenes and checks which object and collider come back. Each
 * test creates an Engine before anything else, because SceneObject and Physics.Raycast are called
 * without naming one. The boxes then come from the Box helper, which sets them on the z axis, so a
 * ray from the origin along +z meets them in order of their z.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class RaycastTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ray_reports_the_nearest_of_two_boxes(bool nearFirst)
    {
        _ = new Engine();
        var parent = new SceneObject("shop");
        // The nearer box is made first in one case and second in the other, so creation order
        // cannot decide the result.
        if (nearFirst) Box("office", "Untagged", 5f, parent);
        Box("Billboard", "Building", 10f, null);
        if (!nearFirst) Box("office", "Untagged", 5f, parent);

        // The direction has length 2, so the ray must also work when it is not a unit vector.
        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, new Vector3(0f, 0f, 2f)), out RaycastHit hit));

        Assert.Equal("office", hit.SceneObject.Name);
        Assert.Equal("Untagged", hit.SceneObject.Tag);
        Assert.Same(parent, hit.SceneObject.Parent);
        Assert.IsType<BoxCollider>(hit.Collider);
    }

    [Fact]
    public void A_switched_off_box_lets_the_ray_through_to_the_next()
    {
        _ = new Engine();
        Box("office", "Untagged", 5f, null).GetComponent<Collider>()!.Enabled = false;
        Box("Billboard", "Building", 10f, null);

        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out RaycastHit hit));

        Assert.Equal("Billboard", hit.SceneObject.Name);
        Assert.Equal("Building", hit.SceneObject.Tag);
    }

    /// <summary>
    /// With radius 1 the centre at x = 2 leaves the ray 2 units away, a miss. At z = 0 the ray
    /// starts inside the sphere, which counts as no hit.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, true)]
    [InlineData(0f, -3f, false)]
    [InlineData(2f, 3f, false)]
    [InlineData(0f, 0f, false)]
    public void A_sphere_is_hit_only_in_front_of_the_origin(float x, float z, bool expected)
    {
        _ = new Engine();
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(x, 0f, z);
        ball.AddComponent(new SphereCollider { Radius = 1f });

        Assert.Equal(expected, Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out _));
    }

    [Fact]
    public void A_tap_through_the_camera_hits_the_body_object_of_a_child_collider()
    {
        var engine = new Engine();
        var camera = new SceneObject("Camera");
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 100f, -100f);
        camera.Transform.LookAt(Vector3.Zero);
        var car = new SceneObject("VipCar");
        car.AddComponent<Rigidbody>();
        Box("body", "Car", 0f, car);

        // The middle of the screen looks straight along the camera's axis, and LookAt aimed that
        // at the origin, where the body box stands.
        Ray ray = engine.MainCamera!.ScreenPointToRay(new Vector2(engine.Screen.Width / 2f, engine.Screen.Height / 2f));

        Assert.True(Physics.Raycast(ray, out RaycastHit hit));
        // The Rigidbody on the parent makes the car the reported object, while the collider
        // remains the child's.
        Assert.Equal("VipCar", hit.SceneObject.Name);
        Assert.Equal("body", hit.Collider.Name);
    }

    private static SceneObject Box(string name, string tag, float z, SceneObject? parent)
    {
        var box = new SceneObject(name, parent) { Tag = tag };
        box.Transform.Position = new Vector3(0f, 0f, z);
        box.AddComponent(new BoxCollider());
        return box;
    }
}
