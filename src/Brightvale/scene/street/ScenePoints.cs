using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>Named marker objects at world points, the way the plan's points become scene transforms.</summary>
public static class ScenePoints
{
    public static SceneObject At(SceneObject parent, string name, Vector3 world)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.Position = world;
        return obj;
    }

    public static Transform Point(SceneObject parent, string name, Vector3 world) => At(parent, name, world).Transform;

    /// <summary>
    /// A trigger over a world volume, keeping the world's axes whatever way its parent faces. The volume carries
    /// the body, so walkers and cars, which carry none, are seen by volumes and never by each other.
    /// </summary>
    public static SceneObject Trigger(SceneObject parent, string name, Volume volume)
    {
        SceneObject obj = At(parent, name, volume.Center);
        obj.Transform.Rotation = Quaternion.Identity;
        obj.AddComponent(new BoxCollider { Size = volume.Size, IsTrigger = true });
        obj.AddComponent<Rigidbody>();
        return obj;
    }

    /// <summary>One marker a point, named "name 0", "name 1"… in order.</summary>
    public static List<Transform> Points(SceneObject parent, string name, Vector3[] world) =>
        world.Select((p, i) => Point(parent, $"{name} {i}", p)).ToList();
}
