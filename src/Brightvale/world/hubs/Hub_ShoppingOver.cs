/*
 * Persons whose tour is over plan their route here through GetNote and GetTransform; on arrival
 * the trigger hands them manOut, read once in Awake.
 */
using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>The end of shopping: a tired customer that reaches it is sent home.</summary>
public sealed class Hub_ShoppingOver : Behaviour, Note, Korvan.HubCollider
{
    public List<Transform> notes { get; set; } = new();

    /// <summary>The walk-home way.</summary>
    public List<Transform> tr_manOut { get; set; } = new();

    public List<Vector3> NotePoints { get; private set; } = new();

    public List<Vector3> manOut { get; private set; } = new();

    private Transform tr_self = null!;

    protected override void Awake()
    {
        NotePoints = Positions.Of(notes);
        manOut = Positions.Of(tr_manOut);
        tr_self = Transform;
    }

    public List<Vector3> GetNote() => NotePoints;

    public Transform GetTransform() => tr_self;

    public void EnteredOther(Transform other)
    {
        // The tag turns to PersonTired when the tour ends, so shoppers still touring can cross the
        // volume unaffected.
        if (other.SceneObject.CompareTag(PersonTags.PersonTired)) GuidPersonHome(other);
    }

    public void ExitedOther(Transform other) { }

    /// <summary>
    /// Only bus riders walk manOut; a driver ignores it and heads for its parked car.
    /// </summary>
    private void GuidPersonHome(Transform other) => other.GetComponent<Person>()?.GoToCarHome(manOut);
}
