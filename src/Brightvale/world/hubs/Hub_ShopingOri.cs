/*
 * Keeps the world positions of its route points from Awake on, and starts the tour of each
 * entering shopper by passing itself as the route's origin.
 */
using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>The shopping origin: a touring customer that reaches it starts its tour.</summary>
public sealed class Hub_ShopingOri : Behaviour, Note, Korvan.HubCollider
{
    public List<Transform> notes { get; set; } = new();

    public List<Vector3> NotePoints { get; private set; } = new();

    protected override void Awake() => NotePoints = Positions.Of(notes);

    public List<Vector3> GetNote() => NotePoints;

    public Transform GetTransform() => Transform;

    public void EnteredOther(Transform other)
    {
        if (!other.SceneObject.CompareTag(PersonTags.PersonShopping)) return;
        // With a start index of 1 or less, the person skips this hub's points.
        other.GetComponent<Person>()?.GetTheShoppingWay(this);
    }

    public void ExitedOther(Transform other) { }
}
