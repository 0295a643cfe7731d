using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>Something that walks or drives a list of waypoints, as cars and customers do; forks change their way.</summary>
public interface IWaypointFollower
{
    /// <summary>Drops the waypoints ahead and heads for <paramref name="next"/>.</summary>
    void MoveNext(Vector3 next);

    void AddNavPoint(Vector3 point);
}
