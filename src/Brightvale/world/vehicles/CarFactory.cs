using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The spawner at the entrance of the street: a customer car at a steady interval that the advertising level sets,
/// and a bonus bus when one is granted. Its clock is scaled game time, so no car comes while time stands still.
/// </summary>
public sealed class CarFactory : Behaviour, IBusFactory
{
    /// <summary>The first waypoint of every customer car.</summary>
    public Transform? FirstWaypoint { get; set; }

    /// <summary>The parent of all spawned vehicles.</summary>
    public Transform? TrafficParent { get; set; }

    public BusStop? BusStop { get; set; }

    /// <summary>Seconds between two cars; the parking screen writes it too.</summary>
    public float CarInterval { get; set; } = 6f;

    /// <summary>The clock reading at the last timed car.</summary>
    public float LastCarTime { get; private set; }

    private Transform ownTransform = null!;

    protected override void Awake() => ownTransform = Transform;

    protected override void Start()
    {
        int level = PlayerManager.Record.CurrentCity.AdvertisingLevel;
        CarInterval = 60f / (12f + 0.4f * (level - 1));
    }

    protected override void Update()
    {
        float now = Time.GameTime;
        if (now - LastCarTime < CarInterval) return;
        LastCarTime = now;
        CreateCar();
    }

    /// <summary>The tutorial's first customer: a car now, the same as a timed one.</summary>
    public Car? CreateFirstCar() => CreateCar();

    public Car? CreateCar()
    {
        if (Take<Car>(Car.PoolPath) is not { } car) return null;
        if (FirstWaypoint is not null)
        {
            car.Transform.LookAt(FirstWaypoint.Position);
            car.AddNavPoint(FirstWaypoint.Position);
        }
        return car;
    }

    /// <summary>A coin car from the pool; its manager places it and sends it to its slot.</summary>
    public CoinCar? CreateCoinCar() => PoolService.Callbacks.Take?.Invoke(CoinCar.PoolPath, true)?.GetComponent<CoinCar>();

    void IBusFactory.CreateBus(int passengers) => CreateBus(passengers);

    /// <summary>A bus with <paramref name="riders"/> riders to the stop; every bonus bus brings the follow-up offers.</summary>
    public Bus? CreateBus(int riders)
    {
        // Without a stop a taken bus would stand at the spawner for ever.
        if (BusStop is null || Take<Bus>(Bus.PoolPath) is not { } bus) return null;
        bus.Transform.LookAt(BusStop.Transform.Position);
        bus.StartTrip(BusStop, riders);
        AdOfferScheduler.Callbacks.FollowUpOffers?.Invoke();
        return bus;
    }

    private T? Take<T>(string path) where T : Car
    {
        Transform? taken = PoolService.Callbacks.Take?.Invoke(path, true);
        if (taken is null) return null;
        taken.SceneObject.SetParent(TrafficParent?.SceneObject);
        taken.Position = ownTransform.Position;
        return taken.GetComponent<T>();
    }
}
