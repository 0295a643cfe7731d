using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The end of the road: cars and untagged objects that reach it go back to the pool.</summary>
public sealed class RoadEndHub : Behaviour, IHubTriggerReceiver
{
    public void OnEntered(Transform other)
    {
        SceneObject arriving = other.SceneObject;
        if (arriving.CompareTag(PersonTags.Car) || arriving.CompareTag(SceneObject.Untagged)) ReturnToPool(other);
    }

    private static void ReturnToPool(Transform other) => PoolService.Callbacks.Return?.Invoke(other, true);
}
