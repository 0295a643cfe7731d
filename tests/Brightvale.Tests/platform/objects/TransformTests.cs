/*
 * Pins the conventions that scene code builds on: z is forward and y is up, Euler angles turn in
 * z, x, y order, children follow their parent's pose, and Find skips inactive objects. The tests
 * that build scene objects create an Engine first, since the objects are not handed one yet are
 * found through it. Poses are compared through Near, which allows for float rounding.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Facing_plus_x_has_right_minus_z()
    {
        var engine = new Engine();
        var obj = new SceneObject("o");
        obj.Transform.LookAt(new Vector3(5, 0, 0));
        Near(new Vector3(1, 0, 0), obj.Transform.Forward);
        Near(new Vector3(0, 0, -1), obj.Transform.Right);
        Near(Vector3.Up, obj.Transform.Up);
    }

    /// <summary>
    /// A quarter turn about y takes forward to +x, and one about x points it down.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void Euler_turns_forward_like_the_engine(float x, float y, float z, float fx, float fy, float fz)
    {
        Near(new Vector3(fx, fy, fz), Quaternion.Euler(x, y, z) * Vector3.Forward);
    }

    [Fact]
    public void Euler_angles_round_trip_in_z_x_y_order()
    {
        var random = new System.Random(3);
        for (int i = 0; i < 200; i++)
        {
            // x stays clear of 90 degrees, where y and z turn about the same axis and the angles
            // are no longer unique.
            var angles = new Vector3(random.Next(-80, 80), random.Next(0, 360), random.Next(0, 360));
            Quaternion q = Quaternion.Euler(angles);
            Quaternion back = Quaternion.Euler(q.EulerAngles);
            // Compares rotations and not angles, since -10 and 350 are the same turn.
            Assert.True(Quaternion.Angle(q, back) < 0.05f, $"{angles} -> {q.EulerAngles}");
        }
        // The right-hand factor turns first, so this is z, then x.
        Quaternion zThenX = Quaternion.Euler(90, 0, 0) * Quaternion.Euler(0, 0, 90);
        Assert.True(Quaternion.Angle(zThenX, Quaternion.Euler(90, 0, 90)) < 0.01f);
    }

    [Fact]
    public void World_pose_follows_parents_and_can_be_set()
    {
        var engine = new Engine();
        var parent = new SceneObject("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalRotation = Quaternion.Euler(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("c", parent);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        // (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0), then moved by 10.
        Near(new Vector3(12, 0, 0), child.Transform.Position);

        child.Transform.Position = new Vector3(10, 4, 0);
        // The way back: less the parent's position it is (0, 4, 0), the turn about y leaves it,
        // and half of 4 is 2.
        Near(new Vector3(0, 2, 0), child.Transform.LocalPosition);

        child.SetParent(null, keepWorldPose: true);
        Near(new Vector3(10, 4, 0), child.Transform.Position);
    }

    [Fact]
    public void Math_helpers_behave_like_a_game_engine()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        // With the bounds swapped nothing throws: 5 is above the upper bound 1 and gives 1, and 0
        // is below the lower bound 3 and gives 3.
        Assert.Equal(1f, Mathf.Clamp(5f, 3f, 1f));
        Assert.Equal(3f, Mathf.Clamp(0f, 3f, 1f));
        // Rounding can push the cosine just above 1, where an arc cosine gives NaN.
        Assert.Equal(0f, Vector3.Angle(new Vector3(1, 1, 0), new Vector3(1, 1, 0)));
        Assert.Equal(180f, Vector3.Angle(Vector3.Right, Vector3.Left), 3);
    }

    [Fact]
    public void Find_by_name_and_path_sees_only_active_objects()
    {
        var engine = new Engine();
        var root = new SceneObject("UIRoot");
        var panel = new SceneObject("MainScreen", root);
        new SceneObject("Title", panel);
        Assert.Same(panel, engine.Find("MainScreen"));
        Assert.NotNull(engine.Find("UIRoot/MainScreen/Title"));
        // The inactive namesake comes first under the root, so Find has to pass over it.
        var idle = new SceneObject("Bubble", root);
        idle.SetActive(false);
        var live = new SceneObject("Bubble", root);
        Assert.Same(live, engine.Find("Bubble"));
        Assert.Same(live, engine.Find("UIRoot/Bubble"));
        panel.SetActive(false);
        Assert.Null(engine.Find("MainScreen"));
        // Unlike Find, FindChild still reaches into the inactive panel.
        Assert.NotNull(root.FindChild("MainScreen/Title"));
    }
}
