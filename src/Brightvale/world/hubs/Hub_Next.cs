using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A fork of the road: a car that reaches it takes the next point, and a second one when asked.</summary>
public sealed class Hub_Next : Behaviour, IHubTriggerReceiver
{
    public Transform? NextPoint { get; set; }

    public Transform? SecondPoint { get; set; }

    public bool UsesSecondPoint { get; set; }

    public void OnEntered(Transform other)
    {
        if (other.SceneObject.CompareTag(PersonTags.Car)) SendCarOn(other);
    }

    public void OnExited(Transform other) { }

    private void SendCarOn(Transform other)
    {
        if (NextPoint is null || other.GetComponent<Car>() is not { } car) return;
        car.MoveNext(NextPoint.Position);
        if (UsesSecondPoint && SecondPoint is not null) car.AddNavPoint(SecondPoint.Position);
    }
}
