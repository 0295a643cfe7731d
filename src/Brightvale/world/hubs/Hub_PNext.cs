using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A fork of the footpath: a touring customer that reaches it takes the next point, and a second one when asked.</summary>
public sealed class Hub_PNext : Behaviour, Korvan.HubCollider
{
    public Transform? pointNext_person { get; set; }

    public Transform? pointTwo { get; set; }

    public bool setTwo { get; set; }

    public void EnteredOther(Transform other)
    {
        if (other.SceneObject.CompareTag(PersonTags.PersonShopping)) PersonGoNext(other);
    }

    public void ExitedOther(Transform other) { }

    private void PersonGoNext(Transform other)
    {
        if (pointNext_person is null || other.GetComponent<Person>() is not { } person) return;
        person.MoveNext(pointNext_person.Position, false, Vector3.Zero);
        if (setTwo && pointTwo is not null) person.AddNavPoint(pointTwo.Position);
    }
}
