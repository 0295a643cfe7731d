using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The end of the road: cars and untagged objects that reach it go back to the pool.</summary>
public sealed class Hub_WayOver : Behaviour, Korvan.HubCollider
{
    public void EnteredOther(Transform other)
    {
        SceneObject obj = other.SceneObject;
        if (obj.CompareTag(PersonTags.Car) || obj.CompareTag(SceneObject.Untagged)) GuidPersonHome(other);
    }

    public void ExitedOther(Transform other) { }

    private static void GuidPersonHome(Transform other) => MyPool.reSpawn?.Invoke(other, true);
}
