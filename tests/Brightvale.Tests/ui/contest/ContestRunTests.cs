/*
 * Follows a joined contest along the clock, from the first countdown step to the opened result
 * page. Times are counted from the join or from the main screen's start, and checks stand 0.05 s
 * after a whole second so that the step due then has been taken. IsRewardCollected is true while
 * no reward waits and turns false at the judging, whereas IsContestRunning stays true until the
 * result button is accepted.
 */
using Brightvale.Scenes;
using Brightvale.UI;
using Brightvale.World;
using Brightvale.Tests.Scene;
using static Brightvale.Tests.UI.ContestGame;

namespace Brightvale.Tests.UI;

/// <summary>The countdown of a joined contest, its judging, and the resume after a restart.</summary>
[Collection("Statics")]
public sealed class ContestRunTests : IDisposable
{
    /// <summary>
    /// The games change static state, which has to be cleared even when an assertion fails.
    /// </summary>
    public void Dispose() => GameStatics.ResetAll();

    [Fact]
    public void The_countdown_runs_from_02_29_to_00_00_and_the_judging_follows_1_s_later()
    {
        var game = new ContestGame();
        Assert.False(game.Driver.IsShown(ResultButton));
        Assert.False(game.Driver.IsShown(CountdownTime));
        game.JoinByGold();
        double joined = game.Since;
        Assert.True(game.Driver.IsShown(CountdownTime));
        // A run has 150 seconds and its first step is taken at the join, leaving 149, or 02:29.
        // The bar shows the share gone, here 1 of 150.
        Assert.Equal("02:29", game.Driver.TextOf(CountdownTime));
        Assert.Equal(1f / 150f, game.Driver.FillOf(Fill), 4);
        // 89 further steps leave 149 - 89 = 60 seconds.
        game.RunTo(joined + 89.05);
        Assert.Equal("01:00", game.Driver.TextOf(CountdownTime));
        game.RunTo(joined + 149.05);
        Assert.Equal("00:00", game.Driver.TextOf(CountdownTime));
        Assert.Equal(1f, game.Driver.FillOf(Fill), 4);
        // At 00:00 the contest is not judged yet; that takes one more second.
        Assert.True(game.Contest.IsRewardCollected);
        Assert.False(game.Driver.IsShown(ResultButton));
        game.RunTo(joined + 150.05);
        Assert.True(game.Driver.IsShown(ResultButton));
        Assert.False(game.Contest.IsRewardCollected);
        // The new player's income of 0 is below the last row of 10, which pays twice that row. The
        // text is filled in by the judging, before the page is opened.
        Assert.Equal("20", game.Driver.TextOf(Reward));
        // Judged, but running on until the result button is tapped.
        Assert.True(game.Contest.IsContestRunning);
        Assert.Equal(0, ContestGame.Player.ContestSecondsLeft);
        // Parked beside the canvas, where a wide window would show it, the countdown is switched off.
        game.Run(0.3);
        Assert.False(game.Driver.IsShown(CountdownTime));
    }

    [Fact]
    public void The_judging_waits_while_the_input_mask_shows()
    {
        var game = new ContestGame();
        game.JoinByGold();
        UIPanelManager.Show(PanelId.InputMask);
        // Set by hand, since Judge would fail here: it expects the judging within 3 seconds. The 5
        // seconds below are more than the countdown needs, so only the mask holds it back.
        ContestGame.Player.ContestSecondsLeft = 1;
        game.Run(5);
        Assert.True(game.Contest.IsRewardCollected);
        UIPanelManager.Hide(PanelId.InputMask);
        game.Run(0.05);
        Assert.False(game.Contest.IsRewardCollected);
    }

    [Fact]
    public void A_contest_saved_with_37_s_left_goes_on_from_there_after_a_restart()
    {
        // Stops on the very frame the main screen goes live, so the saved values below are in
        // place before the next frame resumes the contest.
        var game = new ContestGame(StartedGame.MainOpensAt);
        ContestGame.Player.ContestSecondsLeft = 37;
        ContestGame.Player.JoinedMagazine = 1;
        game.Run(0.05);
        Assert.True(game.Contest.IsContestRunning);
        // The resume takes its first second at once, as a join does: 37 becomes 36, and the
        // judging falls 37 seconds after the start.
        Assert.Equal("00:36", game.Driver.TextOf(CountdownTime));
        Assert.Equal(1, game.Contest.MagazineShown);
        game.RunTo(37.05);
        Assert.False(game.Contest.IsRewardCollected);
        // Magazine 1's last row is 90000, so an income of 0 pays 180000.
        Assert.Equal("180000", game.Contest.Reward);
        Assert.Equal("180.000k", game.Driver.TextOf(Reward));
        // No invitation was scheduled by the resume.
        game.RunTo(160);
        Assert.False(game.Driver.IsShown(Invitation));
    }

    [Fact]
    public void The_result_button_refuses_while_another_sequence_holds_the_token()
    {
        var game = new ContestGame();
        game.JoinByGold();
        game.Judge("0");
        // The token is this flag: false means that some sequence holds it. A refused tap must
        // leave the contest running, so that the reward can still be opened later.
        StreetService.IsStreetFree = false;
        game.Driver.Click(ResultButton);
        Assert.False(game.Driver.IsShown(Result));
        Assert.True(game.Contest.IsContestRunning);
        StreetService.IsStreetFree = true;
        game.Driver.Click(ResultButton);
        Assert.True(game.Driver.IsShown(Result));
        Assert.False(game.Contest.IsContestRunning);
        // Opening the page takes the token and the street for itself.
        Assert.False(StreetService.IsStreetFree);
        Assert.Equal((false, true), game.StreetInput());
        game.Run(0.3);
        Assert.False(game.Driver.IsShown(ResultButton));
    }
}
