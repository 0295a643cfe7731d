/*
 * Places walkers and cars inside trigger volumes and checks what the hub behind each volume does
 * with them. The Hub helper builds a hub with a child volume whose relay passes contacts on, and
 * Step runs the one frame in which a contact is delivered. Most cases differ only in the object's
 * tag, because the hubs choose whom they serve by it. The last test covers an obstacle that acts
 * on walkers without a relay.
 */
using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Tests.World;

/// <summary>Walkers and cars driven into hub volumes through the trigger relay.</summary>
[Collection("Statics")]
public sealed class HubTests : IDisposable
{
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    private static Transform Point(Vector3 at)
    {
        var obj = new SceneObject("point");
        obj.Transform.Position = at;
        return obj.Transform;
    }

    /// <summary>A hub object with one trigger volume at <paramref name="at"/> whose relay points at it.</summary>
    private T Hub<T>(T hub, Vector3 at) where T : Component
    {
        var obj = new SceneObject(typeof(T).Name);
        obj.Transform.Position = at;
        obj.AddComponent(hub);
        var volume = new SceneObject("volume", obj);
        volume.AddComponent(new BoxCollider { Size = new Vector3(4f, 4f, 4f), IsTrigger = true });
        volume.AddComponent<Rigidbody>();
        volume.AddComponent(new HubTriggerRelay { Receiver = obj.Transform });
        return hub;
    }

    /// <summary>
    /// The tag is set after spawning, so it replaces whatever Spawn gave the walker.
    /// </summary>
    private Person Walker(string tag, Vector3 at)
    {
        Person p = street.Spawn(at);
        p.SceneObject.Tag = tag;
        return p;
    }

    private void Step() => street.Host.RunFrames(1);

    [Theory]
    [InlineData(PersonTags.PersonShopping, true)]
    [InlineData(PersonTags.PersonTired, false)]
    public void The_shopping_origin_starts_the_tour_of_touring_customers_only(string tag, bool starts)
    {
        var at = new Vector3(50f, 0f, 0f);
        ShoppingStartHub hub = Hub(new ShoppingStartHub { RouteMarkers = [Point(new Vector3(1f, 0f, 2f))] }, at);
        Assert.Equal([new Vector3(1f, 0f, 2f)], hub.GetRoutePoints());
        Shop shop = street.Shop(0, new Vector3(200f, 0f, 0f));
        street.OpenTour(shop);
        Person p = Walker(tag, at);
        Step();
        // A customer whose tour was not started may have an empty route; LastOrDefault then gives
        // a default value, which does not match the shop's point.
        Assert.Equal(starts, p.Route.LastOrDefault() == shop.GetDetectionPoint());
    }

    [Theory]
    [InlineData(PersonTags.PersonTired, true)]
    [InlineData(PersonTags.PersonShopping, false)]
    public void The_end_of_shopping_sends_tired_customers_home_only(string tag, bool home)
    {
        var at = new Vector3(50f, 0f, 0f);
        ShoppingEndHub hub = Hub(new ShoppingEndHub { WalkHomeMarkers = [Point(new Vector3(3f, 0f, 3f)), Point(new Vector3(9f, 0f, 9f))] }, at);
        Person p = street.Spawn(at);
        p.GetOffBus([]);
        // The tag is written after GetOffBus, so the hub meets the tag under test whatever that
        // call has set.
        p.SceneObject.Tag = tag;
        Step();
        Assert.Equal(home, p.IsHeadingHome);
        Assert.Equal(home ? [new Vector3(3f, 0f, 3f), new Vector3(9f, 0f, 9f)] : [], p.Path);
    }

    [Theory]
    [InlineData(PersonTags.Car, true)]
    [InlineData(SceneObject.Untagged, true)]
    [InlineData(PersonTags.PersonShopping, false)]
    [InlineData(PersonTags.PersonTired, false)]
    public void The_end_of_the_road_returns_cars_and_untagged_objects_to_the_pool(string tag, bool returned)
    {
        var at = new Vector3(50f, 0f, 0f);
        Hub(new RoadEndHub(), at);
        Transform car = PoolService.Callbacks.Take!(Car.PoolPath, true)!;
        car.SceneObject.Tag = tag;
        // The car is given a point to drive to, so that an empty path afterwards shows the return
        // has cleared it.
        car.GetComponent<Car>()!.AddNavPoint(Vector3.One);
        car.Position = at;
        Step();
        Assert.Equal(!returned, car.SceneObject.ActiveSelf);
        Assert.Equal(returned, car.GetComponent<Car>()!.Path.Count == 0);
    }

    /// <summary>
    /// The second point counts only beside a first one: in the last row NextPoint is null, so the
    /// fork does nothing and the walker keeps its old way.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 0)]
    public void A_walker_fork_replaces_the_way_and_adds_a_second_point_when_set(bool next, bool two, int points)
    {
        var at = new Vector3(50f, 0f, 0f);
        Hub(new ForkHub
        {
            ServedTag = PersonTags.PersonShopping,
            NextPoint = next ? Point(new Vector3(60f, 0f, 0f)) : null,
            SecondPoint = two ? Point(new Vector3(60f, 0f, 30f)) : null,
        }, at);
        Person p = Walker(PersonTags.PersonShopping, at);
        p.AddNavPoint(new Vector3(50f, 0f, -100f));
        Step();
        List<Vector3> expected = [new Vector3(60f, 0f, 0f), new Vector3(60f, 0f, 30f)];
        Assert.Equal(points == 0 ? [new Vector3(50f, 0f, -100f)] : expected.Take(points), p.Path);
    }

    [Theory]
    [InlineData(PersonTags.Car, true)]
    [InlineData(PersonTags.PersonShopping, false)]
    public void A_car_fork_steers_cars_only(string tag, bool steered)
    {
        var at = new Vector3(50f, 0f, 0f);
        Hub(new ForkHub { ServedTag = PersonTags.Car, NextPoint = Point(new Vector3(70f, 0f, 0f)), SecondPoint = Point(new Vector3(70f, 0f, 40f)) }, at);
        // This car is built by hand with its own trigger collider. The Rigidbody for the contact
        // is on the hub's volume.
        var obj = new SceneObject("car") { Tag = tag };
        obj.Transform.Position = at;
        obj.AddComponent(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        Car car = obj.AddComponent<Car>();
        Step();
        Assert.Equal(steered ? [new Vector3(70f, 0f, 0f), new Vector3(70f, 0f, 40f)] : [], car.Path);
    }

    [Fact]
    public void A_relay_whose_receiver_holds_no_hub_stops_the_start_by_its_name()
    {
        var volume = new SceneObject("lonely volume");

        var error = Assert.Throws<InvalidOperationException>(() => volume.AddComponent(new HubTriggerRelay { Receiver = Point(Vector3.Zero) }));

        // The message must name the volume that carries the relay, not the receiver, so the faulty
        // object can be found in a scene.
        Assert.Contains("lonely volume", error.Message);
    }

    [Fact]
    public void Leaving_a_volume_changes_nothing()
    {
        var at = new Vector3(50f, 0f, 0f);
        Hub(new ForkHub { ServedTag = PersonTags.PersonShopping, NextPoint = Point(new Vector3(60f, 0f, 0f)) }, at);
        Person p = Walker(PersonTags.PersonTired, at);
        Step();
        // The walker enters with a tag the fork ignores and gets the served tag only while inside.
        // If leaving were handled like entering, the path would now hold the fork's point.
        p.SceneObject.Tag = PersonTags.PersonShopping;
        p.Transform.Position = new Vector3(-50f, 0f, 0f);
        Step();
        Assert.Empty(p.Path);
    }

    [Fact]
    public void An_obstacle_pushes_a_walker_sideways_and_slows_it_for_one_and_a_half_seconds_without_renewal()
    {
        var obstacle = new SceneObject("obstacle");
        obstacle.Transform.Position = new Vector3(50f, 0f, 0f);
        obstacle.AddComponent(new BoxCollider { Size = new Vector3(10f, 4f, 10f), IsTrigger = true });
        obstacle.AddComponent<Rigidbody>();
        obstacle.AddComponent<FootpathObstacle>();
        Person p = Walker(PersonTags.PersonTired, new Vector3(50f, 0f, -3f));

        // The walker stands 3 from the centre of a volume that reaches 5 each way, so the first
        // frame already brings the contact.
        Step();
        Assert.Equal(0.2f, p.SlowFactor);
        // From the centre towards the walker is −z; crossed with up it points along +x.
        Assert.Equal(-3f, p.Transform.Position.Z, 4);
        // One 0.02 s step at five times a fifth of the walking speed 30.
        Assert.Equal(50.6f, p.Transform.Position.X, 4);

        // This brings the time to 1 s, and the walker is put back for a second contact, which
        // pushes it again. The slowing still counts from the first: it holds at about 1.46 s and
        // is over at about 1.52, where a renewal would have kept it until about 2.5.
        street.Host.RunSeconds(0.98);
        p.Transform.Position = new Vector3(50f, 0f, -3f);
        Step();
        Assert.True(p.Transform.Position.X > 50f);
        street.Host.RunSeconds(0.44);
        Assert.True(p.IsSlowed);
        street.Host.RunSeconds(0.06);
        Assert.False(p.IsSlowed);
        // Once the slowing has run out, a new contact starts it again.
        p.Transform.Position = new Vector3(50f, 0f, -3f);
        Step();
        Assert.True(p.IsSlowed);
    }
}
