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
        // A volume that tells no one would leave whoever enters it standing: the scene is wired wrong.
        receiver = Receiver?.SceneObject.GetComponent<IHubTriggerReceiver>()
            ?? throw new InvalidOperationException($"{nameof(HubTriggerRelay)} on {Name}: no receiver.");
    }

    public void OnTriggerEnter(Collider other) => receiver?.OnEntered(other.Transform);
}
