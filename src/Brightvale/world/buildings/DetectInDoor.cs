using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A pre-door trigger: a customer the building let in is steered to one of two guide points; anyone else passes.</summary>
public sealed class DetectInDoor : Behaviour, ITriggerReceiver
{
    public BuildingBase? belong { get; set; }

    public Transform? nextGuid { get; set; }

    public Transform? guid2 { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(PersonTags.PersonShopping) || other.GetComponent<Person>() is not { } p) return;
        if (belong is null || !belong.IfIsNear(p) || nextGuid is null) return;
        Transform to = guid2 is null || GameRandom.Range(0, 10) > 4 ? nextGuid : guid2;
        p.MoveNext(to.Position, false, Vector3.Zero);
    }
}
