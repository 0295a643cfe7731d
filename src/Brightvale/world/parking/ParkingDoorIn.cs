using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The car park's entrance trigger: a car that reaches it asks for a place.</summary>
public sealed class ParkingDoorIn : Behaviour, Korvan.HubCollider
{
    public ParkingLot? parkingLot { get; set; }

    public void EnteredOther(Transform other)
    {
        if (other.SceneObject.CompareTag(PersonTags.Car) && other.GetComponent<Car>() is { } car) parkingLot?.OneCarCome(car);
    }

    public void ExitedOther(Transform other) { }
}
