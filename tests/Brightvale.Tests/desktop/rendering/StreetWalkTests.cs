/*
 * Checks that a StreetWalk kept from frame to frame reports the same models, shapes and effects as
 * one begun afresh on the same scene. The first test builds a street with Model, alters it with
 * Change, walks it twice over and compares the two walks through Snapshot. The shorter tests look
 * at one behaviour apiece: what Walk returns when a model goes, and a moved group carrying its
 * models along. Model adds its shapes to a list owned by the test, from which Change picks its
 * targets and removes the destroyed ones. A walk is given Forget before its first Walk.
 */
using Brightvale.Desktop.Rendering;
using Brightvale.Platform;

namespace Brightvale.Tests.Desktop;

public class StreetWalkTests
{
    /// <summary>
    /// Passed to every Forget, so that a kept walk and a fresh one start from the same vector.
    /// </summary>
    private static readonly System.Numerics.Vector3 Down = new(0f, -1f, 0f);

    [Fact]
    public void A_walk_that_remembers_still_parts_meets_what_a_fresh_walk_meets_through_every_kind_of_change()
    {
        var engine = new Engine();
        // The fixed seed repeats the same run of changes, so a failing step can be reached again.
        var random = new System.Random(7);
        var street = new SceneObject("Street");
        var nodes = new List<SceneObject>();
        var shapes = new List<ShapeRenderer>();
        for (int g = 0; g < 4; g++)
        {
            var group = new SceneObject($"Group {g}", street);
            nodes.Add(group);
            for (int m = 0; m < 3; m++) nodes.Add(Model(group, $"Model {g}.{m}", shapes));
        }
        // nodes[1] is Model 0.0, because a group goes into the list before its three models.
        // Without this effect the two Effects lists would be compared empty.
        nodes[1].AddComponent(new ParticleEffect());
        // A root that is its own model's owner.
        var kiosk = new SceneObject("Kiosk");
        // The kiosk's shape joins shapes while the kiosk stays out of nodes. Change can therefore
        // recolour or turn it, but cannot hide or reparent it, and case 7 spares it for having no
        // parent.
        shapes.Add(kiosk.AddComponent(new ShapeRenderer()));
        nodes.Add(Model(kiosk, "Kiosk model", shapes));
        var walk = new StreetWalk();
        walk.Forget(Down);
        try
        {
            for (int step = 0; step < 400; step++)
            {
                // Some frames change nothing, so the walk gets to skip what stood still.
                int changes = random.Next(3);
                for (int c = 0; c < changes; c++) Change(random, street, nodes, shapes);
                // About eight times in the 400 steps the kept walk loses its memory midway, so
                // starting over on a changed street is tested too.
                if (random.Next(50) == 0) walk.Forget(Down);
                walk.Walk(engine);
                // The fresh walk is not settled before the comparison, so settling must leave the
                // shapes in Current as they were.
                foreach (ModelBatch batch in walk.Models) batch.Settle();

                var fresh = new StreetWalk();
                fresh.Forget(Down);
                fresh.Walk(engine);
                Assert.Equal(Snapshot(fresh), Snapshot(walk));
                Assert.Equal(fresh.Effects.ToArray(), walk.Effects.ToArray());
            }
        }
        finally
        {
            // Runs when an assertion fails as well, so the walk lets go of this scene either way.
            walk.Forget(Down);
        }
    }

    [Fact]
    public void A_walk_says_when_it_let_a_model_go_and_meets_it_again_when_it_is_back()
    {
        var engine = new Engine();
        var street = new SceneObject("Street");
        SceneObject model = Model(street, "Model", new List<ShapeRenderer>());
        var walk = new StreetWalk();
        walk.Forget(Down);
        int all = Walked(engine, walk);

        model.SetActive(false);
        // Two entries go, not one: the model with its two parts, and the model that Sub makes for
        // itself.
        Assert.True(walk.Walk(engine));
        Assert.Equal(all - 2, walk.Models.Length);
        // The result tells of a loss during this very walk. The model is still missing here, but
        // nothing more was lost, so it is false.
        Assert.False(walk.Walk(engine));

        model.SetActive(true);
        // A model coming back is not reported; it shows in the count alone.
        Assert.False(walk.Walk(engine));
        Assert.Equal(all, walk.Models.Length);
        walk.Forget(Down);
    }

    [Fact]
    public void Moving_a_still_group_moves_every_model_under_it()
    {
        var engine = new Engine();
        var street = new SceneObject("Street");
        var group = new SceneObject("Group", street);
        var shapes = new List<ShapeRenderer>();
        Model(group, "Model", shapes);
        var walk = new StreetWalk();
        walk.Forget(Down);
        Walked(engine, walk);
        // The second walk finds the group unmoved, so the walk has had the chance to treat it as
        // still before it moves.
        Walked(engine, walk);

        group.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        walk.Walk(engine);

        // The parts stand at x 0, 0 and 1 under the group, so a move of 100 puts them at 100, 100
        // and 101, the last just on the inclusive upper limit. M14 holds the x translation.
        Assert.All(Placed(walk).Values, placed => Assert.InRange(placed.World.M14, 99f, 101f));
        walk.Forget(Down);
    }

    /// <summary>A model of two parts, the second with a part of its own, which makes a model of its own.</summary>
    private static SceneObject Model(SceneObject parent, string name, List<ShapeRenderer> shapes)
    {
        var model = new SceneObject(name, parent);
        var first = new SceneObject("Part", model);
        shapes.Add(first.AddComponent(new ShapeRenderer { Size = new Vector3(2f, 4f, 2f) }));
        var second = new SceneObject("Part", model);
        second.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        shapes.Add(second.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Size = new Vector3(3f, 3f, 3f) }));
        var sub = new SceneObject("Sub", second);
        // Adds to the second part's own offset, which puts Sub at (1, 4, 0) from the model.
        sub.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        shapes.Add(sub.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cylinder }));
        return model;
    }

    /// <summary>
    /// Makes one random change to the scene. A node and a shape are drawn before the kind of
    /// change, though most kinds use just one of them, and neither list may be empty.
    /// </summary>
    private static void Change(System.Random random, SceneObject street, List<SceneObject> nodes, List<ShapeRenderer> shapes)
    {
        SceneObject node = nodes[random.Next(nodes.Count)];
        ShapeRenderer shape = shapes[random.Next(shapes.Count)];
        switch (random.Next(14))
        {
            case 0:
                node.Transform.LocalPosition += new Vector3(random.Next(-5, 6), 0f, random.Next(-5, 6));
                break;
            case 1:
                shape.SceneObject.Transform.LocalRotation = Quaternion.Euler(0f, random.Next(360), 0f);
                break;
            case 2:
                shape.Color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle());
                break;
            case 3:
                shape.Visible = !shape.Visible;
                break;
            case 4:
                node.SetActive(!node.ActiveSelf);
                break;
            case 5:
                // A model or a part under another group or model, under the street, or a root of its own.
                SceneObject? to = random.Next(6) switch { 0 => street, 1 => null, _ => nodes[random.Next(nodes.Count)] };
                // Refuses a parent that is the node or lies under it, as that would close the
                // hierarchy into a loop.
                if (to is null || !IsUnder(to, node)) node.SetParent(to);
                break;
            case 6:
                // Just the model's top object joins nodes; its parts are reached through shapes.
                nodes.Add(Model(node, $"Model {nodes.Count}", shapes));
                break;
            case 7:
                // Roots are kept, so the kiosk survives the whole run.
                if (shape.IsDestroyed || shape.SceneObject.Parent is null) break;
                SceneObject.Destroy(shape.SceneObject);
                break;
            case 8:
                node.SetSiblingIndex(random.Next(3));
                break;
            case 9:
                // A shape on an object that had none, so its subtree no longer stands alone.
                if (node.GetComponent<ShapeRenderer>() is null) shapes.Add(node.AddComponent(new ShapeRenderer { Size = new Vector3(5f, 1f, 5f) }));
                break;
            case 10:
                shape.Size = new Vector3(1f + random.Next(4), 1f + random.Next(4), 1f);
                break;
            case 11:
                shape.Offset = new Vector3(0f, random.Next(3), 0f);
                break;
            case 12:
                // Draws the kind by its number, 0 to 3; a kind numbered higher would not be tried.
                shape.Shape = (ShapeKind)random.Next(4);
                break;
            // Takes 13, the one draw left, and stretches the object one to three times in height.
            default:
                shape.SceneObject.Transform.LocalScale = new Vector3(1f, 1f + random.Next(3), 1f);
                break;
        }
        // Destroying an object can take others below it along, so both lists are cleared of them
        // before the next change picks a target.
        shapes.RemoveAll(s => s.IsDestroyed);
        nodes.RemoveAll(n => n.IsDestroyed);
    }

    /// <summary>
    /// Climbs the parents from node to the root. A node counts as under itself, which is what keeps
    /// Change from parenting a node to itself.
    /// </summary>
    private static bool IsUnder(SceneObject node, SceneObject ancestor)
    {
        for (SceneObject? n = node; n is not null; n = n.Parent)
        {
            if (n == ancestor) return true;
        }
        return false;
    }

    private static int Walked(Engine engine, StreetWalk walk)
    {
        walk.Walk(engine);
        foreach (ModelBatch batch in walk.Models) batch.Settle();
        return walk.Models.Length;
    }

    /// <summary>Every shape the walk placed, with its model's other shapes.</summary>
    private static Dictionary<ShapeRenderer, PlacedShape> Placed(StreetWalk walk)
    {
        var placed = new Dictionary<ShapeRenderer, PlacedShape>();
        foreach (ModelBatch batch in walk.Models)
        {
            // Add throws on a renderer it already holds, so this also fails if a shape was placed
            // in two models.
            foreach (PlacedShape shape in batch.Current) placed.Add(shape.Renderer, shape);
        }
        return placed;
    }

    /// <summary>
    /// Each model as its shapes in order, what they are, where they stand and their colours, in a form two walks can be
    /// compared by; the order counts too, as the bakes follow it.
    /// </summary>
    private static List<string> Snapshot(StreetWalk walk)
    {
        var models = new List<string>();
        foreach (ModelBatch batch in walk.Models)
        {
            var parts = new List<string>();
            // The hash code stands for the renderer. Both walks meet the same objects, so it
            // matches between them, but it means nothing outside this run.
            foreach (PlacedShape shape in batch.Current) parts.Add($"{shape.Renderer.GetHashCode()} {shape.Kind} {shape.World} {shape.Color}");
            models.Add(string.Join(" | ", parts));
        }
        return models;
    }
}
