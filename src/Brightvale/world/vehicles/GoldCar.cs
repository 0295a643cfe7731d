using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>
/// The VIP car: it drives its way in, parks with its particle on and waits for a tap, which opens its video offer;
/// when the offer closes it drives out and goes back to the pool.
/// </summary>
public class GoldCar : Behaviour, Pool_Prefeb
{
    public const string PoolPath = "car/gold_car";

    /// <summary>The waypoints still ahead, first one next.</summary>
    public List<Vector3> path { get; } = new();

    public float speed { get; set; } = 100f;

    /// <summary>A waypoint counts as reached within this distance.</summary>
    public float minLenth { get; set; } = 2f;

    /// <summary>The slow-down of its last sharp turn, kept on the straight after it.</summary>
    public float speed_bonus { get; protected set; } = 1f;

    public float speed_accelerate { get; } = 1f;

    /// <summary>Sent away: it goes back to the pool at the end of its path.</summary>
    public bool wasUsed { get; protected set; }

    protected Transform tr_self = null!;

    /// <summary>The tap target, enabled only while parked.</summary>
    protected BoxCollider? box;

    protected override void Awake()
    {
        tr_self = Transform;
        box = GetComponent<BoxCollider>();
    }

    /// <summary>
    /// Taken from the pool: named for the tap reader, and nothing more. It went back with its sent flag cleared, and it
    /// keeps the slow-down of its last turn.
    /// </summary>
    public virtual void CreatSet() => SceneObject.Name = RayCastBuildings.VipCarName;

    public virtual void Reset() => path.Clear();

    public virtual void ReCall() { }

    public bool CarCanClick() => box?.Enabled == true;

    public void GoIn(IEnumerable<Vector3> points)
    {
        path.AddRange(points);
        Drive();
    }

    /// <summary>Drives away; the particle at the spot goes out.</summary>
    public virtual void GoOut(IEnumerable<Vector3> points)
    {
        path.AddRange(points);
        Drive();
        VipManager.setParticle?.Invoke(false);
        wasUsed = true;
    }

    public void AddNavPoints(IEnumerable<Vector3> points, bool clear)
    {
        if (clear) path.Clear();
        path.AddRange(points);
    }

    protected override void FixedUpdate()
    {
        if (path.Count == 0) return;
        float bonus = speed_bonus;
        bool reached = CarSteering.Drive(tr_self, path, minLenth, speed * speed_accelerate, ref bonus, 0.25f, 0.75f);
        speed_bonus = bonus;
        if (reached) CarSetForward();
    }

    /// <summary>A waypoint was reached; at the end of the way in it parks, at the end of the way out it leaves.</summary>
    protected virtual void CarSetForward()
    {
        if (!Park()) return;
        if (wasUsed)
        {
            wasUsed = false;
            MyPool.reSpawn?.Invoke(Transform, true);
        }
        else
        {
            VipManager.setParticle?.Invoke(true);
        }
    }

    /// <summary>At the end of its path: squared to the street and tappable. False while waypoints remain.</summary>
    protected bool Park()
    {
        if (path.Count > 0) return false;
        tr_self.EulerAngles = CarSteering.Snapped(tr_self.EulerAngles);
        if (box is not null) box.Enabled = true;
        return true;
    }

    /// <summary>Not tappable while it drives.</summary>
    protected void Drive()
    {
        if (box is not null) box.Enabled = false;
    }
}
