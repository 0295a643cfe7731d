/*
 * Builds a street's scenery from its plan and sets what shows for a given number of unlocked
 * shops. Build first creates the objects for all unlock counts, then switches them on or off in a
 * second pass, so the returned StreetGrowth also holds the hidden ones. The arrays keep the plan's
 * order, and the index in them decides at which unlock an object appears or goes. The private
 * builders shape each model through ModelKit under one shared root.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The growing street: the paved ground of every unlock count (`Grounds`, one shown), the trees that are cut one per
/// unlock, the decorations shown one per unlock and the flowers shown from nine shops on.
/// </summary>
public sealed record StreetGrowth(SceneObject[] Grounds, SceneObject[] Trees, SceneObject[] Decorations, SceneObject Flowers);

public static class Greenery
{
    private static readonly Color[] Blooms = [new(0.96f, 0.36f, 0.46f), new(0.99f, 0.84f, 0.26f), new(0.70f, 0.46f, 0.92f), Palette.White];

    /// <summary>Builds the growing things as they stand after <paramref name="unlockCount"/> shops were unlocked in order.</summary>
    public static StreetGrowth Build(StreetPlan plan, int unlockCount, SceneObject parent)
    {
        var root = new SceneObject("Greenery", parent);
        GreeneryPlan g = plan.Greenery;
        SceneObject[] grounds = g.Grounds.Select((v, i) => Paving(root, $"Ground {i + 1}", v)).ToArray();
        // The remainder varies the size in a cycle of three: trees 0, 1 and 2 get scales 1, 1.15
        // and 1.3, and tree 3 starts again at 1.
        SceneObject[] trees = g.Trees.Select((p, i) => Tree(root, $"Tree {i}", p, 1f + 0.15f * (i % 3))).ToArray();
        SceneObject[] decorations = g.Decorations.Select((p, i) => Decoration(root, i, p)).ToArray();
        var flowers = new SceneObject("Flowers", root);
        for (int i = 0; i < g.Flowers.Length; i++) FlowerBed(flowers, i, g.Flowers[i]);
        // Border trees are left out of the returned record and are not switched below, so they
        // stand at any unlock count.
        foreach ((Vector3 p, int i) in g.BorderTrees.Select((p, i) => (p, i))) Tree(root, $"Border Tree {i}", p, 1.2f + 0.2f * (i % 3));

        // Clamping keeps a negative count at 0 and a too large one at the number of shops.
        int n = Math.Clamp(unlockCount, 0, plan.Shops.Length);
        // With 3 grounds, n = 2 shows index 1, and n = 5 still shows the last, index 2. At n = 0
        // no ground shows.
        for (int i = 0; i < grounds.Length; i++) grounds[i].SetActive(n > 0 && i == Math.Min(n, grounds.Length) - 1);
        // The loop starts at 1, so tree 0 is never cut. At n = 3 trees 1 to 3 are hidden and tree
        // 4 onwards stays.
        for (int i = 1; i < trees.Length; i++) trees[i].SetActive(i > n);
        for (int i = 0; i < decorations.Length; i++) decorations[i].SetActive(i < n);
        flowers.SetActive(n > 8);
        return new StreetGrowth(grounds, trees, decorations, flowers);
    }

    private static SceneObject Paving(SceneObject parent, string name, Volume v)
    {
        ModelKit k = ModelKit.Under(parent, name);
        k.Box("Paving", new Vector3(v.Center.X, 0.15f, v.Center.Z), new Vector3(v.Size.X, 0.3f, v.Size.Z), Palette.Paving);
        // The stripe spans heights 0.295 to 0.345 while the paving ends at 0.3, so its top lies
        // above the paving and stays visible.
        k.Box("Centre Line", new Vector3(v.Center.X, 0.32f, v.Center.Z), new Vector3(10f, 0.05f, v.Size.Z), new Color(0.80f, 0.70f, 0.62f));
        return k.Root;
    }

    public static SceneObject Tree(SceneObject parent, string name, Vector3 at, float scale)
    {
        ModelKit k = ModelKit.Under(parent, name);
        k.Root.Transform.LocalPosition = at;
        k.Cylinder("Trunk", new Vector3(0f, 5f * scale, 0f), 3f * scale, 10f * scale, Palette.Trunk);
        // The crown's radius is 7 × scale, so it starts at 7 × scale and hides the trunk's upper
        // end at 10 × scale.
        k.Sphere("Crown", new Vector3(0f, 14f * scale, 0f), 14f * scale, Palette.Leaves);
        k.Sphere("Crown Top", new Vector3(2f * scale, 20f * scale, -1f * scale), 9f * scale, Palette.LightLeaves);
        return k.Root;
    }

    /// <summary>Each unlock brings its own ornament: lamps, fountains, statues, planters in turn.</summary>
    private static SceneObject Decoration(SceneObject parent, int i, Vector3 at)
    {
        ModelKit k = ModelKit.Under(parent, $"Decoration {i}");
        k.Root.Transform.LocalPosition = at;
        // The kind depends on the index alone, so decorations 0 and 4 are both lamps.
        switch (i % 4)
        {
            case 0:
                k.Cylinder("Pole", new Vector3(0f, 9f, 0f), 1f, 18f, Palette.Ink);
                k.Sphere("Globe", new Vector3(0f, 19f, 0f), 4f, Palette.Gold);
                break;
            case 1:
                k.Cylinder("Basin", new Vector3(0f, 1.5f, 0f), 14f, 3f, Palette.Kerb);
                // The water reaches 3.1, just above the basin's rim at 3; any lower and the solid
                // basin would cover it.
                k.Cylinder("Water", new Vector3(0f, 2.6f, 0f), 12f, 1f, Palette.Glass);
                k.Cylinder("Spout", new Vector3(0f, 5f, 0f), 2f, 6f, Palette.White);
                break;
            case 2:
                k.Block("Plinth", 0f, 0f, 0f, new Vector3(6f, 4f, 6f), Palette.Kerb);
                k.Sphere("Statue", new Vector3(0f, 8f, 0f), 7f, Palette.Gold);
                break;
            default:
                k.Block("Planter", 0f, 0f, 0f, new Vector3(12f, 3f, 6f), Palette.Wood);
                k.Sphere("Shrub", new Vector3(0f, 5f, 0f), 7f, Palette.LightLeaves);
                break;
        }
        return k.Root;
    }

    private static void FlowerBed(SceneObject parent, int i, Vector3 at)
    {
        ModelKit k = ModelKit.Under(parent, $"Flower Bed {i}");
        k.Root.Transform.LocalPosition = at;
        k.Block("Bed", 0f, 0f, 0f, new Vector3(14f, 1.2f, 6f), Palette.DarkGrass);
        // Colours repeat after the last one: with four of them, bed 4 blooms like bed 0.
        k.Block("Blooms", 0f, 1.2f, 0f, new Vector3(12f, 1.2f, 4f), Blooms[i % Blooms.Length]);
    }
}
