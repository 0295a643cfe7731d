using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The base of every building that serves customers, and of the office and the entrance, which only change
/// model. Customers near it walk to its door, wait in its line or sit inside; a timed cycle serves everyone inside.
/// The scene builder sets the layout points, widgets and effects below and holds a locked building inactive.
/// </summary>
public partial class BuildingBase : Behaviour, IHubTriggerReceiver, IPathProvider
{
    public BuildingBase()
    {
        Upgrades = new ShopUpgrades(this);
        Effects = new BuildingEffects(this);
    }

    /// <summary>A shop's price, speed and seats from its levels; a facility has levels of its own.</summary>
    public ShopUpgrades Upgrades { get; }

    /// <summary>The fireworks, fog and rise at the model, and the fast-service effect.</summary>
    public BuildingEffects Effects { get; }

    /// <summary>The door point touring customers walk to.</summary>
    public Transform DetectionPoint { get; set; } = null!;

    /// <summary>The point an admitted customer walks to; the door trigger lies on that way.</summary>
    public Transform DoorTarget { get; set; } = null!;

    /// <summary>Where a seated customer is placed.</summary>
    public Transform ServingSpot { get; set; } = null!;

    /// <summary>The way-out points, in walking order.</summary>
    public List<Transform> AwayMarkers { get; set; } = new();

    /// <summary>The building's path points.</summary>
    public List<Transform> RouteMarkers { get; set; } = new();

    /// <summary>The head of the waiting line; the line runs along its forward.</summary>
    public Transform LineHead { get; set; } = null!;

    public bool TurnInLine { get; set; }

    public Vector3 LineFacing { get; set; }

    public DoorAnimator? DoorAnimator { get; set; }

    public Image? CustomerHeadImage { get; set; }

    /// <summary>The cycle ring; its parent object shows while customers are inside.</summary>
    public Image? CycleRingImage { get; set; }

    public Sprite? NormalRingSprite { get; set; }

    public Sprite? FastRingSprite { get; set; }

    public Image? CapacityBarImage { get; set; }

    public Sprite? CapacityLowSprite { get; set; }

    public Sprite? CapacityMidSprite { get; set; }

    public Sprite? CapacityHighSprite { get; set; }

    public Text? CapacityText { get; set; }

    public ParticleEffect? CoinBurstEffect { get; set; }

    /// <summary>The floating income text; it should carry a <see cref="WorldFollower"/>.</summary>
    public Text? IncomeText { get; set; }

    public AudioSource? AudioSource { get; set; }

    /// <summary>The model slot; effects are placed under it.</summary>
    public ModelSet? Models { get; set; }

    /// <summary>The shop number (0 to 19), or the facility number.</summary>
    public int Index { get; set; }

    /// <summary>The office and the entrance: they keep their own models, changed by name only.</summary>
    public bool ModelByNameOnly { get; set; }

    public CustomerList Accepted { get; } = new();

    /// <summary>The waiting line, front first.</summary>
    public CustomerList Line { get; } = new();

    /// <summary>The customers inside, all served by the running cycle.</summary>
    public CustomerList CustomersInside { get; } = new();

    /// <summary>Customers sent to the door during the running cycle.</summary>
    public int SentToDoorCount { get; protected set; }

    public int CycleCapacity { get; protected set; }

    public int LineCapacity { get; protected set; }

    public float LineSpacing { get; set; } = 4f;

    public float CycleSeconds { get; protected set; } = 5f;

    public float CycleElapsed { get; protected set; }

    public bool HasCustomersInside { get; private set; }

    public bool IsFastService { get; private set; }

    public float LevelValue { get; protected set; }

    public string? NextLevelCost { get; protected set; }

    /// <summary>0 for a shop.</summary>
    public int FacilityType { get; protected set; }

    public bool IsUnlocked { get; protected set; }

    public ReportCard? Report { get; private set; }

    /// <summary>The line length last pushed to the report row.</summary>
    public int ReportedLineLength { get; private set; } = -1;

    public List<Vector3> RoutePoints { get; private set; } = new();

    public List<Vector3> AwayPoints { get; private set; } = new();

    protected Transform OwnTransform = null!;

    protected override void Awake()
    {
        OwnTransform = Transform;
        RoutePoints = Positions.Of(RouteMarkers);
        AwayPoints = Positions.Of(AwayMarkers);
        OnAwake();
    }

    protected override void Start()
    {
        ReadLineCapacity();
        ShowModelForLevel();
    }

    protected override void FixedUpdate() => StepService();

    public virtual void OnEntered(Transform other)
    {
        if (!other.SceneObject.CompareTag(PersonTags.PersonShopping)) return;
        if (other.GetComponent<Person>() is { } customer) ReceiveCustomer(customer);
    }

    public virtual void OnExited(Transform other) { }

    public virtual List<Vector3> GetRoutePoints() => RoutePoints;

    public virtual Transform GetRouteEnd() => OwnTransform;

    public Vector3 GetDetectionPoint() => DetectionPoint.Position;

    protected virtual void OnAwake() { }

    public virtual void SetIndex(int index, bool asShop) => Index = index;

    public void AttachReport(ReportCard report)
    {
        Report = report;
        ReadLineCapacity();
        ReportLineLength();
    }

    public int GetLineLength() => Math.Max(0, Line.Count);

    public bool IsAnyoneInside() => HasCustomersInside;

    public bool HasAcceptedCustomers() => Accepted.Count > 0;

    public float GetLevelValue() => LevelValue;

    public ReportCard? GetReport() => Report;

    public bool GetIsUnlocked() => IsUnlocked;

    public int GetBuildingIndex() => Index;

    public int GetFacilityType() => FacilityType;

    public void SetCycleSeconds(float seconds) => CycleSeconds = seconds;

    public void SetCycleCapacity(int capacity) => CycleCapacity = capacity;

    protected virtual void ReadLineCapacity() => LineCapacity = ShopTable.QueuePlaces[Math.Clamp(Index, 0, ShopTable.QueuePlaces.Length - 1)];

    public virtual void Unlock()
    {
        IsUnlocked = true;
        SceneObject.SetActive(true);
        Upgrades.ComputePrice();
        Upgrades.ComputeCapacity();
        Upgrades.ComputeSpeed();
        ShowCapacityBar();
        ApplyLevels();
        ReportLineLength();
        if (IsFastService) Effects.ReplayFastService();
    }

    /// <summary>A shop has no level cost.</summary>
    public virtual string? ComputeLevelCost() => null;

    public virtual void ApplyLevels()
    {
        ApplyCapacity();
        ApplySpeed();
    }

    public virtual void ApplyCapacity()
    {
        CycleCapacity = Upgrades.Capacity;
        ShowCapacityBar();
        ReadmitLine();
    }

    public virtual void ApplySpeed()
    {
        if (!IsFastService) CycleSeconds = Upgrades.NormalCycleSeconds;
    }

    /// <summary>Shows the model of the current capacity stage; the office and the entrance keep theirs.</summary>
    public virtual void ShowModelForLevel()
    {
        if (ModelByNameOnly) return;
        ShowModel(Upgrades.ModelName(Upgrades.ModelStage()));
    }

    public virtual void ShowModel(string name) => ShowInModelSlot(name);

    /// <summary>
    /// The shop stage names share one picture in the tables, so a shop shows the stage its capacity level has
    /// reached when the swap happens; the office and the entrance show the model of the name.
    /// </summary>
    protected void ShowInModelSlot(string name) => Models?.Show(name, ModelByNameOnly ? 0 : Upgrades.ModelStage());
}
