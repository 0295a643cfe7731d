using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.Scene;

/// <summary>
/// Five minutes of the full street, headless, with every shop open and the facilities built or not (twenty with
/// BRIGHTVALE_LONG_SOAK=1): after every step nobody is in two buildings, no shop or facility seats or promises more
/// than it can, the pool stays bounded, nothing stands still for long where it is not meant to wait, so every need is
/// served or sent home, and the reports page's demand gauges count exactly the customers on their way to a bench or a
/// restroom; and the street serves customers every minute, at its case's rate over the run.
/// </summary>
[Collection("Statics")]
public sealed class StreetSoakTests : IDisposable
{
    private static readonly int Minutes = Environment.GetEnvironmentVariable("BRIGHTVALE_LONG_SOAK") == "1" ? 20 : 5;
    private const int StepsAMinute = 3000;
    private const float Frozen = 30f;
    private const int MostPeople = 800, MostCars = 260;

    private readonly Engine engine = new(7);

    public StreetSoakTests() => GameStatics.ResetAll();

    public void Dispose() => GameStatics.ResetAll();

    /// <param name="facilityLevel">The level of every facility, up to its type's top; 0 builds none.</param>
    /// <param name="leastServedAMinute">
    /// Two thirds to four fifths of what the case serves a minute, over five minutes or over twenty, whichever is less.
    /// </param>
    [Theory]
    [InlineData(1, 0, 4)]
    [InlineData(5, 1, 13)]
    [InlineData(8, 5, 16)]
    [InlineData(15, 24, 24)]
    public void The_full_street_plays_without_a_frozen_or_doubled_agent_and_serves_every_minute(int parkingLevel, int facilityLevel, int leastServedAMinute)
    {
        Start(parkingLevel, facilityLevel);
        var host = new HeadlessHost(engine);
        host.RunFrames(1);
        StreetService scene = StreetService.Instance!;
        BuildingBase[] unlocked = [.. UIPanelManager.GetPanel<ManagementScreen>(PanelId.ManagementScreen)!.UnlockedShops];
        Assert.Equal(20, unlocked.Length);
        FacilityCardManager registry = engine.Find("UIRoot")!.FindChild("ManagementScreen/FacilityCardManager")!.GetComponent<FacilityCardManager>()!;
        Assert.Equal(facilityLevel > 0 ? 13 : 0, registry.Restrooms.Count + registry.Benches.Count);
        BuildingBase[] shops = [.. unlocked, .. registry.Restrooms, .. registry.Benches];
        ParkingLot park = engine.Find("Street/ParkingLot")!.GetComponent<ParkingLot>()!;
        ReportsPage demand = engine.Find("UIRoot")!.FindChild("ManagementScreen/Frame/ReportPageGroup")!.GetComponent<ReportsPage>()!;
        var still = new Dictionary<Component, (Vector3 At, double Since)>();
        var where = new Dictionary<Person, BuildingBase>();
        var waiting = new HashSet<Person>();
        long served = ShopPayout.CustomersServed;
        var servedInMinute = new List<long>();
        for (int step = 1; step <= Minutes * StepsAMinute; step++)
        {
            host.RunFrames(1);
            if (step % StepsAMinute == 0) servedInMinute.Add(ShopPayout.CustomersServed - served - servedInMinute.Sum());
            double now = engine.Clock.Time;
            where.Clear();
            waiting.Clear();
            foreach (BuildingBase shop in shops)
            {
                Assert.True(shop.CustomersInside.Count <= shop.Cycle.Capacity, $"{shop.Name} seats {shop.CustomersInside.Count} of {shop.Cycle.Capacity}");
                Assert.InRange(shop.PlacesTaken, 0, shop.Cycle.Capacity);
                Listed(where, waiting, shop, shop.Accepted, false);
                Listed(where, waiting, shop, shop.Line, true);
                Listed(where, waiting, shop, shop.CustomersInside, true);
            }
            IReadOnlyList<SceneObject> people = scene.CustomerParent!.SceneObject.Children;
            IReadOnlyList<SceneObject> traffic = scene.TrafficParent!.SceneObject.Children;
            Assert.True(people.Count <= MostPeople, $"{people.Count} customers made");
            Assert.True(traffic.Count <= MostCars, $"{traffic.Count} vehicles made");
            int toBench = 0, toWash = 0;
            foreach (SceneObject obj in people)
            {
                if (obj.GetComponent<Person>() is not { } p) continue;
                bool waits = !obj.ActiveSelf || waiting.Contains(p);
                Watch(still, p, waits, now);
                if (p.Need != PersonNeed.None && !p.SceneObject.CompareTag(PersonTags.PersonShopping)) Assert.Fail($"{p.Name} is on its way home and still counted for a facility");
                if (p.Need == PersonNeed.Bench) toBench++;
                else if (p.Need == PersonNeed.Restroom) toWash++;
            }
            Assert.Equal((toBench, toWash), (demand.BenchNeed, demand.RestroomNeed));
            foreach (SceneObject obj in traffic)
            {
                if (obj.GetComponent<Car>() is not { } car) continue;
                bool waits = !obj.ActiveSelf || park.WaitingCars.Contains(car) || (park.ParkedCars.Contains(car) && car.Path.Count == 0);
                Watch(still, car, waits, now);
            }
        }
        string counts = $"served a minute: {string.Join(", ", servedInMinute)}";
        Assert.True(servedInMinute.All(n => n > 0), counts);
        Assert.True(servedInMinute.Sum() >= leastServedAMinute * Minutes, $"{counts}; at least {leastServedAMinute * Minutes} in {Minutes} minutes");
    }

    private static void Listed(Dictionary<Person, BuildingBase> where, HashSet<Person> waiting, BuildingBase shop, CustomerList list, bool waits)
    {
        foreach ((Person p, _) in list.Snapshot())
        {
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

    /// <summary>A record that owns all twenty shops and the facilities at the given levels, the tutorial long finished.</summary>
    private void Start(int parkingLevel, int facilityLevel)
    {
        SavedRecord.Write(record =>
        {
            for (int i = 0; i < 20; i++) record.CurrentCity.ShopStates[i] = 2;
            for (int f = 0; facilityLevel > 0 && f < 13; f++)
            {
                int top = FacilityLevelCaps.Top(FacilityCardTable.FacilityType[f]);
                record.CurrentCity.FacilityLevels[f] = Math.Min(facilityLevel, top);
                record.CurrentCity.FacilityStates[f] = facilityLevel >= top ? 3 : 2;
            }
            record.CurrentCity.ParkingLevel = parkingLevel;
            TutorialStart.Finish(record);
        });
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Main);
    }
}
