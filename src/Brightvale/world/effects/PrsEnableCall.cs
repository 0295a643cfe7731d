using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>Gives a pooled effect back to the pool when this object is switched off.</summary>
public sealed class PrsEnableCall : Behaviour
{
    public Transform? receiveCall { get; set; }

    private Pool_Prefeb? obj_eff;

    protected override void Awake() => obj_eff = receiveCall?.SceneObject.GetComponent<Pool_Prefeb>();

    protected override void OnDisable() => obj_eff?.ReCall();
}
