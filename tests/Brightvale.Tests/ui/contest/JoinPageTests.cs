/*
 * Covers the join page from the main screen's button to a join, a refusal or a leave. Opening the
 * page takes the street token and switches off dragging and taps; joining and leaving both give
 * them back and start a short rest. Gold and unlocked magazines are written to the player record
 * before the page is opened, then the widgets and the record are compared with what the tap should
 * have done.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;
using static Brightvale.Tests.UI.ContestGame;

namespace Brightvale.Tests.UI;

/// <summary>The page for deciding to join: what it shows, browsing, joining by gold or by video, and leaving.</summary>
[Collection("Statics")]
public sealed class JoinPageTests : IDisposable
{
    /// <summary>
    /// Built for each test case by xUnit, so no case sees another's gold or magazines.
    /// </summary>
    private readonly ContestGame game = new();

    public void Dispose() => GameStatics.ResetAll();

    [Fact]
    public void A_new_player_sees_the_first_magazine_with_its_price_in_gold()
    {
        game.Driver.Click(MainButton);
        Assert.True(game.Driver.IsShown(JoinPage));
        Assert.False(StreetService.IsStreetFree);
        Assert.Equal((false, true), game.StreetInput());
        // The numbers are the place of the magazine shown and the count of unlocked ones; with a
        // second one unlocked, its page reads 2/2.
        Assert.Equal("A small and small village(1/1)", game.Driver.TextOf(Name));
        Assert.Equal("1000", game.Driver.TextOf(JoinCost));
        Assert.Equal(BaseSprites.Coin, game.Driver.SpriteOf(JoinIcon));
        Assert.Equal(KitSprites.ButtonBlue, game.Driver.SpriteOf(Join));
        // The ladder's last and first rows, the lowest income and the highest.
        Assert.Equal("10/min  -  75000/min", game.Driver.TextOf(IncomeRange));
        // An income of 0 stands below the last row: rank 150, paying twice its 10.
        Assert.Equal("20", game.Driver.TextOf(RewardPreview));
        Assert.False(game.Driver.IsShown(PreviousMagazine));
        Assert.False(game.Driver.IsShown(NextMagazine));
        Assert.False(game.Driver.IsShown(CannotJoin));
    }

    [Fact]
    public void Paging_shows_only_unlocked_magazines_and_never_goes_back_past_the_first()
    {
        // A state of 1 unlocks the magazine at that index, here the second.
        Player.MagazineStates[1] = 1;
        game.Driver.Click(MainButton);
        Assert.True(game.Driver.IsShown(NextMagazine));
        game.Driver.Click(NextMagazine);
        Assert.Equal(1, game.Contest.MagazineShown);
        Assert.Equal("Rabbit Town Weekly'(2/2)", game.Driver.TextOf(Name));
        Assert.True(game.Driver.IsShown(PreviousMagazine));
        Assert.False(game.Driver.IsShown(NextMagazine));
        game.Driver.Click(PreviousMagazine);
        Assert.Equal(0, game.Contest.MagazineShown);
        Assert.False(game.Driver.IsShown(PreviousMagazine));
    }

    /// <summary>Covers and grounds come in three sets of three magazines; within a set the magazines light one, two and three stars.</summary>
    [Fact]
    public void Paging_through_the_nine_magazines_shows_each_its_cover_ground_and_stars()
    {
        for (int m = 0; m < 9; m++) Player.MagazineStates[m] = 1;
        game.Driver.Click(MainButton);
        for (int m = 0; m < 9; m++)
        {
            // The page opens at magazine 0, so the first round needs no paging.
            if (m > 0) game.Driver.Click(NextMagazine);
            // For m = 4 the set is 4 / 3 + 1 = 2 and the lit stars are 4 % 3 + 1 = 2. That gives
            // cover 20, ground 2, picture 12 for stars 0 and 1, and picture 200 for star 2.
            int set = m / 3 + 1, lit = m % 3 + 1;
            Assert.Equal($"Magazine/{10 * set}", game.Driver.SpriteOf(JoinPage + "/Frame/CoverImage"));
            Assert.Equal($"Magazine/{set}", game.Driver.SpriteOf(JoinPage + "/Frame/BackgroundImage"));
            for (int star = 0; star < 3; star++)
                Assert.Equal(star < lit ? $"Magazine/{10 + set}" : $"Magazine/{100 * set}", game.Driver.SpriteOf($"{JoinPage}/Frame/star{star}"));
        }
        Assert.False(game.Driver.IsShown(NextMagazine));
    }

    [Fact]
    public void Joining_by_gold_pays_the_price_starts_the_run_and_gives_experience()
    {
        // Read before the join, as the gain is checked as a difference. In whole numbers 1 / 2 is
        // 0, so level 1 gains 10.
        float exp = PlayerManager.Experience;
        game.Driver.Click(MainButton);
        game.Driver.Click(Join);
        // The new player's 20000 less the price of 1000.
        Assert.Equal("19000", Player.Gold);
        // The countdown's first step has taken its second already.
        Assert.Equal(149, Player.ContestSecondsLeft);
        Assert.Equal(0, Player.JoinedMagazine);
        Assert.True(game.Contest.IsContestRunning);
        Assert.False(game.Driver.IsShown(JoinPage));
        Assert.True(StreetService.IsStreetFree);
        Assert.Equal((true, false), game.StreetInput());
        // A join starts the rest too, so a test that reopens the page right after joining must
        // wait for it first.
        Assert.True(game.Contest.IsResting);
        // Level 1: 1 / 2 + 10.
        Assert.Equal(exp + 10f, PlayerManager.Experience, 3);
        Assert.Equal("02:29", game.Driver.TextOf(CountdownTime));
    }

    [Fact]
    public void Joining_not_winning_counts_the_contest_task()
    {
        SavedTask task = Player.Tasks.Single(t => t.Definition.Counter == TaskCounter.ContestsJoined);
        // Put into the running state by hand before the join, so that the join can be counted.
        task.State = TaskState.Running;
        game.JoinByGold();
        Assert.Equal(1, task.Progress);
        // 75000 reaches the ladder's first row and so wins rank 1; the progress must stay at 1
        // even then.
        game.Judge("75000");
        game.Driver.Click(ResultButton);
        Assert.Equal(1, task.Progress);
    }

    [Fact]
    public void With_less_gold_than_the_price_the_page_offers_a_free_join_by_video()
    {
        // One less than the price of 1000, the highest balance that cannot pay it.
        Player.Gold = "999";
        game.Driver.Click(MainButton);
        Assert.Equal(ContestScreen.FreeLabel, game.Driver.TextOf(JoinCost));
        Assert.Equal(ContestScreenPictures.Video, game.Driver.SpriteOf(JoinIcon));
        Assert.True(game.Contest.IsForVideo);
        game.Driver.Click(Join);
        // Gives the video time to play and reward; the join follows the reward, not the tap.
        game.Run(0.5);
        Assert.True(game.Contest.IsContestRunning);
        Assert.Equal("999", Player.Gold);
        // The mark for a video join is cleared once the join is done, so it does not carry over to
        // the next page.
        Assert.False(game.Contest.IsForVideo);
        game.Run(2);
        Assert.Contains(ContestScreen.FreeJoinEvent, game.EventNames());
    }

    [Fact]
    public void Without_a_video_the_free_join_does_nothing()
    {
        // Set before the tap, so that the video asked for by the join already meets it.
        game.Stage.Script.Default = StandInOutcome.FailToLoad;
        Player.Gold = "999";
        game.Driver.Click(MainButton);
        game.Driver.Click(Join);
        // Far longer than the half second in which a video that plays leads to a join. The page
        // stays open, so the player can still leave it.
        game.Run(3);
        Assert.False(game.Contest.IsContestRunning);
        Assert.True(game.Driver.IsShown(JoinPage));
    }

    [Fact]
    public void Leaving_gives_the_street_and_the_token_back_and_rests_2_s()
    {
        game.Driver.Click(MainButton);
        game.Driver.Click(Leave);
        Assert.False(game.Driver.IsShown(JoinPage));
        Assert.True(StreetService.IsStreetFree);
        Assert.Equal((true, false), game.StreetInput());
        // 1.9 and then 2.1 seconds after the leave enclose the end of the rest. The tap refused at
        // 1.9 must not open the page later either.
        game.Run(1.9);
        game.Driver.Click(MainButton);
        Assert.False(game.Driver.IsShown(JoinPage));
        game.Run(0.2);
        game.Driver.Click(MainButton);
        Assert.True(game.Driver.IsShown(JoinPage));
    }

    [Fact]
    public void The_main_screens_button_refuses_while_another_sequence_holds_the_token()
    {
        // Held by no panel here; the flag alone is enough for the button to refuse.
        StreetService.IsStreetFree = false;
        game.Driver.Click(MainButton);
        Assert.False(game.Driver.IsShown(JoinPage));
    }

    /// <summary>
    /// The joined magazine is 0, so viewing 0 gives the reason for the same contest and viewing 1
    /// the reason for another.
    /// </summary>
    [Theory]
    [InlineData(0, "IN THE COMPETITION")]
    [InlineData(1, "IN OTHER COMPETITION")]
    public void While_a_contest_runs_join_does_nothing_and_the_page_says_why(int viewed, string reason)
    {
        game.JoinByGold();
        // Without this wait the main button would be refused and the page would not open.
        game.Rest();
        Player.MagazineStates[1] = 1;
        // Taken after the first join has been paid, so any change below would be a second payment.
        string gold = Player.Gold;
        game.Driver.Click(MainButton);
        if (viewed == 1) game.Driver.Click(NextMagazine);
        Assert.True(game.Driver.IsShown(CannotJoin));
        Assert.Equal(reason, game.Driver.TextOf(Reason));
        // Both texts are read with no frame between them, so they must show the same second.
        Assert.Equal(game.Driver.TextOf(CountdownTime), game.Driver.TextOf(JoinPageTime));
        game.Driver.Click(Join);
        Assert.Equal(gold, Player.Gold);
        Assert.Equal(0, Player.JoinedMagazine);
    }
}
