using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>
/// A coin car: it parks in its slot with a reward fixed from the income per minute at its arrival; a tap pays
/// the reward once, shows it floating up and sends the car away.
/// </summary>
public sealed class SevereCar : GoldCar
{
    public new const string PoolPath = "car/severe";
    public const string CoinTextPath = "car/severeCoin";
    public const string CoinScaler = "Prefeb/coinScaler";

    /// <summary>Below this many characters the reward is replaced by the least reward.</summary>
    private const int ShortestReward = 3;
    private const string LeastReward = "500";

    private static readonly Vector3 EffectOffset = new(25f, 60f, -25f);

    /// <summary>The reward in the short display form.</summary>
    public string coinC { get; private set; } = LeastReward;

    /// <summary>Tapped: it goes back to the pool at the end of its way out.</summary>
    public new bool wasUsed { get; private set; }

    public override void CreatSet()
    {
        base.CreatSet();
        SceneObject.Name = RayCastBuildings.CoinCarName;
        wasUsed = false;
        coinC = LeastReward;
    }

    public override void GoOut(IEnumerable<Vector3> points)
    {
        path.AddRange(points);
        Drive();
    }

    /// <summary>The reward is a third of the income per minute, fixed here and not at the tap.</summary>
    protected override void CarSetForward()
    {
        if (!Park()) return;
        coinC = Money.ToDisplay(Money.Divide(PlayerManager.Record.IncomePerMinute, "3"));
        if (coinC.Length < ShortestReward) coinC = LeastReward;
        if (wasUsed)
        {
            wasUsed = false;
            MyPool.reSpawn?.Invoke(Transform, true);
        }
    }

    /// <summary>The tap: pays once, since a tapped car is sent out and can no longer be tapped.</summary>
    public void WasClick()
    {
        if (!CarCanClick() || wasUsed) return;
        Transform? parent = Transform.Parent;
        ObjSelfManagement.instance?.ShowEffectPrefeb(CoinScaler, tr_self.Position + EffectOffset, parent);
        if (MyPool.spawn?.Invoke(CoinTextPath, true) is { } text)
        {
            text.LocalScale = Vector3.One;
            text.SceneObject.SetParent(parent?.SceneObject);
            text.Position = tr_self.Position;
            text.GetComponent<SevereText>()?.TweenShowSevereCoin(coinC);
        }
        PlayerManager.AddGold(coinC);
        SevereManager.severeLeave?.Invoke(this);
        wasUsed = true;
        TaskService.Instance?.NotifyCount(TaskCounter.CoinCarsCollected, 1);
        PlayerManager.AddExperience(PlayerManager.Level / 2 + 5);
    }
}
