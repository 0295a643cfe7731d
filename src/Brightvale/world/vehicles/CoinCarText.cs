using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>A coin car's reward floating up over it, then back to the pool.</summary>
public sealed class CoinCarText : Behaviour, IPooled
{
    public Text? RewardText { get; set; }

    public void ShowReward(string reward)
    {
        if (RewardText is not null) RewardText.Value = reward;
        Transform.LocalPosition = Vector3.Zero;
        Transform.TweenLocalMove(new Vector3(0f, 10f, 0f), 2f).SetEase(Ease.InExpo).OnComplete(ReturnToPool);
        AudioService.Instance?.PlayEffect("coinGet");
    }

    // Taking it from the pool shows it and giving it back hides it; its next reward sets its text.
    public void OnTakenFromPool() { }

    public void OnReturningToPool() { }

    public void ReturnToPool() => PoolService.Callbacks.Return?.Invoke(Transform, true);
}
