/*
 * Checks the alert button that appears on the main screen when a customer leaves a shop angrily.
 * Tests raise the leave through the static ShopAngryLeave callback, run host time, and read the
 * button's visibility, its remaining seconds and the place it points to. Two situations are kept
 * apart: a leave on the visible main screen runs a 10 s countdown, while one that arrives under
 * another screen waits without a countdown.
 */
using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class ShopAngryAlertTests : IDisposable
{
    private const string Button = "MainScreen/AlertRow/ShopAngryAlert";

    /// <summary>
    /// Three owned shops give the tests the indexes 0 to 2 to raise leaves from.
    /// </summary>
    private readonly ShopGame game = new(owned: 3);

    public void Dispose() => game.Dispose();

    private ShopAngryAlert Alert => game.Driver.Find(Button).GetComponent<ShopAngryAlert>()!;

    private bool Shown => game.Driver.Find(Button).ActiveInHierarchy;

    private void Leave(int shop) => ShopAngryAlert.ShopAngryLeave!.Invoke(game.Shop(shop));

    /// <summary>An angry leave while another screen covers the main screen, which then comes back.</summary>
    private void LeaveWhileHidden(int shop)
    {
        UIPanelManager.Show(PanelId.ManagementScreen);
        Leave(shop);
        UIPanelManager.Hide(PanelId.ManagementScreen);
        UIPanelManager.Show(PanelId.MainScreen);
    }

    [Theory]
    [InlineData(9.9, true)]
    [InlineData(10.1, false)]
    public void One_angry_leave_shows_the_button_for_10_s(double after, bool shown)
    {
        Leave(0);
        Assert.True(Shown);

        game.Host.RunSeconds(after);

        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void Leaves_at_0_and_7_s_hide_the_button_at_17_s_with_one_countdown()
    {
        Leave(0);
        game.Host.RunSeconds(7);
        Leave(1);

        // The second leave sets the countdown back to 10 s, so it ends at 7 + 10 = 17 s. At 16.9 s
        // the counter still reads 1, as it steps in whole seconds, and at 17.1 s it is 0.
        game.Host.RunSeconds(9.9);
        Assert.True(Shown);
        Assert.Equal(1f, Alert.SecondsLeft);
        game.Host.RunSeconds(0.2);
        Assert.False(Shown);
        Assert.Equal(0f, Alert.SecondsLeft);
    }

    [Fact]
    public void The_button_flies_to_the_later_of_two_shops()
    {
        Leave(0);
        Leave(2);

        Assert.Equal(game.Shop(2).Transform.Position, Alert.Place);
    }

    [Fact]
    public void A_tap_hides_the_button_at_once_and_flies_the_camera_and_the_next_leave_shows_it_for_10_s()
    {
        Leave(1);
        game.Host.RunSeconds(4);

        game.Driver.Click(Button);

        Assert.False(Shown);
        Assert.Equal(0f, Alert.SecondsLeft);
        Assert.True(UIPanelManager.IsShowing(PanelId.InputMask));
        game.Host.RunSeconds(12);
        Assert.False(UIPanelManager.IsShowing(PanelId.InputMask));

        // The countdown cut by the tap must not shorten this one: the button is up at 9.9 s and
        // gone at 10.1 s, counted from this leave.
        Leave(1);
        game.Host.RunSeconds(9.9);
        Assert.True(Shown);
        game.Host.RunSeconds(0.2);
        Assert.False(Shown);
    }

    [Fact]
    public void A_leave_while_the_main_screen_is_hidden_shows_with_it_and_stays_until_tapped()
    {
        LeaveWhileHidden(0);

        game.Host.RunSeconds(30);
        Assert.True(Shown);

        game.Driver.Click(Button);
        Assert.False(Shown);
    }

    [Fact]
    public void A_leave_while_the_button_waits_without_a_countdown_starts_one()
    {
        LeaveWhileHidden(0);

        Leave(1);
        game.Host.RunSeconds(10.1);

        Assert.False(Shown);
    }

    [Fact]
    public void A_countdown_cut_by_the_screen_hiding_leaves_the_button_up_for_good_until_tapped()
    {
        Leave(0);
        game.Host.RunSeconds(3.1);
        UIPanelManager.Show(PanelId.ManagementScreen);
        UIPanelManager.Hide(PanelId.ManagementScreen);
        UIPanelManager.Show(PanelId.MainScreen);

        // Here the countdown had begun before the screen was hidden. This leave puts the counter
        // back to 10, but nothing counts it down, so it still reads 10 after 30 s.
        Leave(1);
        game.Host.RunSeconds(30);

        Assert.True(Shown);
        Assert.Equal(10f, Alert.SecondsLeft);
    }
}
