using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A fork of the footpath: a touring customer that reaches it takes the next point, and a second one when asked.</summary>
public sealed class Hub_PNext : Behaviour, IHubTriggerReceiver
{
    public Transform? NextPoint { get; set; }

    public Transform? SecondPoint { get; set; }

    public bool UsesSecondPoint { get; set; }

    public void OnEntered(Transform other)
    {
        if (other.SceneObject.CompareTag(PersonTags.PersonShopping)) SendCustomerOn(other);
    }

    public void OnExited(Transform other) { }

    private void SendCustomerOn(Transform other)
    {
        if (NextPoint is null || other.GetComponent<Person>() is not { } person) return;
        person.MoveNext(NextPoint.Position, false, Vector3.Zero);
        if (UsesSecondPoint && SecondPoint is not null) person.AddNavPoint(SecondPoint.Position);
    }
}
