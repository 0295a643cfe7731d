using Brightvale.Platform;

namespace Korvan;

/// <summary>A path provider: route points fixed when it is created, and its own transform as a route end.</summary>
public interface Note
{
    List<Vector3> GetNote();

    Transform GetTransform();
}
