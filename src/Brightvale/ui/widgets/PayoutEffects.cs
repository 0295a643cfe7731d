using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// Money paid out over a screen: coins burst where the screen stands, with the "UIMoney" sound, and a cluster of
/// coins flies from there to the gold counter. Both are drawn on <c>layer</c>, so they stay when the screen goes.
/// </summary>
public static class PayoutEffects
{
    public const string BurstName = "UIMoneyBurst";
    public const string FlyName = "UIFlyingMoney";
    public const string BurstPath = "Templates/" + BurstName;
    public const string FlyPath = "Templates/" + FlyName;
    public const float FlightSeconds = 1.5f;

    /// <summary>Seen from the screen, the burst stands a little towards the player.</summary>
    private static readonly Vector3 InFront = new(0f, 0f, -300f);

    public static void Show(SceneObject screen, SceneObject? layer, Transform? goldCounter)
    {
        if (PoolService.Callbacks.Take?.Invoke(BurstPath, true) is not { } burst) return;
        // Placed from the screen but never under it: the screen may be hidden already, which would take the burst back.
        burst.SceneObject.SetParent(layer);
        burst.Position = screen.Transform.TransformPoint(InFront);
        AudioService.Instance?.PlayEffect("UIMoney");
        burst.GetComponent<PooledEffect>()?.Play();
        if (PoolService.Callbacks.Take?.Invoke(FlyPath, true) is not { } fly) return;
        fly.SceneObject.SetParent(layer);
        fly.Position = burst.Position;
        fly.GetComponent<FlyingMoney>()?.FlyTo(burst.Position, goldCounter?.Position ?? burst.Position, FlightSeconds);
    }
}
