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

    public SettleParticleTests() => game.Engine.Audio = sounds;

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
        Pay(payment);

        Assert.Contains("UIMoney", sounds.Started.Select(s => s.Clip));
        Assert.Single(Out(OutLine_Canvas.name_outLineMoney));
        Assert.Equal(flies ? 1 : 0, Out(OutLine_Canvas.name_flyMoney).Count);
        game.Run(3);
        Assert.Empty(Out(OutLine_Canvas.name_outLineMoney));
        Assert.Empty(Out(OutLine_Canvas.name_flyMoney));
        Assert.Equal(1, game.Engine.Pool.IdleCount(SettleParticle.BurstPath));
        Assert.Equal(flies ? 1 : 0, game.Engine.Pool.IdleCount(SettleParticle.FlyPath));
    }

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
                game.Driver.Click("Bus_Canvas/Frame/See_Button");
                game.Run(RewardGame.AfterVideo);
                break;
            case "wheel close":
                UIPanelManager.ShowUI(UiId.SpinWheel_Canvas);
                game.Driver.Click("SpinWheel_Canvas/Frame/Double_Button");
                game.Run(RewardGame.AfterVideo + SpinWheel_Canvas.SpinSeconds + SpinWheel_Canvas.CloseDelay + 0.05);
                break;
            default:
                UIPanelManager.ShowUI(UiId.OutLine_Canvas);
                game.Driver.Click("OutLine_Canvas/Frame/obj_panel/back_Button");
                game.Driver.Click("OutLine_Canvas/Frame/btn_close");
                break;
        }
    }

    /// <summary>The pooled money effects of that name that are out of the pool now, wherever they are drawn.</summary>
    private List<SceneObject> Out(string name) =>
        game.Engine.Scenes.Active.Roots.SelectMany(root => root.GetComponentsInChildren<Transform>(includeInactive: true))
            .Select(t => t.SceneObject).Where(o => o.Name == name && o.ActiveInHierarchy).ToList();
}
