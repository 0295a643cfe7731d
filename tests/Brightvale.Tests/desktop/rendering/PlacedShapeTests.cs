/*
 * Checks where PlacedShape puts a shape's corners, normals and bounds by working the same values
 * out from the object's Transform. Control runs from Placed, which builds a parent and a child and
 * chains their WorldPose, through TryPlace to the placed shape under test. Corners and bounds come
 * out in Raylib's mirrored frame, while normals and poses stay in the game's, so only expected
 * corners pass through RaylibFrame.Point before they are compared.
 */
using Brightvale.Desktop.Rendering;
using Brightvale.Platform;
using Num = System.Numerics;

namespace Brightvale.Tests.Desktop;

public class PlacedShapeTests
{
    /// <summary>
    /// The rows carry sizes that the kind has to ignore: the cylinder's Z of 7, the sphere's Y and
    /// Z of 1, the plane's Y of 9. The last row's parent is mirrored by a stretch of -1 along x.
    /// </summary>
    public static TheoryData<ShapeKind, Vector3, Vector3, Vector3, Vector3> Shapes => new()
    {
        // kind, size, offset, the child's turn (Euler), the parent's stretch
        { ShapeKind.Box, new Vector3(2f, 3f, 4f), Vector3.Zero, Vector3.Zero, Vector3.One },
        { ShapeKind.Box, new Vector3(2f, 3f, 4f), new Vector3(1f, -2f, 0.5f), new Vector3(45f, 0f, 0f), new Vector3(2f, 1f, 3f) },
        { ShapeKind.Cylinder, new Vector3(3f, 10f, 7f), new Vector3(0f, 5f, 0f), new Vector3(0f, 0f, 90f), new Vector3(1.5f, 1.5f, 1.5f) },
        { ShapeKind.Sphere, new Vector3(14f, 1f, 1f), new Vector3(2f, 20f, -1f), new Vector3(10f, 200f, 35f), new Vector3(1f, 2f, 1f) },
        { ShapeKind.Plane, new Vector3(6f, 9f, 2f), Vector3.Zero, new Vector3(-30f, 90f, 0f), new Vector3(-1f, 1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Corners_land_where_the_object_its_turns_and_stretches_put_them(ShapeKind kind, Vector3 size, Vector3 offset, Vector3 turn, Vector3 stretch)
    {
        PlacedShape placed = Place(kind, size, offset, turn, stretch);
        Transform t = placed.Renderer.Transform;
        // The size each kind really uses: a cylinder is as deep as it is wide, so (3, 10, 7)
        // counts as (3, 10, 3), and a sphere of (14, 1, 1) is 14 across each way. A plane gets 1
        // for Y, which keeps the division for its normal finite.
        Vector3 unitSize = kind switch
        {
            ShapeKind.Cylinder => new Vector3(size.X, size.Y, size.X),
            ShapeKind.Sphere => new Vector3(size.X, size.X, size.X),
            ShapeKind.Plane => new Vector3(size.X, 1f, size.Z),
            _ => size,
        };

        foreach (Facet facet in placed.Facets)
        {
            foreach (Vector3 corner in new[] { facet.A, facet.B, facet.C })
            {
                // As the shape was drawn through rlgl's matrix stack: at the object, turned, stretched, offset, sized.
                Vector3 expected = t.Position + t.Rotation * Vector3.Scale(t.LossyScale, offset + Vector3.Scale(unitSize, corner));
                Num.Vector3 actual = placed.Place(corner);
                Assert.True(Num.Vector3.Distance(RaylibFrame.Point(expected), actual) < 1e-3f, $"{corner}: {expected} vs {actual}");
            }
            Vector3 scale = Vector3.Scale(t.LossyScale, unitSize);
            Vector3 n = facet.Normal;
            // A normal is divided by the stretch where a corner is multiplied: with a stretch of
            // (2, 1, 1) a slanted (1, 1, 0) becomes (0.5, 1, 0) before it is normalized, and stays
            // square to the stretched face. Multiplying would tilt it off the face.
            Vector3 normal = t.Rotation * new Vector3(n.X / scale.X, n.Y / scale.Y, n.Z / scale.Z).Normalized;
            Assert.True(Vector3.Distance(normal, placed.Normal(n)) < 1e-4f, $"normal {normal} vs {placed.Normal(n)}");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_bounds_hold_every_corner(ShapeKind kind, Vector3 size, Vector3 offset, Vector3 turn, Vector3 stretch)
    {
        PlacedShape placed = Place(kind, size, offset, turn, stretch);
        DrawBounds b = placed.Bounds;

        foreach (Facet facet in placed.Facets)
        {
            Num.Vector3 p = placed.Place(facet.A);
            // The point and the bounds are both in Raylib's frame, so they compare directly; the
            // thousandth allows for rounding.
            Assert.True(p.X >= b.Min.X - 1e-3f && p.Y >= b.Min.Y - 1e-3f && p.Z >= b.Min.Z - 1e-3f, $"{p} below {b.Min}");
            Assert.True(p.X <= b.Max.X + 1e-3f && p.Y <= b.Max.Y + 1e-3f && p.Z <= b.Max.Z + 1e-3f, $"{p} above {b.Max}");
        }
    }

    [Fact]
    public void A_pose_built_down_the_tree_matches_the_transforms()
    {
        _ = new Engine();
        var a = new SceneObject("A");
        a.Transform.LocalPosition = new Vector3(10f, 2f, -5f);
        a.Transform.LocalRotation = Quaternion.Euler(0f, 90f, 0f);
        a.Transform.LocalScale = new Vector3(2f, 1f, 0.5f);
        var b = new SceneObject("B", a);
        b.Transform.LocalPosition = new Vector3(3f, 4f, 5f);
        b.Transform.LocalRotation = Quaternion.Euler(30f, 0f, 60f);
        b.Transform.LocalScale = new Vector3(1f, 3f, 1f);
        var c = new SceneObject("C", b);
        c.Transform.LocalPosition = new Vector3(-1f, 0f, 2f);
        c.Transform.LocalRotation = Quaternion.Euler(0f, -45f, 10f);

        // Root first: each Then takes the child's local place, turn and stretch into the pose
        // built so far, so the order has to follow the tree.
        WorldPose pose = WorldPose.Origin.Then(a.Transform).Then(b.Transform).Then(c.Transform);

        Vector3 position = c.Transform.Position, scale = c.Transform.LossyScale;
        Quaternion rotation = c.Transform.Rotation;
        Assert.True(Num.Vector3.Distance(new Num.Vector3(position.X, position.Y, position.Z), pose.Position) < 1e-4f);
        Assert.True(Num.Vector3.Distance(new Num.Vector3(scale.X, scale.Y, scale.Z), pose.Scale) < 1e-5f);
        // A quaternion and its negative are the same turn, so the sign of the dot product is
        // dropped. The limit of 1 - 1e-5 allows about half a degree between the two.
        float dot = MathF.Abs(Num.Quaternion.Dot(new Num.Quaternion(rotation.X, rotation.Y, rotation.Z, rotation.W), pose.Rotation));
        Assert.True(dot > 1f - 1e-5f, $"turns differ: {dot}");
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(1f, 1f, 0f)]
    public void A_shape_flattened_to_nothing_is_not_placed(float x, float y, float z)
    {
        (ShapeRenderer shape, WorldPose pose) = Placed(ShapeKind.Box, Vector3.One, Vector3.Zero, Vector3.Zero, new Vector3(x, y, z));

        // A zero on one axis is enough to refuse the shape; its normals would have to be divided
        // by it.
        Assert.False(PlacedShape.TryPlace(shape, pose, out _));
    }

    [Theory]
    [InlineData(ShapeKind.Sphere, 4f, ShapeGrain.Coarse)]
    [InlineData(ShapeKind.Sphere, 5f, ShapeGrain.Coarse)]
    [InlineData(ShapeKind.Sphere, 5.5f, ShapeGrain.Fine)]
    [InlineData(ShapeKind.Cylinder, 1f, ShapeGrain.Fine)] // six units tall
    [InlineData(ShapeKind.Cylinder, 14f, ShapeGrain.Fine)]
    public void Round_shapes_a_few_units_across_take_the_coarse_grain(ShapeKind kind, float diameter, ShapeGrain grain)
    {
        // Y is 6 in each row. The sphere takes its diameter from X alone, so 4 is still coarse,
        // while the cylinder 1 across is fine because of its height.
        PlacedShape placed = Place(kind, new Vector3(diameter, 6f, diameter), Vector3.Zero, Vector3.Zero, Vector3.One);

        Assert.Equal(grain, placed.Grain);
        // The same array, not an equal copy: placed shapes of one kind and grain share their
        // facets, so a write through one would show in the others.
        Assert.Same(ShapeMeshes.For(kind, grain), placed.Facets);
    }

    private static PlacedShape Place(ShapeKind kind, Vector3 size, Vector3 offset, Vector3 turn, Vector3 stretch)
    {
        (ShapeRenderer shape, WorldPose pose) = Placed(kind, size, offset, turn, stretch);
        Assert.True(PlacedShape.TryPlace(shape, pose, out PlacedShape placed));
        return placed;
    }

    /// <summary>
    /// Returns the shape and pose unplaced, so that a test can see TryPlace refuse them. The
    /// stretch sits on the parent, so it scales the child's position of (5, 1, 2) as well as the
    /// shape; the varying turn sits on the child.
    /// </summary>
    private static (ShapeRenderer Shape, WorldPose Pose) Placed(ShapeKind kind, Vector3 size, Vector3 offset, Vector3 turn, Vector3 stretch)
    {
        _ = new Engine();
        var parent = new SceneObject("Parent");
        parent.Transform.LocalPosition = new Vector3(100f, 0f, -40f);
        parent.Transform.LocalRotation = Quaternion.Euler(0f, 30f, 0f);
        parent.Transform.LocalScale = stretch;
        var child = new SceneObject("Part", parent);
        child.Transform.LocalPosition = new Vector3(5f, 1f, 2f);
        child.Transform.LocalRotation = Quaternion.Euler(turn);
        ShapeRenderer shape = child.AddComponent(new ShapeRenderer { Shape = kind, Size = size, Offset = offset, Color = new Color(0.5f, 0.6f, 0.7f) });
        return (shape, WorldPose.Origin.Then(parent.Transform).Then(child.Transform));
    }
}
