using Brightvale.Desktop.Rendering;
using Brightvale.Platform;

namespace Brightvale.Tests.Desktop;

public class ContactFacesTests
{
    // Face order of a box: right, left, up, down, forward, back.
    private const int Up = 2, Down = 3;

    public static TheoryData<Vector3, Vector3, Vector3, Vector3, int[]> Pairs => new()
    {
        // The soil under the grass: the soil's top lies within the grass's bottom.
        { new Vector3(0f, -0.5f, 0f), new Vector3(100f, 1f, 60f), new Vector3(0f, -12f, 0f), new Vector3(99.5f, 22f, 59.5f), [6 + Up] },
        // A wall on a wider floor: the wall's bottom is covered, the floor's top is not wholly.
        { new Vector3(0f, 0.5f, 0f), new Vector3(20f, 1f, 20f), new Vector3(2f, 6f, -3f), new Vector3(4f, 10f, 4f), [6 + Down] },
        // Two boxes of one size stacked: both faces between them are covered.
        { new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), new Vector3(0f, 3f, 0f), new Vector3(4f, 2f, 4f), [Up, 6 + Down] },
        // Side by side, touching: the faces between them are covered too.
        { new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), new Vector3(4f, 1f, 0f), new Vector3(4f, 2f, 4f), [0, 6 + 1] },
        // A gap of a tenth: nothing is covered.
        { new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), new Vector3(0f, 3.1f, 0f), new Vector3(4f, 2f, 4f), [] },
        // Overlapping half-way along x: a face that sticks out is seen.
        { new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), new Vector3(2f, 3f, 0f), new Vector3(4f, 2f, 4f), [] },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Only_faces_flat_against_and_within_another_box_are_covered(Vector3 firstAt, Vector3 firstSize, Vector3 secondAt, Vector3 secondSize, int[] covered)
    {
        _ = new Engine();
        var model = new SceneObject("Model");
        model.Transform.LocalRotation = Quaternion.Euler(0f, 90f, 0f);
        PlacedShape[] shapes = [Box(model, firstAt, firstSize), Box(model, secondAt, secondSize)];
        var hidden = new bool[12];

        ContactFaces.Find(shapes, hidden);

        Assert.Equal(covered.OrderBy(i => i), Enumerable.Range(0, 12).Where(i => hidden[i]));
    }

    [Fact]
    public void The_bake_leaves_covered_faces_out()
    {
        _ = new Engine();
        var model = new SceneObject("Model");
        var batch = new ModelBatch();
        batch.Begin(1);
        batch.Add(Box(model, new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f)));
        batch.Add(Box(model, new Vector3(0f, 3f, 0f), new Vector3(4f, 2f, 4f)));
        batch.Settle();

        Assert.Equal((12 + 12 - 4) * 3, batch.VertexCount);
        batch.Dispose();
    }

    private static PlacedShape Box(SceneObject model, Vector3 at, Vector3 size)
    {
        var part = new SceneObject("Part", model);
        part.Transform.LocalPosition = at;
        ShapeRenderer shape = part.AddComponent(new ShapeRenderer { Size = size });
        Assert.True(PlacedShape.TryPlace(shape, WorldPose.Origin.Then(model.Transform).Then(part.Transform), out PlacedShape placed));
        return placed;
    }
}
