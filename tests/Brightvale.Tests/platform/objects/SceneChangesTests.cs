/*
 * Checks the revision stamps that tell which parts of a scene changed since a given moment.
 * Changes.Close() returns a number. Anything changed later gets a TreeRevision above it, as do its
 * parents, while untouched objects stay at or below it. Transform.Revision follows the same rule
 * for moves only. Tests build the small Street tree, close, change something and compare revisions
 * with the closed number.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class SceneChangesTests
{
    /// <summary>A root with a model of two parts, and a sibling model beside it.</summary>
    private sealed class Street
    {
        /// <summary>
        /// Field initializers run before the constructor body, so this engine is current when the
        /// objects below are made.
        /// </summary>
        public readonly Engine Engine = new();
        public readonly SceneObject Root;
        public readonly SceneObject Model;
        public readonly SceneObject Part;
        public readonly SceneObject Other;
        public readonly SceneObject Beside;
        public readonly ShapeRenderer Shape;

        public Street()
        {
            Root = new SceneObject("Root");
            Model = new SceneObject("Model", Root);
            Part = new SceneObject("Part", Model);
            // Other and Beside lie off the path from Part up to Root, so a change to Part must
            // leave both unstamped.
            Other = new SceneObject("Other", Model);
            Beside = new SceneObject("Beside", Root);
            Shape = Part.AddComponent(new ShapeRenderer());
        }
    }

    /// <summary>
    /// Each name picks a branch in Make. A name without one would change nothing, and the test
    /// would fail on its first assertion.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "position", "rotation", "scale", "shape", "colour", "size", "offset", "hidden", "component", "inactive", "child",
        "destroyed child", "sibling order",
    };

    private static void Make(string change, Street s)
    {
        switch (change)
        {
            case "position": s.Part.Transform.LocalPosition = new Vector3(1f, 0f, 0f); break;
            case "rotation": s.Part.Transform.LocalRotation = Quaternion.Euler(0f, 30f, 0f); break;
            case "scale": s.Part.Transform.LocalScale = new Vector3(2f, 2f, 2f); break;
            case "shape": s.Shape.Shape = ShapeKind.Sphere; break;
            case "colour": s.Shape.Color = Color.Black; break;
            case "size": s.Shape.Size = new Vector3(3f, 1f, 1f); break;
            case "offset": s.Shape.Offset = new Vector3(0f, 1f, 0f); break;
            case "hidden": s.Shape.Visible = false; break;
            case "component": s.Part.AddComponent(new ParticleEffect()); break;
            case "inactive": s.Part.SetActive(false); break;
            case "child": _ = new SceneObject("New", s.Part); break;
            // Needs a child under Part, which the test adds beforehand for this case alone.
            case "destroyed child": SceneObject.Destroy(s.Part.Children[0]); break;
            // Part starts at index 0, so 1 is a real move past Other, which still must not be
            // stamped although its place shifts.
            case "sibling order": s.Part.SetSiblingIndex(1); break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_stamps_its_object_and_every_parent_but_not_the_objects_beside_them(string change)
    {
        var s = new Street();
        // Made before the close, so the stamp from its creation does not count and only its
        // destruction can.
        if (change == "destroyed child") _ = new SceneObject("Gone", s.Part);
        // Building the tree stamped objects as well; closing here separates those stamps from the
        // change under test.
        long closed = s.Engine.Changes.Close();

        Make(change, s);

        Assert.All(new[] { s.Part, s.Model, s.Root }, o => Assert.True(o.TreeRevision > closed, $"{o.Name} not stamped"));
        Assert.All(new[] { s.Other, s.Beside }, o => Assert.True(o.TreeRevision <= closed, $"{o.Name} stamped"));
    }

    [Fact]
    public void Setting_what_is_already_there_stamps_nothing()
    {
        var s = new Street();
        // Moves these two off their starting values before the close, so that the repeats below
        // compare against something that was really set.
        s.Part.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        s.Shape.Color = Color.Black;
        long closed = s.Engine.Changes.Close();

        s.Part.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        // From here to the last setter, apart from the colour, the values are those a new object
        // or shape already has.
        s.Part.Transform.LocalRotation = Quaternion.Identity;
        s.Part.Transform.LocalScale = Vector3.One;
        s.Shape.Color = Color.Black;
        s.Shape.Shape = ShapeKind.Box;
        s.Shape.Visible = true;
        s.Part.SetActive(true);

        // Checking Root is enough for the tree, since a stamp anywhere below would climb to it.
        Assert.True(s.Root.TreeRevision <= closed);
        Assert.True(s.Part.Transform.Revision <= closed);
    }

    [Fact]
    public void Only_a_move_stamps_the_transform()
    {
        var s = new Street();
        long closed = s.Engine.Changes.Close();

        s.Shape.Color = Color.Black;
        _ = new SceneObject("New", s.Part);
        // A new colour or child raises the tree revision but leaves the object's own transform
        // revision alone.
        Assert.True(s.Part.Transform.Revision <= closed);

        s.Part.Transform.LocalPosition = new Vector3(0f, 0f, 5f);
        Assert.True(s.Part.Transform.Revision > closed);
        // Moving a child does not count as a move of its parent.
        Assert.True(s.Model.Transform.Revision <= closed);
    }

    [Fact]
    public void A_new_parent_stamps_the_move_and_both_parents_even_when_the_object_changed_already()
    {
        var s = new Street();
        long closed = s.Engine.Changes.Close();
        // Stamped in this look already, so its own stamp cannot stop the marking before the new parents.
        s.Shape.Color = Color.Black;

        s.Part.SetParent(s.Beside);

        // Reparenting counts as a move although no position was set.
        Assert.True(s.Part.Transform.Revision > closed);
        Assert.True(s.Beside.TreeRevision > closed);
        Assert.True(s.Model.TreeRevision > closed);
        Assert.True(s.Other.TreeRevision <= closed);
    }

    [Fact]
    public void A_change_after_a_close_gets_a_later_stamp_than_one_before_it()
    {
        var s = new Street();
        s.Part.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        long first = s.Engine.Changes.Close();
        // Read after the close, but it still holds the stamp of the earlier move, hence at most
        // first.
        long before = s.Root.TreeRevision;

        s.Beside.Transform.LocalPosition = new Vector3(1f, 0f, 0f);

        Assert.True(before <= first);
        // Root was stamped before the close and must be stamped again, with a higher number.
        Assert.True(s.Root.TreeRevision > first);
        Assert.True(s.Part.TreeRevision <= first);
    }

    [Fact]
    public void A_child_made_while_another_engine_is_current_is_stamped_by_its_parents_engine()
    {
        var s = new Street();
        // Repeated closes push this engine's numbers ahead of a new engine's, so a stamp taken
        // from the wrong engine would be too low to pass.
        for (int i = 0; i < 5; i++) _ = s.Engine.Changes.Close();
        long closed = s.Engine.Changes.Close();
        // Creating an engine makes it the current one.
        _ = new Engine();

        // A child belongs to its parent's engine, not to the current one.
        var part = new SceneObject("Late", s.Model);
        s.Engine.MakeCurrent();
        part.AddComponent(new ShapeRenderer());

        Assert.Same(s.Engine, part.Engine);
        Assert.True(s.Root.TreeRevision > closed);
    }

    [Fact]
    public void A_component_cannot_belong_to_two_objects()
    {
        var s = new Street();

        Assert.Throws<InvalidOperationException>(() => s.Beside.AddComponent(s.Shape));
        // The refused call must leave the shape with its first owner.
        Assert.Same(s.Part, s.Shape.SceneObject);
    }
}
