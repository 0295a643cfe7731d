/*
 * Makes real payments in a ContestGame and checks that the money effects appear, play the money
 * sound and return to the engine's pool. Each test notes with Waiting how many effects lie idle,
 * pays by name through Pay, lets time pass, and then expects Out to find none in the scene and
 * Waiting to give the same numbers as before. The second test also opens another full screen while
 * the money is still on its way. A log sink catches the pool's own messages, which would show an
 * effect given back twice.
 */
using Brightvale.Platform;
using Brightvale.Tests.Platform;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>Every payment over a screen bursts its coins with the money sound, and gives them back to the pool.</summary>
[Collection("Statics")]
public sealed class PayoutEffectsTests : IDisposable
{
    private readonly ContestGame game = new();
    private readonly RecordingAudioBackend sounds = new();
    private readonly MemoryLogSink log = new();

    public PayoutEffectsTests()
    {
        // The recorder goes in before any payment is made, so every money sound lands in its list.
        game.Engine.Audio = sounds;
        Log.SetSink(log);
    }

    public void Dispose() => Brightvale.Scenes.GameStatics.ResetAll();

    /// <summary>
    /// The flag tells whether a flying effect goes with the burst; collecting at the contest shows
    /// the burst alone.
    /// </summary>
    public static TheoryData<string, bool> Payments => new()
    {
        { "contest collect", false },
        { "VIP payment", true },
        { "wheel close", true },
        { "offline close", true },
    };

    [Theory]
    [MemberData(nameof(Payments))]
    public void The_money_bursts_over_the_screen_and_goes_back_to_the_pool(string payment, bool flies)
    {
        (int, int) waiting = Waiting();
        Pay(payment);

        Assert.Contains("UIMoney", sounds.Started.Select(s => s.Clip));
        Assert.Single(Out(PayoutEffects.BurstName));
        Assert.Equal(flies ? 1 : 0, Out(PayoutEffects.FlyName).Count);
        // Longer than the burst and the flight last, so both must be back in the pool by now.
        game.Run(3);
        Assert.Empty(Out(PayoutEffects.BurstName));
        Assert.Empty(Out(PayoutEffects.FlyName));
        Assert.Equal(waiting, Waiting());
        // Equal idle counts show that nothing is missing; this line looks at the log as well,
        // where a second return of the same effect would be reported.
        Assert.False(log.Contains("Pool:"), "the money was given back twice");
    }

    /// <summary>
    /// Eight cases: each of the four payments, cut off at 0.1 s and at 0.8 s.
    /// </summary>
    public static TheoryData<string, double> PaymentsThenFullScreen()
    {
        var cases = new TheoryData<string, double>();
        // Before the money sets off on its flight, and while it flies.
        foreach (double after in new[] { 0.1, 0.8 })
        {
            foreach (string payment in new[] { "contest collect", "VIP payment", "wheel close", "offline close" }) cases.Add(payment, after);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(PaymentsThenFullScreen))]
    public void A_full_screen_opened_before_the_money_settled_leaves_none_standing(string payment, double after)
    {
        (int, int) waiting = Waiting();
        Pay(payment);
        game.Run(after);
        UIPanelManager.Show(PanelId.ManagementScreen);
        game.Run(3);
        UIPanelManager.Hide(PanelId.ManagementScreen);
        // Out counts only objects that are active in the scene, so money left under the hidden
        // main screen would go unseen. Showing that screen again brings any such leftover into the
        // count.
        UIPanelManager.Show(PanelId.MainScreen);
        game.Run(0.1);

        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        Assert.Empty(Out(PayoutEffects.BurstName));
        Assert.Empty(Out(PayoutEffects.FlyName));
        Assert.Equal(waiting, Waiting());
        Assert.False(log.Contains("Pool:"), "the money was given back twice");
    }

    /// <summary>
    /// Goes through the real buttons and returns right after the payment, while its effects are
    /// still on the screen, so callers must run the game themselves to let them settle.
    /// </summary>
    private void Pay(string payment)
    {
        switch (payment)
        {
            case "contest collect":
                game.JoinByGold("1000");
                game.Judge("0");
                game.OpenResult();
                game.Driver.Click(ContestGame.CollectButton);
                break;
            case "VIP payment":
                UIPanelManager.GetPanel<MainScreen>(PanelId.MainScreen)!.OpenVipCarOffer();
                game.Driver.Click("OfferPopup/Frame/WatchVideoButton");
                game.Run(RewardGame.AfterVideo);
                break;
            case "wheel close":
                UIPanelManager.Show(PanelId.SpinWheelScreen);
                game.Driver.Click("SpinWheelScreen/Frame/SpinButton");
                // Waits out the video, the turn and the delay before closing, plus 0.05 s, because
                // this money bursts when the wheel closes and not when the prize is paid.
                game.Run(RewardGame.AfterVideo + SpinWheelScreen.SpinSeconds + SpinWheelScreen.CloseDelay + 0.05);
                break;
            // Takes "offline close" and also any name not listed above, so a new payment needs its
            // own case.
            default:
                UIPanelManager.Show(PanelId.OfflineEarningsScreen);
                game.Driver.Click("OfflineEarningsScreen/Frame/OfferPage/CollectButton");
                game.Driver.Click("OfflineEarningsScreen/Frame/CloseButton");
                break;
        }
    }

    /// <summary>The bursts and the flying money waiting in the pool: all of them once the money has settled.</summary>
    private (int Bursts, int Flights) Waiting() =>
        (game.Engine.Pool.IdleCount(PayoutEffects.BurstPath), game.Engine.Pool.IdleCount(PayoutEffects.FlyPath));

    /// <summary>The pooled money effects of that name that are out of the pool now, wherever they are drawn.</summary>
    private List<SceneObject> Out(string name) =>
        game.Engine.Scenes.Active.Roots.SelectMany(root => root.GetComponentsInChildren<Transform>(includeInactive: true))
            .Select(t => t.SceneObject).Where(o => o.Name == name && o.ActiveInHierarchy).ToList();
}
