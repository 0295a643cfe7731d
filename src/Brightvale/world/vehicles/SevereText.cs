using Brightvale.Platform;
using Brightvale.State;
using Korvan;

namespace Brightvale.World;

/// <summary>A coin car's reward floating up over it, then back to the pool.</summary>
public sealed class SevereText : Behaviour, Pool_Prefeb
{
    public Text? mt_severeCoin { get; set; }

    public void TweenShowSevereCoin(string show)
    {
        if (mt_severeCoin is not null) mt_severeCoin.Value = show;
        Transform.LocalPosition = Vector3.Zero;
        Transform.TweenLocalMove(new Vector3(0f, 10f, 0f), 2f).SetEase(Ease.InExpo).OnComplete(ReCall);
        AudioService.Instance?.PlayEffect("coinGet", 1f);
    }

    // Taking it from the pool shows it and giving it back hides it; its next reward sets its text.
    public void CreatSet() { }

    public void Reset() { }

    public void ReCall() => MyPool.reSpawn?.Invoke(Transform, true);
}
