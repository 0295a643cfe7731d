/*
 * Checks when the invitation appears, what holds it back and how many are scheduled. Each test
 * moves the clock past 150 s with RunTo and looks at the invitation button; Block sets up one
 * obstacle and hands back the action that removes it. The test class is built anew for each case,
 * so each starts with a fresh game at the main screen.
 */
using Brightvale.Scenes;
using Brightvale.UI;
using Brightvale.World;
using static Brightvale.Tests.UI.ContestGame;

namespace Brightvale.Tests.UI;

/// <summary>The invitation to join, 150 s after start and after each leave while no contest runs.</summary>
[Collection("Statics")]
public sealed class InvitationTests : IDisposable
{
    private readonly ContestGame game = new();

    public void Dispose() => GameStatics.ResetAll();

    [Fact]
    public void The_invitation_comes_150_s_after_start_and_takes_the_token_and_the_street()
    {
        // The two looks at 149.9 and 150.1 enclose the due time.
        game.RunTo(149.9);
        Assert.False(game.Driver.IsShown(Invitation));
        Assert.True(StreetService.IsStreetFree);
        game.RunTo(150.1);
        Assert.True(game.Driver.IsShown(Invitation));
        Assert.False(StreetService.IsStreetFree);
        Assert.Equal((false, true), game.StreetInput());

        game.Driver.Click(Invitation);
        Assert.False(game.Driver.IsShown(Invitation));
        Assert.True(game.Driver.IsShown(JoinPage));
    }

    /// <summary>
    /// Each name selects a case in Block; the last one has no case of its own and falls to the
    /// default.
    /// </summary>
    public static TheoryData<string> Blocks => ["tutorial", "mask", "token", "main screen hidden"];

    [Theory]
    [MemberData(nameof(Blocks))]
    public void The_invitation_waits_until_nothing_blocks_it(string block)
    {
        Action release = Block(block);
        // The invitation has been due for 10 seconds by now, so after the release it must come at
        // once and not after another 150.
        game.RunTo(160);
        Assert.False(game.Driver.IsShown(Invitation));
        release();
        game.Run(0.05);
        Assert.True(game.Driver.IsShown(Invitation));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_leave_without_a_contest_schedules_one_more_invitation(int leaves)
    {
        // With two leaves, about 2 seconds apart, invitations fall due near 150, 150 and 152
        // seconds, three in all.
        for (int i = 0; i < leaves; i++)
        {
            game.Driver.Click(MainButton);
            game.Driver.Click(Leave);
            // The main button is refused during the 2 seconds of rest after a leave.
            game.Rest();
        }
        int shown = 0;
        while (game.Since < 170)
        {
            game.Run(0.1);
            if (!game.Driver.IsShown(Invitation)) continue;
            shown++;
            game.Driver.Click(Invitation);
            // Leaving frees the token for the next invitation. It also schedules another one, but
            // that is due near 300, well after the loop ends at 170.
            game.Driver.Click(Leave);
        }
        Assert.Equal(1 + leaves, shown);
    }

    /// <summary>
    /// Applies the obstacle at once and returns its undoing, which the caller must run for the
    /// invitation to come.
    /// </summary>
    private Action Block(string block)
    {
        switch (block)
        {
            case "tutorial":
                Tutorial tutorial = UIPanelManager.GetPanel<Tutorial>(PanelId.Tutorial)!;
                tutorial.IsGuiding = true;
                return () => tutorial.IsGuiding = false;
            case "mask":
                UIPanelManager.Show(PanelId.InputMask);
                return () => UIPanelManager.Hide(PanelId.InputMask);
            case "token":
                StreetService.IsStreetFree = false;
                return () => StreetService.IsStreetFree = true;
            default:
                UIPanelManager.Hide(PanelId.MainScreen);
                return () => UIPanelManager.Show(PanelId.MainScreen);
        }
    }
}
