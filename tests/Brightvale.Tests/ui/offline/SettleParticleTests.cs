/*
 * Checks that the coin burst and the flying money of four kinds of payment leave the effect pool
 * and all return to it. Each test notes the idle counts with Waiting, makes a payment with Pay,
 * lets game time run and compares the counts again. Out finds the effects still active in the
 * scene, and the log shows whether the pool complained. The second test covers the screen with
 * Management_Canvas while the money is still under way.
 */
using Brightvale.Platform;
using Brightvale.Tests.Platform.Audio;
using Brightvale.Tests.UI.Magazine;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>Every payment over a screen bursts its coins with the money sound, and gives them back to the pool.</summary>
[Collection("Statics")]
public sealed class SettleParticleTests : IDisposable
{
    private readonly ContestGame game = new();
    private readonly RecordingAudioBackend sounds = new();
    private readonly MemoryLogSink log = new();

    public SettleParticleTests()
    {
        // The recorder and the log sink go in before a payment is made, so its sound and any pool
        // message are caught.
        game.Engine.Audio = sounds;
        Log.SetSink(log);
    }

    public void Dispose() => Brightvale.Scenes.GameStatics.ResetAll();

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
        Assert.Single(Out(OutLine_Canvas.name_outLineMoney));
        // Contest collect bursts without a flight; the other payments send one flight as well.
        Assert.Equal(flies ? 1 : 0, Out(OutLine_Canvas.name_flyMoney).Count);
        game.Run(3);
        Assert.Empty(Out(OutLine_Canvas.name_outLineMoney));
        Assert.Empty(Out(OutLine_Canvas.name_flyMoney));
        // Equal counts show that nothing was lost. A double return could hide behind them, so the
        // log is searched for pool messages too.
        Assert.Equal(waiting, Waiting());
        Assert.False(log.Contains("Pool:"), "the money was given back twice");
    }

    /// <summary>
    /// Two delays by four payments make eight cases. The delay counts from the end of Pay, when the
    /// money has just appeared.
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
        UIPanelManager.ShowUI(UiId.Management_Canvas);
        game.Run(3);
        UIPanelManager.HideUI(UiId.Management_Canvas);
        // Out counts only objects active in the hierarchy, so money stranded under a hidden canvas
        // would go unseen. Main_Canvas is shown again first, to bring any leftover into view.
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        game.Run(0.1);

        Assert.True(UIPanelManager.IsUIShowing(UiId.Main_Canvas));
        Assert.Empty(Out(OutLine_Canvas.name_outLineMoney));
        Assert.Empty(Out(OutLine_Canvas.name_flyMoney));
        Assert.Equal(waiting, Waiting());
        Assert.False(log.Contains("Pool:"), "the money was given back twice");
    }

    /// <summary>
    /// Plays a payment up to the moment its money appears, and must stop there: the callers expect
    /// the burst to be out on return.
    /// </summary>
    private void Pay(string payment)
    {
        switch (payment)
        {
            case "contest collect":
                game.JoinByGold("1000");
                game.Judge("0");
                game.OpenResult();
                game.Driver.Click(ContestGame.X1);
                break;
            case "VIP payment":
                UIPanelManager.GetUInstance<Main_Canvas>(UiId.Main_Canvas)!.OpenVipCarAdvertisePanel();
                game.Driver.Click("Bus_Canvas/Frame/WatchVideoButton");
                game.Run(RewardGame.AfterVideo);
                break;
            case "wheel close":
                UIPanelManager.ShowUI(UiId.SpinWheel_Canvas);
                game.Driver.Click("SpinWheel_Canvas/Frame/Double_Button");
                // Waits for the video, the spin and the closing delay, plus 0.05 seconds so that
                // the wheel has just closed and its burst is fresh.
                game.Run(RewardGame.AfterVideo + SpinWheel_Canvas.SpinSeconds + SpinWheel_Canvas.CloseDelay + 0.05);
                break;
            // Takes "offline close" and any name without a case of its own, so a new payment needs
            // its case here as well as its row above.
            default:
                UIPanelManager.ShowUI(UiId.OutLine_Canvas);
                game.Driver.Click("OutLine_Canvas/Frame/obj_panel/back_Button");
                game.Driver.Click("OutLine_Canvas/Frame/btn_close");
                break;
        }
    }

    /// <summary>The bursts and the flying money waiting in the pool: all of them once the money has settled.</summary>
    private (int Bursts, int Flights) Waiting() =>
        (game.Engine.Pool.IdleCount(SettleParticle.BurstPath), game.Engine.Pool.IdleCount(SettleParticle.FlyPath));

    /// <summary>The pooled money effects of that name that are out of the pool now, wherever they are drawn.</summary>
    private List<SceneObject> Out(string name) =>
        game.Engine.Scenes.Active.Roots.SelectMany(root => root.GetComponentsInChildren<Transform>(includeInactive: true))
            .Select(t => t.SceneObject).Where(o => o.Name == name && o.ActiveInHierarchy).ToList();
}
