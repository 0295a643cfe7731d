namespace Brightvale.Ads;

/// <summary>
/// The full-screen ad's cool-down: after an interstitial only the mediation network's can show for 90 s of game time.
/// </summary>
public sealed partial class AdManager
{
    private const float FullScreenAdCooldown = 90f;

    private InterstitialShow? latestShow;

    /// <summary>Seconds of game time since the last interstitial, counted while <see cref="IsFullScreenAdCoolingDown"/>.</summary>
    public float FullScreenAdCooldownElapsed { get; private set; }

    public bool IsFullScreenAdCoolingDown { get; private set; }

    private void CountDownFullScreenCooldown(float dt)
    {
        if (!IsFullScreenAdCoolingDown) return;
        FullScreenAdCooldownElapsed += dt;
        if (FullScreenAdCooldownElapsed > FullScreenAdCooldown)
        {
            IsFullScreenAdCoolingDown = false;
            FullScreenAdCooldownElapsed = 0f;
        }
    }

    private InterstitialShow StartCooldown(string placement)
    {
        var show = new InterstitialShow(placement, IsFullScreenAdCoolingDown, FullScreenAdCooldownElapsed);
        latestShow = show;
        FullScreenAdCooldownElapsed = 0f;
        IsFullScreenAdCoolingDown = true;
        return show;
    }

    /// <summary>
    /// A show that failed never started the cool-down: it goes back to where it stood, counting on the time since,
    /// unless a later show restarted it meanwhile.
    /// </summary>
    private void UndoCooldown(InterstitialShow show)
    {
        if (latestShow != show) return;
        latestShow = null;
        IsFullScreenAdCoolingDown = show.WasCooling;
        FullScreenAdCooldownElapsed = show.WasCooling ? show.CooldownElapsedBefore + FullScreenAdCooldownElapsed : 0f;
    }

    /// <summary>An interstitial asked to show: its placement, sent once it opened, and the cool-down it replaced.</summary>
    private sealed class InterstitialShow(string placement, bool wasCooling, float cooldownElapsedBefore)
    {
        public string Placement { get; } = placement;

        public bool WasCooling { get; } = wasCooling;

        public float CooldownElapsedBefore { get; } = cooldownElapsedBefore;
    }
}
