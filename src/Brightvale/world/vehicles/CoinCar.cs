using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>
/// A coin car: it parks in its slot with a reward fixed from the income per minute at its arrival; a tap pays
/// the reward once, shows it floating up and sends the car away.
/// </summary>
public sealed class CoinCar : VipCar
{
    public new const string PoolPath = "Templates/CoinCar";
    public const string CoinTextPath = "Templates/CoinCarText";
    public const string CoinBurstPath = "Templates/CoinBurst";

    /// <summary>Below this many characters the reward is replaced by the least reward.</summary>
    private const int ShortestReward = 3;
    private const string LeastReward = "500";

    private static readonly Vector3 EffectOffset = new(25f, 60f, -25f);

    /// <summary>The reward in the short display form.</summary>
    public string Reward { get; private set; } = LeastReward;

    public override void OnTakenFromPool()
    {
        base.OnTakenFromPool();
        SceneObject.Name = WorldTapReader.CoinCarName;
        IsSentAway = false;
        Reward = LeastReward;
    }

    /// <summary>Drives away; unlike the VIP car's, no particle stands at its slot.</summary>
    public override void DriveOut(IEnumerable<Vector3> points)
    {
        Path.AddRange(points);
        StartDriving();
    }

    /// <summary>The reward is a third of the income per minute, fixed here and not at the tap.</summary>
    protected override void OnWaypointReached()
    {
        if (!Park()) return;
        Reward = Money.ToDisplay(Money.Divide(PlayerManager.Record.IncomePerMinute, "3"));
        if (Reward.Length < ShortestReward) Reward = LeastReward;
        if (IsSentAway)
        {
            IsSentAway = false;
            PoolService.Callbacks.Return?.Invoke(Transform, true);
        }
    }

    /// <summary>The tap: pays once, since a tapped car is sent out and can no longer be tapped.</summary>
    public void OnTapped()
    {
        if (!CanBeTapped() || IsSentAway) return;
        Transform? parent = Transform.Parent;
        StreetService.Instance?.PlayEffectAt(CoinBurstPath, OwnTransform.Position + EffectOffset, parent);
        if (PoolService.Callbacks.Take?.Invoke(CoinTextPath, true) is { } rewardText)
        {
            rewardText.LocalScale = Vector3.One;
            rewardText.SceneObject.SetParent(parent?.SceneObject);
            rewardText.Position = OwnTransform.Position;
            rewardText.GetComponent<CoinCarText>()?.ShowReward(Reward);
        }
        PlayerManager.AddGold(Reward);
        CoinCarManager.SendOut?.Invoke(this);
        IsSentAway = true;
        TaskService.Instance?.NotifyCount(TaskCounter.CoinCarsCollected, 1);
        PlayerManager.AddExperience(PlayerManager.Level / 2 + 5);
    }
}
