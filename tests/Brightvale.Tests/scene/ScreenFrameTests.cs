/*
 * Starts a whole game headless for each case and drives it through the screen manager and
 * simulated clicks. One test opens a screen, closes it with its frame's button and checks what
 * shows before and after; the other probes points around an open screen to see which object would
 * take the mouse.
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
    /// The flag is true for screens that replace the main screen and false for those that leave it
    /// showing, such as Bus_Canvas.
    /// </summary>
    [Theory]
    [InlineData(UiId.Parking_Canvas, true)]
    [InlineData(UiId.Management_Canvas, true)]
    [InlineData(UiId.Goods_Canvas, true)]
    [InlineData(UiId.Setting_Canvas, true)]
    [InlineData(UiId.Task_Canvas, true)]
    [InlineData(UiId.OutLine_Canvas, true)]
    [InlineData(UiId.Gem_Canvas, true)]
    [InlineData(UiId.Epic_Canvas, true)]
    [InlineData(UiId.Advertise_Canvas, true)]
    [InlineData(UiId.Bus_Canvas, false)]
    [InlineData(UiId.LevelUp_Canvas, false)]
    [InlineData(UiId.SpinWheel_Canvas, false)]
    public void Closing_a_screen_gives_the_main_screen_back(UiId screen, bool hidesMain)
    {
        UIPanelManager.ShowUI(screen);
        Assert.Equal(!hidesMain, UIPanelManager.IsUIShowing(UiId.Main_Canvas));

        driver.Click($"{screen}/Frame/btn_close");

        Assert.False(UIPanelManager.IsUIShowing(screen));
        Assert.True(UIPanelManager.IsUIShowing(UiId.Main_Canvas));
    }

    [Theory]
    [InlineData(0f, -560f)]
    [InlineData(-350f, 600f)]
    [InlineData(2000f, 0f)]
    public void Around_an_open_screen_the_mouse_never_reaches_the_street(float x, float y)
    {
        UIPanelManager.ShowUI(UiId.Setting_Canvas);

        // A null hit fails too, so something must cover each point.
        Assert.Equal("Sheet", driver.Canvas.HitTest(new Vector2(x, y))?.SceneObject.Name);
    }
}
