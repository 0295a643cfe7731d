using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.World;

/// <summary>
/// A small street for the world tests: the pool with the street's templates, the scene service, a task list, a new
/// player, and shops built on demand with their points, widgets, detection volume and door.
/// </summary>
internal sealed class WorldFixture : IDisposable
{
    public const string Man = Person.PoolPath;

    public WorldFixture(int seed = 3)
    {
        GameStatics.ResetAll();
        Engine = new Engine(seed);
        Host = new HeadlessHost(Engine);
        Tasks = new SceneObject("TaskService").AddComponent(new TaskService
        {
            Definitions =
            {
                new TaskDefinition { Kind = TaskKind.Count, Counter = TaskCounter.CustomersServed, Target = 100000 },
                new TaskDefinition { Kind = TaskKind.Count, Counter = TaskCounter.GoldEarnedAtFruitShop, Target = 100000 },
                new TaskDefinition { Kind = TaskKind.Build, Shop = ShopId.Bench, Target = 1 },
            },
        });
        PlayerManager.Record = PlayerManager.CreateNewPlayer();
        PoolTemplates.Register(Engine);
        Engine.Pool.Register(Car.PoolPath, () => VehicleModels.Car(PersonTags.Car));
        Engine.Pool.Register(Bus.PoolPath, () => VehicleModels.Bus(SceneObject.Untagged));
        new SceneObject("PoolService").AddComponent<PoolService>();
        Service = new SceneObject("StreetService").AddComponent<StreetService>();
        Host.RunFrames(1);
    }

    public Engine Engine { get; }

    public HeadlessHost Host { get; }

    public TaskService Tasks { get; }

    public StreetService Service { get; }

    public City City => PlayerManager.Record.CurrentCity;

    public double Now => Engine.Clock.Time;

    /// <summary>A customer from the pool, placed at a world point; the next step sees it there.</summary>
    public Person Spawn(Vector3 at)
    {
        Transform taken = PoolService.Callbacks.Take!(Man, true)!;
        taken.Position = at;
        return taken.GetComponent<Person>()!;
    }

    /// <summary>Places customers one step apart inside the shop's detection volume, in order.</summary>
    public List<Person> Arrive(BuildingBase shop, int count)
    {
        var people = new List<Person>();
        for (int i = 0; i < count; i++)
        {
            people.Add(Spawn(shop.Layout.DetectionPoint.Position));
            Host.RunFrames(1);
        }
        return people;
    }

    /// <summary>
    /// A shop at <paramref name="at"/>: door point 10 in front, the door 4 in front, the seat 5 behind, the line from
    /// beside the door running right, two away points to the left. Locked shops stay inactive.
    /// </summary>
    public Shop Shop(int index, Vector3 at, bool unlock = true) => Lot(new Shop(), index, at, unlock, null);

    /// <summary>An open-air stall like <see cref="Shop"/>, with <paramref name="count"/> spots 3 apart along +x behind its seat, facing −z.</summary>
    public OpenAirStall Stall(int index, Vector3 at, int count) => Lot(new OpenAirStall(), index, at, true, (obj, stall) =>
        stall.SpotMarkers = Enumerable.Range(0, count).Select(k =>
        {
            Transform spot = Point(obj, $"spot{k}", new Vector3(3f * k, 0f, 8f));
            spot.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
            return spot;
        }).ToList());

    /// <summary>A bench like <see cref="Shop"/>, numbered as facility <paramref name="index"/>, built at <paramref name="level"/>; its seats run along +z.</summary>
    public FacilityBuilding Bench(int index, Vector3 at, int level) => Built(new FacilityBuilding(), index, at, level);

    /// <summary>A restroom like <see cref="Shop"/>, numbered as facility <paramref name="index"/>, built at <paramref name="level"/>.</summary>
    public Restroom Restroom(int index, Vector3 at, int level) => Built(new Restroom(), index, at, level);

    /// <summary>A facility as its card builds it: its number and type, the level in the record, opened, its level values set.</summary>
    private T Built<T>(T kind, int index, Vector3 at, int level) where T : FacilityBuilding
    {
        T f = Lot(kind, index, at, false, null);
        f.SetIndex(index, false);
        City.FacilityLevels[index] = level;
        City.FacilityStates[index] = 2;
        f.Unlock();
        f.ComputeLevelCost();
        return f;
    }

    private T Lot<T>(T kind, int index, Vector3 at, bool unlock, Action<SceneObject, T>? spots) where T : BuildingBase
    {
        var obj = new SceneObject($"shop{index}");
        obj.SetActive(false);
        obj.Transform.Position = at;
        Transform line = Point(obj, "line", new Vector3(2f, 0f, -5.5f));
        line.LocalRotation = Quaternion.Euler(0f, 90f, 0f);
        var ringHolder = new SceneObject("ringHolder", obj);
        ringHolder.SetActive(false);
        T building = obj.AddComponent(kind);
        building.Index = index;
        building.Layout.DetectionPoint = Point(obj, "door", new Vector3(0f, 0f, -10f));
        building.Layout.DoorTarget = Point(obj, "toDoorIn", new Vector3(0f, 0f, -4f));
        building.Layout.ServingSpot = Point(obj, "working", new Vector3(0f, 0f, 5f));
        building.Layout.LineHead = line;
        building.Layout.AwayMarkers = [Point(obj, "away0", new Vector3(-10f, 0f, -4f)), Point(obj, "away1", new Vector3(-30f, 0f, -4f))];
        building.Layout.RouteMarkers = [Point(obj, "note0", new Vector3(0f, 0f, -20f))];
        building.Models = new SceneObject("model", obj).AddComponent(new ModelSet { Build = (name, stage) => new SceneObject($"{name}#{stage}") });
        building.DoorAnimator = obj.AddComponent<DoorAnimator>();
        building.Hud.CycleRingImage = new SceneObject("ring", ringHolder).AddComponent(new Image { FillMethod = FillMethod.Radial });
        building.Hud.CapacityBarImage = new SceneObject("bar", obj).AddComponent(new Image { FillMethod = FillMethod.Horizontal });
        building.Hud.CapacityText = new SceneObject("capacity", obj).AddComponent<Text>();
        building.Hud.IncomeText = new SceneObject("income", obj).AddComponent<Text>();
        spots?.Invoke(obj, building);
        var volume = new SceneObject("detection", obj);
        volume.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        volume.AddComponent(new BoxCollider { Size = new Vector3(8f, 4f, 4f), IsTrigger = true });
        volume.AddComponent<Rigidbody>();
        volume.AddComponent(new HubTriggerRelay { Receiver = obj.Transform });
        var door = new SceneObject("doorIn", obj);
        // Walkers stop within 2 of the point at the door, so their collider just reaches it; the line stays clear of it.
        door.Transform.LocalPosition = new Vector3(0f, 0f, -4.5f);
        door.AddComponent(new BoxCollider { Size = new Vector3(4f, 4f, 1f), IsTrigger = true });
        door.AddComponent<Rigidbody>();
        door.AddComponent(new DoorTrigger { Building = building });
        if (unlock) building.Unlock();
        return building;
    }

    /// <summary>Runs whole frames until the condition holds; fails the test when it never does.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        Assert.True(Host.RunUntil(condition, maxSeconds), $"timed out waiting for {what}");
    }

    public void Dispose() => GameStatics.ResetAll();

    /// <summary>The registry of unlocked shops, holding <paramref name="shops"/> in tour order.</summary>
    public ManagementScreen OpenTour(params BuildingBase[] shops)
    {
        ManagementScreen registry = Registry ??= new SceneObject("ManagementScreen").AddComponent<ManagementScreen>();
        registry.RegisterCallbacks();
        foreach (BuildingBase shop in shops) ManagementScreen.Callbacks.AddUnlockedShop!(shop);
        return registry;
    }

    public ManagementScreen? Registry { get; private set; }

    public static readonly Vector3 CarParkOrigin = new(1000f, 0f, 0f), EntranceTurn = new(1100f, 0f, 40f), LaneEnd = new(1090f, 0f, 20f),
        LineFront = new(1200f, 0f, 40f), TurnAwayPoint = new(1500f, 0f, 40f), UndergroundEntrance = new(900f, 0f, -100f), UndergroundEntranceAtLevel8 = new(880f, 0f, -100f),
        ExitPoint = new(950f, 0f, 20f), ExitRoadPoint = new(950f, 0f, -300f), ShoppingEndPosition = new(1000f, 0f, 100f);

    /// <summary>A car park at the parking level of the record, wired as at start-up, with its end-of-shopping hub; laid out at the next step.</summary>
    public ParkingLot CarPark(int level)
    {
        City.ParkingLevel = level;
        var root = new SceneObject("ParkingLot");
        var hub = new SceneObject("ShoppingEndHub");
        hub.Transform.Position = ShoppingEndPosition;
        var under = new SceneObject("under");
        under.Transform.Position = UndergroundEntrance;
        ParkingLot lot = root.AddComponent(new ParkingLot
        {
            Origin = Point(root, "Origin", CarParkOrigin),
            ShoppingEnd = hub.AddComponent<ShoppingEndHub>(),
            LineFront = Point(root, "LineFront", LineFront),
            TurnAwayPoint = Point(root, "TurnAwayPoint", TurnAwayPoint),
            EntranceTurn = Point(root, "EntranceTurn", EntranceTurn),
            LaneEnd = Point(root, "LaneEnd", LaneEnd),
            ExitPoint = Point(root, "ExitPoint", ExitPoint),
            ExitRoadPoint = Point(root, "ExitRoadPoint", ExitRoadPoint),
            UndergroundEntrance = under.Transform,
            UndergroundEntranceAtLevel8 = UndergroundEntranceAtLevel8,
            EntranceTrigger = Point(root, "door", new Vector3(1250f, 0f, 40f)),
            Bands = [new ParkingBand(1, int.MaxValue, new Vector3(1250f, 0f, 40f), false, ExitPoint, ExitRoadPoint)],
        });
        lot.RegisterCallbacks();
        return lot;
    }

    /// <summary>A customer car from the pool at a world point.</summary>
    public Car SpawnCar(Vector3 at)
    {
        Transform taken = PoolService.Callbacks.Take!(Car.PoolPath, true)!;
        taken.Position = at;
        return taken.GetComponent<Car>()!;
    }

    /// <summary>Whether the shop has let the customer go on (the shop is the origin of its next walk).</summary>
    public static bool SentOn(Person p, BuildingBase shop) => p.OriginPlace == shop;

    /// <summary>Where the customer is headed: the end of its walk, or where it stands.</summary>
    public static Vector3 Goal(Person p) => p.Path.Count > 0 ? p.Path[^1] : p.Transform.Position;

    /// <summary>
    /// Runs whole frames until every customer is <paramref name="done"/>, noting the game time and the walk of each
    /// at the first frame it was.
    /// </summary>
    public List<(double Time, List<Vector3> Path)> RunRecording(IReadOnlyList<Person> people, Func<Person, bool> done, double maxSeconds, string what)
    {
        var seen = new (double Time, List<Vector3> Path)?[people.Count];
        RunUntil(() =>
        {
            for (int i = 0; i < people.Count; i++)
            {
                if (seen[i] is null && done(people[i])) seen[i] = (Now, [.. people[i].Path]);
            }
            return seen.All(s => s is not null);
        }, maxSeconds, what);
        return seen.Select(s => s!.Value).ToList();
    }

    private static Transform Point(SceneObject parent, string name, Vector3 local)
    {
        var point = new SceneObject(name, parent);
        point.Transform.LocalPosition = local;
        return point.Transform;
    }
}
