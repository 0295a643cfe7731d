using Brightvale.Desktop.Rendering;
using Brightvale.Platform;
using Num = System.Numerics;

namespace Brightvale.Tests.Desktop;

public class GroundSheetTests
{
    private static readonly Raylib_cs.Color Green = new(121, 184, 92, 255);
    private static readonly Raylib_cs.Color Grey = new(90, 90, 90, 255);

    // Straight down from 100 up over the origin, 22 × 22 units seen with the margin: x and z from −11 to 11.
    private static readonly ViewVolume Down = new(
        new Raylib_cs.Camera3D { Position = new Num.Vector3(0f, 100f, 0f), Target = Num.Vector3.Zero, Up = -Num.Vector3.UnitZ, FovY = 20f },
        aspect: 1f, near: 1f, far: 200f);

    [Theory]
    [InlineData(ShapeKind.Box, 400f, 400f, 0f, 0f, 1f, true)]
    [InlineData(ShapeKind.Box, 400f, 400f, 90f, 0f, 1f, true)] // a quarter turn keeps its top square to the axes
    [InlineData(ShapeKind.Box, 100f, 400f, 0f, 0f, 1f, false)] // narrower than a street cell
    [InlineData(ShapeKind.Box, 400f, 400f, 30f, 0f, 1f, false)] // turned: its top is not its bounds
    [InlineData(ShapeKind.Box, 400f, 400f, 0f, 10f, 1f, false)] // tilted
    [InlineData(ShapeKind.Box, 400f, 400f, 0f, 0f, 0.5f, false)] // see-through
    [InlineData(ShapeKind.Sphere, 400f, 400f, 0f, 0f, 1f, false)]
    public void Only_a_wide_level_opaque_box_is_a_ground_sheet(ShapeKind kind, float width, float depth, float yaw, float tilt, float alpha, bool sheet)
    {
        PlacedShape shape = Place(kind, new Vector3(0f, -0.5f, 0f), new Vector3(width, 1f, depth), Quaternion.Euler(tilt, yaw, 0f), new Color(0.5f, 0.76f, 0.38f, alpha));

        Assert.Equal(sheet, GroundSheet.TryOf(shape, out _));
    }

    [Fact]
    public void A_sheet_is_the_top_of_its_box_in_the_colour_the_sun_gives_a_level_face()
    {
        PlacedShape shape = Place(ShapeKind.Box, new Vector3(10f, -0.5f, 20f), new Vector3(400f, 1f, 300f), Quaternion.Identity, new Color(0.5f, 0.76f, 0.38f));

        Assert.True(GroundSheet.TryOf(shape, out GroundSheet sheet));

        // Raylib's z is the game's turned over; the colour is 0.9486 of the grass (the sun's height over its length).
        Assert.Equal(new GroundSheet(-190f, 210f, -170f, 130f, 0f, Green), sheet);
    }

    // Each sheet: min x, max x, min z, max z, top, and 1 when grey instead of green.
    public static TheoryData<float[][], bool> Views => new()
    {
        { [[-50f, 50f, -50f, 50f, 0f, 0f]], true },
        { [[-50f, 10f, -50f, 50f, 0f, 0f]], false }, // the view reaches past its edge
        { [[-50f, 0f, -50f, 50f, 0f, 0f], [0f, 50f, -50f, 50f, 0f, 0f]], true }, // two fields meeting under the view
        { [[-50f, 0f, -50f, 50f, 0f, 0f], [0f, 50f, -50f, 50f, 0f, 1f]], false },
        { [[-50f, 0f, -50f, 50f, 0f, 0f], [0f, 50f, -50f, 50f, 0.5f, 0f]], false },
        // Together larger than the view, but overlapping and leaving a corner bare.
        { [[-50f, 5f, -50f, 50f, 0f, 0f], [-5f, 50f, -50f, 0f, 0f, 0f]], false },
        { [], false },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Sheets_of_one_colour_and_height_cover_the_view_only_where_they_reach_all_of_it(float[][] sheets, bool covered)
    {
        GroundSheet[] ground = Array.ConvertAll(sheets, s => new GroundSheet(s[0], s[1], s[2], s[3], s[4], s[5] > 0f ? Grey : Green));

        Assert.Equal(covered, GroundSheet.Cover(ground, Down, out Raylib_cs.Color color));
        if (covered) Assert.Equal(Green, color);
    }

    [Fact]
    public void A_view_that_does_not_look_down_is_never_covered()
    {
        var level = new ViewVolume(
            new Raylib_cs.Camera3D { Position = new Num.Vector3(0f, 10f, 0f), Target = new Num.Vector3(0f, 10f, -1f), Up = Num.Vector3.UnitY, FovY = 20f },
            aspect: 1f, near: 1f, far: 200f);

        Assert.False(GroundSheet.Cover([new GroundSheet(-5000f, 5000f, -5000f, 5000f, 0f, Green)], level, out _));
    }

    [Fact]
    public void A_baked_model_keeps_its_ground_sheet_out_of_its_triangles()
    {
        _ = new Engine();
        var model = new SceneObject("Model");
        var batch = new ModelBatch();
        batch.Begin(1);
        batch.Add(Place(ShapeKind.Box, new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f), Quaternion.Identity, Color.White, model));
        batch.Add(Place(ShapeKind.Box, new Vector3(0f, 20f, 0f), new Vector3(2f, 2f, 2f), Quaternion.Identity, Color.White, model));
        batch.Settle();

        Assert.Equal(12 * 3, batch.VertexCount);
        Assert.Equal(1, batch.Sheets.Length);
        Assert.Equal(400f, batch.SheetShapes[0].Size);
        batch.Dispose();
        Assert.Equal(0, batch.Sheets.Length);
    }

    private static PlacedShape Place(ShapeKind kind, Vector3 at, Vector3 size, Quaternion turn, Color color, SceneObject? model = null)
    {
        if (model is null)
        {
            _ = new Engine();
            model = new SceneObject("Model");
        }
        var part = new SceneObject("Part", model);
        part.Transform.LocalPosition = at;
        part.Transform.LocalRotation = turn;
        ShapeRenderer shape = part.AddComponent(new ShapeRenderer { Shape = kind, Size = size, Color = color });
        Assert.True(PlacedShape.TryPlace(shape, WorldPose.Origin.Then(model.Transform).Then(part.Transform), out PlacedShape placed));
        return placed;
    }
}
