/*
 * Checks the timed boost that makes the shops work faster, and the countdown that shows it on the
 * main screen. StartFastService begins the boost or lengthens a running one, and the host's
 * simulated clock runs it down.
 */
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class ShopFastServiceTests : IDisposable
{
    private const string Countdown = "MainScreen/AlertRow/ShopFastServiceTime";

    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    private BuildingCardManager List => game.CardList;

    [Fact]
    public void A_grant_shows_01_59_at_once_and_speeds_every_shop_locked_or_not()
    {
        List.StartFastService();

        // A grant is worth 120 seconds, but its first second is already off when the countdown
        // appears.
        Assert.Equal(119, List.FastService.SecondsLeft);
        Assert.True(game.Driver.IsShown(Countdown));
        Assert.Equal("01:59", game.Driver.TextOf(Countdown + "/Value"));
        Assert.All(List.Shops, shop => Assert.Equal((true, 1.5f), (shop.Cycle.IsFast, shop.Cycle.Seconds)));
        // Shows that the check above really covered a locked shop.
        Assert.False(List.Shops[5].IsUnlocked);
    }

    /// <summary>
    /// The sum is 119 + 120 * more, held at 3600: 29 further grants give 3599, while 30 would give
    /// 3719 and are cut.
    /// </summary>
    [Theory]
    [InlineData(1, 239)]
    [InlineData(29, 3599)]
    [InlineData(30, 3600)]
    [InlineData(31, 3600)]
    public void Each_grant_while_it_runs_adds_120_seconds_up_to_3600_left(int more, int left)
    {
        List.StartFastService();

        for (int i = 0; i < more; i++) List.StartFastService();

        Assert.Equal(left, List.FastService.SecondsLeft);
    }

    [Fact]
    public void A_grant_at_30_seconds_left_raises_the_countdown_to_150()
    {
        List.StartFastService();
        // The extra hundredth carries the clock just past the 89th tick, where 119 - 89 = 30.
        game.Host.RunSeconds(89.01);
        Assert.Equal(30, List.FastService.SecondsLeft);

        List.StartFastService();

        Assert.Equal(150, List.FastService.SecondsLeft);
    }

    [Fact]
    public void The_countdown_ends_after_119_seconds_and_gives_every_shop_its_own_speed_back()
    {
        List.StartFastService();
        game.Host.RunSeconds(100);
        Assert.True(List.Shops[0].Cycle.IsFast);

        game.Host.RunSeconds(20);

        Assert.Equal("00:00", game.Driver.TextOf(Countdown + "/Value"));
        Assert.False(game.Driver.IsShown(Countdown));
        BuildingBase first = List.Shops[0];
        Assert.Equal((false, 7f), (first.Cycle.IsFast, first.Cycle.Seconds));
    }
}
