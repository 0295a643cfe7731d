using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The base of every building that serves customers, and of the office and the entrance, which only change
/// model. Customers near it walk to its door, wait in its line or sit inside; a timed cycle serves everyone inside.
/// Its parts: the layout its customers walk, the hud over it, the cycle, a shop's upgrades and the effects at its
/// model. The scene builder connects the layout, the hud, the doors and the model slot, and holds a locked building
/// inactive.
/// </summary>
public partial class BuildingBase : Behaviour, IHubTriggerReceiver, IPathProvider
{
    public BuildingBase()
    {
        Cycle = new ServiceCycle(Hud);
        Upgrades = new ShopUpgrades(this);
        Effects = new BuildingEffects(this);
    }

    public BuildingLayout Layout { get; } = new();

    public BuildingHud Hud { get; } = new();

    public ServiceCycle Cycle { get; }

    /// <summary>A shop's price, cycle length and seats from its levels; a facility has levels of its own.</summary>
    public ShopUpgrades Upgrades { get; }

    public BuildingEffects Effects { get; }

    public DoorAnimator? DoorAnimator { get; set; }

    /// <summary>The model slot; effects are placed under it.</summary>
    public ModelSet? Models { get; set; }

    /// <summary>The shop number (0 to 19), or the facility number.</summary>
    public int Index { get; set; }

    /// <summary>The office and the entrance: they keep their own models, changed by name only.</summary>
    public bool ModelByNameOnly { get; set; }

    /// <summary>0 for a shop.</summary>
    public int FacilityType { get; protected set; }

    /// <summary>A facility's value at its level: a restroom's places and stay in seconds, a bench's cycle; 0 for a shop.</summary>
    public float LevelValue { get; protected set; }

    public bool IsUnlocked { get; protected set; }

    public ReportCard? Report { get; private set; }

    /// <summary>The line length last pushed to the report row.</summary>
    public int ReportedLineLength { get; private set; } = -1;

    protected override void Awake()
    {
        Layout.ReadPoints();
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

    public virtual List<Vector3> GetRoutePoints() => Layout.RoutePoints;

    public Vector3 GetDetectionPoint() => Layout.DetectionPoint.Position;

    protected virtual void OnAwake() { }

    public virtual void SetIndex(int index, bool asShop) => Index = index;

    public void AttachReport(ReportCard report)
    {
        Report = report;
        ReadLineCapacity();
        ReportLineLength();
    }

    /// <summary>Pushes the line length to the report row when it changed.</summary>
    protected void ReportLineLength()
    {
        int length = Line.Count;
        if (length == ReportedLineLength || Report is null) return;
        ReportedLineLength = length;
        Report.ShowWaiting(length);
    }

    public int GetLineLength() => Math.Max(0, Line.Count);

    public bool IsAnyoneInside() => Cycle.IsRunning;

    public bool HasAcceptedCustomers() => Accepted.Count > 0;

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
        if (Cycle.IsFast) Effects.ReplayFastService();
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
        Cycle.Capacity = Upgrades.Capacity;
        ShowCapacityBar();
        ReadmitLine();
    }

    public virtual void ApplySpeed() => Cycle.SetNormalSeconds(Upgrades.NormalCycleSeconds);

    public void StartFastService(float fastCycleSeconds)
    {
        Cycle.StartFast(fastCycleSeconds);
        Effects.PlayFastService();
    }

    public void StopFastService()
    {
        Cycle.StopFast();
        ApplySpeed();
        Effects.StopFastService();
    }

    /// <summary>Shows the model of the current capacity stage; the office and the entrance keep theirs.</summary>
    public virtual void ShowModelForLevel()
    {
        if (ModelByNameOnly) return;
        ShowModel(Upgrades.ModelName(Upgrades.ModelStage()));
    }

    /// <summary>
    /// The shop stage names share one picture in the tables, so a shop shows the stage its capacity level has
    /// reached when the swap happens; the office and the entrance show the model of the name.
    /// </summary>
    public virtual void ShowModel(string name) => Models?.Show(name, ModelByNameOnly ? 0 : Upgrades.ModelStage());
}
