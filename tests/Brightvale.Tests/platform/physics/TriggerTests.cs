/*
 * Compares the trigger events of small scripted scenes with the exact log expected, order
 * included. The table in Events feeds its scripts to TriggerScene one step at a time and joins the
 * log with '|'. Two further tests add their own objects beside the scene's and attach Recorders
 * that write to the same log. The last test uses no events and checks the bounds of a turned or
 * scaled box.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>
/// Trigger events over scripted steps. "Volume" (box 2 wide at x 0) and "Volume2" (box 2 wide at x 2) are
/// static triggers; "Body" is a sphere of radius 0.5 with a body, starting at x 10. A script is a list of steps
/// separated by " / ", each a comma-separated list of operations done before that step; the log lists
/// "step:receiver kind other" in the order received.
/// </summary>
public sealed class TriggerTests
{
    /// <summary>
    /// Positions follow from the sizes: Body at -0.5 spans -1 to 0 and is in Volume only, at 1 it
    /// spans 0.5 to 1.5 and is in both, and at 2.5 it spans 2 to 3 and has left Volume. In the
    /// "kills" case Volume's enter deactivates Body, so neither Body's own enter nor Volume2's
    /// events follow in that step. In the "deaf" case the overlap is still tracked, so Volume hears
    /// stay, not enter, once it is switched on again.
    /// </summary>
    [Theory]
    [InlineData("enter, stay, exit",
        "- / Body x=-0.5 / - / Body x=10 / -",
        "2:Volume enter Body|2:Body enter Volume|3:Volume stay Body|3:Body stay Volume|4:Volume exit Body|4:Body exit Volume")]
    [InlineData("spawned inside",
        "Body2 x=-0.5 / -",
        "1:Volume enter Body2|1:Body2 enter Volume|2:Volume stay Body2|2:Body2 stay Volume")]
    [InlineData("collider switched off inside: no exit; on again: enter",
        "Body x=-0.5 / Body disable / - / Body enable",
        "1:Volume enter Body|1:Body enter Volume|4:Volume enter Body|4:Body enter Volume")]
    [InlineData("deactivated inside: no exit; back inside: enter",
        "Body x=-0.5 / Body off / Body x=-0.4 / Body on",
        "1:Volume enter Body|1:Body enter Volume|4:Volume enter Body|4:Body enter Volume")]
    [InlineData("deactivated and back within one step: fresh enter",
        "Body x=-0.5 / Body off, Body on",
        "1:Volume enter Body|1:Body enter Volume|2:Volume enter Body|2:Body enter Volume")]
    [InlineData("deactivated inside, back outside: nothing",
        "Body x=-0.5 / Body off, Body x=10 / Body on / -",
        "1:Volume enter Body|1:Body enter Volume")]
    [InlineData("two volumes in creation order, then leaving one",
        "Body x=1 / Body x=2.5",
        "1:Volume enter Body|1:Body enter Volume|1:Volume2 enter Body|1:Body enter Volume2|2:Volume exit Body|2:Body exit Volume|2:Volume2 stay Body|2:Body stay Volume2")]
    [InlineData("a handler that deactivates the body stops the rest of the step",
        "Volume kills / Body x=1 / Body on",
        "2:Volume enter Body|3:Volume enter Body")]
    [InlineData("a switched-off receiver hears nothing",
        "Volume deaf / Body x=-0.5 / Volume hears / Body x=10",
        "2:Body enter Volume|3:Volume stay Body|3:Body stay Volume|4:Volume exit Body|4:Body exit Volume")]
    [InlineData("static colliders never report each other",
        "Static x=-0.5 / - / Static x=20",
        "")]
    [InlineData("a solid body reports only against triggers",
        "Body solid, Body x=2 / Wall x=2.2",
        "1:Volume2 enter Body|1:Body enter Volume2|2:Volume2 stay Body|2:Body stay Volume2")]
    public void Events(string name, string script, string expected)
    {
        var scene = new TriggerScene();
        string[] steps = script.Split(" / ");
        for (int i = 0; i < steps.Length; i++) scene.Step(steps[i]);
        // Assert.True with a message, so that a failure names the case and shows both logs in
        // full.
        Assert.True(expected == string.Join('|', scene.Log), $"{name}\nexpected {expected}\nactual   {string.Join('|', scene.Log)}");
    }

    [Fact]
    public void A_body_on_a_parent_is_told_about_its_childs_collider()
    {
        var scene = new TriggerScene();
        var car = new SceneObject("Car");
        car.AddComponent<Rigidbody>();
        car.AddComponent(new Recorder(scene));
        var bumper = new SceneObject("Bumper", car);
        bumper.AddComponent(new BoxCollider { IsTrigger = true });
        bumper.AddComponent(new Recorder(scene));
        // Moving the car carries the bumper along, so its box spans x -1 to 0, inside Volume.
        car.Transform.Position = new Vector3(-0.5f, 0f, 0f);

        scene.Step("-");

        // The volume is told of the collider, not of the car. On the other side the collider's own
        // object hears first, then the parent that holds the Rigidbody.
        Assert.Equal(["1:Volume enter Bumper", "1:Bumper enter Volume", "1:Car enter Volume"], scene.Log);
    }

    [Fact]
    public void A_body_added_after_its_collider_still_counts()
    {
        var scene = new TriggerScene();
        var late = new SceneObject("Late");
        late.AddComponent(new SphereCollider { IsTrigger = true });
        late.AddComponent(new Recorder(scene));
        late.Transform.Position = new Vector3(-0.5f, 0f, 0f);
        // Already inside Volume here, but neither side has a Rigidbody, so step 1 must log
        // nothing. The expected list starting at step 2 proves it.
        scene.Step("-");
        late.AddComponent<Rigidbody>();
        scene.Step("-");

        Assert.Equal(["2:Volume enter Late", "2:Late enter Volume"], scene.Log);
    }

    /// <summary>
    /// The half extents are 2, 0.5 and 0.5. At 45 degrees the reach in x and z is (2 + 0.5) *
    /// 0.7071 = 1.7678, and scale 2 doubles it to 3.5355; at 90 degrees x and z change places.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 2f, 0.5f)]
    [InlineData(90f, 1f, 0.5f, 2f)]
    [InlineData(45f, 1f, 1.7678f, 1.7678f)]
    [InlineData(45f, 2f, 3.5355f, 3.5355f)]
    public void A_turned_or_scaled_box_is_bounded_by_its_turned_extents(float yaw, float scale, float reachX, float reachZ)
    {
        _ = new Engine();
        var box = new SceneObject("Box");
        box.Transform.Position = new Vector3(1f, 0f, 1f);
        box.AddComponent(new BoxCollider { Size = new Vector3(4f, 1f, 1f) });
        // Turned and scaled after the collider was added, so the bounds must follow the transform
        // as it is now, not as it was at AddComponent.
        box.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        box.Transform.LocalScale = new Vector3(scale, scale, scale);

        Bounds bounds = box.GetComponent<BoxCollider>()!.Bounds;

        Assert.Equal(1f + reachX, bounds.Max.X, 3);
        Assert.Equal(1f - reachX, bounds.Min.X, 3);
        Assert.Equal(1f + reachZ, bounds.Max.Z, 3);
        Assert.Equal(0.5f * scale, bounds.Max.Y, 3);
    }
}
