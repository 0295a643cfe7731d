/*
 * Opens screens on a started game and checks that the close button in the frame brings the main
 * screen back, and that the area around an open screen catches the pointer. Panels are shown
 * through the static UIPanelManager, so the statics are reset after each test.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.UI;

namespace Brightvale.Tests.Scene;

/// <summary>Every screen closes from its frame, so no screen can leave the player without a way back.</summary>
[Collection("Statics")]
public sealed class ScreenFrameTests : IDisposable
{
    private readonly WidgetDriver driver = new StartedGame().Driver;

    public void Dispose() => GameStatics.ResetAll();

    /// <summary>
    /// The flag tells whether the screen replaces the main screen while open; the three rows with
    /// false leave it showing underneath.
    /// </summary>
    [Theory]
    [InlineData(PanelId.ParkingScreen, true)]
    [InlineData(PanelId.ManagementScreen, true)]
    [InlineData(PanelId.GoodsScreen, true)]
    [InlineData(PanelId.SettingsScreen, true)]
    [InlineData(PanelId.TaskScreen, true)]
    [InlineData(PanelId.OfflineEarningsScreen, true)]
    [InlineData(PanelId.GemScreen, true)]
    [InlineData(PanelId.EpicCardsScreen, true)]
    [InlineData(PanelId.AdCampaignScreen, true)]
    [InlineData(PanelId.OfferPopup, false)]
    [InlineData(PanelId.LevelUpScreen, false)]
    [InlineData(PanelId.SpinWheelScreen, false)]
    public void Closing_a_screen_gives_the_main_screen_back(PanelId screen, bool hidesMain)
    {
        UIPanelManager.Show(screen);
        Assert.Equal(!hidesMain, UIPanelManager.IsShowing(PanelId.MainScreen));

        // The path is built from the panel's id, so a screen's object must bear that name and hold
        // its close button directly in "Frame".
        driver.Click($"{screen}/Frame/CloseButton");

        Assert.False(UIPanelManager.IsShowing(screen));
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
    }

    /// <summary>
    /// These points have a negative coordinate or lie far to the right, beyond the screen's own
    /// frame, and must still hit its "Sheet".
    /// </summary>
    [Theory]
    [InlineData(0f, -560f)]
    [InlineData(-350f, 600f)]
    [InlineData(2000f, 0f)]
    public void Around_an_open_screen_the_mouse_never_reaches_the_street(float x, float y)
    {
        UIPanelManager.Show(PanelId.SettingsScreen);

        Assert.Equal("Sheet", driver.Canvas.HitTest(new Vector2(x, y))?.SceneObject.Name);
    }
}
