/*
 * Checks the shop, office, entrance and facility models by the shapes they are made of, without
 * loading a street. Shapes builds one model under a bare parent and returns its renderers, and the
 * tests compare their number, height, position and names between stages or shops.
 */
using Brightvale.Platform;
using Brightvale.Scenes;

namespace Brightvale.Tests.Scene;

public class ModelTests
{
    /// <summary>
    /// The engine is created before the first scene object, and each call starts from a new one.
    /// Only shapes at or below the object that build returns are collected.
    /// </summary>
    private static List<ShapeRenderer> Shapes(Func<SceneObject, SceneObject> build)
    {
        _ = new Engine();
        return build(new SceneObject("Parent")).GetComponentsInChildren<ShapeRenderer>();
    }

    /// <summary>
    /// A sphere's height is taken from Size.X, its diameter: at height 5 with Size.X 2 its top is
    /// 6. Other shapes use Size.Y.
    /// </summary>
    private static float Top(ShapeRenderer s) => s.Transform.Position.Y + (s.Shape == ShapeKind.Sphere ? s.Size.X : s.Size.Y) / 2f;

    public static TheoryData<int> ShopNumbers() => new(Enumerable.Range(0, 20));

    [Theory]
    [MemberData(nameof(ShopNumbers))]
    public void Each_shop_grows_taller_and_richer_with_its_stage_and_stays_on_its_lot(int shop)
    {
        // Stages are numbered from 1 but stored from index 0, which is why the messages below add
        // one.
        List<ShapeRenderer>[] stages = [.. Enumerable.Range(1, 3).Select(stage => Shapes(p => ShopModels.Build(shop, stage, p)))];

        for (int i = 1; i < 3; i++)
        {
            Assert.True(stages[i].Count > stages[i - 1].Count, $"stage {i + 1} has no more parts than stage {i}");
            Assert.True(stages[i].Max(Top) > stages[i - 1].Max(Top), $"stage {i + 1} is no taller than stage {i}");
        }
        foreach (ShapeRenderer part in stages.SelectMany(s => s))
        {
            Vector3 p = part.Transform.Position;
            // Tests the position of a part and not its edges, so a wide part may reach past these
            // limits.
            Assert.True(MathF.Abs(p.X) <= 36f && MathF.Abs(p.Z) <= 34f, $"{part.SceneObject.Name} stands off the lot at {p}");
            Assert.True(p.Y >= 0f, $"{part.SceneObject.Name} is sunk at {p}");
        }
    }

    [Fact]
    public void No_two_shops_are_built_alike()
    {
        // A signature is the part names of stage 3 in build order, so two shops that differ only
        // in sizes or colours would count as alike.
        string[] signatures = [.. Enumerable.Range(0, 20).Select(shop =>
            string.Join(",", Shapes(p => ShopModels.Build(shop, 3, p)).Select(s => s.SceneObject.Name)))];

        Assert.Equal(signatures.Length, signatures.Distinct().Count());
    }

    /// <summary>
    /// Gives every builder the same shape, stage 1 to 3 and a parent. Bench counts its stages from
    /// zero, hence the stage - 1.
    /// </summary>
    public static TheoryData<string, Func<int, SceneObject, SceneObject>> StagedModels() => new()
    {
        { "office", OfficeModels.Build },
        { "entrance", EntranceModels.Build },
        { "bench", (stage, p) => FacilityModels.Bench(stage - 1, p) },
        { "restroom", (stage, p) => FacilityModels.Restroom(0, stage, p) },
        { "second restroom", (stage, p) => FacilityModels.Restroom(2, stage, p) },
    };

    [Theory]
    [MemberData(nameof(StagedModels))]
    public void The_office_entrance_and_facilities_gain_parts_at_every_stage(string model, Func<int, SceneObject, SceneObject> build)
    {
        int[] counts = [.. Enumerable.Range(1, 3).Select(stage => Shapes(p => build(stage, p)).Count)];

        Assert.True(counts[0] < counts[1] && counts[1] < counts[2], $"{model}: {string.Join("/", counts)}");
    }
}
