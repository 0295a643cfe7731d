using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The tutorial and the contest share one screen-free token; never both take it.</summary>
[Collection("Statics")]
public sealed class TutorialAndContestTests : IDisposable
{
    private const string Invitation = "ContestScreen/InvitationButton";

    private readonly TutorialPlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void An_invitation_due_when_lesson_5_ends_and_lesson_6_ready_at_once_never_shows_beside_the_lesson()
    {
        player.PlayFirstCustomer();
        player.PlayFirstBusiness();
        player.PlayFirstPriceUpgrades();
        player.PlayFirstParkingUpgrades();
        // The contest's invitation falls due while the lessons hold the tutorial, and waits.
        player.Host.RunSeconds(160);
        player.PlayFirstCoinCar();

        for (int frame = 0; frame < 300; frame++)
        {
            player.Host.RunFrames(1);
            Assert.False(player.Driver.IsShown(Invitation) && player.Driver.IsShown(TutorialPlayer.Box),
                $"frame {frame}: the invitation shows beside the lesson's message");
        }
    }
}
