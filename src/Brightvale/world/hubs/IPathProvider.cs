using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>A path provider: route points fixed when it is created.</summary>
public interface IPathProvider
{
    List<Vector3> GetRoutePoints();
}
