using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.Scene;

/// <summary>
/// Twenty minutes of the full street, headless, with every shop open: after every step nobody is in two shops,
/// no shop seats more than it can, the pool stays bounded, and nothing stands still for long where it is not meant to wait.
/// </summary>
[Collection("Statics")]
public sealed class StreetSoakTests : IDisposable
{
    private const double Minutes = 20;
    private const float Frozen = 30f;
    private const int MostPeople = 800, MostCars = 260;

    private readonly Engine engine = new(7);

    public StreetSoakTests() => GameStatics.ResetAll();

    public void Dispose() => GameStatics.ResetAll();

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(15)]
    public void The_full_street_runs_twenty_minutes_without_a_frozen_or_doubled_agent(int parkingLevel)
    {
        Start(parkingLevel);
        var host = new HeadlessHost(engine);
        host.RunFrames(1);
        ObjSelfManagement scene = ObjSelfManagement.instance!;
        BuildingBase[] shops = [.. UIPanelManager.GetUInstance<Management_Canvas>(UiId.Management_Canvas)!.GetUnlockBuildings()];
        Assert.Equal(20, shops.Length);
        ParkingLot park = engine.Find("Street/ParkingLot")!.GetComponent<ParkingLot>()!;
        var still = new Dictionary<Component, (Vector3 At, double Since)>();
        var where = new Dictionary<Person, BuildingBase>();
        var waiting = new HashSet<Person>();
        int steps = (int)(Minutes * 60 / 0.02);
        long served = BuildingBase.customersServed;
        for (int step = 0; step < steps; step++)
        {
            host.RunFrames(1);
            double now = engine.Clock.Time;
            where.Clear();
            waiting.Clear();
            foreach (BuildingBase shop in shops)
            {
                Assert.True(shop.customer.Count <= shop.cicleCap, $"{shop.Name} seats {shop.customer.Count} of {shop.cicleCap}");
                Listed(where, waiting, shop, shop.near, false);
                Listed(where, waiting, shop, shop.wait, true);
                Listed(where, waiting, shop, shop.customer, true);
            }
            IReadOnlyList<SceneObject> people = scene.people!.SceneObject.Children;
            IReadOnlyList<SceneObject> traffic = scene.traffic!.SceneObject.Children;
            Assert.True(people.Count <= MostPeople, $"{people.Count} customers made");
            Assert.True(traffic.Count <= MostCars, $"{traffic.Count} vehicles made");
            foreach (SceneObject obj in people)
            {
                if (obj.GetComponent<Person>() is not { } p) continue;
                bool waits = !obj.ActiveSelf || waiting.Contains(p);
                Watch(still, p, waits, now);
            }
            foreach (SceneObject obj in traffic)
            {
                if (obj.GetComponent<Car>() is not { } car) continue;
                bool waits = !obj.ActiveSelf || park.waitLine.Contains(car) || (park.parkingCars.Contains(car) && car.path.Count == 0);
                Watch(still, car, waits, now);
            }
        }
        Assert.True(BuildingBase.customersServed - served > 100, $"only {BuildingBase.customersServed - served} served");
    }

    private static void Listed(Dictionary<Person, BuildingBase> where, HashSet<Person> waiting, BuildingBase shop, CustomerList list, bool waits)
    {
        for (int i = 0; i < list.Count; i++)
        {
            Person p = list[i];
            if (where.TryGetValue(p, out BuildingBase? other) && other != shop) Assert.Fail($"{p.Name} is in the lists of {other.Name} and {shop.Name}");
            where[p] = shop;
            if (waits) waiting.Add(p);
        }
    }

    /// <summary>An agent that has not moved for 30 s while not waiting where it may is a failure with its name and position.</summary>
    private static void Watch(Dictionary<Component, (Vector3 At, double Since)> still, Component agent, bool waits, double now)
    {
        Vector3 at = agent.Transform.Position;
        if (waits || !still.TryGetValue(agent, out var last) || Vector3.Distance(last.At, at) > 0.5f)
        {
            still[agent] = (at, now);
            return;
        }
        if (now - last.Since > Frozen) Assert.Fail($"{agent.SceneObject.Name} ({agent.GetType().Name}) has stood at {at} since {last.Since:0.00} s");
    }

    /// <summary>A record that owns all twenty shops at the given parking level, past the first three tutorial steps.</summary>
    private void Start(int parkingLevel)
    {
        SavedRecord.Write(record =>
        {
            for (int i = 0; i < 20; i++) record.CurrentCity.StoreState[i] = 2;
            record.CurrentCity.ParkingLevel = parkingLevel;
            for (int i = 0; i < 3; i++) record.Guidence[i] = true;
        });
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Main);
    }
}
