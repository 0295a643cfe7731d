/*
 * Drives a ModelBatch through numbered frames and checks when it bakes a model's shapes into one
 * list of corners, when it drops the bake, and what the bake holds. A frame is Begin, an Add for
 * each shape, then Settle; Keep stands in for Begin and Add when nothing is gathered anew. Settle
 * returns true when the bake was made or dropped and false when things stay as they were, so the
 * tests read it together with IsBaked.
 */
using Brightvale.Desktop.Rendering;
using Brightvale.Platform;

namespace Brightvale.Tests.Desktop;

public class ModelBatchTests
{
    /// <summary>
    /// Counts up before each Begin or Keep, so no two frames in a test share a number; xUnit makes
    /// a new instance for each test, which starts it at zero again.
    /// </summary>
    private int frame;

    [Fact]
    public void A_new_model_is_baked_at_once_and_stays_baked_while_it_stands_still()
    {
        (ModelBatch batch, ShapeRenderer shape) = NewModel();

        Assert.True(Gather(batch, shape));
        Assert.True(batch.IsBaked);
        for (int i = 0; i < 100; i++) Assert.False(Gather(batch, shape));
        Assert.True(batch.IsBaked);
        batch.Dispose();
    }

    [Fact]
    public void A_still_model_that_changes_once_is_baked_again_at_once()
    {
        (ModelBatch batch, ShapeRenderer shape) = NewModel();
        // One gather bakes and SettleFrames more stand still, so the change below meets a model
        // that has rested, unlike one that moves right after its first bake.
        for (int i = 0; i <= ModelBatch.SettleFrames; i++) Gather(batch, shape);

        shape.Color = new Color(0.9f, 0.1f, 0.1f);

        Assert.True(Gather(batch, shape));
        Assert.True(batch.IsBaked);
        Assert.False(Gather(batch, shape));
        batch.Dispose();
    }

    [Fact]
    public void A_model_that_keeps_moving_is_drawn_unbaked_until_it_stands_still_long_enough()
    {
        (ModelBatch batch, ShapeRenderer shape) = NewModel();
        Gather(batch, shape);

        Move(shape);
        // True with IsBaked false: the bake was dropped. The moves in the loop find no bake left
        // to drop, so they return false.
        Assert.True(Gather(batch, shape));
        Assert.False(batch.IsBaked);
        for (int i = 0; i < 10; i++)
        {
            Move(shape);
            Assert.False(Gather(batch, shape));
            Assert.False(batch.IsBaked);
        }
        // The last move's own gather does not count as still: SettleFrames - 1 quiet gathers
        // return false and the next one bakes.
        for (int i = 1; i < ModelBatch.SettleFrames; i++) Assert.False(Gather(batch, shape));
        Assert.True(Gather(batch, shape));
        Assert.True(batch.IsBaked);
        batch.Dispose();
    }

    [Fact]
    public void A_moving_model_kept_by_its_walk_counts_as_standing_still_and_is_baked_in_time()
    {
        (ModelBatch batch, ShapeRenderer shape) = NewModel();
        Gather(batch, shape);
        Move(shape);
        Gather(batch, shape);

        for (int i = 1; i < ModelBatch.SettleFrames; i++)
        {
            // Takes the place of Begin and Add, and the wait is as long as with unchanged gathers:
            // SettleFrames - 1 kept frames, then the bake.
            batch.Keep(++frame);
            Assert.False(batch.Settle());
        }
        batch.Keep(++frame);
        Assert.True(batch.Settle());
        Assert.True(batch.IsBaked);
        batch.Dispose();
    }

    [Fact]
    public void The_bake_holds_every_corner_lit_by_the_sun_and_the_bounds_of_the_shapes()
    {
        (ModelBatch batch, ShapeRenderer shape) = NewModel();
        var second = new SceneObject("Second", shape.SceneObject.Parent);
        second.Transform.LocalPosition = new Vector3(0f, 10f, 0f);
        ShapeRenderer sphere = second.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Size = new Vector3(8f, 8f, 8f) });
        batch.Begin(++frame);
        Add(batch, shape);
        Add(batch, sphere);
        batch.Settle();

        // (12 + 120) × 3 = 396 corners; no face is covered, as the box ends at y = 5 and the
        // sphere begins at 6.
        Assert.Equal((12 + ShapeMeshes.For(ShapeKind.Sphere).Length) * 3, batch.VertexCount);
        Assert.True(batch.IsOpaque);
        Assert.Equal(-5f, batch.Bounds.Min.Y, 4);
        Assert.Equal(14f, batch.Bounds.Max.Y, 4);
        // The sphere stands higher, so it comes first; its lightest corner faces the sun, its darkest the ambient.
        var greens = new List<byte>();
        // Colors holds four bytes a corner, so v * 4 + 1 is the green one.
        for (int v = 0; v < ShapeMeshes.For(ShapeKind.Sphere).Length * 3; v++) greens.Add(batch.Colors[v * 4 + 1]);
        Assert.InRange(greens.Max(), 240, 255);
        Assert.InRange(greens.Min(), 127, 140);
        batch.Dispose();
    }

    [Fact]
    public void A_see_through_shape_makes_the_bake_blend()
    {
        (ModelBatch batch, ShapeRenderer shape) = NewModel();
        shape.Color = new Color(1f, 1f, 1f, 0.5f);

        Gather(batch, shape);

        Assert.False(batch.IsOpaque);
        batch.Dispose();
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 36)] // no direction: every face
    [InlineData(0f, -1f, 0f, 30)] // from straight above: all but the floor; the sides are edge-on and stay
    [InlineData(0f, -1f, -1f, 24)] // from above and behind: the top, the near face and the two edge-on sides
    public void A_bake_leaves_out_the_faces_turned_away_from_the_view(float x, float y, float z, int vertices)
    {
        (_, ShapeRenderer shape) = NewModel();
        var along = new System.Numerics.Vector3(x, y, z);
        // Zero means no direction and is passed on as it is; normalizing it would divide by a zero
        // length and give NaN.
        var batch = new ModelBatch(along == System.Numerics.Vector3.Zero ? along : System.Numerics.Vector3.Normalize(along));

        Gather(batch, shape);

        Assert.Equal(vertices, batch.VertexCount);
        batch.Dispose();
    }

    private (ModelBatch, ShapeRenderer) NewModel()
    {
        _ = new Engine();
        var model = new SceneObject("Model");
        var part = new SceneObject("Part", model);
        ShapeRenderer shape = part.AddComponent(new ShapeRenderer { Size = new Vector3(2f, 10f, 2f), Color = Color.White });
        return (new ModelBatch(), shape);
    }

    private bool Gather(ModelBatch batch, ShapeRenderer shape)
    {
        batch.Begin(++frame);
        Add(batch, shape);
        return batch.Settle();
    }

    /// <summary>
    /// Builds the pose afresh from the transforms, so a move since the last frame reaches the
    /// batch. It takes exactly two levels: the shape's object must have a parent, and that parent
    /// must be a root, or the pose would miss the levels above.
    /// </summary>
    private static void Add(ModelBatch batch, ShapeRenderer shape)
    {
        WorldPose pose = WorldPose.Origin.Then(shape.SceneObject.Parent!.Transform).Then(shape.Transform);
        Assert.True(PlacedShape.TryPlace(shape, pose, out PlacedShape placed));
        batch.Add(placed);
    }

    private static void Move(ShapeRenderer shape) => shape.Transform.LocalPosition += new Vector3(1f, 0f, 0f);
}
