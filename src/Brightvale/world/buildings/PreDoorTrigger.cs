using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A pre-door trigger: a customer the building let in is steered to one of two guide points; anyone else passes.</summary>
public sealed class PreDoorTrigger : Behaviour, ITriggerReceiver
{
    public BuildingBase? Building { get; set; }

    public Transform? GuidePoint { get; set; }

    public Transform? SecondGuidePoint { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(PersonTags.PersonShopping) || other.GetComponent<Person>() is not { } customer) return;
        if (Building is null || !Building.HasAccepted(customer) || GuidePoint is null) return;
        Transform to = SecondGuidePoint is null || GameRandom.Range(0, 10) > 4 ? GuidePoint : SecondGuidePoint;
        customer.MoveNext(to.Position, false, Vector3.Zero);
    }
}
