using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>
/// Gives a pooled effect back to the pool when this object is switched off, also when a screen it stands on is
/// hidden; an effect the pool is taking back already (its own <see cref="Pool_Prefeb.ReCall"/>) is left to it.
/// </summary>
public sealed class PrsEnableCall : Behaviour
{
    public Transform? receiveCall { get; set; }

    private Pool_Prefeb? obj_eff;

    protected override void Awake() => obj_eff = receiveCall?.SceneObject.GetComponent<Pool_Prefeb>();

    protected override void OnDisable()
    {
        if (receiveCall is not null && Engine.Pool.IsOut(receiveCall.SceneObject)) obj_eff?.ReCall();
    }
}
