using Brightvale.Platform;
using Brightvale.State;
using Korvan;

namespace Brightvale.World;

/// <summary>
/// The customer: a pooled walker that comes from a car, a bus or start-up, tours every unlocked shop once, may
/// detour for a need, queues and is served, then walks back to its car and fades out. It moves itself once per
/// physics step along <see cref="path"/>; everything else is done by calls from shops, hubs, vehicles and the car park.
/// Its own transform is never turned (only the model is), so every leg is planned from the template's facing.
/// </summary>
public sealed partial class Person : Behaviour, Pool_Prefeb
{
    public const string PoolPath = "man";

    /// <summary>The alternative bodies; exactly one, <see cref="modleUse"/>, is shown.</summary>
    public List<SceneObject> modles { get; set; } = new();

    public SceneObject? obj_shadow { get; set; }

    /// <summary>The overhead markers: bubble and anger marks, shown and hidden with the fades.</summary>
    public SceneObject? obj_canvas { get; set; }

    public SceneObject? obj_bubbles { get; set; }

    /// <summary>The bubble's two pictures: a restroom need and a bench need.</summary>
    public SceneObject? sp_stateNeedsWash { get; set; }

    public SceneObject? sp_stateNeedsBench { get; set; }

    public SceneObject? obj_facilityAnger { get; set; }

    public SceneObject? obj_shoppingAnger { get; set; }

    public ParticleEffect? prs_shock { get; set; }

    /// <summary>The target of the current leg; reaching it within <see cref="minLenth"/> counts as arrival. None between legs.</summary>
    public Vector3? targetPoint { get; private set; }

    /// <summary>The points walked now, first one next.</summary>
    public List<Vector3> path { get; } = new();

    /// <summary>The planned route; its first point is the target of the next leg.</summary>
    public List<Vector3> guid { get; } = new();

    public Note? targetNote { get; private set; }

    public Note? originNote { get; private set; }

    /// <summary>A magic move runs; no walking meanwhile.</summary>
    public bool magic { get; private set; }

    public parkCar carState { get; private set; } = parkCar.left;

    /// <summary>Column and row of the car's place; {−1, −1} for the underground.</summary>
    public int[] carPlace { get; } = [-1, -1];

    public float speed { get; private set; } = 30f;

    public float speedBase { get; set; } = 30f;

    public float speed_bonus { get; } = 1f;

    public float SlowBonus { get; private set; } = 1f;

    public bool SlowlyMove { get; private set; }

    /// <summary>Arrival distance in world units.</summary>
    public float minLenth { get; set; } = 2f;

    public int modleUse { get; private set; }

    public int shopStart { get; private set; } = -1;

    public int shopNow { get; private set; } = -1;

    /// <summary>The tour direction, −1 or +1.</summary>
    public int clock { get; private set; } = 1;

    public int travelStores { get; private set; }

    public int restWash { get; set; } = 4;

    public int restBench { get; set; } = 2;

    /// <summary>The facility handed to the nearest-facility lookup; always −1.</summary>
    public int facilityLast { get; private set; } = -1;

    /// <summary>Mirrors whether the trigger collider is on.</summary>
    public bool moneyTight { get; private set; } = true;

    public bool lookedArround { get; private set; }

    public Vector3 LookPos { get; private set; }

    /// <summary>The current target is the last point before getting into the car, or the end of the walk home.</summary>
    public bool targetIsCarHome { get; private set; }

    public bool TookBus { get; private set; }

    /// <summary>The facility it is on its way to, counted on the reports page until it gets there or gives up.</summary>
    public PersonNeed need { get; private set; }

    /// <summary>It is fading out on its way back to the pool; it leaves only once.</summary>
    public bool leaving { get; private set; }

    /// <summary>How many times it went back to the pool; a list entry taken before a return is stale.</summary>
    public int Life { get; private set; }

    /// <summary>The body's alpha, which the shapes of the shown model and the shadow take.</summary>
    public float alpha { get; private set; } = 1f;

    private Transform tr_self = null!;
    private Collider? detect;
    private readonly List<ShapeRenderer> faded = new();
    private float fadeFrom, fadeTo, fadeSeconds, fadeElapsed;
    private bool fading;

    protected override void Awake()
    {
        tr_self = Transform;
        detect = GetComponent<Collider>();
        SceneObject.SetSiblingIndex(0);
        SceneObject.Tag = PersonTags.PersonShopping;
    }

    /// <summary>Taken from the pool: a fresh body, a fade in and the walking speed of the speed card, with nothing left of a last life.</summary>
    public void CreatSet()
    {
        ForgetLastLife();
        ModelAt(modleUse)?.SetActive(false);
        modleUse = modles.Count > 0 ? GameRandom.Range(0, modles.Count) : 0;
        ModelAt(modleUse)?.SetActive(true);
        GatherFaded();
        obj_facilityAnger?.SetActive(false);
        alpha = 0f;
        ApplyAlpha();
        MaterialCopyFadeClear(1f, 1f, true);
        speed = speedBase * PlayerManager.Record.EpicEffects[1];
        SlowBonus = 1f;
        SlowlyMove = false;
    }

    /// <summary>Before it goes back to the pool.</summary>
    public void Reset()
    {
        EndNeed();
        TookBus = false;
        SceneObject.Tag = PersonTags.PersonShopping;
        SlowBonus = 1f;
        travelStores = 0;
        SlowlyMove = false;
        guid.Clear();
        path.Clear();
        obj_shadow?.SetActive(true);
        obj_canvas?.SetActive(true);
        obj_facilityAnger?.SetActive(false);
        obj_shoppingAnger?.SetActive(false);
        obj_bubbles?.SetActive(false);
        SetLayerDefault();
        Life++;
    }

    public void ReCall() { }

    /// <summary>
    /// A stale target would freeze the walker near it and its car would never leave; a jump, a need or a fade-out
    /// of the last life would finish in this one. None of it survives the pool.
    /// </summary>
    private void ForgetLastLife()
    {
        targetPoint = null;
        path.Clear();
        guid.Clear();
        targetNote = null;
        originNote = null;
        magic = false;
        need = PersonNeed.None;
        leaving = false;
        fading = false;
        targetIsCarHome = false;
        lookedArround = false;
        TookBus = false;
        carState = parkCar.left;
        carPlace[0] = -1;
        carPlace[1] = -1;
        shopStart = -1;
        shopNow = -1;
        travelStores = 0;
        obj_bubbles?.SetActive(false);
        obj_shoppingAnger?.SetActive(false);
        MoneyIsTight(true);
        SetLayerDefault();
        SceneObject.Tag = PersonTags.PersonShopping;
    }

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        if (fading) StepFade(dt);
        if (!magic) PersonMove(dt);
    }

    private void PersonMove(float dt)
    {
        if (path.Count == 0)
        {
            if (guid.Count == 0)
            {
                ConrrectPersonShoppingForward();
                return;
            }
            targetPoint = guid[0];
            SetWayTarget(true);
            return;
        }
        Vector3 at = tr_self.Position;
        if (targetPoint is { } target && Vector3.Distance(at, target) <= minLenth)
        {
            TargetArriving();
            return;
        }
        Vector3 next = path[0];
        if (Vector3.Distance(at, next) <= minLenth)
        {
            path.RemoveAt(0);
            return;
        }
        Vector3 dir = (next - at).Normalized;
        FaceModel(dir);
        tr_self.Translate(dir * (dt * speed * speed_bonus * SlowBonus));
    }

    /// <summary>A leg: a step back along its own forward, an axis-aligned corner (along z first when asked), the target.</summary>
    private void SetWayTarget(bool forwardFirst)
    {
        if (targetPoint is not { } t) return;
        Vector3 p = tr_self.Position;
        Vector3 f = tr_self.Forward;
        Vector3 s = p - f * 5f;
        Vector3 corner = MathF.Abs(f.X) > 0.5f || forwardFirst ? new Vector3(s.X, p.Y, t.Z) : new Vector3(t.X, p.Y, s.Z);
        path.Clear();
        path.Add(s);
        path.Add(corner);
        path.Add(t);
    }

    private void TargetArriving()
    {
        path.Clear();
        if (guid.Count > 0 && guid[0] == targetPoint) guid.RemoveAt(0);
        targetPoint = null;
        if (guid.Count > 0)
        {
            targetPoint = guid[0];
            SetWayTarget(false);
        }
        MoneyIsTight(true);
        if (targetIsCarHome)
        {
            targetIsCarHome = false;
            GetOnCarAndLeaving();
        }
        SetLayerDefault();
    }

    private void ConrrectPersonShoppingForward()
    {
        if (!lookedArround) return;
        lookedArround = false;
        FaceModel(LookPos);
    }

    public void MoneyIsTight(bool b)
    {
        if (b == moneyTight) return;
        moneyTight = b;
        if (detect is not null) detect.Enabled = b;
    }

    public void SetLayerTransparent() => SetLayers(1);

    public void SetLayerDefault() => SetLayers(0);

    private void SetLayers(int layer)
    {
        if (ModelAt(modleUse) is { } model)
        {
            model.Layer = layer;
            if (model.Children.Count > 0) model.Children[0].Layer = layer;
        }
        if (obj_shadow is not null) obj_shadow.Layer = layer;
    }

    /// <summary>Turns the shown body to a direction on the ground; the customer's own transform stays as it is.</summary>
    private void FaceModel(Vector3 direction)
    {
        var flat = new Vector3(direction.X, 0f, direction.Z);
        if (flat.SqrMagnitude < 1e-8f || ModelAt(modleUse) is not { } model) return;
        model.Transform.Rotation = Quaternion.LookRotation(flat);
    }

    private SceneObject? ModelAt(int i) => i >= 0 && i < modles.Count ? modles[i] : null;

    /// <summary>Fades the body and the shadow to <paramref name="target"/> over <paramref name="seconds"/>; the markers show or hide at once.</summary>
    private void MaterialCopyFadeClear(float target, float seconds, bool canvas)
    {
        // The fade that takes a leaving customer to the pool is never replaced.
        if (leaving) return;
        obj_canvas?.SetActive(canvas);
        fadeFrom = alpha;
        fadeTo = target;
        fadeSeconds = seconds;
        fadeElapsed = 0f;
        fading = true;
    }

    private void StepFade(float dt)
    {
        fadeElapsed += dt;
        float t = fadeSeconds > 0f ? Mathf.Clamp01(fadeElapsed / fadeSeconds) : 1f;
        alpha = Mathf.Lerp(fadeFrom, fadeTo, t);
        ApplyAlpha();
        if (t < 1f) return;
        fading = false;
        if (leaving) CarStartLeaving();
    }

    private void GatherFaded()
    {
        faded.Clear();
        ModelAt(modleUse)?.GetComponentsInChildren(true, faded);
        obj_shadow?.GetComponentsInChildren(true, faded);
    }

    private void ApplyAlpha()
    {
        for (int i = 0; i < faded.Count; i++)
        {
            ShapeRenderer shape = faded[i];
            shape.Color = shape.Color.WithAlpha(alpha);
            shape.Visible = alpha > 0.01f;
        }
    }
}
