/*
 * Checks where an open-air stall, shop doors and a pre-door trigger send customers, and how door
 * leaves swing. The stall tests call OnReachedDoor directly and read the resulting path, while the
 * door tests bring objects into trigger volumes and run frames until the contact is handled. xUnit
 * builds a new instance for each case, so each has its own WorldFixture, and the shared collection
 * keeps classes that use the same static state from running side by side.
 */
using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Tests.World;

/// <summary>The open-air stall's numbered spots, the door and pre-door triggers, and the doors that swing.</summary>
[Collection("Statics")]
public sealed class StallAndDoorTests : IDisposable
{
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    /// <summary>
    /// The capacity level is written before the stall is built. Seats and spots are separate
    /// numbers, so a test can have more seats than places to stand.
    /// </summary>
    private OpenAirStall Stall(int seats, int spots)
    {
        street.City.CapacityLevels[1] = seats;
        OpenAirStall stall = street.Stall(1, new Vector3(100f, 0f, 0f), spots);
        street.Host.RunFrames(1);
        return stall;
    }

    /// <summary>
    /// The rows show the rule by seat: below 7 the way starts at spot 7, below 4 it also passes
    /// spot 4, and it ends at the seat's own spot without listing it twice. Seats 7 and 9 are
    /// reached directly.
    /// </summary>
    public static TheoryData<int, int[]> Ways() => new()
    {
        // seat, spots walked
        { 0, [7, 4, 0] },
        { 3, [7, 4, 3] },
        { 4, [7, 4] },
        { 6, [7, 6] },
        { 7, [7] },
        { 9, [9] },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_seated_customer_walks_through_spots_7_and_4_by_its_seat_and_faces_its_spots_way(int seat, int[] spots)
    {
        OpenAirStall stall = Stall(10, 10);
        List<Person> seated = [];
        // Seats fill in order of arrival, so seat + 1 customers must come for the last to get the
        // seat under test. No frame runs before the checks, so its path is still whole.
        for (int i = 0; i <= seat; i++)
        {
            Person p = street.Spawn(stall.Layout.DoorTarget.Position + new Vector3(0f, 0f, -1f));
            stall.OnReachedDoor(p, null, []);
            seated.Add(p);
        }
        Person last = seated[^1];
        Assert.Equal(spots.Select(k => stall.SpotPoints[k]), last.Path);
        Assert.Equal(stall.SpotMarkers[seat].Forward, last.ArrivalFacing);
        Assert.True(last.TurnsOnArrival);
        Assert.False(last.IsDetectable);
    }

    [Fact]
    public void A_seat_past_the_last_spot_stands_at_the_last_spot()
    {
        // With ten seats over eight spots the tenth customer has seat 9, which is held to the last
        // index, 7.
        OpenAirStall stall = Stall(10, 8);
        Person? last = null;
        for (int i = 0; i < 10; i++)
        {
            last = street.Spawn(stall.Layout.DoorTarget.Position + new Vector3(0f, 0f, -1f));
            stall.OnReachedDoor(last, null, []);
        }
        Assert.Equal([stall.SpotPoints[7]], last!.Path);
    }

    [Fact]
    public void The_stall_lets_its_customers_go_first_seated_first_the_first_five_by_spot_0_and_the_rest_by_spots_4_and_0()
    {
        OpenAirStall stall = Stall(7, 10);
        var people = new List<Person>();
        for (int i = 0; i < 7; i++)
        {
            Person p = street.Spawn(stall.Layout.DoorTarget.Position + new Vector3(0f, 0f, -1f));
            stall.OnReachedDoor(p, null, []);
            people.Add(p);
        }
        List<(double Time, List<Vector3> Path)> away = street.RunRecording(people, p => WorldFixture.SentOn(p, stall), 30, "all sent on");
        for (int i = 1; i < 7; i++) Assert.InRange(away[i].Time - away[i - 1].Time, 0.039, 0.161);
        // A point the customer already stands at is passed in the step it is given.
        for (int i = 0; i < 7; i++)
        {
            // The customer on spot 0 may pass that first point at once, so the recorded path is
            // compared with the end of the expected way and may be one point short, no more.
            Vector3[] way = i < 5 ? [stall.SpotPoints[0], .. stall.Layout.AwayPoints] : [stall.SpotPoints[4], stall.SpotPoints[0], .. stall.Layout.AwayPoints];
            Assert.Equal(way.TakeLast(away[i].Path.Count), away[i].Path);
            Assert.InRange(away[i].Path.Count, way.Length - 1, way.Length);
        }
        Assert.All(people, p => Assert.False(p.TurnsOnArrival));
    }

    [Fact]
    public void A_door_hands_over_real_customers_only_not_anything_with_their_tag()
    {
        Shop shop = street.Shop(0, new Vector3(100f, 0f, 0f));
        var impostor = new SceneObject("balloon") { Tag = PersonTags.PersonShopping };
        impostor.AddComponent(new SphereCollider { Radius = 1f, IsTrigger = true });
        impostor.Transform.Position = shop.Layout.DoorTarget.Position;
        street.Host.RunFrames(2);
        Assert.Equal(0, shop.CustomersInside.Count);
        // A real customer at the same place shows that the door does admit in this set-up, so the
        // zero above is not a missed contact.
        Person p = street.Spawn(shop.Layout.DoorTarget.Position);
        street.Host.RunFrames(2);
        Assert.True(shop.CustomersInside.Contains(p));
        Assert.Equal(1, p.Bodies.Single(m => m.ActiveSelf).Layer);
    }

    /// <summary>
    /// Draw 7 picks the first guide point and draw 4 the second. In the third row there is no
    /// second point, so the first is used; in the last the customer is not in Accepted and keeps
    /// its own goal.
    /// </summary>
    [Theory]
    [InlineData(true, true, 7, "next")]
    [InlineData(true, true, 4, "two")]
    [InlineData(true, false, 2, "next")]
    [InlineData(false, true, 9, "none")]
    public void A_pre_door_trigger_steers_admitted_customers_to_a_guide_point_and_lets_others_pass(bool admitted, bool two, int draw, string to)
    {
        Shop shop = street.Shop(0, new Vector3(100f, 0f, 0f));
        var next = new SceneObject("next").Transform;
        next.Position = new Vector3(300f, 0f, 10f);
        var second = new SceneObject("two").Transform;
        second.Position = new Vector3(300f, 0f, -10f);
        var pre = new SceneObject("pre");
        pre.Transform.Position = new Vector3(300f, 0f, 0f);
        pre.AddComponent(new BoxCollider { Size = new Vector3(4f, 4f, 4f), IsTrigger = true });
        pre.AddComponent<Rigidbody>();
        pre.AddComponent(new PreDoorTrigger { Building = shop, GuidePoint = next, SecondGuidePoint = two ? second : null });
        Person p = street.Spawn(new Vector3(300f, 0f, -50f));
        if (admitted) shop.Accepted.Add(p);
        p.AddNavPoint(new Vector3(300f, 0f, 50f));
        street.Engine.Random = new ScriptedRandom(draw);
        // The volume is 4 deep around z 0, so a walker from z −50 meets its near face at z −2. Two
        // more frames let the trigger change the goal.
        street.RunUntil(() => p.Transform.Position.Z > -2f || p.Path.Count == 0, 5, "the walker at the trigger");
        street.Host.RunFrames(2);
        Vector3 expected = to switch { "two" => second.Position, "next" => next.Position, _ => new Vector3(300f, 0f, 50f) };
        Assert.InRange(Vector3.Distance(expected, WorldFixture.Goal(p)), 0f, p.ArrivalDistance);
    }

    [Fact]
    public void The_doors_swing_open_when_the_first_customer_sits_and_shut_after_the_last_has_left()
    {
        Shop shop = street.Shop(0, new Vector3(100f, 0f, 0f));
        var leaf = new SceneObject("leaf", shop.SceneObject).Transform;
        shop.DoorAnimator!.Leaves = [leaf];
        street.Arrive(shop, 1);
        street.RunUntil(() => shop.DoorAnimator.IsOpen, 2, "open");
        street.Host.RunSeconds(0.4);
        Assert.Equal(DoorAnimator.OpenAngle, Wrapped(leaf.LocalEulerAngles.Y), 2);
        street.RunUntil(() => !shop.DoorAnimator.IsOpen, 20, "shut");
        street.Host.RunSeconds(0.4);
        Assert.Equal(0f, Wrapped(leaf.LocalEulerAngles.Y), 2);
    }

    /// <summary>
    /// Brings an angle above 180 back to its negative form, so 270 reads −90, and 359.999 reads
    /// −0.001, which still passes as shut at two decimals.
    /// </summary>
    private static float Wrapped(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
