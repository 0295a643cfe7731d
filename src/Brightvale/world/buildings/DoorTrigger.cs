using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A building's door trigger: a touring customer that reaches it is seated, queued or sent away by the building.</summary>
public sealed class DoorTrigger : Behaviour, ITriggerReceiver
{
    public BuildingBase? Building { get; set; }

    /// <summary>The door's own serving spot, if it has one.</summary>
    public Transform? ServingSpot { get; set; }

    /// <summary>Points walked first on leaving.</summary>
    public List<Transform> BeforeAwayMarkers { get; set; } = new();

    public List<Vector3> BeforeAwayPoints { get; private set; } = new();

    protected override void Awake() => BeforeAwayPoints = Positions.Of(BeforeAwayMarkers);

    /// <summary>Only a real customer counts, not any object that carries its tag.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(PersonTags.PersonShopping) || other.GetComponent<Person>() is not { } customer) return;
        customer.SetLayerTransparent();
        Building?.OnReachedDoor(customer, ServingSpot, BeforeAwayPoints);
    }
}
