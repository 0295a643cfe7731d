/*
 * Runs the task screen inside a started headless game and checks it against the player's saved
 * task list. A test first shapes that list, then opens the screen, runs a frame so that the screen
 * takes up the progress, and presses claim buttons. The results are read back from the widgets and
 * from the same saved record. The game lives in static state, so the tests share a collection and
 * reset the statics afterwards.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.Tests.State;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The task screen of the real game over the new player's saved task list.</summary>
[Collection("Statics")]
public sealed class TaskScreenTests : IDisposable
{
    private const string Badge = "MainScreen/BottomBar/TaskButton/TaskTip";

    // Long enough after "Main" opened for an interstitial to be ready.
    private readonly StartedGame game = new(StartedGame.MainOpensAt + 750, instantAds: true);

    /// <summary>
    /// The record and the panels are reached through statics, so without this reset one test's
    /// tasks and gems would still be there for the next.
    /// </summary>
    public void Dispose() => GameStatics.ResetAll();

    /// <summary>
    /// Looks the list up anew at each use, so a test edits and reads the same tasks that the
    /// running game holds.
    /// </summary>
    private static List<SavedTask> Saved => PlayerManager.Record.Tasks;

    private static string Row(int row) => $"TaskScreen/Frame/TaskRow{row}";

    private void Open() => UIPanelManager.Show(PanelId.TaskScreen);

    /// <summary>
    /// Invokes the click handler directly instead of pressing at a position, so a claim also
    /// reaches a row whose button is grey or hidden. That leaves it to the screen's own checks to
    /// refuse it.
    /// </summary>
    private void Claim(int row) => game.Driver.Find(Row(row) + "/ClaimButton").GetComponent<Button>()!.OnClick.Invoke();

    /// <summary>
    /// Sets the progress only. The state turns to Finished when the open screen next runs a frame,
    /// so a test has to open the screen and run one before its claim can pay.
    /// </summary>
    private static void Reach(int index)
    {
        SavedTask task = Saved[index];
        task.Progress = task.Definition.Target;
    }

    [Fact]
    public void Of_five_current_tasks_the_first_three_show_and_a_claim_fills_its_row_with_the_next_waiting_one()
    {
        // With these two running as well, indexes 0 to 4 are current and index 5 is the first task
        // still waiting.
        Saved[3].State = TaskState.Running;
        Saved[4].State = TaskState.Running;
        Reach(1);
        Open();
        Assert.Equal([Saved[0].Definition.Title, Saved[1].Definition.Title, Saved[2].Definition.Title], Enumerable.Range(0, 3).Select(r => game.Driver.TextOf(Row(r) + "/TitleText")));
        game.Host.RunFrames(1);
        int gems = PlayerManager.Record.Gems;

        Claim(1);

        Assert.Equal(gems + Saved[1].Definition.Reward, PlayerManager.Record.Gems);
        Assert.Equal(TaskState.Claimed, Saved[1].State);
        Assert.Equal(TaskState.Running, Saved[5].State);
        // Row 1 takes the newly started task 5, not task 3 or 4, which were running already but
        // had no row. Rows 0 and 2 keep their tasks.
        Assert.Equal([Saved[0].Definition.Title, Saved[5].Definition.Title, Saved[2].Definition.Title], Enumerable.Range(0, 3).Select(r => game.Driver.TextOf(Row(r) + "/TitleText")));
        Assert.Equal(Saved[5].Definition.Description, game.Driver.TextOf(Row(1) + "/DescriptionText"));
    }

    /// <summary>
    /// The target is 10, so progress 4 fills 0.4 of the bar. Progress 12 still reads "12/10" while
    /// the fill stops at 1, and reaching the target exactly is enough to finish.
    /// </summary>
    [Theory]
    [InlineData(4, "4/10", 0.4f, false)]
    [InlineData(10, "10/10", 1f, true)]
    [InlineData(12, "12/10", 1f, true)]
    public void A_row_shows_its_progress_and_a_reached_task_turns_finished_with_the_badge(int progress, string text, float fill, bool finished)
    {
        Saved[0] = Saved[0].WithTarget(10);
        Open();
        // The progress changes after the screen has opened, so the row has to pick it up in a
        // frame and cannot rely on what it read on opening.
        Saved[0].Progress = progress;
        game.Host.RunFrames(1);

        Assert.Equal(text, game.Driver.TextOf(Row(0) + "/ProgressBar/ProgressText"));
        Assert.Equal(fill, game.Driver.FillOf(Row(0) + "/ProgressBar/Fill"), 3);
        Assert.Equal(finished ? TaskState.Finished : TaskState.Running, Saved[0].State);
        Assert.Equal(finished ? BaseSprites.Check : KitSprites.RingTrack, game.Driver.SpriteOf(Row(0) + "/StatusImage"));
        Assert.Equal(KitSprites.ButtonOf(finished ? ButtonStyle.Green : ButtonStyle.Grey), game.Driver.SpriteOf(Row(0) + "/ClaimButton"));
        // The main screen lies hidden under the task screen; the badge waits lit on it.
        Assert.Equal(finished, game.Driver.Find(Badge).ActiveSelf);
    }

    [Fact]
    public void A_claim_on_an_unfinished_task_a_claimed_one_or_an_empty_row_does_nothing()
    {
        // Only tasks 0 and 1 remain: task 0 stays unfinished, task 1 is claimed below, and row 2
        // has no task to show.
        Saved.RemoveRange(2, Saved.Count - 2);
        Reach(1);
        Open();
        game.Host.RunFrames(1);
        Claim(1);
        // Taken after the one claim that pays, so the claims below must leave both the gems and
        // the states exactly as they are here.
        int gems = PlayerManager.Record.Gems;
        List<TaskState> before = Saved.ConvertAll(t => t.State);

        Claim(0);
        Claim(1);
        Claim(2);
        // Index 7 lies beyond the two remaining tasks, so this call must return without paying or
        // throwing.
        UIPanelManager.GetPanel<TaskScreen>(PanelId.TaskScreen)!.Claim(7);

        Assert.Equal(gems, PlayerManager.Record.Gems);
        Assert.Equal(before, Saved.ConvertAll(t => t.State));
    }

    [Fact]
    public void Claiming_the_last_task_pays_and_rebuilds_the_rows_without_it()
    {
        // No task is left waiting, so the claimed row cannot be refilled: row 0 stays, row 1 hides
        // and the badge goes out.
        Saved.RemoveRange(2, Saved.Count - 2);
        Reach(1);
        Open();
        game.Host.RunFrames(1);
        int gems = PlayerManager.Record.Gems;

        Claim(1);

        Assert.Equal(gems + Saved[1].Definition.Reward, PlayerManager.Record.Gems);
        Assert.True(game.Driver.IsShown(Row(0)));
        Assert.Equal(Saved[0].Definition.Title, game.Driver.TextOf(Row(0) + "/TitleText"));
        Assert.False(game.Driver.IsShown(Row(1)));
        Assert.False(game.Driver.Find(Badge).ActiveSelf);
    }

    [Fact]
    public void A_task_that_cannot_be_read_again_keeps_its_row()
    {
        Saved[0] = Saved[0].WithTarget(10);
        Saved[0].Progress = 3;
        Open();
        SavedTask shown = Saved[0];
        // The task leaves the list while its row is showing. The following frames find nothing to
        // read for it, and the row must keep its last title and "3/10".
        Saved.RemoveAt(0);
        game.Host.RunFrames(2);

        Assert.Equal(shown.Definition.Title, game.Driver.TextOf(Row(0) + "/TitleText"));
        Assert.Equal("3/10", game.Driver.TextOf(Row(0) + "/ProgressBar/ProgressText"));
    }

    /// <summary>
    /// Level 4 is the last without a request and level 5 the first with one. The count from before
    /// the claim is subtracted, so events reported earlier do not matter.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_claim_asks_for_an_interstitial_from_level_5(int level, bool expected)
    {
        PlayerManager.Level = level;
        Reach(0);
        Open();
        game.Host.RunFrames(1);
        int before = StartedGame.EventsNamed("");

        Claim(0);
        game.Host.RunSeconds(3);

        Assert.Equal(expected ? 1 : 0, StartedGame.EventsNamed("") - before);
    }

    [Fact]
    public void The_claimed_gem_flies_from_the_row_and_goes_back_to_the_pool()
    {
        Reach(0);
        Open();
        game.Host.RunFrames(1);

        Claim(0);
        Assert.True(game.Driver.IsShown("TaskScreen/Frame/FlyingGem"));
        // The gem is shown as soon as the claim is made; three seconds leave time for its flight
        // to end and the object to be hidden again.
        game.Host.RunSeconds(3);

        Assert.False(game.Driver.IsShown("TaskScreen/Frame/FlyingGem"));
    }
}
