using Brightvale.Desktop.Rendering;
using Brightvale.Platform;
using Num = System.Numerics;

namespace Brightvale.Tests.Desktop;

public class HiddenTrianglesTests
{
    public static TheoryData<string, ShapeKind, float, float, float, bool> Triangles => new()
    {
        // A solid 10 across at the origin, opaque or half see-through; a small triangle about its middle with one
        // corner at (x, 0, z).
        { "deep inside a box", ShapeKind.Box, 1f, 0.5f, 0f, true },
        { "deep inside a sphere", ShapeKind.Sphere, 1f, 0.5f, 0f, true },
        { "deep inside a cylinder", ShapeKind.Cylinder, 1f, 0.5f, 0f, true },
        { "near the box's face", ShapeKind.Box, 1f, 4.9f, 0f, true },
        { "inside a see-through box", ShapeKind.Box, 0.5f, 0.5f, 0f, false },
        { "inside a flat plane", ShapeKind.Plane, 1f, 0.5f, 0f, false },
        { "one corner on the box's face", ShapeKind.Box, 1f, 5f, 0f, false },
        { "one corner out of the box", ShapeKind.Box, 1f, 6f, 0f, false },
        // Half-way between two corners of the sphere's equator, 4.9 out lies inside the round sphere but outside
        // the flat facets drawn for it (4.83 out there).
        { "one corner between the sphere and its facets", ShapeKind.Sphere, 1f, 4.733f, 1.268f, false },
    };

    [Theory]
    [MemberData(nameof(Triangles))]
    public void Only_a_triangle_wholly_inside_another_opaque_solid_is_buried(string why, ShapeKind kind, float alpha, float x, float z, bool buried)
    {
        HiddenTriangles found = Around(kind, alpha, Num.Vector3.Zero);

        bool hidden = found.Hides(0, new Num.Vector3(0f, 0.5f, 0f), new Num.Vector3(x, 0f, z), new Num.Vector3(0f, 0f, 0.5f));

        Assert.True(buried == hidden, why);
    }

    [Theory]
    [InlineData(ShapeKind.Box, 20f, 1f, true)] // behind the box, for a view looking along +z
    [InlineData(ShapeKind.Box, 4.9f, 1f, true)] // inside it
    [InlineData(ShapeKind.Box, -20f, 1f, false)] // in front of it
    [InlineData(ShapeKind.Sphere, 20f, 1f, true)]
    [InlineData(ShapeKind.Sphere, 20f, 6f, false)] // one corner out beside the sphere's outline
    public void A_triangle_wholly_behind_another_opaque_solid_along_the_view_is_hidden(ShapeKind kind, float z, float x, bool hidden)
    {
        HiddenTriangles found = Around(kind, 1f, Num.Vector3.UnitZ);

        Assert.Equal(hidden, found.Hides(0, new(0f, 1f, z), new(x, 0f, z), new(-1f, -1f, z)));
    }

    [Fact]
    public void A_triangle_is_never_buried_in_its_own_solid()
    {
        _ = new Engine();
        var model = new SceneObject("Model");
        var found = new HiddenTriangles();
        found.Prepare([Place(model, ShapeKind.Sphere, Vector3.Zero, new Vector3(10f, 10f, 10f), 1f)], Num.Vector3.Zero);

        Assert.False(found.Hides(0, new Num.Vector3(0f, 0.5f, 0f), new Num.Vector3(0.5f, 0f, 0f), new Num.Vector3(0f, 0f, 0.5f)));
    }

    [Fact]
    public void The_bake_leaves_out_a_sphere_inside_another_and_keeps_both_halves_of_overlapping_ones()
    {
        _ = new Engine();
        var model = new SceneObject("Model");
        int sphere = ShapeMeshes.For(ShapeKind.Sphere).Length * 3;

        var inside = new ModelBatch();
        inside.Begin(1);
        inside.Add(Place(model, ShapeKind.Sphere, Vector3.Zero, new Vector3(14f, 14f, 14f), 1f));
        inside.Add(Place(model, ShapeKind.Sphere, new Vector3(1f, 1f, 0f), new Vector3(6f, 6f, 6f), 1f));
        inside.Settle();
        Assert.Equal(sphere, inside.VertexCount);
        inside.Dispose();

        // Two spheres that overlap: each loses the part within the other, and keeps the rest.
        var overlapping = new ModelBatch();
        overlapping.Begin(1);
        overlapping.Add(Place(model, ShapeKind.Sphere, Vector3.Zero, new Vector3(10f, 10f, 10f), 1f));
        overlapping.Add(Place(model, ShapeKind.Sphere, new Vector3(6f, 0f, 0f), new Vector3(10f, 10f, 10f), 1f));
        overlapping.Settle();
        Assert.InRange(overlapping.VertexCount, sphere, 2 * sphere - 3);
        overlapping.Dispose();
    }

    /// <summary>A unit box, the owner, at the middle of a solid 10 across, seen along <paramref name="along"/>.</summary>
    private static HiddenTriangles Around(ShapeKind kind, float alpha, Num.Vector3 along)
    {
        _ = new Engine();
        var model = new SceneObject("Model");
        PlacedShape owner = Place(model, ShapeKind.Box, Vector3.Zero, Vector3.One, 1f);
        PlacedShape hider = Place(model, kind, Vector3.Zero, new Vector3(10f, 10f, 10f), alpha);
        var found = new HiddenTriangles();
        found.Prepare([owner, hider], along);
        return found;
    }

    private static PlacedShape Place(SceneObject model, ShapeKind kind, Vector3 at, Vector3 size, float alpha)
    {
        var part = new SceneObject("Part", model);
        part.Transform.LocalPosition = at;
        ShapeRenderer shape = part.AddComponent(new ShapeRenderer { Shape = kind, Size = size, Color = new Color(1f, 1f, 1f, alpha) });
        Assert.True(PlacedShape.TryPlace(shape, WorldPose.Origin.Then(model.Transform).Then(part.Transform), out PlacedShape placed));
        return placed;
    }
}
