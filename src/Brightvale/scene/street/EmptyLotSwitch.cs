using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>Shows the empty lot's sign while its shop is closed and hides it while the shop is open.</summary>
public sealed class EmptyLotSwitch : Behaviour
{
    public SceneObject? Sign { get; set; }

    protected override void OnEnable() => Sign?.SetActive(false);

    protected override void OnDisable() => Sign?.SetActive(true);
}
