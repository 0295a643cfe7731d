using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A volume on the footpaths that pushes walkers aside, at right angles to the way from its centre.</summary>
public sealed class FootpathObstacle : Behaviour, ITriggerReceiver
{
    public void OnTriggerEnter(Collider other) => Push(other);

    public void OnTriggerStay(Collider other) => Push(other);

    private void Push(Collider other)
    {
        SceneObject walker = other.SceneObject;
        if (!walker.CompareTag(PersonTags.PersonShopping) && !walker.CompareTag(PersonTags.PersonTired)) return;
        if (walker.GetComponent<Person>() is not { } person) return;
        Vector3 own = Transform.Position;
        Vector3 at = other.Transform.Position;
        var away = new Vector3(at.X - own.X, 0f, at.Z - own.Z);
        person.PushAside(Vector3.Cross(away.Normalized, Vector3.Up));
    }
}
