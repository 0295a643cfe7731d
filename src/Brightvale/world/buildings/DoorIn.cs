using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A building's door trigger: a touring customer that reaches it is seated, queued or sent away by the building.</summary>
public sealed class DoorIn : Behaviour, ITriggerReceiver
{
    public BuildingBase? belongs { get; set; }

    /// <summary>The door's own serving spot, if it has one.</summary>
    public Transform? washing { get; set; }

    /// <summary>Points walked first on leaving.</summary>
    public List<Transform> beforAway { get; set; } = new();

    public List<Vector3> beforePoints { get; private set; } = new();

    protected override void Awake() => beforePoints = Positions.Of(beforAway);

    /// <summary>Only a real customer counts, not any object that carries its tag.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(PersonTags.PersonShopping) || other.GetComponent<Person>() is not { } p) return;
        p.SetLayerTransparent();
        belongs?.DetectDoor(p, washing, beforePoints);
    }
}
