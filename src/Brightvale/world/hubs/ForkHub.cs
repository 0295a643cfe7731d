using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A fork of the road or the footpath: what it serves takes the next point when it reaches it, then the second one if set.</summary>
public sealed class ForkHub : Behaviour, IHubTriggerReceiver
{
    /// <summary>The tag of what it sends on: cars at the car fork, touring customers at the walker fork (tired ones pass).</summary>
    public required string ServedTag { get; init; }

    public Transform? NextPoint { get; set; }

    public Transform? SecondPoint { get; set; }

    public void OnEntered(Transform other)
    {
        if (other.SceneObject.CompareTag(ServedTag)) SendOn(other);
    }

    private void SendOn(Transform other)
    {
        if (NextPoint is null || other.GetComponent<IWaypointFollower>() is not { } follower) return;
        follower.MoveNext(NextPoint.Position);
        if (SecondPoint is not null) follower.AddNavPoint(SecondPoint.Position);
    }
}
