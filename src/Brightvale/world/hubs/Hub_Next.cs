using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A fork of the road: a car that reaches it takes the next point, and a second one when asked.</summary>
public sealed class Hub_Next : Behaviour, Korvan.HubCollider
{
    public Transform? pointNext_car { get; set; }

    public Transform? pointTwo { get; set; }

    public bool setTwo { get; set; }

    public void EnteredOther(Transform other)
    {
        if (other.SceneObject.CompareTag(PersonTags.Car)) CarGoNext(other);
    }

    public void ExitedOther(Transform other) { }

    private void CarGoNext(Transform other)
    {
        if (pointNext_car is null || other.GetComponent<Car>() is not { } car) return;
        car.MoveNext(pointNext_car.Position);
        if (setTwo && pointTwo is not null) car.AddNavPoint(pointTwo.Position);
    }
}
