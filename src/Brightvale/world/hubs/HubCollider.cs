using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>Sits on a trigger volume and tells the receiver on <see cref="p"/> who enters and leaves it.</summary>
public sealed class HubCollider : Behaviour, ITriggerReceiver
{
    /// <summary>The object that carries the receiver.</summary>
    public Transform? p { get; set; }

    private Korvan.HubCollider? hub;

    protected override void Awake()
    {
        hub = p?.SceneObject.GetComponent<Korvan.HubCollider>();
        if (hub is null) Log.Warning($"HubCollider on {Name}: no receiver.");
    }

    public void OnTriggerEnter(Collider other) => hub?.EnteredOther(other.Transform);

    public void OnTriggerExit(Collider other) => hub?.ExitedOther(other.Transform);
}
