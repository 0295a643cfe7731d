using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>
/// The customer: a pooled walker that comes from a car, a bus or start-up, tours every unlocked shop once, may
/// detour for a need, queues and is served, then walks back to its car and fades out. It moves itself once per
/// physics step along <see cref="Path"/>; everything else is done by calls from shops, hubs, vehicles and the car park.
/// Its own transform is never turned (only the model is), so every leg is planned from the template's facing.
/// </summary>
public sealed partial class Person : Behaviour, IPooled, IWaypointFollower
{
    public const string PoolPath = "Templates/Person";

    /// <summary>The alternative bodies; exactly one, <see cref="BodyIndex"/>, is shown.</summary>
    public List<SceneObject> Bodies { get; set; } = new();

    public SceneObject? Shadow { get; set; }

    /// <summary>The overhead markers: bubble and anger marks, shown and hidden with the fades.</summary>
    public SceneObject? Marks { get; set; }

    public SceneObject? NeedBubble { get; set; }

    /// <summary>The bubble's two pictures: a restroom need and a bench need.</summary>
    public SceneObject? RestroomNeedPicture { get; set; }

    public SceneObject? BenchNeedPicture { get; set; }

    public SceneObject? FacilityAngryMark { get; set; }

    public SceneObject? ShopAngryMark { get; set; }

    public ParticleEffect? JumpEffect { get; set; }

    /// <summary>The target of the current leg; reaching it within <see cref="ArrivalDistance"/> counts as arrival. None between legs.</summary>
    public Vector3? TargetPoint { get; private set; }

    /// <summary>The points walked now, first one next.</summary>
    public List<Vector3> Path { get; } = new();

    /// <summary>The planned route; its first point is the target of the next leg.</summary>
    public List<Vector3> Route { get; } = new();

    public IPathProvider? OriginPlace { get; private set; }

    /// <summary>A magic move runs; no walking meanwhile.</summary>
    public bool IsJumping { get; private set; }

    public ParkingPlace CarPlace { get; private set; } = ParkingPlace.Left;

    /// <summary>Column and row of the car's place; {−1, −1} for the underground.</summary>
    public int[] CarCell { get; } = [-1, -1];

    public float Speed { get; private set; } = 30f;

    public float BaseSpeed { get; set; } = 30f;

    public float SpeedBonus { get; } = 1f;

    public float SlowFactor { get; private set; } = 1f;

    public bool IsSlowed { get; private set; }

    /// <summary>Arrival distance in world units.</summary>
    public float ArrivalDistance { get; set; } = 2f;

    public int BodyIndex { get; private set; }

    public int FirstShop { get; private set; } = -1;

    public int CurrentShop { get; private set; } = -1;

    /// <summary>The tour direction, −1 or +1.</summary>
    public int TourDirection { get; private set; } = 1;

    public int ShopsVisited { get; private set; }

    public int RestroomEvery { get; set; } = 4;

    public int BenchEvery { get; set; } = 2;

    /// <summary>The facility handed to the nearest-facility lookup; always −1.</summary>
    public int LastFacility { get; private set; } = -1;

    /// <summary>Mirrors whether the trigger collider is on.</summary>
    public bool IsDetectable { get; private set; } = true;

    public bool TurnsOnArrival { get; private set; }

    public Vector3 ArrivalFacing { get; private set; }

    /// <summary>The current target is the last point before getting into the car, or the end of the walk home.</summary>
    public bool IsHeadingHome { get; private set; }

    public bool TookBus { get; private set; }

    /// <summary>The facility it is on its way to, counted on the reports page until it gets there or gives up.</summary>
    public PersonNeed Need { get; private set; }

    /// <summary>It is fading out on its way back to the pool; it leaves only once.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>How many times it went back to the pool; a list entry taken before a return is stale.</summary>
    public int Life { get; private set; }

    /// <summary>The body's alpha, which the shapes of the shown model and the shadow take.</summary>
    public float Alpha { get; private set; } = 1f;

    private Transform ownTransform = null!;
    private Collider? trigger;
    private readonly List<ShapeRenderer> fadedShapes = new();
    private float fadeFrom, fadeTo, fadeSeconds, fadeElapsed;
    private bool fading;

    protected override void Awake()
    {
        ownTransform = Transform;
        trigger = GetComponent<Collider>();
        SceneObject.SetSiblingIndex(0);
        SceneObject.Tag = PersonTags.PersonShopping;
    }

    /// <summary>Taken from the pool: a fresh body, a fade in and the walking speed of the speed card, with nothing left of a last life.</summary>
    public void OnTakenFromPool()
    {
        ForgetLastLife();
        BodyAt(BodyIndex)?.SetActive(false);
        BodyIndex = Bodies.Count > 0 ? GameRandom.Range(0, Bodies.Count) : 0;
        BodyAt(BodyIndex)?.SetActive(true);
        GatherFadedShapes();
        FacilityAngryMark?.SetActive(false);
        Alpha = 0f;
        ApplyAlpha();
        FadeTo(1f, 1f, true);
        Speed = BaseSpeed * PlayerManager.Record.EpicEffects[1];
        SlowFactor = 1f;
        IsSlowed = false;
    }

    /// <summary>Before it goes back to the pool.</summary>
    public void OnReturningToPool()
    {
        EndNeed();
        TookBus = false;
        SceneObject.Tag = PersonTags.PersonShopping;
        SlowFactor = 1f;
        ShopsVisited = 0;
        IsSlowed = false;
        Route.Clear();
        Path.Clear();
        Shadow?.SetActive(true);
        Marks?.SetActive(true);
        FacilityAngryMark?.SetActive(false);
        ShopAngryMark?.SetActive(false);
        NeedBubble?.SetActive(false);
        SetLayerDefault();
        Life++;
    }

    public void ReturnToPool() { }

    /// <summary>
    /// A stale target would freeze the walker near it and its car would never leave; a jump, a need or a fade-out
    /// of the last life would finish in this one. None of it survives the pool.
    /// </summary>
    private void ForgetLastLife()
    {
        TargetPoint = null;
        Path.Clear();
        Route.Clear();
        OriginPlace = null;
        IsJumping = false;
        Need = PersonNeed.None;
        IsLeaving = false;
        fading = false;
        IsHeadingHome = false;
        TurnsOnArrival = false;
        TookBus = false;
        CarPlace = ParkingPlace.Left;
        CarCell[0] = -1;
        CarCell[1] = -1;
        FirstShop = -1;
        CurrentShop = -1;
        ShopsVisited = 0;
        NeedBubble?.SetActive(false);
        ShopAngryMark?.SetActive(false);
        SetDetectable(true);
        SetLayerDefault();
        SceneObject.Tag = PersonTags.PersonShopping;
    }

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        if (fading) StepFade(dt);
        if (!IsJumping) Walk(dt);
    }

    private void Walk(float dt)
    {
        if (Path.Count == 0)
        {
            if (Route.Count == 0)
            {
                TurnToArrivalFacing();
                return;
            }
            TargetPoint = Route[0];
            PlanLeg(true);
            return;
        }
        Vector3 position = ownTransform.Position;
        if (TargetPoint is { } target && Vector3.Distance(position, target) <= ArrivalDistance)
        {
            ArriveAtTarget();
            return;
        }
        Vector3 next = Path[0];
        if (Vector3.Distance(position, next) <= ArrivalDistance)
        {
            Path.RemoveAt(0);
            return;
        }
        Vector3 dir = (next - position).Normalized;
        FaceModel(dir);
        ownTransform.Translate(dir * (dt * Speed * SpeedBonus * SlowFactor));
    }

    /// <summary>A leg: a step back along its own forward, an axis-aligned corner (along z first when asked), the target.</summary>
    private void PlanLeg(bool forwardFirst)
    {
        if (TargetPoint is not { } target) return;
        Vector3 position = ownTransform.Position;
        Vector3 forward = ownTransform.Forward;
        Vector3 stepBack = position - forward * 5f;
        Vector3 corner = MathF.Abs(forward.X) > 0.5f || forwardFirst ? new Vector3(stepBack.X, position.Y, target.Z) : new Vector3(target.X, position.Y, stepBack.Z);
        Path.Clear();
        Path.Add(stepBack);
        Path.Add(corner);
        Path.Add(target);
    }

    private void ArriveAtTarget()
    {
        Path.Clear();
        if (Route.Count > 0 && Route[0] == TargetPoint) Route.RemoveAt(0);
        TargetPoint = null;
        if (Route.Count > 0)
        {
            TargetPoint = Route[0];
            PlanLeg(false);
        }
        SetDetectable(true);
        if (IsHeadingHome)
        {
            IsHeadingHome = false;
            FadeIntoCar();
        }
        SetLayerDefault();
    }

    private void TurnToArrivalFacing()
    {
        if (!TurnsOnArrival) return;
        TurnsOnArrival = false;
        FaceModel(ArrivalFacing);
    }

    public void SetDetectable(bool on)
    {
        if (on == IsDetectable) return;
        IsDetectable = on;
        if (trigger is not null) trigger.Enabled = on;
    }

    public void SetLayerTransparent() => SetLayer(1);

    public void SetLayerDefault() => SetLayer(0);

    private void SetLayer(int layer)
    {
        if (BodyAt(BodyIndex) is { } model)
        {
            model.Layer = layer;
            if (model.Children.Count > 0) model.Children[0].Layer = layer;
        }
        if (Shadow is not null) Shadow.Layer = layer;
    }

    /// <summary>Turns the shown body to a direction on the ground; the customer's own transform stays as it is.</summary>
    private void FaceModel(Vector3 direction)
    {
        var flat = new Vector3(direction.X, 0f, direction.Z);
        if (flat.SqrMagnitude < 1e-8f || BodyAt(BodyIndex) is not { } model) return;
        model.Transform.Rotation = Quaternion.LookRotation(flat);
    }

    private SceneObject? BodyAt(int index) => index >= 0 && index < Bodies.Count ? Bodies[index] : null;

    /// <summary>Fades the body and the shadow to <paramref name="target"/> over <paramref name="seconds"/>; the markers show or hide at once.</summary>
    private void FadeTo(float target, float seconds, bool showMarks)
    {
        // The fade that takes a leaving customer to the pool is never replaced.
        if (IsLeaving) return;
        Marks?.SetActive(showMarks);
        fadeFrom = Alpha;
        fadeTo = target;
        fadeSeconds = seconds;
        fadeElapsed = 0f;
        fading = true;
    }

    private void StepFade(float dt)
    {
        fadeElapsed += dt;
        float t = fadeSeconds > 0f ? Mathf.Clamp01(fadeElapsed / fadeSeconds) : 1f;
        Alpha = Mathf.Lerp(fadeFrom, fadeTo, t);
        ApplyAlpha();
        if (t < 1f) return;
        fading = false;
        if (IsLeaving) LeaveWithCar();
    }

    private void GatherFadedShapes()
    {
        fadedShapes.Clear();
        BodyAt(BodyIndex)?.GetComponentsInChildren(true, fadedShapes);
        Shadow?.GetComponentsInChildren(true, fadedShapes);
    }

    private void ApplyAlpha()
    {
        for (int i = 0; i < fadedShapes.Count; i++)
        {
            ShapeRenderer shape = fadedShapes[i];
            shape.Color = shape.Color.WithAlpha(Alpha);
            shape.Visible = Alpha > 0.01f;
        }
    }
}
