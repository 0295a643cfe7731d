using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>Told by the relays on its trigger volumes when an object enters one of them.</summary>
public interface IHubTriggerReceiver
{
    void OnEntered(Transform other);
}
