/*
 * Checks the double income countdown in a started game where ads finish at once: when a saved
 * remainder is taken up again, and how the time left reads on two screens. xUnit builds a new
 * instance for each case, so the game field starts a fresh game each time, and Dispose clears the
 * static state that the player record, panels and services share. A test must write its saved
 * remainder before the first second of host time has run.
 */
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class MainScreenDoubleIncomeTests : IDisposable
{
    private const string MainTime = "MainScreen/DoubleIncomeButton/Value";
    private const string CampaignTime = "AdCampaignScreen/Frame/DoubleIncomeLeft/CampaignDoubleIncomeTimeText";
    private readonly StartedGame game = new(StartedGame.MainOpensAt, instantAds: true);

    public void Dispose() => GameStatics.ResetAll();

    [Theory]
    [InlineData(0, false, 1f)]
    [InlineData(1, true, 2f)]
    [InlineData(90, true, 2f)]
    public void A_saved_double_income_resumes_one_second_after_the_main_screen_was_set_up(int secondsLeft, bool resumed, float bonus)
    {
        PlayerManager.Record.DoubleIncomeLeft = TimeSpan.FromSeconds(secondsLeft);
        PlayerManager.Record.IncomeMultiplier = 2f;
        // The runs of 0.9 s and 0.2 s lie on either side of the one-second mark. With 0 seconds
        // saved, the multiplier still reads 2 at 0.9 s and has dropped to 1 at 1.1 s.
        game.Host.RunSeconds(0.9);
        Assert.False(StreetService.Instance!.IsCountingDoubleIncome);
        Assert.Equal(2f, PlayerManager.Record.IncomeMultiplier);
        game.Host.RunSeconds(0.2);
        Assert.Equal(resumed, StreetService.Instance.IsCountingDoubleIncome);
        Assert.Equal(bonus, PlayerManager.Record.IncomeMultiplier);
    }

    [Theory]
    [InlineData("resumed from the save", "00:01:28")]
    [InlineData("bought with a campaign video", "00:59:58")]
    public void The_double_income_left_counts_down_on_the_main_screen_and_the_campaign_screen(string how, string aSecondLater)
    {
        if (how == "resumed from the save") PlayerManager.Record.DoubleIncomeLeft = TimeSpan.FromSeconds(90);
        game.Host.RunSeconds(1.1);
        if (how == "bought with a campaign video")
        {
            UIPanelManager.Show(PanelId.AdCampaignScreen);
            game.Driver.Click("AdCampaignScreen/Frame/WatchVideoButton");
            game.Host.RunSeconds(RewardGame.AfterVideo);
            UIPanelManager.Hide(PanelId.AdCampaignScreen);
            UIPanelManager.Show(PanelId.MainScreen);
        }

        // In the saved case 1.1 + 1.05 = 2.15 s have run, so two whole seconds are gone: 90 - 2 =
        // 88, shown as 00:01:28.
        game.Host.RunSeconds(1.05);

        Assert.Equal(aSecondLater, game.Driver.TextOf(MainTime));
        Assert.Equal(aSecondLater, game.Driver.TextOf(CampaignTime));
    }
}
