using System.Collections;
using Brightvale.Platform;
using Brightvale.State;
using Korvan;

namespace Brightvale.World;

/// <summary>
/// A pooled customer. It walks its path once per physics step and keeps what the shops and hubs told it in
/// <see cref="Orders"/>.
/// </summary>
public sealed class Person : Behaviour, Pool_Prefeb
{
    public SceneObject? obj_facilityAnger { get; set; }

    public SceneObject? obj_shoppingAnger { get; set; }

    /// <summary>The points walked now, first one next.</summary>
    public List<Vector3> path { get; } = new();

    /// <summary>The planned route.</summary>
    public List<Vector3> guid { get; } = new();

    public Vector3 targetPoint { get; private set; }

    public float speed { get; private set; } = 30f;

    public float speedBase { get; set; } = 30f;

    public float speed_bonus { get; } = 1f;

    public float SlowBonus { get; private set; } = 1f;

    public bool SlowlyMove { get; private set; }

    /// <summary>Arrival distance in world units.</summary>
    public float minLenth { get; set; } = 2f;

    public bool lookedArround { get; private set; }

    public Vector3 LookPos { get; private set; }

    /// <summary>Mirrors whether the trigger collider is on.</summary>
    public bool moneyTight { get; private set; } = true;

    public bool TookBus { get; set; }

    /// <summary>How many times it went back to the pool; a list entry taken before a return is stale.</summary>
    public int Life { get; private set; }

    public List<PersonOrder> Orders { get; } = new();

    private Collider? detect;

    protected override void Awake()
    {
        detect = GetComponent<Collider>();
        SceneObject.Tag = PersonTags.PersonShopping;
    }

    public void CreatSet()
    {
        obj_facilityAnger?.SetActive(false);
        speed = speedBase * PlayerManager._PlayerData.EpicBonus[1];
        SlowBonus = 1f;
        SlowlyMove = false;
    }

    public void Reset()
    {
        TookBus = false;
        SceneObject.Tag = PersonTags.PersonShopping;
        SlowBonus = 1f;
        SlowlyMove = false;
        guid.Clear();
        path.Clear();
        obj_facilityAnger?.SetActive(false);
        obj_shoppingAnger?.SetActive(false);
        Orders.Clear();
        Life++;
    }

    public void ReCall() { }

    public void MoveNext(Vector3 next, bool l, Vector3 pos)
    {
        Told(nameof(MoveNext), null, [next]);
        path.Clear();
        path.Add(next);
        targetPoint = Vector3.Zero;
        guid.Clear();
        lookedArround = l;
        LookPos = pos;
    }

    public void AddNavPoint(Vector3 point) => path.Add(point);

    /// <summary>Walks to <paramref name="vec"/> inside the shop, out of reach of the triggers.</summary>
    public void ShopingOnTheStore(Vector3 vec)
    {
        MoveNext(vec, false, Vector3.Zero);
        Told(nameof(ShopingOnTheStore), null, [vec]);
        MoneyIsTight(false);
    }

    public void AwayStore(List<Vector3> awayPoint, Note ori, bool InFacility, float tim)
    {
        Told(nameof(AwayStore), ori, awayPoint);
        path.Clear();
        path.AddRange(awayPoint);
        if (awayPoint.Count > 0) targetPoint = awayPoint[^1];
        MoneyIsTight(false);
    }

    /// <summary>Refused by a full shop: shows its anger and ends its tour.</summary>
    public void StoreAngeryLeave(Note ori, List<Vector3> awayPoint)
    {
        Told(nameof(StoreAngeryLeave), ori, awayPoint);
        path.Clear();
        obj_shoppingAnger?.SetActive(true);
        SceneObject.Tag = PersonTags.PersonTired;
        path.AddRange(awayPoint);
    }

    public void GetTheShoppingWay(Note ori) => Told(nameof(GetTheShoppingWay), ori, []);

    public void GoToCarHome(List<Vector3> homeWay) => Told(nameof(GoToCarHome), null, homeWay);

    /// <summary>Pushed along <paramref name="nm"/> by an obstacle, and slowed for a while.</summary>
    public void StayedObstacles(Vector3 nm)
    {
        if (!SlowlyMove && SceneObject.ActiveInHierarchy) StartCoroutine(InSlowMoving());
        Transform.Translate(nm.Normalized * (Time.FixedDeltaTime * speed * speed_bonus * SlowBonus * 5f));
    }

    public void MoneyIsTight(bool b)
    {
        if (b == moneyTight) return;
        moneyTight = b;
        if (detect is not null) detect.Enabled = b;
    }

    protected override void FixedUpdate()
    {
        if (path.Count == 0) return;
        Vector3 to = path[0] - Transform.Position;
        if (to.Magnitude <= minLenth)
        {
            path.RemoveAt(0);
            return;
        }
        Transform.Translate(to.Normalized * (Time.FixedDeltaTime * speed * speed_bonus * SlowBonus));
    }

    private IEnumerator InSlowMoving()
    {
        SlowlyMove = true;
        SlowBonus = 0.2f;
        yield return new WaitForSeconds(1.5f);
        SlowlyMove = false;
        SlowBonus = 1f;
    }

    private void Told(string name, Note? origin, IReadOnlyList<Vector3> points) =>
        Orders.Add(new PersonOrder(name, Engine.Clock.Time, origin, points.ToArray()));
}
