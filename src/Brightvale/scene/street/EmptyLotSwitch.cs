using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>Shows the empty lot's sign while its shop is closed and hides it while the shop is open.</summary>
public sealed class EmptyLotSwitch : Behaviour
{
    public SceneObject? sign { get; set; }

    protected override void OnEnable() => sign?.SetActive(false);

    protected override void OnDisable() => sign?.SetActive(true);
}
