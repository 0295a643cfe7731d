using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>Sits on a trigger volume and tells the receiver on <see cref="Receiver"/> who enters it.</summary>
public sealed class HubTriggerRelay : Behaviour, ITriggerReceiver
{
    /// <summary>The object that carries the receiver.</summary>
    public Transform? Receiver { get; set; }

    private IHubTriggerReceiver? receiver;

    protected override void Awake()
    {
        receiver = Receiver?.SceneObject.GetComponent<IHubTriggerReceiver>();
        if (receiver is null) Log.Warning($"{nameof(HubTriggerRelay)} on {Name}: no receiver.");
    }

    public void OnTriggerEnter(Collider other) => receiver?.OnEntered(other.Transform);
}
