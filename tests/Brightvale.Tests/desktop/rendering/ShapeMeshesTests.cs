/*
 * Checks the unit-sized facet lists that ShapeMeshes gives for a kind and grain, by their volume,
 * count, order and normals, and the brightness FaceLight gives to three directions. Nothing is
 * drawn: the tests work from the facets' corners and normals alone.
 */
using Brightvale.Desktop.Rendering;
using Brightvale.Platform;

namespace Brightvale.Tests.Desktop;

public class ShapeMeshesTests
{
    // Closed unit solids: the volume from their facets shows that no face is missing or turned inwards. A prism of
    // n sides has the area of its n triangles; a sphere of facets lies inside the round one and holds the ball that
    // touches its faces, at most cos(half a step) twice over from the centre.
    [Theory]
    [InlineData(ShapeKind.Box, ShapeGrain.Fine, 1.0, 1.0)]
    [InlineData(ShapeKind.Box, ShapeGrain.Tiny, 1.0, 1.0)]
    [InlineData(ShapeKind.Cylinder, ShapeGrain.Fine, 0.75, 0.75)]
    [InlineData(ShapeKind.Cylinder, ShapeGrain.Coarse, 0.70710678, 0.70710678)]
    [InlineData(ShapeKind.Cylinder, ShapeGrain.Tiny, 0.64951905, 0.64951905)]
    [InlineData(ShapeKind.Sphere, ShapeGrain.Fine, 0.42526, 0.52360)]
    [InlineData(ShapeKind.Sphere, ShapeGrain.Coarse, 0.32560, 0.52360)]
    [InlineData(ShapeKind.Sphere, ShapeGrain.Tiny, 0.22089, 0.52360)]
    public void Solids_are_closed_and_face_outwards(ShapeKind kind, ShapeGrain grain, double least, double most)
    {
        Facet[] facets = ShapeMeshes.For(kind, grain);

        // Each facet and the origin span a tetrahedron of signed volume. A box facet gives 1/12,
        // so twelve make 1; with one wound the other way the sum would be 10/12.
        double signed = facets.Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B, f.C)) / 6.0);

        Assert.InRange(signed, least - 1e-5, most + 1e-5);
        // The volume depends on the order of the corners only, so the stored normal is checked on
        // its own, against the direction from the centre to the facet.
        Assert.All(facets, f => Assert.True(Vector3.Dot(f.Normal, f.A + f.B + f.C) > 0f, $"{kind} facet faces in"));
    }

    [Fact]
    public void Coarser_grains_take_fewer_facets_and_boxes_stay_boxes()
    {
        Assert.Equal([120, 48, 24], Enum.GetValues<ShapeGrain>().Select(g => ShapeMeshes.For(ShapeKind.Sphere, g).Length));
        // A cylinder of n sides has 2n facets round it and n - 2 on each cap: 12, 8 and 6 sides
        // give 44, 28 and 20. GetValues goes by the enum's values, so the counts also fix the
        // order Fine, Coarse, Tiny.
        Assert.Equal([44, 28, 20], Enum.GetValues<ShapeGrain>().Select(g => ShapeMeshes.For(ShapeKind.Cylinder, g).Length));
        Assert.Same(ShapeMeshes.For(ShapeKind.Box), ShapeMeshes.For(ShapeKind.Box, ShapeGrain.Tiny));
    }

    [Fact]
    public void A_box_comes_two_facets_a_face_right_left_up_down_forward_back()
    {
        Facet[] facets = ShapeMeshes.For(ShapeKind.Box);
        Vector3[] faces = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];

        // Facets 2i and 2i + 1 make face i, so up is face 2 with facets 4 and 5; ContactFacesTests
        // numbers the covered faces in this order.
        Assert.Equal(faces.SelectMany(n => new[] { n, n }), facets.Select(f => f.Normal));
    }

    [Fact]
    public void The_plane_is_one_square_facing_up()
    {
        Facet[] facets = ShapeMeshes.For(ShapeKind.Plane);

        Assert.Equal(2, facets.Length);
        Assert.All(facets, f => Assert.Equal(Vector3.Up, f.Normal));
        // The cross product spans a parallelogram, so half its length is the triangle's area: two
        // of 0.5 make 1.
        Assert.Equal(1f, facets.Sum(f => Vector3.Cross(f.B - f.A, f.C - f.A).Magnitude / 2f), 5);
    }

    [Fact]
    public void Top_and_the_two_sides_the_street_camera_sees_get_clearly_different_light()
    {
        float top = FaceLight.Brightness(Vector3.Up);
        float left = FaceLight.Brightness(Vector3.Left);
        float front = FaceLight.Brightness(Vector3.Back);

        Assert.True(top - left > 0.1f, $"top {top}, left {left}");
        Assert.True(left - front > 0.05f, $"left {left}, front {front}");
        Assert.True(front > 0.3f, "the darkest seen side stays readable");
    }
}
