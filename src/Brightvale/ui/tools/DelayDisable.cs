using System.Collections;
using Brightvale.Platform;

namespace Tools;

/// <summary>Switches its element off a fixed time after every switch on.</summary>
public sealed class DelayDisable : Behaviour
{
    public float delayTime { get; set; }

    protected override void OnEnable() => StartCoroutine(SwitchOffLater());

    private IEnumerator SwitchOffLater()
    {
        yield return new WaitForSeconds(delayTime);
        SceneObject.SetActive(false);
    }
}
