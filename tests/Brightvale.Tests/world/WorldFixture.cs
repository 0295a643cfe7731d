using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.World;

/// <summary>
/// A small street for the world tests: the pool with the effect templates and a customer template "man", the scene
/// service, a task list, a new player, and shops built on demand with their points, widgets, detection volume and door.
/// </summary>
internal sealed class WorldFixture : IDisposable
{
    public const string Man = "man";

    public WorldFixture(int seed = 3)
    {
        GameStatics.ResetAll();
        Engine = new Engine(seed);
        Host = new HeadlessHost(Engine);
        Tasks = new SceneObject("Task_Config").AddComponent(new Task_Config
        {
            tasks =
            {
                new TaskItem { tYPE = TASK_TYPE.COUNT_TYPE, countID = COUNT_TASK.SERVICE_CLIENT, taskValue = 100000 },
                new TaskItem { tYPE = TASK_TYPE.COUNT_TYPE, countID = COUNT_TASK.Fruit_Sump_Up, taskValue = 100000 },
                new TaskItem { tYPE = TASK_TYPE.BUILD_TYPE, buildID = BUILD_ID.Bench, taskValue = 1 },
            },
        });
        PlayerManager._PlayerData = PlayerManager.CreateNewPlayer();
        PoolTemplates.Register(Engine);
        Engine.Pool.Register(Man, NewPerson);
        new SceneObject("MyPool").AddComponent<MyPool>();
        Service = new SceneObject("ObjSelfManagement").AddComponent<ObjSelfManagement>();
        Host.RunFrames(1);
    }

    public Engine Engine { get; }

    public HeadlessHost Host { get; }

    public Task_Config Tasks { get; }

    public ObjSelfManagement Service { get; }

    public City City => PlayerManager._PlayerData.CurrentCity;

    public double Now => Engine.Clock.Time;

    /// <summary>A customer from the pool, placed at a world point; the next step sees it there.</summary>
    public Person Spawn(Vector3 at)
    {
        Transform taken = MyPool.spawn!(Man, true)!;
        taken.Position = at;
        return taken.GetComponent<Person>()!;
    }

    /// <summary>Places customers one step apart inside the shop's detection volume, in order.</summary>
    public List<Person> Arrive(Building shop, int count)
    {
        var people = new List<Person>();
        for (int i = 0; i < count; i++)
        {
            people.Add(Spawn(shop.door_detection.Position));
            Host.RunFrames(1);
        }
        return people;
    }

    /// <summary>
    /// A shop at <paramref name="at"/>: door point 10 in front, the door 4 in front, the seat 5 behind, the line from
    /// beside the door running right, two away points to the left. Locked shops stay inactive.
    /// </summary>
    public Building Shop(int index, Vector3 at, bool unlock = true)
    {
        var obj = new SceneObject($"shop{index}");
        obj.SetActive(false);
        obj.Transform.Position = at;
        Transform line = Point(obj, "line", new Vector3(2f, 0f, -5.5f));
        line.LocalRotation = Quaternion.Euler(0f, 90f, 0f);
        var ringHolder = new SceneObject("ringHolder", obj);
        ringHolder.SetActive(false);
        var building = obj.AddComponent(new Building
        {
            index = index,
            door_detection = Point(obj, "door", new Vector3(0f, 0f, -10f)),
            toDoorIn = Point(obj, "toDoorIn", new Vector3(0f, 0f, -4f)),
            working = Point(obj, "working", new Vector3(0f, 0f, 5f)),
            line = line,
            away = [Point(obj, "away0", new Vector3(-10f, 0f, -4f)), Point(obj, "away1", new Vector3(-30f, 0f, -4f))],
            notes = [Point(obj, "note0", new Vector3(0f, 0f, -20f))],
            sr_modelShow = new SceneObject("model", obj).AddComponent(new ModelSet { Build = (name, stage) => new SceneObject($"{name}#{stage}") }),
            doorAnims = obj.AddComponent<DoorAnims>(),
            image_cicle = new SceneObject("ring", ringHolder).AddComponent(new Image { FillMethod = FillMethod.Radial }),
            img_capacitySlider = new SceneObject("bar", obj).AddComponent(new Image { FillMethod = FillMethod.Horizontal }),
            text_capacityNow = new SceneObject("capacity", obj).AddComponent<Text>(),
            text_cicleCount = new SceneObject("income", obj).AddComponent<Text>(),
        });
        var volume = new SceneObject("detection", obj);
        volume.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        volume.AddComponent(new BoxCollider { Size = new Vector3(8f, 4f, 4f), IsTrigger = true });
        volume.AddComponent(new HubCollider { p = obj.Transform });
        var door = new SceneObject("doorIn", obj);
        // On the way to the door point: walkers stop within 2 of their point.
        door.Transform.LocalPosition = new Vector3(0f, 0f, -5.5f);
        door.AddComponent(new BoxCollider { Size = new Vector3(4f, 4f, 3f), IsTrigger = true });
        door.AddComponent(new TestDoor { belongs = building });
        if (unlock) building.BuildingUnlock();
        return building;
    }

    /// <summary>Runs whole frames until the condition holds; fails the test when it never does.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        Assert.True(Host.RunUntil(condition, maxSeconds), $"timed out waiting for {what}");
    }

    public void Dispose() => GameStatics.ResetAll();

    private static Transform Point(SceneObject parent, string name, Vector3 local)
    {
        var point = new SceneObject(name, parent);
        point.Transform.LocalPosition = local;
        return point.Transform;
    }

    /// <summary>A customer with the parts the street's triggers look for.</summary>
    internal static SceneObject NewPerson()
    {
        var obj = new SceneObject(Man);
        obj.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        obj.AddComponent<Rigidbody>();
        obj.AddComponent<Person>();
        return obj;
    }

    /// <summary>The door trigger of the test street: hands a touring customer to its shop.</summary>
    private sealed class TestDoor : Behaviour, ITriggerReceiver
    {
        public BuildingBase belongs { get; set; } = null!;

        public void OnTriggerEnter(Collider other)
        {
            if (!other.SceneObject.CompareTag(PersonTags.PersonShopping)) return;
            if (other.GetComponent<Person>() is { } p) belongs.DetectDoor(p, null, []);
        }
    }
}
