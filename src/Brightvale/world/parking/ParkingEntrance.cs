using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The car park's entrance trigger: a car that reaches it asks for a place.</summary>
public sealed class ParkingEntrance : Behaviour, IHubTriggerReceiver
{
    public ParkingLot? ParkingLot { get; set; }

    public void OnEntered(Transform other)
    {
        if (other.SceneObject.CompareTag(PersonTags.Car) && other.GetComponent<Car>() is { } car) ParkingLot?.TryPark(car);
    }
}
