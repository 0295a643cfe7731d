using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>
/// The spawner at the entrance of the street: a customer car at a steady interval that the advertising level sets,
/// and a bonus bus when one is granted. Its clock is scaled game time, so no car comes while time stands still.
/// </summary>
public sealed class CarFactory : Behaviour, IBusFactory
{
    /// <summary>The first waypoint of every customer car.</summary>
    public Transform? firstGo { get; set; }

    /// <summary>The parent of all spawned vehicles.</summary>
    public Transform? traffic { get; set; }

    public BusStation? tr_busStation { get; set; }

    /// <summary>Seconds between two cars; the parking screen writes it too.</summary>
    public float time_interval { get; set; } = 6f;

    /// <summary>The clock reading at the last timed car.</summary>
    public float time_last { get; private set; }

    private Transform tr_self = null!;

    protected override void Awake() => tr_self = Transform;

    protected override void Start()
    {
        int level = PlayerManager.Record.CurrentCity.AdvertisingLevel;
        time_interval = 60f / (12f + 0.4f * (level - 1));
    }

    protected override void Update()
    {
        float t = Time.GameTime;
        if (t - time_last < time_interval) return;
        time_last = t;
        CreatOneCar();
    }

    /// <summary>The tutorial's first customer: a car now, the same as a timed one.</summary>
    public Car? CreatFirstCar() => CreatOneCar();

    public Car? CreatOneCar()
    {
        if (Take<Car>(Car.PoolPath) is not { } car) return null;
        if (firstGo is not null)
        {
            car.Transform.LookAt(firstGo.Position);
            car.AddNavPoint(firstGo.Position);
        }
        return car;
    }

    /// <summary>A coin car from the pool; its manager places it and sends it to its slot.</summary>
    public SevereCar? CreatOneSevere() => MyPool.spawn?.Invoke(SevereCar.PoolPath, true)?.GetComponent<SevereCar>();

    void IBusFactory.CreatOneBus(int passengers) => CreatOneBus(passengers);

    /// <summary>A bus with <paramref name="busPassager"/> riders to the stop; every bonus bus brings the follow-up offers.</summary>
    public Bus? CreatOneBus(int busPassager)
    {
        // Without a stop a taken bus would stand at the spawner for ever.
        if (tr_busStation is null || Take<Bus>(Bus.PoolPath) is not { } bus) return null;
        bus.Transform.LookAt(tr_busStation.Transform.Position);
        bus.StartTrip(tr_busStation, busPassager);
        AdvertiseManager.BusSpecial?.Invoke();
        return bus;
    }

    private T? Take<T>(string path) where T : Car
    {
        Transform? taken = MyPool.spawn?.Invoke(path, true);
        if (taken is null) return null;
        taken.SceneObject.SetParent(traffic?.SceneObject);
        taken.Position = tr_self.Position;
        return taken.GetComponent<T>();
    }
}
