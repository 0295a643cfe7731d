/*
 * Checks the window size that WindowFit.For picks for a monitor: 9:16, no larger than 540 x 960,
 * with room left around it.
 */
using Brightvale.Desktop;

namespace Brightvale.Tests.Desktop;

public class WindowFitTests
{
    /// <summary>
    /// The tighter side decides: 500 x 1080 gives 378 x 672 because of its width. A monitor
    /// reported as 0 x 0 gets the full size.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 540, 960)]
    [InlineData(2560, 1440, 540, 960)]
    [InlineData(720, 1280, 540, 960)]
    [InlineData(1366, 768, 360, 640)]
    [InlineData(1280, 800, 378, 672)]
    [InlineData(1024, 600, 270, 480)]
    [InlineData(800, 400, 180, 320)]
    [InlineData(500, 1080, 378, 672)]
    [InlineData(0, 0, 540, 960)]
    public void The_window_fits_the_monitor_with_room_to_spare_and_the_canvas_aspect(int monitorWidth, int monitorHeight, int width, int height)
    {
        Assert.Equal((width, height), WindowFit.For(monitorWidth, monitorHeight));
    }

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void A_title_bar_and_a_taskbar_still_fit_below_and_above(int monitorWidth, int monitorHeight)
    {
        (int width, int height) = WindowFit.For(monitorWidth, monitorHeight);

        Assert.True(monitorHeight - height >= 40 + 48, $"{height} of {monitorHeight}");
        // Cross-multiplied to compare the aspect without rounding: 720 * 640 = 1280 * 360.
        Assert.Equal(720 * height, 1280 * width);
    }
}
