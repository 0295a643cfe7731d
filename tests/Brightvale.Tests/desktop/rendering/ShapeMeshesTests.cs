using Brightvale.Desktop.Rendering;
using Brightvale.Platform;

namespace Brightvale.Tests.Desktop;

public class ShapeMeshesTests
{
    // Closed unit solids: the volume from their facets shows that no face is missing or turned inwards.
    [Theory]
    [InlineData(ShapeKind.Box, 1.0, 1e-5)]
    [InlineData(ShapeKind.Cylinder, Math.PI / 4, 0.05)]
    [InlineData(ShapeKind.Sphere, Math.PI / 6, 0.1)]
    public void Solids_are_closed_and_face_outwards(ShapeKind kind, double volume, double tolerance)
    {
        Facet[] facets = ShapeMeshes.For(kind);

        double signed = facets.Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B, f.C)) / 6.0);

        Assert.InRange(signed, volume * (1 - tolerance), volume * (1 + tolerance));
        Assert.All(facets, f => Assert.True(Vector3.Dot(f.Normal, f.A + f.B + f.C) > 0f, $"{kind} facet faces in"));
    }

    [Fact]
    public void The_plane_is_one_square_facing_up()
    {
        Facet[] facets = ShapeMeshes.For(ShapeKind.Plane);

        Assert.Equal(2, facets.Length);
        Assert.All(facets, f => Assert.Equal(Vector3.Up, f.Normal));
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
