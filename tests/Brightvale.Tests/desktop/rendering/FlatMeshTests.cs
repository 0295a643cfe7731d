/*
 * Checks the indexed mesh that FlatMesh.Of builds from a facet list by following its indices back
 * to the facets, three for each. Corners are shared between facets, yet each triangle has to find
 * its own face normal at its third corner.
 */
using Brightvale.Desktop.Rendering;
using Brightvale.Platform;

namespace Brightvale.Tests.Desktop;

public class FlatMeshTests
{
    [Theory]
    [InlineData(ShapeKind.Box, ShapeGrain.Fine)]
    [InlineData(ShapeKind.Plane, ShapeGrain.Fine)]
    [InlineData(ShapeKind.Cylinder, ShapeGrain.Fine)]
    [InlineData(ShapeKind.Cylinder, ShapeGrain.Tiny)]
    [InlineData(ShapeKind.Sphere, ShapeGrain.Fine)]
    [InlineData(ShapeKind.Sphere, ShapeGrain.Coarse)]
    public void Every_triangle_keeps_its_corners_and_its_last_corner_carries_the_face_normal(ShapeKind kind, ShapeGrain grain)
    {
        Facet[] facets = ShapeMeshes.For(kind, grain);

        FlatMesh flat = FlatMesh.Of(facets);

        Assert.Equal(facets.Length * 3, flat.Indices.Length);
        for (int f = 0; f < facets.Length; f++)
        {
            // Mirrored: the corners go A, C, B.
            Assert.Equal(RaylibFrame.Point(facets[f].A), flat.Positions[flat.Indices[f * 3]]);
            Assert.Equal(RaylibFrame.Point(facets[f].C), flat.Positions[flat.Indices[f * 3 + 1]]);
            Assert.Equal(RaylibFrame.Point(facets[f].B), flat.Positions[flat.Indices[f * 3 + 2]]);
            // Only the third index is held to the normal: a corner shared by several facets has
            // room for one normal, so the first two may carry another facet's.
            Assert.Equal(RaylibFrame.Point(facets[f].Normal), flat.Normals[flat.Indices[f * 3 + 2]]);
        }
        Assert.Equal(flat.Positions.Length, flat.Normals.Length);
    }

    [Theory]
    [InlineData(ShapeKind.Box, 14)] // 12 faces
    [InlineData(ShapeKind.Sphere, 144)] // 120 faces
    public void Corners_are_shared_so_a_solid_has_about_one_a_face(ShapeKind kind, int most)
    {
        // Unshared, the box would need 12 × 3 = 36 corners and the sphere 360.
        Assert.InRange(FlatMesh.Of(ShapeMeshes.For(kind)).Positions.Length, 1, most);
    }
}
