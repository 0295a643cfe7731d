using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>A coin car's reward floating up over it, then back to the pool.</summary>
public sealed class SevereText : Behaviour
{
    public Text? mt_severeCoin { get; set; }

    public void TweenShowSevereCoin(string show)
    {
        if (mt_severeCoin is not null) mt_severeCoin.Value = show;
        Transform.LocalPosition = Vector3.Zero;
        Transform.TweenLocalMove(new Vector3(0f, 10f, 0f), 2f).SetEase(Ease.InExpo)
            .OnComplete(() => MyPool.reSpawn?.Invoke(Transform, true));
        MusicManager.Instance?.PlayMusicEff("coinGet", 1f);
    }
}
