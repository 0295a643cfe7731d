using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A path provider: route points fixed when it is created, and its own transform as a route end.</summary>
public interface IPathProvider
{
    List<Vector3> GetRoutePoints();

    Transform GetRouteEnd();
}
