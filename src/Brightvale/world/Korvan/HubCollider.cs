using Brightvale.Platform;

namespace Korvan;

/// <summary>Told by the relays on its trigger volumes when an object enters or leaves one of them.</summary>
public interface HubCollider
{
    void EnteredOther(Transform other);

    void ExitedOther(Transform other);
}
