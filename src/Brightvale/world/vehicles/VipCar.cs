using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// The VIP car: it drives its way in, parks with its particle on and waits for a tap, which opens its video offer;
/// when the offer closes it drives out and goes back to the pool.
/// </summary>
public class VipCar : Behaviour, IPooled
{
    public const string PoolPath = "Templates/VipCar";

    /// <summary>The waypoints still ahead, first one next.</summary>
    public List<Vector3> Path { get; } = new();

    public float Speed { get; set; } = 100f;

    /// <summary>A waypoint counts as reached within this distance.</summary>
    public float ReachDistance { get; set; } = 2f;

    /// <summary>The slow-down of its last sharp turn, kept on the straight after it.</summary>
    public float SpeedBonus { get; protected set; } = 1f;

    public float Acceleration { get; } = 1f;

    /// <summary>Sent away (a coin car: tapped): it goes back to the pool at the end of its path.</summary>
    public bool IsSentAway { get; protected set; }

    protected Transform OwnTransform = null!;

    /// <summary>The tap target, enabled only while parked.</summary>
    protected BoxCollider? TapBox;

    protected override void Awake()
    {
        OwnTransform = Transform;
        TapBox = GetComponent<BoxCollider>();
    }

    /// <summary>
    /// Taken from the pool: named for the tap reader, and nothing more. It went back with its sent flag cleared, and it
    /// keeps the slow-down of its last turn.
    /// </summary>
    public virtual void OnTakenFromPool() => SceneObject.Name = WorldTapReader.VipCarName;

    public virtual void OnReturningToPool() => Path.Clear();

    public virtual void ReturnToPool() { }

    public bool CanBeTapped() => TapBox?.Enabled == true;

    public void DriveIn(IEnumerable<Vector3> points)
    {
        Path.AddRange(points);
        StartDriving();
    }

    /// <summary>Drives away; the particle at the spot goes out.</summary>
    public virtual void DriveOut(IEnumerable<Vector3> points)
    {
        Path.AddRange(points);
        StartDriving();
        VipManager.SpotEffectSwitch?.Invoke(false);
        IsSentAway = true;
    }

    protected override void FixedUpdate()
    {
        if (Path.Count == 0) return;
        float bonus = SpeedBonus;
        bool reached = CarSteering.Drive(OwnTransform, Path, ReachDistance, Speed * Acceleration, ref bonus, 0.25f, 0.75f);
        SpeedBonus = bonus;
        if (reached) OnWaypointReached();
    }

    /// <summary>A waypoint was reached; at the end of the way in it parks, at the end of the way out it leaves.</summary>
    protected virtual void OnWaypointReached()
    {
        if (!Park()) return;
        if (IsSentAway)
        {
            IsSentAway = false;
            PoolService.Callbacks.Return?.Invoke(Transform, true);
        }
        else
        {
            VipManager.SpotEffectSwitch?.Invoke(true);
        }
    }

    /// <summary>At the end of its path: squared to the street and tappable. False while waypoints remain.</summary>
    protected bool Park()
    {
        if (Path.Count > 0) return false;
        OwnTransform.EulerAngles = CarSteering.Snapped(OwnTransform.EulerAngles);
        if (TapBox is not null) TapBox.Enabled = true;
        return true;
    }

    /// <summary>Not tappable while it drives.</summary>
    protected void StartDriving()
    {
        if (TapBox is not null) TapBox.Enabled = false;
    }
}
