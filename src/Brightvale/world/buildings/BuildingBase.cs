using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.UI;
using Korvan;

namespace Brightvale.World;

/// <summary>
/// The base of every building that serves customers, and of the office and the entrance, which only change
/// model. Customers near it walk to its door, wait in its line or sit inside; a timed cycle serves everyone inside.
/// The scene builder sets the layout points, widgets and effects below and holds a locked building inactive.
/// </summary>
public partial class BuildingBase : Behaviour, Korvan.HubCollider, Note
{
    /// <summary>The door point touring customers walk to.</summary>
    public Transform door_detection { get; set; } = null!;

    /// <summary>The point an admitted customer walks to; the door trigger lies on that way.</summary>
    public Transform toDoorIn { get; set; } = null!;

    /// <summary>Where a seated customer is placed.</summary>
    public Transform working { get; set; } = null!;

    /// <summary>The way-out points, in walking order.</summary>
    public List<Transform> away { get; set; } = new();

    /// <summary>The building's path points.</summary>
    public List<Transform> notes { get; set; } = new();

    /// <summary>The head of the waiting line; the line runs along its forward.</summary>
    public Transform line { get; set; } = null!;

    public bool waitLineLooked { get; set; }

    public Vector3 lookedPos { get; set; }

    public DoorAnims? doorAnims { get; set; }

    public Image? img_personHead { get; set; }

    /// <summary>The cycle ring; its parent object shows while customers are inside.</summary>
    public Image? image_cicle { get; set; }

    public Sprite? state_nomalCicle { get; set; }

    public Sprite? state_fastCicle { get; set; }

    public Image? img_capacitySlider { get; set; }

    public Sprite? sp_state1 { get; set; }

    public Sprite? sp_state2 { get; set; }

    public Sprite? sp_state3 { get; set; }

    public Text? text_capacityNow { get; set; }

    public ParticleEffect? prs_scaler { get; set; }

    /// <summary>The floating income text; it should carry a <see cref="WorldFollower"/>.</summary>
    public Text? text_cicleCount { get; set; }

    public AudioSource? _audio { get; set; }

    /// <summary>The model slot; effects are placed under it.</summary>
    public ModelSet? sr_modelShow { get; set; }

    public string name_fireWork { get; set; } = "fireWork";

    public string name_fogEffct { get; set; } = "buildFog";

    public string name_risenEffct { get; set; } = "modleRisen";

    /// <summary>The shop number (0 to 19), or the facility number.</summary>
    public int index { get; set; }

    /// <summary>The office and the entrance: they keep their own models, changed by name only.</summary>
    public bool modelOnly { get; set; }

    public CustomerList near { get; } = new();

    /// <summary>The waiting line, front first.</summary>
    public CustomerList wait { get; } = new();

    /// <summary>The customers inside, all served by the running cycle.</summary>
    public CustomerList customer { get; } = new();

    /// <summary>Customers sent to the door during the running cycle.</summary>
    public int shoppingCount { get; protected set; }

    public int cicleCap { get; protected set; }

    public int waitCount { get; protected set; }

    public float waitDis { get; set; } = 4f;

    public float cicleSpeed { get; protected set; } = 5f;

    public float now { get; protected set; }

    public bool havePeople { get; private set; }

    public bool fastService { get; private set; }

    public float price { get; protected set; }

    public int priceArea { get; private set; }

    public int capacity { get; protected set; }

    public float speed { get; protected set; }

    public float value { get; protected set; }

    public string? cost { get; protected set; }

    /// <summary>0 for a shop.</summary>
    public int type { get; protected set; }

    public bool unLock { get; protected set; }

    public bool doorOpen { get; protected set; }

    public ReportCard? report { get; private set; }

    /// <summary>The line length last pushed to the report row.</summary>
    public int waitLineCount { get; private set; } = -1;

    /// <summary>This building's one fast-service effect, replayed at every grant.</summary>
    public Prefeb_prs? prs_fastService { get; private set; }

    public List<Vector3> NotePoints { get; private set; } = new();

    public List<Vector3> awayPoint { get; private set; } = new();

    protected Transform tr_self = null!;

    protected override void Awake()
    {
        tr_self = Transform;
        NotePoints = Positions.Of(notes);
        awayPoint = Positions.Of(away);
        Ini();
    }

    protected override void Start()
    {
        ReadBuildingAtrributes();
        DetectModleAppropriate();
    }

    protected override void FixedUpdate() => EveryFlame();

    public virtual void EnteredOther(Transform other)
    {
        if (!other.SceneObject.CompareTag(PersonTags.PersonShopping)) return;
        if (other.GetComponent<Person>() is { } p) DetectWaitLeaving(p);
    }

    public virtual void ExitedOther(Transform other) { }

    public virtual List<Vector3> GetNote() => NotePoints;

    public virtual Transform GetTransform() => tr_self;

    public Vector3 GetDetectionTarget() => door_detection.Position;

    protected virtual void Ini() { }

    public virtual void SetIndex(int index, bool building) => this.index = index;

    public void PasteReport(ReportCard report)
    {
        this.report = report;
        ReadBuildingAtrributes();
        WaitCountUpdate();
    }

    public int GetWaitLinePersonCount() => Math.Max(0, wait.Count);

    public bool GetIfHavePeople() => havePeople;

    public bool NearlyHavePeople() => near.Count > 0;

    public float GetPrice() => price;

    public int GetCapacity() => capacity;

    public float GetSpeed() => speed;

    public float GetValueNum() => value;

    public ReportCard? GetReport() => report;

    public bool GetBuildingUnlockState() => unLock;

    public int GetBuildingIndex() => index;

    public int GetBuldingType() => type;

    public void SetOneCicleSpeed(float newSpeed) => cicleSpeed = newSpeed;

    public void SetCicleCapacity(int newCap) => cicleCap = newCap;

    protected virtual void ReadBuildingAtrributes() => waitCount = ShopTable.QueuePlaces[Math.Clamp(index, 0, ShopTable.QueuePlaces.Length - 1)];
}
