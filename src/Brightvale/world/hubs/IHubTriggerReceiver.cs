using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>Told by the relays on its trigger volumes when an object enters or leaves one of them.</summary>
public interface IHubTriggerReceiver
{
    void OnEntered(Transform other);

    void OnExited(Transform other);
}
