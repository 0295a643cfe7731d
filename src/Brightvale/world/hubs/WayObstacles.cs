using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A volume on the footpaths that pushes walkers aside, at right angles to the way from its centre.</summary>
public sealed class WayObstacles : Behaviour, ITriggerReceiver
{
    public void OnTriggerEnter(Collider other) => Push(other);

    public void OnTriggerStay(Collider other) => Push(other);

    private void Push(Collider other)
    {
        SceneObject obj = other.SceneObject;
        if (!obj.CompareTag(PersonTags.PersonShopping) && !obj.CompareTag(PersonTags.PersonTired)) return;
        if (obj.GetComponent<Person>() is not { } person) return;
        Vector3 own = Transform.Position;
        Vector3 at = other.Transform.Position;
        var d = new Vector3(at.X - own.X, 0f, at.Z - own.Z);
        person.StayedObstacles(Vector3.Cross(d.Normalized, Vector3.Up));
    }
}
